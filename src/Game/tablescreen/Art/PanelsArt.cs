using Art;
using Platform;
using static Art.Painter;

namespace UI.PlayUI.Art;

/// <summary>The windows, buttons, tabs and the text box of the play screen's panels, in the table's navy and gold.</summary>
public static class PanelsArt
{

    private static readonly object Gate = new();
    private static Sprite? _window, _gold, _navy, _tabOn, _tabOff, _field, _ribbon;

    /// <summary>A large navy window with a double gold rule and a soft drop shadow.</summary>
    public static Sprite Window()
    {
        lock (Gate) return _window ??= new FramedLook(new RoundedBox(6, 6, 116, 116, 24), Rgb(34, 42, 64), Rgb(14, 18, 30), Rgb(214, 176, 94), 3)
        {
            Shadow = new RoundedBox(6, 10, 116, 114, 26), ShadowAlpha = 150, ShadowSoftness = 10f, Border = new(40),
            OverEdge = p => p.Rim(new RoundedBox(13, 13, 102, 102, 18), 1.5f, Rgb(214, 176, 94, 90)),
        }.Paint("PanelWindow", 128, 128);
    }

    /// <summary>The main action: a gold bar with a light top edge.</summary>
    public static Sprite GoldButton()
    {
        lock (Gate) return _gold ??= PaintButton("GoldButton", Rgb(252, 220, 132), Rgb(196, 146, 52), Rgb(120, 84, 24));
    }

    /// <summary>A secondary action: a navy bar with a gold edge.</summary>
    public static Sprite NavyButton()
    {
        lock (Gate) return _navy ??= PaintButton("NavyButton", Rgb(54, 66, 96), Rgb(26, 32, 50), Rgb(196, 164, 92));
    }

    /// <summary>The selected tab: lit navy in a bright gold edge, so its light caption reads as on the other tabs.</summary>
    public static Sprite TabSelected()
    {
        lock (Gate) return _tabOn ??= PaintButton("TabSelected", Rgb(78, 94, 134), Rgb(44, 54, 84), Rgb(250, 212, 118));
    }

    /// <summary>An unselected tab: dark glass, a faint edge.</summary>
    public static Sprite TabUnselected()
    {
        lock (Gate) return _tabOff ??= PaintButton("TabUnselected", Rgb(26, 30, 44), Rgb(14, 16, 26), Rgb(96, 94, 86));
    }

    /// <summary>The sunken box of the notes field.</summary>
    public static Sprite FieldBox()
    {
        lock (Gate) return _field ??= new FramedLook(new RoundedBox(1, 1, 62, 62, 12), Rgb(6, 8, 14), Rgb(18, 22, 34), Rgb(150, 130, 86, 200), 1.5f)
        {
            Border = new(16),
        }.Paint("FieldBox", 64, 64);
    }

    /// <summary>The title ribbon over a window.</summary>
    public static Sprite Ribbon()
    {
        lock (Gate) return _ribbon ??= new FramedLook(new RoundedBox(0, 0, 96, 44, 14), Rgb(120, 30, 34), Rgb(74, 14, 20), Rgb(230, 190, 100), 2)
        {
            Shadow = new RoundedBox(0, 2, 96, 46, 14), ShadowSoftness = 4f, Border = new(20),
        }.Paint("Ribbon", 96, 48);
    }

    private static Sprite PaintButton(string name, Color top, Color bottom, Color edge)
    {
        var body = new RoundedBox(2, 2, 60, 58, 16);
        return new FramedLook(body, top, bottom, edge, 2)
        {
            Shadow = new RoundedBox(2, 5, 60, 58, 16), ShadowAlpha = 130, ShadowSoftness = 4f, Border = new(22),
            // A thin highlight under the top edge makes the bar read as raised.
            OverEdge = p => p.Fill(Intersect(RoundedRect(5, 5, 54, 6, 3), body.Shape), Rgb(255, 255, 255, 60)),
        }.Paint(name, 64, 64);
    }
}

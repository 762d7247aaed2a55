using Art;
using System.Numerics;
using Platform;
using UI.PlayUI.Art;
using static Art.Painter;

namespace MainMenuContext;

/// <summary>
/// The menu's pictures, painted once and shared: the room behind the menu, buttons, panels, the switch box,
/// the slider parts and the avatar frame. Colours follow the table screen: navy, gold and felt green.
/// </summary>
public static class MenuArt
{

    private static readonly object Gate = new();
    private static Sprite? _room, _gold, _dark, _felt, _panel, _box, _check, _knob, _track, _fill, _frame, _divider;

    /// <summary>A dark room lit from above with a felt glow at the foot; stretched over the screen.</summary>
    public static Sprite Room()
    {
        lock (Gate) return _room ??= PaintRoom();
    }

    /// <summary>The main call to action: a gold bar with dark ink.</summary>
    public static Sprite GoldButton()
    {
        lock (Gate) return _gold ??= PaintButton("GoldButton", Rgb(252, 222, 140), Rgb(196, 146, 58), Rgb(255, 240, 190, 255));
    }

    /// <summary>Ordinary buttons: navy glass with a gold edge.</summary>
    public static Sprite DarkButton()
    {
        lock (Gate) return _dark ??= PaintButton("DarkButton", Rgb(40, 46, 62, 245), Rgb(18, 21, 30, 245), Rgb(196, 164, 92, 220));
    }

    /// <summary>The tiles of the game modes: felt green under a gold edge.</summary>
    public static Sprite FeltTile()
    {
        lock (Gate) return _felt ??= PaintButton("FeltTile", Rgb(40, 128, 76, 250), Rgb(14, 62, 36, 250), Rgb(220, 184, 100, 230));
    }

    /// <summary>The dialog panels: deep navy with a double gold rule.</summary>
    public static Sprite Panel()
    {
        lock (Gate) return _panel ??= new FramedLook(new RoundedBox(4, 4, 120, 120, 28), Rgb(30, 35, 48), Rgb(14, 16, 23), Rgb(222, 186, 98), 2.5f)
        {
            Shadow = new RoundedBox(4, 8, 120, 118, 28), ShadowAlpha = 150, ShadowSoftness = 8f, Border = new(40),
            OverEdge = p => p.Rim(new RoundedBox(12, 12, 104, 104, 20), 1, Rgb(222, 186, 98, 70)),
        }.Paint("MenuPanel", 128, 128);
    }

    /// <summary>The small dark box of a switch.</summary>
    public static Sprite CheckBox()
    {
        lock (Gate)
        {
            if (_box != null) return _box;
            var p = new Painter("CheckBox", 48, 48);
            var box = new RoundedBox(2, 2, 44, 44, 10);
            p.Fill(box.Shape, Rgb(10, 12, 18));
            p.Rim(box, 2.5f, Rgb(196, 164, 92), innerRadius: 8);
            return _box = p.Sprite;
        }
    }

    /// <summary>The tick shown in a switched-on box.</summary>
    public static Sprite CheckMark()
    {
        lock (Gate)
        {
            if (_check != null) return _check;
            var p = new Painter("CheckMark", 48, 48);
            var a = new Vector2(12, 25);
            var b = new Vector2(21, 34);
            var c = new Vector2(37, 14);
            p.Fill(Union(Stroke(a, b, 3.5f), Stroke(b, c, 3.5f)), Rgb(252, 216, 120));
            return _check = p.Sprite;
        }
    }

    /// <summary>The round handle of a slider.</summary>
    public static Sprite Knob()
    {
        lock (Gate)
        {
            if (_knob != null) return _knob;
            var p = new Painter("Knob", 48, 48);
            p.Shadow(Circle(24, 26, 21), 130, 4f);
            p.Disc(24, 24, 20, Rgb(255, 236, 170), Rgb(190, 140, 56));
            p.Fill(Circle(24, 24, 7), Rgb(120, 86, 30, 160));
            return _knob = p.Sprite;
        }
    }

    /// <summary>A slider's groove.</summary>
    public static Sprite Track()
    {
        lock (Gate) return _track ??= Bar("Track", Rgb(8, 10, 14), Rgb(255, 255, 255, 30));
    }

    /// <summary>The filled part of a slider's groove.</summary>
    public static Sprite TrackFill()
    {
        lock (Gate) return _fill ??= Bar("TrackFill", Rgb(214, 170, 80), Rgb(255, 236, 170, 120));
    }

    /// <summary>A thin gold rule between sections.</summary>
    public static Sprite Divider()
    {
        lock (Gate)
        {
            if (_divider != null) return _divider;
            var p = new Painter("Divider", 256, 8);
            p.Fill(RoundedRect(0, 3, 256, 2, 1), (x, _) =>
            {
                float t = 1f - MathF.Abs(x - 128f) / 128f;
                return Rgb(222, 186, 98, (byte)(230 * MathF.Min(1f, t * 2f)));
            });
            return _divider = p.Sprite;
        }
    }

    /// <summary>The gold-ringed frame round the player's portrait.</summary>
    public static Sprite AvatarFrame()
    {
        lock (Gate) return _frame ??= PanelArt.AvatarRing();
    }

    private static Sprite PaintButton(string name, Color top, Color bottom, Color edge) =>
        new FramedLook(new RoundedBox(3, 3, 90, 88, 18), top, bottom, edge, 2)
        {
            Shadow = new RoundedBox(3, 7, 90, 88, 18), Border = new(28),
            // A soft sheen over the upper half.
            UnderEdge = p => p.Gradient(new RoundedBox(6, 6, 84, 38, 15), Rgb(255, 255, 255, 40), Rgb(255, 255, 255, 0)),
        }.Paint(name, 96, 96);

    private static Sprite Bar(string name, Color fill, Color edge) =>
        new FramedLook(new RoundedBox(1, 1, 30, 14, 7), fill, fill, edge, 1.5f) { Border = new(8, 7, 8, 7) }.Paint(name, 32, 16);

    /// <summary>A round-capped line from <paramref name="a"/> to <paramref name="b"/>.</summary>
    private static Distance Stroke(Vector2 a, Vector2 b, float halfWidth) => (px, py) =>
    {
        var p = new Vector2(px, py);
        var ab = b - a;
        float t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + ab * t) - halfWidth;
    };

    private static Sprite PaintRoom()
    {
        const int w = 480, h = 270;
        var p = new Painter("MenuRoom", w, h, w / 19.2f);
        p.Fill((_, _) => -1f, Radial(w * 0.5f, -h * 0.15f, w * 0.95f, Rgb(44, 52, 70), Rgb(8, 9, 14)));
        // The felt of a table just below the screen's foot.
        p.Fill(Ellipse(w * 0.5f, h * 1.32f, w * 0.62f, h * 0.55f), Radial(w * 0.5f, h * 1.1f, h * 0.7f, Rgb(30, 104, 60, 200), Rgb(10, 40, 24, 0)), softness: 30f);
        return p.Sprite;
    }
}

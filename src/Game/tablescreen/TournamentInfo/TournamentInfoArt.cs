using Art;
using System.Numerics;
using Platform;
using static Art.Painter;

namespace UI.PlayUI.TournamentInfo;

/// <summary>The information panel's pictures: the panel and its inset, the two tab looks, the row highlight, trophies and the close button.</summary>
public static class TournamentInfoArt
{
    private static readonly object Gate = new();
    private static Sprite? _panel, _inset, _tabOn, _tabOff, _highlight, _trophyOn, _trophyOff, _close;

    /// <summary>Deep navy glass with a gold edge, nine-sliced.</summary>
    public static Sprite Panel()
    {
        lock (Gate)
        {
            if (_panel != null) return _panel;
            var p = new Painter("InfoPanel", 96, 96);
            var shape = RoundedRect(3, 3, 90, 90, 24);
            p.Fill(RoundedRect(2, 5, 92, 91, 24), Rgb(0, 0, 0, 140), softness: 6f);
            p.Fill(shape, Vertical(3, 93, Rgb(28, 36, 60, 250), Rgb(12, 15, 26, 250)));
            p.Fill(Subtract(shape, RoundedRect(5.5f, 5.5f, 85, 85, 21.5f)), Vertical(3, 93, Rgb(240, 206, 120), Rgb(160, 120, 52)));
            p.Sprite.Border = new Vector4(32);
            return _panel = p.Sprite;
        }
    }

    /// <summary>The darker well the lists sit in.</summary>
    public static Sprite Inset()
    {
        lock (Gate)
        {
            if (_inset != null) return _inset;
            var p = new Painter("InfoInset", 48, 48);
            var shape = RoundedRect(1, 1, 46, 46, 10);
            p.Fill(shape, Rgb(7, 9, 16, 235));
            p.Fill(Subtract(shape, RoundedRect(2.5f, 2.5f, 43, 43, 8.5f)), Rgb(255, 255, 255, 28));
            p.Sprite.Border = new Vector4(14);
            return _inset = p.Sprite;
        }
    }

    /// <summary>The selected tab: lit navy with a gold rim and a bright top line.</summary>
    public static Sprite TabSelected()
    {
        lock (Gate) return _tabOn ??= PaintTab("TabSelected", Rgb(58, 70, 108), Rgb(32, 40, 66), Rgb(236, 196, 96), Rgb(255, 224, 140));
    }

    /// <summary>An unselected tab: dim navy with a faint rim.</summary>
    public static Sprite TabUnselected()
    {
        lock (Gate) return _tabOff ??= PaintTab("TabUnselected", Rgb(30, 36, 54), Rgb(18, 22, 34), Rgb(96, 104, 130, 150), Rgb(120, 128, 152, 120));
    }

    /// <summary>The gold wash behind the human's row.</summary>
    public static Sprite RowHighlight()
    {
        lock (Gate)
        {
            if (_highlight != null) return _highlight;
            var p = new Painter("RowHighlight", 32, 32);
            var shape = RoundedRect(1, 1, 30, 30, 6);
            p.Fill(shape, Rgb(246, 206, 110, 56));
            p.Fill(Subtract(shape, RoundedRect(2.5f, 2.5f, 27, 27, 4.5f)), Rgb(246, 206, 110, 210));
            p.Sprite.Border = new Vector4(9);
            return _highlight = p.Sprite;
        }
    }

    /// <summary>A gold cup: the tournament was won.</summary>
    public static Sprite TrophyEnabled()
    {
        lock (Gate) return _trophyOn ??= PaintTrophy("TrophyEnabled", Rgb(255, 228, 140), Rgb(184, 130, 40), Rgb(120, 84, 24));
    }

    /// <summary>A dim pewter cup: not won yet.</summary>
    public static Sprite TrophyDisabled()
    {
        lock (Gate) return _trophyOff ??= PaintTrophy("TrophyDisabled", Rgb(96, 102, 118, 200), Rgb(58, 62, 74, 200), Rgb(40, 44, 54, 200));
    }

    /// <summary>A round dark button with a gold ring and a cross.</summary>
    public static Sprite Close()
    {
        lock (Gate)
        {
            if (_close != null) return _close;
            var p = new Painter("InfoClose", 64, 64);
            p.Fill(Circle(32, 33, 30), Rgb(0, 0, 0, 130), softness: 3f);
            p.Fill(Circle(32, 32, 29), Vertical(3, 61, Rgb(240, 206, 120), Rgb(150, 110, 40)));
            p.Fill(Circle(32, 32, 25), Vertical(7, 57, Rgb(40, 48, 74), Rgb(18, 22, 36)));
            var cross = Union(Bar(new Vector2(22, 22), new Vector2(42, 42), 3.2f), Bar(new Vector2(42, 22), new Vector2(22, 42), 3.2f));
            p.Fill(cross, Rgb(246, 226, 180));
            return _close = p.Sprite;
        }
    }

    private static Distance Bar(Vector2 a, Vector2 b, float halfWidth)
    {
        var n = Vector2.Normalize(new Vector2(b.Y - a.Y, a.X - b.X)) * halfWidth;
        return Polygon(a + n, b + n, b - n, a - n);
    }

    private static Sprite PaintTab(string name, Color top, Color bottom, Color rim, Color topLine)
    {
        var p = new Painter(name, 64, 48);
        // Rounded on top only: the tab stands on the panel's well.
        var shape = Intersect(RoundedRect(1, 1, 62, 70, 12), RoundedRect(0, 0, 64, 48, 0));
        p.Fill(shape, Vertical(1, 48, top, bottom));
        p.Fill(Subtract(shape, Intersect(RoundedRect(3, 3, 58, 70, 10), RoundedRect(0, 0, 64, 48, 0))), rim);
        p.Fill(Intersect(shape, RoundedRect(8, 1, 48, 3, 1.5f)), topLine);
        p.Sprite.Border = new Vector4(14, 4, 14, 14);
        return p.Sprite;
    }

    private static Sprite PaintTrophy(string name, Color light, Color dark, Color foot)
    {
        var p = new Painter(name, 64, 64);
        var bowl = Intersect(Ellipse(32, 14, 18, 26), RoundedRect(0, 8, 64, 56, 0));
        var cup = Union(RoundedRect(13, 8, 38, 5, 2), bowl);
        var handles = Union(Ring(14, 22, 5, 8.5f), Ring(50, 22, 5, 8.5f));
        p.Fill(Intersect(handles, RoundedRect(0, 12, 64, 18, 0)), dark);
        p.Fill(cup, Vertical(8, 40, light, dark));
        p.Fill(RoundedRect(29, 38, 6, 12, 1), dark);
        p.Fill(RoundedRect(20, 49, 24, 8, 2), foot);
        p.Fill(Ellipse(26, 20, 3, 7), Rgb(255, 255, 255, 70));
        return p.Sprite;
    }
}

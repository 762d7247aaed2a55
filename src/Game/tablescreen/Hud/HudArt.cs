using Art;
using System.Numerics;
using Platform;
using static Art.Painter;

namespace UI.PlayUI.Hud;

/// <summary>The HUD's pictures: the navy bar with its gold edge, the badge well, the blinds-up banner and two icons.</summary>
public static class HudArt
{

    private static readonly object Gate = new();
    private static Sprite? _bar, _badge, _banner, _chevrons, _adIcon;

    /// <summary>A dark navy panel fading down, edged in thin gold; nine-sliced.</summary>
    public static Sprite Bar()
    {
        lock (Gate) return _bar ??= PaintPanel("HudBar", Rgb(34, 42, 66, 242), Rgb(12, 15, 26, 242), Rgb(214, 178, 96, 220), 2f);
    }

    /// <summary>The same with a heavier edge, for the notice in the middle of the table.</summary>
    public static Sprite Banner()
    {
        lock (Gate) return _banner ??= PaintPanel("HudBanner", Rgb(40, 48, 76, 250), Rgb(14, 18, 32, 250), Rgb(246, 206, 110, 255), 3f);
    }

    /// <summary>A sunken well behind a figure of the bar.</summary>
    public static Sprite Badge()
    {
        lock (Gate) return _badge ??= new FramedLook(new RoundedBox(1, 1, 62, 62, 14), Rgb(4, 6, 12, 215), Rgb(18, 22, 36, 215), Rgb(255, 255, 255, 34), 1.5f)
        {
            Border = new(18),
        }.Paint("HudBadge", 64, 64);
    }

    /// <summary>Two gold chevrons pointing up: the blinds rose.</summary>
    public static Sprite Chevrons()
    {
        lock (Gate)
        {
            if (_chevrons != null) return _chevrons;
            var p = new Painter("HudChevrons", 56, 56);
            var gold = Vertical(6, 50, Rgb(255, 226, 140), Rgb(200, 150, 60));
            p.Fill(Union(Chevron(6), Chevron(24)), (_, _) => Rgb(0, 0, 0, 110), softness: 3f);
            p.Fill(Union(Chevron(4), Chevron(22)), gold);
            return _chevrons = p.Sprite;
        }
    }

    /// <summary>A small screen with a play mark: an advertisement is coming.</summary>
    public static Sprite AdIcon()
    {
        lock (Gate)
        {
            if (_adIcon != null) return _adIcon;
            var p = new Painter("HudAdIcon", 44, 44);
            var screen = RoundedRect(3, 7, 38, 28, 6);
            p.Fill(screen, Palette.Gold);
            p.Fill(RoundedRect(6, 10, 32, 22, 4), Rgb(20, 24, 38));
            p.Fill(Polygon(new Vector2(18, 14), new Vector2(28, 21), new Vector2(18, 28)), Palette.Gold);
            p.Fill(RoundedRect(14, 37, 16, 3, 1.5f), Palette.Gold);
            return _adIcon = p.Sprite;
        }
    }

    private static Distance Chevron(float top)
    {
        // Two convex arms meeting at the apex, so the shape stays in the painter's convex polygons.
        var left = Polygon(new Vector2(28, top), new Vector2(28, top + 10), new Vector2(10, top + 28), new Vector2(4, top + 21));
        var right = Polygon(new Vector2(28, top), new Vector2(52, top + 21), new Vector2(46, top + 28), new Vector2(28, top + 10));
        return Union(left, right);
    }

    private static Sprite PaintPanel(string name, Color top, Color bottom, Color edge, float edgeWidth)
    {
        var body = new RoundedBox(4, 3, 120, 120, 20);
        return new FramedLook(body, top, bottom, edge, edgeWidth)
        {
            Shadow = new RoundedBox(4, 6, 120, 120, 20), ShadowSoftness = 6f, Border = new(30),
            // A faint sheen along the top edge, as on the table screen's plates.
            UnderEdge = p => p.Fill(Intersect(body.Shape, RoundedRect(4, 3, 120, 34, 20)), Rgb(255, 255, 255, 14)),
        }.Paint(name, 128, 128);
    }
}

using Art;
using System.Numerics;
using Platform;
using PokerPlayObject.PlayingDeckContext;
using UI.PlayUI.Art;
using static Art.Painter;

namespace GameScenes.Navigation;

/// <summary>The loading screen's pictures, in the table screen's palette: navy room, felt green, gold.</summary>
public static class LoadingScreenArt
{
    public const int EmblemSize = 300;
    public const int DividerWidth = 640, DividerHeight = 16;


    private static readonly object Gate = new();
    private static Sprite? _backdrop, _emblem, _divider;

    /// <summary>A dark navy room with a felt-green glow where the emblem sits; stretched over the screen.</summary>
    public static Sprite Backdrop()
    {
        lock (Gate) return _backdrop ??= PaintBackdrop();
    }

    /// <summary>A large tournament chip: felt-green edge with ivory inserts, gold rings and a gold spade.</summary>
    public static Sprite Emblem()
    {
        lock (Gate) return _emblem ??= PaintEmblem();
    }

    /// <summary>A thin gold rule fading out at both ends, a small diamond in its middle.</summary>
    public static Sprite Divider()
    {
        lock (Gate) return _divider ??= PaintDivider();
    }

    private static Sprite PaintBackdrop()
    {
        const int w = 480, h = 270;
        var p = new Painter("LoadingBackdrop", w, h);
        p.Fill((_, _) => -1f, Radial(w / 2f, h * 0.42f, w * 0.66f, Rgb(34, 44, 66), Rgb(7, 9, 15)));
        // The glow of a table under a lamp, behind the emblem (row 0 is the top).
        p.Fill((_, _) => -1f, (x, y) =>
        {
            float dx = (x - w / 2f) / (w * 0.30f), dy = (y - h * 0.38f) / (h * 0.34f);
            float d = MathF.Sqrt(dx * dx + dy * dy);
            return Rgb(30, 120, 72, (byte)(120 * Math.Clamp(1f - d, 0f, 1f)));
        });
        return p.Sprite;
    }

    private static Sprite PaintEmblem()
    {
        const float s = EmblemSize, c = s / 2f, r = s / 2f - 8f;
        var p = new Painter("LoadingEmblem", EmblemSize, EmblemSize);
        p.Shadow(Circle(c + 2, c + 6, r + 2), 130, 12f);
        p.Fill(Circle(c, c, r), Radial(c - r * 0.3f, c - r * 0.4f, r * 1.6f, Rgb(44, 150, 88), Rgb(12, 62, 36)));
        var edge = Circle(c, c, r);
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4f + MathF.PI / 8f;
            var spot = RoundedRect(-r * 0.11f, -r * 0.2f, r * 0.22f, r * 0.4f, r * 0.05f);
            float sx = c + (r - r * 0.12f) * MathF.Cos(a), sy = c + (r - r * 0.12f) * MathF.Sin(a);
            p.Fill(Intersect(edge, Rotated(spot, sx, sy, a)), Rgb(246, 240, 226));
        }
        p.Fill(Ring(c, c, r * 0.70f, r * 0.76f), Vertical(c - r, c + r, Rgb(250, 220, 140), Rgb(170, 124, 46)));
        p.Fill(Circle(c, c, r * 0.70f), Radial(c - r * 0.2f, c - r * 0.3f, r, Rgb(36, 44, 64), Rgb(12, 15, 24)));
        p.Fill(Ring(c, c, r * 0.62f, r * 0.64f), Rgb(236, 196, 96, 150));
        p.Fill(SuitShapes.Of(CardSuit.Spade, c, c + 2f, r * 0.78f), Vertical(c - r * 0.4f, c + r * 0.4f, Rgb(255, 228, 150), Rgb(196, 146, 56)));
        return p.Sprite;
    }

    private static Sprite PaintDivider()
    {
        var p = new Painter("LoadingDivider", DividerWidth, DividerHeight);
        const float mid = DividerWidth / 2f, cy = DividerHeight / 2f;
        p.Fill(RoundedRect(0, cy - 1.25f, DividerWidth, 2.5f, 1.25f), (x, _) =>
            Palette.LoadingGold.WithAlpha(MathF.Sqrt(Math.Clamp(1f - MathF.Abs(x - mid) / mid, 0f, 1f))));
        p.Fill(Polygon(new Vector2(mid, cy - 7), new Vector2(mid + 7, cy), new Vector2(mid, cy + 7), new Vector2(mid - 7, cy)), Palette.LoadingGold);
        return p.Sprite;
    }

    /// <summary>A shape made round the origin, turned by <paramref name="angle"/> and moved to (x, y).</summary>
    private static Distance Rotated(Distance shape, float x, float y, float angle)
    {
        float cos = MathF.Cos(angle), sin = MathF.Sin(angle);
        return (px, py) =>
        {
            float dx = px - x, dy = py - y;
            // Radial inserts: the long side of the local shape points along the radius.
            return shape(dx * -sin + dy * cos, dx * cos + dy * sin);
        };
    }
}

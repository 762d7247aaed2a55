using Art;
using System.Numerics;
using Platform;
using PokerPlayObject.PlayingDeckContext;
using UI.PlayUI.Art;
using static Art.Painter;

namespace UI.ChooseTournament.Scene;

/// <summary>
/// The chooser's pictures, painted once: the map's ground, the tournament medallions, their ring, lock and medals,
/// the dotted routes between them, and the nine-sliced panels and buttons of the interface.
/// </summary>
internal static class ChooserArt
{
    public const float MapPixelsPerUnit = 100f;
    public const int MarkerSize = 140;
    public const int FinalSize = 176;


    private static readonly Dictionary<string, Sprite> Cache = new(StringComparer.Ordinal);
    private static readonly object Gate = new();

    private static Sprite Cached(string name, Func<Sprite> paint)
    {
        lock (Gate)
        {
            if (!Cache.TryGetValue(name, out var sprite)) Cache[name] = sprite = paint();
            return sprite;
        }
    }

    /// <summary>The ground under the map: a deep navy room lit in the middle, with a faint diamond lattice.</summary>
    public static Sprite Ground() => Cached("ChooserGround", () =>
    {
        const int w = 480, h = 270;
        var p = new Painter("ChooserGround", w, h, w / 19.2f);
        p.Fill((_, _) => -1f, Radial(w / 2f, h * 0.46f, w * 0.6f, Rgb(30, 44, 66), Rgb(8, 11, 20)));
        p.Fill((x, y) =>
        {
            float u = (x + y) % 30f, v = (x - y + 1000f) % 30f;
            return MathF.Min(MathF.Min(u, 30f - u), MathF.Min(v, 30f - v)) - 0.35f;
        }, Rgb(120, 150, 200, 14));
        return p.Sprite;
    });

    /// <summary>A tournament's medallion, like a tournament chip: a rim of notches round a coloured face.</summary>
    public static Sprite Marker(string kind) => Cached("Marker" + kind, () =>
    {
        bool final = kind == "Final";
        int size = final ? FinalSize : MarkerSize;
        var face = kind switch
        {
            "Freeroll" => (Rgb(46, 150, 90), Rgb(16, 80, 46)),
            "Final" => (Rgb(150, 40, 52), Rgb(70, 14, 24)),
            _ => (Rgb(48, 72, 120), Rgb(18, 28, 54)),
        };
        var p = new Painter("Marker" + kind, size, size, MapPixelsPerUnit);
        float c = size / 2f, r = size / 2f - 6;
        p.Shadow(Circle(c, c + 4, r + 2), 130, 8f);
        p.Disc(c, c, r, Rgb(252, 226, 150), Palette.ChooserDeepGold);
        p.Fill(Circle(c, c, r * 0.86f), Radial(c * 0.8f, c * 0.7f, r * 1.2f, face.Item1, face.Item2));
        // Notches round the rim, as on a casino chip.
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4f;
            var at = new Vector2(c + MathF.Cos(a) * r * 0.93f, c + MathF.Sin(a) * r * 0.93f);
            p.Fill(Circle(at.X, at.Y, r * 0.09f), Palette.Cream);
        }
        p.Fill(Ring(c, c, r * 0.62f, r * 0.66f), Rgb(255, 236, 180, 150));
        var suit = kind switch { "Freeroll" => CardSuit.Club, "Final" => CardSuit.Heart, _ => CardSuit.Spade };
        if (final) p.Fill(Star(c, c, r * 0.42f, r * 0.18f), Vertical(c - r * 0.4f, c + r * 0.4f, Rgb(255, 236, 170), Palette.Gold));
        else p.Fill(SuitShapes.Of(suit, c, c, r * 0.62f), Rgb(255, 246, 224, 235));
        return p.Sprite;
    });

    /// <summary>The gold halo round the selected tournament.</summary>
    public static Sprite SelectRing(bool final) => Cached("SelectRing" + final, () =>
    {
        int size = (final ? FinalSize : MarkerSize) + 56;
        var p = new Painter("SelectRing", size, size, MapPixelsPerUnit);
        float c = size / 2f, r = size / 2f - 4;
        p.GlowBand(Circle(c, c, r - 14), 14f, 255, 210, 90, 230);
        p.Fill(Ring(c, c, r - 19, r - 15), Rgb(255, 240, 190));
        return p.Sprite;
    });

    /// <summary>A locked tournament: its face dimmed under a padlock.</summary>
    public static Sprite Lock(bool final) => Cached("Lock" + final, () =>
    {
        int size = final ? FinalSize : MarkerSize;
        var p = new Painter("Lock", size, size, MapPixelsPerUnit);
        float c = size / 2f, r = size / 2f - 6;
        p.Fill(Circle(c, c, r + 1), Rgb(6, 8, 14, 150));
        float s = r * 0.5f;
        p.Fill(Subtract(RoundedRect(c - s * 0.55f, c - s * 0.95f, s * 1.1f, s * 1.2f, s * 0.55f),
            RoundedRect(c - s * 0.33f, c - s * 0.73f, s * 0.66f, s * 1.1f, s * 0.33f)), Rgb(210, 214, 226));
        p.Fill(RoundedRect(c - s * 0.8f, c - s * 0.25f, s * 1.6f, s * 1.15f, s * 0.18f), Vertical(c - s * 0.25f, c + s, Rgb(236, 238, 244), Rgb(150, 156, 172)));
        p.Fill(Circle(c, c + s * 0.22f, s * 0.15f), Rgb(40, 44, 56));
        p.Fill(RoundedRect(c - s * 0.06f, c + s * 0.24f, s * 0.12f, s * 0.36f, s * 0.05f), Rgb(40, 44, 56));
        return p.Sprite;
    });

    /// <summary>The medal of a best place 1, 2 or 3: gold, silver, bronze, on a ribbon.</summary>
    public static Sprite Medal(int place) => Cached("Medal" + place, () =>
    {
        var (light, dark) = place switch
        {
            1 => (Rgb(255, 230, 140), Rgb(196, 140, 40)),
            2 => (Rgb(236, 240, 248), Rgb(140, 148, 164)),
            _ => (Rgb(236, 168, 110), Rgb(150, 84, 40)),
        };
        const int size = 64;
        var p = new Painter("Medal" + place, size, size, MapPixelsPerUnit);
        p.Fill(Polygon(new(18, 0), new(30, 0), new(38, 30), new(26, 30)), Rgb(180, 40, 50));
        p.Fill(Polygon(new(46, 0), new(34, 0), new(26, 30), new(38, 30)), Rgb(40, 80, 170));
        p.Shadow(Circle(32, 42, 20), 110, 4f);
        p.Disc(32, 40, 19, light, dark);
        p.Fill(Star(32, 40, 11, 5), Rgb(255, 255, 255, 170));
        return p.Sprite;
    });

    /// <summary>A route between tournaments: golden dots once won, dim slate ones while locked.</summary>
    public static Sprite Route(string direction, bool open) => Cached("Route" + direction + open, () =>
    {
        var (w, h, from, to) = direction switch
        {
            // The upper tournament's caption sits on the top of a vertical route, so its dots keep to the lower part.
            "Vertical" => (28, 160, new Vector2(14, 62), new Vector2(14, 154)),
            "Falling" => (250, 216, new Vector2(12, 12), new Vector2(238, 204)),
            _ => (220, 28, new Vector2(6, 14), new Vector2(214, 14)),
        };
        var p = new Painter("Route" + direction, w, h, MapPixelsPerUnit);
        float length = Vector2.Distance(from, to);
        int dots = Math.Max(2, (int)(length / 22f));
        for (int i = 0; i <= dots; i++)
        {
            var at = Vector2.Lerp(from, to, i / (float)dots);
            if (open)
            {
                p.Fill(Circle(at.X, at.Y, 9), Rgb(255, 200, 80, 50), softness: 6f);
                p.Fill(Circle(at.X, at.Y, 5.5f), Vertical(at.Y - 6, at.Y + 6, Rgb(255, 236, 170), Palette.ChooserDeepGold));
            }
            else p.Fill(Circle(at.X, at.Y, 4.5f), Rgb(110, 120, 142, 200));
        }
        return p.Sprite;
    });

    /// <summary>A nine-sliced panel of dark glass with a gold hairline.</summary>
    public static Sprite Panel() => Cached("ChooserPanel", () =>
        new FramedLook(new RoundedBox(2, 2, 92, 92, 20), Rgb(30, 38, 58), Rgb(12, 16, 28), Rgb(214, 176, 96, 220), 2)
        {
            Shadow = new RoundedBox(2, 5, 92, 91, 20), Border = new(28),
        }.Paint("ChooserPanel", 96, 96));

    /// <summary>A nine-sliced button face; the widget's tint darkens it when pressed and greys it when disabled.</summary>
    public static Sprite ButtonFace(string kind) => Cached("Button" + kind, () =>
    {
        var (top, bottom, edge) = kind switch
        {
            "Start" => (Rgb(70, 176, 104), Rgb(22, 100, 56), Rgb(170, 240, 190)),
            "Selected" => (Rgb(250, 216, 124), Rgb(184, 134, 50), Rgb(255, 244, 200)),
            "Locked" => (Rgb(50, 54, 64), Rgb(28, 30, 38), Rgb(96, 100, 112)),
            "Ticket" => (Rgb(120, 40, 52), Rgb(70, 18, 28), Palette.Gold),
            _ => (Rgb(52, 64, 92), Rgb(24, 30, 48), Rgb(196, 164, 92)),
        };
        return new FramedLook(new RoundedBox(1, 1, 62, 62, 14), top, bottom, edge, 2)
        {
            Border = new(18),
            OverEdge = p => p.Fill(Intersect(RoundedRect(3, 3, 58, 58, 12), RoundedRect(3, 3, 58, 26, 12)), Rgb(255, 255, 255, 26)),
        }.Paint("Button" + kind, 64, 64);
    });

    /// <summary>A five-pointed star.</summary>
    private static Distance Star(float cx, float cy, float outer, float inner)
    {
        var arms = new Distance[5];
        for (int i = 0; i < 5; i++)
        {
            float a = -MathF.PI / 2f + i * 2f * MathF.PI / 5f;
            float left = a - MathF.PI / 5f, right = a + MathF.PI / 5f;
            arms[i] = Polygon(new(cx, cy), new(cx + MathF.Cos(left) * inner, cy + MathF.Sin(left) * inner),
                new(cx + MathF.Cos(a) * outer, cy + MathF.Sin(a) * outer), new(cx + MathF.Cos(right) * inner, cy + MathF.Sin(right) * inner));
        }
        return Union(arms);
    }
}

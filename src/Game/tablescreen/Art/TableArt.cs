using Art;
using Platform;
using static Art.Painter;

namespace UI.PlayUI.Art;

/// <summary>The room behind the table and the table itself: a padded rail round a felt oval.</summary>
public static class TableArt
{
    /// <summary>The table is 14 by 8 world units, centred on the origin, its rail under the plates.</summary>
    public const int TableWidth = 1400, TableHeight = 800;
    public const float TablePixelsPerUnit = 100f;

    private static Sprite? _table, _room;
    private static readonly object Gate = new();

    public static Sprite Table()
    {
        lock (Gate) return _table ??= PaintTable();
    }

    /// <summary>A dark room with light falling on the table; 384 by 216 pixels stretched over 21.4 by 12 units.</summary>
    public static Sprite Room()
    {
        lock (Gate) return _room ??= PaintRoom();
    }

    private static Distance Stadium(float inset) =>
        RoundedRect(inset, inset, TableWidth - 2 * inset, TableHeight - 24 - 2 * inset, (TableHeight - 24 - 2 * inset) / 2);

    private static Sprite PaintTable()
    {
        var p = new Painter("PokerTable", TableWidth, TableHeight, TablePixelsPerUnit);
        const float h = TableHeight - 24;
        p.Fill((x, y) => RoundedRect(6, 16, TableWidth - 12, h, h / 2)(x, y), Rgb(0, 0, 0, 150), softness: 18f);
        p.Fill(Stadium(0), Vertical(0, h, Rgb(74, 46, 34), Rgb(34, 20, 16)));
        // The padded rail's highlight: a lighter band along its crown.
        p.Fill(Subtract(Stadium(8), Stadium(22)), Vertical(0, h, Rgb(120, 82, 60, 110), Rgb(60, 36, 26, 40)), softness: 6f);
        p.Fill(Stadium(44), Vertical(0, h, Rgb(172, 122, 62), Rgb(104, 66, 32)));
        p.Fill(Stadium(54), (x, y) =>
        {
            var c = Color.Lerp(Rgb(44, 140, 80), Rgb(14, 72, 40),
                MathF.Sqrt(Sq((x - TableWidth / 2f) / (TableWidth * 0.55f)) + Sq((y - h * 0.45f) / (h * 0.62f))));
            float grain = 1f + (Noise((int)x, (int)y) - 0.5f) * 0.06f;
            return new Color(c.R * grain, c.G * grain, c.B * grain, 1f);
        });
        // Inner shade where the felt meets the rail.
        p.Fill(Subtract(Stadium(54), Stadium(70)), Rgb(0, 0, 0, 60), softness: 10f);
        p.Fill(Subtract(Stadium(150), Stadium(153)), Rgb(150, 210, 160, 90));
        return p.Sprite;
    }

    private static Sprite PaintRoom()
    {
        const int w = 384, h = 216;
        var p = new Painter("Room", w, h, w / 21.4f);
        p.Fill((_, _) => -1f, Radial(w / 2f, h / 2f, w * 0.62f, Rgb(46, 52, 64), Rgb(10, 12, 18)));
        return p.Sprite;
    }

    private static float Sq(float v) => v * v;

    /// <summary>A fixed hash, so the felt's grain is the same on every run.</summary>
    private static float Noise(int x, int y)
    {
        uint n = (uint)(x * 374761393 + y * 668265263);
        n = (n ^ (n >> 13)) * 1274126177;
        return ((n ^ (n >> 16)) & 0xFFFF) / 65535f;
    }
}

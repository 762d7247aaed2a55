using System.Numerics;
using Platform;

namespace Art;

/// <summary>
/// Paints antialiased shapes into a sprite's pixels. Shapes are signed distances in pixels (negative inside),
/// so every edge gets one pixel of soft coverage whatever its curve. Coordinates: x right, y down, row 0 on top.
/// </summary>
internal sealed class Painter
{
    private readonly byte[] _px;

    public Painter(string name, int width, int height, float pixelsPerUnit = 100f)
    {
        Sprite = new Sprite(name, width, height) { PixelsPerUnit = pixelsPerUnit };
        _px = Sprite.Pixels;
        Width = width;
        Height = height;
    }

    public Sprite Sprite { get; }
    public int Width { get; }
    public int Height { get; }

    public delegate float Distance(float x, float y);

    public delegate Color Shade(float x, float y);

    public void Fill(Distance shape, Color color, float softness = 1f) => Fill(shape, (_, _) => color, softness);

    /// <summary>Blends the shape over what is there, its colour given per pixel.</summary>
    public void Fill(Distance shape, Shade shade, float softness = 1f)
    {
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
            {
                float px = x + 0.5f, py = y + 0.5f;
                float d = shape(px, py);
                if (d >= softness * 0.5f) continue;
                float coverage = Math.Clamp(0.5f - d / softness, 0f, 1f);
                var c = shade(px, py);
                Blend(x, y, c.R, c.G, c.B, c.A * coverage);
            }
    }

    public void Shadow(Distance shape, byte alpha, float softness) => Fill(shape, Rgb(0, 0, 0, alpha), softness);

    /// <summary>The box shaded from <paramref name="top"/> at its top edge to <paramref name="bottom"/> at its foot.</summary>
    public void Gradient(RoundedBox box, Color top, Color bottom) => Fill(box.Shape, Vertical(box.Y, box.Bottom, top, bottom));

    /// <summary>A disc shaded from top to bottom across its own height.</summary>
    public void Disc(float cx, float cy, float r, Color top, Color bottom) => Fill(Circle(cx, cy, r), Vertical(cy - r, cy + r, top, bottom));

    /// <summary>The band of <paramref name="width"/> just inside the box's edge; the inner corners may be set apart.</summary>
    public void Rim(RoundedBox box, float width, Color color, float? innerRadius = null)
    {
        var inner = box.Inset(width);
        if (innerRadius is { } r) inner = inner with { Radius = r };
        Fill(Subtract(box.Shape, inner.Shape), color);
    }

    /// <summary>A glow fading out on both sides of the zero line of <paramref name="centre"/>.</summary>
    public void GlowBand(Distance centre, float halfWidth, byte r, byte g, byte b, byte peakAlpha) =>
        Fill((x, y) => MathF.Abs(centre(x, y)) - halfWidth, (x, y) =>
        {
            float d = MathF.Abs(centre(x, y)) / halfWidth;
            return Rgb(r, g, b, (byte)(peakAlpha * Math.Clamp(1f - d, 0f, 1f)));
        }, softness: 2f);

    private void Blend(int x, int y, float r, float g, float b, float a)
    {
        if (a <= 0f) return;
        int i = (y * Width + x) * 4;
        float da = _px[i + 3] / 255f;
        float oa = a + da * (1f - a);
        if (oa <= 0f) return;
        float Mix(float src, byte dst) => (src * a + dst / 255f * da * (1f - a)) / oa;
        _px[i] = ToByte(Mix(r, _px[i]));
        _px[i + 1] = ToByte(Mix(g, _px[i + 1]));
        _px[i + 2] = ToByte(Mix(b, _px[i + 2]));
        _px[i + 3] = ToByte(oa);
    }

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    // ---- shapes ----

    public static Distance RoundedRect(float x, float y, float w, float h, float radius) => (px, py) =>
    {
        float hw = w / 2f, hh = h / 2f;
        float r = MathF.Min(radius, MathF.Min(hw, hh));
        float qx = MathF.Abs(px - (x + hw)) - (hw - r);
        float qy = MathF.Abs(py - (y + hh)) - (hh - r);
        float outside = new Vector2(MathF.Max(qx, 0f), MathF.Max(qy, 0f)).Length();
        return outside + MathF.Min(MathF.Max(qx, qy), 0f) - r;
    };

    public static Distance Circle(float cx, float cy, float r) => (px, py) =>
        MathF.Sqrt((px - cx) * (px - cx) + (py - cy) * (py - cy)) - r;

    /// <summary>A ring between two radii.</summary>
    public static Distance Ring(float cx, float cy, float inner, float outer) => (px, py) =>
    {
        float d = MathF.Sqrt((px - cx) * (px - cx) + (py - cy) * (py - cy));
        return MathF.Max(d - outer, inner - d);
    };

    /// <summary>An ellipse; the distance is approximate but exact enough for a one-pixel edge.</summary>
    public static Distance Ellipse(float cx, float cy, float rx, float ry) => (px, py) =>
    {
        float nx = (px - cx) / rx, ny = (py - cy) / ry;
        return (MathF.Sqrt(nx * nx + ny * ny) - 1f) * MathF.Min(rx, ry);
    };

    /// <summary>A convex polygon; its corners in either winding.</summary>
    public static Distance Polygon(params Vector2[] corners)
    {
        var centre = Vector2.Zero;
        foreach (var c in corners) centre += c;
        centre /= corners.Length;
        var normals = new Vector2[corners.Length];
        var offsets = new float[corners.Length];
        for (int i = 0; i < corners.Length; i++)
        {
            var a = corners[i];
            var b = corners[(i + 1) % corners.Length];
            var n = Vector2.Normalize(new Vector2(b.Y - a.Y, a.X - b.X));
            if (Vector2.Dot(centre - a, n) > 0) n = -n;
            normals[i] = n;
            offsets[i] = Vector2.Dot(a, n);
        }
        return (px, py) =>
        {
            float d = float.MinValue;
            var p = new Vector2(px, py);
            for (int i = 0; i < normals.Length; i++) d = MathF.Max(d, Vector2.Dot(p, normals[i]) - offsets[i]);
            return d;
        };
    }

    public static Distance Union(params Distance[] shapes) => (px, py) =>
    {
        float d = float.MaxValue;
        foreach (var s in shapes) d = MathF.Min(d, s(px, py));
        return d;
    };

    public static Distance Subtract(Distance shape, Distance hole) => (px, py) => MathF.Max(shape(px, py), -hole(px, py));

    public static Distance Intersect(Distance a, Distance b) => (px, py) => MathF.Max(a(px, py), b(px, py));

    // ---- shades ----

    public static Shade Vertical(float top, float bottom, Color from, Color to) => (_, py) =>
        Color.Lerp(from, to, (py - top) / MathF.Max(1f, bottom - top));

    public static Shade Radial(float cx, float cy, float radius, Color centre, Color edge) => (px, py) =>
        Color.Lerp(centre, edge, MathF.Sqrt((px - cx) * (px - cx) + (py - cy) * (py - cy)) / radius);

    public static Color Rgb(byte r, byte g, byte b, byte a = 255) => Color.FromBytes(r, g, b, a);
}

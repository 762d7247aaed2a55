using Microsoft.Xna.Framework.Graphics;
using XColor = Microsoft.Xna.Framework.Color;

namespace Platform.MonoGame;

/// <summary>
/// Pictures made at start-up for widgets that come without a sprite: a white pixel for plain
/// rectangles, an antialiased disc (slider handles), a rounded rectangle drawn as a nine-slice
/// (sliced panels and buttons) and a check mark (toggles).
/// </summary>
internal sealed class ShapeTextures : IDisposable
{
    public const int DiscSize = 64;
    public const int RoundedSize = 64;
    /// <summary>Corner radius of the rounded rectangle, in its texels; also its nine-slice border.</summary>
    public const int RoundedBorder = 24;
    public const int CheckSize = 64;

    public ShapeTextures(GraphicsDevice device)
    {
        White = Make(device, 1, 1, (_, _) => 1f);
        Disc = Make(device, DiscSize, DiscSize, (x, y) => DiscCoverage(x, y, DiscSize / 2f - 1f, DiscSize / 2f, DiscSize / 2f));
        Rounded = Make(device, RoundedSize, RoundedSize, RoundedCoverage);
        Check = Make(device, CheckSize, CheckSize, CheckCoverage);
    }

    public Texture2D White { get; }
    public Texture2D Disc { get; }
    public Texture2D Rounded { get; }
    public Texture2D Check { get; }

    private static Texture2D Make(GraphicsDevice device, int w, int h, Func<float, float, float> coverage)
    {
        var pixels = new XColor[w * h];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                float a = Math.Clamp(coverage(x + 0.5f, y + 0.5f), 0f, 1f);
                pixels[y * w + x] = new XColor(a, a, a, a); // premultiplied white
            }
        var t = new Texture2D(device, w, h, false, SurfaceFormat.Color);
        t.SetData(pixels);
        return t;
    }

    private static float DiscCoverage(float x, float y, float radius, float cx, float cy)
    {
        float d = MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy));
        return radius - d + 0.5f;
    }

    private static float RoundedCoverage(float x, float y)
    {
        const float r = RoundedBorder;
        float cx = Math.Clamp(x, r, RoundedSize - r);
        float cy = Math.Clamp(y, r, RoundedSize - r);
        float d = MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy));
        return r - d + 0.5f;
    }

    private static float CheckCoverage(float x, float y)
    {
        // Two strokes, y down: the short one down to the corner, the long one up to the right.
        float d = Math.Min(SegmentDistance(x, y, 12, 33, 26, 47), SegmentDistance(x, y, 26, 47, 52, 16));
        return 5f - d + 0.5f;
    }

    private static float SegmentDistance(float px, float py, float ax, float ay, float bx, float by)
    {
        float dx = bx - ax, dy = by - ay;
        float t = Math.Clamp(((px - ax) * dx + (py - ay) * dy) / (dx * dx + dy * dy), 0f, 1f);
        float qx = ax + t * dx - px, qy = ay + t * dy - py;
        return MathF.Sqrt(qx * qx + qy * qy);
    }

    public void Dispose()
    {
        White.Dispose();
        Disc.Dispose();
        Rounded.Dispose();
        Check.Dispose();
    }
}

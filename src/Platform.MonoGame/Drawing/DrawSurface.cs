using Microsoft.Xna.Framework.Graphics;
using XColor = Microsoft.Xna.Framework.Color;
using XRect = Microsoft.Xna.Framework.Rectangle;
using XVector2 = Microsoft.Xna.Framework.Vector2;

namespace Platform.MonoGame;

/// <summary>
/// The sprite batch over the virtual-screen render target, with one clip rectangle at a time.
/// Coordinates here are render-target pixels: origin top-left, y down. A clip change ends the
/// current batch, since the scissor rectangle is read when a batch is flushed.
/// </summary>
internal sealed class DrawSurface : IDisposable
{
    private readonly RasterizerState _clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private XRect _clip;
    private bool _open;

    private const int BatchCapacity = 2048;

    public DrawSurface(GraphicsDevice device, int width, int height)
    {
        Device = device;
        Width = width;
        Height = height;
        // Room for the busiest frame's sprites and glyphs in one batch: a batch grows its arrays (some 100 KB) in the
        // first frame that draws more than it holds, which was a frame in the middle of an eleven-seat hand.
        Batch = new SpriteBatch(device, BatchCapacity);
        Full = new XRect(0, 0, width, height);
        _clip = Full;
    }

    public GraphicsDevice Device { get; }
    public SpriteBatch Batch { get; }
    public int Width { get; }
    public int Height { get; }
    public XRect Full { get; }
    public XRect Clip => _clip;
    public RasterizerState ClippedRasterizer => _clipped;

    /// <summary>A y-up virtual-screen rectangle as render-target pixels, rounded outward to whole pixels and kept on the target.</summary>
    public XRect ToPixels(Rect r)
    {
        int x0 = (int)MathF.Floor(r.X), x1 = (int)MathF.Ceiling(r.XMax);
        int y0 = (int)MathF.Floor(Height - r.YMax), y1 = (int)MathF.Ceiling(Height - r.Y);
        x0 = Math.Clamp(x0, 0, Width); x1 = Math.Clamp(x1, 0, Width);
        y0 = Math.Clamp(y0, 0, Height); y1 = Math.Clamp(y1, 0, Height);
        return new XRect(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    public void SetClip(XRect clip)
    {
        if (clip == _clip) return;
        End();
        _clip = clip;
    }

    /// <summary>The open batch, begun with the current clip.</summary>
    public SpriteBatch Begin()
    {
        if (!_open)
        {
            Device.ScissorRectangle = _clip;
            Batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, _clipped);
            _open = true;
        }
        return Batch;
    }

    public void End()
    {
        if (!_open) return;
        Batch.End();
        _open = false;
    }

    /// <summary>
    /// Draws <paramref name="src"/> of <paramref name="texture"/> over the y-down rectangle (x, y, w, h),
    /// turned by <paramref name="rotation"/> radians (clockwise on screen) about <paramref name="pivot"/>.
    /// </summary>
    public void Quad(Texture2D texture, XRect src, float x, float y, float w, float h, XColor color,
        float rotation = 0f, XVector2 pivot = default, SpriteEffects effects = SpriteEffects.None)
    {
        if (w <= 0f || h <= 0f || src.Width <= 0 || src.Height <= 0 || color.A == 0 && color.R == 0 && color.G == 0 && color.B == 0) return;
        var scale = new XVector2(w / src.Width, h / src.Height);
        var batch = Begin();
        if (rotation == 0f)
        {
            batch.Draw(texture, new XVector2(x, y), src, color, 0f, XVector2.Zero, scale, effects, 0f);
            return;
        }
        // The batch turns about the origin, given in source texels.
        var origin = new XVector2((pivot.X - x) / scale.X, (pivot.Y - y) / scale.Y);
        batch.Draw(texture, pivot, src, color, rotation, origin, scale, effects, 0f);
    }

    /// <summary>Straight-alpha colour as the premultiplied colour the batch blends with.</summary>
    public static XColor Premultiplied(Color c)
    {
        float a = Math.Clamp(c.A, 0f, 1f);
        return new XColor(Math.Clamp(c.R, 0f, 1f) * a, Math.Clamp(c.G, 0f, 1f) * a, Math.Clamp(c.B, 0f, 1f) * a, a);
    }

    public void Dispose()
    {
        Batch.Dispose();
        _clipped.Dispose();
    }
}

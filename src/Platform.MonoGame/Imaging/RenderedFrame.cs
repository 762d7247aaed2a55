using System.Numerics;

namespace Platform.MonoGame;

/// <summary>A picture of the virtual screen as drawn: RGBA bytes, top row first.</summary>
public sealed class RenderedFrame
{
    public RenderedFrame(int width, int height, byte[] rgba)
    {
        if (rgba.Length != width * height * 4) throw new ArgumentException($"A {width}x{height} frame needs {width * height * 4} bytes.");
        Width = width;
        Height = height;
        Rgba = rgba;
    }

    public int Width { get; }
    public int Height { get; }
    public byte[] Rgba { get; }

    /// <summary>The pixel at column <paramref name="x"/>, row <paramref name="row"/> counted from the top.</summary>
    public Pixel At(int x, int row)
    {
        if ((uint)x >= (uint)Width || (uint)row >= (uint)Height) throw new ArgumentOutOfRangeException(nameof(x), $"({x}, {row}) is outside {Width}x{Height}.");
        int i = (row * Width + x) * 4;
        return new Pixel(Rgba[i], Rgba[i + 1], Rgba[i + 2], Rgba[i + 3]);
    }

    /// <summary>The pixel under a virtual screen point (origin bottom-left, y up), as the game places things.</summary>
    public Pixel AtScreen(Vector2 point) => At((int)MathF.Floor(point.X), Height - 1 - (int)MathF.Floor(point.Y));

    public Pixel AtScreen(float x, float y) => AtScreen(new Vector2(x, y));

    /// <summary>How many pixels of a screen rectangle (y up) satisfy <paramref name="predicate"/>.</summary>
    public int Count(Rect screenRect, Func<Pixel, bool> predicate)
    {
        int x0 = Math.Max(0, (int)MathF.Floor(screenRect.X)), x1 = Math.Min(Width, (int)MathF.Ceiling(screenRect.XMax));
        int y0 = Math.Max(0, (int)MathF.Floor(screenRect.Y)), y1 = Math.Min(Height, (int)MathF.Ceiling(screenRect.YMax));
        int n = 0;
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
                if (predicate(At(x, Height - 1 - y))) n++;
        return n;
    }

    public void SavePng(string path) => PngWriter.Write(path, Rgba, Width, Height);
}

using System.Numerics;

namespace Platform.MonoGame;

/// <summary>
/// Where the virtual screen sits in a window: scaled by the largest factor that fits, centred,
/// with black bars on the two sides that are left over. Window pixels have y down; virtual
/// pixels have y up, as <see cref="Input"/> expects.
/// </summary>
public readonly struct Letterbox
{
    public Letterbox(int windowWidth, int windowHeight, int virtualWidth = Screen.VirtualWidth, int virtualHeight = Screen.VirtualHeight)
    {
        VirtualWidth = virtualWidth;
        VirtualHeight = virtualHeight;
        WindowWidth = Math.Max(1, windowWidth);
        WindowHeight = Math.Max(1, windowHeight);
        Scale = Math.Min(WindowWidth / (float)virtualWidth, WindowHeight / (float)virtualHeight);
        Width = Math.Max(1, (int)MathF.Round(virtualWidth * Scale));
        Height = Math.Max(1, (int)MathF.Round(virtualHeight * Scale));
        X = (WindowWidth - Width) / 2;
        Y = (WindowHeight - Height) / 2;
    }

    public int WindowWidth { get; }
    public int WindowHeight { get; }
    public int VirtualWidth { get; }
    public int VirtualHeight { get; }
    /// <summary>Window pixels per virtual pixel.</summary>
    public float Scale { get; }
    /// <summary>The picture's rectangle in window pixels (top-left origin).</summary>
    public int X { get; }
    public int Y { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>A window pixel (top-left origin, y down) as a virtual screen point (bottom-left origin, y up).</summary>
    public Vector2 WindowToVirtual(float windowX, float windowY)
    {
        float vx = (windowX - X) * VirtualWidth / Width;
        float vyDown = (windowY - Y) * VirtualHeight / Height;
        return new Vector2(vx, VirtualHeight - vyDown);
    }

    /// <summary>A virtual screen point (y up) as a window pixel (y down).</summary>
    public Vector2 VirtualToWindow(Vector2 virtualPoint) =>
        new(X + virtualPoint.X * Width / VirtualWidth, Y + (VirtualHeight - virtualPoint.Y) * Height / VirtualHeight);

    /// <summary>Whether a window pixel falls on the picture rather than on a bar.</summary>
    public bool Contains(float windowX, float windowY) =>
        windowX >= X && windowX < X + Width && windowY >= Y && windowY < Y + Height;

    public override string ToString() => $"Letterbox({X}, {Y}, {Width}x{Height} in {WindowWidth}x{WindowHeight})";
}

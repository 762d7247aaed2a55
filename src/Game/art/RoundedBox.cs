namespace Art;

/// <summary>A rounded rectangle in a sprite's pixels; x right, y down.</summary>
internal readonly record struct RoundedBox(float X, float Y, float Width, float Height, float Radius)
{
    public float Bottom => Y + Height;

    public Painter.Distance Shape => Painter.RoundedRect(X, Y, Width, Height, Radius);

    /// <summary>The box shrunk by <paramref name="by"/> on every side, its corners following the outer curve.</summary>
    public RoundedBox Inset(float by) => new(X + by, Y + by, Width - 2 * by, Height - 2 * by, Radius - by);
}

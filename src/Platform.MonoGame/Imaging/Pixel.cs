namespace Platform.MonoGame;

/// <summary>One 8-bit RGBA pixel of a rendered frame.</summary>
public readonly record struct Pixel(byte R, byte G, byte B, byte A)
{
    /// <summary>Each channel within <paramref name="tolerance"/> of <paramref name="other"/>'s (alpha ignored).</summary>
    public bool IsNear(Pixel other, int tolerance = 8) =>
        Math.Abs(R - other.R) <= tolerance && Math.Abs(G - other.G) <= tolerance && Math.Abs(B - other.B) <= tolerance;

    public static Pixel From(Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    public override string ToString() => $"#{R:X2}{G:X2}{B:X2}{A:X2}";
}

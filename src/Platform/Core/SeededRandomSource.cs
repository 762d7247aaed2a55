namespace Platform;

/// <summary>The default source: the runtime's generator, reproducible when seeded.</summary>
public sealed class SeededRandomSource : IRandomSource
{
    private const int FloatSteps = 1 << 24;
    private readonly System.Random _random;

    public SeededRandomSource(int seed) => _random = new System.Random(seed);
    public SeededRandomSource() => _random = new System.Random();
    internal SeededRandomSource(System.Random random) => _random = random;

    public int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    public float Range(float min, float max)
    {
        if (!(max > min)) return min;
        // 2^24 + 1 equally likely steps, so both bounds can come up.
        var t = _random.Next(0, FloatSteps + 1) / (float)FloatSteps;
        // Rounding of min + (max - min) can step just past max.
        return Math.Clamp(min + (max - min) * t, min, max);
    }
}

namespace Platform;

/// <summary>A uniform source the game draws every random number from; tests script it.</summary>
public interface IRandomSource
{
    /// <summary>Integer in [min, max), or min when max ≤ min.</summary>
    int Range(int min, int max);
    /// <summary>Float in [min, max], both bounds included.</summary>
    float Range(float min, float max);
}

public sealed class SeededRandomSource : IRandomSource
{
    private readonly System.Random _random;
    public SeededRandomSource(int seed) => _random = new System.Random(seed);
    public SeededRandomSource() => _random = new System.Random();

    public int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    public float Range(float min, float max)
    {
        if (max <= min) return min;
        // 2^24 + 1 equally likely steps, so both bounds can come up.
        var t = _random.Next(0, (1 << 24) + 1) / (float)(1 << 24);
        return min + (max - min) * t;
    }
}

public static class GameRandom
{
    public static IRandomSource Source { get; set; } = new SeededRandomSource();

    public static void Seed(int seed) => Source = new SeededRandomSource(seed);

    public static int Range(int minInclusive, int maxExclusive) => Source.Range(minInclusive, maxExclusive);
    public static float Range(float minInclusive, float maxInclusive) => Source.Range(minInclusive, maxInclusive);
    public static float Value => Source.Range(0f, 1f);
}

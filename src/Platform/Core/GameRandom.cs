namespace Platform;

/// <summary>The one random source of the game: integers half-open, floats closed.</summary>
public static class GameRandom
{
    public static IRandomSource Source { get; set; } = new SeededRandomSource();

    public static void Seed(int seed) => Source = new SeededRandomSource(seed);

    public static int Range(int minInclusive, int maxExclusive) => Source.Range(minInclusive, maxExclusive);
    public static float Range(float minInclusive, float maxInclusive) => Source.Range(minInclusive, maxInclusive);
    /// <summary>A float in [0, 1].</summary>
    public static float Value => Source.Range(0f, 1f);
}

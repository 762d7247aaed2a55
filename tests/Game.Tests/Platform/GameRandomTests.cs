/*
 * Checks the bounds of integer and float draws, and that a seed fixes the whole sequence.
 * GameRandom holds process-wide state, so each test seeds it, or lets a host do so, before drawing
 * from it. The exact float bounds are checked on separate sources fed by a rigged generator,
 * because random draws would hardly ever hit them.
 */
using Platform;

namespace Game.Tests.Platform;

[Collection("Engine")]
public class GameRandomTests
{
    [Theory]
    [InlineData(0, 3)]
    [InlineData(-2, 2)]
    [InlineData(7, 8)]
    public void IntegersNeverReachTheUpperBoundButCoverTheRest(int min, int max)
    {
        GameRandom.Seed(1);
        var seen = new HashSet<int>();
        for (int i = 0; i < 2000; i++) seen.Add(GameRandom.Range(min, max));
        // Comparing the sorted set with the full range shows that nothing lies outside it and
        // nothing is missing: (-2, 2) must give -2, -1, 0, 1.
        Assert.Equal(Enumerable.Range(min, max - min), seen.Order());
    }

    [Theory]
    [InlineData(5, 5)]
    [InlineData(5, 4)]
    public void AnEmptyIntegerRangeGivesItsLowerBound(int min, int max)
    {
        GameRandom.Seed(1);
        Assert.Equal(min, GameRandom.Range(min, max));
    }

    /// <summary>Answers every draw with the extreme it is told to.</summary>
    private sealed class Extreme(bool high) : System.Random
    {
        /// <summary>
        /// The upper bound of Next is exclusive, so maxValue - 1 is the largest value it may
        /// return.
        /// </summary>
        public override int Next(int minValue, int maxValue) => high ? maxValue - 1 : minValue;
    }

    [Theory]
    [InlineData(0.1f, 0.7f)]
    [InlineData(-1f, 1f)]
    [InlineData(0f, 1e-3f)]
    [InlineData(3.3f, 1234.567f)]
    [InlineData(-7.31f, 6.95f)]   // min + (max - min) rounds past max here
    [InlineData(-5.62f, -0.81f)]
    public void FloatsIncludeBothBoundsExactly(float min, float max)
    {
        Assert.Equal(min, new SeededRandomSource(new Extreme(high: false)).Range(min, max));
        Assert.Equal(max, new SeededRandomSource(new Extreme(high: true)).Range(min, max));
        GameRandom.Seed(3);
        for (int i = 0; i < 1000; i++) Assert.InRange(GameRandom.Range(min, max), min, max);
    }

    [Fact]
    public void TheSameSeedGivesTheSameSequenceAndTheHostSeedsIt()
    {
        // Alternates the integer and float overloads, so one sequence covers both.
        static List<float> Draw() => Enumerable.Range(0, 20).Select(i => i % 2 == 0 ? GameRandom.Range(0, 1000) : GameRandom.Range(0f, 1f)).ToList();
        GameRandom.Seed(42);
        var first = Draw();
        GameRandom.Seed(42);
        Assert.Equal(first, Draw());
        GameRandom.Seed(43);
        Assert.NotEqual(first, Draw());

        List<float> fromHost;
        // No Seed call here: equal draws under two hosts show that the host's constructor seeds
        // the generator.
        using (new HeadlessHost(seed: 7)) fromHost = Draw();
        using (new HeadlessHost(seed: 7)) Assert.Equal(fromHost, Draw());
    }
}

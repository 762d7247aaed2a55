/*
 * Checks how a fixed list of blind levels maps a hand number to a level: the index is the hand
 * divided by the increase period, rounded down and held at the last level. The Levels helper
 * builds the structure and leaves the period at its default when given null.
 */
using TournamentContext;

namespace Game.Tests.TournamentContext;

public class BlindLevelStructureTests
{
    private static BlindLevelStructure Levels(int count, int? period)
    {
        var structure = new BlindLevelStructure();
        // Ids start at 1 and indexes at 0, so the level at index n has the id n + 1.
        for (int i = 1; i <= count; i++) structure.AddBlindLevel(new BlindLevel(i, 10L * i, 20L * i, i));
        if (period is int p) structure.SetBlindIncreasePeriod(p);
        return structure;
    }

    /// <summary>
    /// Four levels end at index 3: 29 / 10 gives 2, while 1000 / 10 gives 100, held at 3. The null
    /// rows rely on the default period of 3.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 0)]
    [InlineData(10, 9, 0)]
    [InlineData(10, 10, 1)]
    [InlineData(10, 29, 2)]
    [InlineData(10, 30, 3)]
    [InlineData(10, 1000, 3)]
    [InlineData(null, 2, 0)]
    [InlineData(null, 3, 1)]
    [InlineData(1, 3, 3)]
    public void AHandPlaysTheLevelOfItsPeriodAndTheLastLevelStays(int? period, int hand, int index)
    {
        var structure = Levels(4, period);

        Assert.Equal(period ?? 3, structure.IncreasePeriod);
        Assert.Equal(index, structure.FindCurrLevel(hand));
        Assert.Same(structure.GetLevelAt(index), structure.FindCurrBlindLevel(hand));
        Assert.Equal(index + 1, structure.FindCurrBlindLevel(hand).LevelId);
    }

    [Fact]
    public void BadSettingsFailWithAClearErrorInsteadOfADivisionByZero()
    {
        var empty = new BlindLevelStructure();
        Assert.Contains("no levels", Assert.Throws<ArgumentOutOfRangeException>(() => empty.FindCurrBlindLevel(0)).Message);
        Assert.Throws<ArgumentOutOfRangeException>(() => empty.FindCurrLevel(5));

        // Four levels have the indexes 0 to 3, so 4 is the first one out of range. A rejected
        // period must leave the earlier 10 in force.
        var structure = Levels(4, 10);
        Assert.Throws<ArgumentOutOfRangeException>(() => structure.SetBlindIncreasePeriod(0));
        Assert.Throws<ArgumentOutOfRangeException>(() => structure.SetBlindIncreasePeriod(-3));
        Assert.Equal(10, structure.IncreasePeriod);
        Assert.Throws<ArgumentOutOfRangeException>(() => structure.GetLevelAt(4));
        Assert.Throws<ArgumentOutOfRangeException>(() => structure.GetLevelAt(-1));
        Assert.Throws<ArgumentOutOfRangeException>(() => structure.FindCurrLevel(-1));
    }
}

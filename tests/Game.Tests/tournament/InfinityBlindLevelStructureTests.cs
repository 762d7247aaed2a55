/*
 * Checks blinds that are computed instead of listed: the level rises every three hands without a
 * last level, and the amounts grow until they reach the limit of long.
 */
using TournamentContext;

namespace Game.Tests.TournamentContext;

public class InfinityBlindLevelStructureTests
{
    /// <summary>
    /// The index is the hand divided by 3, rounded down, and the id is one more: 29 / 3 gives 9, so
    /// level 10. In these rows the ante is a twentieth of the big blind in whole chips: 30 / 20
    /// gives 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 10L, 20L, 1L)]
    [InlineData(2, 1, 10L, 20L, 1L)]
    [InlineData(3, 2, 15L, 30L, 1L)]
    [InlineData(6, 3, 20L, 40L, 2L)]
    [InlineData(24, 9, 50L, 100L, 5L)]
    [InlineData(27, 10, 50L, 100L, 5L)]
    [InlineData(29, 10, 50L, 100L, 5L)]
    [InlineData(30, 11, 100L, 200L, 10L)]
    [InlineData(54, 19, 500L, 1000L, 50L)]
    [InlineData(57, 20, 500L, 1000L, 50L)]
    [InlineData(531, 178, 4_500_000_000_000_000_000L, 9_000_000_000_000_000_000L, 450_000_000_000_000_000L)]
    public void TheBlindsRiseEveryThreeHandsWithoutEnd(int hand, int level, long small, long big, long ante)
    {
        var structure = new InfinityBlindLevelStructure();

        Assert.Equal(level - 1, structure.FindCurrLevel(hand));
        Assert.Equal(new BlindLevel(level, small, big, ante), structure.FindCurrBlindLevel(hand));
    }

    /// <summary>
    /// Hand 531 has a big blind of 9 * 10^18. The next step, at 534, would be 10^19, above
    /// long.MaxValue, so the amount is held there instead of overflowing.
    /// </summary>
    [Theory]
    [InlineData(534)]
    [InlineData(int.MaxValue)]
    public void BlindsBeyondTheChipRangeStayAtTheLargestAmount(int hand)
    {
        var level = new InfinityBlindLevelStructure().FindCurrBlindLevel(hand);

        Assert.Equal(long.MaxValue, level.BigBlind);
        Assert.Equal(long.MaxValue / 2, level.SmallBlind);
        Assert.Equal(long.MaxValue / 20, level.Ante);
    }

    [Fact]
    public void ItListsNoLevelsAndHandsOutANewLevelEachCall()
    {
        var structure = new InfinityBlindLevelStructure();

        Assert.Equal(3, structure.IncreasePeriod);
        Assert.Equal(0, structure.GetLevelsCount());
        Assert.Equal(1000, structure.FindCurrLevel(3000));
        Assert.NotSame(structure.FindCurrBlindLevel(4), structure.FindCurrBlindLevel(4));
    }
}

/*
 * Checks one table's average, smallest and largest stack and its lookup of a player by seat id, on
 * tables built from bare stacks without any engine state.
 */
using PokerPlayObject.TableContext;
using TournamentContext;

namespace Game.Tests.TournamentContext;

public sealed class TournamentPokerTableTests
{
    private static TournamentPokerTable Table(params long[] stacks)
    {
        var table = new TournamentPokerTable();
        for (int i = 0; i < stacks.Length; i++) table.Players.Add(new StubPlayer("P" + i, stacks[i]));
        return table;
    }

    /// <summary>
    /// The average is cut to a whole number: 301 / 3 gives 100. Two stacks of long.MaxValue must
    /// average without overflow. An empty table gives 0, with the smallest at long.MaxValue and the
    /// largest at long.MinValue, so callers cannot read those two as real stacks.
    /// </summary>
    [Theory]
    [InlineData(new long[] { 100, 100, 101 }, 100, 100, 101)]
    [InlineData(new long[] { 7 }, 7, 7, 7)]
    [InlineData(new long[] { 0, 3, 0 }, 1, 0, 3)]
    [InlineData(new long[] { long.MaxValue, long.MaxValue }, long.MaxValue, long.MaxValue, long.MaxValue)]
    [InlineData(new long[] { }, 0, long.MaxValue, long.MinValue)]
    public void Stack_figures(long[] stacks, long avg, long min, long max)
    {
        var table = Table(stacks);
        Assert.Equal(avg, table.GetAvgStack());
        Assert.Equal(min, table.GetMinStack());
        Assert.Equal(max, table.GetMaxStack());
    }

    [Fact]
    public void A_player_is_found_by_the_id_of_its_seat()
    {
        var table = Table(1, 2, 3);
        table.Players[0].SetPlayerSeat(new TableSeat(4));
        table.Players[1].SetPlayerSeat(new TableSeat(2));
        // Shares seat id 4 with the first player, so the lookup must return the earlier one in
        // list order; id 0 matches nobody and gives null.
        table.Players[2].SetPlayerSeat(new TableSeat(4));

        Assert.Same(table.Players[0], table.FindPlayerWithSeatId(4));
        Assert.Same(table.Players[1], table.FindPlayerWithSeatId(2));
        Assert.Null(table.FindPlayerWithSeatId(0));
    }
}

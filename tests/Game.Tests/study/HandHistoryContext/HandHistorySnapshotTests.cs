/*
 * Checks two rules of the hand-history records that the recorder and viewer rely on: when two
 * player snapshots count as one player, and how the street helpers step. Both are theories over
 * plain values, with no engine or event system involved. The equality rule matters because
 * snapshots serve as dictionary keys for bets and wins.
 */
using HandHistoryContext;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.TableContext;
using State = global::HandHistoryContext.HandHistoryTradeState.State;

namespace Game.Tests.HandHistoryContext;

public sealed class HandHistorySnapshotTests
{
    [Theory]
    // Same kind on the same seat (or both without one) is one player, whatever else differs.
    [InlineData(PlayerType.AIPlayer, 3, PlayerType.AIPlayer, 3, true)]
    [InlineData(PlayerType.AIPlayer, -1, PlayerType.AIPlayer, -1, true)]
    [InlineData(PlayerType.AIPlayer, 3, PlayerType.AIPlayer, 4, false)]
    [InlineData(PlayerType.AIPlayer, 3, PlayerType.RealPlayer, 3, false)]
    [InlineData(PlayerType.AIPlayer, 3, PlayerType.AIPlayer, -1, false)]
    public void SnapshotsAreOnePlayerByKindAndSeat(PlayerType firstType, int firstSeat, PlayerType secondType, int secondSeat, bool same)
    {
        // The two snapshots differ in card slots, name and chips, so an equal result can only come
        // from kind and seat.
        var first = new HandHistoryPlayer(2) { PlayerType = firstType, PlayerSeat = Seat(firstSeat), PlayerName = "X", ChipsCount = 10 };
        var second = new HandHistoryPlayer(0) { PlayerType = secondType, PlayerSeat = Seat(secondSeat), PlayerName = "Y", ChipsCount = 20 };

        Assert.Equal(same, first.Equals(second));
        // Unequal players may share a hash code, so hashes are compared only for equal ones.
        if (same) Assert.Equal(first.GetHashCode(), second.GetHashCode());
    }

    /// <summary>
    /// A negative id stands for no seat. Each call builds a new TableSeat, so seat 3 must equal
    /// seat 3 by value.
    /// </summary>
    private static TableSeat? Seat(int id) => id < 0 ? null : new TableSeat(id);

    /// <summary>
    /// Steps clamp at the ends, so River is followed by River; a value outside the enum, such as 7
    /// or -1, gives Preflop in both directions.
    /// </summary>
    [Theory]
    [InlineData(State.Preflop, State.Preflop, State.Flop)]
    [InlineData(State.Flop, State.Preflop, State.Turn)]
    [InlineData(State.Turn, State.Flop, State.River)]
    [InlineData(State.River, State.Turn, State.River)]
    [InlineData((State)7, State.Preflop, State.Preflop)]
    [InlineData((State)(-1), State.Preflop, State.Preflop)]
    public void StreetsStepWithinPreflopAndRiver(State street, State previous, State next)
    {
        Assert.Equal(previous, HandHistoryTradeState.GetPrevState(street));
        Assert.Equal(next, HandHistoryTradeState.GetNextState(street));
    }
}

/*
 * Plays one two-player Lowball hand with a stacked deck and checks what the recorder kept of it.
 * The four betting rounds are stored under the street names Preflop to River, with a draw before
 * each of the last three. The board therefore stays empty, and the players' cards differ between
 * streets instead.
 */
using Game.Tests.PokerPlayObject.DealerContext;
using Game.Tests.PokerPlayObject.DealerContext.LowBall;
using GlobalDataContext;
using static Game.Tests.HandHistoryContext.HistoryProbe;
using State = global::HandHistoryContext.HandHistoryTradeState.State;

namespace Game.Tests.HandHistoryContext;

[Collection("Engine")]
public sealed class HandHistoryLowballTests
{
    [Fact]
    public void EachRoundIsAStreetHoldingTheCardsOfThatRound()
    {
        using var table = new DealerTable(PokerGameType.LowBall, 4, recordView: false);
        var recorder = AddRecorder(table);
        var a = table.Seat(0, "A", 1000);
        table.Seat(1, "B", 1000);
        table.ButtonAfter(1);
        // A draws to his King, then to the Eight he got for it; B keeps his two pair throughout.
        int draws = 0;
        // Index 4 is the last card. The first draw swaps Kd for 8d, the second 8d for 6h, and the
        // third keeps the hand, so Turn and River show the same cards.
        a.DrawPolicy = _ => ++draws switch { 1 or 2 => new List<int> { 4 }, _ => new List<int>() };
        StackedDeck.Stack(table.Dealer.PlayingDeck, new[] { "2c 3s 4h 7d Kd", "Kh Ks Qs Qd Jc" }, "8d 6h");

        table.StartHand();
        table.PlayToEnd();

        var record = recorder.GetHandHistory(0)!;
        string[] handOfA(State street) => Text(record.PlayersInTrade[street]).Where(p => p.StartsWith("A@", StringComparison.Ordinal)).ToArray();
        Assert.Equal(new[] { "A@0 980 2c 3s 4h 7d Kd" }, handOfA(State.Preflop));
        Assert.Equal(new[] { "A@0 980 2c 3s 4h 7d 8d" }, handOfA(State.Flop));
        Assert.Equal(new[] { "A@0 980 2c 3s 4h 7d 6h" }, handOfA(State.Turn));
        Assert.Equal(new[] { "A@0 980 2c 3s 4h 7d 6h" }, handOfA(State.River));
        Assert.Equal(State.River, record.LastTradeState);
        // A bank is the pot at the start of the round: 0 first, then 2 x 20 = 40, unchanged
        // because nobody bets later.
        Assert.Equal(new long[] { 0, 40, 40, 40 }, new[] { State.Preflop, State.Flop, State.Turn, State.River }.Select(s => record.TradeBanks[s]));
        Assert.Equal("-- -- -- -- --", Board(record));
        Assert.Equal(State.River, record.OpenCardsTradeState);
        Assert.Equal(new[] { "A 40" }, Amounts(record.PlayerWins));
    }
}

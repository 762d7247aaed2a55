/*
 * Plays scripted hands on a DealerTable and checks the record that HandHistory builds from the
 * dealer's events. Each test adds the recorder before the first StartHand, seats players with
 * stacked cards or scripted answers, plays to the end and compares the record as text through the
 * HistoryProbe helpers. Players without a script check or call. The blinds are 10 and 20, which
 * explains most of the amounts. Events travel through the static ZEPEventSystem, so a test can
 * also send or watch them directly.
 */
using Core.Context;
using Game.Tests.PokerPlayObject.DealerContext;
using GlobalDataContext;
using HandHistoryContext;
using PokerPlayObject.DealerContext;
using PokerPlayObject.DealerContext.CommonStates;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayingDeckContext.SceneCardsContainer;
using static Game.Tests.HandHistoryContext.HistoryProbe;
using State = global::HandHistoryContext.HandHistoryTradeState.State;

namespace Game.Tests.HandHistoryContext;

[Collection("Engine")]
public sealed class HandHistoryRecordingTests
{
    private const string DryBoard = "Ah Kc 3d 9s Td";

    /// <summary>
    /// Kept in playing order, because the bank checks compare by position and AllStreets[1..]
    /// stands for the streets after the preflop.
    /// </summary>
    private static readonly State[] AllStreets = { State.Preflop, State.Flop, State.Turn, State.River };

    [Theory]
    // Set of Aces over set of Kings; the board has two low cards, so Hi-Lo has no low half.
    [InlineData(PokerGameType.NoLimitHoldem, "As Ad", "Ks Kd", "7c 2h", "-- --")]
    [InlineData(PokerGameType.PotLimitOmaha, "As Ad Qc Jc", "Ks Kd 8h 8s", "7c 7h 6s 6d", "-- -- -- --")]
    [InlineData(PokerGameType.HiLoOmaha, "As Ad Qc Jc", "Ks Kd 8h 8s", "7c 7h 6s 6d", "-- -- -- --")]
    public void CheckedDownHandIsRecordedStreetByStreet(PokerGameType variant, string holeA, string holeB, string holeC, string noCards)
    {
        using var table = new DealerTable(variant, 4, recordView: false);
        var recorder = AddRecorder(table);
        table.Seat(0, "A", 1000);
        table.Seat(1, "B", 1000);
        table.Seat(2, "C", 1000);
        table.ButtonAfter(2); // A has the button, B the small blind, C the big
        table.StackDeck(new Dictionary<int, string> { [0] = holeA, [1] = holeB, [2] = holeC }, DryBoard);

        table.StartHand();
        table.PlayToEnd();

        Assert.Equal(1, recorder.GetHandHistoryLength());
        var record = recorder.GetHandHistory(0)!;
        // Each player pays 20 before the flop and nothing later, so the stack is 1000 - 20 = 980
        // on all four streets.
        var players = new[] { $"A@0 980 {holeA}", $"B@1 980 {holeB}", $"C@2 980 {holeC}" };
        foreach (var street in AllStreets) Assert.Equal(players, Text(record.PlayersInTrade[street]));
        // Each street's bets are taken before they go into the pot.
        Assert.Equal(new[] { "A 20", "B 20", "C 20" }, Amounts(record.BetHistory[State.Preflop]));
        foreach (var street in AllStreets[1..]) Assert.Equal(new[] { "A 0", "B 0", "C 0" }, Amounts(record.BetHistory[street]));
        // A street's bank is the pot before its own bets: 0 preflop, then 3 x 20 = 60.
        Assert.Equal(new long[] { 0, 60, 60, 60 }, AllStreets.Select(s => record.TradeBanks[s]));
        Assert.Equal(DryBoard, Board(record));
        Assert.Equal(State.River, record.LastTradeState);

        Assert.True(record.OpenCardInitialized);
        Assert.Equal(State.River, record.OpenCardsTradeState);
        Assert.Equal(players, Text(record.OpenCardsPlayers));
        // The winner is stored with the stack after the payout, 980 + 60 = 1040, and with hidden
        // cards; noCards has one "--" for each hole card of the variant.
        Assert.Equal(new[] { $"A@0 1040 {noCards}" }, Text(record.PlayerWins.Keys));
        Assert.Equal(new[] { "A 60" }, Amounts(record.PlayerWins));
        Assert.NotNull(record.WinnerCardsDTO);
    }

    /// <summary>
    /// A folds without a bet and B gives up the small blind, so C wins unseen. Streets that were
    /// not reached must have no key at all, rather than an empty entry.
    /// </summary>
    [Fact]
    public void HandFoldedBeforeTheFlopHasNoBoardAndNoShownCards()
    {
        using var table = new DealerTable(PokerGameType.NoLimitHoldem, 4, recordView: false);
        var recorder = AddRecorder(table);
        table.Seat(0, "A", 1000).Then(BetAnswerType.Fold);
        table.Seat(1, "B", 1000).Then(BetAnswerType.Fold);
        table.Seat(2, "C", 1000);
        table.ButtonAfter(2);

        table.StartHand();
        table.PlayToEnd();

        var record = recorder.GetHandHistory(0)!;
        Assert.Equal(new[] { State.Preflop }, record.TradeBanks.Keys);
        Assert.Equal(new[] { State.Preflop }, record.BetHistory.Keys);
        Assert.Equal(new[] { State.Preflop }, record.PlayersInTrade.Keys);
        // Folds keep their bets; the folders follow the players still in a pot.
        Assert.Equal(new[] { "A 0", "B 10", "C 20" }, Amounts(record.BetHistory[State.Preflop]));
        Assert.Equal(new[] { "C", "A", "B" }, record.PlayersInTrade[State.Preflop].Select(p => p.PlayerName));
        Assert.Equal("-- -- -- -- --", Board(record));
        Assert.False(record.OpenCardInitialized);
        // Preflop is simply the value left when no cards are opened; OpenCardInitialized is what
        // tells the two cases apart.
        Assert.Equal(State.Preflop, record.OpenCardsTradeState);
        Assert.Empty(record.OpenCardsPlayers);
        Assert.Null(record.WinnerCardsDTO);
        Assert.Equal(new[] { "C" }, record.PlayerWins.Keys.Select(p => p.PlayerName));
    }

    [Fact]
    public void TwoPotsOfOnePlayerAddUpAndAnAllInPlayerStaysInTheHand()
    {
        using var table = new DealerTable(PokerGameType.NoLimitHoldem, 4, recordView: false);
        var recorder = AddRecorder(table);
        var winnerCards = new List<WinnerCardsEventDTO>();
        // Collects the winner events alongside the recorder, so that the stored object can be
        // compared by reference with the first one sent.
        ZEPEventSystem.Instance.AddEventConsumer(DealerEventIds.WinnerCardsEvent, value =>
        {
            winnerCards.Add((WinnerCardsEventDTO)value!);
            return false;
        });
        // C goes all-in for 100 from the big blind; A bets 100 on the flop into the side pot, B calls.
        table.Seat(0, "A", 1000).Then(BetAnswerType.Call, 20).Then(BetAnswerType.Call, 80).Then(BetAnswerType.Raise, 100);
        table.Seat(1, "B", 1000);
        table.Seat(2, "C", 100).Then(BetAnswerType.AllIn, 80);
        table.ButtonAfter(2);
        table.StackDeck(new Dictionary<int, string> { [0] = "As Ad", [1] = "Ks Kd", [2] = "Qs Qd" }, DryBoard);

        table.StartHand();
        table.PlayToEnd();

        var record = recorder.GetHandHistory(0)!;
        Assert.Equal(new[] { "A 100", "B 100", "C 100" }, Amounts(record.BetHistory[State.Preflop]));
        // On the flop C has no bet but is still in the main pot, listed with the pots' members.
        Assert.Equal(new[] { "A 100", "B 100" }, Amounts(record.BetHistory[State.Flop]));
        // A and B have paid 100 on each of two streets, 1000 - 200 = 800, while C has been at 0
        // since the all-in.
        Assert.Equal(new[] { "A@0 800 As Ad", "B@1 800 Ks Kd", "C@2 0 Qs Qd" }, Text(record.PlayersInTrade[State.Flop]));
        Assert.Equal(new[] { "A@0 900 As Ad", "B@1 900 Ks Kd", "C@2 0 Qs Qd" }, Text(record.PlayersInTrade[State.Preflop]));
        // The main pot is 3 x 100 = 300 and the side pot 2 x 100 = 200, so the bank reads 500 from
        // the turn on. A wins both, and they must merge into a single entry of 500.
        Assert.Equal(new long[] { 0, 300, 500, 500 }, AllStreets.Select(s => record.TradeBanks[s]));
        Assert.Equal(new[] { "A 500" }, Amounts(record.PlayerWins));
        // Both pots were contested at the river; the first record is kept.
        Assert.Equal(2, winnerCards.Count);
        Assert.Same(winnerCards[0], record.WinnerCardsDTO);
    }

    [Fact]
    public void HiLoHalvesWonByTwoPlayersAreTwoEntries()
    {
        using var table = new DealerTable(PokerGameType.HiLoOmaha, 4, recordView: false);
        var recorder = AddRecorder(table);
        table.Seat(0, "A", 1000);
        table.Seat(1, "B", 1000);
        table.ButtonAfter(1);
        // A's set of Kings takes the high half, B's Eight-low the low half.
        table.StackDeck(new Dictionary<int, string> { [0] = "Ks Kd Qs Qd", [1] = "Ah 2h Jd Jh" }, "Kc 7s 8d 5h Tc");

        table.StartHand();
        table.PlayToEnd();

        var wins = recorder.GetHandHistory(0)!.PlayerWins;
        // The pot of 2 x 20 = 40 splits into two halves of 20. Sorting makes the check independent
        // of which half is paid first.
        Assert.Equal(new[] { "A 20", "B 20" }, Amounts(wins).Order());
    }

    [Fact]
    public void HistoryStartsWithTheFirstHandAndKeepsFinishedHandsUnchanged()
    {
        using var table = new DealerTable(PokerGameType.NoLimitHoldem, 4, recordView: false);
        var recorder = AddRecorder(table);
        var events = ZEPEventSystem.Instance;
        // Viewers find the recorder by asking for this service, so the answer has to be the same
        // instance.
        Assert.Same(recorder, ZEPQuestionSystem.Instance.Question<HandHistory>(HandHistory.HandHistoryService));
        var a = table.Seat(0, "A", 1000);
        table.Seat(1, "B", 1000);
        table.ButtonAfter(1);

        // Nothing is recorded before the first hand, not even from events that need no hand to ask.
        foreach (var id in new[] { DealerEventIds.PreflopTradeEnd, DealerEventIds.FlopTradeEvent, DealerEventIds.TurnTradeEvent, DealerEventIds.RiverTradeEndEvent })
            events.SendEvent(id, null);
        events.SendEvent(DealerEventIds.ShowPlayerCardEvent, a);
        events.SendEvent(DealerEventIds.PlayerWinChips, new PlayerWinEventDTO { WinPlayer = a, ChipsCount = 5 });
        events.SendEvent(DealerEventIds.WinnerCardsEvent, new WinnerCardsEventDTO());
        // Events without a hand must neither throw nor create a record, and asking for index 0 of
        // an empty history gives null.
        Assert.Equal(0, recorder.GetHandHistoryLength());
        Assert.Null(recorder.GetHandHistory(0));

        table.StartHand();
        table.PlayToEnd();
        // Saved as text because the record is an object that could change later; comparing the
        // object with itself would prove nothing.
        string first = Dump(recorder.GetHandHistory(0)!);
        table.StartHand();
        Assert.Equal(2, recorder.GetHandHistoryLength());
        // The new record exists as soon as the hand starts, but holds no street until one has been
        // recorded.
        Assert.Empty(recorder.GetHandHistory(1)!.PlayersInTrade);
        table.PlayToEnd();

        Assert.Equal(first, Dump(recorder.GetHandHistory(0)!));
        Assert.NotEqual(first, Dump(recorder.GetHandHistory(1)!));
        // With two records the valid indexes are 0 and 1; those just outside, on either side, give
        // null instead of an exception.
        Assert.Null(recorder.GetHandHistory(-1));
        Assert.Null(recorder.GetHandHistory(2));
    }
}

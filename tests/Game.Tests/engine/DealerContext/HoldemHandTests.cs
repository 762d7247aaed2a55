/*
 * Plays whole hold'em hands on a DealerTable and compares what it recorded with hand-worked
 * results. A test seats players, scripts the bets that matter, places the button, stacks the deck,
 * then calls StartHand and PlayToEnd. After that it reads the Journal for bets, Events for what
 * the dealer announced, View for what was shown, and the stacks for the money. Unless a test sets
 * its own, the blinds come to 10 and 20, and the expected amounts rest on them.
 */
using GlobalDataContext;
using PokerPlayObject.DealerContext;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.TableContext;

namespace Game.Tests.PokerPlayObject.DealerContext;

[Collection("Engine")]
public sealed class HoldemHandTests
{
    /// <summary>
    /// Keyed by seat. On DryBoard seat 0 makes three aces, seat 1 stays at a pair of kings and seat
    /// 2 has only a high card, so the winner and the order of the hands are known.
    /// </summary>
    private static readonly Dictionary<int, string> AcesKingsRags = new() { [0] = "As Ad", [1] = "Ks Kd", [2] = "7c 2h" };
    private const string DryBoard = "Ah 8c 3d 9s Td";

    /// <summary>
    /// Drops the ante entries, so the expected lists start with the blinds.
    /// </summary>
    private static string[] Bets(DealerTable table) =>
        table.Journal.Where(j => !j.EndsWith(":Ante", StringComparison.Ordinal)).ToArray();

    /// <summary>
    /// Takes each letter of names as one player's name, so "ABC" gives three stacks in that order.
    /// </summary>
    private static long[] Stacks(DealerTable table, string names) => names.Select(n => table.Stack(n.ToString())).ToArray();

    [Fact]
    public void CheckedDownHandIsDealtBetAndPaidStreetByStreet()
    {
        using var table = new DealerTable(PokerGameType.NoLimitHoldem, 4);
        table.Seat(0, "A", 1000);
        table.Seat(1, "B", 1000);
        table.Seat(2, "C", 1000);
        table.ButtonAfter(2); // the button goes to A, B posts the small blind, C the big
        table.StackDeck(AcesKingsRags, DryBoard);

        table.StartHand();
        table.PlayToEnd();

        // Two blinds, then three bets on each of four streets, 14 entries. Checks and calls are
        // both recorded as Bet.
        Assert.Equal(new[]
        {
            "B:SmallBlind", "C:BigBlind", "A:Bet", "B:Bet", "C:Bet",
            "B:Bet", "C:Bet", "A:Bet", "B:Bet", "C:Bet", "A:Bet", "B:Bet", "C:Bet", "A:Bet",
        }, Bets(table));
        // Each player puts in the big blind of 20 and nothing later, so the pot is 60 and A ends
        // with 980 + 60.
        Assert.Equal(new long[] { 1040, 980, 980 }, Stacks(table, "ABC"));
        Assert.Equal(new[]
        {
            "PreflopTradeEnd ", "FlopTradeEvent ", "TurnTradeEvent ", "RiverTradeEndEvent ",
            "ShowPlayerCardEvent A", "ShowPlayerCardEvent B", "ShowPlayerCardEvent C",
            "PlayerWinChips A 60", "WinnerCardsEvent 0:0,0:1/0,3,4", "TradeEndEvent ",
        }, table.Events);
        // Every player sees the deal one card a pass from the button, then the board street by street.
        var cards = table.View.Where(v => v.StartsWith("AnimateCard", StringComparison.Ordinal) || v.StartsWith("Create", StringComparison.Ordinal) && !v.StartsWith("CreateNewPlayer", StringComparison.Ordinal)).ToList();
        // With no human at the table the hole cards are turned up only at the showdown, so the
        // CreatePlayerCard entries come after the river.
        Assert.Equal(new[]
        {
            "AnimateCard 0:0", "AnimateCard 1:0", "AnimateCard 2:0", "AnimateCard 0:1", "AnimateCard 1:1", "AnimateCard 2:1",
            "CreateFlopCard Ah 8c 3d", "CreateTurnCard 9s", "CreateRiverCard Td",
            "CreatePlayerCard 0:0 As True", "CreatePlayerCard 0:1 Ad True", "CreatePlayerCard 1:0 Ks True",
            "CreatePlayerCard 1:1 Kd True", "CreatePlayerCard 2:0 7c True", "CreatePlayerCard 2:1 2h True",
        }, cards);
        // The part before the slash is seat:card, the part after it the board positions. Both aces
        // of seat 0 play with positions 0, 3 and 4, the Ah, 9s and Td.
        Assert.Equal(new[] { "DisableAllCards", "EnableWinnerCards 0:0,0:1/0,3,4" },
            table.View.Where(v => v.StartsWith("DisableAllCards", StringComparison.Ordinal) || v.StartsWith("EnableWinner", StringComparison.Ordinal)));
    }

    [Theory]
    // Three-handed: the button acts first preflop and last after it.
    [InlineData(3, "B:SmallBlind C:BigBlind A:Bet B:Bet C:Bet B:Bet C:Bet A:Bet")]
    // Heads-up: the button posts the small blind, acts first preflop and last on every later street.
    [InlineData(2, "A:SmallBlind B:BigBlind A:Bet B:Bet B:Bet A:Bet")]
    public void ActionStartsAfterTheBigBlindPreflopAndAfterTheButtonLater(int players, string preflopAndFlop)
    {
        using var table = new DealerTable(PokerGameType.NoLimitHoldem, 4);
        for (int seat = 0; seat < players; seat++) table.Seat(seat, ((char)('A' + seat)).ToString(), 1000);
        // The button moves on from seat 3 and wraps to seat 0, so A has it in both cases.
        table.ButtonAfter(3);

        table.StartHand();
        table.PlayToEnd();

        var expected = preflopAndFlop.Split(' ');
        Assert.Equal(expected, Bets(table).Take(expected.Length));
        // The expected text stops after the flop. Turn and river add one bet per player each, so
        // three players make 8 + 6 = 14 entries and two make 6 + 4 = 10.
        Assert.Equal(expected.Length + 2 * players, Bets(table).Length);
    }

    [Fact]
    public void ShortSmallBlindAllInLeavesTheFirstActionAfterTheBigBlind()
    {
        using var table = new DealerTable(PokerGameType.NoLimitHoldem, 4);
        table.Seat(0, "A", 1000);
        // 5 chips do not cover the small blind of 10, so B is all-in on posting it and is asked
        // for nothing more, while D still opens the betting.
        table.Seat(1, "B", 5);
        table.Seat(2, "C", 1000);
        table.Seat(3, "D", 1000);
        table.ButtonAfter(3);
        table.StackDeck(new Dictionary<int, string> { [1] = "As Ad" }, DryBoard);

        table.StartHand();
        table.PlayToEnd();

        Assert.Equal(new[] { "B:SmallBlind", "C:BigBlind", "D:Bet", "A:Bet", "C:Bet", "C:Bet", "D:Bet", "A:Bet" }, Bets(table).Take(8));
        // B's 5 from each of four players, the rest of the calls among the other three.
        Assert.Equal("PlayerWinChips B 20", table.Events.First(e => e.StartsWith("PlayerWinChips", StringComparison.Ordinal) && e.Contains('B')));
        // No chip may appear or vanish when the pot is split: three stacks of 1000 and B's 5.
        Assert.Equal(3000 + 5, Stacks(table, "ABCD").Sum());
    }

    [Fact]
    public void BigBlindAllInOnTheAnteIsNotAskedAndTheDealFollows()
    {
        using var table = new DealerTable(PokerGameType.NoLimitHoldem, 4, ante: 10);
        table.Seat(0, "A", 1000);
        table.Seat(1, "B", 1000);
        // The ante of 10 takes C's whole stack. C would post the big blind, but the journal must
        // go from B's small blind straight to D's bet.
        table.Seat(2, "C", 10);
        table.Seat(3, "D", 1000);
        table.ButtonAfter(3);

        table.StartHand();
        table.PlayToEnd();

        Assert.Equal(new[] { "A:Ante", "B:Ante", "C:Ante", "D:Ante", "B:SmallBlind", "D:Bet", "A:Bet", "B:Bet" }, table.Journal.Take(8));
        Assert.Equal(3010, Stacks(table, "ABCD").Sum());
    }

    [Fact]
    public void EverybodyFoldingPreflopEndsTheHandAtOnceWithoutShowingCards()
    {
        using var table = new DealerTable(PokerGameType.NoLimitHoldem, 4);
        // The scripted amount is what the player adds now. A puts in 100, the blinds 10 and 20, so
        // A collects 130 and ends with 1000 - 100 + 130.
        var human = table.Seat(0, "A", 1000, PlayerType.RealPlayer).Then(BetAnswerType.Raise, 100);
        table.Seat(1, "B", 1000).Then(BetAnswerType.Fold);
        table.Seat(2, "C", 1000).Then(BetAnswerType.Fold);
        table.ButtonAfter(2);
        var states = new List<string>();

        table.StartHand();
        // State names are gathered on every frame because the journal and the events would not
        // show a passing visit to the state that must be skipped.
        table.PlayToEnd(eachFrame: () => states.Add(table.StateName));

        Assert.Equal(1030, human.GetChipsCount());
        Assert.Equal(new[] { "PreflopTradeEnd ", "PlayerWinChips A 130", "TradeEndEvent " }, table.Events);
        Assert.DoesNotContain(table.View, v => v.StartsWith("CreateFlopCard", StringComparison.Ordinal));
        Assert.DoesNotContain("PreflopTrade/TradeEnd", states);
        Assert.Equal(1, GlobalDataStorage.Instance.Statistic.PlayerWinHandNumber);
    }

    [Fact]
    public void ExcessOverAShortAllInIsReturnedFirstAndIsNoWonHand()
    {
        using var table = new DealerTable(PokerGameType.NoLimitHoldem, 4);
        table.Seat(0, "A", 100).Then(BetAnswerType.AllIn, 100);
        // B has already posted 10, so 290 more makes 300 against A's 100. The 200 that nobody
        // matched goes back to B, and A plays for 100 + 100 + 20 = 220.
        table.Seat(1, "B", 1000, PlayerType.RealPlayer).Then(BetAnswerType.Raise, 290);
        table.Seat(2, "C", 1000).Then(BetAnswerType.Fold);
        table.ButtonAfter(2);
        table.StackDeck(AcesKingsRags, DryBoard);

        table.StartHand();
        table.PlayToEnd();

        Assert.Equal(new[] { "B 200", "A 220" }, table.EventsOf(DealerEventIds.PlayerWinChips));
        Assert.Equal(new long[] { 220, 900, 980 }, Stacks(table, "ABC"));
        // Only A's pot is won with cards. B, the human, just gets chips back, so the count of won
        // hands must stay at 0.
        Assert.Single(table.EventsOf(DealerEventIds.WinnerCardsEvent));
        Assert.Equal(0, GlobalDataStorage.Instance.Statistic.PlayerWinHandNumber);
        // The pot labels after the preflop split, then each payment and the labels of what is left.
        string[] labels = { "RemoveAllBankToPlayer", "AnimateBankToPlayer", "RefreshTotalInfo", "ClearBankInfo", "RefreshBankInfo" };
        var shown = table.View.Where(v => labels.Any(l => v.StartsWith(l, StringComparison.Ordinal))).ToList();
        // The entries read as index, number of pots and amount: the unmatched 200 comes first, the
        // contested 220 second.
        Assert.Contains("ClearBankInfo|RefreshBankInfo 0/2 200|RefreshBankInfo 1/2 220", string.Join("|", shown));
        // Skips to the first payment. The total shown falls from 220 to 0 as the pots leave, and
        // the labels are renumbered, so the pot that was 1/2 becomes 0/1.
        Assert.Equal(new[]
        {
            "RemoveAllBankToPlayer", "AnimateBankToPlayer 1 200", "RefreshTotalInfo 220", "ClearBankInfo", "RefreshBankInfo 0/1 220",
            "RemoveAllBankToPlayer", "AnimateBankToPlayer 0 220", "RefreshTotalInfo 0", "ClearBankInfo",
            "RemoveAllBankToPlayer", "RefreshTotalInfo 0", "ClearBankInfo", "RefreshTotalInfo 0", "ClearBankInfo",
        }, shown.SkipWhile(v => v != "RemoveAllBankToPlayer"));
        // The hand was decided by the all-in: the chances were shown, and the hands before the flop.
        Assert.Contains(table.View, v => v.StartsWith("ShowAllInChance 0 8", StringComparison.Ordinal));
    }

    [Fact]
    public void PlayersBustedInOneHandGoOutFewestChipsBeforeTheHandFirst()
    {
        using var table = new DealerTable(PokerGameType.NoLimitHoldem, 4);
        table.Seat(0, "A", 1500).Then(BetAnswerType.AllIn, 1500);
        // 790 is the rest of B's 800 after the small blind. A, on the button, has posted nothing
        // and goes all-in for the full 1500.
        table.Seat(1, "B", 800).Then(BetAnswerType.AllIn, 790);
        table.Seat(2, "C", 5000);
        table.ButtonAfter(2);
        table.StackDeck(new Dictionary<int, string> { [0] = "Ks Kd", [1] = "Qs Qd", [2] = "As Ad" }, DryBoard);

        table.StartHand();
        table.PlayToEnd();

        // C's aces beat both. B started the hand with 800 and A with 1500, so B goes out first,
        // and C ends with 1500 + 800 + 5000 = 7300.
        Assert.Equal(new[] { "B", "A" }, table.EventsOf(TableEventIds.RemoveLosePlayer));
        Assert.Equal(new[] { "B", "A" }, table.Tournament.LoosePlayers.Select(p => p.GetPlayerName()));
        Assert.Equal(new[] { "C" }, table.Information.TablePlayers.Values.Select(p => p.GetPlayerName()));
        Assert.Equal(7300, table.Stack("C"));
    }

    [Fact]
    public void AllInWithNobodyLeftToCallShowsNoChances()
    {
        using var table = new DealerTable(PokerGameType.NoLimitHoldem, 4);
        table.Seat(0, "A", 2000).Then(BetAnswerType.AllIn, 2000);
        table.Seat(1, "B", 1000).Then(BetAnswerType.Fold);
        table.Seat(2, "C", 1000).Then(BetAnswerType.Fold);
        table.ButtonAfter(2);

        table.StartHand();
        table.PlayToEnd();

        Assert.DoesNotContain(table.View, v => v.StartsWith("ShowAllInChance", StringComparison.Ordinal));
        // A takes back the 2000 and wins the blinds of 10 and 20.
        Assert.Equal(2030, table.Stack("A"));
    }

    [Fact]
    public void ThreeWayTieSharesThePotWithTheOddChipToTheLastListed()
    {
        // With both blinds at 0 the pot is just four antes of 25. That is 100 chips for three
        // winners, 33 each with one left over.
        using var table = new DealerTable(PokerGameType.NoLimitHoldem, 4, smallBlind: 0, bigBlind: 0, ante: 25);
        foreach (var (seat, name) in new[] { (0, "A"), (1, "B"), (2, "C") }) table.Seat(seat, name, 1000);
        table.Seat(3, "D", 1000).Then(BetAnswerType.Fold);
        table.ButtonAfter(3);
        table.StackDeck(new Dictionary<int, string>(), "As Ks Qs Js Ts");

        table.StartHand();
        table.PlayToEnd();

        // The events carry the even share for each winner. The odd chip shows only in C's stack:
        // 975 + 34 = 1009, against 975 + 33 = 1008 for A and B.
        Assert.Equal(new[] { "A 33", "B 33", "C 33" }, table.EventsOf(DealerEventIds.PlayerWinChips));
        Assert.Equal(new long[] { 1008, 1008, 1009, 975 }, Stacks(table, "ABCD"));
        // The board makes every winner's hand; each winner lists all five places.
        Assert.Equal("/0,1,2,3,4,0,1,2,3,4,0,1,2,3,4", table.EventsOf(DealerEventIds.WinnerCardsEvent).Single());
    }

    [Fact]
    public void HumanSeesItsCardsAndHandAndAWonPotCountsItsHandAndEachBeatenCategoryOnce()
    {
        using var table = new DealerTable(PokerGameType.NoLimitHoldem, 4);
        table.Seat(0, "A", 1000, PlayerType.RealPlayer);
        table.Seat(1, "B", 1000);
        table.Seat(2, "C", 1000);
        table.ButtonAfter(2);
        table.StackDeck(AcesKingsRags, DryBoard);

        table.StartHand();
        table.PlayToEnd();

        // Face up as they are dealt; the hand's name after the deal and after each street.
        Assert.Equal(new[] { "CreatePlayerCard 0:0 As True", "CreatePlayerCard 0:1 Ad True", "UpdatePlayerCombination OnePair" },
            table.View.SkipWhile(v => !v.StartsWith("CreatePlayerCard", StringComparison.Ordinal)).Take(3));
        // Entries ending in a dash name no hand and are left out. The pair of aces becomes three
        // of a kind on the flop and stays so on the turn and river.
        Assert.Equal(new[] { "OnePair", "ThreeOfKind", "ThreeOfKind", "ThreeOfKind" },
            table.View.Where(v => v.StartsWith("UpdatePlayerCombination", StringComparison.Ordinal) && !v.EndsWith('-')).Select(v => v.Split(' ')[1]));
        var statistic = GlobalDataStorage.Instance.Statistic;
        // The win counts once as a hand and once as three of a kind, and B's kings count as a
        // beaten pair. A's own pair before the flop is not counted, because only the final hand
        // matters.
        Assert.Equal(new[] { 1, 1, 1, 0 },
            new[] { statistic.PlayerWinHandNumber, statistic.ThreeOfKindCombination, statistic.WinOnePairNumber, statistic.OnePairCombination });
    }

    [Fact]
    public void DealWaitsBetweenCardsAndAfterTheLastAsTheTimingsSay()
    {
        using var table = new DealerTable(PokerGameType.NoLimitHoldem, 2, timings: """{"CardBetweenTime":1,"CardDistributionTime":2}""");
        table.Seat(0, "A", 1000);
        table.Seat(1, "B", 1000);
        var waits = new List<int>();
        int animated = 0;

        table.StartHand();
        table.PlayToEnd(eachFrame: () =>
        {
            if (table.StateName != "PreflopTrade/CardDistributionAnimationWait") return;
            int cards = table.View.Count(v => v.StartsWith("AnimateCard", StringComparison.Ordinal));
            // A new card on the view opens a new counter. The first waiting frame must already
            // have a card to show, or there would be no counter to raise below.
            if (cards != animated) waits.Add(0);
            animated = cards;
            waits[^1]++;
        });

        // Four frames of 0.25 s for each second between cards; 2.1 s after the last one.
        Assert.Equal(new[] { 3, 3, 3, 8 }, waits);
    }
}

/*
 * Tests how a dealer state turns player answers into bookings, sounds and table events. Each test
 * seats ScriptedPlayers through NewRound, which builds a TradeFixture around the dealer's own
 * CurrentHandTrade, so what the state books can be read back from the table. Some tests then let
 * dealer frames ask the players, while others hand an answer straight to the state through Book.
 * Sounds are picked out of the log and events are recorded as short texts, both into lists that
 * the tests compare.
 */
using GameScenes;
using Core.Context;
using Core.JSON;
using GlobalDataContext;
using Game.Tests.PokerPlayObject.CurrentHandContext;
using Platform;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.DealerContext;
using PokerPlayObject.DealerContext.CommonStates;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.TableContext;
using SoundContext;
using PokerPlayObject.PlayingDeckContext.SceneCardsContainer;
using UI.PlayUI;
using static Game.Tests.PokerPlayObject.CardNotation;

namespace Game.Tests.PokerPlayObject.DealerContext;

/// <summary>
/// The tests replace process-wide things such as Log.Sink and the question and event singletons;
/// sharing one xUnit collection keeps them from running in parallel with other tests in it.
/// </summary>
[Collection("Engine")]
public sealed class BettingStepTests : IDisposable
{
    /// <summary>
    /// A played sound shows up here as a log message with this prefix, and the rest of the message
    /// is the clip id that ends up in _sounds.
    /// </summary>
    private const string MissingClip = "NOT FOUND AUDIO CLIP WITH ID: ";

    private readonly HeadlessHost _host = new();
    private readonly ILogSink _previousSink = Log.Sink;
    private readonly List<string> _sounds = new();
    private readonly List<string> _events = new();
    private readonly StartTournamentSettingsDto _settings = new();
    private readonly NoLimitHoldemDealer _dealer;

    public BettingStepTests()
    {
        GameReset.ResetAll();
        Log.Sink = new SoundSink(_sounds);
        // The producer hands out the one _settings object, so a test can change the variant after
        // the dealer has started and the next question sees it.
        ZEPQuestionSystem.Instance.AddAnswerProducer(ServiceIds.StartTournamentSettings, _ => _settings);
        foreach (var id in new[] { TableEventIds.ChangeBlindsPositionEvent, DealerEventIds.ShowPlayerCardEvent, TableViewChannels.CardsContainerEvent, TableViewChannels.PlayerInfoEvent })
            ZEPEventSystem.Instance.AddEventConsumer(id, value => Record(id, value));
        _dealer = new NoLimitHoldemDealer();
        _dealer.Start();
    }

    /// <summary>
    /// Undoes the set-up from the inside out: the dealer is released while the services it ran on
    /// still exist, and the host, created first, goes last.
    /// </summary>
    public void Dispose()
    {
        _dealer.Release();
        Log.Sink = _previousSink;
        FrameworkReset.ResetAll();
        _host.Dispose();
    }

    /// <summary>
    /// Event kinds worth recording; other card and player info events are dropped so that the exact
    /// list comparisons in the tests do not depend on them.
    /// </summary>
    private static readonly HashSet<string> Watched = new() { "FoldPlayerCards", "CreatePlayerCard", "ShowAllInChance", "UpdatePlayerCombination" };

    private bool Record(string id, object? value)
    {
        // The text is made on arrival because the payload object is shared and may hold other
        // values by the time a test looks.
        string entry = value switch
        {
            CardsContainerEventDTO cards => cards.EventType + "@" + cards.CardsSeat?.SeatId,
            // Clearing the combination names no seat; the shared payload still holds the last one.
            PlayerInfoEventDTO { EventType: PlayerInfoEventType.UpdatePlayerCombination } => "UpdatePlayerCombination@",
            PlayerInfoEventDTO info => info.EventType + "@" + info.PlayerSeat?.SeatId,
            _ => id,
        };
        // An event without a known payload is kept under its bare id. Testing that first also
        // matters because such an id has no '@', and slicing up to an index of -1 would throw.
        if (entry == id || Watched.Contains(entry[..entry.IndexOf('@')])) _events.Add(entry);
        return false;
    }

    private sealed class SoundSink(List<string> sounds) : ILogSink
    {
        public void Write(LogLevel level, string message)
        {
            if (message.StartsWith(MissingClip, StringComparison.Ordinal)) sounds.Add(message[MissingClip.Length..]);
        }
    }

    /// <summary>A betting state that asks on every update and counts the rounds it closed.</summary>
    private sealed class BettingState(BaseDealer dealer) : BaseDelearState(dealer)
    {
        public int Resets { get; private set; }
        public int RoundEnds { get; private set; }
        public List<string> Log { get; } = new();

        public override DealerStateType GetStateType() => DealerStateType.PreflopTrade;
        public override void Reset() => Resets++;
        public override void Update()
        {
            // A false from Trade counts as the end of the round. The RoundEnds check then stops
            // further calls, so extra frames cannot ask again or close the round twice.
            if (RoundEnds == 0 && !Trade()) RoundEnds++;
        }
        public override void SendEndTradeEvent() => Log.Add("end");
        /// <summary>
        /// Lets a test deliver an answer directly, without the request that normally leads to it.
        /// </summary>
        public void Book(IPlayer player, BetAnswerType answer, long chips) => PlayerAnswer(player, answer, chips);
    }

    private (TradeFixture Table, BettingState State) NewRound(params ScriptedPlayer[] players) => NewRound(0, players);

    /// <summary>A round whose pots already hold <paramref name="potBefore"/> chips, as a later street's would.</summary>
    private (TradeFixture Table, BettingState State) NewRound(long potBefore, params ScriptedPlayer[] players)
    {
        var hand = _dealer.Hand!;
        // Passing in the hand's trade makes the fixture and the dealer share one trade; a trade of
        // the fixture's own would stay empty while the state books elsewhere.
        var table = new TradeFixture(players.Length, hand.CurrentHandTrade, i => players[i]);
        ZEPQuestionSystem.Instance.AddAnswerProducer(ServiceIds.PokerTableInformation, _ => table.Information);
        var state = new BettingState(_dealer);
        _dealer.DealerStateCache.SetDealerState(state);
        // An ante booked in a round of its own and closed with EndTrade puts the chips into the
        // pots, and the round started afterwards has no bets in it.
        if (potBefore > 0)
        {
            table.Trade.InitNewTradeRound(players[0]);
            table.Trade.PlayerAnte(players[^1], potBefore);
            table.Trade.EndTrade();
        }
        table.Trade.InitNewTradeRound(players[0]);
        return (table, state);
    }

    private void Frames(int count)
    {
        for (int i = 0; i < count; i++) _dealer.Update();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RoundIsAskedOnePlayerAFrameUntilTheHandSaysItIsOver(bool later)
    {
        var a = new ScriptedPlayer { Chips = 100, AnswerLater = later }.Then(BetAnswerType.Raise, 10);
        var b = new ScriptedPlayer { Chips = 100, AnswerLater = later }.Then(BetAnswerType.Call, 10);
        var c = new ScriptedPlayer { Chips = 5, AnswerLater = later }.Then(BetAnswerType.AllIn, 5);
        var (table, state) = NewRound(a, b, c);
        _dealer.SetNewDealerState(state);

        // Ten frames leave spare updates after the three answers, so the request counts also show
        // that nobody is asked again once the round is closed.
        Frames(10);

        Assert.Equal(1, state.RoundEnds);
        Assert.Equal(new[] { 1, 1, 1 }, new[] { a.Requests, b.Requests, c.Requests });
        Assert.Equal(new[] { "end" }, state.Log);
        // C's 5 sets the side pot level: three times 5 gives 15 for A, B and C, and the remaining
        // 5 each from A and B gives the 10 in pot 0.
        Assert.Equal("10:AB 15:ABC", table.Pots());
        Assert.Equal(new[] { "RaiseSound", "CallSound", "RaiseSound" }, _sounds);
    }

    [Fact]
    public void PlayersWhoCanStillActAreUpdatedEvenWhenOneFoldsDuringTheWalk()
    {
        var a = new ScriptedPlayer { Chips = 100, AnswerLater = true }.Then(BetAnswerType.Fold);
        var b = new ScriptedPlayer { Chips = 100, AnswerLater = true }.Then(BetAnswerType.Check);
        // C has no script because two frames never reach its turn; being asked would throw on the
        // empty queue.
        var c = new ScriptedPlayer { Chips = 100, AnswerLater = true };
        var (table, state) = NewRound(a, b, c);
        _dealer.SetNewDealerState(state);

        Frames(1); // asks A, whose answer comes on its update in the same frame

        // A folds inside its own update and so leaves pot 0 in the middle of the walk. An index
        // running over the shrinking list would skip B, which the equal counts rule out.
        Assert.Equal(new[] { 1, 1, 1 }, new[] { a.Updates, b.Updates, c.Updates });
        Assert.Equal("0:BC", table.Pots());
        Assert.Equal(new[] { "FoldPlayerCards@0" }, _events);
        Assert.Equal(0, b.Requests);
        Frames(1);
        Assert.Equal(1, b.Requests);
        Assert.Equal(1, a.Updates); // a folded player is no longer updated
    }

    /// <summary>
    /// The direct trade call that each answer should come down to. Fold and check take no chips, so
    /// their amount is ignored.
    /// </summary>
    private static readonly Dictionary<BetAnswerType, Action<CurrentHandTrade, IPlayer, long>> Bookings = new()
    {
        [BetAnswerType.AllIn] = (t, p, c) => t.PlayerAllIn(p, c),
        [BetAnswerType.Fold] = (t, p, _) => t.PlayerFold(p),
        [BetAnswerType.Call] = (t, p, c) => t.PlayerCall(p, c),
        [BetAnswerType.Check] = (t, p, _) => t.PlayerCheck(p),
        [BetAnswerType.Raise] = (t, p, c) => t.PlayerRaise(p, c),
        [BetAnswerType.BigBlind] = (t, p, c) => t.SetBigBlind(p, c),
        [BetAnswerType.SmallBlind] = (t, p, c) => t.SetSmallBlind(p, c),
        [BetAnswerType.Ante] = (t, p, c) => t.PlayerAnte(p, c),
    };

    [Theory]
    [InlineData(BetAnswerType.AllIn, 30L, "RaiseSound")]
    [InlineData(BetAnswerType.Fold, 0L, "FoldCards")]
    [InlineData(BetAnswerType.Call, 20L, "CallSound")]
    [InlineData(BetAnswerType.Call, 0L, "CheckSound")]
    [InlineData(BetAnswerType.Check, 0L, "CheckSound")]
    [InlineData(BetAnswerType.Raise, 50L, "RaiseSound")]
    [InlineData(BetAnswerType.BigBlind, 20L, "CallSound")]
    [InlineData(BetAnswerType.SmallBlind, 10L, "")]
    [InlineData(BetAnswerType.Ante, 5L, "")]
    public void EachAnswerIsBookedIntoTheHandWithItsSound(BetAnswerType answer, long chips, string sound)
    {
        // An all-in puts in the whole stack; every other answer leaves chips behind.
        var human = new ScriptedPlayer { Chips = answer == BetAnswerType.AllIn ? chips : 1000, Type = PlayerType.RealPlayer };
        var (table, state) = NewRound(human, new ScriptedPlayer { Chips = 1000 }, new ScriptedPlayer { Chips = 1000 });
        // A second trade with its own players receives the plain calls from Bookings, and the
        // state's trade must end up with the same snapshot.
        var reference = new TradeFixture(3);
        reference.Trade.InitNewTradeRound(reference['A']);
        if (answer == BetAnswerType.Call && chips > 0)
        {
            // A call of chips answers a bet of that size.
            var bettor = table.Players[1];
            bettor.ReduceChipsAmount(chips);
            state.Book(bettor, BetAnswerType.Raise, chips);
            reference.Trade.PlayerRaise(reference['B'], chips);
            // The bettor's raise has its own sound, which must not be mixed with those of the
            // answer under test.
            _sounds.Clear();
            _events.Clear();
        }

        human.ReduceChipsAmount(chips); // a player hands in its answer with the chips already out of its stack
        state.Book(human, answer, chips);
        Bookings[answer](reference.Trade, reference['A'], chips);

        Assert.Equal(Snapshot(reference.Trade), Snapshot(table.Trade));
        Assert.Equal(sound == "" ? Array.Empty<string>() : new[] { sound }, _sounds);
        // This player is a RealPlayer, whose fold also clears the shown combination before the
        // cards go; the fold in the frame test above, with no Type set, expects only the card
        // event.
        Assert.Equal(answer == BetAnswerType.Fold ? new[] { "UpdatePlayerCombination@", "FoldPlayerCards@0" } : Array.Empty<string>(), _events);
    }

    [Theory]
    [InlineData(BetAnswerType.Raise, 100L, 500L, BetAnswerType.Raise, 100L)]   // reports more than it put in
    [InlineData(BetAnswerType.Call, 0L, 0L, BetAnswerType.Call, 40L)]          // a call of nothing facing a bet
    [InlineData(BetAnswerType.Raise, 1000L, 1000L, BetAnswerType.AllIn, 1000L)] // the whole stack is all-in
    public void TheStepBooksWhatTheStackPaid(BetAnswerType answer, long paid, long reported, BetAnswerType booked, long inPot)
    {
        var human = new ScriptedPlayer { Chips = 1000, Type = PlayerType.RealPlayer };
        var bettor = new ScriptedPlayer { Chips = 1000 };
        var (table, state) = NewRound(human, bettor, new ScriptedPlayer { Chips = 1000 });
        bettor.ReduceChipsAmount(40);
        state.Book(bettor, BetAnswerType.Raise, 40);

        human.ReduceChipsAmount(paid);
        state.Book(human, answer, reported);

        Assert.Equal(inPot, table.Trade.GetPlayerBetAmount(human));
        // The third player puts nothing in and is left out. For the second row the sum is 960 +
        // 960 + 80.
        Assert.Equal(2000, human.GetChipsCount() + bettor.GetChipsCount() + table.Trade.GetTotalChipsInTradeAmount());
        Assert.Equal(booked == BetAnswerType.AllIn ? PlayerBetType.AllIn : booked == BetAnswerType.Call ? PlayerBetType.Call : PlayerBetType.Raise,
            table.Trade.PlayerBets[human].BetType);
    }

    private static readonly PokerGameType[] PotLimitVariants = [PokerGameType.PotLimitOmaha, PokerGameType.HiLoOmaha, PokerGameType.LowBall];

    // Blinds 10/20, stacks 1000 unless the script says "A=100". Each row: the answers booked before, then the
    // answer under test and what it is booked as, with the round total it reaches.
    private static readonly (string Before, string Answer, BetAnswerType Booked, long Total)[] EveryLimit =
    [
        ("A s10 B b20", "C r30", BetAnswerType.Raise, 40),               // below the minimum raise: lifted to it
        ("A s10 B b20", "C r40", BetAnswerType.Raise, 40),
        ("", "C r10", BetAnswerType.Raise, 20),                          // a bet is at least the big blind
        ("", "C c0", BetAnswerType.Call, 0),
        ("C=30 A s10 B b20", "C r25", BetAnswerType.AllIn, 30),          // the minimum is out of reach: all-in
        ("C=35 A s10 B b20", "C a35", BetAnswerType.AllIn, 35),          // an all-in for less stays allowed
        ("A s10 B b20", "C r20", BetAnswerType.Call, 20),                // no raise at all is a call
    ];

    /// <summary>
    /// C's raise from 20 to 80 is a step of 60, so D must reach at least 140. In the third row A's
    /// all-in makes 100, only 20 more than 80, so the step stays 60 and D's minimum is 160.
    /// </summary>
    private static readonly (string Before, string Answer, BetAnswerType Booked, long Total)[] NoLimitOnly =
    [
        ("A s10 B b20 C r80", "D r100", BetAnswerType.Raise, 140),       // raise by at least the last raise, 60
        ("C r220", "D r240", BetAnswerType.Raise, 440),
        ("A=100 A s10 B b20 C r80 A a90", "D r110", BetAnswerType.Raise, 160), // a short all-in leaves the step at 60
        ("D=100 A s10 B b20 C r80", "D r90", BetAnswerType.AllIn, 100),
        ("A s10 B b20", "C r1000", BetAnswerType.AllIn, 1000),
        ("A s10 B b20", "C a1000", BetAnswerType.AllIn, 1000),
    ];

    /// <summary>
    /// In the fourth row the pot is 10 + 20 + 70 = 100 and D's call adds 70, so D may raise by 170
    /// on top of 70, to 240.
    /// </summary>
    private static readonly (string Before, string Answer, BetAnswerType Booked, long Total)[] PotLimitOnly =
    [
        ("A s10 B b20", "C r1000", BetAnswerType.Raise, 70),             // the pot after calling: 20 + 30 + 20
        ("A s10 B b20", "C a1000", BetAnswerType.Raise, 70),             // an all-in beyond the pot is a pot raise
        ("A s10 B b20", "C r60", BetAnswerType.Raise, 60),
        ("A s10 B b20 C r70", "D r500", BetAnswerType.Raise, 240),       // 70 + the pot of 100 + the call of 70
        ("A s10 B b20 C r70", "D r100", BetAnswerType.Raise, 120),       // still at least the last raise, 50
        ("C=60 A s10 B b20", "C a60", BetAnswerType.AllIn, 60),          // an all-in within the pot
        ("", "C r500", BetAnswerType.Raise, 20),                         // into an empty pot only the big blind
    ];

    /// <summary>
    /// The common rows run for each value of the enum, so a new variant gets them by itself, but
    /// its pot-limit or no-limit rows only apply once it is added to the matching list or loop.
    /// </summary>
    public static TheoryData<PokerGameType, string, string, BetAnswerType, long> RaiseRules()
    {
        var data = new TheoryData<PokerGameType, string, string, BetAnswerType, long>();
        foreach (var variant in Enum.GetValues<PokerGameType>())
            foreach (var row in EveryLimit) data.Add(variant, row.Before, row.Answer, row.Booked, row.Total);
        foreach (var row in NoLimitOnly) data.Add(PokerGameType.NoLimitHoldem, row.Before, row.Answer, row.Booked, row.Total);
        foreach (var variant in PotLimitVariants)
            foreach (var row in PotLimitOnly) data.Add(variant, row.Before, row.Answer, row.Booked, row.Total);
        return data;
    }

    [Theory]
    [MemberData(nameof(RaiseRules))]
    public void RaisesAreBookedBetweenTheMinimumRaiseAndThePotLimit(PokerGameType variant, string before, string answer,
        BetAnswerType booked, long total)
    {
        _settings.PokerGameType = variant;
        ZEPQuestionSystem.Instance.AddAnswerProducer(ScriptedPlayer.BigBlindService, _ => 20L);
        // Tokens such as "C=30" set a starting stack and are filtered out of the answers further
        // down; players without one start with 1000.
        var stacks = before.Split(' ', StringSplitOptions.RemoveEmptyEntries).Where(t => t.Contains('='))
            .ToDictionary(t => t[0], t => long.Parse(t[2..], System.Globalization.CultureInfo.InvariantCulture));
        var players = Enumerable.Range(0, 4).Select(i => new ScriptedPlayer { Chips = stacks.GetValueOrDefault((char)('A' + i), 1000) }).ToArray();
        // The dealer's states are built when the variant is known.
        var (table, state) = NewRound(players);
        state = new BettingState(_dealer);
        long chips = table.Players.Sum(p => p.GetChipsCount());
        // What remains alternates between name and answer, so "A s10 B b20" becomes the pairs A,
        // s10 and B, b20.
        foreach (var step in before.Split(' ', StringSplitOptions.RemoveEmptyEntries).Where(t => !t.Contains('=')).Chunk(2))
            BookScripted(state, table, step[0], step[1]);
        var player = BookScripted(state, table, answer[..1], answer[2..]);

        var bet = table.Trade.PlayerBets[player];
        Assert.Equal((booked, total), (BookedAs(bet.BetType), bet.BetAmount));
        // Chips added to reach a minimum, or handed back above a pot limit, must move between
        // stack and trade. When an all-in of 1000 is cut to 70, the other 930 are back in C's
        // stack.
        Assert.Equal(chips, table.Players.Sum(p => p.GetChipsCount()) + table.Trade.GetTotalChipsInTradeAmount());
    }

    /// <summary>
    /// Maps the stored bet type back to the answer type used in the rows; anything that is not an
    /// all-in, raise or fold counts as a call.
    /// </summary>
    private static BetAnswerType BookedAs(PlayerBetType type) => type switch
    {
        PlayerBetType.AllIn => BetAnswerType.AllIn,
        PlayerBetType.Raise => BetAnswerType.Raise,
        PlayerBetType.Fold => BetAnswerType.Fold,
        _ => BetAnswerType.Call,
    };

    /// <summary>Books "r80" (raise), "a90" (all-in), "c20" (call), "s10" / "b20" (blinds) for the named player, chips out of its stack first.</summary>
    private static IPlayer BookScripted(BettingState state, TradeFixture table, string name, string answer)
    {
        var player = table[name[0]];
        long chips = long.Parse(answer[1..], System.Globalization.CultureInfo.InvariantCulture);
        var type = answer[0] switch
        {
            'r' => BetAnswerType.Raise,
            'a' => BetAnswerType.AllIn,
            'c' => BetAnswerType.Call,
            's' => BetAnswerType.SmallBlind,
            'b' => BetAnswerType.BigBlind,
            _ => throw new ArgumentException(answer),
        };
        // The stack is charged at most what it holds, while the state is still told the full
        // scripted amount.
        player.ReduceChipsAmount(Math.Min(chips, player.GetChipsCount()));
        state.Book(player, type, chips);
        return player;
    }

    /// <summary>
    /// Turns a trade into text, so that two trades with different player objects can be compared;
    /// the counters and the total are added to the stored state.
    /// </summary>
    private static string Snapshot(CurrentHandTrade trade)
    {
        var node = new JSONObject();
        trade.StoreState(node);
        return $"{node} calls={trade.CallCount} raises={trade.RaiseCount} total={trade.GetTotalChipsInTradeAmount()}";
    }

    [Theory]
    [InlineData(PokerGameType.NoLimitHoldem, 1)]
    [InlineData(PokerGameType.PotLimitOmaha, 0)]
    [InlineData(PokerGameType.HiLoOmaha, 0)]
    public void RoundEndingWithEverybodyAllInShowsEachHandOnceAndChancesOnlyInHoldem(PokerGameType variant, int chancesShown)
    {
        _settings.PokerGameType = variant;
        var a = new ScriptedPlayer(Slots("As Ad")) { Chips = 50 }.Then(BetAnswerType.AllIn, 50);
        var b = new ScriptedPlayer(Slots("Ks Kd")) { Chips = 100 }.Then(BetAnswerType.AllIn, 100);
        var c = new ScriptedPlayer(Slots("7c 2h")) { Chips = 500 }.Then(BetAnswerType.Call, 100);
        // A pot big enough for both all-ins to stay within a pot limit.
        var (table, state) = NewRound(150, a, b, c);
        _dealer.SetNewDealerState(state);

        Frames(5);

        Assert.Equal(1, state.RoundEnds);
        // C still has 400 chips, but is alone in pot 0 with nobody left to bet against, which
        // counts as everybody being all-in.
        Assert.True(table.Trade.IsAllPlayersInAllIn());
        var shown = _events.Where(e => e.StartsWith("CreatePlayerCard", StringComparison.Ordinal)).ToList();
        // Two cards for each of three seats. The events are sorted first, so the order in which
        // hands are shown is not tested, only that none is shown twice.
        Assert.Equal(new[] { "CreatePlayerCard@0", "CreatePlayerCard@0", "CreatePlayerCard@1", "CreatePlayerCard@1", "CreatePlayerCard@2", "CreatePlayerCard@2" },
            shown.OrderBy(e => e));
        Assert.Equal(3, _events.Count(e => e == DealerEventIds.ShowPlayerCardEvent));
        // One chance per player and pot it is in.
        int inPots = Enumerable.Range(0, table.Trade.GetBanksCount()).Sum(i => table.Trade.GetTradeBank(i).PlayersInBank.Count);
        // Pot 0 holds C, the level of 50 holds A, B and C, and the level of 100 holds B and C, so
        // inPots is 1 + 3 + 2 = 6. Hold'em must show six chances and the Omaha variants none.
        Assert.Equal(chancesShown * inPots, _events.Count(e => e.StartsWith("ShowAllInChance", StringComparison.Ordinal)));
    }
}

using Core.Context;
using Core.JSON;
using GlobalDataContext;
using Game.Tests.PokerPlayObject.CurrentHandContext;
using Platform;
using PokerPlayObject.DealerContext;
using PokerPlayObject.DealerContext.CommonStates;
using PokerPlayObject.PlayingDeckContext;
using PokerPlayObject.TableContext;

namespace Game.Tests.PokerPlayObject.DealerContext;

[Collection("Engine")]
public sealed class DealerTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _log = new();
    private readonly NoLimitHoldemDealer _dealer;
    private readonly TradeFixture _table;

    public DealerTests()
    {
        FrameworkReset.ResetAll();
        ZEPQuestionSystem.Instance.AddAnswerProducer(ServiceIds.StartTournamentSettings, _ => new StartTournamentSettingsDto());
        _dealer = new NoLimitHoldemDealer();
        _dealer.Start();
        // Built after Start because it takes the trade of the dealer's hand. Each player gets 70
        // chips, the figure the new-hand test counts from.
        _table = new TradeFixture(3, _dealer.Hand!.CurrentHandTrade, _ => new ScriptedPlayer { Chips = 70 });
        ZEPQuestionSystem.Instance.AddAnswerProducer(ServiceIds.PokerTableInformation, _ => _table.Information);
        ZEPEventSystem.Instance.AddEventConsumer(TableEventIds.ChangeBlindsPositionEvent, _ =>
        {
            _log.Add("blinds");
            return false;
        });
    }

    public void Dispose()
    {
        _dealer.Release();
        FrameworkReset.ResetAll();
        _host.Dispose();
    }

    /// <summary>
    /// Logs Reset and RestoreState instead of playing. StoreState writes the state's number under
    /// "Own", and RestoreState logs what it reads back, so a round trip of TurnTrade shows as
    /// "restore 4".
    /// </summary>
    private sealed class PluggedState(BaseDealer dealer, DealerStateType type, List<string> log) : BaseDelearState(dealer)
    {
        public override DealerStateType GetStateType() => type;
        public override void Reset() => log.Add("reset " + (int)type);
        public override void StoreState(JSONNode node) => node["Own"] = (int)type;
        public override void RestoreState(JSONNode node) => log.Add("restore " + node["Own"].AsInt);
    }

    [Fact]
    public void StateNumbersAreFixed()
    {
        var expected = new[]
        {
            "Null", "PreflopTrade", "FlopTrade", "RiverTrade", "TurnTrade", "FindWinner", "RemoveLosePlayers",
            "LowballInit", "LowballFirstTradeRound", "LowballFirstExchange", "LowballFirstDisturb",
            "LowballSecondTradeRound", "LowballSecondExchange", "LowballSecondDisturb", "LowballThirdTradeRound",
            "LowballThirdExchange", "LowballThirdDisturb", "LowballFourthTradeRound",
        };
        // Saved games hold the state as a number, so moving a name would make an old save restore
        // another state. The count below also catches a name added at the end.
        Assert.Equal(expected, Enumerable.Range(0, expected.Length).Select(i => ((DealerStateType)i).ToString()));
        Assert.Equal(expected.Length, Enum.GetValues<DealerStateType>().Length);
    }

    [Fact]
    public void StartIdlesAndAnswersTheDeck()
    {
        Assert.Equal(DealerStateType.Null, _dealer.CurrentState!.GetStateType());
        Assert.Same(_dealer.PlayingDeck, ZEPQuestionSystem.Instance.Question<PlayingDeck>("PlayingDeck"));
        Assert.Same(_dealer.Hand, ZEPQuestionSystem.Instance.Question<global::PokerPlayObject.CurrentHandContext.CurrentHand>("CurrentHand"));
    }

    [Fact]
    public void NewHandMovesTheBlindsBeforeThePreflopStateIsReset()
    {
        var preflop = new PluggedState(_dealer, DealerStateType.PreflopTrade, _log);
        _dealer.DealerStateCache.SetDealerState(preflop);
        // Taken before the hand starts, so the expected 70, 50, 70 shows that the before-play
        // counts are read at the new hand, not when the players were seated.
        _table.Players[1].ReduceChipsAmount(20);

        ZEPEventSystem.Instance.SendEvent(DealerEventIds.StartNewHand, null);

        Assert.Same(preflop, _dealer.CurrentState);
        Assert.Equal(new[] { "blinds", "reset 1" }, _log);
        Assert.Equal(new long[] { 70, 50, 70 }, _table.Players.Select(p => p.GetBeforePlayChipsCount()));
    }

    [Fact]
    public void NewHandStartsInThePreflopState()
    {
        ZEPEventSystem.Instance.SendEvent(DealerEventIds.StartNewHand, null);
        Assert.IsType<PreflopDelearState>(_dealer.CurrentState);
        Assert.Same(_dealer.DealerStateCache.PreflopDelearState, _dealer.CurrentState);
        Assert.Equal(new[] { "blinds" }, _log);
    }

    [Fact]
    public void SavedStateRestoresTheStateItNames()
    {
        var turn = new PluggedState(_dealer, DealerStateType.TurnTrade, _log);
        var river = new PluggedState(_dealer, DealerStateType.RiverTrade, _log);
        _dealer.DealerStateCache.SetDealerState(turn);
        // A second plugged state gives the restore a wrong candidate: RiverTrade is 3 and
        // TurnTrade 4, against their order in play.
        _dealer.DealerStateCache.SetDealerState(river);
        _dealer.SetNewDealerState(turn);
        _dealer.PlayingDeck.ShuffleCards();
        var root = new JSONObject();

        ZEPEventSystem.Instance.SendEvent(StoredStateEventId.StoreState, root);
        var saved = root["DealerState"];
        Assert.Equal(new[] { "StateId", "TradeRound", "Own", "PlayingDeck" }, ((JSONObject)saved).Keys);
        Assert.Equal(4, saved["StateId"].AsInt);
        Assert.False(root["CurrentHand"].IsNull);

        // Leaves the turn state first, as the check for it would otherwise pass without any
        // restore.
        _dealer.SetNewDealerState(_dealer.DealerStateCache.NullDelearState);
        // Never started, yet present when the event is sent. Its deck must differ from the
        // shuffled one, which also proves that the equal decks are not just two decks in their
        // starting order.
        var fresh = new NoLimitHoldemDealer();
        ZEPEventSystem.Instance.SendEvent(StoredStateEventId.RestoreDealer, root);

        Assert.Same(turn, _dealer.CurrentState);
        // The whole log is compared, so neither switching to the state nor restoring it may call
        // Reset.
        Assert.Equal(new[] { "restore 4" }, _log);
        Assert.Equal(saved["PlayingDeck"].ToString(), Deck(_dealer.PlayingDeck));
        Assert.NotEqual(Deck(fresh.PlayingDeck), Deck(_dealer.PlayingDeck));
    }

    /// <summary>
    /// The valid numbers run from 0 to 17, so 18 and -1 lie just outside; 99999999999 does not fit
    /// an int, and the fourth save has no number. The last names a valid state but has a deck
    /// position of 60 with no cards.
    /// </summary>
    [Theory]
    [InlineData("{\"DealerState\":{\"StateId\":18}}")]
    [InlineData("{\"DealerState\":{\"StateId\":-1}}")]
    [InlineData("{\"DealerState\":{\"StateId\":99999999999}}")]
    [InlineData("{\"DealerState\":{}}")]
    [InlineData("{\"DealerState\":{\"StateId\":0,\"PlayingDeck\":{\"CurrentCard\":60,\"Cards\":[]}}}")]
    public void UnknownStateOrDamagedDeckRestoresTheIdleDealer(string saved)
    {
        // Log.Sink is static, so the old sink is put back even when the restore throws.
        var sink = Log.Sink;
        Log.Sink = new NullSink();
        try
        {
            ZEPEventSystem.Instance.SendEvent(StoredStateEventId.RestoreDealer, JSON.Parse(saved));
        }
        finally
        {
            Log.Sink = sink;
        }
        Assert.Same(_dealer.DealerStateCache.NullDelearState, _dealer.CurrentState);
    }

    [Fact]
    public void NearestPlayerIsFoundFromTheSeatOnAroundTheRing()
    {
        var seat0 = _table.Information.FindPlayerSeat(_table['A']);
        var seat2 = _table.Information.FindPlayerSeat(_table['C']);
        var players = new[] { _table['A'], _table['C'] };
        // The search includes the seat it starts from, so seat 2 gives C itself. From the seat
        // after it the ring wraps to A, and from the seat after A it passes B, who is not in the
        // list.
        Assert.Same(_table['C'], BaseDelearState.FindNearestToSeat(_table.Information, players, seat2));
        Assert.Same(_table['A'], BaseDelearState.FindNearestToSeat(_table.Information, players, seat2.NextSeat));
        Assert.Same(_table['C'], BaseDelearState.FindNearestToSeat(_table.Information, players, seat0.NextSeat));
        Assert.Null(BaseDelearState.FindNearestToSeat(_table.Information, Array.Empty<global::PokerPlayObject.PlayerContext.IPlayer>(), seat0));
    }

    private static string Deck(PlayingDeck deck)
    {
        var node = new JSONObject();
        deck.StoreState(node);
        return node["PlayingDeck"].ToString();
    }

    private sealed class NullSink : ILogSink
    {
        public void Write(LogLevel level, string message) { }
    }
}

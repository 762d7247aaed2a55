using BenchmarkDotNet.Attributes;
using Core.Context;
using Core.Context.Jobs;
using Core.JSON;
using GlobalDataContext;
using Platform;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.DealerContext;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayingDeckContext;
using PokerPlayObject.TableContext;
using TournamentContext;

namespace Bench;

/// <summary>
/// Whole Lowball hands at the largest Lowball table, nine seats, frame by frame through the engine with the
/// animation multiplier at 0, so every wait lasts one frame: the deal, four betting rounds, three draws with
/// their redeals and the showdown. Hands per second is 1 / Mean.
/// </summary>
[MemoryDiagnoser]
public class LowballDealerBench
{
    private const int Seats = 9;
    private const float Frame = 0.25f;

    private HeadlessHost _host = null!;
    private int _handsEnded;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        Log.Sink = new SilentSink();
        FrameworkReset.ResetAll();
        GlobalDataStorage.Reset();
        Resources.RegisterText(GlobalDataStorage.AnimationDescriptionPath, "{}");
        GlobalDataStorage.Instance.AnimationWaitDescription.AnimationMultiplier = 0f;
        Templates.Register("Prefab/Bench/LowballTable", () => new GameObject("TableVisual"));
        var settings = new StartTournamentSettingsDto { PokerGameType = PokerGameType.LowBall, PlayerCardsCount = 5 };
        var tournament = new TournamentData();
        tournament.PokerTables.Add(new TournamentPokerTable());
        var questions = ZEPQuestionSystem.Instance;
        questions.AddAnswerProducer(ServiceIds.StartTournamentSettings, _ => settings);
        questions.AddAnswerProducer(ServiceIds.StartTableSettings,
            _ => new StartTableSettingsDTO { TableMaxPlayersCount = Seats, TablePrefabPath = "Prefab/Bench/LowballTable" });
        questions.AddAnswerProducer(ServiceIds.TournamentData, _ => tournament);
        ZEPEventSystem.Instance.AddEventConsumer(DealerEventIds.TradeEndEvent, _ =>
        {
            _handsEnded++;
            return false;
        });

        new GameObject("PokerTable").AddComponent<PokerTable>();
        var dealer = new GameObject("Dealer");
        dealer.AddComponent<Dealer>();
        dealer.AddComponent<JobExecutorUpdater>();
        _host.Step(Frame);
        var random = new Random(1);
        for (int seat = 0; seat < Seats; seat++)
        {
            var player = new DrawingPlayer(random);
            player.SetPlayerSeat(new TableSeat(seat));
            ZEPEventSystem.Instance.SendEvent(TableEventIds.AddRemotePlayerEvent, player);
            tournament.GetRealPlayerTable().Players.Add(player);
        }
        PlayHand();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        FrameworkReset.ResetAll();
        GlobalDataStorage.Reset();
        _host.Dispose();
    }

    [Benchmark]
    public int PlayHand()
    {
        int ended = _handsEnded;
        int frames = 0;
        ZEPEventSystem.Instance.SendEvent(DealerEventIds.StartNewHand, null);
        while (_handsEnded == ended)
        {
            _host.Step(Frame);
            if (++frames > 20_000) throw new InvalidOperationException("The hand did not end.");
        }
        return frames;
    }

    private sealed class SilentSink : ILogSink
    {
        public void Write(LogLevel level, string message) { }
    }

    /// <summary>
    /// Posts the forced bets, folds three first-round hands in ten, calls everything else, and draws up to three
    /// cards; never runs dry.
    /// </summary>
    private sealed class DrawingPlayer(Random random) : IPlayer
    {
        private const long Blind = 20;
        private readonly PlayingCard?[] _cards = new PlayingCard?[5];
        private readonly List<int> _exchange = new();
        private TableSeat? _seat;
        private long _chips = 1_000_000_000;
        private long _before;

        public void GetPlayerAnswer(BetRequestType requestType, BetRequestAnswer answer)
        {
            switch (requestType)
            {
                case BetRequestType.Ante:
                    answer(this, BetAnswerType.Ante, 0);
                    return;
                case BetRequestType.SmallBlind:
                    _chips -= Blind / 2;
                    answer(this, BetAnswerType.SmallBlind, Blind / 2);
                    return;
                case BetRequestType.BigBlind:
                    _chips -= Blind;
                    answer(this, BetAnswerType.BigBlind, Blind);
                    return;
            }
            var hand = ZEPQuestionSystem.Instance.Question<CurrentHand>(CurrentHand.CurrentHandService);
            long call = hand.CurrentHandTrade.GetPlayerBetMustCallAmount(this);
            if (call > 0 && hand.TradeRound == TradeRound.PreflopTrade && random.Next(10) < 3)
            {
                answer(this, BetAnswerType.Fold, 0);
                return;
            }
            _chips -= call;
            answer(this, call == 0 ? BetAnswerType.Check : BetAnswerType.Call, call);
        }

        public void CardExchangeAnswer(GetExchangeCardsPositions answer)
        {
            _exchange.Clear();
            for (int i = random.Next(4); i > 0; i--)
            {
                int position = random.Next(_cards.Length);
                if (!_exchange.Contains(position)) _exchange.Add(position);
            }
            answer(this, _exchange);
        }

        public List<int>? GetExchangePositions() => _exchange;
        public void SetPlayerSeat(TableSeat? seat) => _seat = seat;
        public TableSeat? GetPlayerSeat() => _seat;
        public PlayerType GetPlayerType() => PlayerType.MockPlayer;
        public string GetPlayerName() => "Bench";
        public void Update() { }
        public int GetCardsCount() => _cards.Length;
        public void SetPlayerCard(int position, PlayingCard? card) => _cards[position] = card;
        public PlayingCard? GetPlayerCard(int position) => _cards[position];
        public long GetChipsCount() => _chips;
        public void SaveBeforePlayChipsCount() => _before = _chips;
        public long GetBeforePlayChipsCount() => _before;
        public void AddChips(long chips) => _chips += chips;
        public void ReduceChipsAmount(long chips) => _chips -= chips;
        public int GetPlayerSkill() => 0;
        public int GetPlayerAvatarId() => 0;
        public void SetPlayerAvatarId(int avatarId) { }
        public void StoreState(JSONNode node) { }
        public Guid GetPlayerGuid() => Guid.Empty;
    }
}

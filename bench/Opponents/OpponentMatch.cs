using Core.Context;
using Core.Context.Jobs;
using GlobalDataContext;
using Platform;
using PokerPlayObject.DealerContext;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayerContext.AIPlayers;
using PokerPlayObject.TableContext;
using TournamentContext;

namespace Bench.Opponents;

/// <summary>
/// One table of the game's dealer and players playing hand after hand, headless, with silent sounds and a log that
/// only counts. Stacks go back to 100 big blinds before each hand (a busted player sits down again), so each
/// label's result is the chips it won or lost per hand at a fixed depth. Each hand starts from a seed of its own:
/// two matches built alike deal the same cards to the same seats hand by hand, whoever sits there.
/// </summary>
internal sealed class OpponentMatch : IDisposable
{
    public const long BigBlind = 20;
    public const long StartStack = 100 * BigBlind;
    private const float FrameTime = 0.25f;
    private const string TemplatePath = "Prefab/Bench/Table";

    private readonly HeadlessHost _host;
    private readonly TournamentData _tournament = new();
    private readonly List<(IPlayer Player, int Seat, string Profile)> _seated = new();
    private readonly Dictionary<string, long> _won = new();
    private readonly Dictionary<string, int> _dealtIn = new();
    private readonly Dictionary<string, long> _lastHand = new();
    private int _handsEnded;

    public OpponentMatch(PokerGameType variant, int cards, int seats, int seed)
    {
        _host = new HeadlessHost(seed: seed);
        Resources.Root = null;
        FrameworkReset.ResetAll();
        GlobalState.Reset();
        GlobalDataStorage.Reset();
        Log.Sink = LogSink;
        Resources.RegisterText(GlobalDataStorage.AnimationDescriptionPath, "{}");
        Templates.Register(TemplatePath, () => new GameObject("TableVisual"));
        var settings = new StartTournamentSettingsDto { PokerGameType = variant, PlayerCardsCount = cards };
        var questions = ZEPQuestionSystem.Instance;
        questions.AddAnswerProducer(ServiceIds.StartTournamentSettings, _ => settings);
        questions.AddAnswerProducer(ServiceIds.StartTableSettings,
            _ => new StartTableSettingsDTO { TableMaxPlayersCount = seats, TablePrefabPath = TemplatePath });
        questions.AddAnswerProducer(ServiceIds.TournamentData, _ => _tournament);
        questions.AddAnswerProducer(TournamentEventIds.CurrentAnte, _ => 0L);
        questions.AddAnswerProducer(TournamentEventIds.CurrentSmallBlind, _ => BigBlind / 2);
        questions.AddAnswerProducer(TournamentEventIds.CurrentLargeBlind, _ => BigBlind);
        _tournament.PokerTables.Add(new TournamentPokerTable());
        var events = ZEPEventSystem.Instance;
        events.AddEventConsumer(TableEventIds.RemoveLosePlayer, value =>
        {
            _tournament.GetRealPlayerTable().Players.Remove((IPlayer)value!);
            return false;
        });
        events.AddEventConsumer(DealerEventIds.TradeEndEvent, _ =>
        {
            _handsEnded++;
            return false;
        });
        SilentSounds.Install();
        new GameObject("PokerTable").AddComponent<PokerTable>();
        var dealer = new GameObject("Dealer");
        dealer.AddComponent<PokerPlayObject.DealerContext.Dealer>();
        dealer.AddComponent<JobExecutorUpdater>();
        _host.Step(FrameTime);
    }

    public CountingLogSink LogSink { get; } = new();

    public IReadOnlyDictionary<string, long> Won => _won;

    /// <summary>Chips won by label in the last hand played.</summary>
    public IReadOnlyDictionary<string, long> LastHand => _lastHand;

    public IReadOnlyDictionary<string, int> DealtIn => _dealtIn;

    public int Hands => _handsEnded;

    public void Seat(int seatId, AIPlayerDescription entry, string profile) =>
        Seat(seatId, AIPlayerBuilder.BuildPlayer(entry, StartStack, entry.Skill), profile);

    public void Seat(int seatId, IPlayer player, string profile)
    {
        _seated.Add((player, seatId, profile));
        _won.TryAdd(profile, 0);
        _dealtIn.TryAdd(profile, 0);
        SitDown(player, seatId);
    }

    /// <summary>Plays one hand from its own seed; false when it did not end within the frame budget.</summary>
    public bool PlayHand(int handSeed, int maxFrames = 4000)
    {
        GameRandom.Seed(handSeed);
        foreach (var (player, seat, _) in _seated)
        {
            long chips = player.GetChipsCount();
            if (chips > StartStack) player.ReduceChipsAmount(chips - StartStack);
            else if (chips < StartStack) player.AddChips(StartStack - chips);
            if (!_tournament.GetRealPlayerTable().Players.Contains(player)) SitDown(player, seat);
        }
        int ended = _handsEnded;
        ZEPEventSystem.Instance.SendEvent(DealerEventIds.StartNewHand, null);
        for (int frame = 0; frame < maxFrames && _handsEnded == ended; frame++) _host.Step(FrameTime);
        if (_handsEnded == ended) return false;
        _lastHand.Clear();
        foreach (var (player, _, profile) in _seated)
        {
            long won = player.GetChipsCount() - StartStack;
            _won[profile] += won;
            _dealtIn[profile]++;
            _lastHand[profile] = _lastHand.GetValueOrDefault(profile) + won;
        }
        return true;
    }

    private void SitDown(IPlayer player, int seatId)
    {
        // The seat is set before the event goes out, so a consumer can read it from the player.
        player.SetPlayerSeat(new TableSeat(seatId));
        ZEPEventSystem.Instance.SendEvent(TableEventIds.AddRemotePlayerEvent, player);
        _tournament.GetRealPlayerTable().Players.Add(player);
    }

    public void Dispose()
    {
        FrameworkReset.ResetAll();
        _host.Dispose();
    }
}

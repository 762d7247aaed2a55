using Core.Context;
using Core.Context.Jobs;
using GlobalDataContext;
using Platform;
using PokerPlayObject.DealerContext;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.TableContext;
using TournamentContext;

namespace Bench;

/// <summary>
/// A nine-seat table, its dealer and the job pump in a headless scene, with every animation time at 0 so each
/// wait lasts one frame, filled with <see cref="BenchCallingPlayer"/>s and one hand played to warm it up.
/// </summary>
internal sealed class BenchDealerTable : IDisposable
{
    public const int Seats = 9;
    private const float Frame = 0.25f;
    private const string TemplatePath = "Prefab/Bench/Table";

    private readonly HeadlessHost _host;
    private readonly int _maxFrames;
    private int _handsEnded;

    /// <param name="zeroMultiplier">Also sets the animation multiplier to 0, so even the fixed extra waits last a frame.</param>
    public BenchDealerTable(PokerGameType variant, int cardsCount, int foldsInTen, int maxFrames, bool zeroMultiplier = false)
    {
        _maxFrames = maxFrames;
        _host = new HeadlessHost();
        Log.Sink = new SilentLogSink();
        FrameworkReset.ResetAll();
        GlobalDataStorage.Reset();
        Resources.RegisterText(GlobalDataStorage.AnimationDescriptionPath, "{}");
        if (zeroMultiplier) GlobalDataStorage.Instance.AnimationWaitDescription.AnimationMultiplier = 0f;
        Templates.Register(TemplatePath, () => new GameObject("TableVisual"));
        var settings = new StartTournamentSettingsDto { PokerGameType = variant, PlayerCardsCount = cardsCount };
        var tournament = new TournamentData();
        tournament.PokerTables.Add(new TournamentPokerTable());
        var questions = ZEPQuestionSystem.Instance;
        questions.AddAnswerProducer(ServiceIds.StartTournamentSettings, _ => settings);
        questions.AddAnswerProducer(ServiceIds.StartTableSettings,
            _ => new StartTableSettingsDTO { TableMaxPlayersCount = Seats, TablePrefabPath = TemplatePath });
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
            var player = new BenchCallingPlayer(cardsCount, random, foldsInTen);
            player.SetPlayerSeat(new TableSeat(seat));
            ZEPEventSystem.Instance.SendEvent(TableEventIds.AddRemotePlayerEvent, player);
            tournament.GetRealPlayerTable().Players.Add(player);
        }
        PlayHand();
    }

    /// <summary>One hand from its start to its end.</summary>
    /// <returns>The frames it took.</returns>
    public int PlayHand()
    {
        int ended = _handsEnded;
        int frames = 0;
        ZEPEventSystem.Instance.SendEvent(DealerEventIds.StartNewHand, null);
        while (_handsEnded == ended)
        {
            _host.Step(Frame);
            if (++frames > _maxFrames) throw new InvalidOperationException("The hand did not end.");
        }
        return frames;
    }

    public void Dispose()
    {
        FrameworkReset.ResetAll();
        GlobalDataStorage.Reset();
        _host.Dispose();
    }
}

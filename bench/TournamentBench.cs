using BenchmarkDotNet.Attributes;
using Core.Context;
using GameScenes;
using GlobalDataContext;
using Platform;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayerContext.PlayerInput;
using PokerPlayObject.TableContext;
using TournamentContext;
using TournamentContext.Controller;

namespace Bench;

/// <summary>
/// The largest tournament of the catalogue (the Grand Final, 36 players on four tables of 9) played out in the
/// "MainPlay" scene, headless, frame by frame with every animation time at 0: each wait of the dealer lasts one
/// frame and the opponents answer in the frame after they are asked. The human seat checks and calls through the
/// bet input; the run is hosted, so the human's bust does not end it and the field plays down to one player.
/// One operation is the whole tournament.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(launchCount: 1, warmupCount: 2, iterationCount: 15)]
public class TournamentBench
{
    public const int GrandFinalId = 1000;
    private const float Frame = 0.25f;

    private HeadlessHost _host = null!;
    private IPlayerInput _input = null!;

    [Params(1, 2)]
    public int Seed { get; set; }

    /// <summary>Hands dealt at the shown table in the last run.</summary>
    public int Hands { get; private set; }

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        Log.Sink = new SilentLogSink();
        Resources.Root = null;
        GlobalState.Reset();
        GlobalDataStorage.Reset();
        Resources.RegisterText(GlobalDataStorage.AnimationDescriptionPath, "{}");
        PlayScenes.Register();
        _input = PlayerInputBuilder.BuildPlayerInput(PlayerInputType.NoLimit);
        PlayTournament();
        Console.WriteLine($"// Grand Final, seed {Seed}: {Hands} hands at the shown table");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        FrameworkReset.ResetAll();
        GlobalDataStorage.Reset();
        _host.Dispose();
    }

    [Benchmark]
    public int PlayTournament()
    {
        GameRandom.Seed(Seed);
        var state = GlobalState.Instance;
        state.TournamentId = GrandFinalId;
        state.TournamentInfoPath = GlobalDataStorage.Instance.FindTournamentDescById(GrandFinalId)!.DescriptionPath;
        state.IsHostGame = true;
        _host.LoadScene(PlayScenes.MainPlay);
        Hands = 0;
        ZEPEventSystem.Instance.AddEventConsumer(PokerPlayObject.DealerContext.DealerEventIds.StartNewHand, _ => { Hands++; return false; });
        var controller = GameObject.FindInScenes("GameController")!.GetComponent<GameController>()!;
        var tournament = GameObject.FindInScenes("Tournament")!.GetComponent<Tournament>()!;
        var timings = GlobalDataStorage.Instance.AnimationWaitDescription;
        for (int frame = 0; frame < 1_000_000; frame++)
        {
            if (controller.CurrentState?.GetState() == GameControllerStateType.EndTournament) return Hands;
            timings.AnimationMultiplier = 0f;
            if (tournament.CurrentState is not null && tournament.TournamentData.PokerTables.Count > 0
                && tournament.TournamentData.GetRealPlayer() is RealPlayer { IsAnswerPending: true })
            {
                _input.InitOnEnable();
                _input.OnCallHandler();
            }
            _host.Step(Frame);
        }
        throw new InvalidOperationException("The tournament did not end.");
    }
}

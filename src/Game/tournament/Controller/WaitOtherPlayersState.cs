using Core.Context.Jobs;
using Core.Context.Jobs.StandardJobs;
using GlobalDataContext;
using MultiplayerContext;
using Platform;

namespace TournamentContext.Controller;

/// <summary>
/// A single player starts at once; a host waits until every client has its play screen ready, then one second more.
/// A client that is not ready after <see cref="ReadyTimeoutSeconds"/> does not hold the table: the game starts and
/// its seat plays as a lost client's until it reports ready.
/// </summary>
public sealed class WaitOtherPlayersState : BaseControllerState
{
    public const float StartDelay = 1f;
    public const float DefaultReadyTimeoutSeconds = 30f;

    private readonly StartMethodJob _startJob;
    private float _waited;

    /// <summary>How long a host waits for its clients' ready reports (tests shorten it).</summary>
    public static float ReadyTimeoutSeconds { get; set; } = DefaultReadyTimeoutSeconds;

    public WaitOtherPlayersState(GameController gameController) : base(gameController) =>
        _startJob = new StartMethodJob(() => GameController.SetNewGameState(GameController.StateCache.StartNewTournamentState), StartDelay);

    public override void Update()
    {
        if (!GlobalState.Instance.IsHostGame)
        {
            GameController.SetNewGameState(GameController.StateCache.StartNewTournamentState);
            return;
        }
        var jobs = JobExecutor.Instance;
        if (jobs.ExecuteNow(_startJob)) return;
        var notReady = MultiplayerServerData.Instance.NotReadyPlayers;
        _waited += Time.UnscaledDeltaTime;
        if (notReady.Count > 0 && _waited < ReadyTimeoutSeconds) return;
        if (notReady.Count > 0)
            Log.Warning($"{notReady.Count} client(s) not ready after {ReadyTimeoutSeconds} s; the game starts and their seats wait for them.");
        jobs.AddJobToExecute(_startJob, null);
    }

    public override GameControllerStateType GetState() => GameControllerStateType.WaitOtherState;
}

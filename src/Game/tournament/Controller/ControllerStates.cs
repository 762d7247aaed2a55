/*
 * Carries the play scene from loading to the result: null state, waiting for clients, start,
 * waiting for the end, end. `GameController` calls `Update` on its current state once a frame, and
 * a state moves on by setting its successor from `StateCache`. The wait for the end is the
 * exception, since an event and not `Update` ends it. The cache reuses one instance of each state,
 * so fields such as `_waited` and `_showEndGamePanel` last as long as the controller's cache.
 */
using Core.Context;
using Core.Context.Jobs;
using Core.Context.Jobs.StandardJobs;
using Core.Storage;
using GlobalDataContext;
using MultiplayerContext;
using Platform;

namespace TournamentContext.Controller;

public sealed class NullGameState(GameController gameController) : BaseControllerState(gameController)
{
    public override void Update() => GameController.SetNewGameState(GameController.StateCache.WaitOtherPlayers);

    public override GameControllerStateType GetState() => GameControllerStateType.Null;
}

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

    /// <summary>
    /// The successor is looked up inside the lambda, when the job runs. This constructor runs while
    /// the cache is still being built, when reading `GameController.StateCache` would throw.
    /// </summary>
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
        // A true result ends the frame here, before more waiting time is counted or the same job
        // is added again.
        if (jobs.ExecuteNow(_startJob)) return;
        var notReady = MultiplayerServerData.Instance.NotReadyPlayers;
        // Unscaled time keeps the timeout running even when the game's time scale is zero. With
        // the default of 30 s and one client missing, 29.9 s still returns; at 30 s the warning is
        // logged and the job is queued with its one second delay.
        _waited += Time.UnscaledDeltaTime;
        if (notReady.Count > 0 && _waited < ReadyTimeoutSeconds) return;
        if (notReady.Count > 0)
            Log.Warning($"{notReady.Count} client(s) not ready after {ReadyTimeoutSeconds} s; the game starts and their seats wait for them.");
        jobs.AddJobToExecute(_startJob, null);
    }

    public override GameControllerStateType GetState() => GameControllerStateType.WaitOtherState;
}

public sealed class StartNewTournamentState(GameController gameController) : BaseControllerState(gameController)
{
    private readonly ZEPEventSystem _eventSystem = ZEPEventSystem.Instance;

    public override void Update()
    {
        // The event is sent first, so `StartNewTournament` is still the current state at the
        // moment of sending.
        _eventSystem.SendEvent(GameController.StartTournamentEvent, null);
        GameController.SetNewGameState(GameController.StateCache.WaitEndTournamentState);
    }

    public override GameControllerStateType GetState() => GameControllerStateType.StartNewTournament;
}

/// <summary>
/// `GameController` passes the end event to its current state alone, so this handler acts only
/// while this state is current.
/// </summary>
public sealed class WaitEndTournamentState(GameController gameController) : BaseControllerState(gameController)
{
    public override void EventListener(string eventId, object? arg)
    {
        if (eventId == GameController.EndTournamentEvent)
            GameController.SetNewGameState(GameController.StateCache.EndTournamentState);
    }

    public override GameControllerStateType GetState() => GameControllerStateType.WaitEndTournament;
}

/// <summary>Shows the result once; the first tournament after the final was won also shows the congratulation, once per installation.</summary>
public sealed class EndTournamentState(GameController gameController) : BaseControllerState(gameController)
{
    public const string EndGamePanelService = "EndGamePanelUI";
    public const string FinishGamePanelService = "FinishGameUI";
    public const string FinishGamePanelShowedKey = "FinishGamePanelShowed";
    public const int FinalTournamentId = 1000;

    private bool _showEndGamePanel;

    public override void Update()
    {
        // No state follows this one, so `Update` keeps being called every frame; the flag limits
        // the work to the first call.
        if (_showEndGamePanel) return;
        _showEndGamePanel = true;
        Show(EndGamePanelService);
        if (GlobalState.Instance.GetTournamentPlace(FinalTournamentId) == 1 && !PrefsStorage.GetBoolValue(FinishGamePanelShowedKey))
        {
            // Saved before the panel is asked for, so the congratulation counts as shown even if
            // `Show` finds no such panel.
            PrefsStorage.SaveBoolValue(FinishGamePanelShowedKey, true, true);
            Show(FinishGamePanelService);
        }
    }

    public override GameControllerStateType GetState() => GameControllerStateType.EndTournament;

    private static void Show(string service)
    {
        var questions = ZEPQuestionSystem.Instance;
        // Asks first whether anyone answers for the panel; without an answerer the result is only
        // logged as not shown. A null answer is skipped silently.
        if (!questions.CanAskQuestion(service))
        {
            Log.Warning($"The panel \"{service}\" is not on this screen; the result is not shown.");
            return;
        }
        questions.Question<GameObject?>(service)?.SetActive(true);
    }
}

using Core.Context;
using Core.JSON;
using GlobalDataContext;
using Platform;

namespace TournamentContext.Controller;

/// <summary>
/// The play scene's top-level flow: waits for a host's clients, starts the tournament, waits for its end
/// and shows the result. It also resumes a saved game in its first frame, once every object has started.
/// </summary>
public sealed class GameController : Platform.Component
{
    public const string TournamentStateNode = "ControllerState";
    public const string StartTournamentEvent = "StartTournamentEvent";
    public const string EndTournamentEvent = "EndTournamentEvent";
    public const string MenuSceneName = "MainMenu";

    private readonly EventConsumers _consumers = new();
    private GameControllerStateCache? _stateCache;
    private IGameControllerState? _currState;
    private PlayStoredState? _storedState;

    public GameControllerStateCache StateCache => _stateCache ?? throw new InvalidOperationException("The game controller has not started.");

    public IGameControllerState? CurrentState => _currState;

    /// <summary>True once the result is due: a save from then on would reopen a finished tournament.</summary>
    public bool IsTournamentEnded => _currState?.GetState() == GameControllerStateType.EndTournament;

    public void SetNewGameState(IGameControllerState state) => _currState = state;

    protected override void Start()
    {
        Consume(StoredStateEventId.StoreState, OnStoreState);
        Consume(StoredStateEventId.RestoreGameController, OnRestore);
        Consume(EndTournamentEvent, arg =>
        {
            _currState?.EventListener(EndTournamentEvent, arg);
            return false;
        });
        _stateCache = new GameControllerStateCache(this);
        _currState = _stateCache.NullState;
        _storedState = GlobalDataStorage.Instance.PlayStoredState;
    }

    protected override void Update()
    {
        _currState?.Update();
        if (_storedState is { IsStateLoaded: true }) ResumeSavedGame(_storedState);
    }

    protected override void OnDestroy() => _consumers.RemoveAll();

    private void ResumeSavedGame(PlayStoredState storedState)
    {
        // Cleared first: a restore that fails must not be tried again next frame on top of what it added.
        storedState.IsStateLoaded = false;
        try
        {
            storedState.RestoreGameState();
        }
        catch (Exception e)
        {
            Log.Exception(e, "The saved game could not be resumed and was dropped");
            storedState.RemoveState();
            storedState.Clear();
            if (Scenes.IsRegistered(MenuSceneName)) Scenes.Load(MenuSceneName);
        }
    }

    private bool OnStoreState(object? root)
    {
        if (root is JSONNode node && _currState is not null) node[TournamentStateNode] = (int)_currState.GetState();
        return false;
    }

    private bool OnRestore(object? root)
    {
        int saved = root is JSONNode node ? node[TournamentStateNode].AsInt : 0;
        _currState = StateCache.GetContollerState(saved);
        return false;
    }

    private void Consume(string eventId, ZEPEventSystem.Event consumer) => _consumers.Add(eventId, consumer);
}

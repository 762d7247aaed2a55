using Core.Context;
using GameScenes.Navigation;
using GlobalDataContext;
using Platform;

namespace MultiplayerContext;

/// <summary>
/// The lobby's start button: shown once the tournament is built, it starts the hosted game on the host and on
/// every seated client.
/// </summary>
public sealed class StartHostPlay : Platform.Component
{
    public const int HostedTournamentId = 10000;

    public Button? Button { get; set; }

    private ZEPEventSystem.Event? _builtConsumer;

    protected override void Start()
    {
        Button ??= GetComponent<Button>();
        Button?.OnClick.AddListener(StartGame);
        Button?.GameObject.SetActive(false);
        _builtConsumer = ZEPEventSystem.Instance.AddEventConsumer(MultiplayerEventIds.StartHostGame, _ =>
        {
            Button?.GameObject.SetActive(true);
            return false;
        });
    }

    protected override void OnDestroy()
    {
        Button?.OnClick.RemoveListener(StartGame);
        if (_builtConsumer != null) ZEPEventSystem.Instance.RemoveEventConsumer(MultiplayerEventIds.StartHostGame, _builtConsumer);
    }

    /// <summary>The clients load their play screens; the host plays the tournament the builder wrote.</summary>
    public static void StartGame()
    {
        var state = GlobalState.Instance;
        state.IsHostGame = true;
        state.TournamentId = HostedTournamentId;
        MultiplayerServerMsgTransmitter.SendStartGameMsg();
        SceneManager.LoadMainPlay(false);
    }
}

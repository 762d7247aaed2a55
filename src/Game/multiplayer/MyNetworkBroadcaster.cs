using Core.Context;
using GlobalDataContext;

namespace MultiplayerContext;

/// <summary>
/// Announces the host lobby once its tournament is built and stops when the lobby is left. In a hosted game's
/// play scene it announces from the start, so a client that lost the game (its device restarted) finds the host
/// again. One announcer for the process: a second one destroys itself.
/// </summary>
public sealed class MyNetworkBroadcaster : BroadcastDiscovery
{
    public static MyNetworkBroadcaster? Instance { get; private set; }

    /// <summary>Forgets the announcer of an engine that was reset without destroying its objects.</summary>
    internal static void Reset() => Instance = null;

    private ZEPEventSystem.Event? _onStart;

    /// <summary>Set on the play scene's announcer: it announces at once when the game is hosted.</summary>
    public bool AnnounceInHostedGame { get; set; }
    private ZEPEventSystem.Event? _onExit;

    protected override void Awake()
    {
        if (Instance != null && !Instance.IsDestroyed)
        {
            Platform.GameObject.Destroy(GameObject);
            return;
        }
        Instance = this;
    }

    protected override void Start()
    {
        if (Instance != this) return;
        var events = ZEPEventSystem.Instance;
        _onStart = events.AddEventConsumer(MultiplayerEventIds.StartHostGame, _ =>
        {
            StartAnnouncing();
            return false;
        });
        _onExit = events.AddEventConsumer(MultiplayerEventIds.ExitHostServeSettings, _ =>
        {
            StopBroadcast();
            return false;
        });
        if (AnnounceInHostedGame && GlobalState.Instance.IsHostGame) StartAnnouncing();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (Instance != this) return;
        // The lobby is gone; the next lobby's announcer takes over instead of destroying itself.
        Instance = null;
        var events = ZEPEventSystem.Instance;
        if (_onStart != null) events.RemoveEventConsumer(MultiplayerEventIds.StartHostGame, _onStart);
        if (_onExit != null) events.RemoveEventConsumer(MultiplayerEventIds.ExitHostServeSettings, _onExit);
    }

    private void StartAnnouncing()
    {
        if (BroadcastPort <= 0)
        {
            Platform.Log.Warning("Discovery: no announcement port is set; the host is not announced.");
            return;
        }
        // The port actually listened on, which is the fixed one except where a test asked for any.
        int port = MyNetworkServer.Instance.ListeningPort is > 0 and var listening ? listening : MyNetworkServer.ServerPortId;
        BroadcastData = BroadcastServerInfoMsg.Format(IpManager.GetIpv4Mobile(), port, GlobalState.Instance.PlayerName);
        if (Initialize()) StartAsServer();
    }
}

using Core.Context;
using Core.Context.Jobs;
using Core.Context.Jobs.StandardJobs;
using GlobalDataContext;
using Platform;

namespace MultiplayerContext;

/// <summary>Opens the client lobby with no hosts heard and none chosen; a client never mirrors what it draws.</summary>
[ExecutionOrder(-20000)]
public sealed class ClientSettingsInitializer : Platform.Component
{
    protected override void Awake()
    {
        var data = MultiplayerClientData.Instance;
        data.ServerInfo = null;
        data.AllServerInfos.Clear();
        GlobalState.Instance.IsHostGame = false;
        MultiplayerClientMsgReciever.Reset();
    }
}

/// <summary>One host of the list: its caption is the host's text form; it looks selected while it is the choice.</summary>
public sealed class ConnectionListChooseButton : Platform.Component
{
    public Sprite? UnselectedSprite;
    public Sprite? SelectedSprite;

    private BroadcastServerInfoMsg? _serverInfo;

    public BroadcastServerInfoMsg? ServerInfo => _serverInfo;

    public bool IsSelected { get; private set; }

    public void SetServerInfo(BroadcastServerInfoMsg info)
    {
        _serverInfo = info;
        if (GameObject.GetComponentInChildren<Text>(includeInactive: true) is { } caption) caption.Value = info.ToString();
    }

    public void SetSelected(bool selected)
    {
        IsSelected = selected;
        if (GetComponent<Image>() is { } image) image.Sprite = selected ? SelectedSprite : UnselectedSprite;
    }
}

/// <summary>
/// The list of hosts heard, rebuilt every 2 seconds for as long as the lobby is open; the first host heard is the
/// choice until the player taps another. The refresh job goes with the panel, so it never outlives the lobby.
/// </summary>
public sealed class ClientConnectionListPanel : Platform.Component
{
    public const float RefreshSeconds = 2f;

    /// <summary>The template of one entry.</summary>
    public string ConnectChoosePrefab = "";

    private StartMethodJob? _updateJob;

    /// <summary>The refresh job while the panel lives; none after.</summary>
    public StartMethodJob? UpdateJob => _updateJob;

    private readonly List<ConnectionListChooseButton> _entries = new();

    /// <summary>The entries of the last refresh, in the list's order.</summary>
    public IReadOnlyList<ConnectionListChooseButton> Entries => _entries;

    protected override void Start()
    {
        _updateJob = new StartMethodJob(RefreshConnections, RefreshSeconds);
        JobExecutor.Instance.AddJobToExecute(_updateJob, null);
    }

    protected override void OnDestroy()
    {
        if (_updateJob != null) JobExecutor.Instance.RemoveJob(_updateJob);
        _updateJob = null;
    }

    public void RefreshConnections()
    {
        // A panel that is gone refreshes nothing and queues nothing.
        if (IsDestroyed || _updateJob == null) return;
        JobExecutor.Instance.AddJobToExecute(_updateJob, null);
        foreach (var child in Transform.Children.ToList()) GameObject.Destroy(child.GameObject);
        _entries.Clear();
        var data = MultiplayerClientData.Instance;
        foreach (var host in data.AllServerInfos)
        {
            var entry = GameObject.Instantiate(ConnectChoosePrefab, Transform);
            data.ServerInfo ??= host;
            var choose = entry.GetComponent<ConnectionListChooseButton>() ?? entry.AddComponent<ConnectionListChooseButton>();
            choose.SetServerInfo(host);
            choose.SetSelected(host.Equals(data.ServerInfo));
            _entries.Add(choose);
            var chosen = host;
            entry.GetComponent<Button>()?.OnClick.AddListener(() =>
            {
                MultiplayerClientData.Instance.ServerInfo = chosen;
                RefreshConnections();
            });
        }
    }
}

/// <summary>Connects to the chosen host and hides the host list; with no host chosen nothing happens.</summary>
public sealed class ClientConnectButton : Platform.Component
{
    public GameObject? ChooseConnectPanel;
    /// <summary>Shown in the host list's place while the host gathers its players (optional).</summary>
    public GameObject? WaitingText;
    /// <summary>The lobby's listener, which has done its work once a host is chosen (optional).</summary>
    public BroadcastDiscovery? Discovery;

    protected override void Start() => GetComponent<Button>()?.OnClick.AddListener(Connect);

    public void Connect()
    {
        if (MultiplayerClientData.Instance.ServerInfo is not { IpAddress: { } address } host) return;
        ChooseConnectPanel?.SetActive(false);
        WaitingText?.SetActive(true);
        // Another copy of the game on this machine may be listening on the same port for its own choice.
        Discovery?.StopBroadcast();
        MyNetworkClient.Instance.Connect(address, host.PortId);
    }
}

/// <summary>
/// Shows the lobby's disconnected panel when the host is lost, and says so in place of the waiting line when the
/// host's table has no seat left for this client.
/// </summary>
public sealed class ClientSettingsDisconnected : Platform.Component
{
    public GameObject? DisconnectedPanel;
    /// <summary>Shown when the host turns this client away (optional); the waiting line hides.</summary>
    public GameObject? NoSeatText;
    public GameObject? WaitingText;

    private readonly List<(string Id, ZEPEventSystem.Event Consumer)> _consumers = new();

    protected override void Start()
    {
        Consume(MultiplayerEventIds.ServerDisconnected, () => Show(DisconnectedPanel));
        Consume(MultiplayerClientMsgReciever.NoSeatsAvailable, () =>
        {
            WaitingText?.SetActive(false);
            Show(NoSeatText);
        });
    }

    protected override void OnDestroy()
    {
        foreach (var (id, consumer) in _consumers) ZEPEventSystem.Instance.RemoveEventConsumer(id, consumer);
        _consumers.Clear();
    }

    private void Consume(string id, Action action) =>
        _consumers.Add((id, ZEPEventSystem.Instance.AddEventConsumer(id, _ =>
        {
            action();
            return false;
        })));

    private static void Show(GameObject? target)
    {
        if (target is { IsDestroyed: false }) target.SetActive(true);
    }
}

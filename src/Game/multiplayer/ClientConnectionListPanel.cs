using Core.Context.Jobs;
using Core.Context.Jobs.StandardJobs;
using Platform;

namespace MultiplayerContext;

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

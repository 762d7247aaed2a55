/*
 * Shows the host the number of seated players and the address to join. Update compares the live
 * data with what was last drawn and rewrites a label only when it is stale; the StartHostGame
 * event supplies the address, and until then the second label shows the build-first text.
 */
using Core.I18N;
using Platform;

namespace MultiplayerContext;

/// <summary>The lobby's two lines: how many players sit at the table, and the address clients join.</summary>
public sealed class HostLobbyStatus : Platform.Component
{
    public const string PlayersId = "hostlobby.players";
    public const string AddressId = "hostlobby.address";
    public const string BuildFirstId = "hostlobby.buildfirst";

    public Text? StatusText { get; set; }
    public Text? AddressText { get; set; }

    private string? _announced;
    /// <summary>
    /// No count is below 1, so -1 makes the first Update draw the line.
    /// </summary>
    private int _shownSeated = -1;
    /// <summary>
    /// Starts true while no address is known, so the first Update sees a mismatch and writes the
    /// build-first text.
    /// </summary>
    private bool _shownAnnounced = true;
    private Core.Context.ZEPEventSystem.Event? _onStart;

    protected override void Start() =>
        _onStart = Core.Context.ZEPEventSystem.Instance.AddEventConsumer(MultiplayerEventIds.StartHostGame, _ =>
        {
            // Looked up once: the interface list is too slow to read every frame.
            _announced = $"{IpManager.GetIpv4Mobile() ?? "?"}:{MyNetworkServer.Instance.ListeningPort}";
            return false;
        });

    protected override void OnDestroy()
    {
        if (_onStart != null) Core.Context.ZEPEventSystem.Instance.RemoveEventConsumer(MultiplayerEventIds.StartHostGame, _onStart);
    }

    protected override void Update()
    {
        // The host is not in RemotePlayers, hence the 1: two joined clients show as 3.
        int seated = MultiplayerServerData.Instance.RemotePlayers.Count + 1;
        if (StatusText != null && seated != _shownSeated)
        {
            _shownSeated = seated;
            StatusText.Value = string.Format(ZEPI18N.GetLocale(PlayersId), seated);
        }
        // The length test covers an address that arrives before the first draw, when both flags
        // already agree but the label is still empty.
        if (AddressText == null || _shownAnnounced == (_announced != null) && _shownSeated == seated && AddressText.Value.Length > 0) return;
        _shownAnnounced = _announced != null;
        AddressText.Value = _announced != null ? string.Format(ZEPI18N.GetLocale(AddressId), _announced) : ZEPI18N.GetLocale(BuildFirstId);
    }
}

using Core.Context;
using GlobalDataContext;
using PokerPlayObject.TableContext;
using UI.PlayUI;

namespace MultiplayerContext;

/// <summary>
/// Draws the host lobby's table: the host on seat 0 and every joined client on its seat, all with the lobby's
/// 2000 chips; redrawn whenever a client registers, leaves or the table changes. The draws are mirrored to the
/// clients, whose lobbies show the same table.
/// </summary>
public sealed class HostPlayerInfoController : Platform.Component
{
    public const long LobbyChips = 2000;
    /// <summary>Seats 0 to 10: the largest table.</summary>
    public const int MaxSeats = 11;

    private static readonly string[] RefreshEvents =
    {
        MultiplayerEventIds.RemotePlayerRegister, MultiplayerEventIds.ClientDisconnected, TableEventIds.HostTableInfoRefreshed,
    };

    private readonly List<(string Id, ZEPEventSystem.Event Consumer)> _consumers = new();
    private GlobalState? _globalState;
    private bool _initPlayerAvatar;
    private bool _refreshPlayers;

    protected override void Start()
    {
        _globalState = GlobalState.Instance;
        _initPlayerAvatar = true;
        var events = ZEPEventSystem.Instance;
        foreach (var id in RefreshEvents)
            _consumers.Add((id, events.AddEventConsumer(id, _ =>
            {
                _refreshPlayers = true;
                return false;
            })));
    }

    protected override void OnDestroy()
    {
        foreach (var (id, consumer) in _consumers) ZEPEventSystem.Instance.RemoveEventConsumer(id, consumer);
        _consumers.Clear();
    }

    protected override void Update()
    {
        if (_initPlayerAvatar)
        {
            _initPlayerAvatar = false;
            DrawHost();
        }
        if (!_refreshPlayers) return;
        _refreshPlayers = false;
        for (int seat = 0; seat < MaxSeats; seat++) PlayUIHelper.RemovePlayerInfo(TableViewChannels.PlayerInfoEvent, new TableSeat(seat));
        DrawHost();
        var data = MultiplayerServerData.Instance;
        foreach (var (seat, guid) in data.RemotePlayers)
            PlayUIHelper.CreateNewPlayerUI(TableViewChannels.PlayerInfoEvent, seat,
                data.RemotePlayerNames.GetValueOrDefault(guid, string.Empty), LobbyChips, data.AvatarIds.GetValueOrDefault(guid));
    }

    private void DrawHost() => PlayUIHelper.CreateNewPlayerUI(TableViewChannels.PlayerInfoEvent, new TableSeat(0),
        _globalState!.PlayerName, LobbyChips, _globalState.PlayerAvatarId);
}

using Core.Context;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.TableContext;
using TournamentContext;
using UI.PlayUI;

namespace MultiplayerContext;

/// <summary>
/// Seats the lobby's joined clients in the hosted tournament, in joining order, and tells a client it is out.
/// </summary>
public sealed class HostRemoteSeating : IRemotePlayerSeating
{
    public const int RemotePlayerSkill = 100;

    private readonly MultiplayerServerData _serverData = MultiplayerServerData.Instance;

    public int RemotePlayersCount => _serverData.RemotePlayersSeats.Count;

    /// <summary>Fills the tournament's and the table view's seams with the host's side.</summary>
    public static void Install()
    {
        TournamentSeating.RemoteSeating = new HostRemoteSeating();
        PlayUIHelper.Transmitter = new HostTableViewTransmitter();
    }

    /// <exception cref="InvalidOperationException">No joined client is left to seat.</exception>
    public IPlayer SeatNextRemotePlayer(long chips)
    {
        if (_serverData.RemotePlayersSeats.Count == 0) throw new InvalidOperationException("No remote player is left to seat.");
        var seat = _serverData.RemotePlayersSeats[0];
        _serverData.RemotePlayersSeats.RemoveAt(0);
        var guid = _serverData.RemotePlayers[seat];
        var name = _serverData.RemotePlayerNames.TryGetValue(guid, out var known) ? known : string.Empty;
        var player = new RemotePlayer(name, chips, RemotePlayerSkill, guid);
        if (_serverData.AvatarIds.TryGetValue(guid, out int avatar)) player.SetPlayerAvatarId(avatar);
        player.SetPlayerSeat(new TableSeat(seat.SeatId));
        // The start did not wait longer for it: away until its ready report or its return.
        if (_serverData.NotReadyPlayers.Contains(guid)) player.MarkAway();
        ZEPEventSystem.Instance.SendEvent(TableEventIds.AddRemotePlayerEvent, player);
        return player;
    }

    public void SendRemotePlayerLoose(IPlayer player) => MultiplayerServerMsgTransmitter.SendRemotePlayerLoose(player.GetPlayerGuid());
}

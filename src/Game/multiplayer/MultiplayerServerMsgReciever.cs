using Core.Context;
using Core.Utils;
using MultiplayerContext.Network;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.TableContext;
using TournamentContext;
using Platform;

namespace MultiplayerContext;

/// <summary>
/// The host's seating of clients: a free seat in the lobby, its own seat back for a client of the running game. The
/// seat message goes to the seated client alone and a refusal to the refused one alone, so nobody learns another's
/// identifier. Main thread only, inside the server's update.
/// </summary>
public static class MultiplayerServerMsgReciever
{
    /// <summary>Plugs the seating and the ready handling into the host's server.</summary>
    public static void Install(MyNetworkServer server)
    {
        server.RemotePlayerInfoHandler = (message, info) => RecievePlayerInfo(message, info);
        server.RemotePlayerReadyHandler = RecievePlayerReady;
    }

    /// <summary>
    /// Seats the client that introduced itself on <paramref name="message"/>'s connection, answers it with its seat
    /// (1005) or a refusal (1010), and during a game sends it the table as it stands. The seat, or none.
    /// </summary>
    public static TableSeat? RecievePlayerInfo(NetworkMessage message, RemotePlayerInfoNetworkMsg info)
    {
        var data = MultiplayerServerData.Instance;
        var server = MyNetworkServer.Instance;
        var connection = message.Connection;
        var guid = info.PlayerGuid;
        var table = RunningTable(out bool starting);
        TableSeat? seat;
        if (table != null)
        {
            // A game runs: only a player of the host's table comes back, to its own seat, under the name it plays with.
            var player = table.Players.FirstOrDefault(p => p.GetPlayerType() == PlayerType.RemotePlayer && p.GetPlayerGuid() == guid);
            seat = player?.GetPlayerSeat() is { } at ? new TableSeat(at.SeatId) : null;
            if (seat != null) Register(data, guid, seat, player!.GetPlayerName(), player.GetPlayerAvatarId(), connection.ConnectionId);
        }
        else
        {
            seat = data.SeatOf(guid);
            if (seat == null && data.AvailiableSeats.Count > 0) seat = CollectionUtils.GetRandomValue(data.AvailiableSeats);
            if (seat != null) Register(data, guid, seat, PlayerNameFilter.Clean(info.PlayerName), info.AvatarId, connection.ConnectionId);
        }

        if (seat == null)
        {
            Log.Info($"Server: no seat for the client on connection {connection.ConnectionId}.");
            server.SendMessage(connection, MyMultiplayerMsgId.NoSeatsAvailable, new EmptyNetworkMsg());
            return null;
        }
        server.SendMessage(connection, MyMultiplayerMsgId.RemotePlayerSeatId, new RemotePlayerSeatNetworkMsg(guid, seat.SeatId, TableType()));
        // Seated while the game waits for its clients: it missed the start message and would wait in its lobby.
        if (starting) MultiplayerServerMsgTransmitter.SendStartGameMsg(connection);
        // The table first, then any request still open to it, which the seat sends again once it knows its client is back.
        if (table != null)
        {
            MultiplayerServerMsgTransmitter.SendTotalPlayInfo(connection);
            ZEPEventSystem.Instance.SendEvent(MultiplayerEventIds.ClientReconnected, guid);
        }
        return seat;
    }

    /// <summary>
    /// A client of the running game whose play screen is (again) ready: it is back at its seat, gets the table as it
    /// stands and any request still open to it. Before the game's start nothing more happens.
    /// </summary>
    public static void RecievePlayerReady(NetworkMessage message, Guid guid)
    {
        if (RunningTable(out _) is not { } table
            || !table.Players.Any(p => p.GetPlayerType() == PlayerType.RemotePlayer && p.GetPlayerGuid() == guid)) return;
        MultiplayerServerMsgTransmitter.SendTotalPlayInfo(message.Connection);
        ZEPEventSystem.Instance.SendEvent(MultiplayerEventIds.ClientReconnected, guid);
    }

    /// <summary>
    /// Free seats for a table of <paramref name="maxPlayers"/>: 1 to n-1, less the seats clients hold. A client whose
    /// seat the new table lacks moves to a free seat and is told so, or, with none left, is told there is no seat.
    /// </summary>
    public static void RefreshAvailableSeats(int maxPlayers)
    {
        var data = MultiplayerServerData.Instance;
        var server = MyNetworkServer.Instance;
        data.AvailiableSeats.Clear();
        for (int id = 1; id < maxPlayers; id++)
        {
            var seat = new TableSeat(id);
            if (!data.RemotePlayers.ContainsKey(seat)) data.AvailiableSeats.Add(seat);
        }
        foreach (var lost in data.RemotePlayers.Keys.Where(s => s.SeatId >= maxPlayers).ToList())
        {
            var guid = data.RemotePlayers[lost];
            data.RemotePlayers.Remove(lost);
            int order = data.RemotePlayersSeats.IndexOf(lost);
            if (data.AvailiableSeats.Count == 0)
            {
                server.SendToClient(guid, MyMultiplayerMsgId.NoSeatsAvailable, new EmptyNetworkMsg());
                if (order >= 0) data.RemotePlayersSeats.RemoveAt(order);
                data.RemovePlayerData(guid);
                continue;
            }
            var seat = CollectionUtils.GetRandomValue(data.AvailiableSeats);
            data.AvailiableSeats.Remove(seat);
            data.RemotePlayers[seat] = guid;
            if (order >= 0) data.RemotePlayersSeats[order] = seat;
            server.SendToClient(guid, MyMultiplayerMsgId.RemotePlayerSeatId, new RemotePlayerSeatNetworkMsg(guid, seat.SeatId, TableType()));
        }
    }

    /// <summary>
    /// The host's own table while a tournament has seated it; none in the lobby, and none, with
    /// <paramref name="starting"/> set, in the play scene before the field is seated.
    /// </summary>
    private static TournamentPokerTable? RunningTable(out bool starting)
    {
        starting = false;
        var questions = ZEPQuestionSystem.Instance;
        if (!questions.CanAskQuestion(ServiceIds.TournamentData)) return null;
        var tournament = questions.Question<TournamentData>(ServiceIds.TournamentData);
        starting = tournament.PokerTables.Count == 0;
        return starting ? null : tournament.GetRealPlayerTable();
    }

    private static void Register(MultiplayerServerData data, Guid guid, TableSeat seat, string name, int avatarId, int connectionId)
    {
        if (data.SeatOf(guid) is null) data.AddRemotePlayer(guid, seat);
        data.RemotePlayerNames[guid] = name;
        data.AvatarIds[guid] = avatarId;
        data.ClientConnections[connectionId] = guid;
        data.AvailiableSeats.Remove(seat);
    }

    /// <summary>The layout code of the host's table; 0 (nine seats' neighbour, the default) when the settings are not answered.</summary>
    private static int TableType()
    {
        var questions = ZEPQuestionSystem.Instance;
        return questions.CanAskQuestion(ServiceIds.StartTournamentSettings) && questions.CanAskQuestion(ServiceIds.StartTableSettings)
            ? PokerTable.GetTableType()
            : 0;
    }
}

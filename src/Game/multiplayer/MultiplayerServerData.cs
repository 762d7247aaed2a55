using PokerPlayObject.TableContext;

namespace MultiplayerContext;

/// <summary>The host's registry of the clients that joined its table; one for the process.</summary>
public sealed class MultiplayerServerData
{
    public static MultiplayerServerData Instance { get; } = new();

    /// <summary>Seats of the joined clients, in joining order.</summary>
    public List<TableSeat> RemotePlayersSeats { get; } = new();

    public Dictionary<TableSeat, Guid> RemotePlayers { get; } = new();

    public Dictionary<Guid, string> RemotePlayerNames { get; } = new();

    public Dictionary<Guid, int> AvatarIds { get; } = new();

    /// <summary>The network layer's connection id of each client.</summary>
    public Dictionary<int, Guid> ClientConnections { get; } = new();

    public List<TableSeat> AvailiableSeats { get; } = new();

    /// <summary>Clients that have not yet reported their play screen ready.</summary>
    public List<Guid> NotReadyPlayers { get; } = new();

    /// <exception cref="ArgumentException">The seat is taken.</exception>
    public void AddRemotePlayer(Guid guid, TableSeat seat)
    {
        RemotePlayers.Add(seat, guid);
        RemotePlayersSeats.Add(seat);
        NotReadyPlayers.Add(guid);
    }

    /// <exception cref="ArgumentException">The client has a name already.</exception>
    public void AddPlayerName(Guid guid, string name) => RemotePlayerNames.Add(guid, name);

    /// <exception cref="ArgumentException">The client has an avatar already.</exception>
    public void AddPlayerAvatarId(Guid guid, int avatarId) => AvatarIds.Add(guid, avatarId);

    /// <exception cref="ArgumentException">The connection is registered already.</exception>
    public void AddClientConnection(Guid guid, int connectionId) => ClientConnections.Add(connectionId, guid);

    /// <summary>Whether the connection is the one registered for the client.</summary>
    public bool IsConnectionOf(int connectionId, Guid guid) =>
        ClientConnections.TryGetValue(connectionId, out var registered) && registered == guid;

    /// <summary>The seat registered for the client, if any.</summary>
    public TableSeat? SeatOf(Guid guid)
    {
        foreach (var (seat, registered) in RemotePlayers)
            if (registered == guid) return seat;
        return null;
    }

    /// <summary>The connection registered for the client, if any.</summary>
    public int? ConnectionOf(Guid guid)
    {
        foreach (var (connectionId, registered) in ClientConnections)
            if (registered == guid) return connectionId;
        return null;
    }

    /// <summary>Forgets a client that left: its name, avatar and readiness, its seat (which becomes free) and its connection.</summary>
    public void RemovePlayerData(Guid guid)
    {
        AvatarIds.Remove(guid);
        RemotePlayerNames.Remove(guid);
        NotReadyPlayers.Remove(guid);
        foreach (var (seat, registered) in RemotePlayers)
        {
            if (registered != guid) continue;
            RemotePlayers.Remove(seat);
            RemotePlayersSeats.Remove(seat);
            if (!AvailiableSeats.Contains(seat)) AvailiableSeats.Add(seat);
            break;
        }
        if (ConnectionOf(guid) is int connectionId) ClientConnections.Remove(connectionId);
    }

    public void Reset()
    {
        RemotePlayersSeats.Clear();
        RemotePlayers.Clear();
        RemotePlayerNames.Clear();
        AvatarIds.Clear();
        ClientConnections.Clear();
        AvailiableSeats.Clear();
        NotReadyPlayers.Clear();
    }
}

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

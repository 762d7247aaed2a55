using PokerPlayObject.PlayerContext;

namespace TournamentContext;

/// <summary>What a hosted tournament asks of the network layer: seating the joined clients and telling one it is out.</summary>
public interface IRemotePlayerSeating
{
    /// <summary>Clients registered to play, counted into the field.</summary>
    int RemotePlayersCount { get; }

    /// <summary>The next client's seat player with the starting stack, already announced at table 0.</summary>
    IPlayer SeatNextRemotePlayer(long chips);

    void SendRemotePlayerLoose(IPlayer player);
}

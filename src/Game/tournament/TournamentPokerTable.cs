using PokerPlayObject.PlayerContext;

namespace TournamentContext;

/// <summary>
/// The players of one tournament table in the order they were put there; the shown table keeps its
/// own seat order.
/// </summary>
public class TournamentPokerTable
{
    private readonly List<IPlayer> _players = new();

    public List<IPlayer> Players => _players;

    /// <summary>The first player whose seat has the id; none when no player sits there.</summary>
    public IPlayer? FindPlayerWithSeatId(int seatId)
    {
        foreach (var player in _players)
            if (player.GetPlayerSeat()?.SeatId == seatId) return player;
        return null;
    }

    /// <summary>The largest 64-bit amount for an empty table, so any stack compares below it.</summary>
    public long GetMinStack()
    {
        long min = long.MaxValue;
        foreach (var player in _players) min = Math.Min(min, player.GetChipsCount());
        return min;
    }

    /// <summary>The smallest 64-bit amount for an empty table, so any stack compares above it.</summary>
    public long GetMaxStack()
    {
        long max = long.MinValue;
        foreach (var player in _players) max = Math.Max(max, player.GetChipsCount());
        return max;
    }

    /// <summary>Truncated toward zero; 0 for an empty table.</summary>
    public long GetAvgStack()
    {
        if (_players.Count == 0) return 0;
        // Summed wide so stacks near the 64-bit limit cannot wrap the total.
        Int128 sum = 0;
        foreach (var player in _players) sum += player.GetChipsCount();
        return (long)(sum / _players.Count);
    }
}

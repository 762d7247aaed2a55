using PokerPlayObject.PlayerContext;

namespace PokerPlayObject.TableContext;

/// <summary>Who sits on which seat of the shown table, and where the button and the blinds are.</summary>
public class PokerTableInformation
{
    // Enumerates in the order entries were added; the blinds' fallback relies on it.
    private readonly Dictionary<TableSeat, IPlayer> _tablePlayers = new();
    private TableSeat _currentPlayerSeat = new(0);

    public IReadOnlyDictionary<TableSeat, IPlayer> TablePlayers => _tablePlayers;

    // The map itself, for the game's own walks: a walk through the interface boxes its enumerator at every hand.
    internal Dictionary<TableSeat, IPlayer> SeatedPlayers => _tablePlayers;

    /// <summary>The ring's seat 0.</summary>
    public TableSeat? TableSeat { get; set; }

    public TableSeat? DealerSeat { get; set; }

    public TableSeat? BigBlindSeat { get; set; }

    public TableSeat? SmallBlindSeat { get; set; }

    /// <summary>Sets the entry of the seat, replacing whoever held it.</summary>
    public void SetNewPlayer(TableSeat seat, IPlayer player) => _tablePlayers[seat] = player;

    /// <exception cref="ArgumentException">The seat already holds a player.</exception>
    public void AddPlayer(TableSeat seat, IPlayer player) => _tablePlayers.Add(seat, player);

    public bool RemovePlayer(TableSeat seat) => _tablePlayers.Remove(seat);

    public bool HasPlayer(TableSeat seat) => _tablePlayers.ContainsKey(seat);

    public IPlayer? GetPlayer(TableSeat? seat) => seat is not null && _tablePlayers.TryGetValue(seat, out var player) ? player : null;

    /// <summary>The player on the big blind, else the first seated player.</summary>
    public IPlayer? GetBigBlindPlayer() => GetPlayer(BigBlindSeat) ?? FindFirstPlayer();

    /// <summary>The player on the small blind, else the first seated player.</summary>
    public IPlayer? GetSmallBlindPlayer() => GetPlayer(SmallBlindSeat) ?? FindFirstPlayer();

    public IPlayer? FindFirstPlayer()
    {
        foreach (var player in _tablePlayers.Values) return player;
        return null;
    }

    /// <summary>The local human's seat; a detached seat 0 until the human is seated.</summary>
    public TableSeat GetCurrentPlayerSeat() => _currentPlayerSeat;

    public void SetCurrentPlayerSeat(TableSeat seat) => _currentPlayerSeat = seat ?? throw new ArgumentNullException(nameof(seat));

    /// <exception cref="Exception">The player is not seated at this table.</exception>
    public TableSeat FindPlayerSeat(IPlayer player)
    {
        foreach (var entry in _tablePlayers)
            if (ReferenceEquals(entry.Value, player)) return entry.Key;
        throw new Exception("Player " + player + " not found");
    }

    /// <summary>
    /// The occupied seats from the player's seat (included) forward to the dealer (excluded): 0 for the
    /// dealer, 1 for the last seat before it.
    /// </summary>
    public virtual int FindPlayerDealerDistance(IPlayer player)
    {
        var seat = RingSeat(FindPlayerSeat(player));
        if (DealerSeat is null) return 0;
        int distance = 0;
        // One turn at most, so a dealer seat outside the ring cannot loop forever.
        for (int step = 0; step < RingSize() && seat != DealerSeat; step++)
        {
            if (_tablePlayers.ContainsKey(seat)) distance++;
            seat = seat.NextSeat ?? seat;
        }
        return distance;
    }

    /// <summary>The first occupied seat strictly after <paramref name="seat"/>, the seat itself last of all; none at an empty table.</summary>
    public TableSeat? FindNextSeatWithPlayer(TableSeat seat)
    {
        var current = RingSeat(seat);
        for (int step = 0; step < RingSize(); step++)
        {
            current = current.NextSeat ?? current;
            if (_tablePlayers.ContainsKey(current)) return current;
        }
        return null;
    }

    /// <summary>The seat of the ring with the id, so walks follow the ring's links even from a detached seat.</summary>
    private TableSeat RingSeat(TableSeat seat) => TableSeat is null ? seat : TableSeatHelper.FindSeatWithId(TableSeat, seat.SeatId);

    private int RingSize()
    {
        if (TableSeat is null) return 1;
        int count = 1;
        for (var seat = TableSeat.NextSeat; seat is not null && !ReferenceEquals(seat, TableSeat); seat = seat.NextSeat) count++;
        return count;
    }
}

namespace PokerPlayObject.TableContext;

/// <summary>
/// One seat of the table's ring. Seats are equal by id, so a fresh seat with the right id serves as
/// a key of any seat map, and comparisons throughout the engine are by id.
/// </summary>
public sealed class TableSeat : IEquatable<TableSeat>
{
    private readonly int _seatId;

    /// <exception cref="ArgumentOutOfRangeException"><paramref name="seatId"/> is negative.</exception>
    public TableSeat(int seatId)
    {
        if (seatId < 0) throw new ArgumentOutOfRangeException(nameof(seatId), seatId, "A seat id is never negative.");
        _seatId = seatId;
    }

    public int SeatId => _seatId;

    /// <summary>The next seat clockwise; the last seat links back to seat 0. Empty on a lone seat.</summary>
    public TableSeat? NextSeat { get; set; }

    public bool Equals(TableSeat? other) => other is not null && other._seatId == _seatId;

    public override bool Equals(object? obj) => obj is TableSeat seat && Equals(seat);

    public override int GetHashCode() => _seatId;

    public override string ToString() => "Seat: " + _seatId.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static bool operator ==(TableSeat? left, TableSeat? right) =>
        left is null ? right is null : left.Equals(right);

    public static bool operator !=(TableSeat? left, TableSeat? right) => !(left == right);
}

namespace PokerPlayObject.TableContext;

public static class TableSeatHelper
{
    /// <summary>
    /// Seats 0 to <paramref name="seatCount"/> − 1, each linked to the next and the last back to seat 0;
    /// returns seat 0. With a count of 1 or less there is only seat 0, linked to nothing.
    /// </summary>
    public static TableSeat InitalizeSeats(int seatCount)
    {
        var first = new TableSeat(0);
        var last = first;
        for (int id = 1; id < seatCount; id++)
        {
            var seat = new TableSeat(id);
            last.NextSeat = seat;
            last = seat;
        }
        if (seatCount > 1) last.NextSeat = first;
        return first;
    }

    /// <summary>Walks clockwise from <paramref name="first"/> to the seat with the id.</summary>
    /// <exception cref="ArgumentException">The ring holds no seat with that id; the walk stops after one turn instead of circling forever.</exception>
    public static TableSeat FindSeatWithId(TableSeat first, int id)
    {
        var seat = first;
        do
        {
            if (seat.SeatId == id) return seat;
            seat = seat.NextSeat;
        }
        while (seat is not null && !ReferenceEquals(seat, first));
        throw new ArgumentException($"The ring of {first} holds no seat {id}.", nameof(id));
    }
}

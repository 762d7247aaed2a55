/*
 * Pins down the ring of seats that table logic walks: how it is linked, how a seat is found by id
 * and how seats compare. A ring is built by TableSeatHelper and then followed link by link in the
 * test, so the expected seat is reached without the lookup being tested.
 */
using PokerPlayObject.TableContext;

namespace Game.Tests.PokerPlayObject.TableContext;

public class TableSeatTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(6)]
    [InlineData(10)]
    public void SeatsFormOneClockwiseRingBackToSeatZero(int count)
    {
        var first = TableSeatHelper.InitalizeSeats(count);

        var walked = new List<TableSeat>();
        var seat = first;
        for (int i = 0; i < count; i++)
        {
            walked.Add(seat);
            seat = seat.NextSeat!;
        }

        Assert.Equal(Enumerable.Range(0, count), walked.Select(s => s.SeatId));
        // One step past the last seat must return the very first object, not merely a seat with an
        // equal id.
        Assert.Same(first, seat);
        // Counts by reference, because the default comparison would go by id and say nothing about
        // separate objects.
        Assert.Equal(count, walked.Distinct(ReferenceEqualityComparer.Instance).Count());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    [InlineData(-3)]
    public void OneSeatOrFewerGivesALoneSeatZero(int count)
    {
        var seat = TableSeatHelper.InitalizeSeats(count);
        Assert.Equal(0, seat.SeatId);
        // A lone seat is not linked to itself, so code that follows NextSeat has to cope with
        // null.
        Assert.Null(seat.NextSeat);
    }

    /// <summary>
    /// The search may start anywhere: in a ring of six, from seat 5 to id 2, it passes 0 and 1
    /// first.
    /// </summary>
    [Theory]
    [InlineData(6, 0, 4)]
    [InlineData(6, 4, 4)]
    [InlineData(6, 5, 2)]     // past the last seat round to the start
    [InlineData(2, 1, 0)]
    [InlineData(1, 0, 0)]
    public void FindingASeatWalksClockwiseFromAnySeatOfTheRing(int count, int startId, int id)
    {
        var ring = TableSeatHelper.InitalizeSeats(count);
        var start = Walk(ring, startId);

        Assert.Same(Walk(ring, id), TableSeatHelper.FindSeatWithId(start, id));
    }

    [Theory]
    [InlineData(6, 6)]
    [InlineData(6, -1)]
    [InlineData(1, 1)]        // a lone seat links to nothing
    public void FindingAnIdOutsideTheRingFailsInsteadOfCirclingForever(int count, int id)
    {
        var ring = TableSeatHelper.InitalizeSeats(count);
        var error = Assert.Throws<ArgumentException>(() => TableSeatHelper.FindSeatWithId(ring, id));
        Assert.Contains($"no seat {id}", error.Message);
    }

    [Fact]
    public void SeatsAreEqualByIdSoAnyObjectWithTheIdIsTheKey()
    {
        var ring = TableSeatHelper.InitalizeSeats(3);
        // Dictionary and list lookups both go through id equality, so a fresh TableSeat(1) finds
        // and removes the ring's own seat 1.
        var map = new Dictionary<TableSeat, string> { [ring] = "zero", [ring.NextSeat!] = "one" };
        var seats = new List<TableSeat> { ring, ring.NextSeat!, ring.NextSeat!.NextSeat! };

        Assert.Equal("one", map[new TableSeat(1)]);
        Assert.True(seats.Remove(new TableSeat(1)));
        Assert.Equal(new[] { 0, 2 }, seats.Select(s => s.SeatId));

        Assert.True(new TableSeat(2) == ring.NextSeat.NextSeat);
        Assert.False(new TableSeat(2) != ring.NextSeat.NextSeat);
        Assert.NotEqual(new TableSeat(1), new TableSeat(2));
        Assert.False(new TableSeat(0) == null);
        // The hash code equals the id, so seat 0 and the boxed number 0 share a hash; Equals must
        // still tell the types apart.
        Assert.False(new TableSeat(0).Equals((object)0));
        Assert.Equal(7, new TableSeat(7).GetHashCode());
        Assert.Equal("Seat: 7", new TableSeat(7).ToString());
    }

    [Fact]
    public void ASeatIdIsNeverNegative() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new TableSeat(-1));

    /// <summary>
    /// Expects an id that is in the ring: otherwise it circles without end, or hits null on a lone
    /// seat.
    /// </summary>
    private static TableSeat Walk(TableSeat first, int id)
    {
        var seat = first;
        while (seat.SeatId != id) seat = seat.NextSeat!;
        return seat;
    }
}

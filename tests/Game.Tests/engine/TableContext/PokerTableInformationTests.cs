/*
 * Checks the seat and player lookups of PokerTableInformation on a hand-built nine-seat ring, with
 * no live table or event system involved. Each test seats stub players through one helper, sets
 * the dealer or blind seats it needs and asks a single question of the result.
 */
using Game.Tests.TournamentContext;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.TableContext;

namespace Game.Tests.PokerPlayObject.TableContext;

public sealed class PokerTableInformationTests
{
    /// <summary>A nine-seat ring with one player on each given seat id.</summary>
    private static (PokerTableInformation Info, Dictionary<int, IPlayer> Players) Seated(params int[] seatIds)
    {
        var info = new PokerTableInformation { TableSeat = TableSeatHelper.InitalizeSeats(9) };
        var players = new Dictionary<int, IPlayer>();
        foreach (int id in seatIds)
        {
            var player = new StubPlayer("S" + id);
            // The ring's own seat is used because later walks follow its NextSeat links, which a
            // fresh TableSeat lacks.
            var seat = TableSeatHelper.FindSeatWithId(info.TableSeat, id);
            player.SetPlayerSeat(seat);
            info.SetNewPlayer(seat, player);
            players[id] = player;
        }
        return (info, players);
    }

    /// <summary>
    /// The walk goes clockwise from the player to the dealer. With the button on 3, seat 5 passes
    /// 7, 0, 2 and reaches 3, giving 4. With the button on the empty seat 4 the same player passes
    /// 7, 0, 2, 3 and then 4, giving 5, so the dealer's seat counts even when nobody sits there.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 0)]
    [InlineData(3, 5, 4)]
    [InlineData(3, 7, 3)]
    [InlineData(3, 0, 2)]
    [InlineData(3, 2, 1)]
    // The dealer's seat left empty: the walk still stops there.
    [InlineData(4, 5, 5)]
    [InlineData(4, 3, 1)]
    public void Dealer_distance_counts_occupied_seats_up_to_the_button(int dealer, int seat, int distance)
    {
        var (info, players) = Seated(0, 2, 3, 5, 7);
        info.DealerSeat = new TableSeat(dealer);
        Assert.Equal(distance, info.FindPlayerDealerDistance(players[seat]));
    }

    [Fact]
    public void A_player_not_seated_is_not_found()
    {
        var (info, _) = Seated(1);
        var stranger = new StubPlayer("Stranger");
        // Shares an id with the occupied seat 1, so the lookup must go by player and not by seat.
        stranger.SetPlayerSeat(new TableSeat(1));
        Assert.Equal("Player Stranger not found", Assert.Throws<Exception>(() => info.FindPlayerSeat(stranger)).Message);
    }

    [Fact]
    public void Blind_players_fall_back_to_the_first_seated()
    {
        var empty = new PokerTableInformation { TableSeat = TableSeatHelper.InitalizeSeats(9), BigBlindSeat = new TableSeat(1) };
        Assert.Null(empty.GetBigBlindPlayer());

        // Seat 6 is filled first on purpose: the fallback for the empty big blind seat 5 is the
        // first player added, not the one with the lowest id.
        var (info, players) = Seated(6, 2, 4);
        info.SmallBlindSeat = new TableSeat(4);
        info.BigBlindSeat = new TableSeat(5);
        Assert.Same(players[4], info.GetSmallBlindPlayer());
        Assert.Same(players[6], info.GetBigBlindPlayer());
    }

    [Theory]
    [InlineData(new[] { 2, 6 }, 2, 6)]
    [InlineData(new[] { 2, 6 }, 6, 2)]
    [InlineData(new[] { 2, 6 }, 4, 6)]
    [InlineData(new[] { 2 }, 2, 2)]
    public void The_next_occupied_seat_is_strictly_after_the_given_one(int[] occupied, int from, int next)
    {
        // A lone player on seat 2 is found again after a full lap, while a ring with no players
        // gives null instead of circling on.
        var (info, _) = Seated(occupied);
        Assert.Equal(next, info.FindNextSeatWithPlayer(new TableSeat(from))!.SeatId);
        Assert.Null(Seated().Info.FindNextSeatWithPlayer(new TableSeat(from)));
    }
}

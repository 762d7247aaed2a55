/*
 * Exercises a running PokerTable through the events it consumes: seating, removal, moving the
 * button, storing and restoring. Each test builds a fixture, sends events by name and then
 * compares the dealer/small blind/big blind string, the seat objects and the ordered log of plate
 * events. Seat identity matters throughout, because only the ring's own seats have the links that
 * later moves walk along. The last tests cover the static lookups for table type and tournament
 * settings.
 */
using Core.Context;
using Core.JSON;
using Game.Tests.TournamentContext;
using GlobalDataContext;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.TableContext;
using TournamentContext;

namespace Game.Tests.PokerPlayObject.TableContext;

[Collection("Engine")]
public sealed class PokerTableTests
{
    [Fact]
    public void Start_builds_the_ring_draws_the_dealer_and_places_the_visual()
    {
        // A draw of 8 puts the button on the last of nine seats, so the big blind has to wrap
        // round to seat 0.
        using var f = new PokerTableFixture(seatCount: 9, dealerDraw: 8);
        Assert.Equal(0, f.Info.TableSeat!.SeatId);
        Assert.Equal(0, f.Info.TableSeat.NextSeat!.NextSeat!.NextSeat!.NextSeat!.NextSeat!.NextSeat!.NextSeat!.NextSeat!.NextSeat!.SeatId);
        // Nobody is seated yet, so the dealer posts the small blind.
        Assert.Equal("8/8/0", f.Positions());
        // With no human seated yet, the current player's seat is still answered, as seat 0.
        Assert.Equal(0, f.Info.GetCurrentPlayerSeat().SeatId);
        Assert.Equal("TableVisual", Assert.Single(f.Table.Transform.Children).GameObject.Name);
    }

    [Fact]
    public void The_human_takes_seat_zero_and_opponents_fill_the_ring_until_it_is_full()
    {
        using var f = new PokerTableFixture(seatCount: 9, dealerDraw: 3);
        var human = StubPlayer.Human(1500);
        PokerTableFixture.Send("AddNewPlayer", human);
        var opponents = Enumerable.Range(1, 8).Select(i => new StubPlayer("AI" + i, 1500, avatarId: i)).ToList();
        // The human goes first and holds seat 0, so the opponents land on 1 to 8 in the order they
        // are sent.
        foreach (var opponent in opponents) PokerTableFixture.Send("AddNewPlayer", opponent);

        Assert.Equal(0, human.GetPlayerSeat()!.SeatId);
        Assert.Same(f.Seat(0), f.Info.GetCurrentPlayerSeat());
        Assert.Equal(Enumerable.Range(1, 8), opponents.Select(o => o.GetPlayerSeat()!.SeatId));
        Assert.Same(f.Seat(4), opponents[3].GetPlayerSeat());
        Assert.Equal(Enumerable.Range(0, 9).Select(i => "CreateNewPlayer " + i), f.PlateLog);

        var late = new StubPlayer("Late");
        // The tenth arrival finds all nine seats occupied; it must fail before any seat is written
        // to the player, as the null check below confirms.
        var error = Assert.Throws<Exception>(() => PokerTableFixture.Send("AddNewPlayer", late));
        Assert.Equal("NOT FOUND EMPTY PLACE FOR NEW PLAYER!!!", error.Message);
        Assert.Null(late.GetPlayerSeat());
    }

    [Fact]
    public void A_freed_seat_is_the_next_one_found_from_the_last_seat_taken()
    {
        using var f = new PokerTableFixture(seatCount: 6);
        PokerTableFixture.Send("AddNewPlayer", StubPlayer.Human());
        var opponents = Enumerable.Range(1, 5).Select(i => new StubPlayer("AI" + i)).ToList();
        foreach (var opponent in opponents) PokerTableFixture.Send("AddNewPlayer", opponent);
        // Opponents sit at their index plus one, so these two sends free seats 2 and 4 by two
        // different events.
        PokerTableFixture.Send("RemoveLosePlayer", opponents[1]);
        PokerTableFixture.Send("ReplacePlayer", opponents[3]);
        f.PlateLog.Clear();

        var first = new StubPlayer("New1");
        var second = new StubPlayer("New2");
        // Seat 5 was the last one taken, so the search passes 5, 0 and 1 and stops at 2. The
        // second arrival goes on past 3 to 4.
        PokerTableFixture.Send("AddNewPlayer", first);
        PokerTableFixture.Send("AddNewPlayer", second);

        Assert.Equal(2, first.GetPlayerSeat()!.SeatId);
        Assert.Equal(4, second.GetPlayerSeat()!.SeatId);
        Assert.Equal(6, f.Info.TablePlayers.Count);
    }

    [Fact]
    public void Replacing_a_player_removes_its_plate_and_its_seat()
    {
        using var f = new PokerTableFixture(seatCount: 6);
        var players = f.SeatAt(2, 5);
        // Drops the creation entries written by SeatAt, so the log holds just what the replacement
        // sends.
        f.PlateLog.Clear();
        PokerTableFixture.Send("ReplacePlayer", players[1]);
        Assert.Equal(new[] { "RemovePlayerInfo 5" }, f.PlateLog);
        Assert.Same(players[0], Assert.Single(f.Info.TablePlayers).Value);
    }

    [Fact]
    public void A_seat_already_taken_refuses_the_arrival_and_leaves_it_unseated()
    {
        using var f = new PokerTableFixture(seatCount: 6);
        f.SeatAt(3);
        var second = new StubPlayer("Second");
        // A separate object with id 3 still collides with the seated player, because the seat's
        // key is its id.
        second.SetPlayerSeat(new TableSeat(3));
        var human = StubPlayer.Human();
        // Takes seat 0, the one the human needs, so the human's arrival below is refused instead
        // of being moved to another seat.
        PokerTableFixture.Send("AddNewPlayer", new StubPlayer("AtZero"));

        Assert.Throws<ArgumentException>(() => PokerTableFixture.Send("AddRemotePlayerEvent", second));
        Assert.Throws<ArgumentException>(() => PokerTableFixture.Send("AddNewPlayer", human));
        // The failed arrival must not leave a seat on the human, and the count of 2 shows that
        // neither refused player was stored.
        Assert.Null(human.GetPlayerSeat());
        Assert.Equal(2, f.Info.TablePlayers.Count);
    }

    /// <summary>
    /// Expected strings read dealer/small blind/big blind. With 0, 4 and 7 occupied and the button
    /// on 4, the dealer becomes 7, the small blind wraps to 0 and the big blind is 4. With just 3
    /// and 8 occupied and the button on the empty 5, the dealer moves to 8, posts the small blind
    /// too, and 3 is the big blind.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 4, 7 }, 4, "7/0/4")]
    [InlineData(new[] { 0, 4, 7 }, 7, "0/4/7")]
    // Heads-up the dealer posts the small blind.
    [InlineData(new[] { 0, 5 }, 0, "5/5/0")]
    [InlineData(new[] { 3, 8 }, 5, "8/8/3")]
    // Empty seats, left by busted players, are passed over; a dealer seat left empty still moves on.
    [InlineData(new[] { 2, 6, 8 }, 8, "2/6/8")]
    [InlineData(new[] { 1, 2, 3, 4 }, 0, "1/2/3")]
    [InlineData(new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8 }, 8, "0/1/2")]
    public void The_button_moves_one_occupied_seat_and_the_blinds_follow(int[] occupied, int dealer, string expected)
    {
        using var f = new PokerTableFixture(seatCount: 9);
        f.SeatAt(occupied);
        // Set after seating and from the ring itself, so the move starts from a linked seat and
        // not from the drawn one.
        f.Info.DealerSeat = f.Seat(dealer);
        f.PlateLog.Clear();

        PokerTableFixture.Send("ChangeBlindsPositionEvent");

        Assert.Equal(expected, f.Positions());
        var ids = expected.Split('/');
        // Only the start is compared, since this event names no seat of its own and the logged
        // number is whatever the shared payload last held. The chances are hidden first, then
        // dealer, small blind and big blind are announced in that order.
        Assert.StartsWith("HideAllInChances", f.PlateLog[0]);
        Assert.Equal(new[] { "NewDealerPosition " + ids[0], "NewSmallBlindPosition " + ids[1], "NewBigBlindPosition " + ids[2] }, f.PlateLog.Skip(1));
    }

    [Fact]
    public void A_lone_player_leaves_the_button_where_it_is()
    {
        // The draw of 4 with nobody seated gives 4/4/5. Seating one player on 6 and asking for a
        // move must change none of it and send no plate event.
        using var f = new PokerTableFixture(seatCount: 9, dealerDraw: 4);
        f.SeatAt(6);
        f.PlateLog.Clear();
        PokerTableFixture.Send("ChangeBlindsPositionEvent");
        Assert.Equal("4/4/5", f.Positions());
        Assert.Empty(f.PlateLog);
    }

    [Fact]
    public void Saving_and_restoring_bring_back_the_button_the_blinds_and_the_seating()
    {
        var root = new JSONObject();
        // This inner scope disposes the first fixture before the second is built, because both
        // register with the same singletons. Only the JSON root carries state across.
        using (var saved = new PokerTableFixture(seatCount: 9))
        {
            saved.SeatAt(1, 4, 6);
            saved.Info.DealerSeat = saved.Seat(1);
            // With 1, 4 and 6 occupied the button goes from 1 to 4, the small blind to 6 and the
            // big blind to 1, which are the values stored next.
            PokerTableFixture.Send("ChangeBlindsPositionEvent");
            PokerTableFixture.Send("StoreState", root);
        }
        // Compares the exact text, so renaming or reordering the saved keys fails here.
        Assert.Equal("{\"BigBlind\":1,\"SmallBlind\":6,\"Dealer\":4}", root["CurPokerTable"].ToString());

        // A draw of 2 starts this table away from the saved positions, so 4/6/1 can only come from
        // the restore.
        using var f = new PokerTableFixture(seatCount: 9, dealerDraw: 2);
        var data = new TournamentData();
        data.PokerTables.Add(new TournamentPokerTable());
        var human = StubPlayer.Human();
        human.SetPlayerSeat(new TableSeat(4));
        var other = new StubPlayer("Other");
        other.SetPlayerSeat(new TableSeat(6));
        data.GetRealPlayerTable().Players.AddRange(new IPlayer[] { human, other });
        // The restore takes its players from this answer, so it must be registered before the
        // event is sent. Their seats are loose objects with an id, which the table has to swap for
        // its own.
        ZEPQuestionSystem.Instance.AddAnswerProducer("TournamentData", _ => data);
        f.PlateLog.Clear();

        PokerTableFixture.Send("RestoreTable", root);

        Assert.Equal("4/6/1", f.Positions());
        Assert.Same(f.Seat(4), human.GetPlayerSeat());
        Assert.Same(f.Seat(4), f.Info.GetCurrentPlayerSeat());
        Assert.Same(other, f.Info.TablePlayers[f.Seat(6)]);
        // The restore announces the big blind first and the dealer last, the reverse of a normal
        // button move.
        Assert.Equal(new[] { "NewBigBlindPosition 1", "NewSmallBlindPosition 6", "NewDealerPosition 4" }, f.PlateLog);
        // Restored seats are the ring's, so the button walks on from them.
        PokerTableFixture.Send("ChangeBlindsPositionEvent");
        // Two players remain, on 4 and 6: the dealer moves from 4 to 6 and posts the small blind,
        // and 4 gets the big blind.
        Assert.Equal("6/6/4", f.Positions());
    }

    [Fact]
    public void A_saved_seat_outside_the_ring_is_refused()
    {
        using var f = new PokerTableFixture(seatCount: 6);
        // Six seats have ids 0 to 5, so the big blind's 9 is the one value that cannot be placed.
        var root = JSON.Parse("{\"CurPokerTable\":{\"BigBlind\":9,\"SmallBlind\":1,\"Dealer\":0}}");
        Assert.Throws<ArgumentException>(() => PokerTableFixture.Send("RestoreTable", root));
    }

    [Fact]
    public void A_destroyed_table_stops_consuming_events()
    {
        using var f = new PokerTableFixture(seatCount: 6);
        global::Platform.GameObject.Destroy(f.Table.GameObject);
        f.Step();
        var player = new StubPlayer("After");
        PokerTableFixture.Send("AddNewPlayer", player);
        // A stub starts without a seat, so one still missing after the send shows that no consumer
        // placed the player.
        Assert.Null(player.GetPlayerSeat());
    }

    /// <summary>
    /// The code depends on both game type and seat count, which reach the static method through the
    /// registered settings answers. Hold'em gives 0 at six seats and 1 at nine, and LowBall 3 and 4
    /// for the same sizes.
    /// </summary>
    [Theory]
    [InlineData(PokerGameType.NoLimitHoldem, 6, 0)]
    [InlineData(PokerGameType.NoLimitHoldem, 9, 1)]
    [InlineData(PokerGameType.PotLimitOmaha, 11, 2)]
    [InlineData(PokerGameType.HiLoOmaha, 10, 0)]
    [InlineData(PokerGameType.LowBall, 6, 3)]
    [InlineData(PokerGameType.LowBall, 9, 4)]
    public void Table_type_codes(PokerGameType gameType, int seats, int code)
    {
        using var f = new PokerTableFixture(seatCount: seats);
        ZEPQuestionSystem.Instance.AddAnswerProducer("StartTournamentSettings", _ => new StartTournamentSettingsDto { PokerGameType = gameType });
        Assert.Equal(code, PokerTable.GetTableType());
    }

    /// <summary>
    /// Code 0 and the unlisted 7 lead to the same path, so an unknown code falls back to a default
    /// instead of failing.
    /// </summary>
    [Theory]
    [InlineData(1, "Settings/Tournaments/GoldTournaments/TournamentId300Settings")]
    [InlineData(2, "Settings/Tournaments/GoldTournaments/TournamentId308Settings")]
    [InlineData(3, "Settings/Tournaments/LowBallTournaments/LowBall6MaxTournament")]
    [InlineData(4, "Settings/Tournaments/LowBallTournaments/LowBall9MaxTournament")]
    [InlineData(0, "Settings/Tournaments/GoldTournaments/TournamentId302Settings")]
    [InlineData(7, "Settings/Tournaments/GoldTournaments/TournamentId302Settings")]
    public void Settings_per_table_type(int code, string path) => Assert.Equal(path, PokerTable.GetTournamentSettingsByTableType(code));
}

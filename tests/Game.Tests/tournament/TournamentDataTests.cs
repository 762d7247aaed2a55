/*
 * Checks the head counts, standings and local-player lookup of a tournament field built by hand,
 * with no engine host or event bus. Field turns stack lists into tables, and tests add busted
 * players through AddLoosePlayer in the order they go out, because that order decides the bottom
 * of the standings. Seated players rank by stack, largest first, and the busted follow.
 */
using PokerPlayObject.PlayerContext;
using TournamentContext;

namespace Game.Tests.TournamentContext;

public sealed class TournamentDataTests
{
    /// <summary>A field of one table per stack list; "Me" marks the local player's stack on table 0.</summary>
    private static TournamentData Field(params long[][] tables)
    {
        var data = new TournamentData();
        for (int t = 0; t < tables.Length; t++)
        {
            var table = new TournamentPokerTable();
            // Names carry the position, so T1P2 is the third player of table 1 and an expected
            // standing can be traced back to its stack.
            for (int p = 0; p < tables[t].Length; p++)
                table.Players.Add(t == 0 && p == 0 ? StubPlayer.Human(tables[t][p]) : new StubPlayer($"T{t}P{p}", tables[t][p]));
            data.PokerTables.Add(table);
        }
        return data;
    }

    private static string Names(IEnumerable<IPlayer> players) => string.Join(",", players.Select(p => p.GetPlayerName()));

    [Fact]
    public void A_new_field_is_empty_and_has_no_table_zero()
    {
        var data = new TournamentData();
        Assert.Empty(data.PokerTables);
        Assert.Empty(data.LoosePlayers);
        Assert.Equal(0, data.MaxPlayersByTable + data.CurrentHandNumber);
        Assert.Equal(0, data.CurSmallBlind + data.CurBigBlind + data.CurAnte);
        Assert.Null(data.GetRealPlayer());
        // Without tables this lookup throws, while GetRealPlayer above answers null, so a caller
        // needs at least one table first.
        Assert.Throws<ArgumentOutOfRangeException>(() => data.GetRealPlayerTable());
    }

    [Fact]
    public void Counts_cover_every_table_and_the_busted()
    {
        var data = Field([1, 1, 1], [1, 1, 1, 1, 1], [1, 1]);
        // The tables seat 3 + 5 + 2 = 10 players; ten busted ones raise the total to 20 but must
        // leave the stayed count at 10.
        for (int i = 0; i < 10; i++) data.AddLoosePlayer(new StubPlayer("B" + i));
        Assert.Equal(10, data.GetStayedPlayersCount());
        Assert.Equal(20, data.GetTotalPlayersCount());
        Assert.Same(data.PokerTables[0], data.GetRealPlayerTable());
    }

    /// <summary>
    /// In the second row 900 and 400 beat the local 300, which gives place 3. In the third, 10 is
    /// the smallest of five stacks and gives place 5.
    /// </summary>
    [Theory]
    [InlineData(new long[] { 900, 100, 200 }, new long[] { 300, 400 }, 1)]
    [InlineData(new long[] { 300, 100, 200 }, new long[] { 900, 400 }, 3)]
    [InlineData(new long[] { 10, 100, 200 }, new long[] { 300, 400 }, 5)]
    // A tie keeps table order, so the local player at the head of table 0 leads it.
    [InlineData(new long[] { 400, 100, 200 }, new long[] { 400, 900 }, 2)]
    public void The_local_player_is_placed_by_stack_among_the_seated(long[] table0, long[] table1, int place)
    {
        var data = Field(table0, table1);
        // A busted player ranks below the seated, so adding one must not shift any expected place.
        data.AddLoosePlayer(new StubPlayer("Out"));
        Assert.Equal(place, data.GetRealPlayerPlace());
    }

    [Fact]
    public void Standings_list_the_seated_by_stack_then_the_busted_last_out_first()
    {
        var data = Field([50, 300], [200, 100]);
        foreach (var name in new[] { "A", "B", "C" }) data.AddLoosePlayer(new StubPlayer(name));

        // The stacks behind the names are 300, 200, 100 and 50; C went out last and so leads the
        // busted.
        Assert.Equal("T0P1,T1P0,T1P1,Me,C,B,A", Names(data.GetSortedByChipsPlayers()));
        // A new list: the field's own lists keep their order.
        Assert.Equal("A,B,C", Names(data.LoosePlayers));
    }

    [Fact]
    public void A_local_player_just_busted_is_placed_after_everyone_seated()
    {
        var data = Field([1, 5, 6], [7, 8, 9, 10]);
        var me = data.PokerTables[0].Players[0];
        data.PokerTables[0].Players.RemoveAt(0);
        data.AddLoosePlayer(new StubPlayer("Earlier"));
        data.AddLoosePlayer(me);

        Assert.Null(data.GetRealPlayer());
        // Six players stay seated, and the local player, busted after "Earlier", comes directly
        // behind them in place 7 of 8.
        Assert.Equal(7, data.GetRealPlayerPlace());
    }

    [Fact]
    public void A_local_player_nowhere_in_the_field_gets_the_length_of_the_standings()
    {
        var data = Field([1, 5, 6], [7]);
        data.PokerTables[0].Players.RemoveAt(0);
        // Three players remain in the standings, so 3 is a fallback here and does not show that
        // the local player was found.
        Assert.Equal(3, data.GetRealPlayerPlace());
    }

    [Fact]
    public void The_local_player_is_found_on_any_table_in_order()
    {
        var data = Field([], [5]);
        var me = StubPlayer.Human();
        data.PokerTables[1].Players.Add(me);
        // A second local player later on the same table shows that the first match wins; the empty
        // table 0 must simply be passed over.
        data.PokerTables[1].Players.Add(StubPlayer.Human());
        Assert.Same(me, data.GetRealPlayer());
    }

    [Fact]
    public void Table_zero_and_seat_zero_are_the_local_players()
    {
        Assert.True(new TournamentData().IsRealPlayerTableIndex(0));
        Assert.False(new TournamentData().IsRealPlayerTableIndex(1));
        Assert.True(new TournamentData().IsRealPlayerSeatIndex(0));
        Assert.False(new TournamentData().IsRealPlayerSeatIndex(-1));
    }
}

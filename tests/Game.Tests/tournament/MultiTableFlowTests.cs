using PokerPlayObject.TableContext;

namespace Game.Tests.TournamentContext;

/// <summary>A tournament of several tables shrinking to one: tables broken and balanced around the shown table.</summary>
[Collection("Engine")]
public sealed class MultiTableFlowTests
{
    // The human checks or folds; the seeds let it sit until one table is left.
    [Theory]
    [InlineData(5, 4)]    // 27 players at 9 seats: three tables
    [InlineData(104, 5)]  // 22 players at 11 seats: two tables
    [InlineData(302, 30)]  // 18 players at 6 seats: three tables
    public void TablesBreakAndBalanceUntilOneIsLeft(int tournamentId, int seed)
    {
        using var flow = new PlayFlow(seed) { HumanFolds = true };
        flow.OpenLeague(tournamentId);
        var tableCounts = new List<int>();
        flow.AfterHand = () =>
        {
            var data = flow.Data;
            int max = data.MaxPlayersByTable;
            int stayed = data.GetStayedPlayersCount();
            // After breaking no table's worth of seats is free, so the field sits on as few tables as it fits.
            Assert.Equal(Math.Max(1, (stayed + max - 1) / max), data.PokerTables.Count);
            Assert.All(data.PokerTables, t => Assert.InRange(t.Players.Count, 1, max));
            // The shown table seats exactly the players of table 0, and nobody elsewhere keeps a seat.
            var seated = flow.Table.TableInformation.TablePlayers.Values.ToHashSet();
            Assert.True(seated.SetEquals(data.GetRealPlayerTable().Players), "the shown table's seats differ from table 0");
            Assert.All(data.PokerTables.Skip(1).SelectMany(t => t.Players), p => Assert.Null(p.GetPlayerSeat()));
            if (tableCounts.Count == 0 || tableCounts[^1] != data.PokerTables.Count) tableCounts.Add(data.PokerTables.Count);
        };

        flow.PlayToEnd();

        Assert.True(tableCounts.Count > 1 && tableCounts[^1] == 1, "tables seen: " + string.Join(",", tableCounts));
        Assert.Equal(Enumerable.Range(1, tableCounts[0]).Reverse(), tableCounts);
        // Players came to the shown table as tables broke, and balancing moved some away from it or to it.
        Assert.True(flow.Count(TableEventIds.AddNewPlayer) > flow.Data.MaxPlayersByTable);
        // The place paid when the human went out, other tables still playing or not, is its place in the standings.
        Assert.Equal(flow.State.LastPlayerPlace, flow.Data.GetRealPlayerPlace());
        Assert.Equal(flow.State.LastPlayerPlace, flow.State.GetTournamentPlace(tournamentId));
        Assert.Empty(flow.Host.LogSink.Errors);
    }
}

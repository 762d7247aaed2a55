/*
 * Checks the services that break up tables, move single players to even out the field and simulate
 * hands away from the local player. They are called directly on a hand-built field, without the
 * tournament component or a host. Table 0 is the one on show, so a player arriving there is
 * announced with AddNewPlayer and one moved off it with ReplacePlayer, while moves between other
 * tables stay silent. The constructor records both events, and Dispose puts back the random source
 * because it is shared by the process.
 */
using Core.Context;
using Game.Tests.PokerPlayObject.PlayerContext;
using Platform;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.TableContext;
using TournamentContext;

namespace Game.Tests.TournamentContext;

[Collection("Engine")]
public sealed class TournamentTablesTests : IDisposable
{
    private readonly List<(string Id, IPlayer Player)> _events = new();
    /// <summary>
    /// xUnit creates a new instance for each test, so this holds the source in force before the
    /// test replaces it.
    /// </summary>
    private readonly IRandomSource _savedRandom = GameRandom.Source;

    public TournamentTablesTests()
    {
        FrameworkReset.ResetAll();
        // A foreach variable is new in each round, so each handler records its own id.
        foreach (var id in new[] { TableEventIds.AddNewPlayer, TableEventIds.ReplacePlayer })
            ZEPEventSystem.Instance.AddEventConsumer(id, value => { _events.Add((id, (IPlayer)value!)); return false; });
    }

    public void Dispose()
    {
        GameRandom.Source = _savedRandom;
        FrameworkReset.ResetAll();
    }

    /// <summary>
    /// Stack and skill are the same for everyone, so only type and position tell players apart;
    /// t1p0 is the first player of table 1.
    /// </summary>
    private static TournamentData Field(int maxPerTable, params int[] counts)
    {
        var data = new TournamentData { MaxPlayersByTable = maxPerTable };
        for (int t = 0; t < counts.Length; t++)
        {
            var table = new TournamentPokerTable();
            for (int i = 0; i < counts[t]; i++)
                table.Players.Add(new FakePlayer
                {
                    Name = $"t{t}p{i}",
                    Chips = 1000,
                    Skill = 10,
                    Type = t == 0 && i == 0 ? PlayerType.RealPlayer : PlayerType.AIBehaviourPlayer,
                });
            data.PokerTables.Add(table);
        }
        return data;
    }

    private static int[] Counts(TournamentData data) => data.PokerTables.Select(t => t.Players.Count).ToArray();

    /// <summary>
    /// The last table is broken when the others can take all its players: with 9, 5 and 4, table 1
    /// has exactly 9 - 5 = 4 free seats. In the last row three tables of two go into table 0 one
    /// after another, hence six announcements.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 5 }, new[] { 8 }, 5)]           // table 1 broken into table 0, each arrival announced
    [InlineData(new[] { 9, 5, 4 }, new[] { 9, 9 }, 0)]     // table 0 full: the four go to table 1, nothing announced
    [InlineData(new[] { 9, 6 }, new[] { 9, 6 }, 0)]        // three free seats: no break
    [InlineData(new[] { 2, 2, 2, 2 }, new[] { 8 }, 6)]      // passes go on until one table is left
    public void BreakingFillsTablesInOrder(int[] before, int[] after, int announced)
    {
        var data = Field(9, before);
        // Copied before the call, because the last table may be emptied or dropped by it.
        var broken = data.PokerTables.Count > 1 ? data.PokerTables[^1].Players.ToList() : new();

        TournamentDataService.ReorganizeTablesIfNeeded(data, 0);

        Assert.Equal(after, Counts(data));
        Assert.Equal(announced, _events.Count(e => e.Id == TableEventIds.AddNewPlayer));
        Assert.Equal(before.Sum(), data.GetStayedPlayersCount());
        // The arrivals must stand behind the three players already at table 0, in the order they
        // had at their old table.
        if (before.SequenceEqual(new[] { 3, 5 })) Assert.Equal(broken, data.PokerTables[0].Players.Skip(3));
    }

    [Fact]
    public void BreakingStopsAtThePassLimit()
    {
        var saved = Log.Sink;
        var log = new MemoryLogSink();
        // The sink is process-wide, so it is put back in the finally block even when an assertion
        // fails.
        Log.Sink = log;
        try
        {
            var data = Field(9, 1, 1, 1);
            // A pass count of 99 leaves room for one more break: three tables become two, although
            // all three players would fit at one, and then the limit message is logged.
            TournamentDataService.ReorganizeTablesIfNeeded(data, 99);
            Assert.Equal(2, data.PokerTables.Count);
            Assert.True(log.Contains(LogLevel.Info, TournamentDataService.InfinityRecursionMessage));
        }
        finally { Log.Sink = saved; }
    }

    /// <summary>
    /// One player goes from the fullest table to the emptiest, and with 6, 9 and 9 the earlier of
    /// the two full tables gives. Table 0 gives t0p1 because p0 is the local player. A gap of one,
    /// as in 8 and 7, is left alone.
    /// </summary>
    [Theory]
    [InlineData(new[] { 9, 6 }, new[] { 8, 7 }, "ReplacePlayer", "t0p1")]
    [InlineData(new[] { 6, 9, 9 }, new[] { 7, 8, 9 }, "AddNewPlayer", "t1p0")]
    [InlineData(new[] { 5, 8, 7 }, new[] { 6, 7, 7 }, "AddNewPlayer", "t1p0")]
    [InlineData(new[] { 8, 7 }, new[] { 8, 7 }, null, null)]
    public void BalancingMovesOnePlayer(int[] before, int[] after, string? eventId, string? moved)
    {
        var data = Field(9, before);
        TournamentDataService.ReorganizeOnePlayer(data);

        Assert.Equal(after, Counts(data));
        // Single also fails if the move raised more than one event.
        if (eventId is null) Assert.Empty(_events);
        else Assert.Equal((eventId, moved), (_events.Single().Id, _events.Single().Player.GetPlayerName()));
    }

    [Fact]
    public void APlayerMovedOffTheShownTableLeavesItsSeat()
    {
        var data = Field(9, 9, 6);
        var moved = data.PokerTables[0].Players[1];
        // Field assigns no seats, so one is set here to give the null check below something to
        // prove.
        moved.SetPlayerSeat(new TableSeat(4));
        TournamentDataService.ReorganizeOnePlayer(data);
        Assert.Same(moved, data.PokerTables[1].Players[^1]);
        Assert.Null(moved.GetPlayerSeat());
    }

    [Fact]
    public void BalancingNeverMovesTheLocalOrARemotePlayer()
    {
        var data = Field(9, 9, 6);
        // Counts of 9 and 6 would call for a move, but the player at index 1 is now remote. The
        // expected result is no move at all, not a move of the next player along.
        data.PokerTables[0].Players[1] = new FakePlayer { Name = "remote", Type = PlayerType.RemotePlayer, Chips = 10 };
        TournamentDataService.ReorganizeOnePlayer(data);
        Assert.Equal(new[] { 9, 6 }, Counts(data));
        Assert.Empty(_events);
    }

    [Fact]
    public void SimulatedHandsConserveChipsAndBustInTableOrder()
    {
        // A fixed seed makes the simulated hands repeat from run to run.
        GameRandom.Seed(7);
        ZEPQuestionSystem.Instance.AddAnswerProducer(VirtualPlayersTrade.CurrentLargeBlindService, _ => 100L);
        var data = Field(9, 9, 9, 7, 4);
        long total = data.PokerTables.Sum(t => t.Players.Sum(p => p.GetChipsCount()));

        for (int hand = 0; hand < 400 && data.GetStayedPlayersCount() > 9; hand++)
        {
            int busted = data.LoosePlayers.Count;
            VirtualPlayersTrade.SimulateTrade(data);
            // Only seated stacks are summed, so the total holds only if players leave their table
            // with no chips.
            Assert.Equal(total, data.PokerTables.Sum(t => t.Players.Sum(p => p.GetChipsCount())));
            // Skipping the earlier count limits the check to players who went out in this hand.
            Assert.All(data.LoosePlayers.Skip(busted), p => Assert.Equal(0, p.GetChipsCount()));
            Assert.Equal(9, data.PokerTables[0].Players.Count); // the shown table is never touched
        }
        // Without a single bust the check on newly busted players would have passed on empty
        // lists.
        Assert.NotEmpty(data.LoosePlayers);
    }

    [Fact]
    public void SkillZeroStillPaysOneJoinerAndAShortJoinerGoesAllIn()
    {
        ZEPQuestionSystem.Instance.AddAnswerProducer(VirtualPlayersTrade.CurrentLargeBlindService, _ => 100L);
        GameRandom.Source = new ZeroRandom();
        // Table 0 is there to supply the average stack of 1000; table 1 starts empty so that the
        // two chosen stacks can be seated.
        var data = Field(9, 2, 0);
        var shortStack = new FakePlayer { Name = "short", Chips = 40 };
        var deep = new FakePlayer { Name = "deep", Chips = 1000 };
        data.PokerTables[1].Players.AddRange(new IPlayer[] { shortStack, deep });

        VirtualPlayersTrade.SimulateTrade(data);

        // Every draw gives 0: both join, the stake is 5 big blinds behind table 0's average, the first joiner wins.
        Assert.Equal(540, shortStack.GetChipsCount());
        // The stake is 5 x 100 = 500, which deep pays in full while short can put in only 40.
        // Short wins and holds 40 + 500 = 540, and the two still have 1040 between them.
        Assert.Equal(500, deep.GetChipsCount());
        Assert.Empty(data.LoosePlayers);
    }

    private sealed class ZeroRandom : IRandomSource
    {
        /// <summary>
        /// Gives the lower bound of whatever range is asked for, so the outcome of the hand can be
        /// worked out by hand.
        /// </summary>
        public int Range(int min, int max) => min;
        public float Range(float min, float max) => min;
    }
}

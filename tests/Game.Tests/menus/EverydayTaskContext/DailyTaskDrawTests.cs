/*
 * Checks how a new daily set is drawn, by replacing or seeding the shared GameRandom. One test
 * pins the lowest and highest aim per difficulty through EdgeRandom; the other draws 150 seeded
 * sets through one manager and checks size, worth, dates and prize of each. The clock stands still
 * at Morning, so the dates can be compared exactly.
 */
using EverydayTaskContext;
using EverydayTaskContext.Tasks;
using Platform;

namespace Game.Tests.EverydayTaskContext;

/// <summary>
/// xUnit runs the classes of one collection one after another, which matters here because
/// GameRandom.Source is static and a parallel test would draw from it too.
/// </summary>
[Collection("Engine")]
public sealed class DailyTaskDrawTests : IDisposable
{
    private static readonly DateTime Morning = new(2026, 3, 10, 9, 30, 0, DateTimeKind.Local);

    private readonly DataDir _dir = new();
    private readonly DailyHost _run;

    public DailyTaskDrawTests() => _run = new DailyHost(_dir.Path, new TestClock(Morning));

    public void Dispose()
    {
        _run.Dispose();
        _dir.Dispose();
    }

    // The aim ranges of the kinds' difficulties: from half of 200 / d up to 1.7 times it, never 0.
    [Theory]
    [InlineData(40, 2, 7)]
    [InlineData(120, 1, 1)]
    [InlineData(1, 100, 339)]
    [InlineData(3, 33, 111)]
    [InlineData(14, 7, 22)]
    [InlineData(25, 4, 12)]
    [InlineData(45, 2, 5)]
    [InlineData(50, 2, 5)]
    [InlineData(70, 1, 2)]
    [InlineData(18, 5, 17)]
    [InlineData(35, 2, 7)]
    [InlineData(90, 1, 2)]
    [InlineData(300, 1, 1)]
    [InlineData(110, 1, 1)]
    [InlineData(140, 1, 1)]
    public void AnAimIsDrawnOverItsDifficultysRange(int difficult, int lowest, int highest)
    {
        // The source is set just before each draw. For difficulty 40 the base is 200 / 40 = 5:
        // half gives 2, and 1.7 times gives 8.5, where the highest draw is 7 because the upper
        // bound of an integer range is exclusive.
        GameRandom.Source = new EdgeRandom(high: false);
        var low = EveryDayTaskManager.DrawAim(difficult);
        GameRandom.Source = new EdgeRandom(high: true);
        var high = EveryDayTaskManager.DrawAim(difficult);

        Assert.Equal((lowest, highest), (low, high));
    }

    [Fact]
    public void ANewSetTakesPoolKindsUntilItIsWorthAThousandPointsAndLastsADay()
    {
        var manager = _run.StartManager();
        var seen = new HashSet<string>();
        var sizes = new HashSet<int>();
        // Fixed seeds make the run repeatable, and 150 of them are enough for each pool kind to
        // turn up at least once, which the check on seen needs.
        for (int seed = 0; seed < 150; seed++)
        {
            GameRandom.Seed(seed);
            manager.GenerateNewDayTask();
            var data = manager.Data!;
            var tasks = data.GeneratedTasks;
            var points = tasks.Select(t => t.GetDifficult() * t.GetTaskAim()).ToList();

            Assert.InRange(tasks.Count, 4, 12);
            Assert.Equal(tasks.Count, tasks.Select(t => t.GetType()).Distinct().Count());
            Assert.True(points.Sum() >= EveryDayTaskManager.TotalDaylyDifficult);
            // Without its last task the set must be worth less than the total, so the draw stops
            // at the task that crosses it. This relies on the list keeping draw order.
            Assert.True(points.Sum() - points[^1] < EveryDayTaskManager.TotalDaylyDifficult, "the draw goes on past 1000");
            Assert.All(tasks, t => Assert.Equal(0, t.GetCompletedCount()));
            Assert.DoesNotContain(tasks, t => t is GetFourOfKindTask or CrackStraightTask or CrackFlushTask or CrackFullHouseTask);
            foreach (var task in tasks.OfType<PlayerWinTournamentTask>()) Assert.Equal(1, task.GetTaskAim());
            foreach (var task in tasks.OfType<PlayHandNumberTask>()) Assert.InRange(task.GetTaskAim(), 100, 339);
            Assert.Equal((Morning, Morning.AddDays(1)), (data.StartTaskDate, data.EndTaskDate));
            Assert.Equal(DailyHost.NoviceFinalBuyIn / 4, data.CompletedPrize);
            foreach (var task in tasks) seen.Add(task.GetType().Name);
            sizes.Add(tasks.Count);
        }
        Assert.Equal(EveryDayTaskKinds.PoolSize, seen.Count);
        Assert.True(sizes.Count > 3, "the set's size hardly varies: " + string.Join(",", sizes));
    }

    /// <summary>Answers every integer draw with the lowest or the highest value of its range.</summary>
    private sealed class EdgeRandom(bool high) : IRandomSource
    {
        /// <summary>
        /// The upper bound is exclusive, hence max - 1; an empty range answers min.
        /// </summary>
        public int Range(int min, int max) => high && max > min ? max - 1 : min;
        public float Range(float min, float max) => high ? max : min;
    }
}

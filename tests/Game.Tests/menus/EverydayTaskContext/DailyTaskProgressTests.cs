/*
 * Follows a daily set from counting through payment to its replacement. Most tests let DailyHost
 * write a set file or draw a set, start a manager, raise events through the statistics or directly
 * on the tasks, and then step the host, since payment and replacement happen in a step and not in
 * the event itself. Dollars are read before and after to show what was paid. The two switch
 * helpers at the end supply the event that advances a given task.
 */
using Core.Context;
using Core.I18N;
using Platform;
using EverydayTaskContext;
using EverydayTaskContext.Tasks;
using PokerPlayObject.CurrentHandContext.CombinationContext;

namespace Game.Tests.EverydayTaskContext;

[Collection("Engine")]
public sealed class DailyTaskProgressTests : IDisposable
{
    /// <summary>
    /// The sets written by WriteSet begin here while the clock stands five hours later, so they are
    /// still within their day.
    /// </summary>
    private static readonly DateTime Start = new(2026, 3, 10, 9, 30, 0, DateTimeKind.Local);

    private readonly DataDir _dir = new();
    private readonly DailyHost _run;

    public DailyTaskProgressTests() => _run = new DailyHost(_dir.Path, new TestClock(Start.AddHours(5)));

    public void Dispose()
    {
        _run.Dispose();
        _dir.Dispose();
    }

    /// <summary>
    /// Gives the tasks in list order as kind:completed/aim, so one string comparison covers order,
    /// kinds and counts together.
    /// </summary>
    private static string Progress(EveryDayTaskData data) =>
        string.Join(" ", data.GeneratedTasks.Select(t => $"{t.GetType().Name}:{t.GetCompletedCount()}/{t.GetTaskAim()}"));

    [Fact]
    public void TheStatisticsEventsCountIntoTheSetAndTheFinishedSetIsPaidOnceAndReplaced()
    {
        // Each entry reads kind:aim:completed, so the last task starts with one of its two wins
        // already counted.
        _run.WriteSet(Start, 12.5, "PlayHandNumberTask:2:0", "GetFlushTask:1:0", "CrackFlushTask:1:0", "WinHandNumberTask:2:1");
        var manager = _run.StartManager();
        var completions = new List<double>();
        ZEPEventSystem.Instance.AddEventConsumer(EveryDayTaskEventIds.EveryDayTaskComplete, _ =>
        {
            // The prize is read while the event is being raised, so 12.5 shows that the finished
            // set is still the one answered at that moment, not its successor.
            completions.Add(_run.Answered().CompletedPrize);
            return false;
        });
        var statistic = _run.Statistic;
        var dollars = _run.Dollars;

        // These events include ones that must not count: a pair does not advance the flush task,
        // and a straight won does not advance the won-flush task. The third hand goes past an aim
        // of 2 and the count stays at 2/2.
        statistic.PlayerCombination(PokerCombinationType.OnePair);
        statistic.PlayerCombination(PokerCombinationType.Flush);
        statistic.PlayerWinCombination(PokerCombinationType.Straight);
        for (int i = 0; i < 3; i++) statistic.IncreaseHand();
        statistic.IncreasePlayerInMoney();
        statistic.IncreaseTournament();
        _run.Host.Steps(2);

        Assert.Same(manager.Data, _run.Answered());
        Assert.Equal("PlayHandNumberTask:2/2 GetFlushTask:1/1 CrackFlushTask:0/1 WinHandNumberTask:1/2", Progress(manager.Data!));
        Assert.Empty(completions);

        // Moving the clock before the last events makes the new set's start, seven hours in,
        // distinguishable from the old set's.
        _run.Clock.LocalNow = Start.AddHours(7);
        statistic.PlayerWinCombination(PokerCombinationType.Flush);
        statistic.IncreasePlayerWinHand();
        // One win would do, as the count stood at 1 of 2; the extra one must not cause a second
        // payment.
        statistic.IncreasePlayerWinHand();
        Assert.Equal(dollars, _run.Dollars);
        _run.Host.Steps(3);

        // Three steps but a single completion: the finished set is replaced before a later step
        // could pay it again.
        Assert.Equal([12.5], completions);
        Assert.Equal(dollars + 12.5, _run.Dollars);
        var next = manager.Data!;
        Assert.Equal((Start.AddHours(7), Start.AddHours(31)), (next.StartTaskDate, next.EndTaskDate));
        Assert.Equal(DailyHost.NoviceFinalBuyIn / 4, next.CompletedPrize);
        Assert.All(next.GeneratedTasks, t => Assert.Equal(0, t.GetCompletedCount()));
        // The new set is in the file at once: a crash now does not pay the old one again.
        var stored = new EveryDayTaskIO().TryRestoreTask();
        Assert.Equal(Progress(next), Progress(stored));
        Assert.Equal(next.StartTaskDate, stored.StartTaskDate);
    }

    [Fact]
    public void ASetKeepsThePrizeItWasDrawnWithAndTheNextPaysTheOpenedFinalsWholeBuyIn()
    {
        var first = _run.StartManager().Data!;
        Assert.Equal(DailyHost.NoviceFinalBuyIn / 4, first.CompletedPrize);

        _run.State.AddWonTicket(0);
        _run.State.AddWonTicket(1);
        // Loading another scene ends the first manager, so the next one has to restore the set
        // rather than draw it. The tickets won in between must not change the prize already fixed.
        global::Platform.Scenes.Register("Empty", () => { });
        _run.Host.LoadScene("Empty");
        var manager = _run.StartManager();
        Assert.Equal(DailyHost.NoviceFinalBuyIn / 4, manager.Data!.CompletedPrize);
        var dollars = _run.Dollars;

        // The loop ends only if the event and category from the helpers advance the task, so a
        // kind added to the pool needs its entry in EventFor and CategoryFor. The set is not
        // replaced until the step, which keeps the list stable here.
        foreach (var task in manager.Data.GeneratedTasks)
            while (!task.IsCompleted()) task.ProcessEvent(EventFor(task), CategoryFor(task));
        _run.Host.Step();

        Assert.Equal(dollars + DailyHost.NoviceFinalBuyIn / 4, _run.Dollars);
        Assert.Equal(DailyHost.NoviceFinalBuyIn, manager.Data.CompletedPrize);
    }

    /// <summary>
    /// Without the tickets a league's final asks for, the prize is a quarter of its buy-in; with
    /// them it is the whole. Tickets 0 and 1 open the novice final, 105 moves the player to the
    /// bronze league, and 100 and 101 then open that final.
    /// </summary>
    [Theory]
    [InlineData("", DailyHost.NoviceFinalBuyIn / 4)]
    [InlineData("0,1", DailyHost.NoviceFinalBuyIn)]
    [InlineData("105", DailyHost.BronzeFinalBuyIn / 4)]
    [InlineData("105,100,101", DailyHost.BronzeFinalBuyIn)]
    [InlineData("313", 0d)]
    public void ThePrizeFollowsTheLeaguesFinal(string tickets, double prize)
    {
        foreach (var ticket in tickets.Split(',', StringSplitOptions.RemoveEmptyEntries)) _run.State.AddWonTicket(int.Parse(ticket));

        var manager = _run.StartManager();

        Assert.Equal(prize, manager.Data!.CompletedPrize);
        // A final the catalogue lacks pays nothing rather than stopping the daily tasks.
        Assert.Equal(tickets == "313", _run.Host.LogSink.Contains("the set pays nothing"));
        Assert.NotEmpty(manager.Data.GeneratedTasks);
    }

    [Fact]
    public void ARestoredSetWithoutTasksPaysNothingAndIsReplacedAtOnce()
    {
        // With no tasks, a plain "are all tasks complete" test would hold at once and pay the 500,
        // which is the case guarded against here.
        _run.WriteSet(Start, 500);
        var dollars = _run.Dollars;

        var manager = _run.StartManager();
        _run.Host.Steps(2);

        Assert.Equal(dollars, _run.Dollars);
        Assert.InRange(manager.Data!.GeneratedTasks.Count, 4, 12);
        Assert.Equal(_run.Clock.LocalNow, manager.Data.StartTaskDate);
    }

    [Fact]
    public void TheHandCountTasksNameTheirAimInTheirLocalisedText()
    {
        ZEPI18N.Reset();
        // Faking LANG keeps the machine's own language from deciding which text is chosen.
        ZEPI18N.EnvironmentReader = name => name == "LANG" ? "en_US.UTF-8" : null;
        Resources.RegisterText("Test/Locale",
            """{"I18N":[{"id":"everydaytask.playhands","en":"Play {0} hands"},{"id":"everydaytask.getflush","en":"Make a flush"}]}""");
        try
        {
            ZEPI18N.Initialize("Test/Locale", "en");

            // The flush text has no placeholder, so its aim of 3 does not appear.
            Assert.Equal(
                ["Play 150 hands", "Make a flush"],
                new IEveryDayTask[] { new PlayHandNumberTask(150), new GetFlushTask(3) }.Select(t => t.GetStringRepresentation()));
        }
        finally
        {
            // The texts and the environment reader are static and would otherwise leak into later
            // tests.
            ZEPI18N.Reset();
        }
    }

    /// <summary>
    /// Only kinds that a new set can draw are mapped by name; the default arm serves the tasks for
    /// combinations made rather than won with.
    /// </summary>
    private static string EventFor(IEveryDayTask task) => task switch
    {
        PlayerInMoneyTask => "IncreasePlayerInMoney",
        PlayerWinTournamentTask => "IncreasePlayerWinTournament",
        PlayHandNumberTask => "IncreaseHandNumber",
        WinHandNumberTask => "IncreasePlayerWinHand",
        CrackOnePairTask or CrackTwoPairTask or CrackThreeOfKindTask => "PlayerCrackCombination",
        _ => "PlayerCombination",
    };

    /// <summary>
    /// Null goes with the counting tasks, whose events carry no combination.
    /// </summary>
    private static object? CategoryFor(IEveryDayTask task) => task switch
    {
        GetOnePairTask or CrackOnePairTask => PokerCombinationType.OnePair,
        GetTwoPairTask or CrackTwoPairTask => PokerCombinationType.TwoPair,
        GetThreeOfKindTask or CrackThreeOfKindTask => PokerCombinationType.ThreeOfKind,
        GetStraightTask => PokerCombinationType.Straight,
        GetFlushTask => PokerCombinationType.Flush,
        GetFullHouseTask => PokerCombinationType.FullHouse,
        _ => null,
    };
}

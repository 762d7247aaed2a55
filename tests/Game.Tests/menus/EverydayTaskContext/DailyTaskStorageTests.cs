/*
 * Checks what of a daily set reaches its file and how it comes back. A test writes or draws a set,
 * then starts a manager over the same folder, sometimes after Restart, which leaves only the disk
 * to carry state across. Covered are saving on pause and on a scene change, expiry after a day,
 * files that cannot be read, and play scenes of other poker variants. Describe turns a whole set
 * into one string, so a single comparison covers dates, prize, kinds and counts.
 */
using Core.Context;
using EverydayTaskContext;
using GlobalDataContext;
using Platform;
using PokerPlayObject.CurrentHandContext.CombinationContext;
using PokerPlayObject.TableContext;

namespace Game.Tests.EverydayTaskContext;

[Collection("Engine")]
public sealed class DailyTaskStorageTests : IDisposable
{
    private static readonly DateTime Start = new(2026, 3, 10, 9, 30, 0, DateTimeKind.Local);

    private readonly DataDir _dir = new();
    /// <summary>
    /// The clock is shared by the successive hosts, so time stands where the test left it after a
    /// restart.
    /// </summary>
    private readonly TestClock _clock = new(Start.AddHours(2));
    /// <summary>
    /// Not readonly, because Restart puts a new host in its place; Dispose then ends whichever is
    /// current.
    /// </summary>
    private DailyHost _run;

    public DailyTaskStorageTests() => _run = new DailyHost(_dir.Path, _clock);

    public void Dispose()
    {
        // The host goes before the folder it works in.
        _run.Dispose();
        _dir.Dispose();
    }

    /// <summary>Ends this run of the game without a word to its objects, as a killed process does, and starts the next.</summary>
    private void Restart()
    {
        _run.Dispose();
        _run = new DailyHost(_dir.Path, _clock);
    }

    /// <summary>
    /// Uses the full type name, the form in which the file names a task's class.
    /// </summary>
    private static string Describe(EveryDayTaskData data) =>
        $"{DailyHost.Date(data.StartTaskDate)} {DailyHost.Date(data.EndTaskDate)} {data.CompletedPrize} "
        + string.Join(" ", data.GeneratedTasks.Select(t => $"{t.GetType().FullName}:{t.GetCompletedCount()}/{t.GetTaskAim()}"));

    [Fact]
    public void TheSetAndItsProgressSurviveAPauseAndAChangeOfScene()
    {
        var manager = _run.StartManager();
        _run.Statistic.IncreaseHand();
        _run.Statistic.IncreasePlayerWinHand();
        _run.Statistic.PlayerCombination(PokerCombinationType.OnePair);
        // The pause is what writes the set; the restart after it gives the manager no further
        // chance to save.
        _run.Host.Pause(true);
        var paused = Describe(manager.Data!);

        Restart();
        var restored = _run.StartManager();
        Assert.Equal(paused, Describe(restored.Data!));
        Assert.Equal(paused, Describe(_run.Answered()));

        _run.Statistic.IncreaseHand();
        var counted = Describe(restored.Data!);
        // Makes sure the extra hand did count. Were the two strings equal, the last check would
        // also pass with the older file still in place.
        Assert.NotEqual(paused, counted);
        Scenes.Register("Next", () => { });
        _run.Host.LoadScene("Next");                // the manager goes with its scene, and writes the set as it goes

        Restart();
        Assert.Equal(counted, Describe(_run.StartManager().Data!));
    }

    /// <summary>
    /// The end of the day is exclusive: at 23.9 hours the set is kept, at exactly 24 it is
    /// replaced. The last row is 77 hours, several days missed at once.
    /// </summary>
    [Theory]
    [InlineData(23.9, false)]
    [InlineData(24, true)]
    [InlineData(24 * 3 + 5, true)]
    public void ASetWhoseDayHasEndedIsReplacedUnpaidAtTheNextStart(double hoursLater, bool replaced)
    {
        // One task is finished and the other stands at 99 of 100, so the set as a whole is
        // incomplete and earns nothing when it expires.
        _run.WriteSet(Start, 12.5, "PlayHandNumberTask:100:99", "PlayerWinTournamentTask:1:1");
        var dollars = _run.Dollars;
        _clock.LocalNow = Start.AddHours(hoursLater);

        var data = _run.StartManager().Data!;
        _run.Host.Steps(2);

        Assert.Equal(dollars, _run.Dollars);
        // A replacement begins at the moment of the start, not at the end of the old day, so
        // missed days are not made up.
        Assert.Equal(replaced ? _clock.LocalNow : Start, data.StartTaskDate);
        Assert.Equal(data.StartTaskDate.AddDays(1), data.EndTaskDate);
        if (replaced) Assert.All(data.GeneratedTasks, t => Assert.Equal(0, t.GetCompletedCount()));
        else Assert.Equal(99, data.GeneratedTasks[0].GetCompletedCount());
    }

    /// <summary>
    /// The rows go from broken syntax through wrong shapes to wrong values: a cut-off document, a
    /// list as root, an unreadable date, a prize that is text or negative, tasks that are not a
    /// list of objects, a class that is no task or is absent, an aim of 0, 3 completed of 2, a
    /// fraction, and a count given as text. One bad task rejects the whole file; nothing is
    /// restored in part.
    /// </summary>
    [Theory]
    [InlineData("{\"StartTaskDate\": ")]
    [InlineData("[1, 2]")]
    [InlineData("""{"StartTaskDate":"yesterday","GeneratedTasks":[]}""")]
    [InlineData("""{"CompletedPrize":"lots","GeneratedTasks":[]}""")]
    [InlineData("""{"CompletedPrize":-5,"GeneratedTasks":[]}""")]
    [InlineData("""{"GeneratedTasks":{"TaskClass":"EverydayTaskContext.Tasks.GetFlushTask"}}""")]
    [InlineData("""{"GeneratedTasks":["EverydayTaskContext.Tasks.GetFlushTask"]}""")]
    [InlineData("""{"GeneratedTasks":[{"TaskClass":"System.IO.FileInfo","AimCount":1,"CompletedCount":0}]}""")]
    [InlineData("""{"GeneratedTasks":[{"AimCount":1,"CompletedCount":0}]}""")]
    [InlineData("""{"GeneratedTasks":[{"TaskClass":"EverydayTaskContext.Tasks.GetFlushTask","AimCount":0,"CompletedCount":0}]}""")]
    [InlineData("""{"GeneratedTasks":[{"TaskClass":"EverydayTaskContext.Tasks.GetFlushTask","AimCount":2,"CompletedCount":3}]}""")]
    [InlineData("""{"GeneratedTasks":[{"TaskClass":"EverydayTaskContext.Tasks.GetFlushTask","AimCount":2.5,"CompletedCount":0}]}""")]
    [InlineData("""{"GeneratedTasks":[{"TaskClass":"EverydayTaskContext.Tasks.GetFlushTask","AimCount":2,"CompletedCount":"1"}]}""")]
    public void AFileThatDoesNotReadIsKeptAsideWithALoggedMessageAndAFreshSetIsDrawn(string text)
    {
        // Written after the host exists, because DataDir only composes the path and does not
        // create the folder.
        File.WriteAllText(_run.FilePath, text);
        var dollars = _run.Dollars;

        var data = _run.StartManager().Data!;
        _run.Host.Step();

        // The old text survives unchanged under the suffix, so a player's file is not lost when
        // the fresh set is written.
        Assert.Equal(text, File.ReadAllText(_run.FilePath + EveryDayTaskIO.DamagedSuffix));
        Assert.True(_run.Host.LogSink.Contains(LogLevel.Error, "kept as"), string.Join("\n", _run.Host.LogSink.Errors));
        Assert.InRange(data.GeneratedTasks.Count, 4, 12);
        Assert.Equal(_clock.LocalNow, data.StartTaskDate);
        Assert.Equal(dollars, _run.Dollars);
        // The fresh set took the file's place.
        Assert.Equal(Describe(data), Describe(new EveryDayTaskIO().TryRestoreTask()));
    }

    [Theory]
    [InlineData(PokerGameType.PotLimitOmaha)]
    [InlineData(PokerGameType.LowBall)]
    [InlineData(PokerGameType.HiLoOmaha)]
    public void AnotherVariantsPlaySceneNeitherCountsNorDrawsAndKeepsTheHoldemProgress(PokerGameType variant)
    {
        // The set began three days ago and is long expired, so a manager that was active would
        // replace it. That it stays shows the variant check comes before expiry.
        _run.WriteSet(Start.AddDays(-3), 12.5, "PlayHandNumberTask:100:40", "CrackFullHouseTask:1:0");
        var before = Describe(new EveryDayTaskIO().TryRestoreTask());
        var text = File.ReadAllText(_run.FilePath);
        var settings = new StartTournamentSettingsDto { PokerGameType = variant };
        // The answer has to be in place before the manager starts, since the manager settles then
        // whether it takes part in this scene.
        ZEPQuestionSystem.Instance.AddAnswerProducer(ServiceIds.StartTournamentSettings, _ => settings);

        var manager = _run.StartManager();
        _run.Statistic.IncreaseHand();
        _run.Host.Steps(2);

        Assert.False(manager.GameObject.ActiveSelf);
        // With nobody answering the question, other code can tell that no daily set is in play
        // here.
        Assert.False(ZEPQuestionSystem.Instance.CanAskQuestion(EveryDayTaskEventIds.EveryDayTaskData));
        Assert.Equal(before, Describe(manager.Data!));
        // Written back as it was read: the same keys in the same order, compact.
        Assert.Equal(text, File.ReadAllText(_run.FilePath));
    }

    [Fact]
    public void AHoldemPlaySceneCountsTheRestoreOnlyKindsToo()
    {
        // The full house and four of a kind tasks are not drawn into new sets but can be in a
        // file, so they must still restore and count.
        _run.WriteSet(Start, 12.5, "PlayHandNumberTask:100:40", "CrackFullHouseTask:1:0", "GetFourOfKindTask:1:0");
        var settings = new StartTournamentSettingsDto { PokerGameType = PokerGameType.NoLimitHoldem };
        ZEPQuestionSystem.Instance.AddAnswerProducer(ServiceIds.StartTournamentSettings, _ => settings);

        var manager = _run.StartManager();
        _run.Statistic.IncreaseHand();
        // Winning with a full house finishes the second task only, leaving four of a kind at 0 of
        // 1.
        _run.Statistic.PlayerWinCombination(PokerCombinationType.FullHouse);

        Assert.True(manager.GameObject.ActiveSelf);
        Assert.Equal(
            [(41, 100), (1, 1), (0, 1)],
            manager.Data!.GeneratedTasks.Select(t => (t.GetCompletedCount(), t.GetTaskAim())));
    }
}

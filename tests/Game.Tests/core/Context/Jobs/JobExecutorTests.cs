/*
 * Pins the order in which JobExecutor updates its jobs, when completion callbacks run, and what
 * happens when the queue changes during a pass. Start queues a ScriptedJob that writes to the
 * shared _log; PassLog empties that log, steps the host by one frame and returns what the pass
 * wrote. The expected strings are therefore exact call sequences, without the ".start" entries
 * made while queuing beforehand. Dispose fails a test whose pass logged an engine error.
 */
using Core.Context.Jobs;
using Core.Context.Jobs.StandardJobs;

namespace Game.Tests.Core.Context.Jobs;

[Collection("Engine")]
public sealed class JobExecutorTests : IDisposable
{
    private readonly JobTestHost _jobs = new();
    private readonly List<string> _log = new();

    private JobExecutor Runner => _jobs.Runner;

    public void Dispose()
    {
        _jobs.AssertNoErrors();
        _jobs.Dispose();
    }

    /// <summary>
    /// With the default length the job doesn't finish by itself within a test; pass a small length
    /// to get a completion.
    /// </summary>
    private ScriptedJob Start(string name, int length = int.MaxValue)
    {
        var job = new ScriptedJob(name, _log, length);
        Runner.AddJobToExecute(job, null);
        return job;
    }

    private string PassLog()
    {
        _log.Clear();
        _jobs.Pass();
        return string.Join(",", _log);
    }

    [Fact]
    public void RestartMovesTheJobToTheEndWithoutItsCallback()
    {
        var a = Start("A");
        Start("B");
        Start("C");
        Assert.Equal("A,B,C", PassLog());

        Runner.AddJobToExecute(a, null);
        Assert.Equal("B,C,A", PassLog());

        int done = 0;
        // Two 0.25 s frames would complete this job. Restarting it after the first discards that
        // 0.25 s, so the second pass only reaches 0.25 again and the third completes it.
        var wait = new WaitJob(0.5f);
        wait.SetJobDoneEvent(() => done++);
        Runner.AddJobToExecute(wait, null);
        _jobs.Pass();
        Runner.AddJobToExecute(wait, null);
        _jobs.Pass();
        Assert.Equal(0, done);
        _jobs.Pass();
        Assert.Equal(1, done);
    }

    [Fact]
    public void ExecuteNowHoldsUntilThePassInWhichTheJobCompletes()
    {
        var job = new ScriptedJob("A", _log, length: 2);
        Assert.False(Runner.ExecuteNow(job));

        Runner.AddJobToExecute(job, null);
        Assert.True(Runner.ExecuteNow(job));
        Assert.Equal("A", PassLog());
        Assert.True(Runner.ExecuteNow(job));
        Assert.Equal("A,A.done", PassLog());
        Assert.False(Runner.ExecuteNow(job));
    }

    [Fact]
    public void JobStartedByACallbackIsFirstUpdatedNextPass()
    {
        var a = Start("A", length: 1);
        // This replaces the callback set by ScriptedJob's constructor, so it has to log "A.done"
        // itself. Callbacks run after the walk over the queue, which is why B waits for the next
        // pass.
        a.SetJobDoneEvent(() => { _log.Add("A.done"); Start("B"); });

        Assert.Equal("A,A.done,B.start", PassLog());
        Assert.Equal("B", PassLog());
    }

    [Fact]
    public void JobStartedByAnotherJobsUpdateRunsInTheSameWalk()
    {
        var a = Start("A");
        // B joins the end of the queue while the walk is still under way, so the walk reaches it.
        // The log check keeps A from starting it twice.
        a.OnUpdate = () => { if (!_log.Contains("B.start")) Start("B"); };

        Assert.Equal("A,B.start,B", PassLog());
    }

    [Fact]
    public void ClearDropsJobsWithoutCallbacks()
    {
        // With length 1 the job would finish in the next pass, so an empty log rules out both an
        // update and a callback.
        var a = Start("A", length: 1);
        Runner.Clear();

        Assert.Equal("", PassLog());
        Assert.False(Runner.ExecuteNow(a));
    }

    /// <summary>
    /// Removing a job or moving it to the end shifts those behind it, yet B must still get its
    /// turn. In the restart case X has already been updated, moves behind B and is updated a second
    /// time in the same walk.
    /// </summary>
    [Theory]
    [InlineData("remove self", "X,A,B", "X,B")]
    [InlineData("remove earlier", "X,A,B", "A,B")]
    [InlineData("restart earlier", "X,A,X.start,B,X", "A,B,X")]
    public void ChangingTheQueueDuringTheWalkSkipsNoJob(string change, string firstPass, string secondPass)
    {
        var x = Start("X");
        var a = Start("A");
        Start("B");
        a.OnUpdate = () =>
        {
            // Unhooks first, so the change happens in the first pass only and the second shows the
            // resulting order.
            a.OnUpdate = null;
            switch (change)
            {
                case "remove self": Runner.RemoveJob(a); break;
                case "remove earlier": Runner.RemoveJob(x); break;
                case "restart earlier": Runner.AddJobToExecute(x, null); break;
            }
        };

        Assert.Equal(firstPass, PassLog());
        Assert.Equal(secondPass, PassLog());
    }

    /// <summary>
    /// A and B both finish in one walk, and A's callback runs first. Restarting or removing B there
    /// cancels B's pending callback: "B.done" is absent from the first pass, and appears later only
    /// if B was restarted and finished again.
    /// </summary>
    [Theory]
    [InlineData("restart", "A,B,A.done,B.start", true, "B,B.done")]
    [InlineData("remove", "A,B,A.done", false, "")]
    public void CallbackChangingAnotherFinishedJobIsHonoured(string change, string firstPass, bool queued, string secondPass)
    {
        var a = Start("A", length: 1);
        var b = Start("B", length: 1);
        a.SetJobDoneEvent(() =>
        {
            _log.Add("A.done");
            if (change == "restart") Runner.AddJobToExecute(b, null);
            else Runner.RemoveJob(b);
        });

        Assert.Equal(firstPass, PassLog());
        Assert.Equal(queued, Runner.ExecuteNow(b));
        Assert.Equal(secondPass, PassLog());
    }

    [Theory]
    [InlineData(0f, 3, 3)]
    [InlineData(0.1f, 3, 3)]
    [InlineData(0.5f, 5, 1)] // restarted at the third pass, so the next call is due at the sixth
    public void RepeatingMethodJobRunsOncePerPeriodAndNeverSpins(float runTime, int passes, int expectedCalls)
    {
        int calls = 0;
        StartMethodJob? job = null;
        job = new StartMethodJob(() =>
        {
            // Turns an endless restart loop into a logged error, which Dispose then reports,
            // instead of a hanging test run.
            if (++calls > 100) throw new InvalidOperationException("the job restarted itself within one pass");
            Runner.AddJobToExecute(job!, null);
        }, runTime);
        Runner.AddJobToExecute(job, null);

        for (int i = 0; i < passes; i++) _jobs.Pass();

        Assert.Equal(expectedCalls, calls);
    }

    [Fact]
    public void ExceptionEndsThePassAndTheNextPassCarriesOn()
    {
        Start("D", length: 1);
        var t = Start("T");
        t.OnUpdate = () => { t.OnUpdate = null; throw new InvalidOperationException("boom"); };
        _log.Clear();

        // Calls the runner directly because the host would swallow the exception. D has finished
        // by then, but its callback is held over: the next pass updates T, doesn't update D again,
        // and then runs "D.done".
        Assert.Throws<InvalidOperationException>(() => Runner.Update());
        Assert.Equal("D,T", string.Join(",", _log));

        _log.Clear();
        Runner.Update();
        Assert.Equal("T,D.done", string.Join(",", _log));
    }
}

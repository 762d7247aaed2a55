using Core.Context.Jobs;
using Platform;

namespace Game.Tests.CoreContext.Jobs;

/// <summary>A headless engine with an empty job runner driven by its updater, one pass per frame.</summary>
public sealed class JobTestHost : IDisposable
{
    public const float Frame = 0.25f;

    public JobTestHost()
    {
        Host = new HeadlessHost();
        Runner.Clear();
        new GameObject("Jobs").AddComponent<JobExecutorUpdater>();
    }

    public HeadlessHost Host { get; }
    public JobExecutor Runner => JobExecutor.Instance;

    public void Pass(float frame = Frame) => Host.Step(frame);

    /// <summary>The engine swallows exceptions from updates; a test must not pass because of one.</summary>
    public void AssertNoErrors() => Assert.DoesNotContain(Host.LogSink.Lines, l => l.Level == LogLevel.Error);

    public void Dispose()
    {
        Runner.Clear();
        Host.Dispose();
    }
}

/// <summary>A job that logs its starts, updates and completion and is done after a set number of updates.</summary>
public sealed class ScriptedJob : JobBase
{
    private readonly string _name;
    private readonly List<string> _log;
    private readonly int _length;
    private int _updates;

    public ScriptedJob(string name, List<string> log, int length = int.MaxValue)
    {
        _name = name;
        _log = log;
        _length = length;
        SetJobDoneEvent(() => _log.Add(_name + ".done"));
    }

    /// <summary>Runs after the update, with the job already done if this was its last update.</summary>
    public Action? OnUpdate { get; set; }

    public override void Start(object? value)
    {
        JobDone = false;
        _updates = 0;
        _log.Add(_name + ".start");
    }

    public override void Update()
    {
        _log.Add(_name);
        if (++_updates >= _length) JobDone = true;
        OnUpdate?.Invoke();
    }
}

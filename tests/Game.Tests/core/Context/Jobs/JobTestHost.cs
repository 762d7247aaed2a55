using Core.Context.Jobs;
using Platform;

namespace Game.Tests.Core.Context.Jobs;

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

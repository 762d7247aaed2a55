using Platform;

namespace Core.Context.Jobs;

/// <summary>Drives the job runner once a frame.</summary>
public class JobExecutorUpdater : Platform.Component
{
    private JobExecutor? _jobExecutor;

    protected override void Start() => _jobExecutor = JobExecutor.Instance;

    protected override void Update() => _jobExecutor?.Update();
}

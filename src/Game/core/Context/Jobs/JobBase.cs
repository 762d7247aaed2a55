namespace Core.Context.Jobs;

/// <summary>Common state of the jobs: the done flag and the completion callback.</summary>
public abstract class JobBase : IJob
{
    /// <summary>Set by pools when they hand a job out, instead of going through <see cref="SetJobDoneEvent"/>.</summary>
    public JobDoneEvent? _jobDoneEvent;

    /// <summary>True until the job is started, so a job never started reads as done.</summary>
    public bool JobDone { get; protected set; } = true;

    public abstract void Start(object? value);

    public abstract void Update();

    public virtual bool IsJobDone() => JobDone;

    public virtual void SetJobDoneEvent(JobDoneEvent? jobDoneEvent) => _jobDoneEvent = jobDoneEvent;

    public virtual JobDoneEvent? GetJobDoneEvent() => _jobDoneEvent;

    /// <summary>The start argument as the record the job needs; a missing or foreign one is a null-reference error.</summary>
    protected T StartArgument<T>(object? value) where T : class =>
        value as T ?? throw new NullReferenceException($"{GetType().Name} needs a {typeof(T).Name} to start.");
}

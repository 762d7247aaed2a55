namespace Core.Context.Jobs;

/// <summary>Timed work that the <see cref="JobExecutor"/> updates once a frame until it is done.</summary>
public interface IJob
{
    /// <summary>(Re)initialises and begins; <paramref name="value"/> carries the job's input.</summary>
    void Start(object? value);

    void Update();

    bool IsJobDone();

    /// <summary>Sets the completion callback; null clears it.</summary>
    void SetJobDoneEvent(JobDoneEvent? jobDoneEvent);

    JobDoneEvent? GetJobDoneEvent();
}

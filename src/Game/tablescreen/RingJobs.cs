/*
 * Runs a job at once and, only if that succeeds, removes it and fires its done event, detached
 * beforehand.
 */
using Core.Context.Jobs;

namespace UI.PlayUI;

internal static class RingJobs
{
    public static void Supersede(IJob job)
    {
        var executor = JobExecutor.Instance;
        if (!executor.ExecuteNow(job)) return;
        var done = job.GetJobDoneEvent();
        executor.RemoveJob(job);
        job.SetJobDoneEvent(null);
        done?.Invoke();
    }
}

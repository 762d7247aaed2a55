/*
 * Starts sprite fade-outs from two pools of equal size, one of jobs and one of the records naming
 * a job's target and time, and hands each pair to the shared JobExecutor.
 */
using Core.Context.Jobs;
using Core.Context.Jobs.StandardJobs;
using Core.Utils;
using Platform;

namespace UI.PlayUI;

/// <summary>The same for sprite fades.</summary>
internal sealed class FadeRing
{
    private readonly CircleTempPool<SpriteRendererOpacity> _jobs;
    private readonly CircleTempPool<SpriteRendererOpacity.SpriteRendererData> _records;

    public FadeRing(int size)
    {
        _jobs = new CircleTempPool<SpriteRendererOpacity>(size);
        _records = new CircleTempPool<SpriteRendererOpacity.SpriteRendererData>(size);
    }

    public void FadeOut(GameObject target, float time)
    {
        var job = _jobs.GetObject();
        RingJobs.Supersede(job);
        var record = _records.GetObject();
        record.Object = target;
        record.OpacityTime = time;
        // Null leaves this fade with no done callback.
        job.SetJobDoneEvent(null);
        JobExecutor.Instance.AddJobToExecute(job, record);
    }
}

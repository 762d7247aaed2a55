using System.Numerics;
using Core.Context.Jobs;
using Core.Context.Jobs.StandardJobs;
using Core.Utils;
using Platform;

namespace UI.PlayUI;

/// <summary>
/// A ring of reusable move jobs with their records, so chip and card flights allocate no job. A job taken again
/// while its earlier flight still runs first finishes that flight's completion (a fold's card is destroyed, a bet
/// label leaves its map), so nothing it was to clean up stays behind.
/// </summary>
internal sealed class MoveRing
{
    private readonly CircleTempPool<MoveUIObject> _jobs;
    private readonly CircleTempPool<MoveUIObject.MoveUIData> _records;

    public MoveRing(int size)
    {
        _jobs = new CircleTempPool<MoveUIObject>(size);
        _records = new CircleTempPool<MoveUIObject.MoveUIData>(size);
    }

    public void Move(GameObject target, Vector2 destination, float time, JobDoneEvent? done = null)
    {
        var job = _jobs.GetObject();
        RingJobs.Supersede(job);
        var record = _records.GetObject();
        record.MoveObject = target;
        record.DestinationPoint = destination;
        record.MoveTime = time;
        job.SetJobDoneEvent(done);
        JobExecutor.Instance.AddJobToExecute(job, record);
    }
}

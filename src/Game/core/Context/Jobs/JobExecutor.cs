namespace Core.Context.Jobs;

/// <summary>
/// Process-wide runner of jobs. Each pass updates the running jobs in start order, then removes
/// those that are done and calls their callbacks. Main thread only.
/// </summary>
public sealed class JobExecutor
{
    private const int NotWalking = -1;

    private static readonly JobExecutor _instance = new();

    // Room for every flight of a busy table's hand at once (cards, chips, fades, waits), so no deal grows them.
    private const int JobsAtOnce = 256;
    private readonly List<IJob> _jobs = new(JobsAtOnce);
    private readonly List<IJob> _finishJobs = new(JobsAtOnce);
    // Jobs that restarted themselves from inside their own update; they wait for the next pass,
    // or one whose time is shorter than a frame would restart forever within this one.
    private readonly List<IJob> _selfRestarted = new();

    // Index of the job the walk handled last; kept in step with removals so none is skipped.
    private int _walkIndex = NotWalking;
    private IJob? _updating;

    private JobExecutor() { }

    public static JobExecutor Instance => _instance;

    /// <summary>Starts the job at the end of the queue; a job already running is restarted and moved there.</summary>
    public void AddJobToExecute(IJob job, object? value)
    {
        Unqueue(job);
        _jobs.Add(job);
        if (_updating != null && ReferenceEquals(job, _updating)) _selfRestarted.Add(job);
        job.Start(value);
    }

    /// <summary>True while the job is queued, that is until the pass in which it completes.</summary>
    public bool ExecuteNow(IJob job) => _jobs.Contains(job);

    /// <summary>Drops the job without calling its callback.</summary>
    public void RemoveJob(IJob job) => Unqueue(job);

    /// <summary>Drops every job without calling any callback.</summary>
    public void Clear()
    {
        _jobs.Clear();
        // During a walk this also restarts it at the first job started after the reset.
        _walkIndex = NotWalking;
    }

    /// <summary>One pass; an exception from a job or a callback ends it and reaches the caller.</summary>
    public void Update()
    {
        try
        {
            // Jobs started meanwhile are appended and reached in this same walk.
            for (_walkIndex = 0; _walkIndex < _jobs.Count; _walkIndex++)
            {
                var job = _jobs[_walkIndex];
                bool waitsForNextPass = _selfRestarted.Count > 0 && _selfRestarted.Remove(job);
                if (!waitsForNextPass && !job.IsJobDone())
                {
                    _updating = job;
                    job.Update();
                    _updating = null;
                }
                if (job.IsJobDone()) _finishJobs.Add(job);
            }
            _walkIndex = NotWalking;

            for (int i = 0; i < _finishJobs.Count; i++)
            {
                var job = _finishJobs[i];
                int at = _jobs.IndexOf(job);
                // An earlier callback may have restarted the job (it runs on) or removed it (no callback).
                if (at < 0 || !job.IsJobDone()) continue;
                _jobs.RemoveAt(at);
                job.GetJobDoneEvent()?.Invoke();
            }
        }
        finally
        {
            _walkIndex = NotWalking;
            _updating = null;
            _finishJobs.Clear();
            _selfRestarted.Clear();
        }
    }

    private void Unqueue(IJob job)
    {
        int at = _jobs.IndexOf(job);
        if (at < 0) return;
        _jobs.RemoveAt(at);
        if (at <= _walkIndex) _walkIndex--;
    }
}

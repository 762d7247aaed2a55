using Platform;

namespace Core.Context.Jobs.StandardJobs;

/// <summary>Calls a method once, when more than the run time of game time has passed since the start.</summary>
public class StartMethodJob : JobBase
{
    public delegate void RunMethod();

    private readonly RunMethod _runMethod;
    private readonly float _runTime;
    private float _timer;

    public StartMethodJob(RunMethod runMethod, float runTime)
    {
        _runMethod = runMethod;
        _runTime = runTime;
    }

    public override void Start(object? value)
    {
        JobDone = false;
        _timer = 0f;
    }

    public override void Update()
    {
        if (JobDone) return;
        _timer += Time.DeltaTime;
        // No run time means at once, even while game time stands still.
        if (_runTime < _timer || !(_runTime > 0f))
        {
            // Done before the call, so a method that restarts this job is not undone.
            JobDone = true;
            _runMethod();
        }
    }
}

using Platform;

namespace Core.Context.Jobs.StandardJobs;

/// <summary>Done once the game time since its start reaches the wait time.</summary>
public class WaitJob : JobBase
{
    private float _waitTime;
    private float _waitTimer;

    public WaitJob() { }

    public WaitJob(float waitTime) => _waitTime = waitTime;

    /// <param name="value">Null, or a boxed float that replaces the wait time.</param>
    /// <exception cref="InvalidCastException"><paramref name="value"/> is neither null nor a float.</exception>
    public override void Start(object? value)
    {
        JobDone = false;
        if (value != null) _waitTime = (float)value;
        _waitTimer = 0f;
    }

    public override void Update()
    {
        _waitTimer += Time.DeltaTime;
        JobDone = _waitTime <= _waitTimer;
    }
}

using Core.Context.Jobs;

namespace Game.Tests.Core.Context.Jobs;

/// <summary>A job that logs its starts, updates and completion and is done after a set number of updates.</summary>
public sealed class ScriptedJob : JobBase
{
    private readonly string _name;
    private readonly List<string> _log;
    private readonly int _length;
    private int _updates;

    public ScriptedJob(string name, List<string> log, int length = int.MaxValue)
    {
        _name = name;
        _log = log;
        _length = length;
        SetJobDoneEvent(() => _log.Add(_name + ".done"));
    }

    /// <summary>Runs after the update, with the job already done if this was its last update.</summary>
    public Action? OnUpdate { get; set; }

    public override void Start(object? value)
    {
        JobDone = false;
        _updates = 0;
        _log.Add(_name + ".start");
    }

    public override void Update()
    {
        _log.Add(_name);
        if (++_updates >= _length) JobDone = true;
        OnUpdate?.Invoke();
    }
}

namespace Core.Context;

/// <summary>A send waiting for game time to pass before it is delivered.</summary>
public sealed class DelayedEvent
{
    public DelayedEvent(float waitTime, object? value)
    {
        WaitTime = waitTime;
        Value = value;
    }

    /// <summary>Seconds of game time still to wait.</summary>
    public float WaitTime { get; set; }

    public object? Value { get; }
}

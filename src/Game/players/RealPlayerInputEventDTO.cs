namespace PokerPlayObject.PlayerContext;

/// <summary>The payload of "RealPlayerInputEvent". The bet controls reuse one instance: consumers must not keep it.</summary>
public sealed class RealPlayerInputEventDTO
{
    public RealPlayerInputEventType EventType { get; set; }

    /// <summary>For a Raise, the chips to add now (the call included).</summary>
    public long ChipsAmount { get; set; }
}

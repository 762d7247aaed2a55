using Platform;

namespace Core.Context;

/// <summary>Pumps the event bus once a frame on game time, so delayed sends stand still while paused.</summary>
public class ZEPEventUpdater : Platform.Component
{
    protected override void Update() => ZEPEventSystem.Instance.Update(Time.DeltaTime);
}

using Core.Context;

namespace UI.PlayUI;

/// <summary>
/// Sits over the live table's objects and hides them while the hand history or the guide is open, so they take
/// no frames under the overlay. The hide waits for the next fixed step, letting the overlay draw its first frame.
/// </summary>
public sealed class RootObject : Platform.Component
{
    public const string ShowHandHistoryEvent = "ShowHandHistoryEvent";
    public const string ShowHandStrength = "ShowHandStrength";
    public const string CloseHandHistoryEvent = "CloseHandHistoryEvent";
    public const string HideHandStrength = "HideHandStrength";

    public bool IsHidePending { get; private set; }

    protected override void Start()
    {
        var events = ZEPEventSystem.Instance;
        events.AddEventConsumer(ShowHandHistoryEvent, HideOnNextStep);
        events.AddEventConsumer(ShowHandStrength, HideOnNextStep);
        events.AddEventConsumer(CloseHandHistoryEvent, ShowNow);
        events.AddEventConsumer(HideHandStrength, ShowNow);
    }

    protected override void FixedUpdate()
    {
        if (!IsHidePending) return;
        IsHidePending = false;
        GameObject.SetActive(false);
    }

    private bool HideOnNextStep(object? _)
    {
        IsHidePending = true;
        return false;
    }

    private bool ShowNow(object? _)
    {
        // A close that comes before the pending hide cancels it, or the table would vanish under no overlay.
        IsHidePending = false;
        if (!GameObject.IsDestroyed) GameObject.SetActive(true);
        return false;
    }
}

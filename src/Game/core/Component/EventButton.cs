using Core.Context;

namespace Core.Component;

/// <summary>A click on the button of its object sends <see cref="EventId"/> on the event bus with <see cref="EventValue"/>.</summary>
public sealed class EventButton : Platform.Component
{
    public string EventId = "";
    public string EventValue = "";

    protected override void Start() => ClickListener.Add(this, () => ZEPEventSystem.Instance.SendEvent(EventId, EventValue));
}

namespace Core.Context;

/// <summary>The consumers and pending delayed sends of one event id.</summary>
public sealed class ContextEventProducer
{
    private readonly string _eventId;
    private readonly List<ZEPEventSystem.Event> _consumers = new();
    private readonly List<DelayedEvent> _delayedEvents = new();
    private readonly List<ZEPEventSystem.Event> _needRemoveConsumers = new();

    public ContextEventProducer(string eventId) => _eventId = eventId;

    public string EventId => _eventId;

    /// <summary>
    /// Delivers to the consumers in registration order until one answers true. The count is read
    /// again every step, so consumers added meanwhile are reached and a reset ends the delivery.
    /// </summary>
    public void NotifyConsumers(object? value)
    {
        for (int i = 0; i < _consumers.Count;)
        {
            var consumer = _consumers[i++];
            if (consumer(value)) return;
        }
    }

    public void AddEventConsumer(ZEPEventSystem.Event consumer) => _consumers.Add(consumer);

    public void AddEventConsumers(List<ZEPEventSystem.Event> consumers) => _consumers.AddRange(consumers);

    /// <summary>Queues the removal until the next <see cref="Update"/>, so no delivery sees its list change.</summary>
    public void RemoveConsumer(ZEPEventSystem.Event consumer) => _needRemoveConsumers.Add(consumer);

    public void RemoveAllConsumers() => _consumers.Clear();

    public void AddDelayedEvent(DelayedEvent delayedEvent) => _delayedEvents.Add(delayedEvent);

    public void RemoveAllDelayedEvents() => _delayedEvents.Clear();

    internal void Reset()
    {
        _consumers.Clear();
        _delayedEvents.Clear();
        _needRemoveConsumers.Clear();
    }

    /// <summary>Counts down the delayed sends, delivers the due ones, then applies the queued removals.</summary>
    public void Update(float deltaTime)
    {
        for (int i = 0; i < _delayedEvents.Count;)
        {
            var delayed = _delayedEvents[i];
            delayed.WaitTime -= deltaTime;
            if (delayed.WaitTime < 0f)
            {
                // Off the queue before delivery: a consumer that throws must not get it again next frame.
                _delayedEvents.RemoveAt(i);
                NotifyConsumers(delayed.Value);
            }
            else
            {
                i++;
            }
        }

        for (int i = 0; i < _needRemoveConsumers.Count; i++)
            _consumers.Remove(_needRemoveConsumers[i]);
        _needRemoveConsumers.Clear();
    }
}

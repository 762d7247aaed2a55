namespace Core.Context;

/// <summary>
/// Process-wide publish/subscribe by string id. Sends are delivered synchronously; removals and
/// delayed sends take effect in <see cref="Update"/>, which a <see cref="ZEPEventUpdater"/> calls every frame.
/// Main thread only.
/// </summary>
public sealed class ZEPEventSystem
{
    /// <summary>A consumer; answering true ends the delivery. Consumers bound to the same method of the same object are equal.</summary>
    public delegate bool Event(object? value);

    private static ZEPEventSystem? _zepEventSystem;

    private readonly Dictionary<string, ContextEventProducer> _events = new(StringComparer.Ordinal);
    private readonly List<ContextEventProducer> _eventsList = new();
    private readonly Dictionary<string, List<Event>> _notAddedEventConsumers = new(StringComparer.Ordinal);

    // Index of the producer the pump handled last; -1 outside the pump. Kept in step with removals
    // so that forgetting a producer during the pump does not skip the next one.
    private int _pumpIndex = -1;

    private ZEPEventSystem() { }

    public static ZEPEventSystem Instance => _zepEventSystem ??= new ZEPEventSystem();

    public void SendEvent(string eventId, object? value)
    {
        if (!_events.TryGetValue(eventId, out var producer)) producer = AddEventProducer(eventId);
        producer.NotifyConsumers(value);
    }

    /// <summary>Delivers at the first pump by which more than <paramref name="delay"/> seconds of game time have passed.</summary>
    public void SendEvent(string eventId, float delay, object? value)
    {
        if (!_events.TryGetValue(eventId, out var producer)) producer = AddEventProducer(eventId);
        producer.AddDelayedEvent(new DelayedEvent(delay, value));
    }

    /// <summary>Registers the consumer; before the id's first send it waits and joins the producer then.</summary>
    public Event AddEventConsumer(string eventId, Event consumer)
    {
        if (_events.TryGetValue(eventId, out var producer))
        {
            producer.AddEventConsumer(consumer);
        }
        else
        {
            if (!_notAddedEventConsumers.TryGetValue(eventId, out var parked))
            {
                parked = new List<Event>();
                _notAddedEventConsumers.Add(eventId, parked);
            }
            parked.Add(consumer);
        }
        return consumer;
    }

    /// <summary>Takes effect at the next pump for a sent id; a waiting consumer is dropped at once.</summary>
    public void RemoveEventConsumer(string eventId, Event consumer)
    {
        if (_events.TryGetValue(eventId, out var producer))
        {
            producer.RemoveConsumer(consumer);
        }
        else if (_notAddedEventConsumers.TryGetValue(eventId, out var parked))
        {
            for (int i = parked.Count - 1; i >= 0; i--)
                if (parked[i] == consumer) parked.RemoveAt(i);
        }
    }

    public void RemoveAllConsumers(string eventId)
    {
        if (_events.TryGetValue(eventId, out var producer)) producer.RemoveAllConsumers();
        _notAddedEventConsumers.Remove(eventId);
    }

    public void ClearDelayedEvents(string eventId)
    {
        if (_events.TryGetValue(eventId, out var producer)) producer.RemoveAllDelayedEvents();
    }

    /// <summary>Forgets the id's producer with its consumers and pending delayed sends; the next send starts afresh.</summary>
    public void RemoveEventProducer(string eventId)
    {
        if (!_events.Remove(eventId, out var producer)) return;
        producer.Reset();
        int index = _eventsList.IndexOf(producer);
        _eventsList.RemoveAt(index);
        if (index <= _pumpIndex) _pumpIndex--;
    }

    /// <summary>Empties the bus. A delivery in progress ends, since its consumers are gone.</summary>
    public void ClearAll()
    {
        for (int i = 0; i < _eventsList.Count; i++) _eventsList[i].Reset();
        _events.Clear();
        _eventsList.Clear();
        _notAddedEventConsumers.Clear();
        _pumpIndex = -1;
    }

    /// <summary>The per-frame pump: delayed sends, then queued removals, producer by producer in creation order.</summary>
    public void Update(float deltaTime)
    {
        try
        {
            // Producers created by a consumer during the pump are visited in the same pump.
            for (_pumpIndex = 0; _pumpIndex < _eventsList.Count; _pumpIndex++)
                _eventsList[_pumpIndex].Update(deltaTime);
        }
        finally
        {
            _pumpIndex = -1;
        }
    }

    private ContextEventProducer AddEventProducer(string eventId)
    {
        var producer = new ContextEventProducer(eventId);
        _events.Add(eventId, producer);
        _eventsList.Add(producer);
        if (_notAddedEventConsumers.Remove(eventId, out var parked)) producer.AddEventConsumers(parked);
        return producer;
    }
}

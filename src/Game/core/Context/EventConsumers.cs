namespace Core.Context;

/// <summary>
/// The bus consumers one object registered, removed together when the object goes, so a destroyed object never
/// hears another scene's events.
/// </summary>
public sealed class EventConsumers
{
    private readonly List<(ZEPEventSystem Bus, string Id, ZEPEventSystem.Event Consumer)> _consumers = new();

    public void Add(string eventId, ZEPEventSystem.Event consumer)
    {
        var bus = ZEPEventSystem.Instance;
        _consumers.Add((bus, eventId, bus.AddEventConsumer(eventId, consumer)));
    }

    public void RemoveAll()
    {
        foreach (var (bus, id, consumer) in _consumers) bus.RemoveEventConsumer(id, consumer);
        _consumers.Clear();
    }
}

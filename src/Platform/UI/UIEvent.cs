namespace Platform;

/// <summary>A listener list for widget events (clicks, value changes).</summary>
public sealed class UIEvent
{
    private readonly List<Action> _listeners = new();
    public void AddListener(Action a) => _listeners.Add(a);
    public void RemoveListener(Action a) => _listeners.Remove(a);
    public void RemoveAllListeners() => _listeners.Clear();
    public int ListenerCount => _listeners.Count;

    public void Invoke()
    {
        // A listener may add or remove listeners; walk a stable count.
        for (int i = 0, n = _listeners.Count; i < n && i < _listeners.Count; i++) _listeners[i]();
    }
}

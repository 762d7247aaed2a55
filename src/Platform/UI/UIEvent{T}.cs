/*
 * Passes a value to its added listeners, calling them synchronously in list order.
 */
namespace Platform;

public sealed class UIEvent<T>
{
    private readonly List<Action<T>> _listeners = new();
    public void AddListener(Action<T> a) => _listeners.Add(a);
    public void RemoveListener(Action<T> a) => _listeners.Remove(a);
    public void RemoveAllListeners() => _listeners.Clear();
    public int ListenerCount => _listeners.Count;

    public void Invoke(T value)
    {
        // Capping at n keeps listeners added mid-walk from prolonging it; rechecking Count
        // prevents indexing past the end after removals.
        for (int i = 0, n = _listeners.Count; i < n && i < _listeners.Count; i++) _listeners[i](value);
    }
}

namespace Core.Context;

/// <summary>A process-wide property store whose listeners wait for a property to be put.</summary>
public sealed class Context
{
    public delegate void ContextEvent(object? value);

    private static Context? _context;

    private readonly Dictionary<string, object?> _properties = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<ContextEvent>> _initializedListeners = new(StringComparer.Ordinal);

    private Context() { }

    public static Context Instance => _context ??= new Context();

    /// <summary>Adds the property and hands it to the listeners waiting for it, which are then forgotten.</summary>
    /// <exception cref="ArgumentException">The key already holds a property.</exception>
    public void PutProperty(string key, object? value)
    {
        _properties.Add(key, value);
        if (!_initializedListeners.TryGetValue(key, out var listeners)) return;

        int notified = 0;
        try
        {
            while (notified < listeners.Count)
            {
                var listener = listeners[notified++];
                listener(value);
            }
        }
        finally
        {
            // After a throwing listener only those not yet called keep waiting. A listener may
            // have reset the store meanwhile; then the list is no longer ours to trim.
            if (_initializedListeners.TryGetValue(key, out var current) && current == listeners)
            {
                if (notified >= listeners.Count) _initializedListeners.Remove(key);
                else listeners.RemoveRange(0, notified);
            }
        }
    }

    /// <summary>Replaces or adds the property without calling any listener.</summary>
    public void SetProperty(string key, object? value) => _properties[key] = value;

    /// <summary>Calls the listener at once when the key holds a non-null value, otherwise when the key is put.</summary>
    public void GetInitializedProperty(string key, ContextEvent listener)
    {
        if (_properties.TryGetValue(key, out var value) && value != null)
        {
            listener(value);
            return;
        }
        if (!_initializedListeners.TryGetValue(key, out var listeners))
        {
            listeners = new List<ContextEvent>();
            _initializedListeners.Add(key, listeners);
        }
        listeners.Add(listener);
    }

    public object? GetProperty(string key) => _properties.TryGetValue(key, out var value) ? value : null;

    /// <summary>The value as <typeparamref name="T"/>; null when absent.</summary>
    /// <exception cref="InvalidCastException">The value is of another type.</exception>
    public T? GetProperty<T>(string key) => (T?)GetProperty(key);

    /// <summary>Removes the property; listeners waiting for the key keep waiting.</summary>
    public void RemoveProperty(string key) => _properties.Remove(key);

    public void ClearContext()
    {
        _properties.Clear();
        _initializedListeners.Clear();
    }
}

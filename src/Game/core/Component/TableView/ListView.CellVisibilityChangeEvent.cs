namespace Core.Component.TableView;

public sealed partial class ListView
{
    /// <summary>Raised with (row, true) when a row gets a cell and (row, false) when it loses it.</summary>
    public sealed class CellVisibilityChangeEvent
    {
        private readonly List<Action<int, bool>> _listeners = new();

        public void AddListener(Action<int, bool> listener) => _listeners.Add(listener);
        public void RemoveListener(Action<int, bool> listener) => _listeners.Remove(listener);
        public void RemoveAllListeners() => _listeners.Clear();

        public void Invoke(int row, bool visible)
        {
            // A listener may add or remove listeners; walk a stable count.
            for (int i = 0, n = _listeners.Count; i < n && i < _listeners.Count; i++) _listeners[i](row, visible);
        }
    }
}

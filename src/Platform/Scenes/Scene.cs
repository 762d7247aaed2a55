namespace Platform;

/// <summary>A loaded scene: the root objects its builder made (and any created while it was active).</summary>
public sealed class Scene
{
    private readonly List<GameObject> _roots = new();

    internal Scene(string name) => Name = name;

    public string Name { get; }
    public bool IsLoaded { get; internal set; }
    public IReadOnlyList<GameObject> RootObjects => _roots;

    internal int RootIndex(GameObject go) => _roots.IndexOf(go);

    internal void AddRoot(GameObject go)
    {
        go.SetSceneRecursive(this);
        if (!_roots.Contains(go)) _roots.Add(go);
    }

    internal void RemoveRoot(GameObject go) => _roots.Remove(go);

    public override string ToString() => $"Scene '{Name}'";
}

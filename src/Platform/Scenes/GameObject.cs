namespace Platform;

/// <summary>A node of the scene graph: a name, an active flag, children and components.</summary>
public sealed class GameObject
{
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;

    /// <summary>Creates an object in the scene being built, else the active scene. UI objects get a RectTransform.</summary>
    public GameObject(string name = "GameObject", bool ui = false)
    {
        Name = name;
        Transform = ui ? new RectTransform(this) : new Transform(this);
        Engine.RegisterObject(this);
    }

    /// <summary>Creates a UI object under <paramref name="parent"/>.</summary>
    public static GameObject CreateUI(string name, Transform? parent)
    {
        var go = new GameObject(name, ui: true);
        if (parent != null) go.Transform.SetParent(parent);
        return go;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    public Transform Transform { get; }
    public RectTransform? RectTransform => Transform as RectTransform;
    public Scene? Scene { get; internal set; }
    public bool IsDestroyed { get; internal set; }
    internal bool DestroyQueued;
    /// <summary>Set while its destroy runs: nothing on it awakes or enables any more.</summary>
    internal bool Dying;
    internal bool ActiveInHierarchyCached = true;

    public GameObject? Parent => Transform.Parent?.GameObject;
    public bool ActiveSelf => _activeSelf;
    public bool ActiveInHierarchy => ActiveInHierarchyCached && !IsDestroyed;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>Activates or deactivates; OnEnable / OnDisable of the affected components run inside this call.</summary>
    public void SetActive(bool value)
    {
        if (_activeSelf == value || IsDestroyed) return;
        _activeSelf = value;
        RefreshActiveInHierarchy();
    }

    internal void RefreshActiveInHierarchy()
    {
        var now = _activeSelf && (Parent == null || Parent.ActiveInHierarchyCached);
        if (now == ActiveInHierarchyCached) return;
        ActiveInHierarchyCached = now;
        Engine.OnActiveChanged(this, now);
        for (int i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).GameObject.RefreshActiveInHierarchy();
    }

    internal void SetSceneRecursive(Scene? scene)
    {
        Scene = scene;
        for (int i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).GameObject.SetSceneRecursive(scene);
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    /// <summary>Adds a component, letting <paramref name="configure"/> set its fields before its Awake runs.</summary>
    public T AddComponent<T>(Action<T> configure) where T : Component, new()
    {
        var c = new T();
        c.GameObject = this;
        configure(c);
        return (T)AddComponent(c);
    }

    public Component AddComponent(Component c)
    {
        if (IsDestroyed) throw new InvalidOperationException($"Cannot add {c.GetType().Name} to destroyed object '{Name}'.");
        if (c.CreationIndex != 0) throw new InvalidOperationException($"{c.GetType().Name} is already on '{c.GameObject.Name}'.");
        c.GameObject = this;
        _components.Add(c);
        Engine.RegisterComponent(c);
        return c;
    }

    internal void RemoveComponentEntry(Component c) => _components.Remove(c);

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        return list;
    }

    /// <summary>This object's component, else the first of a descendant, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var found = Transform.GetChild(i).GameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    private void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        for (int i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).GameObject.CollectInChildren(list, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var go = this; go != null; go = go.Parent)
        {
            var c = go.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>Direct child by name, or a "a/b" path of child names.</summary>
    public GameObject? Find(string nameOrPath) => Transform.Find(nameOrPath)?.GameObject;

    /// <summary>First object with this name among the roots of every loaded scene and their descendants.</summary>
    public static GameObject? FindInScenes(string name) => Engine.FindObject(name);

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public static void Destroy(GameObject? go)
    {
        if (go == null || go.IsDestroyed) return;
        Engine.QueueDestroy(go);
    }

    /// <summary>Destroys one component at the end of the frame.</summary>
    public static void Destroy(Component? c)
    {
        if (c == null || c.IsDestroyed) return;
        Engine.QueueDestroy(c);
    }

    /// <summary>Keeps a root object alive across single scene loads.</summary>
    public static void DontDestroyOnLoad(GameObject go) => Engine.DontDestroyOnLoad(go);

    /// <summary>Builds the template registered under <paramref name="path"/>, under <paramref name="parent"/>.</summary>
    public static GameObject Instantiate(string path, Transform? parent = null) => Templates.Instantiate(path, parent);

    public override string ToString() => $"GameObject '{Name}'";
}

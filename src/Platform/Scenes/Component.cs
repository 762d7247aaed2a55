/*
 * Base class for behaviours, holding the lifecycle state that Engine reads and writes and the
 * virtual callbacks it invokes. On registration Engine stores a creation index and the result of
 * Describe, which caches per type the overridden frame, pause and quit callbacks, so those phases
 * skip components without them. Changing Enabled goes through Engine.RefreshEnabledState, which
 * runs OnEnable or OnDisable. GameObject must be assigned before members that forward to it are
 * used.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Platform;

/// <summary>
/// Behaviour attached to a scene object. The engine calls the overridden callbacks:
/// Awake once (at creation, or at first activation), OnEnable/OnDisable as it is switched,
/// Start once before its first Update, then Update / LateUpdate / FixedUpdate / OnGUI every frame.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;

    /// <summary>
    /// Taken from a rising counter at registration; it breaks ties between components of equal
    /// Order.
    /// </summary>
    internal long CreationIndex;
    internal int Order;
    internal CallbackMask Callbacks;
    /// <summary>
    /// Set just before Awake is called, so an Awake that throws is not run again.
    /// </summary>
    internal bool Awoken;
    internal bool Started;
    internal bool EnabledCalled;   // OnEnable ran and OnDisable has not yet
    internal bool InBehaviourList;
    /// <summary>
    /// True while queued for Start, so switching off and on again before then does not queue it
    /// twice.
    /// </summary>
    internal bool PendingStart;
    internal bool DestroyQueued;
    internal bool DestroyCalled;

    public GameObject GameObject { get; internal set; } = null!;
    public Transform Transform => GameObject.Transform;
    public RectTransform RectTransform => GameObject.RectTransform
        ?? throw new InvalidOperationException($"'{GameObject.Name}' is not a UI object and has no RectTransform.");
    public string Name => GameObject.Name;

    public bool IsDestroyed { get; internal set; }

    /// <summary>Switches the component; OnEnable/OnDisable run at once when its object is active.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (IsDestroyed) return;
            // Before Awake this runs no callback; the stored flag is read once the component
            // awakes.
            Engine.RefreshEnabledState(this);
        }
    }

    public bool IsActiveAndEnabled => _enabled && !IsDestroyed && GameObject.ActiveInHierarchy;

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnGUI() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnApplicationPause(bool paused) { }
    protected internal virtual void OnApplicationQuit() { }

    [Flags]
    internal enum CallbackMask
    {
        None = 0,
        Update = 1,
        LateUpdate = 2,
        FixedUpdate = 4,
        OnGUI = 8,
        Pause = 16,
        Quit = 32,
    }

    private static readonly ConcurrentDictionary<Type, (CallbackMask Mask, int Order)> TypeInfo = new();

    internal static (CallbackMask Mask, int Order) Describe(Type t) => TypeInfo.GetOrAdd(t, static type =>
    {
        var mask = CallbackMask.None;
        if (Overrides(type, nameof(Update))) mask |= CallbackMask.Update;
        if (Overrides(type, nameof(LateUpdate))) mask |= CallbackMask.LateUpdate;
        if (Overrides(type, nameof(FixedUpdate))) mask |= CallbackMask.FixedUpdate;
        if (Overrides(type, nameof(OnGUI))) mask |= CallbackMask.OnGUI;
        if (Overrides(type, nameof(OnApplicationPause), typeof(bool))) mask |= CallbackMask.Pause;
        if (Overrides(type, nameof(OnApplicationQuit))) mask |= CallbackMask.Quit;
        // Lower orders run first, so a negative order runs ahead of types without the attribute.
        var order = type.GetCustomAttribute<ExecutionOrderAttribute>(true)?.Order ?? 0;
        return (mask, order);
    });

    // By signature: a component may also declare an unrelated overload such as Update(float).
    private static bool Overrides(Type type, string method, params Type[] parameters)
    {
        var m = type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, null, parameters, null);
        // GetBaseDefinition follows an override back to the method it first overrode, so a method
        // that merely hides Update with new does not count. An override inherited from an
        // intermediate class does: its declaring type is that class, not Component. With no
        // override, the lookup finds Component's own empty method and the last test fails.
        return m != null && m.GetBaseDefinition().DeclaringType == typeof(Component) && m.DeclaringType != typeof(Component);
    }

    /// <summary>
    /// GameObject is null until assigned after construction, hence the null-conditional access.
    /// </summary>
    public override string ToString() => $"{GetType().Name} on '{GameObject?.Name}'";
}

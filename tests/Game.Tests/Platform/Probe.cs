/*
 * Records which lifecycle callbacks ran and in what order. Probes given the same list interleave
 * their entries in it, which shows the order between objects, while the per-frame callbacks only
 * raise counters. The optional actions let a test run its own code inside a callback, after the
 * entry or count is written.
 */
using Platform;

namespace Game.Tests.Platform;

/// <summary>A component that writes its lifecycle into a shared trace as "Id.Callback".</summary>
public class Probe : Component
{
    public List<string> Trace = new();
    public string Id = "";
    public int Value;
    public int Updates, FixedUpdates, LateUpdates;
    public float LastFixedDelta;
    public Action<Probe>? AtAwake, AtStart, AtUpdate;

    /// <summary>A probe on a new object; <paramref name="active"/> false creates the object inactive.</summary>
    public static Probe On(string id, List<string> trace, bool active = true, Transform? parent = null)
    {
        var go = new GameObject(id);
        if (parent != null) go.Transform.SetParent(parent);
        if (!active) go.SetActive(false);
        // Id and Trace are set in the initialiser because Awake uses both; setting them after
        // AddComponent returns would miss an Awake that runs during the call.
        return go.AddComponent<Probe>(p => { p.Id = id; p.Trace = trace; });
    }

    protected internal override void Awake() { Trace.Add(Id + ".Awake"); AtAwake?.Invoke(this); }
    protected internal override void OnEnable() => Trace.Add(Id + ".OnEnable");
    protected internal override void Start() { Trace.Add(Id + ".Start"); AtStart?.Invoke(this); }
    protected internal override void Update() { Updates++; AtUpdate?.Invoke(this); }
    protected internal override void LateUpdate() => LateUpdates++;
    /// <summary>
    /// -1 marks a FixedUpdate that ran outside a fixed step.
    /// </summary>
    protected internal override void FixedUpdate() { FixedUpdates++; LastFixedDelta = Time.InFixedStep ? Time.DeltaTime : -1; }
    protected internal override void OnDisable() => Trace.Add(Id + ".OnDisable");
    protected internal override void OnDestroy() => Trace.Add(Id + ".OnDestroy");
}

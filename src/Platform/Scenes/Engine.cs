namespace Platform;

/// <summary>
/// The frame loop. Order of one frame (<see cref="Step"/>):
/// 1. time, 2. main-thread callbacks of services, 3. input and UI events,
/// 4. Start of components enabled since the last frame, 5. fixed steps (0.02 s of game time each),
/// 6. Update, 7. LateUpdate, 8. UI layout, 9. OnGUI, 10. deferred destroys, 11. deferred scene loads.
/// The backend draws after the step. Every callback is guarded: an exception is logged with its
/// stack trace and the frame goes on.
/// </summary>
public static partial class Engine
{
    /// <summary>Longest frame the loop accepts; longer gaps (a debugger, a suspended laptop) are clipped.</summary>
    public const float MaxDeltaTime = 0.25f;
    /// <summary>Fixed steps run in one frame at most; a longer backlog is dropped rather than caught up.</summary>
    public const int MaxFixedStepsPerFrame = 8;

    private static readonly List<Component> Behaviours = new();
    private static readonly List<Component> PendingAdd = new();
    private static readonly List<Component> PendingStart = new();
    private static readonly List<Component> StartScratch = new();
    private static readonly List<Component> AwakeQueue = new();
    private static readonly Comparison<Component> ByOrder = CompareOrder;

    private static long _creationCounter;
    private static int _buildDepth;
    private static Scene? _buildTarget;
    // Double, so thousands of small frame deltas do not drift against the 0.02 s step.
    private static double _fixedAccumulator;

    internal static bool IsBuilding => _buildDepth > 0;

    /// <summary>Runs before UI events each frame; the UI event system plugs in here.</summary>
    internal static Action? InputPhase;
    /// <summary>Runs after LateUpdate; layout groups plug in here.</summary>
    internal static Action? LayoutPhase;
    /// <summary>Runs at the start of OnGUI; clears last frame's labels.</summary>
    internal static Action? GuiPhaseBegin;

    static Engine() => UISystem.Install();

    /// <summary>Forgets every object, scene, template and setting; used at start-up and by tests.</summary>
    public static void Reset()
    {
        Behaviours.Clear(); PendingAdd.Clear(); PendingStart.Clear(); StartScratch.Clear();
        AwakeQueue.Clear(); DestroyQueue.Clear(); SceneOps.Clear(); Scenes_.Clear();
        _creationCounter = 0; _buildDepth = 0; _buildTarget = null; _fixedAccumulator = 0;
        _dontDestroy = null;
        _active = NewScene("Untitled");
        Time.Reset();
        Application.Reset();
        Screen.Reset();
        Input.Reset();
        BackKey.Reset();
        Platform.Scenes.Reset();
        Templates.Reset();
        MainThread.Reset();
        PlatformServices.Reset();
        AtomicFile.BeforeRename = null;
        Camera.ResetMain();
        GUI.BeginFrame();
        ResetHooks?.Invoke();
    }

    /// <summary>Other modules of the engine register their own reset here.</summary>
    internal static event Action? ResetHooks;

    // ---------- registration ----------

    internal static void RegisterObject(GameObject go) => (_buildTarget ?? _active).AddRoot(go);

    internal static void RegisterComponent(Component c)
    {
        c.CreationIndex = ++_creationCounter;
        (c.Callbacks, c.Order) = Component.Describe(c.GetType());
        if (_buildDepth > 0) AwakeQueue.Add(c);
        else if (c.GameObject.ActiveInHierarchy) AwakeAndEnable(c);
    }

    /// <summary>
    /// Runs a builder with awakening deferred until it returns, then awakes what it made (also when
    /// it threw: what was built is in the scene). Objects made during those Awakes still go to
    /// <paramref name="target"/>, so an overlay's own objects unload with it.
    /// </summary>
    internal static T Build<T>(Func<T> builder, Scene? target = null)
    {
        var previousTarget = _buildTarget;
        if (target != null) _buildTarget = target;
        _buildDepth++;
        try
        {
            return builder();
        }
        finally
        {
            _buildDepth--;
            if (_buildDepth == 0) FlushAwakeQueue();
            _buildTarget = previousTarget;
        }
    }

    private static void FlushAwakeQueue()
    {
        // A batch of its own: objects are built from inside Start (whose loop holds the start scratch) and from Awake.
        while (AwakeQueue.Count > 0)
        {
            var batch = AwakeQueue.ToArray();
            AwakeQueue.Clear();
            Array.Sort(batch, ByOrder);
            foreach (var c in batch)
                if (!c.IsDestroyed && c.GameObject.ActiveInHierarchy) AwakeAndEnable(c);
        }
    }

    private static void AwakeAndEnable(Component c)
    {
        if (c.GameObject.Dying) return;
        if (!c.Awoken)
        {
            c.Awoken = true;
            if (!c.InBehaviourList) { c.InBehaviourList = true; PendingAdd.Add(c); }
            Guard(c, Phase.Awake);
            if (c.IsDestroyed || !c.GameObject.ActiveInHierarchy) return;
        }
        if (c.Enabled && !c.EnabledCalled)
        {
            c.EnabledCalled = true;
            if (!c.Started && !c.PendingStart) { c.PendingStart = true; PendingStart.Add(c); }
            Guard(c, Phase.OnEnable);
        }
    }

    private static void Disable(Component c)
    {
        if (!c.EnabledCalled) return;
        c.EnabledCalled = false;
        Guard(c, Phase.OnDisable);
    }

    internal static void OnActiveChanged(GameObject go, bool active)
    {
        var comps = go.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c.IsDestroyed) continue;
            if (active)
            {
                if (_buildDepth > 0 && !c.Awoken) continue; // the flush will awake it
                if (go.ActiveInHierarchyCached) AwakeAndEnable(c);
            }
            else Disable(c);
        }
    }

    internal static void RefreshEnabledState(Component c)
    {
        if (!c.Awoken) return;
        if (c.Enabled && c.GameObject.ActiveInHierarchy) AwakeAndEnable(c);
        else Disable(c);
    }

    // ---------- the frame ----------

    /// <summary>Runs one frame of <paramref name="unscaledDelta"/> seconds of real time.</summary>
    public static void Step(float unscaledDelta)
    {
        // Also catches NaN from a broken clock.
        if (!(unscaledDelta > 0f)) unscaledDelta = 0f;
        else if (unscaledDelta > MaxDeltaTime) unscaledDelta = MaxDeltaTime;
        Time.UnscaledDeltaTime = unscaledDelta;
        Time.DeltaTime = unscaledDelta * Time.TimeScale;
        Time.UnscaledTime += unscaledDelta;
        Time.GameTime += Time.DeltaTime;

        MainThread.RunPending();

        Input.BeginFrame();
        Guard(InputPhase);

        MergePending();
        RunStarts();
        RunFixedSteps();

        RunPhase(Phase.Update, Component.CallbackMask.Update);
        RunPhase(Phase.LateUpdate, Component.CallbackMask.LateUpdate);
        Guard(LayoutPhase);
        GUI.BeginFrame();
        Guard(GuiPhaseBegin);
        RunPhase(Phase.OnGUI, Component.CallbackMask.OnGUI);

        ProcessDestroys();
        ProcessSceneOps();
        CompactBehaviours();
        Time.FrameCount++;
    }

    private static void RunFixedSteps()
    {
        var step = Time.FixedDeltaTime;
        if (!(step > 0f)) return;
        _fixedAccumulator += Time.DeltaTime;
        var frameDelta = Time.DeltaTime;
        for (int steps = 0; _fixedAccumulator >= step; steps++)
        {
            if (steps == MaxFixedStepsPerFrame) { _fixedAccumulator = 0; break; }
            _fixedAccumulator -= step;
            Time.InFixedStep = true;
            Time.DeltaTime = step;
            RunPhase(Phase.FixedUpdate, Component.CallbackMask.FixedUpdate);
            Time.InFixedStep = false;
            Time.DeltaTime = frameDelta;
        }
    }

    /// <summary>Application pause (window minimised or closing) and resume.</summary>
    public static void RaisePause(bool paused)
    {
        Application.IsPaused = paused;
        MergePending();
        for (int i = 0; i < Behaviours.Count; i++)
        {
            var c = Behaviours[i];
            if ((c.Callbacks & Component.CallbackMask.Pause) != 0 && !c.IsDestroyed && c.Awoken)
                Guard(c, paused ? Phase.PauseOn : Phase.PauseOff);
        }
    }

    public static void RaiseFocus(bool focused) => Application.IsFocused = focused;

    /// <summary>Application quit: every live component hears OnApplicationQuit; preferences are flushed.</summary>
    public static void RaiseQuit()
    {
        MergePending();
        for (int i = 0; i < Behaviours.Count; i++)
        {
            var c = Behaviours[i];
            if ((c.Callbacks & Component.CallbackMask.Quit) != 0 && !c.IsDestroyed && c.Awoken)
                Guard(c, Phase.Quit);
        }
        PlayerPrefs.Save();
    }

    private static void MergePending()
    {
        if (PendingAdd.Count == 0) return;
        foreach (var c in PendingAdd)
        {
            if (c.IsDestroyed) { c.InBehaviourList = false; continue; }
            int lo = 0, hi = Behaviours.Count;
            while (lo < hi)
            {
                int mid = (lo + hi) >> 1;
                if (CompareOrder(Behaviours[mid], c) < 0) lo = mid + 1; else hi = mid;
            }
            Behaviours.Insert(lo, c);
        }
        PendingAdd.Clear();
    }

    private static void RunStarts()
    {
        for (int round = 0; round < 16 && PendingStart.Count > 0; round++)
        {
            StartScratch.Clear();
            StartScratch.AddRange(PendingStart);
            PendingStart.Clear();
            StartScratch.Sort(ByOrder);
            foreach (var c in StartScratch)
            {
                c.PendingStart = false;
                if (c.Started || c.IsDestroyed || !c.IsActiveAndEnabled) continue;
                c.Started = true;
                Guard(c, Phase.Start);
            }
            MergePending();
        }
        StartScratch.Clear();
    }

    private static void RunPhase(Phase phase, Component.CallbackMask mask)
    {
        // Components added during the phase join at the next frame's merge.
        int count = Behaviours.Count;
        for (int i = 0; i < count; i++)
        {
            var c = Behaviours[i];
            if ((c.Callbacks & mask) == 0 || !c.Started || c.IsDestroyed || !c.EnabledCalled) continue;
            Guard(c, phase);
        }
    }

    private static void CompactBehaviours()
    {
        int w = 0;
        for (int r = 0; r < Behaviours.Count; r++)
        {
            var c = Behaviours[r];
            if (c.IsDestroyed) { c.InBehaviourList = false; continue; }
            Behaviours[w++] = c;
        }
        if (w < Behaviours.Count) Behaviours.RemoveRange(w, Behaviours.Count - w);
    }

    private static int CompareOrder(Component a, Component b)
    {
        int o = a.Order.CompareTo(b.Order);
        return o != 0 ? o : a.CreationIndex.CompareTo(b.CreationIndex);
    }

    internal enum Phase { Awake, OnEnable, Start, FixedUpdate, Update, LateUpdate, OnGUI, OnDisable, OnDestroy, PauseOn, PauseOff, Quit }

    private static void Guard(Component c, Phase phase)
    {
        try
        {
            switch (phase)
            {
                case Phase.Awake: c.Awake(); break;
                case Phase.OnEnable: c.OnEnable(); break;
                case Phase.Start: c.Start(); break;
                case Phase.FixedUpdate: c.FixedUpdate(); break;
                case Phase.Update: c.Update(); break;
                case Phase.LateUpdate: c.LateUpdate(); break;
                case Phase.OnGUI: c.OnGUI(); break;
                case Phase.OnDisable: c.OnDisable(); break;
                case Phase.OnDestroy: c.OnDestroy(); break;
                case Phase.PauseOn: c.OnApplicationPause(true); break;
                case Phase.PauseOff: c.OnApplicationPause(false); break;
                case Phase.Quit: c.OnApplicationQuit(); break;
            }
        }
        catch (Exception e)
        {
            Log.Exception(e, $"{phase} of {c.GetType().Name} on '{c.GameObject.Name}'");
        }
    }

    private static void Guard(Action? action)
    {
        if (action == null) return;
        try { action(); }
        catch (Exception e) { Log.Exception(e, "Engine phase"); }
    }

    /// <summary>Number of components the frame loop walks (for tests and benchmarks).</summary>
    internal static int BehaviourCount => Behaviours.Count + PendingAdd.Count;
}

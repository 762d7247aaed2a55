/*
 * Ends the life of objects, components and scenes, and builds new scenes. Destroy calls and scene
 * requests only join a queue, and Step drains both at the end of the frame, destroys first.
 * Unloading a scene and destroying an object share DestroyObjects, which takes whole trees through
 * marking, disabling, OnDestroy and detaching. LoadSceneNow and UnloadSceneNow skip the queue and
 * act within the call.
 */
namespace Platform;

// Deferred destroys and scene loading of the frame loop.
public static partial class Engine
{
    // Scenes_ first: _active's initialiser adds to it.
    private static readonly List<Scene> Scenes_ = new();
    /// <summary>
    /// Holds GameObjects and Components in one list, so both kinds are destroyed in the order they
    /// were requested.
    /// </summary>
    private static readonly List<object> DestroyQueue = new();
    private static readonly List<(string Name, LoadSceneMode Mode, bool Unload)> SceneOps = new();
    private static Scene _active = NewScene("Untitled");
    /// <summary>
    /// Null until the first DontDestroyOnLoad call. Its scene sits in Scenes_ too, so loading and
    /// unloading must skip it by reference.
    /// </summary>
    private static Scene? _dontDestroy;

    public static Scene ActiveScene => _active;
    public static IReadOnlyList<Scene> LoadedScenes => Scenes_;

    private static Scene NewScene(string name)
    {
        var s = new Scene(name) { IsLoaded = true };
        Scenes_.Add(s);
        return s;
    }

    // ---------- destroy ----------

    internal static void QueueDestroy(GameObject go)
    {
        // The flag keeps repeated Destroy calls in one frame down to a single entry.
        if (go.DestroyQueued) return;
        go.DestroyQueued = true;
        DestroyQueue.Add(go);
    }

    internal static void QueueDestroy(Component c)
    {
        if (c.DestroyQueued) return;
        c.DestroyQueued = true;
        DestroyQueue.Add(c);
    }

    private static void ProcessDestroys()
    {
        // Callbacks may queue more; the loop picks them up this frame.
        for (int i = 0; i < DestroyQueue.Count; i++)
        {
            switch (DestroyQueue[i])
            {
                case GameObject go: DestroyObjects(new ReadOnlySpan<GameObject>(ref go)); break;
                case Component c: DestroyComponentNow(c); break;
            }
        }
        DestroyQueue.Clear();
    }

    /// <summary>
    /// Destroys whole subtrees: first every OnDisable (parents before children), then every
    /// OnDestroy in the same order, so no callback meets a half-destroyed neighbour.
    /// </summary>
    private static void DestroyObjects(ReadOnlySpan<GameObject> roots)
    {
        // Marking comes first for all roots, because AwakeAndEnable refuses dying objects: a
        // callback in the later passes cannot wake anything in these trees.
        foreach (var go in roots) if (!go.IsDestroyed && !go.Dying) MarkDying(go);
        foreach (var go in roots) if (!go.IsDestroyed) DisableTree(go);
        foreach (var go in roots) if (!go.IsDestroyed) DestroyTree(go);
        foreach (var go in roots) if (!go.IsDestroyed) FinishDestroy(go);
    }

    private static void MarkDying(GameObject go)
    {
        go.Dying = true;
        for (int i = 0; i < go.Transform.ChildCount; i++) MarkDying(go.Transform.GetChild(i).GameObject);
    }

    private static void DisableTree(GameObject go)
    {
        // This is the live list, walked by index, so a callback may add a component without
        // breaking the loop.
        var comps = go.Components;
        for (int i = 0; i < comps.Count; i++) Disable(comps[i]);
        for (int i = 0; i < go.Transform.ChildCount; i++) DisableTree(go.Transform.GetChild(i).GameObject);
    }

    private static void DestroyTree(GameObject go)
    {
        var comps = go.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c.IsDestroyed) continue;
            Disable(c); // re-enabled by a callback meanwhile
            // OnDestroy pairs with Awake: a component that never awoke, say on an object that was
            // never active, gets none. The flag is set before the call, so a nested destroy cannot
            // run it twice.
            if (c.Awoken && !c.DestroyCalled) { c.DestroyCalled = true; Guard(c, Phase.OnDestroy); }
        }
        for (int i = 0; i < go.Transform.ChildCount; i++) DestroyTree(go.Transform.GetChild(i).GameObject);
    }

    private static void FinishDestroy(GameObject go)
    {
        // Children finish first, and from the last to the first, because each one detaches itself
        // from this parent at the end of its own call.
        for (int i = go.Transform.ChildCount - 1; i >= 0; i--) FinishDestroy(go.Transform.GetChild(i).GameObject);
        var comps = go.Components;
        for (int i = 0; i < comps.Count; i++) comps[i].IsDestroyed = true;
        go.IsDestroyed = true;
        if (go.Transform.Parent != null) go.Transform.SetParentRaw(null);
        go.Scene?.RemoveRoot(go);
    }

    private static void DestroyComponentNow(Component c)
    {
        // The owning object may have been destroyed earlier in the same queue, which already
        // finished this component.
        if (c.IsDestroyed) return;
        Disable(c);
        if (c.Awoken && !c.DestroyCalled) { c.DestroyCalled = true; Guard(c, Phase.OnDestroy); }
        c.IsDestroyed = true;
        c.GameObject.RemoveComponentEntry(c);
    }

    internal static void DontDestroyOnLoad(GameObject go)
    {
        if (go.IsDestroyed) return;
        if (go.Parent != null)
        {
            Log.Warning($"DontDestroyOnLoad only works on root objects; '{go.Name}' has a parent.");
            return;
        }
        // Moves the root out of its scene, so a single load, which collects the roots of the other
        // scenes, does not reach it.
        go.Scene?.RemoveRoot(go);
        _dontDestroy ??= NewScene("DontDestroyOnLoad");
        _dontDestroy.AddRoot(go);
    }

    // ---------- scenes ----------

    internal static void QueueSceneOp(string name, LoadSceneMode mode, bool unload) => SceneOps.Add((name, mode, unload));

    /// <summary>Loads at once (start-up and tests); during a frame use <see cref="Platform.Scenes.Load"/>.</summary>
    public static void LoadSceneNow(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        // Looked up before anything is unloaded, so an unknown name leaves the current scenes as
        // they are.
        var builder = Platform.Scenes.GetBuilder(name);
        if (builder == null)
        {
            Log.Error($"Scene not registered: \"{name}\"");
            return;
        }
        if (mode == LoadSceneMode.Single)
        {
            // A copy, since UnloadScenes removes entries from Scenes_ while it works.
            var old = new List<Scene>();
            foreach (var s in Scenes_)
                if (s != _dontDestroy) old.Add(s);
            UnloadScenes(old);
        }
        var scene = NewScene(name);
        // An additive load leaves the active scene alone unless that one is no longer loaded.
        if (mode == LoadSceneMode.Single || !_active.IsLoaded) _active = scene;
        try
        {
            // Build defers each Awake until the builder returns. If the builder throws, the error
            // is logged, and the scene stays loaded with whatever was made and is still announced
            // below.
            Build(() => { builder(); return 0; }, scene);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"Building scene \"{name}\"");
        }
        try
        {
            Platform.Scenes.RaiseLoaded(scene, mode);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"SceneLoaded handler of \"{name}\"");
        }
    }

    /// <summary>Every object of the scenes hears OnDisable before any hears OnDestroy.</summary>
    private static void UnloadScenes(List<Scene> scenes)
    {
        // OnDestroy may create objects in a dying scene; sweep a few times so none outlives it.
        for (int round = 0; round < 4; round++)
        {
            // Gathered afresh each round: if three roots die and one OnDestroy creates another,
            // round 0 destroys three, round 1 the new one, and round 2 finds none and stops.
            var roots = new List<GameObject>();
            foreach (var s in scenes) roots.AddRange(s.RootObjects);
            if (roots.Count == 0) break;
            DestroyObjects(roots.ToArray());
        }
        foreach (var s in scenes)
        {
            s.IsLoaded = false;
            Scenes_.Remove(s);
        }
    }

    public static void UnloadSceneNow(string name)
    {
        var s = Platform.Scenes.GetScene(name);
        if (s == null || s == _dontDestroy)
        {
            Log.Warning($"Scene not loaded: \"{name}\"");
            return;
        }
        UnloadScenes(new List<Scene> { s });
        // Picks the first remaining ordinary scene, or makes an empty one, so new objects still
        // have a scene to register in.
        if (_active == s) _active = Scenes_.Find(x => x != _dontDestroy) ?? NewScene("Untitled");
    }

    private static void ProcessSceneOps()
    {
        // Count is read again on each pass, so a load requested by a callback during this loop
        // still runs this frame.
        for (int i = 0; i < SceneOps.Count; i++)
        {
            var (name, mode, unload) = SceneOps[i];
            if (unload) UnloadSceneNow(name);
            else LoadSceneNow(name, mode);
            // Destroys requested while this operation ran finish before the next one starts.
            ProcessDestroys();
        }
        SceneOps.Clear();
    }

    /// <summary>
    /// Searches scenes in list order and each tree depth first, parent before children. Inactive
    /// objects count, and so do those only queued for destruction.
    /// </summary>
    internal static GameObject? FindObject(string name)
    {
        // By index: the roots are read through an interface, whose enumerator would be boxed on every search.
        foreach (var s in Scenes_)
        {
            var roots = s.RootObjects;
            for (int i = 0; i < roots.Count; i++)
            {
                var found = FindIn(roots[i], name);
                if (found != null) return found;
            }
        }
        return null;
    }

    private static GameObject? FindIn(GameObject go, string name)
    {
        if (go.Name == name && !go.IsDestroyed) return go;
        for (int i = 0; i < go.Transform.ChildCount; i++)
        {
            var f = FindIn(go.Transform.GetChild(i).GameObject, name);
            if (f != null) return f;
        }
        return null;
    }
}

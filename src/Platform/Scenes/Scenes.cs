namespace Platform;

/// <summary>
/// Scene registry and loading. Loads and unloads requested during a frame happen at its end,
/// after deferred destroys; a single load disables and destroys the old scenes before the new
/// scene's objects awake.
/// </summary>
public static class Scenes
{
    private static readonly Dictionary<string, Action> Builders = new(StringComparer.Ordinal);

    /// <summary>Raised after a scene's objects were built and awoken.</summary>
    public static event Action<Scene, LoadSceneMode>? SceneLoaded;

    public static void Register(string name, Action builder) => Builders[name] = builder;
    public static bool IsRegistered(string name) => Builders.ContainsKey(name);

    public static Scene ActiveScene => Engine.ActiveScene;
    public static IReadOnlyList<Scene> Loaded => Engine.LoadedScenes;

    public static bool IsLoaded(string name) => GetScene(name) != null;

    public static Scene? GetScene(string name)
    {
        var loaded = Engine.LoadedScenes;
        for (int i = 0; i < loaded.Count; i++)
            if (loaded[i].Name == name) return loaded[i];
        return null;
    }

    /// <summary>Queues a load for the end of this frame.</summary>
    public static void Load(string name, LoadSceneMode mode = LoadSceneMode.Single) => Engine.QueueSceneOp(name, mode, unload: false);

    public static void LoadAdditive(string name) => Load(name, LoadSceneMode.Additive);

    /// <summary>Queues the unload of an additively loaded scene for the end of this frame.</summary>
    public static void Unload(string name) => Engine.QueueSceneOp(name, LoadSceneMode.Additive, unload: true);

    internal static Action? GetBuilder(string name) => Builders.TryGetValue(name, out var b) ? b : null;

    internal static void RaiseLoaded(Scene s, LoadSceneMode mode) => SceneLoaded?.Invoke(s, mode);

    internal static void Reset()
    {
        Builders.Clear();
        SceneLoaded = null;
    }
}

namespace Platform;

/// <summary>Object templates ("prefabs"): builder functions registered under resource paths.</summary>
public static class Templates
{
    private static readonly Dictionary<string, Func<GameObject>> Builders = new(StringComparer.Ordinal);

    public static void Register(string path, Func<GameObject> builder) => Builders[path] = builder;
    public static bool Exists(string path) => Builders.ContainsKey(path);

    /// <summary>
    /// Builds the template; its components awake (if active) only after the whole object is built
    /// and placed under <paramref name="parent"/>, so builders may configure fields freely.
    /// </summary>
    public static GameObject Instantiate(string path, Transform? parent = null)
    {
        if (!Builders.TryGetValue(path, out var builder))
        {
            Log.Error($"Template not found: \"{path}\"");
            throw new MissingResourceException($"Template not found: \"{path}\"");
        }
        return Engine.Build(() =>
        {
            var go = builder();
            if (parent != null) go.Transform.SetParent(parent);
            return go;
        });
    }

    internal static void Reset() => Builders.Clear();
}

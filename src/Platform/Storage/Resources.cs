namespace Platform;

/// <summary>
/// Read-only game resources by extension-less path ("Settings/TicketDescription").
/// Text comes from files under <see cref="Root"/> (tried as .json, .txt, then as given) or from text
/// registered in memory; pictures and sounds are made in code and registered here by the art module.
/// Paths never leave the root.
/// </summary>
public static class Resources
{
    private static readonly string[] TextExtensions = { ".json", ".txt", "" };
    private static readonly Dictionary<string, string> Texts = new(StringComparer.Ordinal);
    private static readonly SortedDictionary<string, object> Assets = new(StringComparer.Ordinal);
    private static string? _root;

    /// <summary>The resource folder; by default "resources" beside the game's assemblies. Null restores that default.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public static string Root
    {
        get => _root ??= System.IO.Path.Combine(AppContext.BaseDirectory, "resources");
        set => _root = value == null ? null : System.IO.Path.GetFullPath(value);
    }

    public static void RegisterText(string path, string text) => Texts[Normalise(path) ?? path] = text;
    public static void RegisterSprite(string path, Sprite sprite) => Assets[Normalise(path) ?? path] = sprite;
    public static void RegisterClip(string path, AudioClip clip) => Assets[Normalise(path) ?? path] = clip;

    /// <summary>The text resource, or null (with an error in the log) when there is none.</summary>
    public static string? LoadText(string path)
    {
        var file = ResolveTextFile(path, out var key, logErrors: true);
        if (key != null && Texts.TryGetValue(key, out var text)) return text;
        if (file != null)
        {
            try { return SetAsideFiles.ReadBounded(file, DataFolder.MaxFileBytes); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or DataFileTooLargeException)
            {
                Log.Error($"Resource \"{path}\" could not be read: {e.Message}");
                return null;
            }
        }
        if (key != null) Log.Error($"Resource not found: \"{path}\"");
        return null;
    }

    public static bool Exists(string path)
    {
        var file = ResolveTextFile(path, out var key, logErrors: false);
        return key != null && (Texts.ContainsKey(key) || Assets.ContainsKey(key) || file != null);
    }

    /// <summary>A registered sprite or clip, or null (logged) when absent or of another kind.</summary>
    public static T? Load<T>(string path) where T : class
    {
        var key = Normalise(path);
        if (key == null) { Log.Error($"Resource path outside the resource root: \"{path}\""); return null; }
        if (Assets.TryGetValue(key, out var a) && a is T t) return t;
        Log.Error($"Resource not found: \"{path}\" ({typeof(T).Name})");
        return null;
    }

    /// <summary>Every registered asset of type T directly in <paramref name="folder"/>, in ordinal name order.</summary>
    public static List<T> LoadAll<T>(string folder) where T : class
    {
        var list = new List<T>();
        var key = Normalise(folder);
        if (key == null) { Log.Error($"Resource path outside the resource root: \"{folder}\""); return list; }
        var prefix = key.Length == 0 ? "" : key + "/";
        foreach (var (k, v) in Assets)
        {
            if (!k.StartsWith(prefix, StringComparison.Ordinal)) continue;
            if (k.IndexOf('/', prefix.Length) >= 0) continue;
            if (v is T t) list.Add(t);
        }
        return list;
    }

    /// <summary>
    /// A clean relative key ("a/b"), or null when the path is absolute or climbs out of the root.
    /// </summary>
    internal static string? Normalise(string path)
    {
        if (path == null) return null;
        var p = path.Replace('\\', '/').Trim();
        if (p.StartsWith('/') || System.IO.Path.IsPathRooted(p) || p.Contains(':')) return null;
        foreach (var ch in p)
            if (char.IsControl(ch)) return null;
        var parts = new List<string>();
        foreach (var part in p.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            if (part == ".") continue;
            if (part == "..") return null;
            parts.Add(part);
        }
        return string.Join('/', parts);
    }

    private static string? ResolveTextFile(string path, out string? key, bool logErrors)
    {
        key = Normalise(path);
        if (key == null)
        {
            if (logErrors) Log.Error($"Resource path outside the resource root: \"{path}\"");
            return null;
        }
        if (key.Length == 0) return null;
        var root = Root.TrimEnd(System.IO.Path.DirectorySeparatorChar) + System.IO.Path.DirectorySeparatorChar;
        foreach (var ext in TextExtensions)
        {
            var full = System.IO.Path.GetFullPath(System.IO.Path.Combine(root, key + ext));
            if (!full.StartsWith(root, StringComparison.Ordinal)) continue;
            if (File.Exists(full)) return full;
        }
        return null;
    }

    /// <summary>Forgets what was registered in memory (tests); the root stays.</summary>
    public static void ClearRegistered()
    {
        Texts.Clear();
        Assets.Clear();
    }
}

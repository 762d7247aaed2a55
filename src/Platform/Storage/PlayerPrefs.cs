using System.Globalization;
using System.Text.Json;

namespace Platform;

/// <summary>
/// Key-value preferences (int, float, string) kept in memory and written to prefs.json in the data
/// folder on <see cref="Save"/> and at exit. A file that cannot be parsed is renamed aside, never
/// overwritten, and the game goes on with defaults; an entry that cannot be read costs only itself.
/// </summary>
public static class PlayerPrefs
{
    public const string FileName = "prefs.json";

    private enum Kind { Int, Float, String }
    private readonly record struct Entry(Kind Kind, int Int, float Float, string? Text);

    private static Dictionary<string, Entry>? _values;

    private static string? _fileFolder, _filePath;

    // Made again only when the data folder changes: the preferences are saved after every hand.
    private static string FilePath
    {
        get
        {
            var folder = DataFolder.Root;
            if (_filePath == null || !ReferenceEquals(folder, _fileFolder))
            {
                _fileFolder = folder;
                _filePath = System.IO.Path.Combine(folder, FileName);
            }
            return _filePath;
        }
    }

    private static Dictionary<string, Entry> Values
    {
        get
        {
            if (_values != null) return _values;
            _values = LoadFile(out var rewrite);
            // The kept entries go back at once, so the dropped one is not reported again on every start.
            if (rewrite) Save();
            // The text is made once in memory now, so the writer's buffers are grown at start, not at the first save.
            else lock (SaveBuffer) Serialise(_values);
            return _values;
        }
    }

    public static bool HasKey(string key) => Values.ContainsKey(key);
    public static void DeleteKey(string key) => Values.Remove(key);
    public static void DeleteAll() => Values.Clear();

    public static void SetInt(string key, int value) => Values[key] = new Entry(Kind.Int, value, 0, null);
    public static void SetFloat(string key, float value) => Values[key] = new Entry(Kind.Float, 0, value, null);
    public static void SetString(string key, string value) => Values[key] = new Entry(Kind.String, 0, 0, value ?? "");

    public static int GetInt(string key, int defaultValue = 0) =>
        Values.TryGetValue(key, out var e) && e.Kind == Kind.Int ? e.Int : defaultValue;

    public static float GetFloat(string key, float defaultValue = 0f) =>
        Values.TryGetValue(key, out var e) && e.Kind == Kind.Float ? e.Float : defaultValue;

    public static string GetString(string key, string defaultValue = "") =>
        Values.TryGetValue(key, out var e) && e.Kind == Kind.String ? e.Text! : defaultValue;

    /// <summary>
    /// Writes every value to disk atomically. A failure (disk full, no permission) is logged and
    /// returns false; the values stay in memory for the next try.
    /// </summary>
    public static bool Save()
    {
        try
        {
            // One buffer serves every save; a save from another thread waits for it.
            lock (SaveBuffer) AtomicFile.WriteAllBytes(FilePath, Serialise(Values));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Preferences could not be saved: {e.Message}");
            return false;
        }
    }

    /// <summary>Drops the values in memory; the next access reads the file again.</summary>
    public static void Reload() => _values = null;

    // The statistics are saved after every hand: the text is written into one buffer kept for the game's life, made
    // large enough at once, and the store has room for every key the game keeps, so no save grows either.
    private const int KeysAtOnce = 256;
    private static readonly System.Buffers.ArrayBufferWriter<byte> SaveBuffer = new(64 * 1024);
    private static Utf8JsonWriter? _saveWriter;

    private static ReadOnlySpan<byte> Serialise(Dictionary<string, Entry> values)
    {
        SaveBuffer.ResetWrittenCount();
        var w = _saveWriter ??= new Utf8JsonWriter(SaveBuffer, new JsonWriterOptions { Indented = true });
        w.Reset(SaveBuffer);
        Span<char> number = stackalloc char[32];
        w.WriteStartObject();
        foreach (var (key, e) in values)
        {
            w.WritePropertyName(key);
            w.WriteStartObject();
            switch (e.Kind)
            {
                case Kind.Int: w.WriteString("type", "int"); w.WriteNumber("value", e.Int); break;
                // As text: JSON numbers cannot carry NaN or infinities.
                case Kind.Float: w.WriteString("type", "float"); w.WriteString("value", FloatText(e.Float, number)); break;
                default: w.WriteString("type", "string"); w.WriteString("value", e.Text); break;
            }
            w.WriteEndObject();
        }
        w.WriteEndObject();
        w.Flush();
        return SaveBuffer.WrittenSpan;
    }

    private static ReadOnlySpan<char> FloatText(float value, Span<char> into) =>
        value.TryFormat(into, out int written, "R", CultureInfo.InvariantCulture) ? into[..written] : value.ToString("R", CultureInfo.InvariantCulture);

    /// <summary>
    /// The values of the file. An empty or blank file is a store with nothing saved yet. A file that is not a JSON
    /// object, or is larger than any preferences file, is moved aside whole. An entry that does not read costs only
    /// itself: it is dropped (logged by key), the original file is copied aside, and the readable rest is written back.
    /// </summary>
    private static Dictionary<string, Entry> LoadFile(out bool rewrite)
    {
        rewrite = false;
        var empty = new Dictionary<string, Entry>(KeysAtOnce, StringComparer.Ordinal);
        string path, text;
        try
        {
            path = FilePath;
            if (!File.Exists(path)) return empty;
            text = SetAsideFiles.ReadBounded(path, DataFolder.MaxFileBytes);
        }
        catch (DataFileTooLargeException e)
        {
            KeepAside(FilePath, e.Message, move: true);
            return empty;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Preferences could not be read ({e.Message}); starting with defaults.");
            return empty;
        }
        if (string.IsNullOrWhiteSpace(text)) return empty;
        Dictionary<string, Entry> map;
        List<string> dropped;
        try
        {
            map = Parse(text, out dropped);
        }
        catch (Exception e) when (e is JsonException or FormatException)
        {
            KeepAside(path, e.Message, move: true);
            return empty;
        }
        if (dropped.Count == 0) return map;
        foreach (var why in dropped) Log.Error($"Preferences file \"{path}\": {why}.");
        KeepAside(path, string.Join("; ", dropped), move: false);
        rewrite = true;
        return map;
    }

    /// <exception cref="FormatException">The top level is not an object.</exception>
    private static Dictionary<string, Entry> Parse(string text, out List<string> dropped)
    {
        var map = new Dictionary<string, Entry>(KeysAtOnce, StringComparer.Ordinal);
        dropped = new List<string>();
        using var doc = JsonDocument.Parse(text);
        if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new FormatException("the top level is not an object");
        foreach (var p in doc.RootElement.EnumerateObject())
        {
            // Our own writer never repeats a key; of two, the later is what a JSON reader would take.
            if (map.ContainsKey(p.Name)) dropped.Add($"the entry \"{p.Name}\" appears more than once; the last one is kept");
            if (ReadEntry(p.Value) is { } entry)
            {
                map[p.Name] = entry;
            }
            else
            {
                map.Remove(p.Name);
                dropped.Add($"the entry \"{p.Name}\" does not read and is dropped: {Shorten(p.Value.GetRawText())}");
            }
        }
        return map;
    }

    private static Entry? ReadEntry(JsonElement e)
    {
        if (e.ValueKind != JsonValueKind.Object
            || !e.TryGetProperty("type", out var type) || type.ValueKind != JsonValueKind.String
            || !e.TryGetProperty("value", out var v))
            return null;
        return type.GetString() switch
        {
            "int" when v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var i) => new Entry(Kind.Int, i, 0, null),
            "float" when v.ValueKind == JsonValueKind.String
                && float.TryParse(v.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var f) => new Entry(Kind.Float, 0, f, null),
            "string" when v.ValueKind == JsonValueKind.String => new Entry(Kind.String, 0, 0, v.GetString()!),
            _ => null,
        };
    }

    private static string Shorten(string text) => text.Length <= 80 ? text : text[..80] + "…";

    /// <summary>Keeps the file as prefs.json.corrupt-&lt;time&gt;: moved when nothing of it is used, copied when its readable part is.</summary>
    private static void KeepAside(string path, string reason, bool move)
    {
        var stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var aside = $"{path}.corrupt-{stamp}";
        for (int n = 2; File.Exists(aside); n++) aside = $"{path}.corrupt-{stamp}-{n}";
        SetAsideFiles.Report(path);
        try
        {
            if (move)
            {
                File.Move(path, aside);
                Log.Error($"Preferences file \"{path}\" is corrupt ({reason}); kept as \"{System.IO.Path.GetFileName(aside)}\", starting with defaults.");
            }
            else
            {
                File.Copy(path, aside);
                Log.Error($"Preferences file \"{path}\" is partly corrupt; the readable entries are kept and the original as \"{System.IO.Path.GetFileName(aside)}\".");
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Preferences file \"{path}\" is corrupt ({reason}) and could not be kept aside ({e.Message}); {(move ? "starting with defaults" : "the readable entries are kept")}.");
        }
    }
}

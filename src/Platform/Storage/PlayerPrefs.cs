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
    /// <summary>
    /// Only the field matching Kind carries the value; the others hold 0 or null.
    /// </summary>
    private readonly record struct Entry(Kind Kind, int Int, float Float, string? Text);

    /// <summary>
    /// Null means not loaded yet, which differs from an empty dictionary: after DeleteAll the file
    /// is not read again.
    /// </summary>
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
            else lock (SaveBuffer) Serialise(_values, SaveBuffer);
            return _values;
        }
    }

    public static bool HasKey(string key) => Values.ContainsKey(key);
    public static void DeleteKey(string key) => Values.Remove(key);
    public static void DeleteAll() => Values.Clear();

    public static void SetInt(string key, int value) => Values[key] = new Entry(Kind.Int, value, 0, null);
    public static void SetFloat(string key, float value) => Values[key] = new Entry(Kind.Float, 0, value, null);
    /// <summary>
    /// Null becomes an empty text here, which is what lets GetString treat Text as non-null for
    /// this kind.
    /// </summary>
    public static void SetString(string key, string value) => Values[key] = new Entry(Kind.String, 0, 0, value ?? "");

    /// <summary>
    /// Kinds are not converted: after SetInt("a", 3), GetFloat("a", 1f) returns 1. The same holds
    /// for the other getters.
    /// </summary>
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
        var values = Values;
        // One write at a time: a save made in the background waits, or is found older than this one and skipped.
        lock (WriteLock)
        {
            try
            {
                long save;
                lock (SaveBuffer)
                {
                    Serialise(values, SaveBuffer);
                    save = ++_saves;
                }
                AtomicFile.WriteAllBytes(FilePath, SaveBuffer.WrittenSpan);
                _written = save;
                return true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error($"Preferences could not be saved: {e.Message}");
                return false;
            }
        }
    }

    /// <summary>
    /// Saves like <see cref="Save"/>, with the values as they are now, but the write itself (its flushes to disk) is
    /// made by a writer thread, so a slow disk never holds up the frame that asked: the statistics are saved so after
    /// every hand. A later <see cref="Save"/> waits for it or writes over it; a failure is logged at the next frame and
    /// the values stay in memory for the next try.
    /// </summary>
    public static void SaveInBackground()
    {
        var values = Values;
        lock (SaveBuffer)
        {
            Serialise(values, _nextBackground);
            _backgroundPath = FilePath;
            _backgroundSave = ++_saves;
            if (_writer == null)
            {
                _writer = new Thread(WriteInBackground) { IsBackground = true, Name = "Preferences writer" };
                _writer.Start();
            }
        }
        BackgroundDue.Set();
    }

    /// <summary>Waits until the saves asked for in the background have been tried (a test reads the file after them).</summary>
    public static void WaitForBackgroundSaves()
    {
        lock (WriteLock)
            while (_tried < Volatile.Read(ref _backgroundSave)) Monitor.Wait(WriteLock, 100);
    }

    private static void WriteInBackground()
    {
        while (true)
        {
            BackgroundDue.WaitOne();
            lock (WriteLock)
            {
                string path;
                long save;
                lock (SaveBuffer)
                {
                    (_nextBackground, _writingBackground) = (_writingBackground, _nextBackground);
                    path = _backgroundPath!;
                    save = _backgroundSave;
                }
                if (save > _written)
                {
                    try
                    {
                        AtomicFile.WriteAllBytes(path, _writingBackground.WrittenSpan);
                        _written = save;
                    }
                    catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                    {
                        var message = $"Preferences could not be saved: {e.Message}";
                        MainThread.Post(() => Log.Error(message));
                    }
                }
                _tried = Math.Max(_tried, save);
                Monitor.PulseAll(WriteLock);
            }
        }
    }

    /// <summary>Drops the values in memory once the saves asked for in the background are made; the next access reads the file again.</summary>
    public static void Reload()
    {
        WaitForBackgroundSaves();
        _values = null;
    }

    // The statistics are saved after every hand: the text is written into one buffer kept for the game's life, made
    // large enough at once, and the store has room for every key the game keeps, so no save grows either.
    private const int KeysAtOnce = 256;
    private const int SaveBufferBytes = 64 * 1024;
    private static readonly System.Buffers.ArrayBufferWriter<byte> SaveBuffer = new(SaveBufferBytes);
    private static Utf8JsonWriter? _saveWriter;

    // The background saves: the text of the next one, the one being written, and the order of every save, so an
    // older text never goes over a newer file.
    private static readonly object WriteLock = new();
    private static readonly AutoResetEvent BackgroundDue = new(false);
    private static System.Buffers.ArrayBufferWriter<byte> _nextBackground = new(SaveBufferBytes), _writingBackground = new(SaveBufferBytes);
    private static string? _backgroundPath;
    private static long _saves, _backgroundSave, _written, _tried;
    private static Thread? _writer;

    private static void Serialise(Dictionary<string, Entry> values, System.Buffers.ArrayBufferWriter<byte> into)
    {
        into.ResetWrittenCount();
        var w = _saveWriter ??= new Utf8JsonWriter(into, new JsonWriterOptions { Indented = true });
        w.Reset(into);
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

/*
 * Holds typed settings in one static dictionary that is filled from disk on first use. Getters and
 * setters go through Values, which calls LoadFile when nothing is cached, and changes reach the
 * disk only through Save. Serialise and Parse are a pair: each entry is an object with a type and
 * a value, and a change to one needs the same change in the other. Unreadable or malformed files
 * lead to an empty dictionary, not an exception for the caller.
 */
using System.Globalization;
using System.Text.Json;

namespace Platform;

/// <summary>
/// Key-value preferences (int, float, string) kept in memory and written to prefs.json in the data
/// folder on <see cref="Save"/> and at exit. A file that cannot be parsed is renamed aside, never
/// overwritten, and the game goes on with defaults.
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

    /// <summary>
    /// Worked out on each use, so it follows DataFolder.Override. Reading DataFolder.Path also
    /// creates the folder, which can fail, so both users evaluate it inside their try blocks.
    /// </summary>
    private static string FilePath => System.IO.Path.Combine(DataFolder.Path, FileName);

    private static Dictionary<string, Entry> Values => _values ??= LoadFile();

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
        try
        {
            // Values loads the file first if nothing is cached, so saving right after Reload
            // writes the stored entries back instead of an empty set.
            AtomicFile.WriteAllText(FilePath, Serialise(Values));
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

    private static string Serialise(Dictionary<string, Entry> values)
    {
        using var ms = new MemoryStream();
        // The inner block disposes the writer, which flushes its remaining output into the stream;
        // reading the stream earlier could miss the end of the document.
        using (var w = new Utf8JsonWriter(ms, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            foreach (var (key, e) in values)
            {
                w.WritePropertyName(key);
                w.WriteStartObject();
                switch (e.Kind)
                {
                    case Kind.Int: w.WriteString("type", "int"); w.WriteNumber("value", e.Int); break;
                    // As text: JSON numbers cannot carry NaN or infinities.
                    case Kind.Float: w.WriteString("type", "float"); w.WriteString("value", e.Float.ToString("R", CultureInfo.InvariantCulture)); break;
                    default: w.WriteString("type", "string"); w.WriteString("value", e.Text); break;
                }
                w.WriteEndObject();
            }
            w.WriteEndObject();
        }
        // GetBuffer returns the whole internal array, usually longer than the content, so Length
        // limits what is decoded.
        return System.Text.Encoding.UTF8.GetString(ms.GetBuffer(), 0, (int)ms.Length);
    }

    private static Dictionary<string, Entry> LoadFile()
    {
        // Ordinal comparison makes keys case-sensitive and independent of the culture; Parse
        // builds its map the same way.
        var empty = new Dictionary<string, Entry>(StringComparer.Ordinal);
        string path, text;
        try
        {
            path = FilePath;
            if (!File.Exists(path)) return empty;
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Preferences could not be read ({e.Message}); starting with defaults.");
            return empty;
        }
        // Kept apart from the read above because the reactions differ: a file that could not be
        // read stays where it is, while one that was read but makes no sense is moved aside. An
        // empty file belongs to the second case, as it is not valid JSON.
        try
        {
            return Parse(text);
        }
        catch (Exception e) when (e is JsonException or FormatException)
        {
            KeepAside(path, e.Message);
            return empty;
        }
    }

    private static Dictionary<string, Entry> Parse(string text)
    {
        var map = new Dictionary<string, Entry>(StringComparer.Ordinal);
        using var doc = JsonDocument.Parse(text);
        if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new FormatException("the top level is not an object");
        foreach (var p in doc.RootElement.EnumerateObject())
        {
            // One bad entry rejects the whole file, so no partly loaded set can later be saved
            // over the full one.
            if (p.Value.ValueKind != JsonValueKind.Object
                || !p.Value.TryGetProperty("type", out var type) || type.ValueKind != JsonValueKind.String
                || !p.Value.TryGetProperty("value", out var v))
                throw new FormatException($"the entry \"{p.Name}\" has no type and value");
            // The indexer lets a repeated key overwrite the earlier entry instead of throwing. A
            // value must match its declared type: an "int" of 1.5 or 3000000000 fails TryGetInt32
            // and falls to the last arm, which throws.
            map[p.Name] = type.GetString() switch
            {
                "int" when v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var i) => new Entry(Kind.Int, i, 0, null),
                "float" when v.ValueKind == JsonValueKind.String
                    && float.TryParse(v.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var f) => new Entry(Kind.Float, 0, f, null),
                "string" when v.ValueKind == JsonValueKind.String => new Entry(Kind.String, 0, 0, v.GetString()!),
                var t => throw new FormatException($"the entry \"{p.Name}\" has a bad {t} value"),
            };
        }
        return map;
    }

    private static void KeepAside(string path, string reason)
    {
        var stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var aside = $"{path}.corrupt-{stamp}";
        // Two corrupt files within the same second would share a name, so the second gets the
        // suffix -2, the next -3, and so on.
        for (int n = 2; File.Exists(aside); n++) aside = $"{path}.corrupt-{stamp}-{n}";
        try
        {
            // Moving the file frees the normal path, so the next Save does not replace the damaged
            // copy.
            File.Move(path, aside);
            Log.Error($"Preferences file \"{path}\" is corrupt ({reason}); kept as \"{System.IO.Path.GetFileName(aside)}\", starting with defaults.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Preferences file \"{path}\" is corrupt ({reason}) and could not be renamed aside ({e.Message}); starting with defaults.");
        }
    }
}

using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Platform;

/// <summary>
/// Key-value preferences (int, float, string) kept in memory and written to prefs.json in the data
/// folder on <see cref="Save"/> and at exit. A file that cannot be read is renamed aside, never overwritten.
/// </summary>
public static class PlayerPrefs
{
    public const string FileName = "prefs.json";

    private enum Kind { Int, Float, String }
    private readonly record struct Entry(Kind Kind, long Int, float Float, string? Text);

    private static Dictionary<string, Entry>? _values;

    private static string FilePath => System.IO.Path.Combine(DataFolder.Path, FileName);

    private static Dictionary<string, Entry> Values => _values ??= LoadFile();

    public static bool HasKey(string key) => Values.ContainsKey(key);
    public static void DeleteKey(string key) => Values.Remove(key);
    public static void DeleteAll() => Values.Clear();

    public static void SetInt(string key, int value) => Values[key] = new Entry(Kind.Int, value, 0, null);
    public static void SetFloat(string key, float value) => Values[key] = new Entry(Kind.Float, 0, value, null);
    public static void SetString(string key, string value) => Values[key] = new Entry(Kind.String, 0, 0, value ?? "");

    public static int GetInt(string key, int defaultValue = 0) =>
        Values.TryGetValue(key, out var e) && e.Kind == Kind.Int ? (int)e.Int : defaultValue;

    public static float GetFloat(string key, float defaultValue = 0f) =>
        Values.TryGetValue(key, out var e) && e.Kind == Kind.Float ? e.Float : defaultValue;

    public static string GetString(string key, string defaultValue = "") =>
        Values.TryGetValue(key, out var e) && e.Kind == Kind.String ? e.Text! : defaultValue;

    /// <summary>Writes every value to disk (atomically).</summary>
    public static void Save()
    {
        var sb = new StringBuilder();
        using (var ms = new MemoryStream())
        {
            using (var w = new Utf8JsonWriter(ms, new JsonWriterOptions { Indented = true }))
            {
                w.WriteStartObject();
                foreach (var (key, e) in Values)
                {
                    w.WritePropertyName(key);
                    w.WriteStartObject();
                    switch (e.Kind)
                    {
                        case Kind.Int: w.WriteString("type", "int"); w.WriteNumber("value", e.Int); break;
                        case Kind.Float: w.WriteString("type", "float"); w.WriteString("value", e.Float.ToString("R", CultureInfo.InvariantCulture)); break;
                        default: w.WriteString("type", "string"); w.WriteString("value", e.Text); break;
                    }
                    w.WriteEndObject();
                }
                w.WriteEndObject();
            }
            sb.Append(Encoding.UTF8.GetString(ms.ToArray()));
        }
        AtomicFile.WriteAllText(FilePath, sb.ToString());
    }

    /// <summary>Drops the values in memory; the next access reads the file again.</summary>
    public static void Reload() => _values = null;

    private static Dictionary<string, Entry> LoadFile()
    {
        var map = new Dictionary<string, Entry>(StringComparer.Ordinal);
        var path = FilePath;
        if (!File.Exists(path)) return map;
        try
        {
            var text = File.ReadAllText(path);
            using var doc = JsonDocument.Parse(text);
            if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new FormatException("the top level is not an object");
            foreach (var p in doc.RootElement.EnumerateObject())
            {
                var type = p.Value.GetProperty("type").GetString();
                var v = p.Value.GetProperty("value");
                map[p.Name] = type switch
                {
                    "int" => new Entry(Kind.Int, v.GetInt64(), 0, null),
                    "float" => new Entry(Kind.Float, 0, float.Parse(v.GetString()!, NumberStyles.Float, CultureInfo.InvariantCulture), null),
                    "string" => new Entry(Kind.String, 0, 0, v.GetString() ?? ""),
                    _ => throw new FormatException($"unknown type \"{type}\" for key \"{p.Name}\""),
                };
            }
            return map;
        }
        catch (Exception e) when (e is JsonException or FormatException or KeyNotFoundException or InvalidOperationException)
        {
            var aside = path + ".corrupt-" + DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
            try { File.Move(path, aside, overwrite: true); }
            catch (IOException io) { Log.Error($"Could not move the unreadable preferences file aside: {io.Message}"); }
            Log.Error($"Preferences file {path} is unreadable ({e.Message}); kept as {System.IO.Path.GetFileName(aside)} and starting with defaults.");
            return new Dictionary<string, Entry>(StringComparer.Ordinal);
        }
    }
}

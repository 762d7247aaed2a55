using Core.Utils;
using Platform;

namespace Core.I18N;

/// <summary>
/// Texts by id in the device's language. The locale table is loaded once per process; a language
/// without the text falls back to English, an unknown id gives <see cref="UnknownString"/>, and a
/// lookup before loading gives the id itself. Main thread only.
/// </summary>
public sealed class ZEPI18N
{
    public const string DefaultLocale = "en";
    public const string UnknownString = "Unknown locale string";
    public const string I18NKey = "I18N";
    public const string IdKey = "id";

    private static ZEPI18N? _instance;
    private static string[] _lngList = Array.Empty<string>();
    private static string? _systemLang;

    private readonly Dictionary<string, Dictionary<string, string>> _localeStorage = new(StringComparer.Ordinal);

    /// <summary>Reads an environment variable; tests replace it to play a device's language.</summary>
    internal static Func<string, string?> EnvironmentReader { get; set; } = Environment.GetEnvironmentVariable;

    private ZEPI18N() { }

    /// <summary>
    /// Loads the table at <paramref name="path"/> for the languages of <paramref name="languages"/>
    /// ("ru,en,..."); once loaded, later calls do nothing. A missing resource, a malformed table or a
    /// text given twice for one id and language throws and leaves the table unloaded.
    /// </summary>
    public static void Initialize(string path, string languages)
    {
        if (_instance != null) return;
        _lngList = languages.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        var loaded = new ZEPI18N();
        loaded.Load(Core.JSON.JSON.ParseResource(path), path);
        _instance = loaded;
    }

    /// <summary>The text of <paramref name="id"/> in the device's language.</summary>
    public static string GetLocale(string id) => GetLocale(GetSysLang(), id);

    internal static string GetLocale(string language, string id)
    {
        if (_instance == null)
        {
            Log.Info("Internalization not initialized");
            return id;
        }
        if (!_instance._localeStorage.TryGetValue(id, out var texts)) return UnknownString;
        if (texts.TryGetValue(language, out var text)) return text;
        return texts.TryGetValue(DefaultLocale, out var english) ? english : UnknownString;
    }

    /// <summary>The device's language code, read once and kept for the process.</summary>
    internal static string GetSysLang()
    {
        if (_systemLang != null) return _systemLang;
        _systemLang = SystemLanguage.Detect(EnvironmentReader);
        Log.Info("Current locale: " + _systemLang);
        return _systemLang;
    }

    internal static bool IsInitialized => _instance != null;

    /// <summary>Forgets the table, the cached language and a replaced environment reader (tests).</summary>
    internal static void Reset()
    {
        _instance = null;
        _lngList = Array.Empty<string>();
        _systemLang = null;
        EnvironmentReader = Environment.GetEnvironmentVariable;
    }

    private void Load(Core.JSON.JSONNode root, string path)
    {
        var entries = root[I18NKey];
        if (!entries.IsArray) throw new FormatException($"Locale table \"{path}\" has no \"{I18NKey}\" array.");
        int index = 0;
        foreach (var entry in entries.Children)
        {
            var id = entry[IdKey];
            if (!id.IsString) throw new FormatException($"Locale table \"{path}\": entry {index} has no text \"{IdKey}\".");
            foreach (var language in _lngList)
            {
                if (!entry.HasKey(language) || entry[language].IsNull) continue;
                CollectionUtils.AddValueToDictionary(_localeStorage, id.Value, language, entry[language].Value);
            }
            index++;
        }
    }
}

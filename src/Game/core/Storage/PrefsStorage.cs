using System.Globalization;
using Core.Utils;
using Platform;

namespace Core.Storage;

/// <summary>
/// The game's preferences: integers, floats and texts natively, everything else as texts in fixed,
/// culture-independent forms. Each write flushes the store when <c>save</c> is true.
/// </summary>
public static class PrefsStorage
{
    public const string DateTimeFormat = "yyyy/MM/dd HH:mm:ss";
    private const char ItemSeparator = ',';
    private const char PairSeparator = '=';

    /// <summary>The culture dates are written and read in.</summary>
    public static readonly CultureInfo Provider = CultureInfo.InvariantCulture;

    public static void SaveIntValue(string key, int value, bool save)
    {
        PlayerPrefs.SetInt(key, value);
        Flush(save);
    }

    public static int GetIntValue(string key, int defaultValue = 0) => PlayerPrefs.GetInt(key, defaultValue);

    public static void SaveFloatValue(string key, float value, bool save)
    {
        PlayerPrefs.SetFloat(key, value);
        Flush(save);
    }

    public static float GetFloatValue(string key, float defaultValue = 0f) => PlayerPrefs.GetFloat(key, defaultValue);

    public static void SaveStringValue(string key, string value, bool save)
    {
        PlayerPrefs.SetString(key, value);
        Flush(save);
    }

    public static string GetStringValue(string key, string defaultValue = "") => PlayerPrefs.GetString(key, defaultValue);

    /// <summary>Written in invariant round-trip form, so a balance reads back the same on every device.</summary>
    public static void SaveDoubleValue(string key, double value, bool save) =>
        SaveStringValue(key, value.ToString("R", CultureInfo.InvariantCulture), save);

    /// <exception cref="FormatException">The stored text is no decimal number.</exception>
    public static double GetDoubleValue(string key, double defaultValue = 0d)
    {
        var text = StoredText(key);
        return text == null ? defaultValue : SceneUtils.TryParseDouble(text);
    }

    public static void SaveBoolValue(string key, bool value, bool save) =>
        SaveStringValue(key, value ? bool.TrueString : bool.FalseString, save);

    /// <summary>"true" in any letter case, blanks around ignored; any other stored text is false.</summary>
    public static bool GetBoolValue(string key, bool defaultValue = false)
    {
        var text = StoredText(key);
        return text == null ? defaultValue : bool.TryParse(text, out var b) && b;
    }

    public static void SaveDateValue(string key, DateTime value, bool save) =>
        SaveStringValue(key, value.ToString(DateTimeFormat, Provider), save);

    /// <summary>The stored date; the current local time when the key is absent or empty.</summary>
    public static DateTime GetDateTimeValue(string key)
    {
        var text = StoredText(key);
        return string.IsNullOrEmpty(text) ? DateTime.Now : DateTime.ParseExact(text, DateTimeFormat, Provider);
    }

    /// <summary>Stores the items' texts joined by ",".</summary>
    public static void SaveCollectionValue<T>(string key, IEnumerable<T> collection, bool save) =>
        SaveStringValue(key, string.Join(ItemSeparator, collection.Select(ValueText.Format)), save);

    /// <summary>Adds the stored items to the collection, in order; nothing when the key is absent or empty.</summary>
    public static void GetCollectionValue<T>(string key, ICollection<T> collection)
    {
        var text = StoredText(key);
        if (string.IsNullOrEmpty(text)) return;
        foreach (var piece in text.Split(ItemSeparator)) collection.Add(ValueText.Parse<T>(piece));
    }

    /// <summary>Stores "key=value" pairs joined by ",", in the map's order.</summary>
    public static void SaveDictionaryValue<TKey, TValue>(string key, IEnumerable<KeyValuePair<TKey, TValue>> map, bool save)
    {
        var pairs = map.Select(p => ValueText.Format(p.Key) + PairSeparator + ValueText.Format(p.Value));
        SaveStringValue(key, string.Join(ItemSeparator, pairs), save);
    }

    /// <summary>A new map of the stored pairs, or <paramref name="defaultValue"/> itself when the key is absent or empty.</summary>
    public static Dictionary<TKey, TValue> GetDictionary<TKey, TValue>(string key, Dictionary<TKey, TValue> defaultValue)
        where TKey : notnull
    {
        var text = StoredText(key);
        if (string.IsNullOrEmpty(text)) return defaultValue;
        var map = new Dictionary<TKey, TValue>();
        foreach (var piece in text.Split(ItemSeparator))
        {
            var pair = piece.Split(PairSeparator);
            map.Add(ValueText.Parse<TKey>(pair[0]), ValueText.Parse<TValue>(pair[1]));
        }
        return map;
    }

    public static bool ContainValue(string key) => PlayerPrefs.HasKey(key);

    public static void SavePrefs() => PlayerPrefs.Save();

    /// <summary>Saves the values as they are now, with the write made off the calling frame.</summary>
    public static void SavePrefsInBackground() => PlayerPrefs.SaveInBackground();

    private static void Flush(bool save)
    {
        if (save) PlayerPrefs.Save();
    }

    /// <summary>The stored text, or null when the key holds none.</summary>
    private static string? StoredText(string key) => PlayerPrefs.GetString(key, null!);
}

namespace Core.I18N;

/// <summary>
/// Reads the desktop's language from the locale variables and maps it to the game's language codes.
/// The variables are tried as the C library does for messages: LANGUAGE (its first entry), LC_ALL,
/// LC_MESSAGES, LANG; the first set one that is not "C" or "POSIX" decides.
/// </summary>
internal static class SystemLanguage
{
    private static readonly string[] Variables = { "LANGUAGE", "LC_ALL", "LC_MESSAGES", "LANG" };

    // ISO 639-1 (and the few retired codes still met in locale names) to the game's codes.
    private static readonly Dictionary<string, string> Codes = new(StringComparer.Ordinal)
    {
        ["af"] = "af", ["ar"] = "ar", ["eu"] = "ba", ["be"] = "by", ["bg"] = "bu", ["ca"] = "ct",
        ["cs"] = "cz", ["da"] = "da", ["nl"] = "du", ["et"] = "es", ["fo"] = "fa", ["fi"] = "fi",
        ["fr"] = "fr", ["de"] = "ge", ["el"] = "gr", ["he"] = "hb", ["iw"] = "hb", ["hu"] = "hu",
        ["is"] = "ic", ["id"] = "in", ["in"] = "in", ["it"] = "it", ["ja"] = "ja", ["ko"] = "ko",
        ["lv"] = "la", ["lt"] = "li", ["no"] = "no", ["nb"] = "no", ["nn"] = "no", ["pl"] = "pl",
        ["pt"] = "bo", ["ro"] = "ro", ["ru"] = "ru", ["sh"] = "sc", ["sr"] = "sc", ["hr"] = "sc",
        ["bs"] = "sc", ["sk"] = "sv", ["sl"] = "sl", ["es"] = "sp", ["sv"] = "sw", ["th"] = "th",
        ["tr"] = "tu", ["uk"] = "ua", ["vi"] = "vi", ["en"] = "en",
    };

    /// <summary>The game's code for the first usable locale variable, "en" when none is set or known.</summary>
    public static string Detect(Func<string, string?> readVariable)
    {
        foreach (var name in Variables)
        {
            var value = readVariable(name);
            if (string.IsNullOrWhiteSpace(value)) continue;
            if (name == "LANGUAGE") value = value.Split(':', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
            if (value == null || IsNeutral(value)) continue;
            return Map(value);
        }
        return ZEPI18N.DefaultLocale;
    }

    /// <summary>
    /// Maps a locale name such as "de_DE.UTF-8", "pt-BR" or "zh_Hant_TW". Chinese goes to simplified
    /// ("chs") for the Hans script or a mainland/Singapore region, and to "ch" otherwise, which the
    /// language table also gives plain Chinese.
    /// </summary>
    public static string Map(string locale)
    {
        var name = locale.Trim();
        int cut = name.IndexOfAny(new[] { '.', '@' });
        if (cut >= 0) name = name[..cut];
        var parts = name.Split('_', '-');
        var language = parts[0].ToLowerInvariant();
        if (language == "zh") return IsSimplifiedChinese(parts) ? "chs" : "ch";
        return Codes.TryGetValue(language, out var code) ? code : ZEPI18N.DefaultLocale;
    }

    private static bool IsSimplifiedChinese(string[] parts)
    {
        for (int i = 1; i < parts.Length; i++)
        {
            var p = parts[i].ToUpperInvariant();
            if (p is "HANS" or "CN" or "SG") return true;
            if (p is "HANT" or "TW" or "HK" or "MO") return false;
        }
        return false;
    }

    private static bool IsNeutral(string value)
    {
        int cut = value.IndexOfAny(new[] { '.', '@' });
        var name = cut >= 0 ? value[..cut] : value;
        return name is "C" or "POSIX" || name.Length == 0;
    }
}

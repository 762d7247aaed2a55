using Core.Storage;
using Platform;

namespace GlobalDataContext;

/// <summary>
/// What the profile does with a stored text it cannot read: the text is copied under the key with
/// "Unreadable" added, where no later save overwrites it unseen, and the error is logged.
/// </summary>
internal static class UnreadablePrefs
{
    public const string Suffix = "Unreadable";

    public static void KeepAside(string key, string text, string consequence)
    {
        PrefsStorage.SaveStringValue(key + Suffix, text, save: true);
        Log.Error($"The preference \"{key}\" holds \"{text}\", which cannot be read; kept as \"{key + Suffix}\", {consequence}.");
    }
}

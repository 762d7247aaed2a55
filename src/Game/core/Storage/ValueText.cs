/*
 * Converts single values to culture-independent text and back for PrefsStorage, which does the
 * joining and splitting itself. Format takes a value of any type, while Parse picks a reader by T
 * and throws for types it has no branch for.
 */
using System.Globalization;
using Core.Utils;

namespace Core.Storage;

/// <summary>
/// Texts of list, map and dictionary-node items: numbers in invariant form (floats round-trip),
/// bools as "True"/"False", texts unchanged.
/// </summary>
internal static class ValueText
{
    /// <summary>
    /// The float and double arms must precede IFormattable, which both types implement. Null
    /// becomes "", so Parse&lt;string&gt; gives back an empty text instead.
    /// </summary>
    public static string Format<T>(T value) => value switch
    {
        null => "",
        string s => s,
        bool b => b ? bool.TrueString : bool.FalseString,
        float f => f.ToString("R", CultureInfo.InvariantCulture),
        double d => d.ToString("R", CultureInfo.InvariantCulture),
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };

    public static T Parse<T>(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var t = typeof(T);
        // The detour through object is needed because C# has no direct cast from a concrete type
        // to T.
        if (t == typeof(string)) return (T)(object)text;
        if (t == typeof(int)) return (T)(object)int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);
        if (t == typeof(long)) return (T)(object)long.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);
        if (t == typeof(float)) return (T)(object)SceneUtils.ParseDecimal<float>(text);
        if (t == typeof(double)) return (T)(object)SceneUtils.ParseDecimal<double>(text);
        // Unlike PrefsStorage.GetBoolValue, which reads unrecognised text as false, this throws.
        if (t == typeof(bool))
            return bool.TryParse(text, out var b) ? (T)(object)b : throw new FormatException($"\"{text}\" is not true or false.");
        throw new NotSupportedException($"Stored values of type {t.Name} are not supported.");
    }
}

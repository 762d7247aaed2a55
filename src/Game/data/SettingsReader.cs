using System.Globalization;
using Core.JSON;

namespace GlobalDataContext;

/// <summary>
/// Typed reads from settings documents. An absent key or a JSON null reads as 0 or the empty text; a value
/// of the wrong kind fails the read with the key named, instead of quietly becoming 0.
/// </summary>
public static class SettingsReader
{
    /// <summary>Whether the key holds a value (a JSON null counts as absent).</summary>
    public static bool Has(JSONNode parent, string key) => !parent[key].IsNull;

    /// <exception cref="FormatException">The value is an object or an array.</exception>
    public static string ReadText(JSONNode parent, string key)
    {
        var node = parent[key];
        if (node.IsObject || node.IsArray)
            throw new FormatException($"The setting \"{key}\" is a JSON {node.Tag}, not a text.");
        return node.Value;
    }

    /// <exception cref="FormatException">The value is not a finite number.</exception>
    public static double ReadDouble(JSONNode parent, string key)
    {
        var number = Number(parent, key);
        if (number is null) return 0;
        var value = number.AsDouble;
        if (!double.IsFinite(value))
            throw new FormatException($"The setting \"{key}\" is {number.Value}, not a finite number.");
        return value;
    }

    /// <exception cref="FormatException">The value is not a number that a float holds.</exception>
    public static float ReadFloat(JSONNode parent, string key)
    {
        var value = (float)ReadDouble(parent, key);
        if (!float.IsFinite(value))
            throw new FormatException($"The setting \"{key}\" is {parent[key].Value}, too large for a float.");
        return value;
    }

    /// <summary>The number with its fraction dropped.</summary>
    /// <exception cref="FormatException">The value is not a number.</exception>
    /// <exception cref="OverflowException">The number does not fit 64 bits.</exception>
    public static long ReadLong(JSONNode parent, string key)
    {
        var number = Number(parent, key);
        if (number is null) return 0;
        try
        {
            return number.AsLong;
        }
        catch (OverflowException e)
        {
            throw new OverflowException($"The setting \"{key}\" is {number.Value}, too large for a 64-bit integer.", e);
        }
    }

    /// <summary>The number with its fraction dropped.</summary>
    /// <exception cref="FormatException">The value is not a number.</exception>
    /// <exception cref="OverflowException">The number does not fit 32 bits.</exception>
    public static int ReadInt(JSONNode parent, string key)
    {
        var value = ReadLong(parent, key);
        if (value < int.MinValue || value > int.MaxValue)
            throw new OverflowException($"The setting \"{key}\" is {value}, too large for a 32-bit integer.");
        return (int)value;
    }

    /// <summary>A member given by its exact name or by its decimal number.</summary>
    /// <exception cref="ArgumentException">The value names no member (absent keys included).</exception>
    public static T ReadEnum<T>(JSONNode parent, string key) where T : struct, Enum =>
        ParseEnum<T>(key, ReadText(parent, key));

    /// <inheritdoc cref="ReadEnum{T}"/>
    public static T ParseEnum<T>(string key, string text) where T : struct, Enum
    {
        // Enum.Parse would also take other letter cases, padded texts, lists of names and undefined numbers.
        foreach (var member in Enum.GetValues<T>())
        {
            if (string.Equals(member.ToString(), text, StringComparison.Ordinal)) return member;
        }
        if (long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number))
        {
            foreach (var member in Enum.GetValues<T>())
                if (Convert.ToInt64(member, CultureInfo.InvariantCulture) == number) return member;
        }
        throw new ArgumentException(
            $"The setting \"{key}\" is \"{text}\", which is no {typeof(T).Name} member ({string.Join(", ", Enum.GetNames<T>())}).",
            key);
    }

    /// <summary>The root object of a settings resource.</summary>
    /// <exception cref="NullReferenceException">No text resource exists at the path.</exception>
    /// <exception cref="FormatException">The document is not an object.</exception>
    public static JSONNode ReadResourceObject(string path, string description)
    {
        var root = JSONNode.ParseResource(path);
        if (!root.IsObject)
            throw new FormatException($"The {description} \"{path}\" is a JSON {root.Tag}, not an object.");
        return root;
    }

    /// <summary>The elements of an array value; none when the key is absent.</summary>
    /// <exception cref="FormatException">The value is not an array.</exception>
    public static IEnumerable<JSONNode> ReadArray(JSONNode parent, string key) => Elements(parent[key], key);

    /// <summary>The elements of an array node; none for an absent node or a JSON null.</summary>
    /// <exception cref="FormatException">The node is not an array.</exception>
    public static IEnumerable<JSONNode> Elements(JSONNode node, string key)
    {
        if (node.IsNull) return Array.Empty<JSONNode>();
        if (!node.IsArray) throw new FormatException($"The setting \"{key}\" is a JSON {node.Tag}, not an array.");
        return node.Children;
    }

    /// <summary>The object at an element of an array.</summary>
    /// <exception cref="FormatException">The element is not an object.</exception>
    public static JSONNode RequireObject(JSONNode element, string key)
    {
        if (!element.IsObject) throw new FormatException($"An element of \"{key}\" is a JSON {element.Tag}, not an object.");
        return element;
    }

    /// <summary>The value as a number node; null when absent. A number written as a text reads as that number, as everywhere in the JSON node.</summary>
    private static JSONNumber? Number(JSONNode parent, string key)
    {
        var node = parent[key];
        if (node.IsNull) return null;
        if (node is JSONNumber number) return number;
        if (node.IsString)
        {
            try
            {
                return JSONNumber.FromText(node.Value);
            }
            catch (FormatException)
            {
                throw new FormatException($"The setting \"{key}\" is \"{node.Value}\", not a number.");
            }
        }
        throw new FormatException($"The setting \"{key}\" is a JSON {node.Tag}, not a number.");
    }
}

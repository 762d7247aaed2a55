using System.Numerics;
using Core.JSON;

namespace GlobalDataContext;

/// <summary>Points and id-keyed rows of the layout resources.</summary>
internal static class LayoutReader
{
    public const string XKey = "X";
    public const string YKey = "Y";

    /// <summary>The "X" and "Y" of an object; an absent coordinate is 0.</summary>
    public static Vector2 ReadPoint(JSONNode node) =>
        new(SettingsReader.ReadFloat(node, XKey), SettingsReader.ReadFloat(node, YKey));

    /// <summary>The point under the key; (0, 0) when the key is absent.</summary>
    /// <exception cref="FormatException">The value is not an object of numbers.</exception>
    public static Vector2 ReadPoint(JSONNode parent, string key)
    {
        var node = parent[key];
        if (node.IsNull) return Vector2.Zero;
        if (!node.IsObject) throw new FormatException($"The setting \"{key}\" is a JSON {node.Tag}, not a point.");
        return ReadPoint(node);
    }

    /// <summary>The objects of an array; none when the node is absent.</summary>
    /// <exception cref="FormatException">The node is not an array of objects.</exception>
    public static IEnumerable<JSONNode> Rows(JSONNode rows, string key)
    {
        foreach (var element in SettingsReader.Elements(rows, key))
            yield return SettingsReader.RequireObject(element, key);
    }
}

using System.Globalization;
using System.Numerics;
using Core.JSON;

namespace GlobalDataContext;

/// <summary>The values the catalogue and ticket resources share: the two marker points and comma-separated id lists.</summary>
internal static class CatalogueReader
{
    public const string XUIKey = "XUI";
    public const string YUIKey = "YUI";

    /// <summary>The map marker's "X" and "Y" and the interface marker's "XUI" and "YUI"; an absent coordinate is 0.</summary>
    public static (Vector2 Position, Vector2 PositionUI) ReadPositions(JSONNode entry) =>
        (LayoutReader.ReadPoint(entry),
         new Vector2(SettingsReader.ReadFloat(entry, XUIKey), SettingsReader.ReadFloat(entry, YUIKey)));

    /// <summary>The ids of a text such as "101,102"; none for an absent or empty text.</summary>
    /// <exception cref="FormatException">A part between the commas is not a 32-bit integer.</exception>
    public static int[] ReadIds(JSONNode entry, string key)
    {
        var text = SettingsReader.ReadText(entry, key);
        if (text.Length == 0) return Array.Empty<int>();
        var parts = text.Split(',');
        var ids = new int[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            if (!int.TryParse(parts[i].Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out ids[i]))
                throw new FormatException($"The setting \"{key}\" is \"{text}\": \"{parts[i]}\" is not a ticket or tournament id.");
        }
        return ids;
    }
}

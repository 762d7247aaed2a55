using System.Numerics;
using Core.JSON;

namespace GlobalDataContext;

/// <summary>Reads a seat layout resource.</summary>
public static class PlayerInfoSettingsParser
{
    public const string PlayerBetPositionKey = "PlayerBetPosition";
    public const string PlayerPositionsKey = "PlayerPositions";
    public const string DealerInfoPositionKey = "DealerInfoPosition";
    public const string PlayerCardPositionKey = "PlayerCardPosition";
    public const string PlayerSelectorPositionKey = "PlayerSelectorPosition";
    public const string RealPlayerCombPositionKey = "RealPlayerCombPosition";
    public const string RealPlayerLoCombPositionKey = "RealPlayerLoCombPosition";
    public const string PlayerPositionsDirectionsKey = "PlayerPositionsDirections";
    public const string PlayerBetDirKey = "PlayerBetDir";
    public const string SeatIdKey = "SeatId";
    public const string DirKey = "Dir";

    /// <summary>The layout at a resource path; absent numbers read 0, absent points (0, 0), unlisted seats direction 0.</summary>
    /// <exception cref="NullReferenceException">No text resource exists at the path.</exception>
    /// <exception cref="FormatException">The document is not an object, or a value has the wrong kind.</exception>
    public static PlayerInfoSettingsDTO ParsePlayerInfoSettings(string filePath)
    {
        var root = SettingsReader.ReadResourceObject(filePath, "seat layout");
        var settings = new PlayerInfoSettingsDTO
        {
            RealPlayerCombPosition = LayoutReader.ReadPoint(root, RealPlayerCombPositionKey),
            RealPlayerLoCombPosition = LayoutReader.ReadPoint(root, RealPlayerLoCombPositionKey),
        };
        ParsePartOfPlayerInfo(root[PlayerBetPositionKey], PlayerBetPositionKey, settings.EditablePlayerBetPosition);
        ParsePartOfPlayerInfo(root[PlayerPositionsKey], PlayerPositionsKey, settings.EditablePlayerPositions);
        ParsePartOfPlayerInfo(root[DealerInfoPositionKey], DealerInfoPositionKey, settings.EditableDealerInfoPosition);
        ParsePartOfPlayerInfo(root[PlayerCardPositionKey], PlayerCardPositionKey, settings.EditablePlayerCardPosition);
        ParsePartOfPlayerInfo(root[PlayerSelectorPositionKey], PlayerSelectorPositionKey, settings.EditablePlayerSelectorPosition);

        foreach (var row in LayoutReader.Rows(root[PlayerPositionsDirectionsKey], PlayerPositionsDirectionsKey))
            settings.AddNewPositionDir(SettingsReader.ReadInt(row, SeatIdKey), SettingsReader.ReadInt(row, DirKey));
        foreach (var row in LayoutReader.Rows(root[PlayerBetDirKey], PlayerBetDirKey))
            settings.AddNewBetDir(SettingsReader.ReadInt(row, SeatIdKey), SettingsReader.ReadInt(row, DirKey));
        return settings;
    }

    /// <summary>Puts the points of an array of {"SeatId", "X", "Y"} into the map; a seat listed again keeps the last.</summary>
    /// <exception cref="FormatException">The node is not an array of such objects.</exception>
    public static void ParsePartOfPlayerInfo(JSONNode rows, string key, IDictionary<int, Vector2> positions)
    {
        ArgumentNullException.ThrowIfNull(positions);
        foreach (var row in LayoutReader.Rows(rows, key))
            positions[SettingsReader.ReadInt(row, SeatIdKey)] = LayoutReader.ReadPoint(row);
    }
}

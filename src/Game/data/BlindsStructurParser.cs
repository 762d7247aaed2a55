using Core.JSON;
using TournamentContext;

namespace GlobalDataContext;

/// <summary>Reads a blind-levels resource: {"BlindLevels": [{"Level", "SmallBlind", "BigBlind", "Ante"}, ...]}.</summary>
public static class BlindsStructurParser
{
    public const string BlindLevelsKey = "BlindLevels";
    public const string LevelKey = "Level";
    public const string SmallBlindKey = "SmallBlind";
    public const string BigBlindKey = "BigBlind";
    public const string AnteKey = "Ante";

    /// <summary>
    /// The levels in array order (the "Level" numbers do not reorder them), with the default period until
    /// the caller sets the tournament's. Only resources are read.
    /// </summary>
    /// <exception cref="NullReferenceException">No text resource exists at the path.</exception>
    /// <exception cref="FormatException">The document is not an object holding an array of level objects with numbers.</exception>
    public static BlindLevelStructure ParserBlindLevels(string filePath)
    {
        var root = JSONNode.ParseResource(filePath);
        if (!root.IsObject)
            throw new FormatException($"The blind levels \"{filePath}\" are a JSON {root.Tag}, not an object.");

        var structure = new BlindLevelStructure();
        foreach (var element in SettingsReader.ReadArray(root, BlindLevelsKey))
        {
            var level = SettingsReader.RequireObject(element, BlindLevelsKey);
            structure.AddBlindLevel(new BlindLevel(
                SettingsReader.ReadInt(level, LevelKey),
                SettingsReader.ReadLong(level, SmallBlindKey),
                SettingsReader.ReadLong(level, BigBlindKey),
                SettingsReader.ReadLong(level, AnteKey)));
        }
        return structure;
    }
}

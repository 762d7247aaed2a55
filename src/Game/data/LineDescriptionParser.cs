namespace GlobalDataContext;

/// <summary>Reads the "Lines" array of the catalogue resource.</summary>
public static class LineDescriptionParser
{
    public const string LinesKey = "Lines";
    public const string TicketsKey = "Tickets";
    public const string PrefabPathKey = "PrefabPath";
    public const string PrefabPathUIKey = "PrefabPathUI";
    public const string LeagueTypeKey = "LeagueType";

    /// <summary>The lines in file order; a line without "Tickets" stands for none.</summary>
    /// <exception cref="NullReferenceException">No text resource exists at the path.</exception>
    /// <exception cref="ArgumentException">"LeagueType" (absent included) names no member.</exception>
    /// <exception cref="FormatException">The document is not an object, a value has the wrong kind, or a ticket id is not an integer.</exception>
    public static List<LineDescription> ParseLineDescriptions(string filePath)
    {
        var root = SettingsReader.ReadResourceObject(filePath, "tournament catalogue");
        var lines = new List<LineDescription>();
        foreach (var element in SettingsReader.ReadArray(root, LinesKey))
        {
            var entry = SettingsReader.RequireObject(element, LinesKey);
            var (position, positionUI) = CatalogueReader.ReadPositions(entry);
            lines.Add(new LineDescription
            {
                Tickets = CatalogueReader.ReadIds(entry, TicketsKey),
                PrefabPath = SettingsReader.ReadText(entry, PrefabPathKey),
                PrefabPathUI = SettingsReader.ReadText(entry, PrefabPathUIKey),
                Position = position,
                PositionUI = positionUI,
                LeagueType = SettingsReader.ReadEnum<TournamentLeagueType>(entry, LeagueTypeKey),
            });
        }
        return lines;
    }
}

namespace GlobalDataContext;

/// <summary>Reads the "Tournament" array of the catalogue resource.</summary>
public static class TournamentDescriptionParser
{
    public const string TournamentKey = "Tournament";
    public const string IdKey = "Id";
    public const string CaptionKey = "Caption";
    public const string PrefabPathKey = "PrefabPath";
    public const string PrefabPathUIKey = "PrefabPathUI";
    public const string DescriptionPathKey = "DescriptionPath";
    public const string LeagueTypeKey = "LeagueType";
    public const string TournamentTypeKey = "TournamentType";

    /// <summary>The tournaments in file order; absent numbers read 0, absent texts empty, an absent "TournamentType" Standard.</summary>
    /// <exception cref="NullReferenceException">No text resource exists at the path.</exception>
    /// <exception cref="ArgumentException">"LeagueType" (absent included) or "TournamentType" names no member.</exception>
    /// <exception cref="FormatException">The document is not an object, or a value has the wrong kind.</exception>
    public static List<TournamentDescription> ParseTournamentDescriptions(string filePath)
    {
        var root = SettingsReader.ReadResourceObject(filePath, "tournament catalogue");
        var descriptions = new List<TournamentDescription>();
        foreach (var element in SettingsReader.ReadArray(root, TournamentKey))
        {
            var entry = SettingsReader.RequireObject(element, TournamentKey);
            var (position, positionUI) = CatalogueReader.ReadPositions(entry);
            var description = new TournamentDescription
            {
                Id = SettingsReader.ReadInt(entry, IdKey),
                _caption = SettingsReader.ReadText(entry, CaptionKey),
                DescriptionPath = SettingsReader.ReadText(entry, DescriptionPathKey),
                PrefabPath = SettingsReader.ReadText(entry, PrefabPathKey),
                PrefabPathUI = SettingsReader.ReadText(entry, PrefabPathUIKey),
                Position = position,
                PositionUI = positionUI,
                LeagueType = SettingsReader.ReadEnum<TournamentLeagueType>(entry, LeagueTypeKey),
            };
            if (SettingsReader.Has(entry, TournamentTypeKey))
                description.TournamentType = SettingsReader.ReadEnum<TournamentType>(entry, TournamentTypeKey);
            descriptions.Add(description);
        }
        return descriptions;
    }
}

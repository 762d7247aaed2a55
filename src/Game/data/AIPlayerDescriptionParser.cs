namespace GlobalDataContext;

/// <summary>Reads an AI roster resource: {"AIPlayerDescription": [{"Type", "Name", "PreflopTrade", "AfterFlopTrade", "Skill", "Avatar"}, ...]}.</summary>
public static class AIPlayerDescriptionParser
{
    public const string AIPlayerDescriptionKey = "AIPlayerDescription";
    public const string TypeKey = "Type";
    public const string NameKey = "Name";
    public const string PreflopTradeKey = "PreflopTrade";
    public const string AfterFlopTradeKey = "AfterFlopTrade";
    public const string SkillKey = "Skill";
    public const string AvatarKey = "Avatar";

    /// <summary>The entries in file order; an absent "Type" is Behaviour, absent texts are empty and absent numbers 0.</summary>
    /// <exception cref="NullReferenceException">No text resource exists at the path.</exception>
    /// <exception cref="ArgumentException">A "Type" names no <see cref="AIPlayerDescription.Type"/> member.</exception>
    /// <exception cref="FormatException">The document is not an object, or a value has the wrong kind.</exception>
    public static List<AIPlayerDescription> ParsePlayerDescriptions(string filePath)
    {
        var root = SettingsReader.ReadResourceObject(filePath, "AI roster");
        var descriptions = new List<AIPlayerDescription>();
        foreach (var element in SettingsReader.ReadArray(root, AIPlayerDescriptionKey))
        {
            var entry = SettingsReader.RequireObject(element, AIPlayerDescriptionKey);
            var description = new AIPlayerDescription
            {
                PlayerName = SettingsReader.ReadText(entry, NameKey),
                PreflopTrade = SettingsReader.ReadText(entry, PreflopTradeKey),
                AfterFlopTrade = SettingsReader.ReadText(entry, AfterFlopTradeKey),
                Skill = SettingsReader.ReadInt(entry, SkillKey),
                AvatarId = SettingsReader.ReadInt(entry, AvatarKey),
            };
            if (SettingsReader.Has(entry, TypeKey))
                description.AIType = SettingsReader.ReadEnum<AIPlayerDescription.Type>(entry, TypeKey);
            descriptions.Add(description);
        }
        return descriptions;
    }
}

namespace GlobalDataContext;

/// <summary>Reads the animation timings resource.</summary>
public static class AnimationDescriptionParser
{
    public const string ChipsToBankTimeKey = "ChipsToBankTime";
    public const string CardFoldTimeKey = "CardFoldTime";
    public const string CardBetweenTimeKey = "CardBetweenTime";
    public const string CardDistributionTimeKey = "CardDistributionTime";
    public const string BankToPlayerAnimTimeKey = "BankToPlayerAnimTime";
    public const string BankToPlayerWaitBetweenKey = "BankToPlayerWaitBetween";

    /// <summary>
    /// The timings at a resource path. Each of the six keys is read whether present or not, so a time the
    /// resource leaves out is 0; the closing pause, the think delay and the multiplier keep their defaults.
    /// </summary>
    /// <exception cref="NullReferenceException">No text resource exists at the path.</exception>
    /// <exception cref="FormatException">The document is not an object, or a time is not a number.</exception>
    public static AnimationWaitDescriptionDTO ParseAnimationDescription(string filePath)
    {
        var root = SettingsReader.ReadResourceObject(filePath, "animation timings");
        return new AnimationWaitDescriptionDTO
        {
            ChipsToBankTime = SettingsReader.ReadFloat(root, ChipsToBankTimeKey),
            CardFoldTime = SettingsReader.ReadFloat(root, CardFoldTimeKey),
            CardBetweenTime = SettingsReader.ReadFloat(root, CardBetweenTimeKey),
            CardDistributionTime = SettingsReader.ReadFloat(root, CardDistributionTimeKey),
            BankToPlayerAnimTime = SettingsReader.ReadFloat(root, BankToPlayerAnimTimeKey),
            BankToPlayerWaitBetween = SettingsReader.ReadFloat(root, BankToPlayerWaitBetweenKey),
        };
    }
}

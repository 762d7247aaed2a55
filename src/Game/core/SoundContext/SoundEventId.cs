namespace SoundContext;

/// <summary>Sound ids; each equals the name of the clip it plays.</summary>
public static class SoundEventId
{
    public const string ButtonClick = "ButtonClick";
    public const string CallSound = "CallSound";
    public const string CheckSound = "CheckSound";
    public const string RaiseSound = "RaiseSound";
    public const string FoldCards = "FoldCards";
    public const string CardPlace = "CardPlace";
    public const string GetChips = "GetChips";
    public const string RealPlayerMove = "RealPlayerMove";
    /// <summary>The manager's own name; no clip.</summary>
    public const string SoundManager = "SoundManager";
}

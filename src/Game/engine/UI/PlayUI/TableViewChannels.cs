namespace UI.PlayUI;

/// <summary>
/// Bus event ids of the table view. The live names are the consumers' defaults; the history and guide
/// scenes point their own consumers at theirs.
/// </summary>
public static class TableViewChannels
{
    public const string PlayerInfoEvent = "PlayerInfoEvent";
    public const string CardsContainerEvent = "CardsContainerEvent";
    public const string TableInfoEvent = "TableInfoEvent";

    public const string HistoryPlayerInfoEvent = "HistoryPlayerInfoEvent";
    public const string HistoryCardsContainerEvent = "HistoryCardsContainerEvent";
    public const string HistoryTableInfoEvent = "HistoryTableInfoEvent";

    public const string StrengthPlayerInfo = "StrengthPlayerInfo";
    public const string StrengthCardsContainer = "StrengthCardsContainer";
    /// <summary>Nothing is sent on it.</summary>
    public const string StrengthTableInfo = "StrengthTableInfo";

    /// <summary>No payload: the card consumer rebuilds its hole-card places for the current count.</summary>
    public const string ReloadCardsCountEvent = "ReloadCardsCountEvent";
}

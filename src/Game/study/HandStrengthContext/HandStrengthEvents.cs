using UI.PlayUI;

namespace HandStrengthContext;

/// <summary>The guide's own table-view channels, so its plate and cards never mix with the live table's.</summary>
public static class HandStrengthEvents
{
    public const string StrengthPlayerInfoEvent = TableViewChannels.StrengthPlayerInfo;
    public const string StrengthCardsContainerEvent = TableViewChannels.StrengthCardsContainer;
    /// <summary>Nothing is sent on it; the guide's pot labels only need a channel apart from the live one.</summary>
    public const string StrengthTableInfoEvent = TableViewChannels.StrengthTableInfo;
}

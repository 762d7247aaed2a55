namespace UI.ChooseTournament;

/// <summary>The services a chooser scene answers and asks besides the tournament's own.</summary>
public static class ChooserServiceIds
{
    public const string TropheyRoomPanel = "TropheyRoomPanel";
    public const string SettingsPanelActive = "SettingsPanelActive";
    public const string DailyChallengeActive = "DailyChallengeActive";
    /// <summary>Asked with a screen point: true when the pointer belongs to the open panel or an overlay is open.</summary>
    public const string ChoosePanelDrag = "ChoosePanelDrag";
    /// <summary>Asked with a screen point: false when it lies on the active start button.</summary>
    public const string CheckIsNotInStartButton = "CheckIsNotInStartButton";
}

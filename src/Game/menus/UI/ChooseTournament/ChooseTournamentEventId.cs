namespace UI.ChooseTournament;

/// <summary>The chooser's event ids on the bus.</summary>
public static class ChooseTournamentEventId
{
    /// <summary>A release of the pointer, in world units through the main camera.</summary>
    public const string TouchUpEvent = "TouchUpEvent";
    /// <summary>The pointer in screen pixels, every frame of a drag.</summary>
    public const string MouseMoveEvent = "MouseMoveEvent";
    public const string SelectTournament = "SelectTournament";
    public const string ChangeTournamentLeagueType = "ChangeTournamentLeagueType";
    public const string NavigateToTournament = "NavigateToTournament";
}

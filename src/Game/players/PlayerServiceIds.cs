namespace PokerPlayObject.PlayerContext;

/// <summary>The registry questions players ask while answering.</summary>
public static class PlayerServiceIds
{
    public const string CurrentAnte = "CurrentAnte";
    public const string CurrentSmallBlind = "CurrentSmallBlind";
    public const string CurrentLargeBlind = "CurrentLargeBlind";
    public const string CurrentHand = "CurrentHand";
    public const string StartTournamentSettings = "StartTournamentSettings";
    public const string TournamentData = "TournamentData";
}

namespace UI.PlayUI.TournamentInfo;

/// <summary>The lists the information panel can offer, one per tab.</summary>
public enum InfoTab
{
    Standings,
    Tables,
    Blinds,
    Payouts,
    Tickets,
    DailyChallenges,
    TrophyRoom,
}

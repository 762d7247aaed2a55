namespace UI.ChooseTournament;

/// <summary>What a tab of the information panel lists.</summary>
public enum ChooserTabKind
{
    Overview,
    Blinds,
    Prizes,
    Tickets,
}

using Platform;

namespace UI.ChooseTournament.Scene;

/// <summary>The objects of a chooser scene that tests read and other screens wire to.</summary>
public sealed record ChooserParts(
    TournamentChooserInitializer Initializer,
    TournamentChooserNavigator Navigator,
    TournamentChooseSpriteFactory Factory,
    ChooseTournamentInputSystem Input,
    TournamentInfoPanel Panel,
    TrophyRoomPanel TrophyRoom,
    PlayerMoneyTexts Money,
    IReadOnlyList<TournamentLeagueTypeButton> LeagueButtons,
    Text Hint);

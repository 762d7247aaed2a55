using Platform;

namespace UI.PlayUI.TournamentInfo;

/// <summary>What <see cref="TournamentInfoPanel.Build"/> made: the object to show or hide, its tab bar and the list of each tab.</summary>
public sealed record TournamentInfoPanelParts(
    GameObject Root,
    CurrentTournamentInfo Tabs,
    IReadOnlyList<InfoTab> Offered,
    IReadOnlyList<InfoListDatasource> Lists,
    Button CloseButton);

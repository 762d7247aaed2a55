using Platform;

namespace UI.PlayUI.TournamentInfo;

/// <summary>What <see cref="TournamentInfoPanel.Build"/> made: the object to show or hide, its tab bar and the list of each tab.</summary>
public sealed record TournamentInfoPanelParts(
    GameObject Root,
    CurrentTournamentInfo Tabs,
    IReadOnlyList<InfoTab> Offered,
    IReadOnlyList<InfoListDatasource> Lists,
    Button CloseButton)
{
    /// <summary>Opens the panel on <paramref name="tab"/>, or on the tab already shown when it is not offered.</summary>
    public void ShowTab(InfoTab tab)
    {
        Root.SetActive(true);
        for (int i = 0; i < Offered.Count; i++)
            if (Offered[i] == tab) Tabs.SelectTab(i);
    }
}

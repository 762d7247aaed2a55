/*
 * Holds the nullable slots that `TropheyRoomDatasource.Datasource` fills for each trophy row.
 */
using Platform;

namespace UI.PlayUI.TournamentInfo;

public sealed class TropheyRoomCell : InfoCell
{
    public Text? LeagueCaption;
    public Text? TournamentCaption;
    public Image? TournamentTrophey;
    public Text? TournamentPlace;
}

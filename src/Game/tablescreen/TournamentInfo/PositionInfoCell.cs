/*
 * Carries the standings row's texts, which InfoTemplates binds and PositionInfoDatasource fills.
 */
using Platform;

namespace UI.PlayUI.TournamentInfo;

public sealed class PositionInfoCell : InfoCell
{
    public Text? PlaceNumber;
    public Text? PlayerName;
    public Text? ChipsCount;
}

/*
 * Carries the table row's texts, which InfoTemplates binds and TableInfoDatasource fills.
 */
using Platform;

namespace UI.PlayUI.TournamentInfo;

public sealed class TableInfoCell : InfoCell
{
    public Text? TableName;
    public Text? PlayersCount;
    public Text? MaxChipsCount;
    public Text? AvgChipsCount;
    public Text? MinChipsCount;
}

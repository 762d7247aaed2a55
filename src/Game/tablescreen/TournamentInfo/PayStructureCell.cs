/*
 * Carries the prize row's texts, which InfoTemplates binds and PayStructureDatasource fills.
 */
using Platform;

namespace UI.PlayUI.TournamentInfo;

public sealed class PayStructureCell : InfoCell
{
    public Text? Place;
    public Text? MoneyPrize;
    public Text? TicketPrize;
}

/*
 * Carries the ticket row's texts, which InfoTemplates binds and TicketStructureDatasource fills.
 */
using Platform;

namespace UI.PlayUI.TournamentInfo;

public sealed class TicketStructureCell : InfoCell
{
    public Text? PlaceNumber;
    public Text? TicketInformation;
}

/*
 * Holds the texts of one blind level row, which BlindStructureDatasource fills.
 */
using Platform;

namespace UI.PlayUI.TournamentInfo;

public sealed class BlindStructureCell : InfoCell
{
    public Text? BlindLevel;
    public Text? BigBlindAmount;
    public Text? SmallBlindAmount;
    public Text? AnteAmount;
}

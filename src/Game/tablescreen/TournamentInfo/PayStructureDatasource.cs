/*
 * Lists what each finishing place earns, in money and in number of tickets. CreateDatasource
 * gathers the prize structure, the human's current place and the tournament id, and hands them to
 * a Datasource that the list view queries row by row. Row 0 is the header, so a data row's number
 * is also its place. The human's place is fixed when the source is built, and the base class's
 * rebuild at a new hand brings it up to date.
 */
using Core.Component.TableView;
using Core.Context;
using Core.I18N;
using GlobalDataContext;
using PokerPlayObject.TableContext;
using TournamentContext;

namespace UI.PlayUI.TournamentInfo;

/// <summary>The money and the number of tickets of every paid place, the human's place highlighted.</summary>
public sealed class PayStructureDatasource : InfoListDatasource
{
    /// <summary>
    /// In column order: GetCellForRow picks the headings by index.
    /// </summary>
    public static readonly string[] HeaderIds = { "listview.paystr.place", "listview.paystr.money", "listview.paystr.ticket" };
    public const string GoldLeagueNoteId = "datasource.firstplace.goldleague";

    public string CellPrefab = InfoTemplates.PayStructureCell;

    protected override IListViewDataSource CreateDatasource(ListView listView, out int scrollRow)
    {
        var questions = ZEPQuestionSystem.Instance;
        var settings = questions.Question<StartTournamentSettingsDto>(ServiceIds.StartTournamentSettings);
        var data = questions.Question<TournamentData>(ServiceIds.TournamentData);
        scrollRow = -1;
        return new Datasource(CellPrefab, settings.PrizeLevelStructure, data.GetRealPlayerPlace(), GlobalState.Instance.TournamentId);
    }

    public sealed class Datasource : IListViewDataSource
    {
        private readonly string _cellPrefab;
        private readonly PrizeLevelStructure _prizes;
        private readonly int _realPlayerPlace;
        private readonly bool _removesAds;

        public Datasource(string cellPrefab, PrizeLevelStructure prizes, int realPlayerPlace, int tournamentId)
        {
            _cellPrefab = cellPrefab;
            _prizes = prizes;
            _realPlayerPlace = realPlayerPlace;
            _removesAds = tournamentId == GlobalState.RemoveAdsTournamentId;
            // The longer of the two prize ranges decides the length: money down to place 9 and
            // tickets down to place 12 give 12 places and 13 rows. The floor of 0 leaves the
            // header alone when neither range has a place.
            LastPlace = Math.Max(Math.Max(prizes.GetMaxPlaceEarnMoney(), prizes.GetMaxPlaceEarnTicket()), 0);
        }

        public int LastPlace { get; }

        public int GetNumberOfRows(ListView listView) => LastPlace + 1;

        public float GetHeightForRow(ListView listView, int row) => RowHeight;

        public ListViewCell GetCellForRow(ListView listView, int row)
        {
            var cell = TakeCell<PayStructureCell>(listView, _cellPrefab);
            if (row == 0)
            {
                Set(cell.Place, ZEPI18N.GetLocale(HeaderIds[0]));
                Set(cell.MoneyPrize, ZEPI18N.GetLocale(HeaderIds[1]));
                Set(cell.TicketPrize, ZEPI18N.GetLocale(HeaderIds[2]));
                cell.Style(0, header: true, selected: false);
                return cell;
            }
            var money = PokerNumberFormatter.GetFormattedNumber(_prizes.GetEarnMoney(row));
            // In the tournament that removes ads, places up to RemoveAdsPlace get the note as a
            // second line under the money.
            if (_removesAds && row <= GlobalState.RemoveAdsPlace) money += "\n" + ZEPI18N.GetLocale(GoldLeagueNoteId);
            Set(cell.Place, Number(row));
            Set(cell.MoneyPrize, money);
            Set(cell.TicketPrize, Number(_prizes.GetPlaceTicketCount(row)));
            // Row and place share one numbering, so they compare directly; a human placed below
            // LastPlace has no row to highlight.
            cell.Style(row, header: false, selected: row == _realPlayerPlace);
            return cell;
        }
    }
}

/*
 * Lists which tickets each finishing place wins, by caption. CreateDatasource takes the prize
 * structure from the tournament settings and the ticket descriptions from the global storage, and
 * gives both to a Datasource. For each data row that source asks the prizes for the place's ticket
 * ids, and Find turns each id into a description, remembering the answer for later rows. Row 0 is
 * the header, so a data row's number is also its place.
 */
using Core.Component.TableView;
using Core.Context;
using Core.I18N;
using GlobalDataContext;
using PokerPlayObject.TableContext;
using TournamentContext;

namespace UI.PlayUI.TournamentInfo;

/// <summary>The tickets won at every place that wins one, by caption.</summary>
public sealed class TicketStructureDatasource : InfoListDatasource
{
    public static readonly string[] HeaderIds = { "listview.ticketstr.place", "listview.ticketstr.ticket" };
    /// <summary>
    /// Puts each further ticket of a place on a line of its own within the same cell.
    /// </summary>
    public const string CaptionSeparator = ",\n";

    public string CellPrefab = InfoTemplates.TicketStructureCell;

    protected override IListViewDataSource CreateDatasource(ListView listView, out int scrollRow)
    {
        var settings = ZEPQuestionSystem.Instance.Question<StartTournamentSettingsDto>(ServiceIds.StartTournamentSettings);
        scrollRow = -1;
        return new Datasource(CellPrefab, settings.PrizeLevelStructure, GlobalDataStorage.Instance.TicketDescriptions);
    }

    public sealed class Datasource : IListViewDataSource
    {
        private readonly string _cellPrefab;
        private readonly PrizeLevelStructure _prizes;
        private readonly IReadOnlyDictionary<int, IReadOnlyList<TicketDescription>> _catalogue;
        /// <summary>
        /// Descriptions already looked up, by ticket id, including those made for ids the catalogue
        /// lacks. It belongs to this data source, so every rebuild starts with an empty one.
        /// </summary>
        private readonly Dictionary<int, TicketDescription> _found = new();

        public Datasource(string cellPrefab, PrizeLevelStructure prizes, IReadOnlyDictionary<int, IReadOnlyList<TicketDescription>> catalogue)
        {
            _cellPrefab = cellPrefab;
            _prizes = prizes;
            _catalogue = catalogue;
            // The rows run to the last place that wins a ticket: a last place of 3 gives 4 rows
            // with the header. The floor of 0 leaves the header alone when no place wins one.
            LastPlace = Math.Max(prizes.GetMaxPlaceEarnTicket(), 0);
        }

        public int LastPlace { get; }

        public int GetNumberOfRows(ListView listView) => LastPlace + 1;

        public float GetHeightForRow(ListView listView, int row) => RowHeight;

        public ListViewCell GetCellForRow(ListView listView, int row)
        {
            var cell = TakeCell<TicketStructureCell>(listView, _cellPrefab);
            if (row == 0)
            {
                Set(cell.PlaceNumber, ZEPI18N.GetLocale(HeaderIds[0]));
                Set(cell.TicketInformation, ZEPI18N.GetLocale(HeaderIds[1]));
                cell.Style(0, header: true, selected: false);
                return cell;
            }
            // A place's tickets are numbered from 0 to count - 1. A place with none still has its
            // row, and joining no captions leaves its text empty.
            int count = _prizes.GetPlaceTicketCount(row);
            var captions = new string[count];
            for (int n = 0; n < count; n++) captions[n] = Find(_prizes.GetTicket(row, n)).TicketCaption;
            Set(cell.PlaceNumber, Number(row));
            Set(cell.TicketInformation, string.Join(CaptionSeparator, captions));
            // No row is marked as the human's here, so the source needs no player place.
            cell.Style(row, header: false, selected: false);
            return cell;
        }

        /// <summary>
        /// The ticket's description, walked group by group. An id the catalogue lacks keeps its own id, so its
        /// caption is looked up for that ticket rather than shown as some other ticket's.
        /// </summary>
        private TicketDescription Find(int id)
        {
            // List cells are made again on scrolling and several places can win the same ticket,
            // so a known id skips the walk through the groups.
            if (_found.TryGetValue(id, out var known)) return known;
            TicketDescription? found = null;
            foreach (var group in _catalogue.Values)
            {
                // The first match wins if an id occurs twice. The break leaves only this group, so
                // the check after the loop is needed to end the outer walk.
                foreach (var ticket in group)
                    if (ticket.Id == id)
                    {
                        found = ticket;
                        break;
                    }
                if (found != null) break;
            }
            found ??= new TicketDescription { Id = id };
            // Stored for hits and misses alike, so an unknown id also costs just one full walk.
            _found[id] = found;
            return found;
        }
    }
}

using Core.Component.TableView;
using Core.Context;
using Core.I18N;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.TableContext;
using TournamentContext;

namespace UI.PlayUI.TournamentInfo;

/// <summary>The standings: seated players by stack, then the busted ones; the human's row highlighted.</summary>
public sealed class PositionInfoDatasource : InfoListDatasource
{
    public static readonly string[] HeaderIds = { "listview.positioninfo.place", "listview.positioninfo.player", "listview.positioninfo.chips" };

    public string CellPrefab = InfoTemplates.PositionInfoCell;

    protected override IListViewDataSource CreateDatasource(ListView listView, out int scrollRow)
    {
        var data = ZEPQuestionSystem.Instance.Question<TournamentData>(ServiceIds.TournamentData);
        var source = new Datasource(CellPrefab, data.GetSortedByChipsPlayers());
        // The row above the human's at the top: the header when the human leads.
        scrollRow = Math.Max(data.GetRealPlayerPlace() - 1, 0);
        return source;
    }

    public sealed class Datasource : IListViewDataSource
    {
        private readonly string _cellPrefab;
        private readonly List<IPlayer> _standings;
        private readonly int _realPlayerRow;

        public Datasource(string cellPrefab, List<IPlayer> standings)
        {
            _cellPrefab = cellPrefab;
            _standings = standings;
            // Only a row that holds the human is marked: out of the standings (the endless tournament keeps no
            // busted players) the human's place is the last row, which belongs to someone else.
            _realPlayerRow = standings.FindIndex(p => p.GetPlayerType() == PlayerType.RealPlayer) + 1;
        }

        public int GetNumberOfRows(ListView listView) => _standings.Count + 1;

        public float GetHeightForRow(ListView listView, int row) => RowHeight;

        public ListViewCell GetCellForRow(ListView listView, int row)
        {
            var cell = TakeCell<PositionInfoCell>(listView, _cellPrefab);
            if (row == 0)
            {
                Set(cell.PlaceNumber, ZEPI18N.GetLocale(HeaderIds[0]));
                Set(cell.PlayerName, ZEPI18N.GetLocale(HeaderIds[1]));
                Set(cell.ChipsCount, ZEPI18N.GetLocale(HeaderIds[2]));
                cell.Style(0, header: true, selected: false);
                return cell;
            }
            var player = _standings[row - 1];
            Set(cell.PlaceNumber, Number(row));
            Set(cell.PlayerName, player.GetPlayerName());
            Set(cell.ChipsCount, Chips(player.GetChipsCount()));
            cell.Style(row, header: false, selected: row == _realPlayerRow);
            return cell;
        }
    }
}

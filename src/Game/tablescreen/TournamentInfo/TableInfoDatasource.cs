/*
 * Lists the tournament's tables with their seats taken and their largest, average and smallest
 * stacks. CreateDatasource passes the tournament data to a Datasource, which keeps its own array
 * of tables and answers the list view's queries. Row 0 is the header and row r shows _tables[r -
 * 1]. Which tables are listed is settled when the source is built, while player counts and stacks
 * are read as each cell is made.
 */
using System.Globalization;
using Core.Component.TableView;
using Core.Context;
using Core.I18N;
using PokerPlayObject.TableContext;
using TournamentContext;

namespace UI.PlayUI.TournamentInfo;

/// <summary>The tournament's tables with their player counts and stacks; the human's table, the first, highlighted.</summary>
public sealed class TableInfoDatasource : InfoListDatasource
{
    /// <summary>
    /// In column order, since the header cell picks them by index; the first also serves as the
    /// word before each table's number.
    /// </summary>
    public static readonly string[] HeaderIds =
    {
        "listview.tablesinfo.table", "listview.tablesinfo.players", "listview.tablesinfo.max", "listview.tablesinfo.avg", "listview.tablesinfo.min",
    };
    /// <summary>
    /// Players seated, then the most a table may hold, such as 7/9.
    /// </summary>
    public const string PlayersCountFormat = "{0}/{1}";
    public const string TableNumberFormat = " №{0}";

    public string CellPrefab = InfoTemplates.TableInfoCell;

    protected override IListViewDataSource CreateDatasource(ListView listView, out int scrollRow)
    {
        var data = ZEPQuestionSystem.Instance.Question<TournamentData>(ServiceIds.TournamentData);
        scrollRow = -1;
        return new Datasource(CellPrefab, data);
    }

    public sealed class Datasource : IListViewDataSource
    {
        private readonly string _cellPrefab;
        private readonly TournamentPokerTable[] _tables;
        private readonly int _maxPlayersByTable;

        public Datasource(string cellPrefab, TournamentData data)
        {
            _cellPrefab = cellPrefab;
            // A copy: tables broken while the list is shown must not move its rows out of range.
            _tables = data.PokerTables.ToArray();
            _maxPlayersByTable = data.MaxPlayersByTable;
        }

        /// <summary>
        /// One more than the tables, for the header; with no tables the header still shows.
        /// </summary>
        public int GetNumberOfRows(ListView listView) => _tables.Length + 1;

        public float GetHeightForRow(ListView listView, int row) => RowHeight;

        public ListViewCell GetCellForRow(ListView listView, int row)
        {
            var cell = TakeCell<TableInfoCell>(listView, _cellPrefab);
            if (row == 0)
            {
                Set(cell.TableName, ZEPI18N.GetLocale(HeaderIds[0]));
                Set(cell.PlayersCount, ZEPI18N.GetLocale(HeaderIds[1]));
                Set(cell.MaxChipsCount, ZEPI18N.GetLocale(HeaderIds[2]));
                Set(cell.AvgChipsCount, ZEPI18N.GetLocale(HeaderIds[3]));
                Set(cell.MinChipsCount, ZEPI18N.GetLocale(HeaderIds[4]));
                cell.Style(0, header: true, selected: false);
                return cell;
            }
            var table = _tables[row - 1];
            // The number is the row's, not an identity of the table: the third table in the list
            // is №3, and it becomes №2 after a rebuild if one ahead of it has gone.
            Set(cell.TableName, ZEPI18N.GetLocale(HeaderIds[0]) + string.Format(CultureInfo.InvariantCulture, TableNumberFormat, row));
            Set(cell.PlayersCount, string.Format(CultureInfo.InvariantCulture, PlayersCountFormat, table.Players.Count, _maxPlayersByTable));
            // An empty table's extremes are the 64-bit limits, which are no stacks to show.
            bool empty = table.Players.Count == 0;
            // Zero replaces the maximum and the minimum of an empty table before Chips formats
            // them.
            Set(cell.MaxChipsCount, Chips(empty ? 0 : table.GetMaxStack()));
            Set(cell.AvgChipsCount, Chips(table.GetAvgStack()));
            Set(cell.MinChipsCount, Chips(empty ? 0 : table.GetMinStack()));
            // Row 1 holds _tables[0], so the highlight relies on the human's table coming first in
            // PokerTables.
            cell.Style(row, header: false, selected: row == 1);
            return cell;
        }
    }
}

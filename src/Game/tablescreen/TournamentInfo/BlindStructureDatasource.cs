using Core.Component.TableView;
using Core.Context;
using Core.I18N;
using PokerPlayObject.TableContext;
using TournamentContext;

namespace UI.PlayUI.TournamentInfo;

/// <summary>The blind levels, the one in force highlighted and scrolled to the second row.</summary>
public sealed class BlindStructureDatasource : InfoListDatasource
{
    public static readonly string[] HeaderIds =
        { "listview.blindstr.blindlevel", "listview.blindstr.bigblind", "listview.blindstr.smallblind", "listview.blindstr.ante" };

    public string CellPrefab = InfoTemplates.BlindStructureCell;

    protected override IListViewDataSource CreateDatasource(ListView listView, out int scrollRow)
    {
        var questions = ZEPQuestionSystem.Instance;
        var structure = questions.Question<BlindLevelStructure>(TournamentEventIds.BlindsStructure);
        var data = questions.Question<TournamentData>(ServiceIds.TournamentData);
        var source = new Datasource(CellPrefab, structure, data.CurrentHandNumber);
        // The level in force at the second row, below the one before it (or the header).
        scrollRow = source.CurrentLevel;
        return source;
    }

    public sealed class Datasource : IListViewDataSource
    {
        private readonly string _cellPrefab;
        private readonly BlindLevelStructure _structure;

        public Datasource(string cellPrefab, BlindLevelStructure structure, int handNumber)
        {
            _cellPrefab = cellPrefab;
            _structure = structure;
            // A structure without levels has none in force; the endless one has levels but lists none.
            CurrentLevel = structure.GetLevelsCount() > 0 ? structure.FindCurrLevel(handNumber) : -1;
        }

        /// <summary>The index of the level in force; -1 when the structure lists none.</summary>
        public int CurrentLevel { get; }

        public int GetNumberOfRows(ListView listView) => _structure.GetLevelsCount() + 1;

        public float GetHeightForRow(ListView listView, int row) => RowHeight;

        public ListViewCell GetCellForRow(ListView listView, int row)
        {
            var cell = TakeCell<BlindStructureCell>(listView, _cellPrefab);
            if (row == 0)
            {
                Set(cell.BlindLevel, ZEPI18N.GetLocale(HeaderIds[0]));
                Set(cell.BigBlindAmount, ZEPI18N.GetLocale(HeaderIds[1]));
                Set(cell.SmallBlindAmount, ZEPI18N.GetLocale(HeaderIds[2]));
                Set(cell.AnteAmount, ZEPI18N.GetLocale(HeaderIds[3]));
                cell.Style(0, header: true, selected: false);
                return cell;
            }
            var level = _structure.GetLevelAt(row - 1);
            Set(cell.BlindLevel, Number(row));
            Set(cell.BigBlindAmount, Chips(level.BigBlind));
            Set(cell.SmallBlindAmount, Chips(level.SmallBlind));
            Set(cell.AnteAmount, Chips(level.Ante));
            cell.Style(row, header: false, selected: row - 1 == CurrentLevel);
            return cell;
        }
    }
}

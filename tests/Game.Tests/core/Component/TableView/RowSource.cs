/*
 * Feeds a ListView with rows whose count and heights the tests set through public fields. A
 * request for a cell tries the list's parked ones before making a new one, so Created shows how
 * many were really needed, and CountAsked shows how often the list reloaded.
 */
using Core.Component.TableView;
using Platform;

namespace Game.Tests.Core.Component.TableView;

/// <summary>Rows of one height (or given heights); cells are taken from the parked ones first.</summary>
internal sealed class RowSource : IListViewDataSource
{
    public int Count;
    public float Height = 25f;
    /// <summary>
    /// When set, it overrides Height and needs an entry for each row the list asks about.
    /// </summary>
    public float[]? Heights;
    public bool OneOff;
    public int CountAsked;
    public readonly List<ListViewCell> Created = new();

    public int GetNumberOfRows(ListView listView)
    {
        CountAsked++;
        return Count;
    }

    public float GetHeightForRow(ListView listView, int row) => Heights?[row] ?? Height;

    public ListViewCell GetCellForRow(ListView listView, int row)
    {
        var cell = listView.GetReusableCell(nameof(RowCell));
        if (cell == null)
        {
            var go = GameObject.CreateUI("Cell", null);
            cell = OneOff ? go.AddComponent<OneOffCell>() : go.AddComponent<RowCell>();
            Created.Add(cell);
        }
        // Renamed on reuse too, since a parked cell still carries its former row;
        // ListFixture.CellRows reads the number after "Row".
        cell.GameObject.Name = "Row" + row;
        return cell;
    }
}

namespace Core.Component.TableView;

/// <summary>What a <see cref="ListView"/> shows: the rows, their heights and the cell of each.</summary>
public interface IListViewDataSource
{
    int GetNumberOfRows(ListView listView);

    /// <summary>The row's height in layout units, without the layout's spacing.</summary>
    float GetHeightForRow(ListView listView, int row);

    /// <summary>The cell that shows the row: one from <see cref="ListView.GetReusableCell"/> or a new one.</summary>
    ListViewCell GetCellForRow(ListView listView, int row);
}

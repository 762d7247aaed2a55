/*
 * Keeps cells for the rows near the view and lets two placeholders take up the height of the rest.
 * Scrolling records the new offset and marks a refresh as needed; RefreshVisibleRows then compares
 * the wanted range with the current one, hides rows at the ends, adds the missing ones and resizes
 * the placeholders. Hidden cells wait in queues by reuse identifier. Row positions come from
 * running sums of the row heights. m_visibleCells and m_visibleRowRange describe the same rows and
 * must change together.
 */
using System.Numerics;
using Platform;

namespace Core.Component.TableView;

// The row window: which rows have cells, and the placeholders that stand in for the rest.
public sealed partial class ListView
{
    private void ScrollViewValueChanged(Vector2 normalizedPosition)
    {
        float y = (1f - normalizedPosition.Y) * scrollableHeight;
        // m_scrollY keeps the last accepted offset, so small moves add up until they pass the
        // tolerance.
        if (MathF.Abs(y - m_scrollY) <= ScrollTolerance) return;
        m_scrollY = y;
        m_requiresRefresh = true;
    }

    private void SetContentHeight(float height) => Content!.SetSizeWithCurrentAnchors(RectTransform.Axis.Vertical, height);

    /// <summary>An empty list has no scroll extent and no placeholders, so no blank area is left from the last data.</summary>
    private void ShowNoRows()
    {
        m_topContentPlaceHolder!.GameObject.SetActive(false);
        m_bottomContentPlaceholder!.GameObject.SetActive(false);
        SetContentHeight(Padding.Top + Padding.Bottom);
    }

    private void SetInitialVisibleRows()
    {
        var range = CalculateCurrentVisibleRowRange();
        for (int i = 0; i < range.Count; i++) AddRow(range.First + i, atEnd: true);
        m_visibleRowRange = range;
        UpdatePaddingElements();
    }

    private void RefreshVisibleRows()
    {
        var next = CalculateCurrentVisibleRowRange();
        var old = m_visibleRowRange;
        if (old.Count == 0 || old.Last() < next.First || next.Last() < old.First)
        {
            ClearAllRows();
            SetInitialVisibleRows();
            return;
        }

        while (m_visibleRowRange.First < next.First) HideRow(last: false);
        while (m_visibleRowRange.Last() > next.Last()) HideRow(last: true);
        // Runs downwards because each cell goes straight under the top placeholder: from rows 5–9
        // to 3–7, rows 9 and 8 are hidden, then 4 and 3 are added in that order. Hiding first lets
        // the data source reuse the freed cells.
        for (int row = m_visibleRowRange.First - 1; row >= next.First; row--) AddRow(row, atEnd: false);
        for (int row = old.Last() + 1; row <= next.Last(); row++) AddRow(row, atEnd: true);
        m_visibleRowRange = next;
        UpdatePaddingElements();
    }

    private RowRange CalculateCurrentVisibleRowRange()
    {
        float padding = Padding.Top;
        float startY = Math.Max(m_scrollY - padding, 0f);
        // The part of the view still taken up by the top padding. With padding 20, scroll 5 and a
        // view of 100, 15 is taken off and the rows from 0 to 85 are looked up.
        float hiddenPadding = Math.Max(padding - m_scrollY, 0f);
        int first = FindIndexOfRowAtY(startY);
        int last = FindIndexOfRowAtY(startY + ViewHeight - hiddenPadding);
        int from = Math.Max(first - RowsKeptAbove, 0);
        return new RowRange(from, last - from + 1);
    }

    /// <summary>The lowest row whose cumulative height reaches <paramref name="y"/>; the last row when none does.</summary>
    private int FindIndexOfRowAtY(float y)
    {
        // Starting from the last row covers a y past the end. For cumulative heights 10, 30 and
        // 60, y = 30 gives row 1 and y = 31 gives row 2. With no rows the result is -1.
        int lo = 0, hi = m_rowHeights.Length - 1, found = hi;
        while (lo <= hi)
        {
            int mid = lo + ((hi - lo) >> 1);
            if (GetCumulativeRowHeight(mid) >= y)
            {
                found = mid;
                hi = mid - 1;
            }
            else lo = mid + 1;
        }
        return found;
    }

    private float GetCumulativeRowHeight(int row)
    {
        // Sums are filled on demand up to m_cleanCumulativeIndex, so a changed row height needs
        // that index moved back below its row.
        while (m_cleanCumulativeIndex < row)
        {
            int i = ++m_cleanCumulativeIndex;
            m_cumulativeRowHeights[i] = m_rowHeights[i] + (i > 0 ? m_cumulativeRowHeights[i - 1] : 0f);
        }
        return m_cumulativeRowHeights[row];
    }

    private void AddRow(int row, bool atEnd)
    {
        var cell = m_dataSource!.GetCellForRow(this, row)
            ?? throw new NullReferenceException($"The data source of the list view on '{Name}' gave no cell for row {row}.");
        cell.Transform.SetParent(Content);
        // m_rowHeights includes the gap above each row but the first; the layout adds that gap
        // itself, so it is taken off here.
        LayoutOf(cell).PreferredHeight = m_rowHeights[row] - (row > 0 ? Spacing : 0f);
        m_visibleCells[row] = cell;
        if (atEnd) cell.Transform.SetSiblingIndex(m_bottomContentPlaceholder!.Transform.GetSiblingIndex());
        else cell.Transform.SetSiblingIndex(m_topContentPlaceHolder!.Transform.GetSiblingIndex() + 1);
        onCellVisibilityChanged.Invoke(row, true);
    }

    private static LayoutElement LayoutOf(ListViewCell cell) =>
        cell.GetComponent<LayoutElement>() ?? cell.GameObject.AddComponent<LayoutElement>();

    private void HideRow(bool last)
    {
        int row = last ? m_visibleRowRange.Last() : m_visibleRowRange.First;
        // A destroyed cell is not stored, but its row still leaves the range and is announced.
        if (m_visibleCells.Remove(row, out var cell) && !cell.IsDestroyed) StoreCellForReuse(cell);
        m_visibleRowRange = last
            ? new RowRange(m_visibleRowRange.First, m_visibleRowRange.Count - 1)
            : new RowRange(m_visibleRowRange.First + 1, m_visibleRowRange.Count - 1);
        onCellVisibilityChanged.Invoke(row, false);
    }

    private void ClearAllRows()
    {
        while (m_visibleRowRange.Count > 0) HideRow(last: false);
        // Hiding rows 5–9 leaves First at 10, so the empty range is reset.
        m_visibleRowRange = new RowRange(0, 0);
    }

    private void StoreCellForReuse(ListViewCell cell)
    {
        // Out of the content at once: the layout pass runs before the frame's destroys.
        cell.Transform.SetParent(m_reusableCellContainer!.Transform);
        string id = cell.reuseIdentifier;
        if (string.IsNullOrEmpty(id))
        {
            GameObject.Destroy(cell.GameObject);
            return;
        }
        if (!m_reusableCells.TryGetValue(id, out var queue))
        {
            queue = new Queue<ListViewCell>();
            m_reusableCells.Add(id, queue);
        }
        queue.Enqueue(cell);
    }

    private void UpdatePaddingElements()
    {
        var range = m_visibleRowRange;
        // With rows of 40 and spacing 8, two skipped rows give 88; the layout adds the next 8, so
        // row 2 starts 96 below the top padding.
        float above = range.First > 0 ? GetCumulativeRowHeight(range.First - 1) : 0f;
        m_topContentPlaceHolder!.PreferredHeight = above;
        m_topContentPlaceHolder.GameObject.SetActive(above > 0f);

        var padding = Padding;
        // Spacing comes off because the layout puts its own gap between the last cell and this
        // placeholder.
        float below = ContentHeight - GetCumulativeRowHeight(range.Last()) - padding.Top - padding.Bottom - Spacing;
        m_bottomContentPlaceholder!.PreferredHeight = below;
        m_bottomContentPlaceholder.GameObject.SetActive(below > 0f);
    }
}

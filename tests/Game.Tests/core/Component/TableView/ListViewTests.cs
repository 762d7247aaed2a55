/*
 * Exercises a list view that gives cells only to rows near the view and lets two placeholders take
 * up the height of the others. ListFixture builds the scene and records visibility changes,
 * RowSource supplies counts, heights and cells, and the headless host advances the frames in which
 * the list refreshes. Unless a test says otherwise the view is 250 high and rows are 25, so ten
 * rows fill it. TakeChanges empties the record, so a check covers only what happened since the
 * previous one. The last two tests cover RowRange by itself.
 */
using Core.Component.TableView;
using Platform;

namespace Game.Tests.Core.Component.TableView;

[Collection("Engine")]
public class ListViewTests
{
    /// <summary>
    /// The window starts ten rows above the row at the view's top edge, but not before row 0, and
    /// ends with the row at its bottom edge. At scrollY 500 the row whose cumulative height reaches
    /// 500 is row 19, giving a first row of 9; the bottom edge at 750 falls on row 29, so the range
    /// holds 21 rows.
    /// </summary>
    [Fact]
    public void KeepsCellsFromTenRowsAboveTheViewToItsBottomWhileScrolling()
    {
        using var host = new HeadlessHost();
        var f = new ListFixture(new RowSource { Count = 100 });
        host.Step();

        // Row 9 is the row at y = 250: its cumulative height is exactly 250.
        Assert.Equal(new RowRange(0, 10), f.List.visibleRowRange);
        Assert.Equal(ListFixture.Span(0, 9, "+"), f.TakeChanges());
        Assert.False(f.TopPlaceholder.GameObject.ActiveSelf);
        Assert.True(f.BottomPlaceholder.GameObject.ActiveSelf);
        // Ten rows of 25 have cells, so the other 90 leave 2500 - 250 = 2250 to the placeholder.
        Assert.Equal(2250f, f.BottomPlaceholder.PreferredHeight);
        Assert.Equal(2500f, f.Content.Height);
        Assert.Equal(2250f, f.List.scrollableHeight);
        Assert.Equal(225f, f.TopOf(9));

        f.List.scrollY = 100;
        host.Step();
        Assert.Equal(new RowRange(0, 14), f.List.visibleRowRange);
        Assert.Equal(ListFixture.Span(10, 13, "+"), f.TakeChanges());

        f.List.scrollY = 500;
        host.Step();
        Assert.Equal(new RowRange(9, 21), f.List.visibleRowRange);
        // Rows leave before new ones arrive, so their cells can be reused within the same refresh.
        // Of the 14 cells made so far, 9 are parked here while 16 rows come in, so 7 more are made
        // and the total reaches 21.
        Assert.Equal(ListFixture.Span(0, 8, "-") + " " + ListFixture.Span(14, 29, "+"), f.TakeChanges());
        Assert.True(f.TopPlaceholder.GameObject.ActiveSelf);
        Assert.Equal(225f, f.TopPlaceholder.PreferredHeight);
        Assert.Equal(2500f - 750f, f.BottomPlaceholder.PreferredHeight);
        Assert.Equal(string.Join(",", Enumerable.Range(9, 21)), f.CellRows());
        // The placeholders hold every cell at its row's place in the full list.
        for (int row = 9; row <= 29; row++) Assert.Equal(25f * row, f.TopOf(row));
        // Cells that left were parked and handed out again: never more than 21 were made.
        Assert.Equal(21, f.Rows.Created.Count);

        f.List.scrollY = 2000;
        host.Step();
        Assert.Equal(new RowRange(69, 21), f.List.visibleRowRange);
        Assert.Equal(ListFixture.Span(9, 29, "-") + " " + ListFixture.Span(69, 89, "+"), f.TakeChanges());
        Assert.Equal(25f * 69, f.TopOf(69));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]   // the list view on the object before its scroll view
    public void FollowsTheScrollViewWhenItIsScrolledDirectly(bool listFirst)
    {
        using var host = new HeadlessHost();
        var f = new ListFixture(new RowSource { Count = 100 }, listFirst: listFirst);
        host.Step();

        // Normalized position 0 is the bottom of the list, which is scrollY 2250. The list must
        // pick this up from the scroll view, whichever of the two components comes first on the
        // object.
        f.Scroll.VerticalNormalizedPosition = 0f;
        host.Steps(2);

        Assert.Equal(2250f, f.List.scrollY, 2);
        Assert.Equal(new RowRange(79, 21), f.List.visibleRowRange);
        Assert.False(f.BottomPlaceholder.GameObject.ActiveSelf);
        Assert.Equal(25f * 99, f.TopOf(99));
    }

    [Fact]
    public void SpacingAndPaddingPlaceEveryCellWhereTheFullListWouldHaveIt()
    {
        using var host = new HeadlessHost();
        var f = new ListFixture(new RowSource { Count = 100, Height = 20 }, spacing: 5, paddingTop: 10, paddingBottom: 10);
        host.Step();
        // The rows take 2000, the 99 gaps between them 495, and the padding 20, making 2515.
        Assert.Equal(100 * 20 + 99 * 5 + 20, f.Content.Height);

        f.List.scrollY = 500;
        host.Step();

        var range = f.List.visibleRowRange;
        Assert.Equal(9, range.First);
        for (int row = range.First; row <= range.Last(); row++)
        {
            Assert.Equal(10f + 25f * row, f.TopOf(row), 3);
            Assert.Equal(20f, f.List.GetCellAtRow(row)!.RectTransform.Height);
        }
        // Rows 0 to 8 take 9 * 20 plus the 8 gaps between them, 220 in all. The ninth gap is left
        // out because the layout group adds it between the placeholder and row 9: 10 + 220 + 5 =
        // 235, which is row 9's place.
        Assert.Equal(9 * 20 + 8 * 5, f.TopPlaceholder.PreferredHeight);
    }

    /// <summary>
    /// Twenty rows are 500 high in a view of 250, so the view can scroll by 250 at most. Row 5
    /// starts at 5 * 25 = 125 and fits; row 19 starts at 475 and is held at 250.
    /// </summary>
    [Theory]
    [InlineData(5, 125f)]      // row 5's top edge at the top of the view
    [InlineData(19, 250f)]     // the last row: as far as the view goes
    [InlineData(50, 250f)]     // past the end: the last row
    [InlineData(-3, 0f)]       // before the start: the first row
    public void ScrollToRowPutsTheRowAtTheTopWithinTheList(int row, float expected)
    {
        using var host = new HeadlessHost();
        var f = new ListFixture(new RowSource { Count = 20 });
        host.Step();

        f.List.scrollToRow = row;
        host.Steps(2);

        Assert.Equal(expected, f.List.scrollY, 2);
        // Normalized position runs from 1 at the top to 0 at the bottom, so 125 of 250 gives 0.5.
        Assert.Equal(1f - expected / 250f, f.Scroll.VerticalNormalizedPosition, 3);
        Assert.Empty(host.LogSink.Errors);
        if (row == 5) Assert.Equal(f.List.RectTransform.WorldRect.YMax, f.List.GetCellAtRow(5)!.RectTransform.WorldRect.YMax, 2);
    }

    /// <summary>
    /// The setter clamps at once, without a step. Its upper limit is 19 * 25 = 475, the last row's
    /// top edge, and not the 250 that the view can really scroll.
    /// </summary>
    [Fact]
    public void ScrollYIsClampedToTheLastRowsTopEdge()
    {
        using var host = new HeadlessHost();
        var f = new ListFixture(new RowSource { Count = 20 });
        host.Step();

        f.List.scrollY = 10_000;
        Assert.Equal(475f, f.List.scrollY);
        f.List.scrollY = -5;
        Assert.Equal(0f, f.List.scrollY);
    }

    [Fact]
    public void AnEmptySourceIsAskedAgainEveryFrameUntilItHasRows()
    {
        using var host = new HeadlessHost();
        var rows = new RowSource { Count = 0 };
        var f = new ListFixture(rows);
        host.Steps(3);

        Assert.True(f.List.isEmpty);
        // One question per frame while the source has no rows.
        Assert.Equal(3, rows.CountAsked);
        Assert.Equal("", f.CellRows());
        Assert.False(f.TopPlaceholder.GameObject.ActiveSelf);
        Assert.False(f.BottomPlaceholder.GameObject.ActiveSelf);
        // Scrolling an empty list must neither move it nor raise an error, whether by offset or by
        // row.
        f.List.scrollY = 100;
        Assert.Equal(0f, f.List.scrollY);
        f.List.scrollToRow = 3;
        host.Step();
        Assert.Empty(host.LogSink.Errors);

        rows.Count = 5;
        host.Steps(3);
        Assert.False(f.List.isEmpty);
        // The fourth question came from the step after scrollToRow and the fifth from the first
        // step with rows. The two steps after that ask nothing, because the list is now loaded.
        Assert.Equal(5, rows.CountAsked);
        Assert.Equal("0,1,2,3,4", f.CellRows());
    }

    [Fact]
    public void ReloadToNoRowsLeavesNoBlankScrollArea()
    {
        using var host = new HeadlessHost();
        var rows = new RowSource { Count = 100 };
        var f = new ListFixture(rows);
        host.Step();

        // The source changes first, then ReloadData makes the list ask it again. Otherwise the old
        // bottom placeholder would leave 2250 of empty scroll area.
        rows.Count = 0;
        f.List.ReloadData();
        host.Step();

        Assert.True(f.List.isEmpty);
        Assert.Equal("", f.CellRows());
        Assert.Equal(0f, f.Content.Height);
        Assert.False(f.BottomPlaceholder.GameObject.ActiveSelf);
        Assert.Equal(ListFixture.Span(0, 9, "+") + " " + ListFixture.Span(0, 9, "-"), f.TakeChanges());
    }

    /// <summary>
    /// An empty reuse identifier means that a cell is destroyed on leaving instead of being parked.
    /// </summary>
    [Fact]
    public void CellsWithoutReuseIdentifierAreDestroyedWhenTheyLeave()
    {
        using var host = new HeadlessHost();
        var rows = new RowSource { Count = 100, OneOff = true };
        var f = new ListFixture(rows);
        host.Step();
        var first = f.List.GetCellAtRow(0)!;

        f.List.scrollY = 500;
        host.Step();

        Assert.True(first.GameObject.IsDestroyed);
        // The first nine cells made belong to rows 0 to 8. Row 9 is still inside the new range of
        // 9 to 29, so its cell stays.
        Assert.All(rows.Created.Take(9), c => Assert.True(c.GameObject.IsDestroyed));
        Assert.Null(f.List.GetReusableCell(""));
        Assert.Equal(10 + 20, rows.Created.Count);   // rows 0-9, then 10-29 all new
    }

    [Fact]
    public void ParkedCellsWaitInAHiddenContainerAndAreHandedOutOldestFirst()
    {
        using var host = new HeadlessHost();
        var f = new ListFixture(new RowSource { Count = 100 });
        host.Step();
        var row0 = f.List.GetCellAtRow(0)!;
        var row1 = f.List.GetCellAtRow(1)!;

        f.List.scrollY = 2000;   // nothing overlaps: rows 0-9 are parked, rows 69-89 take them first
        host.Step();
        // Parked cells come back first in, first out: row 0's cell was parked first and goes to
        // the first row that needs one.
        Assert.Same(row0, f.List.GetCellAtRow(69));
        Assert.Same(row1, f.List.GetCellAtRow(70));

        f.List.scrollY = 0;
        host.Step();
        var container = f.List.GameObject.Find("ReusableCells")!;
        Assert.False(container.ActiveSelf);
        // The jump to 2000 reused the ten parked cells and made 11 more for its 21 rows. Going
        // back to the top needs only ten, so nothing new is made and 11 stay parked.
        Assert.Equal(21, f.Rows.Created.Count);
        Assert.Null(f.List.GetReusableCell("NoSuchCell"));
        var parked = new List<ListViewCell>();
        while (f.List.GetReusableCell(nameof(RowCell)) is { } c) parked.Add(c);
        Assert.Equal(21 - 10, parked.Count);
        // Taking a cell with GetReusableCell does not move it; it remains under the hidden
        // container.
        Assert.All(parked, c => Assert.True(c.Transform.IsChildOf(container.Transform)));
    }

    [Fact]
    public void ChangedRowHeightMovesTheRowsBelowIt()
    {
        using var host = new HeadlessHost();
        var heights = Enumerable.Repeat(25f, 100).ToArray();
        var f = new ListFixture(new RowSource { Count = 100, Heights = heights });
        host.Step();

        // The notification carries only the row number, so the new height must be in the source
        // before the call.
        heights[3] = 50f;
        f.List.NotifyCellDimensionsChanged(3);
        host.Step();

        Assert.Equal(2525f, f.Content.Height);
        Assert.Equal(50f, f.List.GetCellAtRow(3)!.RectTransform.Height);
        // Three rows of 25 and one of 50 lie above row 4.
        Assert.Equal(125f, f.TopOf(4));
        Assert.Equal(new RowRange(0, 9), f.List.visibleRowRange);   // row 8 now ends at 250
        Assert.Equal(2525f - 250f, f.BottomPlaceholder.PreferredHeight);
        // Row 100 is one past the last row.
        Assert.Throws<ArgumentOutOfRangeException>(() => f.List.NotifyCellDimensionsChanged(100));
    }

    /// <summary>
    /// Without the layout group a reload gives up with an error and leaves the list empty, so it is
    /// tried again in the next frame: two steps, two errors.
    /// </summary>
    [Fact]
    public void MissingLayoutGroupIsReportedAtEveryReloadAndShowsNothing()
    {
        using var host = new HeadlessHost();
        var f = new ListFixture(new RowSource { Count = 10 }, withLayout: false);
        host.Steps(2);

        Assert.Equal(2, host.LogSink.Errors.Count(e => e == "Vertical Layout Group is null"));
        Assert.True(f.List.isEmpty);
        Assert.Equal("", f.CellRows());
    }

    /// <summary>
    /// A range of 4 from row 3 covers rows 3 to 6, both ends included.
    /// </summary>
    [Theory]
    [InlineData(3, 4, 6, true)]
    [InlineData(3, 4, 7, false)]
    [InlineData(3, 4, 2, false)]
    [InlineData(3, 1, 3, true)]
    public void RangeLastAndContains(int first, int count, int row, bool contains)
    {
        var range = new RowRange(first, count);
        Assert.Equal(first + count - 1, range.Last());
        Assert.Equal(contains, range.Contains(row));
    }

    /// <summary>
    /// For an empty range first + count - 1 would give 3, a row before the start, so Last throws
    /// instead of returning it.
    /// </summary>
    [Fact]
    public void AnEmptyRangeHasNoLast()
    {
        var e = Assert.Throws<InvalidOperationException>(() => new RowRange(4, 0).Last());
        Assert.Equal("Empty range has no to()", e.Message);
        Assert.False(new RowRange(4, 0).Contains(4));
    }
}

using System.Numerics;
using Core.Component.TableView;
using Game.Tests.Platform.UI;
using Platform;

namespace Game.Tests.Core.Component.TableView;

/// <summary>
/// A list view 200 wide and <c>viewHeight</c> high at the screen's origin: scroll view, list view, and a
/// content area hanging from the view's top edge with its vertical layout group.
/// </summary>
internal sealed class ListFixture
{
    public readonly ListView List = null!;
    public readonly ScrollRect Scroll;
    public readonly VerticalLayoutGroup? Layout;
    public readonly RectTransform Content;
    public readonly RowSource Rows;
    /// <summary>Every visibility change, as "+row" or "-row", in order.</summary>
    public readonly List<string> Changes = new();

    public ListFixture(RowSource rows, float viewHeight = 250f, float spacing = 0f, float paddingTop = 0f, float paddingBottom = 0f, bool withLayout = true,
        bool listFirst = false)
    {
        Rows = rows;
        var canvas = Ui.Canvas();
        var view = Ui.Image(canvas, "List", 0, 0, 200, viewHeight).GameObject;
        var content = GameObject.CreateUI("Content", view.Transform);
        Content = content.RectTransform!;
        Content.AnchorMin = new Vector2(0, 1);
        Content.AnchorMax = new Vector2(1, 1);
        Content.Pivot = new Vector2(0, 1);
        Content.SizeDelta = Vector2.Zero;
        if (withLayout)
        {
            Layout = content.AddComponent<VerticalLayoutGroup>();
            Layout.Spacing = spacing;
            Layout.Padding = new RectPadding(0, 0, paddingTop, paddingBottom);
        }
        if (listFirst) List = view.AddComponent<ListView>();
        Scroll = view.AddComponent<ScrollRect>(s =>
        {
            s.Content = Content;
            s.Horizontal = false;
            s.Inertia = false;
        });
        if (!listFirst) List = view.AddComponent<ListView>();
        List.onCellVisibilityChanged.AddListener((row, visible) => Changes.Add((visible ? "+" : "-") + row));
        List.dataSource = rows;
    }

    public LayoutElement TopPlaceholder => Content.Find("TopContentPlaceHolder")!.GameObject.GetComponent<LayoutElement>()!;
    public LayoutElement BottomPlaceholder => Content.Find("BottomContentPlaceHolder")!.GameObject.GetComponent<LayoutElement>()!;

    /// <summary>The rows whose cells are children of the content, in sibling order.</summary>
    public string CellRows() => string.Join(",", Content.Children
        .Select(c => c.GameObject.GetComponent<ListViewCell>())
        .Where(c => c != null)
        .Select(c => c!.Name.Substring(3)));

    /// <summary>How far the row's cell's top edge lies below the content's top edge.</summary>
    public float TopOf(int row) => Content.WorldRect.YMax - List.GetCellAtRow(row)!.RectTransform.WorldRect.YMax;

    public string TakeChanges()
    {
        var s = string.Join(" ", Changes);
        Changes.Clear();
        return s;
    }

    public static string Span(int first, int last, string sign) =>
        string.Join(" ", Enumerable.Range(first, last - first + 1).Select(r => sign + r));
}

using System.Numerics;
using Platform;

namespace Core.Component.TableView;

using Component = Platform.Component;

/// <summary>
/// A vertical list on a scroll view that keeps cell objects only for the rows from a few above the
/// view down to its bottom edge. The content area's vertical layout group stacks
/// [top placeholder, cells…, bottom placeholder]; the placeholders stand in for the rows without a
/// cell, so the content keeps its full height. Cells that leave are parked by reuse identifier.
/// </summary>
public sealed partial class ListView : Component
{
    /// <summary>Rows above the view that keep their cells, so short scrolls back up rebuild nothing.</summary>
    private const int RowsKeptAbove = 10;

    /// <summary>
    /// Round-trip noise of the scroll view's normalised position: an offset this close to the one
    /// we set ourselves is that same offset and must not move the row window.
    /// </summary>
    private const float ScrollTolerance = 0.01f;

    private IListViewDataSource? m_dataSource;
    private bool m_requiresReload;
    private bool m_requireScroll;
    private int m_scrollToRow;
    private bool m_requiresRefresh;

    private ScrollRect? m_scrollRect;
    private VerticalLayoutGroup? m_verticalLayoutGroup;
    private LayoutElement? m_topContentPlaceHolder;
    private LayoutElement? m_bottomContentPlaceholder;

    private float[] m_rowHeights = Array.Empty<float>();
    private float[] m_cumulativeRowHeights = Array.Empty<float>();
    private int m_cleanCumulativeIndex = -1;

    private readonly Dictionary<int, ListViewCell> m_visibleCells = new();
    private RowRange m_visibleRowRange;

    private GameObject? m_reusableCellContainer;
    private readonly Dictionary<string, Queue<ListViewCell>> m_reusableCells = new(StringComparer.Ordinal);

    private float m_scrollY;
    private bool m_isEmpty = true;

    private readonly Action<Vector2> _onScrollPositionChanged;
    private bool _listening;

    public ListView() => _onScrollPositionChanged = ScrollViewValueChanged;

    public CellVisibilityChangeEvent onCellVisibilityChanged { get; } = new();

    /// <summary>Setting it reloads the list at the next frame.</summary>
    public IListViewDataSource? dataSource
    {
        get => m_dataSource;
        set
        {
            m_dataSource = value;
            m_requiresReload = true;
        }
    }

    /// <summary>Setting it scrolls, at the next frame, so that the row's top edge is at the top of the view.</summary>
    public int scrollToRow
    {
        get => m_scrollToRow;
        set
        {
            m_scrollToRow = value;
            m_requireScroll = true;
        }
    }

    /// <summary>Offset of the view from the top of the content, in layout units; ignored while the list is empty.</summary>
    public float scrollY
    {
        get => m_scrollY;
        set
        {
            if (m_isEmpty || float.IsNaN(value) || m_scrollRect == null) return;
            float max = GetScrollYForRow(m_rowHeights.Length - 1, true);
            value = Math.Max(0f, Math.Min(value, max));
            if (value == m_scrollY) return;
            m_scrollY = value;
            m_requiresRefresh = true;
            float scrollable = scrollableHeight;
            m_scrollRect.VerticalNormalizedPosition = scrollable > 0f ? 1f - value / scrollable : 1f;
        }
    }

    public float scrollableHeight => ContentHeight - ViewHeight;

    public RowRange visibleRowRange => m_visibleRowRange;

    /// <summary>The data source reported no rows at the last reload (and before the first).</summary>
    public bool isEmpty => m_isEmpty;

    private RectTransform? Content => m_scrollRect?.Content;

    private float ContentHeight => Content?.Height ?? 0f;

    private float ViewHeight => m_scrollRect == null ? RectTransform.Height : (m_scrollRect.Viewport ?? m_scrollRect.RectTransform).Height;

    private float Spacing => m_verticalLayoutGroup?.Spacing ?? 0f;

    private RectPadding Padding => m_verticalLayoutGroup?.Padding ?? NoPadding;

    private static readonly RectPadding NoPadding = new();

    protected override void Awake() => SetUp();

    protected override void OnEnable()
    {
        SetUp();
        Listen(true);
    }

    protected override void OnDisable() => Listen(false);

    private void Listen(bool on)
    {
        if (m_scrollRect == null || on == _listening) return;
        if (on) m_scrollRect.OnValueChanged.AddListener(_onScrollPositionChanged);
        else m_scrollRect.OnValueChanged.RemoveListener(_onScrollPositionChanged);
        _listening = on;
    }

    protected override void Update()
    {
        if (m_requiresReload) ReloadData();
        if (m_requireScroll)
        {
            m_requireScroll = false;
            if (!m_isEmpty) scrollY = GetScrollYForRow(Math.Clamp(m_scrollToRow, 0, m_rowHeights.Length - 1), true);
        }
    }

    protected override void LateUpdate()
    {
        if (!m_requiresRefresh) return;
        m_requiresRefresh = false;
        if (!m_isEmpty) RefreshVisibleRows();
    }

    /// <summary>Asks the data source for every row again and rebuilds the cells around the current offset.</summary>
    public void ReloadData()
    {
        // The scroll view may have been added after this component.
        SetUp();
        if (IsActiveAndEnabled) Listen(true);
        if (Content == null)
        {
            if (GameObject.ActiveInHierarchy) Log.Error($"ListView on '{Name}' has no scroll view with a content area");
            return;
        }
        m_verticalLayoutGroup ??= GetComponentInChildren<VerticalLayoutGroup>(includeInactive: true);
        if (m_verticalLayoutGroup == null)
        {
            if (GameObject.ActiveInHierarchy) Log.Error("Vertical Layout Group is null");
            return;
        }

        int rows = m_dataSource == null ? 0 : Math.Max(0, m_dataSource.GetNumberOfRows(this));
        m_rowHeights = rows == 0 ? Array.Empty<float>() : new float[rows];
        m_isEmpty = rows == 0;
        ClearAllRows();
        if (m_isEmpty)
        {
            // The reload request stays set: the row count is asked again next frame.
            ShowNoRows();
            return;
        }

        m_cumulativeRowHeights = new float[rows];
        m_cleanCumulativeIndex = -1;
        float spacing = Spacing;
        for (int i = 0; i < rows; i++)
            m_rowHeights[i] = m_dataSource!.GetHeightForRow(this, i) + (i > 0 ? spacing : 0f);

        SetContentHeight(GetCumulativeRowHeight(rows - 1) + Padding.Top + Padding.Bottom);
        ClearAllRows();
        SetInitialVisibleRows();
        m_requiresReload = false;
    }

    /// <summary>Takes the oldest parked cell of the identifier; null when none is parked.</summary>
    public ListViewCell? GetReusableCell(string reuseIdentifier)
    {
        if (string.IsNullOrEmpty(reuseIdentifier) || !m_reusableCells.TryGetValue(reuseIdentifier, out var queue)) return null;
        while (queue.Count > 0)
        {
            var cell = queue.Dequeue();
            if (!cell.IsDestroyed) return cell;
        }
        return null;
    }

    public ListViewCell? GetCellAtRow(int row) => m_visibleCells.TryGetValue(row, out var cell) ? cell : null;

    /// <summary>Asks the data source for the row's height again and resizes the content by the change.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The row is not in the list.</exception>
    public void NotifyCellDimensionsChanged(int row)
    {
        if (row < 0 || row >= m_rowHeights.Length || m_dataSource == null)
            throw new ArgumentOutOfRangeException(nameof(row), row, "The list has no such row.");
        float oldHeight = m_rowHeights[row];
        float spacing = row > 0 ? Spacing : 0f;
        m_rowHeights[row] = m_dataSource.GetHeightForRow(this, row) + spacing;
        m_cleanCumulativeIndex = Math.Min(m_cleanCumulativeIndex, row - 1);
        if (m_visibleCells.TryGetValue(row, out var cell)) LayoutOf(cell).PreferredHeight = m_rowHeights[row] - spacing;
        SetContentHeight(ContentHeight + m_rowHeights[row] - oldHeight);
        m_requiresRefresh = true;
    }

    /// <summary>The row's bottom edge in content coordinates, or its top edge when <paramref name="above"/>.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The row is not in the list.</exception>
    public float GetScrollYForRow(int row, bool above)
    {
        if (row < 0 || row >= m_rowHeights.Length)
            throw new ArgumentOutOfRangeException(nameof(row), row, "The list has no such row.");
        float y = GetCumulativeRowHeight(row) + Padding.Top;
        if (above) y -= m_rowHeights[row];
        return y;
    }

    // ---------- set-up ----------

    private void SetUp()
    {
        m_scrollRect ??= GetComponent<ScrollRect>();
        m_verticalLayoutGroup ??= GetComponentInChildren<VerticalLayoutGroup>(includeInactive: true);
        var content = Content;
        if (m_topContentPlaceHolder != null || content == null) return;

        m_topContentPlaceHolder = CreatePlaceholder("TopContentPlaceHolder", content);
        m_topContentPlaceHolder.Transform.SetAsFirstSibling();
        m_bottomContentPlaceholder = CreatePlaceholder("BottomContentPlaceHolder", content);

        m_reusableCellContainer = GameObject.CreateUI("ReusableCells", Transform);
        m_reusableCellContainer.SetActive(false);
    }

    private static LayoutElement CreatePlaceholder(string name, RectTransform content)
    {
        var go = GameObject.CreateUI(name, content);
        go.RectTransform!.SizeDelta = Vector2.Zero;
        return go.AddComponent<LayoutElement>();
    }
}

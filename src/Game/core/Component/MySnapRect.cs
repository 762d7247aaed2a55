using System.Numerics;
using Platform;

namespace Core.Component;

/// <summary>
/// A paging scroll view: the content's children are laid out as pages one view wide (or high), and
/// a drag settles on a whole page. A quick swipe turns one page; anything else goes to the nearest.
/// Moves on game time; only the swipe is timed on unscaled time. Sits beside the scroll view, whose
/// content and pages are anchored at their parent's centre.
/// </summary>
public sealed class MySnapRect : Platform.Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>Squared distance from the target page at which the glide lands on it.</summary>
    private const float ArrivalDistanceSquared = 0.25f;

    public int StartingPage;
    /// <summary>Longest drag, in unscaled seconds, that still counts as a swipe.</summary>
    public float FastSwipeThresholdTime = 0.3f;
    /// <summary>Shortest drag that counts as a swipe.</summary>
    public int FastSwipeThresholdDistance = 100;
    /// <summary>Share of the remaining way covered per second of the glide to a page.</summary>
    public float DecelerationRate = 10f;
    public GameObject? PrevButton;
    public GameObject? NextButton;
    public Sprite? UnselectedPage;
    public Sprite? SelectedPage;
    /// <summary>Parent of one icon per page; shown only when both sprites are set and the counts match.</summary>
    public GameObject? PageSelectionIcons;

    /// <summary>Raised with the page a move goes to.</summary>
    public event Action<int>? PageChangeHandler;

    private ScrollRect? _scrollRectComponent;
    private RectTransform? _scrollRectRect;
    private RectTransform? _container;
    private bool _horizontal;
    private int _pageCount;
    private int _currentPage;
    private readonly List<Vector2> _pagePositions = new();
    private bool _isMoving;
    private Vector2 _moveTo;
    private bool _dragging;
    private float _timeStamp;
    private Vector2 _startPosition;
    private int _fastSwipeThresholdMaxLimit;
    private bool _showPageSelection;
    private int _previousPageSelectionIndex = -1;
    private readonly List<Image?> _pageSelectionImages = new();

    public int CurrentPage => _currentPage;
    public int PageCount => _pageCount;
    public bool IsMoving => _isMoving;

    protected override void Start()
    {
        _scrollRectComponent = GetComponent<ScrollRect>();
        if (_scrollRectComponent?.Content == null)
        {
            Log.Warning($"MySnapRect on '{Name}' needs a scroll view with a content area.");
            _scrollRectComponent = null;
            return;
        }
        _scrollRectRect = _scrollRectComponent.RectTransform;
        _container = _scrollRectComponent.Content;
        _pageCount = _container.ChildCount;
        _horizontal = _scrollRectComponent.Horizontal || !_scrollRectComponent.Vertical;
        _isMoving = false;

        SetPagePositions();
        InitPageSelection();
        SetPage(StartingPage);

        NextButton?.GetComponent<Button>()?.OnClick.AddListener(NextScreen);
        PrevButton?.GetComponent<Button>()?.OnClick.AddListener(PreviousScreen);
    }

    protected override void Update()
    {
        if (!_isMoving || _container == null) return;
        float t = Math.Min(DecelerationRate * Time.DeltaTime, 1f);
        var position = Vector2.Lerp(_container.AnchoredPosition, _moveTo, t);
        _container.AnchoredPosition = position;
        if (Vector2.DistanceSquared(position, _moveTo) < ArrivalDistanceSquared)
        {
            _container.AnchoredPosition = _moveTo;
            _isMoving = false;
            _scrollRectComponent!.Velocity = Vector2.Zero;
        }
        if (_showPageSelection) SetPageSelection(GetNearestPage());
    }

    /// <summary>Shows the page at once (clamped to the pages there are).</summary>
    public void SetPage(int page)
    {
        if (_container == null) return;
        // A jump ends a glide in progress, which would otherwise carry on to the old page.
        _isMoving = false;
        if (_pageCount > 0)
        {
            page = Math.Clamp(page, 0, _pageCount - 1);
            _container.AnchoredPosition = _pagePositions[page];
            _currentPage = page;
            SetPageSelection(page);
        }
        SetPrevNextButtons();
    }

    /// <summary>Glides to the page (clamped to the pages there are) and announces it.</summary>
    public void MoveToPage(int page)
    {
        if (_container == null || _pageCount == 0) return;
        page = Math.Clamp(page, 0, _pageCount - 1);
        _currentPage = page;
        _moveTo = _pagePositions[page];
        _isMoving = true;
        // The view's own inertia would push against the glide for seconds.
        _scrollRectComponent!.StopMovement();
        PageChangeHandler?.Invoke(page);
        SetPrevNextButtons();
    }

    public void NextScreen() => MoveToPage(_currentPage + 1);

    public void PreviousScreen() => MoveToPage(_currentPage - 1);

    void IBeginDragHandler.OnBeginDrag(PointerEventData eventData)
    {
        _dragging = false;
        _isMoving = false;
    }

    void IDragHandler.OnDrag(PointerEventData eventData)
    {
        if (_container == null) return;
        if (!_dragging)
        {
            _dragging = true;
            _timeStamp = Time.UnscaledTime;
            _startPosition = _container.AnchoredPosition;
        }
        else if (_showPageSelection)
        {
            SetPageSelection(GetNearestPage());
        }
    }

    void IEndDragHandler.OnEndDrag(PointerEventData eventData)
    {
        if (_container == null) return;
        int target = GetNearestPage();
        if (_dragging)
        {
            var current = _container.AnchoredPosition;
            float difference = _horizontal ? _startPosition.X - current.X : current.Y - _startPosition.Y;
            float distance = MathF.Abs(difference);
            if (Time.UnscaledTime - _timeStamp < FastSwipeThresholdTime && distance > FastSwipeThresholdDistance
                && distance < _fastSwipeThresholdMaxLimit)
                target = difference > 0 ? _currentPage + 1 : _currentPage - 1;
        }
        _dragging = false;
        MoveToPage(target);
    }

    private void SetPagePositions()
    {
        var rect = _scrollRectRect!;
        int pageSize = (int)(_horizontal ? rect.Width : rect.Height);
        int length = pageSize * _pageCount;
        _fastSwipeThresholdMaxLimit = pageSize;

        var container = _container!;
        container.SizeDelta = _horizontal ? new Vector2(length, 0) : new Vector2(0, length);
        container.AnchoredPosition = _horizontal ? new Vector2(length / 2, 0) : new Vector2(0, length / 2);

        _pagePositions.Clear();
        for (int i = 0; i < _pageCount; i++)
        {
            var position = _horizontal
                ? new Vector2(pageSize / 2 - length / 2 + i * pageSize, 0)
                : new Vector2(0, length / 2 - pageSize / 2 - i * pageSize);
            if (container.GetChild(i) is RectTransform page) page.AnchoredPosition = position;
            _pagePositions.Add(-position);
        }
    }

    private void InitPageSelection()
    {
        _previousPageSelectionIndex = -1;
        _pageSelectionImages.Clear();
        _showPageSelection = UnselectedPage != null && SelectedPage != null && PageSelectionIcons != null;
        if (!_showPageSelection) return;

        var icons = PageSelectionIcons!.Transform;
        if (icons.ChildCount != _pageCount)
        {
            Log.Warning($"MySnapRect on '{Name}' has {icons.ChildCount} page icons for {_pageCount} pages; no page selection is shown.");
            _showPageSelection = false;
            return;
        }
        for (int i = 0; i < icons.ChildCount; i++)
        {
            var icon = icons.GetChild(i).GameObject;
            var image = icon.GetComponent<Image>();
            if (image == null) Log.Warning("Page selection icon at position " + i + " is missing Image component");
            _pageSelectionImages.Add(image);
            int page = i;
            var button = icon.GetComponent<Button>() ?? icon.AddComponent<Button>();
            button.OnClick.AddListener(() => MoveToPage(page));
        }
    }

    private void SetPrevNextButtons()
    {
        if (PrevButton == null || NextButton == null) return;
        var prev = PrevButton.GetComponent<Button>();
        var next = NextButton.GetComponent<Button>();
        if (prev != null) prev.Interactable = _currentPage != 0;
        if (next != null) next.Interactable = _currentPage <= _pageCount - 2;
    }

    /// <summary>The page whose position is closest to the content's; the first of equals.</summary>
    private int GetNearestPage()
    {
        if (_pagePositions.Count == 0 || _container == null) return _currentPage;
        var position = _container.AnchoredPosition;
        int nearest = 0;
        float best = float.MaxValue;
        for (int i = 0; i < _pagePositions.Count; i++)
        {
            float d = Vector2.DistanceSquared(position, _pagePositions[i]);
            if (d < best)
            {
                best = d;
                nearest = i;
            }
        }
        return nearest;
    }

    private void SetPageSelection(int page)
    {
        if (!_showPageSelection || _previousPageSelectionIndex == page) return;
        if (page < 0 || page >= _pageSelectionImages.Count) return;
        if (_previousPageSelectionIndex >= 0 && _pageSelectionImages[_previousPageSelectionIndex] is { } previous)
        {
            previous.Sprite = UnselectedPage;
            previous.SetNativeSize();
        }
        if (_pageSelectionImages[page] is { } selected)
        {
            selected.Sprite = SelectedPage;
            selected.SetNativeSize();
        }
        _previousPageSelectionIndex = page;
    }
}

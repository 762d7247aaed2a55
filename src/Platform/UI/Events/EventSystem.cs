using System.Numerics;

namespace Platform;

/// <summary>
/// Turns the pointer into UI events, once per frame in the input phase. A press goes to the topmost
/// raycast target under the pointer (what is drawn on top; masks and canvas groups respected) and from
/// there up to the nearest object with a handler: down, up and click (press and release over the same
/// object). A press that moves past <see cref="DragThreshold"/> becomes a drag of the nearest object with
/// an <see cref="IDragHandler"/> (a scroll view) and cancels the press below it. The wheel goes to the
/// nearest <see cref="IScrollHandler"/>. One object at a time is selected (a focused text field); a press
/// anywhere else deselects it. Every handler on the chosen object hears the event.
/// </summary>
public static class EventSystem
{
    /// <summary>Pointer travel, in virtual pixels, before a press turns into a drag.</summary>
    public const float DragThreshold = 10f;

    private static readonly PointerEventData Data = new();
    private static readonly List<UIEntry> Entries = new();
    private static GameObject? _selected;
    private static bool _pressing;
    private static Selectable? _hovered;

    /// <summary>The selected object (the focused text field), if it is still alive and active.</summary>
    public static GameObject? CurrentSelected => IsAlive(_selected) ? _selected : null;

    /// <summary>The current press: what it went to, the drag it became. For reading only.</summary>
    public static PointerEventData Pointer => Data;

    /// <summary>The object of the topmost raycast target at <paramref name="screen"/>, or null when the pointer would reach the world.</summary>
    public static GameObject? Raycast(Vector2 screen)
    {
        UIWalker.Collect(Entries);
        GameObject? hit = null;
        for (int i = Entries.Count - 1; i >= 0; i--)
        {
            if (!Entries[i].Hits(screen)) continue;
            hit = Entries[i].Graphic.GameObject;
            break;
        }
        Entries.Clear();
        return hit;
    }

    public static bool IsPointerOverUI() => Raycast(Input.PointerPosition) != null;

    /// <summary>Makes <paramref name="go"/> the selected object; the old one hears deselect first.</summary>
    public static void SetSelected(GameObject? go)
    {
        if (go == _selected) return;
        var old = _selected;
        _selected = go;
        if (old != null && !old.IsDestroyed) Execute<IDeselectHandler>(old, static (h, d) => h.OnDeselect(d));
        if (go != null && _selected == go) Execute<ISelectHandler>(go, static (h, d) => h.OnSelect(d));
    }

    internal static void Process()
    {
        var pos = Input.PointerPosition;
        Data.Position = pos;
        Data.Delta = Input.PointerDelta;
        Data.Button = 0;
        bool down = Input.GetMouseButtonDown(0);
        bool up = Input.GetMouseButtonUp(0);
        float wheel = Input.ScrollDelta;

        // The pointer is looked up only when something changed, so a still mouse costs nothing a frame.
        bool look = down || up || wheel != 0f || Data.Delta != Vector2.Zero || (_hovered != null && !_hovered.IsActiveAndEnabled);
        GameObject? hit = look ? Raycast(pos) : null;
        if (down || up || wheel != 0f) Data.PointerEnter = hit;
        if (look) Hover(hit);

        if (down) Press(hit, pos);
        else if (_pressing && Input.GetMouseButton(0)) Move(pos);
        if (up && _pressing) Release(hit);

        if (wheel != 0f && FindHandler<IScrollHandler>(hit) is { } scroller)
        {
            Data.ScrollDelta = new Vector2(0f, wheel);
            Execute<IScrollHandler>(scroller, static (h, d) => h.OnScroll(d));
            Data.ScrollDelta = Vector2.Zero;
        }

        if (_selected != null && !IsAlive(_selected)) _selected = null;
        if (_selected != null) Execute<IUpdateSelectedHandler>(_selected, static (h, d) => h.OnUpdateSelected(d));
    }

    /// <summary>The widget under the pointer shows its hover look; the one it left, its normal look.</summary>
    private static void Hover(GameObject? hit)
    {
        var over = FindHandler<Selectable>(hit) is { } go ? go.GetComponent<Selectable>() : null;
        if (over != null && !over.AcceptsPointer) over = null;
        if (ReferenceEquals(over, _hovered)) return;
        if (_hovered != null) _hovered.IsHovered = false;
        _hovered = over;
        if (over != null) over.IsHovered = true;
    }

    private static void Press(GameObject? hit, Vector2 pos)
    {
        _pressing = true;
        Data.PressPosition = pos;
        Data.Dragging = false;
        Data.UseDragThreshold = true;
        Data.EligibleForClick = true;

        if (FindHandler<ISelectHandler>(hit) != _selected) SetSelected(null);

        var pressed = FindHandler<IPointerDownHandler>(hit);
        if (pressed != null) Execute<IPointerDownHandler>(pressed, static (h, d) => h.OnPointerDown(d));
        else pressed = FindHandler<IPointerClickHandler>(hit);
        Data.PointerPress = pressed;

        Data.PointerDrag = FindHandler<IDragHandler>(hit);
        if (Data.PointerDrag != null)
            Execute<IInitializePotentialDragHandler>(Data.PointerDrag, static (h, d) => h.OnInitializePotentialDrag(d));
    }

    private static void Move(Vector2 pos)
    {
        var drag = Data.PointerDrag;
        if (drag == null) return;
        if (!IsAlive(drag)) { Data.PointerDrag = null; Data.Dragging = false; return; }
        if (!Data.Dragging)
        {
            if (Data.UseDragThreshold && (pos - Data.PressPosition).LengthSquared() < DragThreshold * DragThreshold) return;
            Data.Dragging = true;
            Execute<IBeginDragHandler>(drag, static (h, d) => h.OnBeginDrag(d));
            // The press below a drag (a button inside a scroll view) is cancelled: no click on release.
            if (Data.PointerPress != null && Data.PointerPress != drag)
            {
                Execute<IPointerUpHandler>(Data.PointerPress, static (h, d) => h.OnPointerUp(d));
                Data.PointerPress = null;
                Data.EligibleForClick = false;
            }
            Execute<IDragHandler>(drag, static (h, d) => h.OnDrag(d));
        }
        else if (Data.Delta != Vector2.Zero)
        {
            Execute<IDragHandler>(drag, static (h, d) => h.OnDrag(d));
        }
    }

    private static void Release(GameObject? hit)
    {
        var pressed = Data.PointerPress;
        if (pressed != null)
        {
            Execute<IPointerUpHandler>(pressed, static (h, d) => h.OnPointerUp(d));
            if (Data.EligibleForClick && FindHandler<IPointerClickHandler>(hit) == pressed)
                Execute<IPointerClickHandler>(pressed, static (h, d) => h.OnPointerClick(d));
        }
        if (Data.PointerDrag != null && Data.Dragging)
            Execute<IEndDragHandler>(Data.PointerDrag, static (h, d) => h.OnEndDrag(d));
        Data.PointerPress = null;
        Data.PointerDrag = null;
        Data.Dragging = false;
        Data.EligibleForClick = false;
        _pressing = false;
    }

    private static bool IsAlive(GameObject? go) => go != null && !go.IsDestroyed && go.ActiveInHierarchy;

    private static GameObject? FindHandler<T>(GameObject? from) where T : class
    {
        for (var go = from; go != null; go = go.Parent)
        {
            var comps = go.Components;
            for (int i = 0; i < comps.Count; i++)
                if (comps[i] is T && comps[i].IsActiveAndEnabled) return go;
        }
        return null;
    }

    private static void Execute<T>(GameObject go, Action<T, PointerEventData> call) where T : class
    {
        if (go.IsDestroyed) return;
        var comps = go.Components;
        for (int i = 0, n = comps.Count; i < n && i < comps.Count; i++)
        {
            var c = comps[i];
            if (c is not T handler || !c.IsActiveAndEnabled) continue;
            try { call(handler, Data); }
            catch (Exception e) { Log.Exception(e, $"{typeof(T).Name} of {c.GetType().Name} on '{go.Name}'"); }
        }
    }

    internal static void Reset()
    {
        Data.Clear();
        Data.Position = Data.PressPosition = Vector2.Zero;
        _selected = null;
        _pressing = false;
        _hovered = null;
        Entries.Clear();
    }
}

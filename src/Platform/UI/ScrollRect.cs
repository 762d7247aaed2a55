using System.Numerics;

namespace Platform;

/// <summary>
/// A scroll view: dragging (or the wheel) moves <see cref="Content"/> inside <see cref="Viewport"/>; let go,
/// it glides on with <see cref="Velocity"/> slowing by <see cref="DecelerationRate"/> per second. Positions are
/// world (screen) pixels; the motion runs in LateUpdate on unscaled time, so it also works on a paused game.
/// Normalised positions: horizontal 0 = left edge shown, vertical 1 = top shown.
/// Other components on this object that implement the drag handlers hear the same drags.
/// </summary>
public sealed class ScrollRect : Component, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private Vector2 _pointerStart, _contentStart;
    private Vector2 _prevContentPos;
    private Rect _prevContent, _prevView;
    private bool _hasPrev;

    public RectTransform? Content { get; set; }
    /// <summary>The visible window; the scroll view's own rectangle when not set.</summary>
    public RectTransform? Viewport { get; set; }
    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;
    public ScrollMovementType MovementType { get; set; } = ScrollMovementType.Clamped;
    /// <summary>Seconds an elastic view takes to spring back.</summary>
    public float Elasticity { get; set; } = 0.1f;
    public bool Inertia { get; set; } = true;
    /// <summary>Fraction of the velocity left after one second of gliding.</summary>
    public float DecelerationRate { get; set; } = 0.135f;
    /// <summary>Pixels per wheel notch.</summary>
    public float ScrollSensitivity { get; set; } = 60f;
    /// <summary>Pixels per second the content glides at after a drag.</summary>
    public Vector2 Velocity { get; set; }
    public bool IsDragging { get; private set; }

    /// <summary>Raised in LateUpdate with the normalised position whenever the content or the view moved or resized.</summary>
    public UIEvent<Vector2> OnValueChanged { get; } = new();

    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set { SetNormalized(0, value.X); SetNormalized(1, value.Y); }
    }

    public float HorizontalNormalizedPosition { get => GetNormalized(0); set => SetNormalized(0, value); }
    public float VerticalNormalizedPosition { get => GetNormalized(1); set => SetNormalized(1, value); }

    public void StopMovement() => Velocity = Vector2.Zero;

    private RectTransform ViewRect => Viewport ?? RectTransform;

    /// <summary>The view and the content's rectangle, the content grown to the view's size (about its pivot) when smaller.</summary>
    private void Bounds(out Rect view, out Rect content)
    {
        view = ViewRect.WorldRect;
        content = Content!.WorldRect;
        var pivot = Content.Pivot;
        if (content.Width < view.Width)
        {
            content.X -= (view.Width - content.Width) * pivot.X;
            content.Width = view.Width;
        }
        if (content.Height < view.Height)
        {
            content.Y -= (view.Height - content.Height) * pivot.Y;
            content.Height = view.Height;
        }
    }

    private float GetNormalized(int axis)
    {
        if (Content == null) return axis == 0 ? 0f : 1f;
        Bounds(out var view, out var content);
        float hidden = axis == 0 ? content.Width - view.Width : content.Height - view.Height;
        // Content that fits shows its start: the left edge, or the top.
        if (hidden <= 0.001f) return axis == 0 ? 0f : 1f;
        return axis == 0 ? (view.X - content.X) / hidden : (view.Y - content.Y) / hidden;
    }

    private void SetNormalized(int axis, float value)
    {
        if (Content == null) return;
        Bounds(out var view, out var content);
        float hidden = axis == 0 ? content.Width - view.Width : content.Height - view.Height;
        float wantedMin = (axis == 0 ? view.X : view.Y) - value * hidden;
        float delta = wantedMin - (axis == 0 ? content.X : content.Y);
        if (MathF.Abs(delta) <= 0.01f) return;
        MoveContent(axis == 0 ? new Vector2(delta, 0) : new Vector2(0, delta), ignoreAxes: true);
        var v = Velocity;
        if (axis == 0) v.X = 0; else v.Y = 0;
        Velocity = v;
    }

    private Vector2 ContentPosition
    {
        get
        {
            var p = Content!.Position;
            return new Vector2(p.X, p.Y);
        }
    }

    private void MoveContent(Vector2 delta, bool ignoreAxes = false)
    {
        if (!ignoreAxes)
        {
            if (!Horizontal) delta.X = 0;
            if (!Vertical) delta.Y = 0;
        }
        if (delta == Vector2.Zero) return;
        Content!.Position += new Vector3(delta, 0);
    }

    /// <summary>How far the content, moved by <paramref name="delta"/>, would have to move back to stay within the edges.</summary>
    private Vector2 EdgeOffset(Vector2 delta)
    {
        if (MovementType == ScrollMovementType.Unrestricted) return Vector2.Zero;
        Bounds(out var view, out var content);
        var offset = Vector2.Zero;
        if (Horizontal) offset.X = AxisOffset(content.X + delta.X, content.XMax + delta.X, view.X, view.XMax);
        if (Vertical) offset.Y = AxisOffset(content.Y + delta.Y, content.YMax + delta.Y, view.Y, view.YMax);
        return offset;
    }

    private static float AxisOffset(float min, float max, float viewMin, float viewMax)
    {
        float minOffset = viewMin - min;
        float maxOffset = viewMax - max;
        if (minOffset < -0.001f) return minOffset;
        if (maxOffset > 0.001f) return maxOffset;
        return 0f;
    }

    private static float RubberDelta(float overStretching, float viewSize) =>
        (1f - 1f / (MathF.Abs(overStretching) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(overStretching);

    protected internal override void OnEnable() => _hasPrev = false;

    protected internal override void OnDisable()
    {
        IsDragging = false;
        Velocity = Vector2.Zero;
    }

    void IInitializePotentialDragHandler.OnInitializePotentialDrag(PointerEventData eventData) => Velocity = Vector2.Zero;

    void IBeginDragHandler.OnBeginDrag(PointerEventData eventData)
    {
        if (Content == null) return;
        // From the press, not from where the threshold was crossed, so the content follows the finger exactly.
        _pointerStart = eventData.PressPosition;
        _contentStart = ContentPosition;
        IsDragging = true;
    }

    void IDragHandler.OnDrag(PointerEventData eventData)
    {
        if (!IsDragging || Content == null) return;
        var target = _contentStart + (eventData.Position - _pointerStart);
        var current = ContentPosition;
        var offset = EdgeOffset(target - current);
        target += offset;
        if (MovementType == ScrollMovementType.Elastic)
        {
            Bounds(out var view, out _);
            if (offset.X != 0) target.X -= RubberDelta(offset.X, view.Width);
            if (offset.Y != 0) target.Y -= RubberDelta(offset.Y, view.Height);
        }
        MoveContent(target - current);
    }

    void IEndDragHandler.OnEndDrag(PointerEventData eventData) => IsDragging = false;

    void IScrollHandler.OnScroll(PointerEventData eventData)
    {
        if (Content == null) return;
        // Wheel away from the user brings earlier (upper, or left) content into view.
        var delta = new Vector2(eventData.ScrollDelta.X, -eventData.ScrollDelta.Y);
        if (Vertical && !Horizontal)
        {
            if (MathF.Abs(delta.X) > MathF.Abs(delta.Y)) delta.Y = delta.X;
            delta.X = 0;
        }
        else if (Horizontal && !Vertical)
        {
            if (MathF.Abs(delta.Y) > MathF.Abs(delta.X)) delta.X = delta.Y;
            delta.Y = 0;
        }
        delta *= ScrollSensitivity;
        if (MovementType == ScrollMovementType.Clamped) delta += EdgeOffset(delta);
        MoveContent(delta);
    }

    protected internal override void LateUpdate()
    {
        if (Content == null) return;
        float dt = Time.UnscaledDeltaTime;
        var offset = EdgeOffset(Vector2.Zero);
        if (dt > 0f)
        {
            if (!IsDragging && (offset != Vector2.Zero || Velocity != Vector2.Zero)) Glide(offset, dt);
            if (IsDragging && Inertia)
            {
                var moved = (ContentPosition - _prevContentPos) / dt;
                Velocity = Vector2.Lerp(Velocity, moved, Math.Min(1f, dt * 10f));
            }
        }

        Bounds(out var view, out var content);
        var pos = ContentPosition;
        bool changed = !_hasPrev || view != _prevView || content != _prevContent || pos != _prevContentPos;
        _prevView = view;
        _prevContent = content;
        _prevContentPos = pos;
        if (changed && _hasPrev) OnValueChanged.Invoke(NormalizedPosition);
        _hasPrev = true;
    }

    private void Glide(Vector2 offset, float dt)
    {
        var start = ContentPosition;
        var position = start;
        var velocity = Velocity;
        for (int axis = 0; axis < 2; axis++)
        {
            float o = axis == 0 ? offset.X : offset.Y;
            float p = axis == 0 ? position.X : position.Y;
            float v = axis == 0 ? velocity.X : velocity.Y;
            if (MovementType == ScrollMovementType.Elastic && o != 0)
            {
                p = SmoothDamp(p, p + o, ref v, Elasticity, dt);
                if (MathF.Abs(v) < 1f) v = 0f;
            }
            else if (Inertia)
            {
                v *= MathF.Pow(DecelerationRate, dt);
                if (MathF.Abs(v) < 1f) v = 0f;
                p += v * dt;
            }
            else v = 0f;
            if (axis == 0) { position.X = p; velocity.X = v; } else { position.Y = p; velocity.Y = v; }
        }
        if (MovementType == ScrollMovementType.Clamped)
        {
            var back = EdgeOffset(position - start);
            position += back;
            // Gliding into an edge stops there.
            if (back.X != 0) velocity.X = 0;
            if (back.Y != 0) velocity.Y = 0;
        }
        if (!Horizontal) velocity.X = 0;
        if (!Vertical) velocity.Y = 0;
        Velocity = velocity;
        MoveContent(position - start);
    }

    private static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        smoothTime = Math.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * dt;
        float exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        float output = target + (change + temp) * exp;
        if (target - current > 0f == output > target)
        {
            output = target;
            velocity = 0f;
        }
        return output;
    }
}

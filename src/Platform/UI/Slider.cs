using System.Numerics;

namespace Platform;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/> picked by pressing or dragging along it.
/// The fill rectangle stretches from the start to the value and the handle sits at the value, both by
/// anchors inside their parents (the fill and handle areas); a press on the handle keeps its grab offset.
/// </summary>
public sealed class Slider : Selectable, IPointerDownHandler, IPointerUpHandler, IDragHandler, IInitializePotentialDragHandler
{
    private float _min, _max = 1f, _value;
    private bool _wholeNumbers;
    private RectTransform? _fillRect, _handleRect;
    private SliderDirection _direction;
    private Vector2 _grabOffset;

    public UIEvent<float> OnValueChanged { get; } = new();

    public RectTransform? FillRect { get => _fillRect; set { _fillRect = value; UpdateVisuals(); } }
    public RectTransform? HandleRect { get => _handleRect; set { _handleRect = value; UpdateVisuals(); } }
    public SliderDirection Direction { get => _direction; set { _direction = value; UpdateVisuals(); } }

    public float MinValue { get => _min; set { _min = value; Set(_value, true); UpdateVisuals(); } }
    public float MaxValue { get => _max; set { _max = value; Set(_value, true); UpdateVisuals(); } }
    public bool WholeNumbers { get => _wholeNumbers; set { _wholeNumbers = value; Set(_value, true); UpdateVisuals(); } }

    /// <summary>The value, always within the bounds (and whole when <see cref="WholeNumbers"/>); setting it notifies on change.</summary>
    public float Value { get => _value; set => Set(value, true); }

    /// <summary>The value as a fraction of the range, 0 at the start.</summary>
    public float NormalizedValue
    {
        get => _max == _min ? 0f : Math.Clamp((_value - _min) / (_max - _min), 0f, 1f);
        set => Value = _min + (_max - _min) * Math.Clamp(value, 0f, 1f);
    }

    public void SetValueWithoutNotify(float value) => Set(value, false);

    protected internal override void Awake()
    {
        TargetGraphic ??= _handleRect?.GameObject.GetComponent<Graphic>() ?? GetComponent<Graphic>();
    }

    protected internal override void OnEnable() => UpdateVisuals();

    private float Clamp(float v)
    {
        // Rounded first, so fractional bounds still hold; not Math.Clamp, which throws on bounds set in the wrong order.
        if (_wholeNumbers) v = MathF.Round(v);
        if (v < _min) v = _min;
        else if (v > _max) v = _max;
        return v;
    }

    private void Set(float input, bool notify)
    {
        var v = Clamp(input);
        if (v == _value) return;
        _value = v;
        UpdateVisuals();
        if (notify) OnValueChanged.Invoke(v);
    }

    private int Axis => _direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft ? 0 : 1;
    private bool Reversed => _direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    private void UpdateVisuals()
    {
        float n = NormalizedValue;
        int axis = Axis;
        if (_fillRect != null)
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            if (_fillRect.GameObject.GetComponent<Image>() is { Type: ImageType.Filled } filled) filled.FillAmount = n;
            else if (Reversed) SetAxis(ref min, axis, 1f - n);
            else SetAxis(ref max, axis, n);
            _fillRect.AnchorMin = min;
            _fillRect.AnchorMax = max;
        }
        if (_handleRect != null)
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            float at = Reversed ? 1f - n : n;
            SetAxis(ref min, axis, at);
            SetAxis(ref max, axis, at);
            _handleRect.AnchorMin = min;
            _handleRect.AnchorMax = max;
        }
    }

    private static void SetAxis(ref Vector2 v, int axis, float value)
    {
        if (axis == 0) v.X = value; else v.Y = value;
    }

    /// <summary>The rectangle a pointer position is measured in: the handle's area, else the fill's, else the slider's own.</summary>
    private RectTransform ClickRect =>
        _handleRect?.Parent as RectTransform ?? _fillRect?.Parent as RectTransform ?? RectTransform;

    private void DragTo(Vector2 pointer)
    {
        var r = ClickRect.WorldRect;
        int axis = Axis;
        float length = axis == 0 ? r.Width : r.Height;
        if (length <= 0f) return;
        var local = pointer - _grabOffset;
        float along = axis == 0 ? local.X - r.X : local.Y - r.Y;
        float t = Math.Clamp(along / length, 0f, 1f);
        NormalizedValue = Reversed ? 1f - t : t;
    }

    void IPointerDownHandler.OnPointerDown(PointerEventData eventData)
    {
        if (!AcceptsPointer) return;
        IsPressed = true;
        _grabOffset = Vector2.Zero;
        if (_handleRect != null && _handleRect.GameObject.ActiveInHierarchy && _handleRect.WorldRect.Contains(eventData.Position))
            _grabOffset = eventData.Position - _handleRect.WorldRect.Center;
        else
            DragTo(eventData.Position);
    }

    void IPointerUpHandler.OnPointerUp(PointerEventData eventData) => IsPressed = false;

    void IInitializePotentialDragHandler.OnInitializePotentialDrag(PointerEventData eventData) => eventData.UseDragThreshold = false;

    void IDragHandler.OnDrag(PointerEventData eventData)
    {
        if (AcceptsPointer) DragTo(eventData.Position);
    }
}

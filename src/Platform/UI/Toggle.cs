/*
 * Holds an on/off state that clicks, scripts and the group all change through Set. Set writes the
 * state, lets an active group settle the other toggles, updates the checkmark and only then raises
 * OnValueChanged. The toggle is registered with its group only while active and enabled, so a
 * disabled one neither holds the others back nor is switched by them.
 */
namespace Platform;

/// <summary>An on/off switch; its checkmark graphic shows while on. In a group, turning one on turns the others off.</summary>
public sealed class Toggle : Selectable, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private bool _isOn;
    private ToggleGroup? _group;
    private Graphic? _graphic;

    public UIEvent<bool> OnValueChanged { get; } = new();

    /// <summary>The checkmark, shown while on.</summary>
    public Graphic? Graphic { get => _graphic; set { _graphic = value; UpdateGraphic(); } }

    public ToggleGroup? Group
    {
        get => _group;
        set
        {
            _group?.Unregister(this);
            _group = value;
            // A disabled toggle only remembers the group; OnEnable registers it later.
            if (value == null || !IsActiveAndEnabled) return;
            value.Register(this);
            if (_isOn) value.NotifyToggleOn(this, true);
        }
    }

    /// <summary>Setting it notifies when the value changes. The last one on in a group that allows no switch-off stays on.</summary>
    public bool IsOn { get => _isOn; set => Set(value, true); }

    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    private void Set(bool value, bool notify)
    {
        if (_isOn == value) return;
        bool old = _isOn;
        _isOn = value;
        if (_group != null && _group.IsActiveAndEnabled && IsActiveAndEnabled)
        {
            // The state is written first because the group reads it back: turning B on makes A go
            // off, and A's own Set finds B on and lets it. Turning the last one off finds none on,
            // so it is restored and, being equal to old, raises no event.
            if (_isOn || (!_group.AnyTogglesOn() && !_group.AllowSwitchOff))
            {
                _isOn = true;
                _group.NotifyToggleOn(this, notify);
            }
        }
        UpdateGraphic();
        if (notify && _isOn != old) OnValueChanged.Invoke(_isOn);
    }

    protected internal override void OnEnable()
    {
        if (_group != null)
        {
            _group.Register(this);
            if (_isOn) _group.NotifyToggleOn(this, true);
        }
        UpdateGraphic();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        // _group is kept, so OnEnable can join it again.
        _group?.Unregister(this);
    }

    private void UpdateGraphic()
    {
        if (_graphic != null) _graphic.StateAlpha = _isOn ? 1f : 0f;
    }

    void IPointerDownHandler.OnPointerDown(PointerEventData eventData) => IsPressed = AcceptsPointer;
    void IPointerUpHandler.OnPointerUp(PointerEventData eventData) => IsPressed = false;

    void IPointerClickHandler.OnPointerClick(PointerEventData eventData)
    {
        if (AcceptsPointer) IsOn = !IsOn;
    }
}

namespace Platform;

/// <summary>
/// Base of the widgets the pointer works (buttons, sliders, toggles, text fields): the interactable
/// switch, the pressed state and the tint of the target graphic for each state.
/// </summary>
public abstract class Selectable : Component
{
    private Graphic? _targetGraphic;

    public bool Interactable { get; set; } = true;

    /// <summary>The picture tinted while pressed or not interactable; the graphic on the same object by default.</summary>
    public Graphic? TargetGraphic
    {
        get => _targetGraphic;
        set
        {
            if (_targetGraphic != null && _targetGraphic.TintOwner == this) _targetGraphic.TintOwner = null;
            _targetGraphic = value;
            if (value != null) value.TintOwner = this;
        }
    }

    public bool IsPressed { get; internal set; }

    /// <summary>The pointer rests over it (a desktop's hover), pressed or not.</summary>
    public bool IsHovered { get; internal set; }

    public Color NormalColor { get; set; } = Color.White;
    public Color PressedColor { get; set; } = new(0.78f, 0.78f, 0.78f, 1f);
    /// <summary>The tint while the pointer rests over it: between the normal and the pressed look.</summary>
    public Color HighlightedColor { get; set; } = new(0.9f, 0.9f, 0.9f, 1f);
    public Color DisabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    protected internal override void Awake() => TargetGraphic ??= GetComponent<Graphic>();

    protected internal override void OnDisable() => IsPressed = IsHovered = false;

    /// <summary>Interactable itself and not switched off by an enclosing canvas group.</summary>
    public bool IsInteractable()
    {
        if (!Interactable) return false;
        for (var go = GameObject; go != null; go = go.Parent)
        {
            var g = go.GetComponent<CanvasGroup>();
            if (g == null || !g.IsActiveAndEnabled) continue;
            if (!g.Interactable) return false;
            if (g.IgnoreParentGroups) break;
        }
        return true;
    }

    /// <summary>Whether a press should do anything now.</summary>
    internal bool AcceptsPointer => IsActiveAndEnabled && IsInteractable();

    internal Color TintFor(bool groupsInteractable) =>
        !(Interactable && groupsInteractable) ? DisabledColor : IsPressed ? PressedColor : IsHovered ? HighlightedColor : NormalColor;
}

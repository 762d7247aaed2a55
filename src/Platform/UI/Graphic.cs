namespace Platform;

/// <summary>Base of drawn UI widgets: a colour (with alpha) and whether it catches the pointer.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;
    public bool RaycastTarget { get; set; } = true;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>
    /// Opacity set by the widget that owns this graphic (a toggle's checkmark fades out when off),
    /// kept apart from <see cref="Color"/> so the game's own colour changes are not overwritten.
    /// </summary>
    public float StateAlpha { get; internal set; } = 1f;

    /// <summary>The selectable whose state tints this graphic (pressed, disabled), if any.</summary>
    internal Selectable? TintOwner;

    /// <summary>Visible when active and enabled with some opacity (its own; canvas groups and masks are not counted).</summary>
    public bool IsVisible => IsActiveAndEnabled && Color.A * StateAlpha > 0f;
}

namespace Platform;

/// <summary>Clips its descendants to its rectangle, for drawing and for the pointer.</summary>
public sealed class Mask : Component
{
    /// <summary>Whether the graphic on the mask's own object is drawn; it catches the pointer either way.</summary>
    public bool ShowMaskGraphic { get; set; } = true;
}

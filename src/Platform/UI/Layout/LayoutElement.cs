namespace Platform;

/// <summary>Sizes asked of a layout group for its object; a negative value means "not set".</summary>
public sealed class LayoutElement : Component
{
    public float MinWidth { get; set; } = -1f;
    public float MinHeight { get; set; } = -1f;
    public float PreferredWidth { get; set; } = -1f;
    public float PreferredHeight { get; set; } = -1f;
    public float FlexibleWidth { get; set; } = -1f;
    public float FlexibleHeight { get; set; } = -1f;
    /// <summary>The layout group leaves this object where it is and gives it no space.</summary>
    public bool IgnoreLayout { get; set; }
}

/*
 * Registers itself while enabled so that LayoutPass calls Apply, deepest fitters first and before
 * the layout groups arrange their children.
 */
namespace Platform;

/// <summary>Sets its object's size to what its own layout group asks for, in the layout pass.</summary>
public sealed class ContentSizeFitter : Component
{
    public FitMode HorizontalFit { get; set; } = FitMode.Unconstrained;
    public FitMode VerticalFit { get; set; } = FitMode.Unconstrained;

    protected internal override void OnEnable() => UIRegistry.Fitters.Add(this);
    protected internal override void OnDisable() => UIRegistry.Fitters.Remove(this);

    internal void Apply()
    {
        var rt = GameObject.RectTransform;
        if (rt == null) return;
        // MinSize takes the minimum alone; PreferredSize takes the larger of both, so minimum 40
        // and preferred 100 give 100. With no enabled element, group or sprite image to ask, the
        // size becomes 0.
        if (HorizontalFit != FitMode.Unconstrained)
            rt.SetSizeWithCurrentAnchors(RectTransform.Axis.Horizontal, LayoutSizes.Of(GameObject, 0, HorizontalFit == FitMode.PreferredSize));
        if (VerticalFit != FitMode.Unconstrained)
            rt.SetSizeWithCurrentAnchors(RectTransform.Axis.Vertical, LayoutSizes.Of(GameObject, 1, VerticalFit == FitMode.PreferredSize));
    }
}

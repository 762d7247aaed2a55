namespace Platform;

/// <summary>Fades, disables or lets the pointer through a whole subtree at once.</summary>
public sealed class CanvasGroup : Component
{
    private float _alpha = 1f;

    /// <summary>Multiplies the opacity of every graphic below (and of nested groups).</summary>
    public float Alpha { get => _alpha; set => _alpha = Math.Clamp(value, 0f, 1f); }
    /// <summary>When false the selectables below ignore the pointer and look disabled.</summary>
    public bool Interactable { get; set; } = true;
    /// <summary>When false the graphics below are not hit by the pointer, which reaches whatever lies under them.</summary>
    public bool BlocksRaycasts { get; set; } = true;
    /// <summary>Stops the groups above from counting for this subtree.</summary>
    public bool IgnoreParentGroups { get; set; }
}

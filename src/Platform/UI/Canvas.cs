namespace Platform;

/// <summary>Root of a UI tree. Screen-space: its rectangle is the virtual screen.</summary>
public sealed class Canvas : Component
{
    public int SortingOrder { get; set; }
    /// <summary>A nested canvas with this set draws by its own sorting order instead of its place in the tree.</summary>
    public bool OverrideSorting { get; set; }

    protected internal override void Awake()
    {
        if (GameObject.Parent == null && GameObject.RectTransform is { } rt)
        {
            rt.Pivot = new System.Numerics.Vector2(0.5f, 0.5f);
            rt.SizeDelta = new System.Numerics.Vector2(Screen.Width, Screen.Height);
            rt.AnchoredPosition = new System.Numerics.Vector2(Screen.Width / 2f, Screen.Height / 2f);
        }
    }

    protected internal override void OnEnable() => UIRegistry.Canvases.Add(this);
    protected internal override void OnDisable() => UIRegistry.Canvases.Remove(this);

    /// <summary>Runs the layout pass now, so positions set by layout groups are current before the frame ends.</summary>
    public static void ForceUpdateCanvases() => LayoutPass.Run();
}

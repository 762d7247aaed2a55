namespace Platform;

/// <summary>The enabled components the UI and drawing walks start from; each adds itself in OnEnable.</summary>
internal static class UIRegistry
{
    internal static readonly List<Canvas> Canvases = new();
    internal static readonly List<VerticalLayoutGroup> LayoutGroups = new();
    internal static readonly List<ContentSizeFitter> Fitters = new();
    internal static readonly List<SpriteRenderer> SpriteRenderers = new();
    internal static readonly List<MeshRenderer> MeshRenderers = new();

    internal static void Reset()
    {
        Canvases.Clear();
        LayoutGroups.Clear();
        Fitters.Clear();
        SpriteRenderers.Clear();
        MeshRenderers.Clear();
    }
}

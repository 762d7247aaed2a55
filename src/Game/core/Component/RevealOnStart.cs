using Platform;

namespace Core.Component;

/// <summary>
/// Keeps its canvas see-through until every widget has started and run once: a new scene is drawn once before
/// anything in it starts, and a screen would show its text ids, empty labels and panels it is about to hide.
/// </summary>
[ExecutionOrder(1000)]
public sealed class RevealOnStart : Platform.Component
{
    private bool _shown;

    /// <summary>Hides <paramref name="canvas"/> (giving it a canvas group when it has none) until its first frame has run.</summary>
    public static void On(GameObject canvas)
    {
        if (canvas.GetComponent<CanvasGroup>() == null) canvas.AddComponent<CanvasGroup>();
        canvas.AddComponent<RevealOnStart>();
    }

    protected override void Awake()
    {
        if (GetComponent<CanvasGroup>() is { } group) group.Alpha = 0f;
    }

    protected override void LateUpdate()
    {
        if (_shown) return;
        _shown = true;
        if (GetComponent<CanvasGroup>() is { } group) group.Alpha = 1f;
    }
}

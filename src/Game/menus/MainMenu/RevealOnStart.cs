using Platform;

namespace MainMenuContext;

/// <summary>
/// Keeps its canvas group see-through until every widget has started: a new scene is drawn once before anything
/// in it starts, and the menu would show its text ids and buttons it is about to hide.
/// </summary>
[ExecutionOrder(1000)]
public sealed class RevealOnStart : Platform.Component
{
    protected override void Awake()
    {
        if (GetComponent<CanvasGroup>() is { } group) group.Alpha = 0f;
    }

    protected override void Start()
    {
        if (GetComponent<CanvasGroup>() is { } group) group.Alpha = 1f;
    }
}

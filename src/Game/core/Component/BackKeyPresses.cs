using Platform;

namespace Core.Component;

/// <summary>On a screen's button: with no dialog open, the back key presses it (the table's pause button).</summary>
public sealed class BackKeyPresses : Platform.Component
{
    protected override void OnEnable() => BackKey.AddScreen(this);

    protected override void OnDisable() => BackKey.RemoveScreen(this);

    protected override void Update()
    {
        if (BackKey.ReleasedFor(this) && GetComponent<Button>() is { } button && button.IsInteractable()) button.OnClick.Invoke();
    }
}

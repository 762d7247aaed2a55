using Platform;

namespace MainMenuContext;

/// <summary>
/// A menu button whose screen this build may lack: it stays disabled, with its tooltip, until the scene is
/// registered, so a click never asks for a scene that is not there.
/// </summary>
public sealed class SceneButtonGate : Platform.Component
{
    public string SceneName = "";
    public HoverTooltip? Tooltip;

    public bool IsAvailable { get; private set; }

    protected override void Start()
    {
        IsAvailable = Scenes.IsRegistered(SceneName);
        if (GetComponent<Button>() is { } button) MenuWidgets.SetAvailable(button, IsAvailable);
        if (Tooltip != null) Tooltip.Enabled = !IsAvailable;
    }
}

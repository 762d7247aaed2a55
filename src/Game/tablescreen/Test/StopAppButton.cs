/*
 * Hooks SceneManager.QuitFromApplication to the Button on its own object, if there is one.
 */
using GameScenes.Navigation;
using Platform;

namespace UI.PlayUI.Test;

/// <summary>Its button quits the application.</summary>
public sealed class StopAppButton : Platform.Component
{
    protected override void Start() => GetComponent<Button>()?.OnClick.AddListener(SceneManager.QuitFromApplication);
}

using Core.Component;
using Platform;

namespace GameScenes.Navigation;

/// <summary>On the mode-choice screens: the back key returns to the main menu.</summary>
public sealed class ChooseTournamentModeBackButton : Platform.Component
{
    protected override void OnEnable() => BackKey.AddScreen(this);

    protected override void OnDisable() => BackKey.RemoveScreen(this);

    // Only when no dialog is open: the back key closes that first.
    protected override void Update()
    {
        if (BackKey.ReleasedFor(this)) SceneManager.LoadMainMenuScreen();
    }
}

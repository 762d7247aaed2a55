using Platform;

namespace GameScenes.Navigation;

/// <summary>On the mode-choice screens: the back key returns to the main menu.</summary>
public sealed class ChooseTournamentModeBackButton : Platform.Component
{
    protected override void Update()
    {
        if (Input.GetKeyUp(Key.Escape)) SceneManager.LoadMainMenuScreen();
    }
}

using Platform;

namespace GameScenes.Navigation;

/// <summary>On the tournament choosers: the back key returns to the career-mode screen.</summary>
public sealed class ChooseTournamentBackButton : Platform.Component
{
    protected override void Update()
    {
        if (Input.GetKeyUp(Key.Escape)) SceneManager.LoadChooseCareerModeScreen();
    }
}

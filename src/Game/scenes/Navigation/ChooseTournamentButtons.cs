namespace GameScenes.Navigation;

/// <summary>The choosers' main-menu button; the scene binds <see cref="GoToMainMenu"/> to it.</summary>
public sealed class ChooseTournamentButtons : Platform.Component
{
    public void GoToMainMenu() => SceneManager.LoadMainMenuScreen();
}

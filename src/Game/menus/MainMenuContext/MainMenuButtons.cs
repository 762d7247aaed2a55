using GameScenes.Navigation;
using GlobalDataContext;
using InformationContext.AchievmentContext;

namespace MainMenuContext;

/// <summary>The main menu's ways out: each method is bound to one button.</summary>
public sealed class MainMenuButtons : Platform.Component
{
    public void LoadMultiplayerInitGame() => SceneManager.LoadMultiplayerChooseMode();

    public void LoadChooseCareerMode() => SceneManager.LoadChooseCareerModeScreen();

    public void LoadChooseTournamentScreen() => SceneManager.LoadChooseTournamentScreen();

    public void LoadChooseOmahaTournamentScreen() => SceneManager.ChooseTournamentOmahaScreen();

    public void LoadChooseLowballTournamentScreen() => SceneManager.ChooseTournamentLowballScreen();

    public void LoadChooseOmahaHiLoTournamentScreen() => SceneManager.ChooseTournamentHiLoScreen();

    public void LoadEndlessTournament()
    {
        GlobalState.Instance.IsHostGame = false;
        SceneManager.LoadInfinityPlay(false);
    }

    public void OnFinishAppClick() => SceneManager.QuitFromApplication();

    /// <summary>Reports what newly holds first, so the list the service opens is current.</summary>
    public void ShowAchievmentClick() => AchievmentSystem.ProcessAndShow();

    public void ShowLeaderboard() => PlayGameService.ShowInfinityLeaderboard();
}

using Core.Context;
using GameScenes.Navigation;
using GlobalDataContext;
using InformationContext.AchievmentContext;
using MultiplayerContext;
using Platform;
using PokerPlayObject.TableContext;
using TournamentContext;
using TournamentContext.Controller;

namespace UI.PlayUI;

/// <summary>The handlers of the play screen's buttons: leave, overlays, pause, accelerate and the leaderboard.</summary>
public sealed class PlayUIButtons : Platform.Component
{
    public const float AcceleratedAnimationMultiplier = 0.2f;

    /// <summary>The scene's tournament and controller, when the scene has them: a game that is over is not saved again.</summary>
    public Tournament? Tournament { get; set; }

    public GameController? GameController { get; set; }

    public void LoadMainMenuScreen()
    {
        Time.TimeScale = 1f;
        if (GlobalState.Instance.IsHostGame)
        {
            MyNetworkServer.Instance.DisconnectAll();
            MyNetworkClient.Instance.Disconnect();
        }
        SceneManager.LoadMainMenuScreen();
    }

    public void ShowHistoryScreen()
    {
        SceneManager.LoadHandHistory();
        ZEPEventSystem.Instance.SendEvent(RootObject.ShowHandHistoryEvent, null);
    }

    public void ShowHandStrengthScreen()
    {
        var settings = ZEPQuestionSystem.Instance.Question<StartTournamentSettingsDto>(ServiceIds.StartTournamentSettings);
        LoadHandStrengthFor(settings.PokerGameType);
        ZEPEventSystem.Instance.SendEvent(RootObject.ShowHandStrength, null);
    }

    /// <summary>Opens the guide of a variant; anything unknown gets the Lowball guide.</summary>
    private static void LoadHandStrengthFor(PokerGameType gameType)
    {
        switch (gameType)
        {
            case PokerGameType.NoLimitHoldem: SceneManager.LoadHandStrength(); break;
            case PokerGameType.PotLimitOmaha: SceneManager.LoadOmahaHandStrength(); break;
            case PokerGameType.HiLoOmaha: SceneManager.LoadOmahaHiLoHandStrength(); break;
            default: SceneManager.LoadLowballHandStrength(); break;
        }
    }

    /// <summary>A host's game runs on under the panel; anyone else's stops and is saved.</summary>
    public void ShowPauseMenu()
    {
        PausePanel().SetActive(true);
        if (GlobalState.Instance.IsHostGame) return;
        Time.TimeScale = 0f;
        if (IsGameInProgress()) GlobalDataStorage.Instance.PlayStoredState.SaveState();
    }

    public void ShowPauseClientMenu() => PausePanel().SetActive(true);

    public void HidePauseMenu()
    {
        PausePanel().SetActive(false);
        Time.TimeScale = 1f;
    }

    public void AccelerateButtonClick() =>
        GlobalDataStorage.Instance.AnimationWaitDescription.AnimationMultiplier = AcceleratedAnimationMultiplier;

    public void ShowLeaderboard() => PlayGameService.ShowInfinityLeaderboard();

    private static GameObject PausePanel() => ZEPQuestionSystem.Instance.Question<GameObject>(PlayUIPanels.PausePanelUIService);

    // The result clears the saved game; a save after it would bring a finished tournament back as resumable.
    private bool IsGameInProgress() => Tournament?.IsTournamentEnded != true && GameController?.IsTournamentEnded != true;
}

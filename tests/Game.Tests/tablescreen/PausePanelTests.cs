/*
 * Checks the pause menu and the overlay buttons of the play screen. The tests click real buttons,
 * or call the handler directly, and then look at the effects outside the panel: the global time
 * scale, the saved game file, the scenes recorded in the fixture's Loads and the events sent to
 * the table. Whether a pause stops time and saves depends on who is playing: a local game does
 * both, a host or a client neither.
 */
using GameScenes.Navigation;
using GlobalDataContext;
using InformationContext.AchievmentContext;
using Platform;
using TournamentContext.Controller;
using UI.PlayUI;

namespace Game.Tests.UI.PlayUI;

[Collection("Engine")]
public class PausePanelTests
{
    /// <summary>
    /// A fresh fixture has no such file, so its existence means that the pause wrote it.
    /// </summary>
    private static string SavedGame(PanelsFixture f) => Path.Combine(f.Host.DataPath, PlayStoredState.FileName);

    [Theory]
    [InlineData(false, 0f, true)]
    [InlineData(true, 1f, false)]
    public void PausingStopsAndSavesTheGameExceptForAHost(bool host, float timeScale, bool saved)
    {
        using var f = new PanelsFixture();
        // Set after the screen is built, so the flag has to be read at the moment of the pause.
        f.State.IsHostGame = host;
        var pause = f.Ask<GameObject>(PlayUIPanels.PausePanelUIService);
        Assert.False(pause.ActiveSelf);

        f.Host.Click(f.Parts.PauseButton.GameObject);

        Assert.True(pause.ActiveSelf);
        Assert.Equal(timeScale, Time.TimeScale);
        Assert.Equal(saved, File.Exists(SavedGame(f)));

        f.Host.Click(f.PanelButton(pause, "ResumeButton").GameObject);
        Assert.False(pause.ActiveSelf);
        // For the local game this is a change from 0 back to 1; for the host, time ran on
        // throughout.
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void TheClientsPauseNeverStopsTimeNorSaves()
    {
        using var f = new PanelsFixture(client: true);
        f.Host.Click(f.Parts.PauseButton.GameObject);
        // The panel still opens for a client; only its effects on time and the saved game are left
        // out.
        Assert.True(f.Ask<GameObject>(PlayUIPanels.PausePanelUIService).ActiveSelf);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(File.Exists(SavedGame(f)));
    }

    [Fact]
    public void APauseAfterTheResultDoesNotBringTheFinishedGameBack()
    {
        using var f = new PanelsFixture();
        var holder = new GameObject("Controller");
        // The object is switched off before the component is added, so the controller carries a
        // state without being started as a running game.
        holder.SetActive(false);
        var controller = holder.AddComponent<GameController>();
        // The end state is what marks the tournament as finished; a save made now would offer it
        // for resuming.
        controller.SetNewGameState(new EndTournamentState(controller));
        f.Parts.Buttons.GameController = controller;

        f.Parts.Buttons.ShowPauseMenu();

        // Time stops as in any local pause, so the finished state suppresses only the saving.
        Assert.Equal(0f, Time.TimeScale);
        Assert.False(File.Exists(SavedGame(f)));
    }

    [Fact]
    public void TheMainMenuButtonRestartsTimeAndLeavesThroughTheLoadingScreen()
    {
        using var f = new PanelsFixture();
        var pause = f.Ask<GameObject>(PlayUIPanels.PausePanelUIService);
        // Pausing first brings the time scale to 0, without which the check for 1 below would pass
        // by itself.
        f.Host.Click(f.Parts.PauseButton.GameObject);
        f.Host.Click(f.PanelButton(pause, "MainMenuButton").GameObject);

        Assert.Equal(1f, Time.TimeScale);
        // No + stands before the name, so the loading screen replaces the play scene; the main
        // menu is only noted as the scene to load next.
        Assert.Equal(SceneManager.LoadingScreenId, f.Loads[0]);
        Assert.Equal(SceneManager.MainMenuScreenId, SceneManager.NextLoadingScreen);
    }

    [Theory]
    [InlineData(PokerGameType.NoLimitHoldem, SceneManager.HandStrengthId)]
    [InlineData(PokerGameType.PotLimitOmaha, SceneManager.HandStrengthOmahaId)]
    [InlineData(PokerGameType.LowBall, SceneManager.HandStrengthLowballId)]
    [InlineData(PokerGameType.HiLoOmaha, SceneManager.HandStrengthOmahaHiLoId)]
    public void TheOverlayButtonsOpenTheirSceneOnTopAndTellTheTable(PokerGameType gameType, string guide)
    {
        using var f = new PanelsFixture(gameType);
        var sent = new List<string>();
        // The loop variable is new in each round, so each consumer adds its own id and the list
        // keeps the order of the clicks.
        foreach (var id in new[] { RootObject.ShowHandHistoryEvent, RootObject.ShowHandStrength })
            global::Core.Context.ZEPEventSystem.Instance.AddEventConsumer(id, _ => { sent.Add(id); return false; });

        f.Host.Click(f.Parts.HistoryButton.GameObject);
        f.Host.Click(f.Parts.GuideButton.GameObject);

        // The + shows that both scenes are laid over the table, which stays loaded. The guide
        // depends on the game type, the history does not.
        Assert.Equal(new[] { "+" + SceneManager.HandHistoryId, "+" + guide }, f.Loads);
        Assert.Equal(new[] { RootObject.ShowHandHistoryEvent, RootObject.ShowHandStrength }, sent);
    }

    [Fact]
    public void AccelerateAndLeaderboardButtonsDoTheirOneThing()
    {
        // The leaderboard button may be null, so the test builds the endless screen, where it is
        // present.
        using var f = new PanelsFixture(endless: true);
        // Signed in and answering by itself, the games service lets the request run through
        // without a sign-in dialogue to handle.
        f.Host.Games.IsSignedIn = true;
        f.Host.Games.AutoAnswer = true;
        var timings = GlobalDataStorage.Instance.AnimationWaitDescription;

        f.Host.Click(f.Parts.AccelerateButton.GameObject);
        f.Host.Click(f.Parts.LeaderboardButton!.GameObject);
        // Leaves a few frames for the service's answers to arrive before the results are read.
        f.Host.Steps(3);

        Assert.Equal(PlayUIButtons.AcceleratedAnimationMultiplier, timings.AnimationMultiplier);
        // Showing the board reports no score.
        Assert.Empty(f.Host.Games.ReportedScores);
        Assert.Equal(GPGSIds.leaderboard_endless_tournament_max_hands_count, Assert.Single(f.Host.Games.ShownLeaderboards));
    }
}

/*
 * Each test makes a headless host, lets Prepare lay down a known profile, loads a scene and steps
 * a few frames before it looks up objects by name, asserts on them and hands a picture to Shot.
 * The scene registry, the preferences, GlobalState, the platform services and the clipboard writer
 * are shared by the whole process, so what a test changes must be in place before the scene loads.
 * The asserts cover texts and active flags; the pictures are written for a person to look at and
 * are not compared with anything here.
 */
using GameScenes;
using Art;
using Core.Context;
using Core.Storage;
using GameScenes.Navigation;
using GlobalDataContext;
using MainMenuContext;
using Platform;
using Platform.MonoGame;
using Xunit.Abstractions;

namespace Rendering.Tests.MainMenuContext;

/// <summary>The main menu drawn offscreen: as it opens with a saved game, with its dialogs, and the play scene's rate prompt.</summary>
public class MainMenuShots(ITestOutputHelper output)
{
    /// <summary>
    /// Needs a live host, because the saved game goes into that host's data folder. The reset runs
    /// before anything is registered or written, so that the values set below it are the ones the
    /// menu finds.
    /// </summary>
    private static void Prepare(HeadlessHost host)
    {
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "resources");
        GameReset.ResetAll();
        // The career's Hold'em chooser and the endless tournament exist; the other screens are still to come.
        Scenes.Register(SceneManager.ChooseTournamentId, () => { });
        Scenes.Register(SceneManager.InfinityPlay, () => { });
        PrefsStorage.SaveIntValue(PrefsKeys.MainMenuShowTime, 20, save: true);
        // This file is what makes the Continue button show when the menu opens. In the raw string,
        // single braces are plain JSON and only the doubled ones insert a value.
        File.WriteAllText(Path.Combine(host.DataPath, PlayStoredState.FileName),
            $$"""{"InfinityTournament": true, "TournamentInfoPath": "{{GlobalState.DefaultTournamentInfoPath}}", "TournamentId": 0}""");
        // The scene is only registered here and loaded by the test itself, which leaves a test
        // room to change files or services in between.
        MainMenuScene.Register();
    }

    [Fact]
    public void TheMenuTellsInOneLineWhichFilesWereSetAside()
    {
        Offscreen.Prepare();
        using var host = new HeadlessHost();
        Prepare(host);
        // Cuts the JSON off after the colon, so it cannot be parsed. It overwrites the good file
        // from Prepare and so has to come after that call and before the scene loads.
        File.WriteAllText(Path.Combine(host.DataPath, PlayStoredState.FileName), "{\"TournamentId\": ");
        // An empty array is valid JSON, yet the notice expected below lists the notes as damaged
        // too: the wrong shape counts as well as broken syntax.
        File.WriteAllText(Path.Combine(host.DataPath, global::PokerPlayObject.PlayerContext.Saved.PlayerNotes.FileName), "[]");
        host.LoadScene(SceneManager.MainMenuScreenId);
        host.Steps(3);

        // A damaged save must not be offered for continuing, though its file is present.
        Assert.False(GameObject.FindInScenes("ContinueButton")!.ActiveSelf);
        var line = GameObject.FindInScenes("SetAsideNotice")!.GetComponent<Text>()!;
        Assert.True(line.Enabled);
        // The whole sentence is compared, so the order counts: the notes come before the saved
        // game, although this test writes the two files the other way round.
        Assert.Equal("Damaged data set aside; the game goes on without it: the notes on opponents, the saved game.", line.Value);
        Shot("mainmenu-setaside.png");
    }

    [Fact]
    public void TheMenuAndItsDialogsLookFinished()
    {
        Offscreen.Prepare();
        using var host = new HeadlessHost();
        Prepare(host);
        host.LoadScene(SceneManager.MainMenuScreenId);
        host.Steps(3);
        Assert.True(GameObject.FindInScenes("ContinueButton")!.ActiveSelf);
        Shot("mainmenu.png");

        // The pointer over a greyed-out mode shows why it is grey.
        host.PointerMove(GameObject.FindInScenes("MultiplayerButton")!.RectTransform!.WorldRect.Center);
        host.Steps(2);
        Shot("mainmenu-tooltip.png");
        // Moves the pointer away to the corner, so that the tooltip does not stay in the pictures
        // that follow.
        host.PointerMove(new System.Numerics.Vector2(5, 5));

        host.Click(GameObject.FindInScenes("SettingsButton")!);
        host.Steps(2);
        Shot("mainmenu-settings.png");
        // Hidden directly, without its close button, to uncover the menu for the next click.
        GameObject.FindInScenes("SettingsPanel")!.SetActive(false);

        var statistic = GlobalDataStorage.Instance.Statistic;
        // Counted before the panel is opened, so that the picture has figures to show: 42 hands
        // and one tournament.
        for (int i = 0; i < 42; i++) statistic.IncreaseHand();
        statistic.IncreaseTournament();
        host.Click(GameObject.FindInScenes("StatisticsButton")!);
        host.Steps(2);
        Shot("mainmenu-statistics.png");

        // The back key closes the statistics as their button does: the menu shows again, nothing dimmed.
        host.PressKey(Key.Escape);
        host.Steps(2);
        Assert.False(GameObject.FindInScenes("StatisticPanel")!.ActiveSelf);
        Shot("mainmenu-statistics-closed-by-escape.png");
    }

    [Fact]
    public void AchievementsAndLeaderboardOpenTheDesktopsOwnPanelAndShareCopiesTheAddress()
    {
        Offscreen.Prepare();
        using var host = new HeadlessHost();
        Prepare(host);
        PlatformServices.Games = new DesktopGamesService();
        // The delegate throws if the service tries to open anything, so sharing can pass only by
        // way of the clipboard.
        PlatformServices.Intents = new DesktopIntentService(_ => throw new InvalidOperationException("nothing is opened"));
        string? copied = null;
        // Captures the text in place of the system clipboard. Returning true reports success,
        // which the notice checked at the end relies on.
        Clipboard.Writer = text => { copied = text; return true; };
        // The stored best hand is one lower than the hand shown: 41 here becomes "lasted to hand
        // 42" on the leaderboard.
        PrefsStorage.SaveIntValue(PrefsKeys.InfinityBestHand, 41, save: true);
        GlobalState.Reset();
        // Twelve hands are enough for "Play 10 hands" but leave the next achievement at "Not yet",
        // so both states appear in one picture.
        for (int i = 0; i < 12; i++) GlobalDataStorage.Instance.Statistic.IncreaseHand();
        host.LoadScene(SceneManager.MainMenuScreenId);
        host.Steps(3);
        try
        {
            host.Click(GameObject.FindInScenes("AchievementsButton")!);
            host.Steps(3);
            // The reference is kept for the leaderboard as well, since both buttons open this same
            // panel with different contents.
            var panel = GameObject.FindInScenes("GamesServicePanel")!;
            Assert.True(panel.ActiveSelf);
            Assert.Equal("Play 10 hands", panel.Find("Panel/Achievement0")!.GetComponent<Text>()!.Value);
            Assert.Equal("Unlocked", panel.Find("Panel/AchievementState0")!.GetComponent<Text>()!.Value);
            Assert.Equal("Not yet", panel.Find("Panel/AchievementState1")!.GetComponent<Text>()!.Value);
            Shot("mainmenu-achievements.png");
            host.PressKey(Key.Escape);
            // No frame is stepped between the key and this check, so the panel has to be closed by
            // the time PressKey returns.
            Assert.False(panel.ActiveSelf);

            host.Click(GameObject.FindInScenes("LeaderboardButton")!);
            host.Steps(3);
            Assert.True(panel.ActiveSelf);
            Assert.Equal("Endless tournament: lasted to hand 42", panel.Find("Panel/BestScore")!.GetComponent<Text>()!.Value);
            Shot("mainmenu-leaderboard.png");
            host.PressKey(Key.Escape);

            host.Click(GameObject.FindInScenes("ShareButton")!);
            host.Steps(2);
            Assert.Equal(SceneManager.AppUrl, copied);
            Assert.Equal("The game's address is on the clipboard.", GameObject.FindInScenes("ShareNotice")!.GetComponent<Text>()!.Value);
            Shot("mainmenu-shared.png");
        }
        finally
        {
            // The writer is static and would otherwise go on filling this test's variable from
            // later tests, even after a failed assert.
            Clipboard.Writer = null;
        }
    }

    [Fact]
    public void TheRatePromptOfThePlaySceneLooksFinished()
    {
        Offscreen.Prepare();
        using var host = new HeadlessHost();
        Prepare(host);
        GlobalState.Instance.LastPlayerPlace = 1;
        // A small scene of its own holds just what the prompt needs: texts, a camera and a canvas.
        // The prompt can then be drawn without building the play scene.
        Scenes.Register("RateShot", () =>
        {
            new GameObject("I18N").AddComponent<global::Core.I18N.DefaultI18NInitializer>();
            new GameObject("Main Camera").AddComponent<Platform.Camera>(c => c.BackgroundColor = Palette.Backdrop);
            var canvas = new GameObject("Canvas", ui: true);
            canvas.AddComponent<Canvas>();
            MainMenuScene.BuildRatePrompt(canvas.Transform);
        });
        host.LoadScene("RateShot");
        host.Steps(3);
        Assert.True(GameObject.FindInScenes("RateMePanel")!.ActiveSelf);
        Shot("rate-prompt.png");
    }

    /// <summary>
    /// Draws one frame of whatever scene is current, so callers step the host first to let their
    /// changes take effect. The path goes to the test output so that the picture can be found.
    /// </summary>
    private void Shot(string name)
    {
        var png = Offscreen.ArtifactPath(name);
        Backend.RenderOffscreen(frames: 1, pngPath: png);
        output.WriteLine($"picture: {png}");
    }
}

/*
 * Exercises the main menu through MenuHost, which opens the menu scene, finds its objects by name
 * and clicks them. The saved game tests write the file first and then open the menu, because
 * opening it is when the file is examined and the Continue button shown or hidden. The rest cover
 * the mode buttons, sound, the statistics panel, the first frame drawn and allocation while idle.
 * Results are read from scene state, the shared GlobalDataStorage and the labels themselves.
 */
using Core.Storage;
using GameScenes.Navigation;
using GlobalDataContext;
using MainMenuContext;
using Platform;

namespace Game.Tests.MainMenuContext;

[Collection("Engine")]
public sealed class MainMenuButtonsTests : IDisposable
{
    private readonly MenuHost _menu = new();

    public void Dispose() => _menu.Dispose();

    /// <summary>
    /// With two dollar signs only double braces are filled in, so the JSON's own braces stand as
    /// text. The bool is spelled out because C# would write it as True, which is not valid JSON;
    /// the path goes in unescaped.
    /// </summary>
    private void WriteSavedGame(bool infinity, string path, int id) =>
        File.WriteAllText(_menu.SavedGamePath,
            $$"""{"InfinityTournament": {{(infinity ? "true" : "false")}}, "TournamentInfoPath": "{{path}}", "TournamentId": {{id}}}""");

    [Fact]
    public void ContinueIsHiddenWithoutASavedGameAndResumesALeagueGameOnlyOnceThroughTheCatalogue()
    {
        _menu.OpenMenu();
        Assert.False(_menu.Find("ContinueButton").ActiveSelf);

        var league = GlobalDataStorage.Instance.TournamentDescriptions.First(d => d.DescriptionPath.Length > 0);
        // The saved path is another existing settings file: the catalogue's path for the id is what is played.
        WriteSavedGame(infinity: false, GlobalState.DefaultTournamentInfoPath, league.Id);
        _menu.OpenMenu();
        // Set so that the check below can see the resume clear it; a saved league game is not a
        // hosted one.
        _menu.State.IsHostGame = true;
        _menu.Click("ContinueButton");

        Assert.Equal(SceneManager.MainPlayId, SceneManager.NextLoadingScreen);
        Assert.True(Scenes.IsLoaded(SceneManager.LoadingScreenId));
        Assert.True(GlobalDataStorage.Instance.PlayStoredState.IsStateLoaded);
        Assert.Equal((league.DescriptionPath, league.Id, false), (_menu.State.TournamentInfoPath, _menu.State.TournamentId, _menu.State.IsHostGame));
        // Resuming uses up the file, which is why the button is gone when the menu opens again.
        Assert.False(File.Exists(_menu.SavedGamePath));
        _menu.OpenMenu();
        Assert.False(_menu.Find("ContinueButton").ActiveSelf);
    }

    [Fact]
    public void AnEndlessGameResumesInTheEndlessScene()
    {
        // The infinity flag alone selects the scene here; id 0 goes with the default settings
        // path.
        WriteSavedGame(infinity: true, GlobalState.DefaultTournamentInfoPath, 0);
        _menu.OpenMenu();
        _menu.Click("ContinueButton");

        Assert.Equal(SceneManager.InfinityPlay, SceneManager.NextLoadingScreen);
        Assert.True(GlobalDataStorage.Instance.PlayStoredState.IsStateLoaded);
    }

    /// <summary>
    /// The first row does not parse. The second does, but its id is not in the catalogue, and the
    /// path it also carries is not accepted as a substitute.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("""{"InfinityTournament": false, "TournamentInfoPath": "Settings/Tournaments/HiLoOmahaTournaments/HoLoTestTournament", "TournamentId": 987654}""")]
    public void ASavedGameThatCannotBeResumedIsSetAsideWhenTheMenuOpensAndTheMenuSaysSo(string document)
    {
        File.WriteAllText(_menu.SavedGamePath, document);
        _menu.OpenMenu();

        Assert.False(_menu.Find("ContinueButton").ActiveSelf);
        Assert.False(File.Exists(_menu.SavedGamePath));
        // The file is moved aside with its text intact, and the notice names it by its usual file
        // name.
        Assert.Equal(document, File.ReadAllText(_menu.SavedGamePath + PlayStoredState.DamagedSuffix));
        Assert.Equal(SetAsideNotice.Compose(new[] { PlayStoredState.FileName }), _menu.Get<Text>("SetAsideNotice").Value);
        Assert.True(_menu.Get<Text>("SetAsideNotice").Enabled);
        Assert.False(GlobalDataStorage.Instance.PlayStoredState.IsStateLoaded);
        Assert.NotEmpty(_menu.Host.LogSink.Errors);

        // Told once: the next visit of the menu has nothing to say.
        _menu.OpenMenu();
        Assert.False(_menu.Get<Text>("SetAsideNotice").Enabled);
    }

    [Fact]
    public void ASavedGameDamagedWhileTheMenuIsOpenTakesTheButtonWithItAndTheLineAppears()
    {
        WriteSavedGame(infinity: true, GlobalState.DefaultTournamentInfoPath, 0);
        _menu.OpenMenu();
        Assert.True(_menu.Find("ContinueButton").ActiveSelf);
        Assert.False(_menu.Get<Text>("SetAsideNotice").Enabled);
        // The menu judged the file good when it opened, so the click has to read it again and cope
        // with what it finds now.
        File.WriteAllText(_menu.SavedGamePath, "{\"InfinityTournament\": tr");

        _menu.Click("ContinueButton");
        _menu.Host.Step();

        Assert.False(_menu.Find("ContinueButton").ActiveSelf);
        // The failed resume must leave the player in the menu and not on a loading screen.
        Assert.True(Scenes.IsLoaded(SceneManager.MainMenuScreenId));
        Assert.True(File.Exists(_menu.SavedGamePath + PlayStoredState.DamagedSuffix));
        Assert.True(_menu.Get<Text>("SetAsideNotice").Enabled);
    }

    /// <summary>
    /// The last column tells whether the scene is reached through the loading screen or opened
    /// directly. NextLoadingScreen is set to the target in both cases, so it alone does not
    /// distinguish them.
    /// </summary>
    [Theory]
    [InlineData("HoldemButton", SceneManager.ChooseTournamentId, true)]
    [InlineData("OmahaButton", SceneManager.ChooseTournamentOmahaId, false)]
    [InlineData("HiLoButton", SceneManager.ChooseTournamentHiLoId, false)]
    [InlineData("LowballButton", SceneManager.ChooseTournamentLowballId, false)]
    [InlineData("EndlessButton", SceneManager.InfinityPlay, true)]
    [InlineData("MultiplayerButton", SceneManager.MultiplayerChooseModeId, true)]
    public void AModeButtonOpensItsScreenAndIsGreyedOutWhileTheScreenIsMissing(string button, string scene, bool throughLoading)
    {
        _menu.OpenMenu();
        Assert.False(_menu.Get<Button>(button).Interactable);
        // Clicking the greyed-out button must do nothing: the menu is still the loaded scene
        // afterwards.
        _menu.Host.Click(_menu.Find(button));
        Assert.True(Scenes.IsLoaded(SceneManager.MainMenuScreenId));

        _menu.Provide(scene);
        // Leftovers from an earlier game, planted to see which buttons clear them: the endless one
        // drops the host flag, the tournament choosers reset the last place.
        _menu.State.IsHostGame = true;
        _menu.State.LastPlayerPlace = 3;
        // The menu is opened again because the buttons take their state from the scenes known at
        // that time.
        _menu.OpenMenu();
        Assert.True(_menu.Get<Button>(button).Interactable);
        _menu.Host.Click(_menu.Find(button));

        Assert.Equal(scene, SceneManager.NextLoadingScreen);
        Assert.True(Scenes.IsLoaded(throughLoading ? SceneManager.LoadingScreenId : scene));
        if (button == "EndlessButton")
        {
            Assert.False(_menu.State.IsHostGame);
            // The button begins a fresh endless game, so no saved state may be taken over, unlike
            // when Continue leads to the same scene.
            Assert.False(GlobalDataStorage.Instance.PlayStoredState.IsStateLoaded);
        }
        if (scene.StartsWith("ChooseTournament", StringComparison.Ordinal)) Assert.Equal(0, _menu.State.LastPlayerPlace);
    }

    [Fact]
    public void WithSoundOffAtStartTheCaptionAndVolumeShowItBeforeAnyClick()
    {
        // Stored before the menu opens, so the caption and the volume must both come from the
        // setting and not from a click handler.
        PrefsStorage.SaveBoolValue(PrefsKeys.SoundOnOff, false, save: true);
        _menu.OpenMenu();
        var caption = _menu.Get<Text>("SoundButton/Caption");
        Assert.Equal(("Sound: Off", 0f), (caption.Value, AudioListener.Volume));

        _menu.Click("SoundButton");

        Assert.Equal(("Sound: On", 1f), (caption.Value, AudioListener.Volume));
        Assert.True(PrefsStorage.GetBoolValue(PrefsKeys.SoundOnOff));
    }

    [Fact]
    public void TheStatisticsShowEveryCounterInItsFormatAfreshEachTimeTheyOpen()
    {
        var statistic = GlobalDataStorage.Instance.Statistic;
        // Three different counters are raised by one each and the others stay at 0, so a label
        // wired to its neighbour's counter shows up.
        statistic.IncreaseTournament();
        statistic.PlayerCombination(global::PokerPlayObject.CurrentHandContext.CombinationContext.PokerCombinationType.FlushRoyal);
        statistic.PlayerWinCombination(global::PokerPlayObject.CurrentHandContext.CombinationContext.PokerCombinationType.FourOfKind);
        _menu.OpenMenu();
        _menu.Click("StatisticsButton");
        var panel = _menu.Get<StatisticPanelUI>("StatisticPanel");

        Assert.Equal("Tournaments played: 1", panel.TournamentNumber!.Value);
        Assert.Equal("Three of a kind: 0", panel.WinThreeOfKindNumber!.Value);
        Assert.Equal("Royal flush: 1", panel.RoyalFlushCombination!.Value);
        Assert.Equal("Four of a kind: 1", panel.WinFourOfKindNumber!.Value);
        Assert.Equal("Hands dealt: 0", panel.HandNumber!.Value);
        // While each counter is 0 or 1, a correctly filled label ends in one of these two forms. A
        // label left unformatted would lower the count of 23.
        Assert.Equal(23, panel.GameObject.GetComponentsInChildren<Text>().Count(t => t.Value.EndsWith(": 0", StringComparison.Ordinal) || t.Value.EndsWith(": 1", StringComparison.Ordinal)));

        _menu.Click("StatisticPanel/Panel/CloseButton");
        Assert.False(panel.GameObject.ActiveSelf);
        // Raised while the panel is closed, so the new number can only come from reading the
        // statistics when it opens again.
        for (int i = 0; i < 41; i++) statistic.IncreaseHand();
        _menu.Click("StatisticsButton");
        Assert.Equal("Hands dealt: 41", panel.HandNumber.Value);
    }

    [Fact]
    public void TheFrameDrawnBeforeTheMenuStartsShowsNoneOfItsTextIds()
    {
        // Loaded without a step, which leaves the scene as it is before its objects have started;
        // the canvas is transparent so that raw text ids cannot be seen.
        _menu.Host.LoadScene(SceneManager.MainMenuScreenId);
        var group = _menu.Get<CanvasGroup>("MainMenuCanvas");
        Assert.Equal(0f, group.Alpha);

        _menu.Host.Step();

        Assert.Equal(1f, group.Alpha);
        var texts = _menu.Find("MainMenuCanvas").GetComponentsInChildren<Text>(includeInactive: true);
        // Only texts active in the scene count here; hidden ones may still hold their ids.
        Assert.DoesNotContain(texts, t => t.Value.StartsWith("mainmenu.", StringComparison.Ordinal) && t.GameObject.ActiveInHierarchy);
        // Guards against passing with no localised text at all. The search includes inactive
        // objects, since the Continue button is hidden without a saved game.
        Assert.Contains(texts, t => t.Value == "Continue saved game");
    }

    [Fact]
    public void AnOpenMenuAllocatesNothingFrameAfterFrameWhileThePointerMovesOverItsTiles()
    {
        _menu.OpenMenu();
        var over = _menu.Find("MultiplayerButton").RectTransform!.WorldRect.Center;
        _menu.Host.PointerMove(over);
        // Warm-up: first-time costs such as compiling methods and filling caches fall before the
        // measurement.
        _menu.Host.Steps(30);
        // The counter covers this thread alone, so work on other threads does not disturb it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 60; i++)
        {
            // The pointer sweeps from 240 left of the button's centre to 232 right of it, so hover
            // changes are part of what is measured. Vector2 is a struct and adds nothing to the
            // heap itself.
            _menu.Host.PointerMove(over + new System.Numerics.Vector2(i * 8 - 240, 0));
            _menu.Host.Step();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}

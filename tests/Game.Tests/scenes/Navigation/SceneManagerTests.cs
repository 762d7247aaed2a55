/*
 * Exercises SceneManager's navigation calls, and the buttons and back keys that lead to them,
 * against a NavigationHost with bare scenes. A test typically starts an operation, steps a few
 * frames so that a pass through the loading screen can finish, and then compares the recorded
 * loads, the open scenes or the shared game state. Operations maps a method name to its call, so
 * that theory rows can name it as plain text. Setup that itself loads scenes has to clear Loads
 * before the part under test.
 */
using Game.Tests.PokerPlayObject.PlayerContext.AIPlayers.Behaviour;
using GameScenes.Navigation;
using GlobalDataContext;
using Platform;

namespace Game.Tests.GameScenes.Navigation;

/// <summary>
/// Scenes, input and the storage singletons are static, so these tests must not overlap; xUnit does
/// not run the tests of one collection in parallel.
/// </summary>
[Collection("Engine")]
public sealed class SceneManagerTests : IDisposable
{
    /// <summary>
    /// Has to stay a constant, because the InlineData arguments of the back key test need
    /// compile-time values.
    /// </summary>
    private const string Loading = SceneManager.LoadingScreenId;

    /// <summary>
    /// xUnit creates the class anew for each test case, so each one begins with reset game state,
    /// the start scene open and an empty Loads list.
    /// </summary>
    private readonly NavigationHost _nav = new();

    public void Dispose() => _nav.Dispose();

    /// <summary>
    /// A theory row whose name has no entry here fails with a KeyNotFoundException. The two play
    /// loads take a resume flag and are wrapped with false.
    /// </summary>
    private static readonly Dictionary<string, Action> Operations = new()
    {
        [nameof(SceneManager.LoadMainMenuScreen)] = SceneManager.LoadMainMenuScreen,
        [nameof(ChooseTournamentButtons.GoToMainMenu)] = () => new ChooseTournamentButtons().GoToMainMenu(),
        [nameof(SceneManager.LoadChooseCareerModeScreen)] = SceneManager.LoadChooseCareerModeScreen,
        [nameof(SceneManager.LoadChooseTournamentScreen)] = SceneManager.LoadChooseTournamentScreen,
        [nameof(SceneManager.ChooseTournamentOmahaScreen)] = SceneManager.ChooseTournamentOmahaScreen,
        [nameof(SceneManager.ChooseTournamentLowballScreen)] = SceneManager.ChooseTournamentLowballScreen,
        [nameof(SceneManager.ChooseTournamentHiLoScreen)] = SceneManager.ChooseTournamentHiLoScreen,
        [nameof(SceneManager.LoadMainPlay)] = () => SceneManager.LoadMainPlay(false),
        [nameof(SceneManager.LoadInfinityPlay)] = () => SceneManager.LoadInfinityPlay(false),
        [nameof(SceneManager.LoadMultiplayerClientPlay)] = SceneManager.LoadMultiplayerClientPlay,
        [nameof(SceneManager.LoadMultiplayerChooseMode)] = SceneManager.LoadMultiplayerChooseMode,
        [nameof(SceneManager.LoadHostGameSettings)] = SceneManager.LoadHostGameSettings,
        [nameof(SceneManager.LoadClientGameSettings)] = SceneManager.LoadClientGameSettings,
        [nameof(SceneManager.LoadHandHistory)] = SceneManager.LoadHandHistory,
        [nameof(SceneManager.LoadHandStrength)] = SceneManager.LoadHandStrength,
        [nameof(SceneManager.LoadOmahaHandStrength)] = SceneManager.LoadOmahaHandStrength,
        [nameof(SceneManager.LoadLowballHandStrength)] = SceneManager.LoadLowballHandStrength,
        [nameof(SceneManager.LoadOmahaHiLoHandStrength)] = SceneManager.LoadOmahaHiLoHandStrength,
    };

    /// <summary>
    /// One entry means the screen opens directly, two that the loading screen comes first. The last
    /// entry is also the scene that must remain open: for LoadMainPlay that is loads[^1],
    /// "MainPlay".
    /// </summary>
    public static TheoryData<string, string[]> Routes => new()
    {
        { nameof(SceneManager.LoadMainMenuScreen), [Loading, "MainMenu"] },
        { nameof(ChooseTournamentButtons.GoToMainMenu), [Loading, "MainMenu"] },
        { nameof(SceneManager.LoadChooseCareerModeScreen), [Loading, "MainMenu"] },  // the careers are on the main menu
        { nameof(SceneManager.LoadChooseTournamentScreen), [Loading, "ChooseTournament"] },
        { nameof(SceneManager.ChooseTournamentOmahaScreen), ["ChooseTournamentOmaha"] },
        { nameof(SceneManager.ChooseTournamentLowballScreen), ["ChooseTournamentLowball"] },
        { nameof(SceneManager.ChooseTournamentHiLoScreen), ["ChooseTournamentHiLo"] },
        { nameof(SceneManager.LoadMainPlay), [Loading, "MainPlay"] },
        { nameof(SceneManager.LoadInfinityPlay), [Loading, "InfinityScene"] },
        { nameof(SceneManager.LoadMultiplayerClientPlay), [Loading, "MultiplayerClientPlay"] },
        { nameof(SceneManager.LoadMultiplayerChooseMode), [Loading, "MultiplayerChooseMode"] },
        { nameof(SceneManager.LoadHostGameSettings), ["HostSettingsScene"] },
        { nameof(SceneManager.LoadClientGameSettings), ["ClientSettingsScene"] },
    };

    /// <summary>
    /// NextLoadingScreen must name the final scene for direct loads too, although they never show
    /// the loading screen.
    /// </summary>
    [Theory]
    [MemberData(nameof(Routes))]
    public void EachScreenOpensEitherAtOnceOrAfterTheLoadingScreen(string operation, string[] loads)
    {
        Operations[operation]();
        _nav.Host.Steps(4);

        Assert.Equal(loads, _nav.Loads);
        Assert.Equal([loads[^1]], _nav.Open());
        Assert.Equal(loads[^1], SceneManager.NextLoadingScreen);
    }

    [Theory]
    [InlineData(nameof(SceneManager.LoadHandHistory), "HandHistory")]
    [InlineData(nameof(SceneManager.LoadHandStrength), "HandStrength")]
    [InlineData(nameof(SceneManager.LoadOmahaHandStrength), "HandStrengthOmaha")]
    [InlineData(nameof(SceneManager.LoadLowballHandStrength), "HandStrengthLowball")]
    [InlineData(nameof(SceneManager.LoadOmahaHiLoHandStrength), "HandStrengthOmahaHiLo")]
    public void OverlaysOpenOnTopOfThePlaySceneAndLeaveThePendingSceneAlone(string operation, string overlay)
    {
        // The play scene is brought up first and its loads are cleared, so that the list holds
        // just the overlay. The leading '+' proves an additive load; a plain one would have closed
        // InfinityScene.
        SceneManager.LoadInfinityPlay(false);
        _nav.Host.Steps(3);
        _nav.Loads.Clear();

        Operations[operation]();
        _nav.Host.Steps(3);

        Assert.Equal(["+" + overlay], _nav.Loads);
        Assert.Equal(["InfinityScene", overlay], _nav.Open());
        Assert.Equal("InfinityScene", SceneManager.NextLoadingScreen);
    }

    /// <summary>
    /// The place starts at 3. A chooser must set it to 0, while the career operation, which leads
    /// to the main menu, must leave the 3 in place.
    /// </summary>
    [Theory]
    [InlineData(nameof(SceneManager.LoadChooseTournamentScreen), 0)]
    [InlineData(nameof(SceneManager.ChooseTournamentOmahaScreen), 0)]
    [InlineData(nameof(SceneManager.ChooseTournamentLowballScreen), 0)]
    [InlineData(nameof(SceneManager.ChooseTournamentHiLoScreen), 0)]
    [InlineData(nameof(SceneManager.LoadChooseCareerModeScreen), 3)]
    public void EnteringATournamentChooserForgetsTheLastPlace(string operation, int placeAfter)
    {
        _nav.State.LastPlayerPlace = 3;
        Operations[operation]();
        _nav.Host.Steps(3);
        Assert.Equal(placeAfter, _nav.State.LastPlayerPlace);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(true, false)]
    public void ThePlayScenesAreToldWhetherToResumeTheSavedGame(bool endless, bool resume)
    {
        // The flag starts as the opposite of the expected value, so the load call has to write it:
        // with resume true it starts false and the scene must see true. The registered builder
        // reads it while the scene is being built, which also proves it was set in time. If the
        // scene is never built, seenByScene stays null and matches neither case.
        var stored = GlobalDataStorage.Instance.PlayStoredState;
        bool? seenByScene = null;
        var target = endless ? SceneManager.InfinityPlay : SceneManager.MainPlayId;
        Scenes.Register(target, () => seenByScene = stored.IsStateLoaded);
        stored.IsStateLoaded = !resume;

        if (endless) SceneManager.LoadInfinityPlay(resume);
        else SceneManager.LoadMainPlay(resume);
        _nav.Host.Steps(3);

        Assert.Equal(resume, seenByScene);
    }

    [Fact]
    public void TheClientPlaySceneAndTheMainMenuButtonLeaveTheHostRole()
    {
        // Checked before a frame is stepped, so the role has to be dropped in the call itself and
        // not by the scene it opens.
        _nav.State.IsHostGame = true;
        SceneManager.LoadMultiplayerClientPlay();
        Assert.False(_nav.State.IsHostGame);
        _nav.Host.Steps(3);

        // The role is set again because the first half cleared it; otherwise the button would pass
        // without doing anything.
        _nav.State.IsHostGame = true;
        var canvas = new GameObject("Canvas", ui: true);
        canvas.AddComponent<Canvas>();
        var button = GameObject.CreateUI("MainMenu", canvas.Transform);
        button.RectTransform!.PlaceFromBottomLeft(100, 100, 240, 80);
        button.AddComponent<Image>();
        button.AddComponent<Button>();
        button.AddComponent<MainMenuButton>();
        _nav.Host.Step();
        _nav.Loads.Clear();

        _nav.Host.Click(button);
        _nav.Host.Steps(3);

        Assert.False(_nav.State.IsHostGame);
        Assert.Equal([Loading, "MainMenu"], _nav.Loads);
    }

    [Fact]
    public void TheFirstLoadingScreenOpensTheMainMenuAndAppliesTheFrameRateOnlyOnce()
    {
        // An FPSCount of 1 gives a target of 30 here. The loading scene is opened directly, with
        // no destination named beforehand, and so has to fall back to the main menu.
        _nav.State.FPSCount = 1;
        _nav.Host.LoadScene(Loading);
        _nav.Host.Steps(2);

        Assert.Equal(["MainMenu"], _nav.Open());
        Assert.True(Application.KeepScreenAwake);
        Assert.Equal(30, Application.TargetFrameRate);

        // The option changes without being applied; the next loading screen must not apply it either.
        _nav.State.FPSCount = 2;
        SceneManager.LoadChooseTournamentScreen();
        _nav.Host.Steps(3);

        Assert.Equal(["ChooseTournament"], _nav.Open());
        Assert.Equal(30, Application.TargetFrameRate);
    }

    [Theory]
    [InlineData(nameof(SceneManager.LoadMultiplayerChooseMode), 1)]
    [InlineData(nameof(SceneManager.LoadMainPlay), 1)]
    [InlineData(nameof(SceneManager.LoadHostGameSettings), 0)]
    [InlineData(nameof(SceneManager.LoadClientGameSettings), 0)]
    [InlineData(nameof(SceneManager.LoadChooseCareerModeScreen), 1)]
    public void OnlyAPassThroughTheLoadingScreenOffersAnInterstitial(string operation, int offers)
    {
        var ad = ArriveAtMenuWithAnAdLoaded();
        // Scripts exactly as many draws as offers are expected, and a 0 accepts the offer. With
        // one offer, IsUsedUp proves that the draw happened; with none, a draw would find the
        // script empty, throw and show up in the error log. The source is set after arriving at
        // the menu, so that the arrival's own pass cannot use up the script.
        var random = new ScriptedRandom().Ints(Enumerable.Repeat(0, offers).ToArray());
        GameRandom.Source = random;

        Operations[operation]();
        _nav.Host.Steps(4);

        Assert.Equal(offers, ad.ShowCount);
        Assert.True(random.IsUsedUp);
        Assert.Empty(_nav.Host.LogSink.Errors);
    }

    [Fact]
    public void ALoadingScreenWhoseSceneIsMissingAsksForItOnceInsteadOfEveryFrame()
    {
        var ad = ArriveAtMenuWithAnAdLoaded();
        SceneManager.LoadScreen("NoSuchScene");
        _nav.Host.Step();
        // Errors logged up to here belong to the setup. The difference after 30 frames must be 1,
        // where a retry in each frame would give a count near 30.
        int errorsBefore = _nav.Host.LogSink.Errors.Count();
        // One offer, declined; a second draw would throw and be logged.
        GameRandom.Source = new ScriptedRandom().Ints(1);

        _nav.Host.LoadScene(Loading);
        _nav.Host.Steps(30);

        Assert.Equal(1, _nav.Host.LogSink.Errors.Count() - errorsBefore);
        Assert.Contains(_nav.Host.LogSink.Errors, e => e.Contains("\"NoSuchScene\"", StringComparison.Ordinal));
        Assert.Equal([Loading], _nav.Open());
        Assert.Equal(0, ad.ShowCount);
    }

    /// <summary>
    /// Runs one pass through the loading screen to the main menu, takes the newest interstitial
    /// created on the way and marks it as loaded. Loads is cleared last, so that callers see just
    /// their own navigation.
    /// </summary>
    private FakeInterstitialAd ArriveAtMenuWithAnAdLoaded()
    {
        _nav.Host.LoadScene(Loading);
        _nav.Host.Steps(2);
        var ad = _nav.Host.Advertising.Interstitials[^1];
        ad.SimulateLoaded();
        _nav.Host.Step();
        Assert.True(ad.IsLoaded);
        _nav.Loads.Clear();
        return ad;
    }

    [Theory]
    [InlineData(false, new[] { Loading, "MainMenu" })]  // the careers are chosen on the main menu
    [InlineData(true, new[] { Loading, "MainMenu" })]
    public void TheBackKeyLeavesAChooserOrAModeScreenWhenItIsReleased(bool modeScreen, string[] loads)
    {
        var screen = new GameObject("Screen");
        if (modeScreen) screen.AddComponent<ChooseTournamentModeBackButton>();
        else screen.AddComponent<ChooseTournamentBackButton>();
        _nav.Host.Step();

        // Three frames with the key held down must load nothing; the release is what triggers the
        // navigation.
        Input.FeedKeyDown(Key.Escape);
        _nav.Host.Steps(3);
        Assert.Empty(_nav.Loads);

        Input.FeedKeyUp(Key.Escape);
        _nav.Host.Steps(3);
        Assert.Equal(loads, _nav.Loads);
    }

    [Fact]
    public void QuittingSavesTheNotesOnOpponentsFirst()
    {
        var notes = GlobalDataStorage.Instance.PlayerNotes;
        notes.AddPlayerNote("Marta", "bluffs on the river");
        var file = Path.Combine(Application.PersistentDataPath, global::PokerPlayObject.PlayerContext.Saved.PlayerNotes.FileName);
        // Removes whatever AddPlayerNote may already have written, so that the text found later
        // can come only from quitting. File.Delete accepts a file that does not exist.
        File.Delete(file);

        SceneManager.QuitFromApplication();

        Assert.True(Application.QuitRequested);
        Assert.Contains("bluffs on the river", File.ReadAllText(file));
    }

    /// <summary>
    /// Comparing whole lists also catches a page that is opened or shared twice.
    /// </summary>
    [Fact]
    public void TheRateAndShareButtonsOpenTheStorePageAndShareIt()
    {
        SceneManager.ShowRateItWindow();
        SceneManager.OpenSharerItApp();

        Assert.Equal([SceneManager.AppUrl], _nav.Host.Intents.OpenedUrls);
        Assert.Equal([(SceneManager.AppName, SceneManager.AppUrl)], _nav.Host.Intents.Shared);
    }
}

using Core.Storage;
using GameScenes.Navigation;
using GlobalDataContext;
using MainMenuContext;
using Platform;

namespace Game.Tests.MainMenuContext;

[Collection("Engine")]
public sealed class RatePromptTests : IDisposable
{
    private readonly MenuHost _menu = new();

    public void Dispose() => _menu.Dispose();

    /// <summary>Answers the integer draws from a script and counts them.</summary>
    private sealed class ScriptedRandom(params int[] answers) : IRandomSource
    {
        public int Draws { get; private set; }
        /// <summary>
        /// The running count doubles as the index into the script, so a draw beyond the scripted
        /// answers throws instead of passing unnoticed. The requested range is ignored.
        /// </summary>
        public int Range(int min, int max) => answers[Draws++];
        /// <summary>
        /// Float draws return the lower bound and stay out of the count.
        /// </summary>
        public float Range(float min, float max) => min;
    }

    [Theory]
    [InlineData(10, false)]
    [InlineData(11, true)]
    public void OnAFreshInstallationTheRateButtonFirstShowsAtTheEleventhOpening(int openings, bool shown)
    {
        // Each opening raises the saved counter by one, so ten openings store 10 and keep the
        // button hidden, while the eleventh stores 11 and shows it.
        for (int i = 0; i < openings; i++) _menu.OpenMenu();

        Assert.Equal(openings, MenuHost.Pref(PrefsKeys.MainMenuShowTime));
        Assert.Equal(shown, _menu.Find("RateButton").ActiveSelf);
        if (shown) Assert.Equal("Rate the game", _menu.Get<Text>("RateButton/Caption").Value);
    }

    [Fact]
    public void RatingFromTheMenuOpensTheStorePageAndTheButtonNeverReturns()
    {
        PrefsStorage.SaveIntValue(PrefsKeys.MainMenuShowTime, 20, save: true);
        _menu.OpenMenu();

        _menu.Click("RateButton");

        Assert.Equal([SceneManager.AppUrl], _menu.Host.Intents.OpenedUrls);
        Assert.True(PrefsStorage.GetBoolValue(PrefsKeys.RateMeClosed));
        Assert.False(_menu.Find("RateButton").ActiveSelf);
        // Loading the menu again builds a new button, so its staying hidden must come from the
        // saved flag and not from the object hidden by the click.
        _menu.OpenMenu();
        Assert.False(_menu.Find("RateButton").ActiveSelf);
    }

    /// <summary>
    /// A last place of 1 opens the panel without a draw. Otherwise a draw happens once the visits
    /// pass 10: at 11 visits answer 0 opens it and answer 2 does not. Three laters or the closed
    /// flag refuse before any draw, even at 50 visits.
    /// </summary>
    [Theory]
    // later chosen, closed, last place, menu visits, random answer, shown, random draws
    [InlineData(0, false, 1, 0, 1, true, 0)]
    [InlineData(2, false, 1, 0, 1, true, 0)]
    [InlineData(3, false, 1, 50, 0, false, 0)]
    [InlineData(0, true, 1, 50, 0, false, 0)]
    [InlineData(0, false, 2, 10, 0, false, 0)]
    [InlineData(0, false, 2, 11, 0, true, 1)]
    [InlineData(0, false, 0, 11, 2, false, 1)]
    public void ThePlaySceneOpensThePromptAfterAWinOrNowAndThenNeverAfterThreeLatersOrRating(
        int later, bool closed, int lastPlace, int visits, int answer, bool shown, int draws)
    {
        PrefsStorage.SaveIntValue(PrefsKeys.RateMeLaterTimes, later, save: true);
        PrefsStorage.SaveBoolValue(PrefsKeys.RateMeClosed, closed, save: true);
        PrefsStorage.SaveIntValue(PrefsKeys.MainMenuShowTime, visits, save: true);
        GlobalState.Instance.LastPlayerPlace = lastPlace;
        var random = new ScriptedRandom(answer);
        GameRandom.Source = random;

        var panel = OpenPlayScene();

        Assert.Equal(shown, panel.ActiveSelf);
        // A hidden panel looks the same whether it was refused outright or by chance; the number
        // of draws tells the two apart.
        Assert.Equal(draws, random.Draws);
    }

    [Fact]
    public void ThreeLatersStopThePlayScenePromptWhileTheMenuButtonStillShows()
    {
        PrefsStorage.SaveIntValue(PrefsKeys.MainMenuShowTime, 20, save: true);
        GlobalState.Instance.LastPlayerPlace = 1;
        // Each round loads a new panel. The saved count is 0, 1 and 2 as the rounds begin, so all
        // three open, and the last click brings it to 3.
        for (int i = 0; i < 3; i++)
        {
            var panel = OpenPlayScene();
            Assert.True(panel.ActiveSelf);
            _menu.Click("RateLater");
            Assert.False(panel.ActiveSelf);
        }

        Assert.Equal(3, MenuHost.Pref(PrefsKeys.RateMeLaterTimes));
        Assert.False(OpenPlayScene().ActiveSelf);
        _menu.OpenMenu();
        Assert.True(_menu.Find("RateButton").ActiveSelf);
    }

    [Fact]
    public void RatingOrFeedbackFromThePanelClosesThePromptForGood()
    {
        GlobalState.Instance.LastPlayerPlace = 1;
        OpenPlayScene();
        _menu.Click("Feedback");

        Assert.Equal([(RateMePanel.FeedbackAddress, "Email", "I don't like Vellumine. Feedback")], _menu.Host.Intents.Mails);
        Assert.True(PrefsStorage.GetBoolValue(PrefsKeys.RateMeClosed));
        // The last place is still 1, so the closed flag is what holds the panel back here.
        Assert.False(OpenPlayScene().ActiveSelf);

        // Clearing the flag undoes the feedback step, so that rating can be tried from an open
        // prompt.
        PrefsStorage.SaveBoolValue(PrefsKeys.RateMeClosed, false, save: true);
        var panel = OpenPlayScene();
        _menu.Click("RateIt");
        Assert.Equal([SceneManager.AppUrl], _menu.Host.Intents.OpenedUrls);
        Assert.False(panel.ActiveSelf);
        Assert.False(OpenPlayScene().ActiveSelf);
    }

    [Fact]
    public void APromptHostedOnTheResultPanelDecidesWhenThePanelFirstShows()
    {
        // Filled by the scene builder during LoadScene, so it stays null until the scene is
        // loaded.
        GameObject? result = null;
        Scenes.Register("ResultStandIn", () =>
        {
            var canvas = new GameObject("Canvas", ui: true);
            canvas.AddComponent<Canvas>();
            result = GameObject.CreateUI("ResultPanel", canvas.Transform);
            result.SetActive(false);
            MainMenuScene.BuildRatePrompt(canvas.Transform, result);
        });
        _menu.Host.LoadScene("ResultStandIn");
        _menu.Host.Steps(2);
        var panel = GameObject.FindInScenes("RateMePanel")!;
        Assert.False(panel.ActiveSelf);

        // The place is set after the scene has started, so the panel can open here only if the
        // decision waits until the result panel is shown.
        GlobalState.Instance.LastPlayerPlace = 1;
        result!.SetActive(true);
        _menu.Host.Step();

        Assert.True(panel.ActiveSelf);
    }

    /// <summary>A play scene's canvas with the rate prompt on it; the panel, open or not, once every object started.</summary>
    private GameObject OpenPlayScene()
    {
        Scenes.Register("PlayStandIn", () =>
        {
            var canvas = new GameObject("Canvas", ui: true);
            canvas.AddComponent<Canvas>();
            MainMenuScene.BuildRatePrompt(canvas.Transform);
        });
        _menu.Host.LoadScene("PlayStandIn");
        _menu.Host.Steps(2);
        // The search also finds an inactive panel, which lets callers assert that it stayed
        // closed.
        return GameObject.FindInScenes("RateMePanel")!;
    }
}

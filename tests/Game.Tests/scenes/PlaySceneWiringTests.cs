/*
 * Opens the league or the endless play scene through PlayFlow, finds its panels by name and checks
 * how they react to a shown result, a click and the first frame. Open steps three frames so that
 * the widgets are running before a test touches them. The drawing test calls OpenLeague directly
 * instead, because it needs the state before the first step.
 */
using Game.Tests.TournamentContext;
using GlobalDataContext;
using Platform;

namespace Game.Tests.GameScenes;

/// <summary>What both play scenes place besides the table: the rate prompt over the result, and the daily challenges.</summary>
[Collection("Engine")]
public sealed class PlaySceneWiringTests
{
    private static void Open(PlayFlow flow, bool endless)
    {
        if (endless) flow.OpenEndless();
        else flow.OpenLeague(0);
        flow.Host.Steps(3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRatePromptOpensOverTheResultOfAWonTournament(bool endless)
    {
        using var flow = new PlayFlow(seed: 3);
        Open(flow, endless);
        var prompt = GameObject.FindInScenes("RateMePanel")!;
        Assert.False(prompt.ActiveSelf);

        // Winning is imitated by setting the place to 1 before the result panel appears, since the
        // prompt depends on a result that is already known.
        GlobalState.Instance.LastPlayerPlace = 1;
        GameObject.FindInScenes("EndGamePanel")!.SetActive(true);
        flow.Host.Steps(2);

        Assert.True(prompt.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDailyChallengesButtonOpensTheInformationOnItsDailyTab(bool endless)
    {
        using var flow = new PlayFlow(seed: 3);
        Open(flow, endless);
        var info = GameObject.FindInScenes("TournamentInfoPanel")!;
        Assert.False(info.ActiveSelf);

        flow.Host.Click(GameObject.FindInScenes("DailyChallengeButton")!);
        flow.Host.Steps(3);

        Assert.True(info.ActiveSelf);
        Assert.True(info.Find("Panel/ListArea/DailyChallengesPanel")!.ActiveSelf);
        Assert.False(info.Find("Panel/ListArea/StandingsPanel")!.ActiveSelf);
    }

    [Fact]
    public void ThePlayScreenIsFirstDrawnOnlyOnceEveryWidgetHasStarted()
    {
        using var flow = new PlayFlow(seed: 3);
        var names = new[] { "TableScreenCanvas", "HudCanvas", "PlayPanelsCanvas", "PlayerControlsCanvas" };
        float[]? atLoad = null;
        // Records the canvas alphas at the first scene load only. A missing canvas or group
        // becomes -1, so it cannot pass for a hidden one at 0.
        Scenes.SceneLoaded += (_, _) => atLoad ??= names.Select(n => GameObject.FindInScenes(n)?.GetComponent<CanvasGroup>()?.Alpha ?? -1f).ToArray();
        flow.OpenLeague(0);
        var canvases = names.Select(n => GameObject.FindInScenes(n)!).ToList();
        // Built, not yet started: the first picture would show raw text ids and the Lowball draw panel.
        Assert.Equal([0f, 0f, 0f, 0f], atLoad!);

        flow.Host.Step();

        Assert.All(canvases, c => Assert.Equal(1f, c.GetComponent<CanvasGroup>()!.Alpha));
        // A missing panel counts as hidden, so both forms pass.
        Assert.False(GameObject.FindInScenes("CardsExchangePanel")?.ActiveInHierarchy ?? false);
    }
}

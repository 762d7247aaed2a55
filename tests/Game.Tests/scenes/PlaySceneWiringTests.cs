using Game.Tests.Tournament.Flow;
using GlobalDataContext;
using Platform;

namespace Game.Tests.Navigation;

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
}

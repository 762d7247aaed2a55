using Core.JSON;
using GlobalDataContext;
using Platform;

namespace Game.Tests.TournamentContext;

/// <summary>The continue action reads the saved game as outside input: only the catalogue decides what reopens.</summary>
[Collection("Engine")]
public sealed class ContinueFlowTests
{
    private const int Freeroll = 1;
    private const string OtherSettings = "Settings/Tournaments/GoldTournaments/TournamentId300Settings";

    [Theory]
    [InlineData(OtherSettings, Freeroll, true)]  // a path swapped for other settings: the id's own settings reopen
    [InlineData("../../../secret", Freeroll, false)] // a path naming no settings: the file is kept aside, nothing reopens
    [InlineData(OtherSettings, 999, false)]      // an id the catalogue does not know
    public void ASavedGameReopensOnlyTheCataloguesSettingsForItsId(string savedPath, int savedId, bool resumes)
    {
        using var flow = new PlayFlow(seed: 1);
        flow.OpenLeague(Freeroll);
        for (int i = 0; i < 40; i++) flow.Step();
        flow.PauseAndResume();
        string file = DataFolder.FullPath(PlayStoredState.FileName);
        var root = JSONNode.Parse(File.ReadAllText(file))!;
        root[PlayStoredState.TournamentInfoNode] = savedPath;
        root[PlayStoredState.TournamentIdNode] = savedId;
        File.WriteAllText(file, root.ToString());
        flow.State.TournamentInfoPath = OtherSettings;

        Assert.Equal(resumes, flow.Continue());

        var stored = flow.Storage.PlayStoredState;
        Assert.False(stored.IsStateLoaded);
        if (!resumes)
        {
            Assert.Equal(PlayFlow.MenuScene, Scenes.ActiveScene.Name);
            Assert.NotEmpty(flow.Host.LogSink.Errors);
            return;
        }
        Assert.Equal(GlobalDataStorage.Instance.FindTournamentDescById(Freeroll)!.DescriptionPath, flow.State.TournamentInfoPath);
        Assert.Equal(6, flow.Data.GetRealPlayerTable().Players.Count);
        flow.PlayToEnd();
        Assert.Equal(flow.ChipTotal, flow.SeatedChips());
    }

    [Fact]
    public void APauseBeforeTheSceneHasStartedKeepsTheGameBeingContinued()
    {
        using var flow = new PlayFlow(seed: 1);
        flow.OpenLeague(Freeroll);
        for (int i = 0; i < 40; i++) flow.Step();
        flow.PauseAndResume();
        var before = (flow.Data.CurrentHandNumber, flow.ChipsInPlay(), flow.Field().Count);

        // The scene is built and awake, its objects not yet started: the pause must neither write a file of no
        // game nor wipe the document the first frame restores.
        Assert.True(flow.Continue(beforeFirstFrame: flow.PauseAndResume));

        Assert.False(flow.Storage.PlayStoredState.IsStoredStateExists());
        Assert.Equal(before, (flow.Data.CurrentHandNumber, flow.ChipsInPlay(), flow.Field().Count));
        flow.PlayToEnd();
        Assert.Empty(flow.Host.LogSink.Errors);
    }
}

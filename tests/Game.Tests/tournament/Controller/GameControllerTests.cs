/*
 * Steps a GameController through its states, from waiting through the start and the running
 * tournament to its end, and through saving and resuming. The constructor resets the global state,
 * records the start events and registers two panels for the end state to show. Each test then
 * arranges its conditions, creates the controller through the lazy property and advances the host
 * frame by frame. Tests and controller talk through the ZEPEventSystem singleton, and Dispose
 * resets the globals again for the next test.
 */
using GameScenes;
using Core.Context;
using Core.Context.Jobs;
using Core.JSON;
using Game.Tests.GlobalDataContext;
using GlobalDataContext;
using MultiplayerContext;
using Platform;
using TournamentContext.Controller;

namespace Game.Tests.TournamentContext.Controller;

[Collection("Engine")]
public sealed class GameControllerTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so these objects are not shared between tests.
    /// Field initialisers run before the reset in the constructor.
    /// </summary>
    private readonly StoreHost _store = new();
    private readonly List<(string Id, object? Value)> _sent;
    private readonly GameObject _endPanel = new("EndGamePanel");
    private readonly GameObject _finishPanel = new("FinishGamePanel");
    private GameController? _controller;

    public GameControllerTests()
    {
        // The reset runs ahead of the registrations below, so it cannot take them away.
        GameReset.ResetAll();
        _sent = _store.Record(new[] { GameController.StartTournamentEvent });
        _endPanel.SetActive(false);
        _finishPanel.SetActive(false);
        // The end state asks for its panels by service id. Both start hidden, so an active panel
        // proves that this state showed it.
        ZEPQuestionSystem.Instance.AddAnswerProducer(EndTournamentState.EndGamePanelService, _ => _endPanel);
        ZEPQuestionSystem.Instance.AddAnswerProducer(EndTournamentState.FinishGamePanelService, _ => _finishPanel);
        new GameObject("Jobs").AddComponent<JobExecutorUpdater>();
    }

    public void Dispose()
    {
        GameReset.ResetAll();
        _store.Dispose();
    }

    /// <summary>
    /// Created on first use, so a test can set the host flag, the waiting clients or the saved game
    /// before the controller exists. The bare discards in the tests are there to create it.
    /// </summary>
    private GameController Controller => _controller ??= new GameObject("GameController").AddComponent<GameController>();

    /// <summary>
    /// CurrentState is null until the first frame has run, so step the host before reading this.
    /// </summary>
    private GameControllerStateType State => Controller.CurrentState!.GetState();

    private int Starts => _sent.Count(e => e.Id == GameController.StartTournamentEvent);

    /// <summary>
    /// Each frame makes one state change, and the start event goes out with the third. Ending the
    /// tournament must not send it again.
    /// </summary>
    [Fact]
    public void SinglePlayerStartsTheTournamentInTheThirdFrame()
    {
        _ = Controller;
        _store.Host.Step(); // started; frame 1: null to waiting
        Assert.Equal(GameControllerStateType.WaitOtherState, State);
        _store.Host.Step();
        Assert.Equal(GameControllerStateType.StartNewTournament, State);
        Assert.Equal(0, Starts);
        _store.Host.Step();
        Assert.Equal(1, Starts);
        Assert.Equal(GameControllerStateType.WaitEndTournament, State);

        // The ended flag is checked before any step, so the event itself has to set it; the panel
        // is checked only after the host has run the end state.
        ZEPEventSystem.Instance.SendEvent(GameController.EndTournamentEvent, null);
        Assert.True(Controller.IsTournamentEnded);
        _store.Host.Steps(3);
        Assert.True(_endPanel.ActiveSelf);
        Assert.False(_finishPanel.ActiveSelf);
        Assert.Equal(1, Starts);
    }

    [Fact]
    public void EndEventIsIgnoredBeforeTheTournamentRuns()
    {
        _ = Controller;
        _store.Host.Step();
        ZEPEventSystem.Instance.SendEvent(GameController.EndTournamentEvent, null);
        Assert.Equal(GameControllerStateType.WaitOtherState, State);
    }

    /// <summary>
    /// While one client is not ready, even 120 steps must not start the tournament. After that the
    /// start is bracketed instead of pinned to a frame: not within 30 steps, but within 70.
    /// </summary>
    [Fact]
    public void HostWaitsForEveryClientThenOneSecond()
    {
        _store.State.IsHostGame = true;
        MultiplayerServerData.Instance.NotReadyPlayers.Add(Guid.NewGuid());
        _ = Controller;
        _store.Host.Steps(120);
        Assert.Equal(GameControllerStateType.WaitOtherState, State);

        MultiplayerServerData.Instance.NotReadyPlayers.Clear();
        _store.Host.Steps(30);
        Assert.Equal(GameControllerStateType.WaitOtherState, State);
        _store.Host.Steps(40);
        Assert.Equal(1, Starts);
        Assert.Equal(GameControllerStateType.WaitEndTournament, State);
    }

    [Fact]
    public void TheFinalsCongratulationShowsOncePerInstallation()
    {
        // A best place of 1 in the final tournament is what makes the end state show the finish
        // panel.
        _store.State.AddBestPlace(EndTournamentState.FinalTournamentId, 1);
        _ = Controller;
        _store.Host.Steps(3);
        ZEPEventSystem.Instance.SendEvent(GameController.EndTournamentEvent, null);
        _store.Host.Step();
        Assert.True(_finishPanel.ActiveSelf);
        Assert.True(global::Core.Storage.PrefsStorage.GetBoolValue(EndTournamentState.FinishGamePanelShowedKey));

        _finishPanel.SetActive(false);
        // A second end state on the same controller plays the part of a later ending. The stored
        // key keeps the panel hidden although the best place is still 1.
        var next = new EndTournamentState(Controller);
        next.Update();
        Assert.False(_finishPanel.ActiveSelf);
    }

    /// <summary>
    /// The state is saved as an integer in the JSON node, so the test can overwrite it with each
    /// value before restoring. The recorded events are cleared in between, because the first start
    /// has already been counted.
    /// </summary>
    [Theory]
    [InlineData(GameControllerStateType.WaitEndTournament)]
    [InlineData(GameControllerStateType.EndTournament)]
    public void ResumeTakesTheSavedStateAndNeverStartsAgain(GameControllerStateType saved)
    {
        _ = Controller;
        _store.Host.Steps(3);
        Assert.Equal(1, Starts);
        var root = JSONNode.Parse("{}")!;
        ZEPEventSystem.Instance.SendEvent(StoredStateEventId.StoreState, root);
        Assert.Equal((int)GameControllerStateType.WaitEndTournament, root[GameController.TournamentStateNode].AsInt);

        root[GameController.TournamentStateNode] = (int)saved;
        _sent.Clear();
        ZEPEventSystem.Instance.SendEvent(StoredStateEventId.RestoreGameController, root);
        _store.Host.Steps(5);
        Assert.Equal(saved, State);
        Assert.Equal(0, Starts);
    }

    /// <summary>
    /// The consumer throws whenever tournament data is to be restored, so attempts counts the tries
    /// over five frames. The failure must be logged, unload the state and delete the file, or the
    /// same broken game would be tried again.
    /// </summary>
    [Fact]
    public void AFailedResumeIsTriedOnceAndDropsTheSavedGame()
    {
        Resources.RegisterText(GlobalDataStorage.AnimationDescriptionPath, "{}");
        var storage = GlobalDataStorage.Instance.PlayStoredState;
        // This path must match TournamentInfoPath in the file written next, and both must be in
        // place before Load.
        Resources.RegisterText("Settings/Tournaments/Fixture/Resumed", "{}");
        File.WriteAllText(_store.FilePath, "{\"TournamentInfoPath\":\"Settings/Tournaments/Fixture/Resumed\",\"TournamentId\":0,\"ControllerState\":2}");
        Assert.True(storage.Load());
        int attempts = 0;
        ZEPEventSystem.Instance.AddEventConsumer(StoredStateEventId.RestoreTournamentData, _ =>
        {
            attempts++;
            throw new InvalidDataException("broken tournament node");
        });
        _ = Controller;
        _store.Host.Steps(5);

        Assert.Equal(1, attempts);
        Assert.False(storage.IsStateLoaded);
        Assert.False(File.Exists(_store.FilePath));
        Assert.Contains(_store.Host.LogSink.Errors, e => e.Contains("broken tournament node"));
    }
}

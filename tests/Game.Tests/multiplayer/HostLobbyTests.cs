/*
 * Drives the real lobby scene by stepping a headless host while raw clients talk to its server
 * over loopback. Each test joins clients through Join, changes the table through BuildTable, and
 * compares three views that must agree: the server registry, the plates on screen and what each
 * client received. Nothing advances unless PumpUntil or a step runs. Server, registry and handlers
 * are static, so Dispose clears them for the next test.
 */
using GameScenes;
using Core.Context;
using Game.Tests.GlobalDataContext;
using GameScenes.Navigation;
using GlobalDataContext;
using MultiplayerContext;
using MultiplayerContext.Network;
using Platform;
using UI.PlayUI;

namespace Game.Tests.MultiplayerContext;

/// <summary>The host lobby scene loaded headless, with clients on the bare network layer joining it over the loopback address.</summary>
[Collection("Engine")]
public sealed class HostLobbyTests : IDisposable
{
    private readonly ProfileHost _profile = new();
    private readonly List<RawTableClient> _clients = new();
    private readonly MultiplayerServerData _registry = MultiplayerServerData.Instance;

    /// <summary>
    /// The scenes must be registered before one can be loaded, and the host's name is set before
    /// the lobby scene starts. The two steps give the loaded scene frames to run in before a test
    /// touches it.
    /// </summary>
    public HostLobbyTests()
    {
        GameHost.Start(GameServices.HostSeams);
        HostScenes.Register();
        _profile.State.PlayerName = "Host";
        _profile.Host.LoadScene(SceneManager.HostSettingsSceneId);
        _profile.Host.Steps(2);
    }

    /// <summary>
    /// Clients go first and the server next, so no message arrives while the handlers, registry and
    /// engine are being cleared. The profile goes last, as it owns the host the scene runs on.
    /// </summary>
    public void Dispose()
    {
        foreach (var client in _clients) client.Dispose();
        MyNetworkServer.Instance.StopServer();
        MyNetworkServer.Instance.RemotePlayerInfoHandler = null;
        MyNetworkServer.Instance.RemotePlayerReadyHandler = null;
        global::TournamentContext.TournamentSeating.RemoteSeating = null;
        PlayUIHelper.Transmitter = null;
        _registry.Reset();
        Engine.Reset();
        GameReset.ResetAll();
        _profile.Dispose();
    }

    private HeadlessHost Host => _profile.Host;

    private TournamentBuilder Builder => GameObject.FindInScenes(TournamentBuilderPanel.PanelName)!.GetComponent<TournamentBuilder>()!;

    /// <summary>
    /// The count includes the host's own plate, so five seated clients make six.
    /// </summary>
    private int Plates => GameObject.FindInScenes("PlayerInfoContainer")!.GetComponent<PlayerInfoContainer>()!.Plates.Count;

    /// <summary>
    /// Each round steps the host by 0.02 seconds of game time and then pumps the clients, while the
    /// timeout counts real time. The condition is checked once more at the end. Passing a condition
    /// that is never true simply runs everything for the given time.
    /// </summary>
    private bool PumpUntil(Func<bool> condition, int timeoutMs = 5000)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (clock.ElapsedMilliseconds < timeoutMs)
        {
            Host.Step(0.02f);
            foreach (var client in _clients) client.Pump();
            if (condition()) return true;
            Thread.Sleep(1);
        }
        return condition();
    }

    private RawTableClient Join(string name, Guid? guid = null)
    {
        var client = new RawTableClient(name, guid);
        // Added before connecting, because PumpUntil pumps only listed clients and Dispose
        // releases only those.
        _clients.Add(client);
        client.Connect(MyNetworkServer.Instance.ListeningPort);
        Assert.True(PumpUntil(() => client.IsConnected));
        client.Introduce();
        // A refusal also ends the wait, so callers that expect a seat must check for it
        // themselves.
        Assert.True(PumpUntil(() => client.Seat != null || client.Refused), name + " got no answer");
        return client;
    }

    /// <summary>
    /// Setting the toggle only selects the table; Apply puts it into effect, and the two steps let
    /// the scene follow.
    /// </summary>
    private void BuildTable(Func<TournamentBuilder, Toggle?> table)
    {
        table(Builder)!.IsOn = true;
        Builder.Apply();
        Host.Steps(2);
    }

    [Fact]
    public void EachSeatReachesOnlyItsClientAndAFullTableRefusesOnlyTheNewcomer()
    {
        BuildTable(b => b.SixMaxTableToggle);
        // One of the six places is the host's, which leaves seats 1 to 5 for clients.
        Assert.Equal(new[] { 1, 2, 3, 4, 5 }, _registry.AvailiableSeats.Select(s => s.SeatId).Order());

        var seated = Enumerable.Range(0, 5).Select(i => Join("Player" + i)).ToList();
        Assert.Equal(new[] { 1, 2, 3, 4, 5 }, seated.Select(c => c.Seat!.Value).Order());
        var late = Join("Late");
        Assert.True(late.Refused);
        Assert.Null(late.Seat);
        Assert.True(PumpUntil(() => Plates == 6));

        foreach (var client in seated)
        {
            // Exactly one seat message per client, carrying its own id, shows that seats are not
            // broadcast to the others.
            var seat = Assert.Single(client.Received<RemotePlayerSeatNetworkMsg>(MyMultiplayerMsgId.RemotePlayerSeatId));
            Assert.Equal(client.Guid, seat.Guid);
            Assert.DoesNotContain(client.Frames, f => RawTableClient.IdOf(f) == MyMultiplayerMsgId.NoSeatsAvailable);
        }
        Assert.Empty(late.Received<RemotePlayerSeatNetworkMsg>(MyMultiplayerMsgId.RemotePlayerSeatId));
        // The refused client gets nothing of the table and is let go when its time is up.
        Assert.DoesNotContain(late.Frames, f => RawTableClient.IdOf(f) == MyMultiplayerMsgId.PlayerInfoMsg);
    }

    [Fact]
    public void SeatsStayWithTheirClientsThroughAReturnARefreshAndALeave()
    {
        int redraws = 0;
        // Returning false lets the event go on to its other consumers, so counting does not
        // disturb the lobby.
        ZEPEventSystem.Instance.AddEventConsumer(MultiplayerEventIds.RemotePlayerRegister, _ => { redraws++; return false; });
        var anna = Join("Anna\u0007 with a name much longer than any plate can hold");
        var boris = Join("Boris");
        // The bell character is removed first, then the name is cut at 32 characters, which falls
        // inside "than".
        Assert.Equal("Anna with a name much longer tha", _registry.RemotePlayerNames[anna.Guid]);
        Assert.True(PumpUntil(() => Plates == 3));
        // Each client reports its seat once it has it; on a slow machine the host may handle those reports later than
        // the seats are shown, so the count starts over only once both are in.
        Assert.True(PumpUntil(() => redraws == 2));
        redraws = 0;

        // Anna's device comes back on a new connection before the old one timed out: the new one takes her seat.
        var annaAgain = Join("Anna", anna.Guid);
        // The same id on a second connection counts as a return, not as a new player: the seat is
        // kept, the old connection is closed, and both registry counts stay at two.
        Assert.Equal(anna.Seat, annaAgain.Seat);
        Assert.True(PumpUntil(() => !anna.IsConnected));
        Assert.Equal(2, _registry.ClientConnections.Count);
        Assert.Equal(2, _registry.RemotePlayers.Count);

        // A seat report for a seat that is not its own changes nothing; its own makes the lobby redraw. Counted once
        // Anna's own report of her seat has been handled, however slowly the machine runs.
        Assert.True(PumpUntil(() => redraws == 1));
        redraws = 0;
        // The foreign report is sent before the valid one on the same connection, so once the
        // valid one has caused a redraw the foreign one has been handled too.
        boris.Send(MyMultiplayerMsgId.RemotePlayerGotSeat, new PackedIntNetworkMsg((uint)annaAgain.Seat!.Value));
        boris.Send(MyMultiplayerMsgId.RemotePlayerGotSeat, new PackedIntNetworkMsg((uint)boris.Seat!.Value));
        Assert.True(PumpUntil(() => redraws > 0));
        Thread.Sleep(50);
        // Runs on for a fixed time so that a late second redraw would be counted before the exact
        // check.
        PumpUntil(() => false, 100);
        Assert.Equal(1, redraws);

        // The table changes after both joined: their seats stay theirs and out of the free list.
        BuildTable(b => b.ElevenMaxTableToggle);
        var taken = new[] { annaAgain.Seat!.Value, boris.Seat!.Value };
        // Eleven places leave seats 1 to 10 for clients; without the two taken, eight are free.
        Assert.Equal(Enumerable.Range(1, 10).Except(taken), _registry.AvailiableSeats.Select(s => s.SeatId).Order());

        // Boris leaves: his seat is free once, and the table shows the host and Anna.
        boris.Disconnect();
        Assert.True(PumpUntil(() => _registry.RemotePlayers.Count == 1 && Plates == 2));
        // Finding the seat exactly once guards against a leave that returns it to the free list
        // twice. With Anna alone seated, nine of ten are free.
        Assert.Single(_registry.AvailiableSeats, s => s.SeatId == boris.Seat);
        Assert.Equal(9, _registry.AvailiableSeats.Count);
    }

    [Fact]
    public void ASmallerTableMovesTheClientsItLacksOrTellsThemThereIsNoSeat()
    {
        // No table is built first, so the eight clients join the lobby's default one, which must
        // have at least eight client seats.
        var clients = Enumerable.Range(0, 8).Select(i => Join("Player" + i)).ToList();
        Assert.Equal(Enumerable.Range(1, 8), clients.Select(c => c.Seat!.Value).Order());

        BuildTable(b => b.SixMaxTableToggle);
        // Five client seats for eight clients leave three refused, and five plates plus the host's
        // make six.
        Assert.True(PumpUntil(() => clients.Count(c => c.Refused) == 3 && Plates == 6));

        var kept = clients.Where(c => !c.Refused).ToList();
        // Clients whose seat number no longer exists must have moved into the gaps, so the kept
        // ones fill 1 to 5 exactly.
        Assert.Equal(Enumerable.Range(1, 5), kept.Select(c => c.Seat!.Value).Order());
        Assert.Equal(kept.Select(c => c.Guid).Order(), _registry.RemotePlayers.Values.Order());
        // The registry holds seats both as keys of the player map and as a separate list; a move
        // has to update both.
        Assert.Equal(_registry.RemotePlayers.Keys.Select(s => s.SeatId).Order(), _registry.RemotePlayersSeats.Select(s => s.SeatId).Order());
        Assert.Empty(_registry.AvailiableSeats);
        // Covers the first seat message and any later move: neither may carry another client's id.
        foreach (var client in kept)
            Assert.All(client.Received<RemotePlayerSeatNetworkMsg>(MyMultiplayerMsgId.RemotePlayerSeatId), m => Assert.Equal(client.Guid, m.Guid));
    }

    [Fact]
    public void TheStartTakesTheSeatedClientsIntoTheHostedTournament()
    {
        // The start leaves the lobby for these scenes, so they have to be registered beforehand.
        global::GameScenes.Navigation.LoadingScreenScene.Register();
        global::GameScenes.PlayScenes.Register();
        var anna = Join("Anna");
        BuildTable(b => b.LowballToggle);
        Assert.True(GameObject.FindInScenes("StartHostPlay")!.ActiveSelf);

        StartHostPlay.StartGame();
        // The tournament is ready only when its object exists, has a current state and holds a
        // table; the data read below depends on all three.
        Assert.True(PumpUntil(() => GameObject.FindInScenes("Tournament")?.GetComponent<global::TournamentContext.Tournament>() is { CurrentState: not null } t
            && t.TournamentData.PokerTables.Count > 0));

        var start = Assert.Single(anna.Received<StartMultiplayerGameMsg>(MyMultiplayerMsgId.StartMultiplayerGame));
        Assert.Equal((PokerGameType.LowBall, 5), (start.PokerGameType, start.PlayerCardsCount));
        Assert.Equal(StartHostPlay.HostedTournamentId, _profile.State.TournamentId);
        var data = GameObject.FindInScenes("Tournament")!.GetComponent<global::TournamentContext.Tournament>()!.TournamentData;
        var seat = Assert.Single(data.GetRealPlayerTable().Players.OfType<global::PokerPlayObject.PlayerContext.RemotePlayer>());
        // The player at the table must keep the id and the seat number given in the lobby.
        Assert.Equal((anna.Guid, anna.Seat), (seat.GetPlayerGuid(), seat.GetPlayerSeat()!.SeatId));
        Assert.True(anna.IsConnected);
    }

    [Fact]
    public void ConnectionsThatNeverIntroduceThemselvesAreClosed()
    {
        // Shortened so the silent connection is dropped quickly; the finally block restores the
        // default because the setting is static.
        NetworkSettings.IntroductionTimeoutMs = 300;
        try
        {
            var silent = new RawTableClient("Silent");
            _clients.Add(silent);
            silent.Connect(MyNetworkServer.Instance.ListeningPort);
            Assert.True(PumpUntil(() => silent.IsConnected));
            var anna = Join("Anna");
            Assert.True(PumpUntil(() => !silent.IsConnected));
            // Waits longer than the 300 ms limit after Anna joined, which shows that the limit
            // stops applying to a client that has introduced itself.
            PumpUntil(() => false, 400);
            Assert.True(anna.IsConnected);
        }
        finally
        {
            NetworkSettings.IntroductionTimeoutMs = NetworkSettings.DefaultIntroductionTimeoutMs;
        }
    }
}

/*
 * Runs the client lobby scene against the fixture's server. Hosts are put straight into ClientData
 * by Heard, frames are stepped until the list has refreshed, and clicks then choose a host and
 * connect. Once connected, messages cross between server and client, so tests wait with PumpUntil
 * for a condition instead of a fixed number of frames.
 */
using Core.Context.Jobs;
using GameScenes.Navigation;
using MultiplayerContext;
using Platform;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.TableContext;

namespace Game.Tests.MultiplayerContext;

/// <summary>The client lobby: the hosts heard, the choice, connecting, the host's lobby table turned to this client's seat.</summary>
[Collection("Engine")]
public sealed class ClientLobbyTests : ClientScreenFixture
{
    private const string Elsewhere = "Test/Elsewhere";

    /// <summary>
    /// Runs before each test, as xUnit creates a new instance for each. TableType is set before the
    /// lobby loads.
    /// </summary>
    public ClientLobbyTests()
    {
        TableType = 1;
        // The scene to leave the lobby for has its own JobExecutorUpdater, so a job that outlived
        // the lobby would still be run there.
        Scenes.Register(Elsewhere, () => new GameObject("Jobs").AddComponent<JobExecutorUpdater>());
        Host.LoadScene(SceneManager.ClientSettingsSceneId);
        Host.Step();
    }

    private static ClientConnectionListPanel List => Find<ClientConnectionListPanel>("ConnectionList");

    /// <summary>
    /// Adds the host as if its broadcast had been received. Same address and port mean the same
    /// host, whatever the name.
    /// </summary>
    private BroadcastServerInfoMsg Heard(int port, string name)
    {
        var info = new BroadcastServerInfoMsg { IpAddress = "127.0.0.1", PortId = port, PlayerName = name };
        ClientData.AllServerInfos.Add(info);
        return info;
    }

    [Fact]
    public void HostsHeardAreListedOnceTheFirstIsChosenAndATapChoosesAnother()
    {
        var first = Heard(1, "Away");
        var real = Heard(Server.ListeningPort, "Host");
        // Port 1 again, so this is Away under another name: the list stays at two entries and
        // keeps the first name.
        Heard(1, "Renamed");
        Host.Steps(130);
        Assert.Equal(2, List.Entries.Count);
        Assert.Same(first, ClientData.ServerInfo);
        Assert.Equal(new[] { true, false }, List.Entries.Select(e => e.IsSelected));
        Assert.Equal("Ip: 127.0.0.1:1, Host Name: Away", List.Entries[0].GetComponentInChildren<Text>()!.Value);

        Click(List.Entries[1]);
        Assert.Same(real, ClientData.ServerInfo);
        Assert.Equal(new[] { false, true }, List.Entries.Select(e => e.IsSelected));
    }

    [Fact]
    public void ConnectingSeatsTheClientAndTheHostsLobbyTableIsDrawnFromItsSeat()
    {
        // Connecting with no host chosen does nothing.
        Click(Find<Button>("ConnectButton"));
        Assert.True(Object("ChooseConnectPanel").ActiveSelf);

        Heard(Server.ListeningPort, "Host");
        Host.Steps(130);
        Click(Find<Button>("ConnectButton"));
        Assert.False(Object("ChooseConnectPanel").ActiveSelf);
        // Both ends must be ready before anything is sent: the client knows its seat and the
        // server has registered the connection.
        Assert.True(PumpUntil(() => ClientData.PlayerSeat?.SeatId == OwnSeat && Registry.ClientConnections.Count == 1));
        foreach (var (seat, name) in new[] { (0, "Host"), (3, "Me"), (8, "Last") })
            Send(MyMultiplayerMsgId.PlayerInfoMsg, new PlayerInfoNetworkMsg(new PlayerInfoEventDTO
            {
                EventType = PlayerInfoEventType.CreateNewPlayer, PlayerSeat = new TableSeat(seat), PlayerName = name, ChipsCount = 2000,
            }));
        // Host seats turn into local ones by (seat - 3 + 9) % 9: 0 gives 6, 3 gives 0 and 8 gives
        // 5.
        Assert.True(PumpUntil(() => Plates.Plates.Count == 3));
        // Nine seats, this client on host seat 3: the host is drawn at local seat 6 and host seat 8 at local 5.
        Assert.Equal(("Me", "Host", "Last"), (PlateName(0), PlateName(6), PlateName(5)));

        Server.DisconnectAll();
        Assert.True(PumpUntil(() => Object("DisconnectedPanel").ActiveSelf));
    }

    [Fact]
    public void AClientTurnedAwaySaysTheTableIsFull()
    {
        // Set before the click, so that the server already counts as full when the client asks for
        // a seat.
        Full = true;
        Heard(Server.ListeningPort, "Host");
        Host.Steps(130);
        Click(Find<Button>("ConnectButton"));
        Assert.True(PumpUntil(() => Object("NoSeatText").ActiveSelf));
        Assert.False(Object("WaitingText").ActiveSelf);
        Assert.Null(ClientData.PlayerSeat);
    }

    [Fact]
    public void TheRefreshJobEndsWithTheLobby()
    {
        // Taken while the lobby exists, since List searches for its panel at each access and the
        // panel goes with the scene.
        var job = List.UpdateJob!;
        Host.Steps(130);
        Assert.True(JobExecutor.Instance.ExecuteNow(job));
        Host.LoadScene(Elsewhere);
        Host.Steps(200);
        // ExecuteNow returned true in the lobby; false here means the executor no longer holds the
        // job.
        Assert.False(JobExecutor.Instance.ExecuteNow(job));
        Assert.DoesNotContain(Host.LogSink.Lines, l => l.Level == LogLevel.Error);
    }
}

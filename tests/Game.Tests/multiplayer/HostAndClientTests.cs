/*
 * Plays whole sessions between the host's server and its clients: joining, leaving, losing the
 * host, closing all connections and speaking for someone else. Client messages end as bus events
 * or registry changes on the host, and server messages end in the readers set on the client.
 * Messages of one connection arrive in order, so several tests wait for the effect of the last one
 * sent and then check the earlier ones.
 */
using GlobalDataContext;
using MultiplayerContext;
using PokerPlayObject.TableContext;

namespace Game.Tests.MultiplayerContext;

[Collection("Engine")]
public sealed class HostAndClientTests : HostAndClientFixture
{
    /// <summary>
    /// The id under which this process's client introduces itself, and so its key in the registry.
    /// </summary>
    private readonly Guid _me = GlobalState.Instance.GlobalPlayerId;

    [Fact]
    public void AClientJoinsAndBothEndsRouteTheirMessagesToTheirHandlers()
    {
        var seats = new List<RemotePlayerSeatNetworkMsg>();
        var requests = new List<RequestRemoteAnswerMsg>();
        // Readers are set before connecting, because the seat message follows the introduction
        // without any further call from the test.
        Client.SetMessageReader(MyMultiplayerMsgId.RemotePlayerSeatId, m => seats.Add(m.ReadMessage<RemotePlayerSeatNetworkMsg>()));
        Client.SetMessageReader(MyMultiplayerMsgId.RequestRemoteAnswer, m => requests.Add(m.ReadMessage<RequestRemoteAnswerMsg>()));
        int started = 0;
        Client.ClientGameStarter = () => started++;

        ConnectClient();
        Assert.True(PumpUntil(() => seats.Count == 1));
        Assert.Equal((_me, 1), (seats[0].Guid, seats[0].SeatId));
        Assert.Equal(GlobalState.Instance.PlayerName, Registry.RemotePlayerNames[_me]);
        Assert.Equal(GlobalState.Instance.PlayerAvatarId, Registry.AvatarIds[_me]);
        var connection = Assert.Single(Server.server!.Connections);
        Assert.Equal(_me, Registry.ClientConnections[connection.ConnectionId]);

        // The four messages go out in a fixed order with the ready message last, because the wait
        // below depends on it.
        Client.SendMessage(MyMultiplayerMsgId.RemotePlayerGotSeat, new PackedIntNetworkMsg(1));
        Client.SendMessage(MyMultiplayerMsgId.RemotePlayerAnswer, new RemotePlayerAnswerMsg(_me, RemotePlayerAnswerType.Raise, 600));
        Client.SendMessage(MyMultiplayerMsgId.RemotePlayerExchangeCardsAnswer, new RemotePlayerExchangeCardsAnswerMsg(_me, new List<int> { 0, 3 }));
        Client.SendMessage(MyMultiplayerMsgId.RemotePlayerReady, new StringNetworkMsg(_me.ToString()));
        // A seated client counts as not ready until its ready message is handled. As that was sent
        // last, an empty list means the answer and the exchanged cards have already come through.
        Assert.True(PumpUntil(() => Registry.NotReadyPlayers.Count == 0));
        Assert.Single(EventsOf(MultiplayerEventIds.RemotePlayerRegister));
        var answer = Assert.IsType<RemotePlayerAnswerMsg>(Assert.Single(EventsOf(MultiplayerEventIds.RemotePlayerInput)));
        Assert.Equal((_me, RemotePlayerAnswerType.Raise, 600L), (answer.RemoteGuid, answer.AnswerType, answer.ChipsAmount));
        var draw = Assert.IsType<RemotePlayerExchangeCardsAnswerMsg>(Assert.Single(EventsOf(MultiplayerEventIds.RemotePlayerExchangeCardsAnswer)));
        Assert.Equal(new[] { 0, 3 }, draw.ExchangeCards);

        // Goes to this one connection, while the start message below goes to all; both reach the
        // client in the order sent, so the start call implies that the request was read.
        Server.SendMessage(connection, MyMultiplayerMsgId.RequestRemoteAnswer, new RequestRemoteAnswerMsg(_me, 200, 100, 5000, 100, 100, 450));
        Server.SendMessage(MyMultiplayerMsgId.StartMultiplayerGame, new StartMultiplayerGameMsg(PokerGameType.LowBall, 5));
        Assert.True(PumpUntil(() => started == 1));
        Assert.Equal(450, Assert.Single(requests).PotSize);
        // No reader was set for the start message: the client itself stores game type and card
        // count and calls ClientGameStarter.
        Assert.Equal((PokerGameType.LowBall, 5), (MultiplayerClientData.Instance.PokerGameType, MultiplayerClientData.Instance.CardsCount));
    }

    [Fact]
    public void AClientThatLeavesIsForgottenItsSeatFreedAndReportedOnce()
    {
        // A free seat already in the list makes the later return visible: the client's seat 1 is
        // appended, giving 2, 1.
        Registry.AvailiableSeats.Add(new TableSeat(2));
        ConnectClient();
        Assert.True(PumpUntil(() => Registry.ClientConnections.Count == 1));
        // A device that connects and leaves without introducing itself changes nothing.
        var stranger = new global::MultiplayerContext.Network.SimpleMessageClient();
        stranger.Connect("127.0.0.1", Server.ListeningPort);
        // Counts raw connections, since a device without an introduction never appears in
        // ClientConnections.
        Assert.True(PumpUntil(() => Server.server!.Connections.Count == 2));
        stranger.Disconnect();
        Assert.True(PumpUntil(() => Server.server!.Connections.Count == 1));

        Client.Disconnect();
        Assert.True(PumpUntil(() => EventsOf(MultiplayerEventIds.ClientDisconnected).Count > 0));
        // Another 100 ms in which a second report of the same departure would show up.
        PumpFor(100);

        // One event carrying the client's id; the stranger that came and went produced none.
        Assert.Equal(new object?[] { _me }, EventsOf(MultiplayerEventIds.ClientDisconnected));
        Assert.Empty(Registry.RemotePlayerNames);
        Assert.Empty(Registry.AvatarIds);
        Assert.Empty(Registry.NotReadyPlayers);
        Assert.Empty(Registry.RemotePlayers);
        Assert.Empty(Registry.RemotePlayersSeats);
        Assert.Empty(Registry.ClientConnections);
        Assert.Equal(new[] { 2, 1 }, Registry.AvailiableSeats.Select(s => s.SeatId));
        Assert.Empty(EventsOf(MultiplayerEventIds.ServerDisconnected)); // the client chose to leave
    }

    [Fact]
    public void AHostThatGoesIsReportedAndTheClientReconnectsWithItsHandlers()
    {
        var seats = new List<int>();
        Client.SetMessageReader(MyMultiplayerMsgId.RemotePlayerSeatId, m => seats.Add(m.ReadMessage<RemotePlayerSeatNetworkMsg>().SeatId));
        ConnectClient();
        Assert.True(PumpUntil(() => seats.Count == 1));

        Server.StopServer();
        // This end did not choose to leave, so the loss is put on the bus, unlike after the
        // client's own Disconnect.
        Assert.True(PumpUntil(() => EventsOf(MultiplayerEventIds.ServerDisconnected).Count == 1));
        Assert.False(Client.IsConnected);

        // Clears the first session's entries, so the seat and connection checked below can only
        // come from the reconnect.
        Registry.Reset();
        Server.Init();
        // The port is read again because Init may have bound a different one. The reader set at
        // the start is not set again, so a second seat entry proves that it survived.
        Client.TryReconnect("127.0.0.1", Server.ListeningPort);
        Assert.True(PumpUntil(() => seats.Count == 2));
        Assert.Equal(_me, Assert.Single(Registry.ClientConnections).Value);
    }

    [Fact]
    public void ClosingEveryConnectionReportsEachAndKeepsListening()
    {
        ConnectClient();
        Assert.True(PumpUntil(() => Registry.ClientConnections.Count == 1));

        Server.DisconnectAll();
        // Both ends report the one closed connection: the host that a client went, the client that
        // its server went.
        Assert.True(PumpUntil(() => EventsOf(MultiplayerEventIds.ClientDisconnected).Count == 1
                                    && EventsOf(MultiplayerEventIds.ServerDisconnected).Count == 1));
        Assert.Empty(Registry.ClientConnections);

        // Works without another Init, which shows that only the connections were closed and the
        // listener stayed open.
        ConnectClient();
        Assert.True(PumpUntil(() => Registry.ClientConnections.Count == 1));
    }

    [Fact]
    public void MessagesNamingAnotherClientAreRefused()
    {
        ConnectClient();
        Assert.True(PumpUntil(() => Registry.ClientConnections.Count == 1));
        var otherGuid = Guid.NewGuid();
        var other = ConnectOther(otherGuid);
        // Once both are registered, each connection is tied to the id it introduced, which gives
        // the names in the messages below something to contradict.
        Assert.True(PumpUntil(() => Registry.ClientConnections.Count == 2));

        // The other device answers, draws and reports ready in the name of the first one.
        other.Send(MyMultiplayerMsgId.RemotePlayerAnswer, new RemotePlayerAnswerMsg(_me, RemotePlayerAnswerType.Fold, 0));
        other.Send(MyMultiplayerMsgId.RemotePlayerExchangeCardsAnswer, new RemotePlayerExchangeCardsAnswerMsg(_me, new List<int>()));
        other.Send(MyMultiplayerMsgId.RemotePlayerReady, new StringNetworkMsg(_me.ToString()));
        // Its own answer, sent last, shows the others were handled and dropped rather than still on the way.
        other.Send(MyMultiplayerMsgId.RemotePlayerAnswer, new RemotePlayerAnswerMsg(otherGuid, RemotePlayerAnswerType.Call, 0));
        Assert.True(PumpUntil(() => EventsOf(MultiplayerEventIds.RemotePlayerInput).Count == 1));

        var answer = Assert.IsType<RemotePlayerAnswerMsg>(Assert.Single(EventsOf(MultiplayerEventIds.RemotePlayerInput)));
        Assert.Equal(otherGuid, answer.RemoteGuid);
        Assert.Empty(EventsOf(MultiplayerEventIds.RemotePlayerExchangeCardsAnswer));
        // Still waiting for its own ready message, so the one sent in its name had no effect.
        Assert.Contains(_me, Registry.NotReadyPlayers);
        // A refused message costs the sender nothing else: both connections remain.
        Assert.Equal(2, Registry.ClientConnections.Count);
        Assert.Equal(GlobalState.Instance.PlayerName, Registry.RemotePlayerNames[_me]);
        Assert.True(Client.IsConnected);
        other.Disconnect();
    }
}

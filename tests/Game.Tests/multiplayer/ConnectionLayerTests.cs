/*
 * Exercises the message layer over real loopback sockets: a server limited to two connections
 * faces library clients and a bare peer that a test pumps by hand. The constructor's handlers log
 * connects, disconnects and 1011 messages in one list, and most waits are for a count in that
 * list. The server only takes part in a wait when its Update is passed to Pump, and a raw peer
 * only when its own Pump is called too. xUnit builds a new instance for each test, so every test
 * starts with its own server and an empty log.
 */
using System.Net;
using LiteNetLib;
using MultiplayerContext.Network;
using Platform;

namespace Game.Tests.MultiplayerContext;

/// <summary>
/// xUnit runs classes of the same collection one after another, which keeps tests that use the
/// process-wide engine state from overlapping.
/// </summary>
[Collection("Engine")]
public sealed class ConnectionLayerTests : IDisposable
{
    // Short, so a silent peer goes quickly; pings come four times as often, so a busy machine still keeps a live one.
    private const int TimeoutMs = 500;

    private readonly HeadlessHost _host = new();
    private readonly SimpleMessageServer _server;
    /// <summary>
    /// Filled in the order the server handles messages and never cleared, so counts are totals
    /// since the test began.
    /// </summary>
    private readonly List<(short Id, int Connection)> _heard = new();

    public ConnectionLayerTests()
    {
        _server = new SimpleMessageServer { DisconnectTimeoutMs = TimeoutMs, MaxConnections = 2 };
        // The cast keeps the element type short; a plain 1011 would turn the array into int[].
        // Handlers go in before Listen, so no connection can arrive unlogged.
        foreach (var id in new[] { NetworkMsgType.Connect, NetworkMsgType.Disconnect, (short)1011 })
            _server.RegisterHandler(id, m => _heard.Add((m.MsgType, m.Connection.ConnectionId)));
        // Port 0 lets the system pick a free port; tests read the real one from ListeningPort.
        Assert.True(_server.Listen(IPAddress.Loopback, 0));
    }

    public void Dispose()
    {
        _server.Stop();
        _host.Dispose();
    }

    private int Count(short id) => _heard.Count(h => h.Id == id);

    /// <summary>A raw peer connected as the server's first connection; it is pumped from here on only where a test says so.</summary>
    private RawPeer ConnectedRawPeer()
    {
        var peer = new RawPeer();
        peer.Connect(_server.ListeningPort);
        // Both ends must see the connection. The count has to be exactly 1, so this helper only
        // works as the first connect of a test; after an earlier one it would wait in vain.
        Assert.True(Pump.Until(_host, () => peer.IsConnected && Count(NetworkMsgType.Connect) == 1, () =>
        {
            _server.Update();
            peer.Pump();
        }));
        return peer;
    }

    /// <summary>
    /// The server hears nothing from the silent peer and closes it after 500 ms, while the live
    /// client's pings keep its connection open under the same limit.
    /// </summary>
    [Fact]
    public void ASilentPeerIsClosedAfterTheTimeoutWhileAKeptAliveOneStays()
    {
        using var silent = ConnectedRawPeer();
        // From here on the raw peer is not pumped: it neither answers nor pings.
        var live = new SimpleMessageClient { DisconnectTimeoutMs = TimeoutMs };
        bool clientLost = false;
        live.RegisterHandler(NetworkMsgType.Disconnect, _ => clientLost = true);
        live.Connect("127.0.0.1", _server.ListeningPort);

        Assert.True(Pump.Until(_host, () => Count(NetworkMsgType.Disconnect) == 1, _server.Update));
        // Waits 600 ms more, longer than the 500 ms timeout, so a live client whose pings did not
        // count would be dropped within this time.
        Pump.For(_host, TimeoutMs + 100, _server.Update);

        Assert.Equal(1, Count(NetworkMsgType.Disconnect));
        Assert.Single(_server.Connections);
        Assert.True(live.IsConnected);
        Assert.False(clientLost);
        live.Disconnect();
    }

    [Fact]
    public void APeerThatAcknowledgesNothingIsGivenUpOnceItsFramesPileUp()
    {
        using var deaf = ConnectedRawPeer();
        int id = Assert.Single(_server.Connections).ConnectionId;

        // The peer is no longer pumped, so nothing is acknowledged and each frame stays queued.
        // Sends succeed up to MaxQueuedFrames, and the next one returns false.
        for (int i = 0; i < NetworkConnection.MaxQueuedFrames; i++) Assert.True(_server.SendTo(id, 1000, new RawMessage()));
        Assert.False(_server.SendTo(id, 1000, new RawMessage()));
        Assert.True(Pump.Until(_host, () => Count(NetworkMsgType.Disconnect) == 1, _server.Update));
        Assert.Empty(_server.Connections);
    }

    /// <summary>
    /// With a limit of two, the third client gets a Disconnect notice and the server never logs a
    /// Connect for it. Which client loses is left open, so only counts are checked.
    /// </summary>
    [Fact]
    public void ConnectionsAboveTheLimitAreTurnedAway()
    {
        // ToList creates the three clients once; a lazy query would build new ones on every
        // enumeration.
        var clients = Enumerable.Range(0, 3).Select(_ => new SimpleMessageClient()).ToList();
        int lost = 0;
        foreach (var client in clients)
        {
            client.RegisterHandler(NetworkMsgType.Disconnect, _ => lost++);
            client.Connect("127.0.0.1", _server.ListeningPort);
        }
        Assert.True(Pump.Until(_host, () => lost == 1 && Count(NetworkMsgType.Connect) == 2, _server.Update));
        Assert.Equal(2, _server.Connections.Count);
        clients.ForEach(c => c.Disconnect());
    }

    [Fact]
    public void UnknownIdsMalformedPayloadsAndForgedLayerNoticesAreDroppedAndTheConnectionLivesOn()
    {
        var client = new SimpleMessageClient();
        client.Connect("127.0.0.1", _server.ListeningPort);
        Assert.True(Pump.Until(_host, () => client.IsConnected && Count(NetworkMsgType.Connect) == 1, _server.Update));

        client.Send(2000, new RawMessage(w => w.Write(7)));                   // nobody handles it
        client.Send(NetworkMsgType.Disconnect, new RawMessage());               // only the layer may say so
        client.Send(NetworkMsgType.Connect, new RawMessage());
        // Registered before the send below, so that message 1008 fails while being read and not
        // for want of a handler.
        _server.RegisterHandler(1008, m => m.Reader.ReadGuid());
        client.Send(1008, new RawMessage(w => w.Write("not a guid")));         // its handler throws on reading
        // A good message sent last on the ordered channel: once it is heard, the four before it
        // have been dealt with, and the connection has outlived them.
        client.Send(1011, new RawMessage());
        Assert.True(Pump.Until(_host, () => Count(1011) == 1, _server.Update));

        // The one Connect is the real one from above; the two forged notices never reached the
        // handlers.
        Assert.Equal(1, Count(NetworkMsgType.Connect));
        Assert.Equal(0, Count(NetworkMsgType.Disconnect));
        Assert.True(_host.LogSink.Contains(LogLevel.Warning, "no handler for message id 2000"));
        Assert.True(_host.LogSink.Contains(LogLevel.Warning, "malformed message id 1008"));
        Assert.Empty(_host.LogSink.Errors);
        client.Disconnect();
    }

    [Fact]
    public void PacketsThatHoldNoWholeFrameOrComeOutsideTheOrderedChannelAreDropped()
    {
        using var raw = ConnectedRawPeer();

        var ready = new NetworkMessageWriter(1011).ToFrame();
        raw.Send(new byte[] { 0, 0, 0xF3 });                    // shorter than a header
        // The header is a length and an id, low byte first: 9, then 0x03F3 = 1011. The id is
        // therefore valid and only the length is wrong; 4 header bytes and 2 payload bytes make
        // the 6 in the warning.
        raw.Send(new byte[] { 9, 0, 0xF3, 0x03, 1, 2 });        // claims 9 payload bytes, holds 2
        raw.Send(ready, DeliveryMethod.ReliableUnordered);
        // The same bytes as the line before, now on the accepted channel, which shows that the
        // delivery method alone decides.
        raw.Send(ready);
        Assert.True(Pump.Until(_host, () => Count(1011) == 1, () =>
        {
            _server.Update();
            raw.Pump();
        }));

        Assert.True(_host.LogSink.Contains(LogLevel.Warning, "a packet of 3 bytes"));
        Assert.True(_host.LogSink.Contains(LogLevel.Warning, "a packet of 6 bytes"));
        Assert.True(_host.LogSink.Contains(LogLevel.Warning, "outside the reliable ordered channel"));
        Assert.Single(_server.Connections);
    }

    [Fact]
    public void EitherEndClosingDeliversWhatItSentBeforeTheClose()
    {
        const int Frames = 300;
        var order = new List<string>();
        _server.RegisterHandler(1000, _ => order.Add("frame"));
        _server.RegisterHandler(NetworkMsgType.Disconnect, _ => order.Add("closed"));
        var client = new SimpleMessageClient();
        client.Connect("127.0.0.1", _server.ListeningPort);
        Assert.True(Pump.Until(_host, () => client.IsConnected && _server.Connections.Count == 1, _server.Update));
        for (int i = 0; i < Frames; i++) client.Send(1000, new RawMessage(w => w.Write(i)));
        client.Disconnect();
        Assert.True(Pump.Until(_host, () => order.Contains("closed"), _server.Update));
        // Exactly 300 frames and then one close: nothing is lost, and nothing is delivered after
        // the close.
        Assert.Equal(Enumerable.Repeat("frame", Frames).Append("closed"), order);

        // Starts at -1 so that a close heard before any frame, which stores 0, still ends the wait
        // and then fails the comparison with 300.
        int heard = 0, heardAtClose = -1;
        var other = new SimpleMessageClient();
        other.RegisterHandler(1000, _ => heard++);
        other.RegisterHandler(NetworkMsgType.Disconnect, _ => heardAtClose = heard);
        other.Connect("127.0.0.1", _server.ListeningPort);
        Assert.True(Pump.Until(_host, () => other.IsConnected && _server.Connections.Count == 1, _server.Update));
        for (int i = 0; i < Frames; i++) _server.SendToAll(1000, new RawMessage(w => w.Write(i)));
        // Called right after the sends with no pumping between, so frames still under way have to
        // be delivered before the close takes effect.
        _server.DisconnectAllConnections();
        Assert.True(Pump.Until(_host, () => heardAtClose >= 0, _server.Update));
        Assert.Equal(Frames, heardAtClose);
    }

    [Fact]
    public void AConnectToAHostThatDoesNotAnswerGivesUpAfterTheTimeout()
    {
        // Read while the server still listens; after Stop the client is aimed at a port where
        // nobody answers.
        int port = _server.ListeningPort;
        _server.Stop();
        var client = new SimpleMessageClient { DisconnectTimeoutMs = TimeoutMs };
        int lost = 0;
        client.RegisterHandler(NetworkMsgType.Disconnect, _ => lost++);
        client.Connect("127.0.0.1", port);
        // No server update here, since it is stopped. The limit is 10 * 500 = 5000 ms, ample for
        // one connect timeout.
        Assert.True(Pump.Until(_host, () => lost == 1, timeoutMs: 10 * TimeoutMs));
        Assert.False(client.HasConnection);
        // A further 100 ms would reveal a second Disconnect notice for the same failed attempt.
        Pump.For(_host, 100);
        Assert.Equal(1, lost);
    }

    /// <summary>
    /// A host name, an IPv6 literal and an empty text are refused through the same Disconnect
    /// notice as a lost connection, not by an exception from Connect, and the server sees no
    /// attempt.
    /// </summary>
    [Theory]
    [InlineData("localhost")]
    [InlineData("::1")]
    [InlineData("")]
    public void AClientConnectsOnlyToAnIpv4AddressLiteral(string address)
    {
        var client = new SimpleMessageClient();
        bool lost = false;
        client.RegisterHandler(NetworkMsgType.Disconnect, _ => lost = true);
        client.Connect(address, _server.ListeningPort);
        Assert.True(Pump.Until(_host, () => lost, _server.Update));
        Assert.Equal(0, Count(NetworkMsgType.Connect));
    }
}

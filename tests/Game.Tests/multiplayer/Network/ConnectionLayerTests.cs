/*
 * Exercises the connection layer over real TCP sockets on the loopback address. Nothing moves by
 * itself: Pump drives the headless host and calls _server.Update until a condition holds or a time
 * has passed. The server's handlers append to _heard, which the tests count by message id. The
 * constructor starts a listening server for each test and Dispose stops it.
 */
using System.Net;
using System.Net.Sockets;
using MultiplayerContext.Network;
using Platform;

namespace Game.Tests.Multiplayer.Network;

[Collection("Engine")]
public sealed class ConnectionLayerTests : IDisposable
{
    // Short, so a silent peer goes quickly; keep-alives come four times as often, so a busy machine still keeps a live one.
    private const int TimeoutMs = 500;

    private readonly HeadlessHost _host = new();
    private readonly SimpleMessageServer _server;
    /// <summary>
    /// Connect, Disconnect and 1011 messages in the order the server handled them, each with its
    /// connection id.
    /// </summary>
    private readonly List<(short Id, int Connection)> _heard = new();

    public ConnectionLayerTests()
    {
        _server = new SimpleMessageServer { DisconnectTimeoutMs = TimeoutMs, MaxConnections = 2 };
        // Registered before Listen so that no early connection goes unrecorded.
        foreach (var id in new[] { NetworkMsgType.Connect, NetworkMsgType.Disconnect, (short)1011 })
            _server.RegisterHandler(id, m => _heard.Add((m.MsgType, m.Connection.ConnectionId)));
        // Port 0 lets the system pick a free port; clients read the real one from ListeningPort.
        Assert.True(_server.Listen(IPAddress.Loopback, 0));
    }

    public void Dispose()
    {
        _server.Stop();
        _host.Dispose();
    }

    private int Count(short id) => _heard.Count(h => h.Id == id);

    [Fact]
    public void ASilentPeerIsClosedAfterTheTimeoutWhileAKeptAliveOneStays()
    {
        // A bare socket connects but sends nothing, not even keep-alives, so to the server it
        // looks like a dead peer.
        using var silent = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        silent.Connect(IPAddress.Loopback, _server.ListeningPort);
        var live = new SimpleMessageClient { DisconnectTimeoutMs = TimeoutMs };
        bool clientLost = false;
        live.RegisterHandler(NetworkMsgType.Disconnect, _ => clientLost = true);
        live.Connect("127.0.0.1", _server.ListeningPort);

        Assert.True(Pump.Until(_host, () => Count(NetworkMsgType.Disconnect) == 1, _server.Update));
        // Runs on for 600 ms, longer than the timeout, so a live client whose keep-alives did not
        // count would be dropped by now.
        Pump.For(_host, TimeoutMs + 100, _server.Update);

        Assert.Equal(1, Count(NetworkMsgType.Disconnect));
        Assert.Single(_server.Connections);
        Assert.True(live.IsConnected);
        Assert.False(clientLost);
        live.Disconnect();
    }

    [Fact]
    public void ConnectionsAboveTheLimitAreTurnedAway()
    {
        var clients = Enumerable.Range(0, 3).Select(_ => new SimpleMessageClient()).ToList();
        int lost = 0;
        foreach (var client in clients)
        {
            client.RegisterHandler(NetworkMsgType.Disconnect, _ => lost++);
            client.Connect("127.0.0.1", _server.ListeningPort);
        }
        // Which client gets turned away is not fixed, so only totals are checked: one client told
        // of its loss and two connections announced by the server.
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
        // The payload sent next is a text but no guid, so ReadGuid throws inside the handler. The
        // layer must log that and keep the connection.
        _server.RegisterHandler(1008, m => m.Reader.ReadGuid());
        client.Send(1008, new RawMessage(w => w.Write("not a guid")));         // its handler throws on reading
        // Sent last as a marker. TCP keeps the order, so once it is counted the earlier messages
        // have been dealt with.
        client.Send(1011, new RawMessage());
        Assert.True(Pump.Until(_host, () => Count(1011) == 1, _server.Update));

        // The one Connect is the real notice from the layer; the one the client sent must not
        // reach the handler.
        Assert.Equal(1, Count(NetworkMsgType.Connect));
        Assert.Equal(0, Count(NetworkMsgType.Disconnect));
        Assert.True(_host.LogSink.Contains(LogLevel.Warning, "no handler for message id 2000"));
        Assert.True(_host.LogSink.Contains(LogLevel.Warning, "malformed message id 1008"));
        Assert.Empty(_host.LogSink.Errors);
        client.Disconnect();
    }

    /// <summary>
    /// A host name, an IPv6 address and an empty text all fail the same way: Connect does not
    /// throw, and the failure arrives later through the Disconnect handler.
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

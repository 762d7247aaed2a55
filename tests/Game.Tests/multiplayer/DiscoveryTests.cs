/*
 * Runs host discovery inside one process, with announcements travelling through real sockets.
 * Lobby events start and stop the announcer, the listener component puts what it accepts into the
 * shared client data, and the tests watch AllServerInfos there. A raw peer stands in where a
 * datagram has to be wrong in one chosen detail. Lobby objects are noted through Made so that
 * Dispose can destroy them and release their sockets.
 */
using System.Buffers.Binary;
using System.Text;
using Core.Context;
using GlobalDataContext;
using MultiplayerContext;
using Platform;

namespace Game.Tests.MultiplayerContext;

[Collection("Engine")]
public sealed class DiscoveryTests : IDisposable
{
    private readonly GameHost _game = new();
    private readonly MultiplayerClientData _clientData = MultiplayerClientData.Instance;
    private readonly List<GameObject> _made = new();

    /// <summary>
    /// The server must listen first, because the announcement carries its ListeningPort.
    /// </summary>
    public DiscoveryTests() => MyNetworkServer.Instance.Init();

    private HeadlessHost Host => _game.Host;

    public void Dispose()
    {
        // Leaving the scene: the sockets close and the process-wide announcer is free for the next lobby.
        _made.ForEach(GameObject.Destroy);
        // The step lets the destruction take effect while the engine host still exists.
        Host.Step();
        _game.Dispose();
    }

    private NetBroadcastDiscovery Listener()
    {
        // A leftover choice of host, set on purpose: the null check below then proves that
        // starting the listener clears it.
        _clientData.ServerInfo = new BroadcastServerInfoMsg { IpAddress = "127.0.0.1", PortId = 1 };
        var listener = Made(new GameObject("Discovery")).AddComponent<NetBroadcastDiscovery>();
        Host.Step();
        Assert.True(listener.IsClient);
        Assert.False(listener.ShowGUI);
        Assert.Null(_clientData.ServerInfo);
        return listener;
    }

    private GameObject Made(GameObject go)
    {
        _made.Add(go);
        return go;
    }

    private MyNetworkBroadcaster Broadcaster(int port)
    {
        var broadcaster = Made(new GameObject("Broadcaster")).AddComponent<MyNetworkBroadcaster>();
        // Set before the first step, so the announcer has its target port before any event can
        // start it.
        broadcaster.BroadcastPort = port;
        Host.Step();
        return broadcaster;
    }

    [Fact]
    public void TheLobbyIsAnnouncedOnceBuiltAndHeardByTheClientLobbyUntilItIsLeft()
    {
        var listener = Listener();
        var broadcaster = Broadcaster(listener.ReceivingPort);
        // For 50 ms nothing is heard, since no event has said yet that the lobby is built.
        Pump.For(Host, 50);
        Assert.False(broadcaster.IsServer);
        Assert.Empty(_clientData.AllServerInfos);

        ZEPEventSystem.Instance.SendEvent(MultiplayerEventIds.StartHostGame, null);
        Assert.True(Pump.Until(Host, () => _clientData.AllServerInfos.Count == 1));
        var heard = _clientData.AllServerInfos.Single();
        // The port announced is the game server's, where a client connects, not the discovery port
        // the datagram came in on.
        Assert.Equal(("127.0.0.1", MyNetworkServer.Instance.ListeningPort, GlobalState.Instance.PlayerName),
            (heard.IpAddress, heard.PortId, heard.PlayerName));

        ZEPEventSystem.Instance.SendEvent(MultiplayerEventIds.ExitHostServeSettings, null);
        Assert.False(broadcaster.IsServer);
    }

    [Fact]
    public void OnlyAnnouncementsOfTheSameKeyAndVersionAreHeard()
    {
        var listener = Listener();
        using var raw = new RawPeer();
        void Send(int key, int version, int subVersion, string text)
        {
            // Three little-endian 32-bit numbers take 12 bytes, then the text follows as UTF-16
            // with two bytes per character: "garbage" gives 12 + 14 = 26.
            var message = new byte[12 + text.Length * 2];
            BinaryPrimitives.WriteInt32LittleEndian(message, key);
            BinaryPrimitives.WriteInt32LittleEndian(message.AsSpan(4), version);
            BinaryPrimitives.WriteInt32LittleEndian(message.AsSpan(8), subVersion);
            Encoding.Unicode.GetBytes(text, message.AsSpan(12));
            raw.SendUnconnected(message, listener.ReceivingPort);
        }
        Send(1111, 1, 1, "127.0.0.1#-#-#1#-#-#other key");
        Send(2222, 1, 2, "127.0.0.1#-#-#2#-#-#other version");
        // Key and versions match here, so it is the text that gets this one dropped.
        Send(2222, 1, 1, "garbage");
        Send(2222, 1, 1, "127.0.0.1#-#-#4#-#-#ours");
        Assert.True(Pump.Until(Host, () => _clientData.AllServerInfos.Count > 0));
        // Datagrams may arrive out of order, so this leaves time for a wrongly accepted one to
        // turn up after the good one.
        Pump.For(Host, 50);
        Assert.Equal("ours", Assert.Single(_clientData.AllServerInfos).PlayerName);
    }

    [Fact]
    public void OneAnnouncerAtATimeAndANewLobbysOneTakesOver()
    {
        var first = Broadcaster(1);
        var second = Broadcaster(1);
        Assert.Same(first, MyNetworkBroadcaster.Instance);
        // While the first announcer lives, a later one is destroyed within its first step and
        // Instance stays as it was.
        Assert.True(second.IsDestroyed);

        GameObject.Destroy(first.GameObject);
        Host.Step();
        var next = Broadcaster(1);
        Assert.Same(next, MyNetworkBroadcaster.Instance);
        Assert.False(next.IsDestroyed);
    }

    [Fact]
    public void ATextOf1024CharactersCannotBeAnnounced()
    {
        var discovery = new GameObject("Plain").AddComponent<BroadcastDiscovery>();
        discovery.BroadcastData = new string('a', 1024);
        Assert.False(discovery.Initialize());
        // One character under the limit passes Initialize, although the text alone takes 2046
        // bytes; the datagram size is judged only in StartAsServer.
        discovery.BroadcastData = new string('a', 1023);
        Assert.True(discovery.Initialize());
        // It passes the length check but is more than one datagram holds, so it is not announced either.
        discovery.BroadcastPort = 1;
        Assert.False(discovery.StartAsServer());
        Assert.False(discovery.IsServer);
        Assert.True(Host.LogSink.Contains(LogLevel.Error, "does not fit one datagram"));
    }
}

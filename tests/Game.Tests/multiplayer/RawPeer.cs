using System.Net;
using LiteNetLib;
using MultiplayerContext.Network;

namespace Game.Tests.MultiplayerContext;

/// <summary>
/// A bare LiteNetLib peer on the loopback address, for what the game's own client never does: fall
/// silent, send packets that hold no frame, or announce by hand. Runs without background threads, so
/// it is heard only while the test pumps it.
/// </summary>
internal sealed class RawPeer : IDisposable
{
    private readonly LiteNetManager _manager;
    private LiteNetPeer? _peer;

    public RawPeer()
    {
        var listener = new EventBasedLiteNetListener();
        listener.PeerConnectedEvent += _ => IsConnected = true;
        listener.PeerDisconnectedEvent += (_, _) => IsConnected = false;
        _manager = new LiteNetManager(listener) { IPv6Enabled = false, DisconnectTimeout = 60_000, UnconnectedMessagesEnabled = true };
        Assert.True(_manager.StartInManualMode(IPAddress.Loopback, IPAddress.IPv6Any, 0));
    }

    public bool IsConnected { get; private set; }

    public void Connect(int port) => _peer = _manager.Connect(new IPEndPoint(IPAddress.Loopback, port), LiteNetLayer.ConnectionKey);

    /// <summary>Lets the peer send, receive and answer pings; a peer not pumped falls silent.</summary>
    public void Pump()
    {
        _manager.ManualUpdate(15);
        _manager.PollEvents();
    }

    public void Send(byte[] packet, DeliveryMethod method = DeliveryMethod.ReliableOrdered) => _peer!.Send(packet, method);

    public void SendUnconnected(byte[] message, int port) =>
        Assert.True(_manager.SendUnconnectedMessage(message, new IPEndPoint(IPAddress.Loopback, port)));

    public void Dispose() => _manager.Stop();
}

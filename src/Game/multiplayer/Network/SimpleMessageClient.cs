using System.Net;
using System.Net.Sockets;
using LiteNetLib;
using Platform;

namespace MultiplayerContext.Network;

/// <summary>
/// The layer's client: one connection to a host at a time. The layer is polled at the start of every
/// frame on the main thread, where the handlers run. Only the current connection is heard: a
/// connection the game closed itself reports nothing more, not even its close.
/// </summary>
public sealed class SimpleMessageClient
{
    private List<NetworkMessage> _incoming = new();
    private List<NetworkMessage> _dispatching = new();
    private readonly NetworkHandlers _handlers = new("Client");
    private LiteNetManager? _manager;
    private NetworkConnection? _current;
    /// <summary>A connection the game closed that still sends what was queued before.</summary>
    private NetworkConnection? _leaving;
    private int _lastConnectionId;
    private int _pumpGeneration;

    public int DisconnectTimeoutMs { get; init; } = NetworkSettings.DefaultDisconnectTimeoutMs;

    /// <summary>Connected, or still connecting.</summary>
    public bool HasConnection => _current != null;

    public bool IsConnected { get; private set; }

    public void RegisterHandler(short msgType, NetworkMessageDelegate handler) => _handlers.Register(msgType, handler);

    public bool IsRegistered(short msgType) => _handlers.IsRegistered(msgType);

    /// <summary>
    /// Connects to a host given by its address text; the connect notice, or the disconnect notice when
    /// it fails, follows on the main thread. Only address literals are taken: a host name from the
    /// network is never looked up.
    /// </summary>
    public void Connect(string address, int port)
    {
        if (_current != null) return;
        StopManager();
        StartPump();
        if (!IPAddress.TryParse(address, out var ip) || ip.AddressFamily != AddressFamily.InterNetwork || port is <= 0 or > 65535)
        {
            Log.Warning($"Client: '{address}:{port}' is no IPv4 address and port; not connecting.");
            Fail();
            return;
        }
        var listener = new EventBasedLiteNetListener();
        listener.PeerConnectedEvent += OnPeerConnected;
        listener.PeerDisconnectedEvent += OnPeerDisconnected;
        listener.NetworkReceiveEvent += OnNetworkReceive;
        listener.DeliveryEvent += LiteNetLayer.OnDelivered;
        var manager = LiteNetLayer.CreateManager(listener, DisconnectTimeoutMs);
        if (!manager.Start(IPAddress.Any, IPAddress.IPv6Any, 0))
        {
            Log.Error("Client: cannot open a local port.");
            Fail();
            return;
        }
        _manager = manager;
        if (manager.Connect(new IPEndPoint(ip, port), LiteNetLayer.ConnectionKey) is { } peer)
            _current = new NetworkConnection(++_lastConnectionId, peer);
        else Fail();
    }

    public bool Send(short msgType, INetworkMessage message) =>
        _current is { } connection && IsConnected && connection.Send(msgType, message);

    /// <summary>Closes the connection without a notice.</summary>
    public void Disconnect()
    {
        var connection = _current;
        _current = null;
        IsConnected = false;
        if (connection == null) return;
        connection.Disconnect();
        if (connection.Peer?.ConnectionState == ConnectionState.Connected) _leaving = connection;
        else StopManager();
    }

    /// <summary>Main thread: polls the layer and runs the handlers of the current connection's messages.</summary>
    public void Update()
    {
        _manager?.PollEvents();
        (_incoming, _dispatching) = (_dispatching, _incoming);
        foreach (var message in _dispatching)
        {
            if (!ReferenceEquals(message.Connection, _current)) continue;
            if (message.MsgType == NetworkMsgType.Connect) IsConnected = true;
            else if (message.MsgType == NetworkMsgType.Disconnect)
            {
                _current = null;
                IsConnected = false;
            }
            _handlers.Dispatch(message);
        }
        _dispatching.Clear();
        _leaving?.FinishClosing();
        if (_leaving is { IsClosing: false }) _leaving = null;
        if (_current == null && _leaving == null) StopManager();
    }

    /// <summary>
    /// Polls at the start of every frame while there is a layer to poll. Each connect starts its own
    /// round, which ends the earlier one, so there is one poll a frame.
    /// </summary>
    private void StartPump()
    {
        int generation = ++_pumpGeneration;
        Action pump = null!;
        pump = () =>
        {
            if (generation != _pumpGeneration) return;
            Update();
            if (generation == _pumpGeneration && (_manager != null || _incoming.Count > 0)) MainThread.Post(pump);
        };
        MainThread.Post(pump);
    }

    /// <summary>A connection that never opens: its disconnect notice follows at the next poll.</summary>
    private void Fail()
    {
        var connection = new NetworkConnection(++_lastConnectionId, null) { IsClosed = true };
        _current = connection;
        _incoming.Add(LiteNetLayer.Notice(NetworkMsgType.Disconnect, connection));
    }

    private void StopManager()
    {
        _manager?.Stop(sendDisconnectMessages: true);
        _manager = null;
        _leaving = null;
    }

    private void OnPeerConnected(LiteNetPeer peer)
    {
        if (peer.Tag is NetworkConnection connection) _incoming.Add(LiteNetLayer.Notice(NetworkMsgType.Connect, connection));
    }

    private void OnPeerDisconnected(LiteNetPeer peer, DisconnectInfo disconnectInfo)
    {
        if (peer.Tag is not NetworkConnection connection) return;
        connection.IsClosed = true;
        _incoming.Add(LiteNetLayer.Notice(NetworkMsgType.Disconnect, connection));
    }

    private void OnNetworkReceive(LiteNetPeer peer, NetPacketReader reader, DeliveryMethod deliveryMethod)
    {
        if (peer.Tag is not NetworkConnection connection || !ReferenceEquals(connection, _current)) return;
        if (LiteNetLayer.ReadFrame(reader, deliveryMethod, connection, "Client") is { } message) _incoming.Add(message);
    }
}

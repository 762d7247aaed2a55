using System.Net;
using System.Net.Sockets;
using LiteNetLib;
using Platform;

namespace MultiplayerContext.Network;

/// <summary>
/// The layer's message server: accepts up to <see cref="MaxConnections"/> peers; <see cref="Update"/>
/// polls the layer and hands what arrived to the handlers on the calling thread.
/// </summary>
public sealed class SimpleMessageServer
{
    private readonly List<NetworkMessage> _incoming = new();
    private readonly SortedDictionary<int, NetworkConnection> _connections = new();
    private readonly NetworkHandlers _handlers = new("Server");
    private LiteNetManager? _manager;
    private int _lastConnectionId;
    private bool _stopped;

    public int MaxConnections { get; init; } = NetworkSettings.DefaultMaxConnections;

    public int DisconnectTimeoutMs { get; init; } = NetworkSettings.DefaultDisconnectTimeoutMs;

    public bool IsListening => _manager != null && !_stopped;

    /// <summary>The port actually bound, also when 0 was asked for; 0 when not listening.</summary>
    public int ListeningPort { get; private set; }

    /// <summary>Open connections in the order they were accepted.</summary>
    public IReadOnlyList<NetworkConnection> Connections => _connections.Values.Where(c => c.IsConnected).ToList();

    public void RegisterHandler(short msgType, NetworkMessageDelegate handler) => _handlers.Register(msgType, handler);

    /// <summary>False, with the reason logged, when the address and port cannot be bound.</summary>
    public bool Listen(IPAddress address, int port)
    {
        if (_stopped || _manager != null) throw new InvalidOperationException("The server is already listening or stopped.");
        if (address.AddressFamily != AddressFamily.InterNetwork)
        {
            Log.Error($"Server: cannot listen on {address}; an IPv4 address is needed.");
            return false;
        }
        var listener = new EventBasedLiteNetListener();
        listener.ConnectionRequestEvent += OnConnectionRequest;
        listener.PeerConnectedEvent += OnPeerConnected;
        listener.PeerDisconnectedEvent += OnPeerDisconnected;
        listener.NetworkReceiveEvent += OnNetworkReceive;
        listener.DeliveryEvent += LiteNetLayer.OnDelivered;
        listener.NetworkErrorEvent += (endPoint, error) => Log.Warning($"Server: network error {error} with {endPoint}.");
        var manager = LiteNetLayer.CreateManager(listener, DisconnectTimeoutMs);
        if (!manager.Start(address, IPAddress.IPv6Any, port))
        {
            Log.Error($"Server: cannot listen on port {port}.");
            return false;
        }
        _manager = manager;
        ListeningPort = manager.LocalPort;
        return true;
    }

    /// <summary>Runs the handlers of everything that arrived since the last call.</summary>
    public void Update()
    {
        if (_stopped || _manager == null) return;
        _manager.PollEvents();
        // Handlers run once the layer's queue is drained, so one that stops the server does not do so mid-poll.
        for (int i = 0; i < _incoming.Count; i++)
        {
            if (_stopped) break;
            _handlers.Dispatch(_incoming[i]);
        }
        _incoming.Clear();
        foreach (var connection in _connections.Values) connection.FinishClosing();
    }

    public void SendToAll(short msgType, INetworkMessage message) => SendToSome(msgType, message, _ => true);

    /// <summary>One frame, written once, to every open connection the filter picks.</summary>
    public void SendToSome(short msgType, INetworkMessage message, Func<NetworkConnection, bool> filter)
    {
        var writer = new NetworkMessageWriter(msgType);
        message.Serialize(writer);
        var frame = writer.ToFrame();
        foreach (var connection in Connections)
            if (filter(connection)) connection.SendFrame(frame);
    }

    /// <summary>False when no open connection has the id.</summary>
    public bool SendTo(int connectionId, short msgType, INetworkMessage message) =>
        _connections.TryGetValue(connectionId, out var connection) && connection.Send(msgType, message);

    /// <summary>Closes every connection; their disconnect notices come through the next updates.</summary>
    public void DisconnectAllConnections()
    {
        foreach (var connection in _connections.Values.ToList()) connection.Disconnect();
    }

    /// <summary>Stops listening and closes every connection; nothing more reaches the handlers.</summary>
    public void Stop()
    {
        if (_stopped) return;
        _stopped = true;
        _manager?.Stop(sendDisconnectMessages: true);
        _incoming.Clear();
        foreach (var connection in _connections.Values) connection.IsClosed = true;
        _connections.Clear();
    }

    private void OnConnectionRequest(LiteConnectionRequest request)
    {
        // The slot is taken at acceptance, so requests polled together cannot pass the limit between them.
        if (_stopped || _connections.Count >= MaxConnections)
        {
            request.Reject();
            return;
        }
        if (request.AcceptIfKey(LiteNetLayer.ConnectionKey) is not { } peer) return;
        var connection = new NetworkConnection(++_lastConnectionId, peer);
        _connections[connection.ConnectionId] = connection;
    }

    private void OnPeerConnected(LiteNetPeer peer)
    {
        if (peer.Tag is NetworkConnection connection && _connections.ContainsKey(connection.ConnectionId))
            Enqueue(LiteNetLayer.Notice(NetworkMsgType.Connect, connection));
    }

    private void OnPeerDisconnected(LiteNetPeer peer, DisconnectInfo disconnectInfo)
    {
        if (peer.Tag is not NetworkConnection connection || !_connections.Remove(connection.ConnectionId)) return;
        connection.IsClosed = true;
        Enqueue(LiteNetLayer.Notice(NetworkMsgType.Disconnect, connection));
    }

    private void OnNetworkReceive(LiteNetPeer peer, NetPacketReader reader, DeliveryMethod deliveryMethod)
    {
        if (peer.Tag is not NetworkConnection connection || !connection.AcceptsFrames) return;
        if (LiteNetLayer.ReadFrame(reader, deliveryMethod, connection, "Server") is { } message) Enqueue(message);
    }

    private void Enqueue(NetworkMessage message)
    {
        if (!_stopped) _incoming.Add(message);
    }
}

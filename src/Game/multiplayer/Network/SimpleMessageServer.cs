using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Platform;

namespace MultiplayerContext.Network;

/// <summary>
/// The layer's message server: accepts up to <see cref="MaxConnections"/> TCP connections and queues
/// what arrives; <see cref="Update"/> hands the queue to the handlers on the calling thread.
/// </summary>
public sealed class SimpleMessageServer
{
    private readonly ConcurrentQueue<NetworkMessage> _incoming = new();
    private readonly ConcurrentDictionary<int, NetworkConnection> _connections = new();
    private readonly NetworkHandlers _handlers = new("Server");
    private readonly CancellationTokenSource _cts = new();
    private Socket? _listener;
    private int _lastConnectionId;
    private volatile bool _stopped;

    public int MaxConnections { get; init; } = NetworkSettings.DefaultMaxConnections;

    public int DisconnectTimeoutMs { get; init; } = NetworkSettings.DefaultDisconnectTimeoutMs;

    public bool IsListening => _listener != null && !_stopped;

    /// <summary>The port actually bound, also when 0 was asked for; 0 when not listening.</summary>
    public int ListeningPort { get; private set; }

    /// <summary>Open connections in the order they were accepted.</summary>
    public IReadOnlyList<NetworkConnection> Connections =>
        _connections.Values.Where(c => c.IsConnected).OrderBy(c => c.ConnectionId).ToList();

    public void RegisterHandler(short msgType, NetworkMessageDelegate handler) => _handlers.Register(msgType, handler);

    /// <summary>False, with the reason logged, when the address and port cannot be bound.</summary>
    public bool Listen(IPAddress address, int port)
    {
        if (_stopped || _listener != null) throw new InvalidOperationException("The server is already listening or stopped.");
        var socket = new Socket(address.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            socket.Bind(new IPEndPoint(address, port));
            socket.Listen(MaxConnections);
        }
        catch (SocketException e)
        {
            socket.Dispose();
            Log.Error($"Server: cannot listen on port {port}: {e.SocketErrorCode}.");
            return false;
        }
        _listener = socket;
        ListeningPort = ((IPEndPoint)socket.LocalEndPoint!).Port;
        _ = AcceptLoop(socket);
        return true;
    }

    /// <summary>Runs the handlers of everything that arrived since the last call.</summary>
    public void Update()
    {
        if (_stopped) return;
        int n = _incoming.Count;
        for (int i = 0; i < n && _incoming.TryDequeue(out var message); i++)
        {
            if (_stopped) return;
            _handlers.Dispatch(message);
        }
    }

    public void SendToAll(short msgType, INetworkMessage message)
    {
        var writer = new NetworkMessageWriter(msgType);
        message.Serialize(writer);
        var frame = writer.ToFrame();
        foreach (var connection in Connections) connection.SendFrame(frame);
    }

    /// <summary>False when no open connection has the id.</summary>
    public bool SendTo(int connectionId, short msgType, INetworkMessage message) =>
        _connections.TryGetValue(connectionId, out var connection) && connection.Send(msgType, message);

    /// <summary>Closes every connection; their disconnect notices come through the next updates.</summary>
    public void DisconnectAllConnections()
    {
        foreach (var connection in _connections.Values) connection.Disconnect();
    }

    /// <summary>Stops listening and closes every connection; nothing more reaches the handlers.</summary>
    public void Stop()
    {
        if (_stopped) return;
        _stopped = true;
        _cts.Cancel();
        _listener?.Dispose();
        foreach (var connection in _connections.Values) connection.Abort();
        _incoming.Clear();
    }

    private async Task AcceptLoop(Socket listener)
    {
        try
        {
            while (!_stopped)
            {
                Socket socket;
                try
                {
                    socket = await listener.AcceptAsync(_cts.Token).ConfigureAwait(false);
                }
                catch (SocketException) when (!_stopped)
                {
                    // A client that gave up before it was accepted; the next one is still welcome.
                    continue;
                }
                if (_stopped || _connections.Count >= MaxConnections)
                {
                    socket.Dispose();
                    continue;
                }
                var connection = new NetworkConnection(Interlocked.Increment(ref _lastConnectionId), socket,
                    DisconnectTimeoutMs, OnFrame, OnClosed);
                _connections[connection.ConnectionId] = connection;
                Enqueue(NetworkMsgType.Connect, connection, Array.Empty<byte>());
                connection.Start();
            }
        }
        catch (Exception e) when (e is SocketException or OperationCanceledException or ObjectDisposedException)
        {
        }
    }

    private void OnFrame(NetworkConnection connection, short msgType, byte[] payload) => Enqueue(msgType, connection, payload);

    private void OnClosed(NetworkConnection connection)
    {
        if (!_connections.TryRemove(connection.ConnectionId, out _)) return;
        Enqueue(NetworkMsgType.Disconnect, connection, Array.Empty<byte>());
    }

    private void Enqueue(short msgType, NetworkConnection connection, byte[] payload)
    {
        if (!_stopped) _incoming.Enqueue(new NetworkMessage(msgType, connection, payload));
    }
}

using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Platform;

namespace MultiplayerContext.Network;

/// <summary>
/// The layer's client: one TCP connection to a host at a time. What arrives is queued and handed to
/// the handlers on the main thread at the start of the next frame. Only the current connection is
/// heard: a connection the game closed itself reports nothing more, not even its close.
/// </summary>
public sealed class SimpleMessageClient
{
    private readonly ConcurrentQueue<NetworkMessage> _incoming = new();
    private readonly NetworkHandlers _handlers = new("Client");
    private readonly Action _pump;
    private NetworkConnection? _current;
    private int _lastConnectionId;

    public SimpleMessageClient() => _pump = Update;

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
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        var connection = new NetworkConnection(++_lastConnectionId, socket, DisconnectTimeoutMs, OnFrame, OnClosed);
        _current = connection;
        if (!IPAddress.TryParse(address, out var ip) || ip.AddressFamily != AddressFamily.InterNetwork || port is <= 0 or > 65535)
        {
            Log.Warning($"Client: '{address}:{port}' is no IPv4 address and port; not connecting.");
            connection.Abort();
            return;
        }
        _ = ConnectAsync(connection, new IPEndPoint(ip, port));
    }

    public bool Send(short msgType, INetworkMessage message) =>
        _current is { } connection && IsConnected && connection.Send(msgType, message);

    /// <summary>Closes the connection without a notice.</summary>
    public void Disconnect()
    {
        var connection = _current;
        _current = null;
        IsConnected = false;
        connection?.Disconnect();
    }

    /// <summary>Main thread: runs the handlers of the current connection's queued messages.</summary>
    public void Update()
    {
        int n = _incoming.Count;
        for (int i = 0; i < n && _incoming.TryDequeue(out var message); i++)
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
    }

    private async Task ConnectAsync(NetworkConnection connection, IPEndPoint endPoint)
    {
        using var timeout = new CancellationTokenSource(DisconnectTimeoutMs);
        try
        {
            await connection.Socket.ConnectAsync(endPoint, timeout.Token).ConfigureAwait(false);
        }
        catch (Exception e) when (e is SocketException or OperationCanceledException or ObjectDisposedException)
        {
            connection.Abort();
            return;
        }
        Enqueue(NetworkMsgType.Connect, connection, Array.Empty<byte>());
        connection.Start();
    }

    private void OnFrame(NetworkConnection connection, short msgType, byte[] payload) => Enqueue(msgType, connection, payload);

    private void OnClosed(NetworkConnection connection) => Enqueue(NetworkMsgType.Disconnect, connection, Array.Empty<byte>());

    private void Enqueue(short msgType, NetworkConnection connection, byte[] payload)
    {
        _incoming.Enqueue(new NetworkMessage(msgType, connection, payload));
        MainThread.Post(_pump);
    }
}

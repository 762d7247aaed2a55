using System.Buffers.Binary;
using System.Net.Sockets;
using System.Threading.Channels;

namespace MultiplayerContext.Network;

/// <summary>
/// One TCP connection of the layer: frames are read and written on pool threads, every frame and the
/// close are handed to the owner, which queues them for the main thread. Sends keep their order.
/// A connection that hears nothing (not even the peer's keep-alive) for the time-out is closed.
/// </summary>
public sealed class NetworkConnection
{
    private static readonly byte[] KeepAliveFrame = new byte[NetworkMessageWriter.HeaderSize];

    private readonly Socket _socket;
    /// <summary>Frames queued for a peer that reads nothing; beyond them the connection is given up rather than memory.</summary>
    public const int MaxQueuedFrames = 4096;

    private readonly Channel<byte[]> _outgoing = Channel.CreateBounded<byte[]>(
        new BoundedChannelOptions(MaxQueuedFrames) { SingleReader = true, FullMode = BoundedChannelFullMode.Wait });
    private readonly CancellationTokenSource _cts = new();
    private readonly Action<NetworkConnection, short, byte[]> _onFrame;
    private readonly Action<NetworkConnection> _onClosed;
    private readonly int _timeoutMs;
    private readonly int _keepAliveMs;
    private Timer? _timer;
    private long _lastReceived;
    private long _lastSent;
    private int _closing;
    private int _closed;

    internal NetworkConnection(int connectionId, Socket socket, int timeoutMs,
        Action<NetworkConnection, short, byte[]> onFrame, Action<NetworkConnection> onClosed)
    {
        ConnectionId = connectionId;
        _socket = socket;
        _timeoutMs = Math.Max(1, timeoutMs);
        _keepAliveMs = Math.Clamp(_timeoutMs / 4, 10, 1000);
        _onFrame = onFrame;
        _onClosed = onClosed;
    }

    public int ConnectionId { get; }

    /// <summary>False from the moment a close has been asked for or has happened.</summary>
    public bool IsConnected => Volatile.Read(ref _closing) == 0 && Volatile.Read(ref _closed) == 0;

    internal Socket Socket => _socket;

    /// <summary>Begins reading, writing and the keep-alive once the socket is connected.</summary>
    internal void Start()
    {
        _socket.NoDelay = true;
        var stream = new NetworkStream(_socket, ownsSocket: false);
        Touch(ref _lastReceived);
        Touch(ref _lastSent);
        _ = ReceiveLoop(stream);
        _ = SendLoop(stream);
        _timer = new Timer(Tick, null, _keepAliveMs, _keepAliveMs);
    }

    /// <summary>Queues the message; false when the connection is closed.</summary>
    /// <exception cref="InvalidOperationException">The payload is larger than a frame can carry.</exception>
    public bool Send(short msgType, INetworkMessage message)
    {
        var writer = new NetworkMessageWriter(msgType);
        message.Serialize(writer);
        return SendFrame(writer.ToFrame());
    }

    internal bool SendFrame(byte[] frame)
    {
        if (!IsConnected) return false;
        if (_outgoing.Writer.TryWrite(frame)) return true;
        Close();
        return false;
    }

    /// <summary>Sends what is queued, then closes; nothing received afterwards is handed on.</summary>
    public void Disconnect()
    {
        if (Interlocked.Exchange(ref _closing, 1) != 0) return;
        _outgoing.Writer.TryComplete();
    }

    /// <summary>Closes at once; the owner hears of it as of any other close.</summary>
    internal void Abort() => Close();

    private async Task ReceiveLoop(NetworkStream stream)
    {
        var header = new byte[NetworkMessageWriter.HeaderSize];
        try
        {
            while (true)
            {
                await stream.ReadExactlyAsync(header, _cts.Token).ConfigureAwait(false);
                int length = BinaryPrimitives.ReadUInt16LittleEndian(header);
                short msgType = (short)BinaryPrimitives.ReadUInt16LittleEndian(header.AsSpan(2));
                var payload = length == 0 ? Array.Empty<byte>() : new byte[length];
                if (length > 0) await stream.ReadExactlyAsync(payload, _cts.Token).ConfigureAwait(false);
                Touch(ref _lastReceived);
                // Connect and disconnect notices come from the layer alone, never from a peer's frame.
                if (msgType is >= NetworkMsgType.KeepAlive and <= NetworkMsgType.HighestLayerId) continue;
                if (Volatile.Read(ref _closing) == 0) _onFrame(this, msgType, payload);
            }
        }
        catch (Exception e) when (e is IOException or SocketException or OperationCanceledException or ObjectDisposedException or EndOfStreamException)
        {
        }
        finally
        {
            Close();
        }
    }

    private async Task SendLoop(NetworkStream stream)
    {
        try
        {
            await foreach (var frame in _outgoing.Reader.ReadAllAsync(_cts.Token).ConfigureAwait(false))
            {
                await stream.WriteAsync(frame, _cts.Token).ConfigureAwait(false);
                Touch(ref _lastSent);
            }
        }
        catch (Exception e) when (e is IOException or SocketException or OperationCanceledException or ObjectDisposedException)
        {
        }
        finally
        {
            Close();
        }
    }

    private void Tick(object? state)
    {
        long now = Environment.TickCount64;
        if (now - Interlocked.Read(ref _lastReceived) > _timeoutMs)
        {
            Close();
            return;
        }
        if (now - Interlocked.Read(ref _lastSent) >= _keepAliveMs && Volatile.Read(ref _closing) == 0)
            _outgoing.Writer.TryWrite(KeepAliveFrame);
    }

    private void Close()
    {
        if (Interlocked.Exchange(ref _closed, 1) != 0) return;
        Volatile.Write(ref _closing, 1);
        _timer?.Dispose();
        _outgoing.Writer.TryComplete();
        _cts.Cancel();
        try { _socket.Shutdown(SocketShutdown.Both); }
        catch (Exception e) when (e is SocketException or ObjectDisposedException) { }
        _socket.Dispose();
        _onClosed(this);
    }

    private static void Touch(ref long stamp) => Interlocked.Exchange(ref stamp, Environment.TickCount64);
}

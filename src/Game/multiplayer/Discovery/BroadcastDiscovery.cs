using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using System.Text;
using MultiplayerContext.Network;
using Platform;

namespace MultiplayerContext;

/// <summary>
/// The layer's broadcast discovery: as a server it announces a text every interval over UDP to
/// <see cref="NetworkSettings.BroadcastAddress"/>; as a client it listens and hands every
/// announcement with the same key and version to <see cref="OnReceivedBroadcast"/> on the main thread.
/// Datagram: key, version and sub-version as int32 little-endian, then the text in UTF-16 little-endian.
/// </summary>
public class BroadcastDiscovery : Platform.Component
{
    /// <summary>Texts of this many characters or more are refused.</summary>
    public const int MaxBroadcastDataLength = 1024;
    private const int HeaderSize = 12;

    private static readonly GUIStyle LabelStyle = new();

    private UdpClient? _sender;
    private UdpClient? _listener;
    private Timer? _timer;
    private int _runId;

    public int BroadcastPort { get; set; } = NetworkSettings.DiscoveryPort;

    public int BroadcastKey { get; set; } = NetworkSettings.DefaultDiscoveryKey;

    public int BroadcastVersion { get; set; } = NetworkSettings.DefaultDiscoveryVersion;

    public int BroadcastSubVersion { get; set; } = NetworkSettings.DefaultDiscoverySubVersion;

    public int BroadcastInterval { get; set; } = NetworkSettings.DefaultDiscoveryIntervalMs;

    public string BroadcastData { get; set; } = "HELLO";

    /// <summary>The component's own status line.</summary>
    public bool ShowGUI { get; set; } = true;

    public bool IsInitialized { get; private set; }

    public bool IsServer => _sender != null;

    public bool IsClient => _listener != null;

    /// <summary>The port the listener bound, also when <see cref="BroadcastPort"/> was 0; 0 when not listening.</summary>
    public int ReceivingPort { get; private set; }

    /// <summary>False, with the reason logged, when the text is too long.</summary>
    public bool Initialize()
    {
        StopBroadcast();
        IsInitialized = false;
        if (BroadcastData.Length >= MaxBroadcastDataLength)
        {
            Log.Error($"Discovery: a broadcast text of {BroadcastData.Length} characters is too long; the limit is {MaxBroadcastDataLength - 1}.");
            return false;
        }
        IsInitialized = true;
        return true;
    }

    public bool StartAsServer()
    {
        if (!IsInitialized || IsServer || IsClient) return false;
        if (BroadcastPort is <= 0 or > 65535)
        {
            Log.Error($"Discovery: cannot broadcast to port {BroadcastPort}.");
            return false;
        }
        var datagram = Encode(BroadcastData);
        var target = new IPEndPoint(NetworkSettings.BroadcastAddress, BroadcastPort);
        var sender = new UdpClient(AddressFamily.InterNetwork) { EnableBroadcast = true };
        _sender = sender;
        _timer = new Timer(_ =>
        {
            try { sender.Send(datagram, datagram.Length, target); }
            catch (Exception e) when (e is SocketException or ObjectDisposedException) { }
        }, null, 0, Math.Max(1, BroadcastInterval));
        return true;
    }

    public bool StartAsClient()
    {
        if (!IsInitialized || IsServer || IsClient) return false;
        var listener = new UdpClient(AddressFamily.InterNetwork);
        try
        {
            listener.Client.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.ReuseAddress, true);
            listener.Client.Bind(new IPEndPoint(NetworkSettings.DiscoveryListenAddress, BroadcastPort));
        }
        catch (SocketException e)
        {
            listener.Dispose();
            Log.Error($"Discovery: cannot listen on port {BroadcastPort}: {e.SocketErrorCode}.");
            return false;
        }
        _listener = listener;
        ReceivingPort = ((IPEndPoint)listener.Client.LocalEndPoint!).Port;
        _ = ListenLoop(listener, _runId);
        return true;
    }

    public void StopBroadcast()
    {
        _runId++;
        _timer?.Dispose();
        _timer = null;
        _sender?.Dispose();
        _sender = null;
        _listener?.Dispose();
        _listener = null;
        ReceivingPort = 0;
    }

    /// <summary>Main thread: one announcement heard; the address is the sender's as the datagram shows it.</summary>
    protected virtual void OnReceivedBroadcast(string fromAddress, string data) { }

    protected override void OnGUI()
    {
        if (!ShowGUI) return;
        string state = IsServer ? "Broadcasting" : IsClient ? "Listening" : "Idle";
        GUI.DrawLabel(new Rect(10, 10, 300, 20), state, LabelStyle);
    }

    protected override void OnDestroy() => StopBroadcast();

    private byte[] Encode(string text)
    {
        var datagram = new byte[HeaderSize + Encoding.Unicode.GetByteCount(text)];
        BinaryPrimitives.WriteInt32LittleEndian(datagram, BroadcastKey);
        BinaryPrimitives.WriteInt32LittleEndian(datagram.AsSpan(4), BroadcastVersion);
        BinaryPrimitives.WriteInt32LittleEndian(datagram.AsSpan(8), BroadcastSubVersion);
        Encoding.Unicode.GetBytes(text, datagram.AsSpan(HeaderSize));
        return datagram;
    }

    /// <summary>The text of a datagram of this key and version; none for anything else.</summary>
    private string? Decode(byte[] datagram)
    {
        int textBytes = datagram.Length - HeaderSize;
        if (textBytes < 0 || textBytes % 2 != 0 || textBytes / 2 >= MaxBroadcastDataLength) return null;
        if (BinaryPrimitives.ReadInt32LittleEndian(datagram) != BroadcastKey
            || BinaryPrimitives.ReadInt32LittleEndian(datagram.AsSpan(4)) != BroadcastVersion
            || BinaryPrimitives.ReadInt32LittleEndian(datagram.AsSpan(8)) != BroadcastSubVersion) return null;
        return Encoding.Unicode.GetString(datagram, HeaderSize, textBytes);
    }

    private async Task ListenLoop(UdpClient listener, int runId)
    {
        try
        {
            while (true)
            {
                var received = await listener.ReceiveAsync().ConfigureAwait(false);
                if (Decode(received.Buffer) is not { } text) continue;
                string from = received.RemoteEndPoint.Address.ToString();
                MainThread.Post(() =>
                {
                    if (runId == _runId && !IsDestroyed) OnReceivedBroadcast(from, text);
                });
            }
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException) { }
    }
}

using System.Buffers.Binary;
using System.Diagnostics;
using System.Net;
using System.Text;
using LiteNetLib;
using MultiplayerContext.Network;
using Platform;

namespace MultiplayerContext;

/// <summary>
/// The layer's broadcast discovery: as a server it announces a text every interval, as the layer's
/// unconnected message, to <see cref="NetworkSettings.BroadcastAddress"/>; as a client it listens and
/// hands every announcement with the same key and version to <see cref="OnReceivedBroadcast"/>. Both
/// run in the component's update, on the main thread.
/// Message: key, version and sub-version as int32 little-endian, then the text in UTF-16 little-endian.
/// </summary>
public class BroadcastDiscovery : Platform.Component
{
    /// <summary>Texts of this many characters or more are refused.</summary>
    public const int MaxBroadcastDataLength = 1024;
    private const int HeaderSize = 12;

    private static readonly GUIStyle LabelStyle = new();

    private LiteNetManager? _sender;
    private LiteNetManager? _listener;
    private byte[] _announcement = Array.Empty<byte>();
    private readonly Stopwatch _sinceAnnounced = new();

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

    /// <summary>Announces at once and then every interval; false, with the reason logged, when it cannot.</summary>
    public bool StartAsServer()
    {
        if (!IsInitialized || IsServer || IsClient) return false;
        if (BroadcastPort is <= 0 or > 65535)
        {
            Log.Error($"Discovery: cannot broadcast to port {BroadcastPort}.");
            return false;
        }
        var announcement = Encode(BroadcastData);
        // An unconnected message is one datagram; the layer does not split it.
        if (announcement.Length > NetConstants.MaxUnreliableDataSize)
        {
            Log.Error($"Discovery: an announcement of {announcement.Length} bytes does not fit one datagram of {NetConstants.MaxUnreliableDataSize}.");
            return false;
        }
        var sender = LiteNetLayer.CreateManager(new EventBasedLiteNetListener(), NetworkSettings.DisconnectTimeoutMs);
        sender.UnconnectedMessagesEnabled = true;
        if (!sender.Start(IPAddress.Any, IPAddress.IPv6Any, 0))
        {
            Log.Error("Discovery: cannot open a port to announce from.");
            return false;
        }
        _sender = sender;
        _announcement = announcement;
        Announce();
        return true;
    }

    /// <summary>Listens on <see cref="BroadcastPort"/>; false, with the reason logged, when it cannot be bound.</summary>
    public bool StartAsClient()
    {
        if (!IsInitialized || IsServer || IsClient) return false;
        var events = new EventBasedLiteNetListener();
        events.NetworkReceiveUnconnectedEvent += OnUnconnected;
        var listener = LiteNetLayer.CreateManager(events, NetworkSettings.DisconnectTimeoutMs);
        listener.UnconnectedMessagesEnabled = true;
        listener.BroadcastReceiveEnabled = true;
        // Several games on one machine may all listen for the same hosts.
        listener.ReuseAddress = true;
        if (!listener.Start(NetworkSettings.DiscoveryListenAddress, IPAddress.IPv6Any, BroadcastPort))
        {
            Log.Error($"Discovery: cannot listen on port {BroadcastPort}.");
            return false;
        }
        _listener = listener;
        ReceivingPort = listener.LocalPort;
        return true;
    }

    public void StopBroadcast()
    {
        _sender?.Stop();
        _sender = null;
        _listener?.Stop();
        _listener = null;
        _sinceAnnounced.Reset();
        ReceivingPort = 0;
    }

    /// <summary>Main thread: one announcement heard; the address is the sender's as the datagram shows it.</summary>
    protected virtual void OnReceivedBroadcast(string fromAddress, string data) { }

    protected override void Update()
    {
        if (_sender != null && _sinceAnnounced.ElapsedMilliseconds >= Math.Max(1, BroadcastInterval)) Announce();
        _listener?.PollEvents();
    }

    protected override void OnGUI()
    {
        if (!ShowGUI) return;
        string state = IsServer ? "Broadcasting" : IsClient ? "Listening" : "Idle";
        GUI.DrawLabel(new Rect(10, 10, 300, 20), state, LabelStyle);
    }

    protected override void OnDestroy() => StopBroadcast();

    private void Announce()
    {
        var target = NetworkSettings.BroadcastAddress;
        if (target.Equals(IPAddress.Broadcast)) _sender!.SendBroadcast(_announcement, BroadcastPort);
        else _sender!.SendUnconnectedMessage(_announcement, new IPEndPoint(target, BroadcastPort));
        _sinceAnnounced.Restart();
    }

    private void OnUnconnected(IPEndPoint remoteEndPoint, NetPacketReader reader, UnconnectedMessageType messageType)
    {
        if (Decode(reader.GetRemainingBytesSpan()) is not { } text) return;
        if (_listener != null && !IsDestroyed) OnReceivedBroadcast(remoteEndPoint.Address.ToString(), text);
    }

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
    private string? Decode(ReadOnlySpan<byte> datagram)
    {
        int textBytes = datagram.Length - HeaderSize;
        if (textBytes < 0 || textBytes % 2 != 0 || textBytes / 2 >= MaxBroadcastDataLength) return null;
        if (BinaryPrimitives.ReadInt32LittleEndian(datagram) != BroadcastKey
            || BinaryPrimitives.ReadInt32LittleEndian(datagram[4..]) != BroadcastVersion
            || BinaryPrimitives.ReadInt32LittleEndian(datagram[8..]) != BroadcastSubVersion) return null;
        return Encoding.Unicode.GetString(datagram[HeaderSize..]);
    }
}

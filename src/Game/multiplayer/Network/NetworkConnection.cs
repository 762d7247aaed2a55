using LiteNetLib;

namespace MultiplayerContext.Network;

/// <summary>
/// One peer of the layer. Its frames travel on the single reliable, ordered channel; the owner's
/// per-frame poll hands on what arrives and reports the close. Main thread only.
/// </summary>
public sealed class NetworkConnection
{
    /// <summary>Frames a peer has not acknowledged; beyond them the connection is given up rather than memory.</summary>
    public const int MaxQueuedFrames = 4096;

    private readonly LiteNetPeer? _peer;
    private bool _closing;
    private int _unacknowledged;

    /// <param name="peer">None for a connection that could never be opened (a bad address).</param>
    internal NetworkConnection(int connectionId, LiteNetPeer? peer)
    {
        ConnectionId = connectionId;
        _peer = peer;
        if (peer != null) peer.Tag = this;
    }

    public int ConnectionId { get; }

    /// <summary>False from the moment a close has been asked for or has happened.</summary>
    public bool IsConnected => !_closing && !IsClosed && _peer?.ConnectionState == ConnectionState.Connected;

    /// <summary>Set by the owner once the layer has reported the close.</summary>
    internal bool IsClosed { get; set; }

    /// <summary>A close was asked for and waits for the queued packets to go out.</summary>
    internal bool IsClosing => _closing && !IsClosed;

    /// <summary>
    /// Whether what arrives is still handed on. Not the peer's state: the layer may have taken in the
    /// close while frames that came before it still wait for the poll.
    /// </summary>
    internal bool AcceptsFrames => !_closing && !IsClosed;

    internal LiteNetPeer? Peer => _peer;

    /// <summary>Sends the message; false when the connection is closed.</summary>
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
        if (_unacknowledged >= MaxQueuedFrames)
        {
            Abort();
            return false;
        }
        // The acknowledgements tell a close when everything sent before it has arrived.
        _peer!.SendWithDeliveryEvent(frame, DeliveryMethod.ReliableOrdered, this);
        _unacknowledged++;
        return true;
    }

    /// <summary>Sends what is queued, then closes; nothing received afterwards is handed on.</summary>
    public void Disconnect()
    {
        if (_closing) return;
        _closing = true;
        FinishClosing();
    }

    /// <summary>Closes at once; the owner hears of it as of any other close.</summary>
    internal void Abort()
    {
        _closing = true;
        if (_peer != null && _peer.ConnectionState != ConnectionState.Disconnected) _peer.NetManager.DisconnectPeer(_peer);
    }

    /// <summary>The layer's word that the peer has one more of the frames sent.</summary>
    internal void Acknowledged() => _unacknowledged--;

    /// <summary>Owner's poll: a connection asked to close goes once the peer has everything sent before.</summary>
    internal void FinishClosing()
    {
        if (!IsClosing || _peer == null) return;
        if (_peer.ConnectionState != ConnectionState.Connected || _unacknowledged <= 0) Abort();
    }
}

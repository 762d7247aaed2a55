using System.Buffers.Binary;
using LiteNetLib;
using Platform;

namespace MultiplayerContext.Network;

/// <summary>What the server, the client and discovery share of the LiteNetLib layer underneath.</summary>
internal static class LiteNetLayer
{
    /// <summary>Sent with every connect request; a peer that does not know it is turned away.</summary>
    public const string ConnectionKey = "LocalTableGame/1";

    private const int ConnectAttempts = 10;

    /// <summary>
    /// A manager whose events wait for <see cref="LiteNetManager.PollEvents"/> on the main thread.
    /// Pings come four times per time-out, so a live but quiet peer is never taken for a lost one, and
    /// a connect to a host that does not answer gives up after the time-out too.
    /// </summary>
    public static LiteNetManager CreateManager(ILiteNetEventListener listener, int timeoutMs)
    {
        timeoutMs = Math.Max(1, timeoutMs);
        return new LiteNetManager(listener)
        {
            DisconnectTimeout = timeoutMs,
            PingInterval = Math.Clamp(timeoutMs / 4, 10, 1000),
            MaxConnectAttempts = ConnectAttempts,
            ReconnectDelay = Math.Max(1, timeoutMs / ConnectAttempts),
            IPv6Enabled = false,
            AutoRecycle = true,
            UnsyncedEvents = false,
        };
    }

    /// <summary>
    /// The frame one packet carries. A packet whose header does not match its length, that came outside
    /// the reliable ordered channel, or that bears a layer id, is dropped: only the layer raises notices.
    /// </summary>
    public static NetworkMessage? ReadFrame(NetPacketReader reader, DeliveryMethod method, NetworkConnection connection, string owner)
    {
        var packet = reader.GetRemainingBytesSpan();
        if (method != DeliveryMethod.ReliableOrdered)
        {
            Log.Warning($"{owner}: a packet outside the reliable ordered channel from connection {connection.ConnectionId} dropped.");
            return null;
        }
        if (packet.Length < NetworkMessageWriter.HeaderSize
            || BinaryPrimitives.ReadUInt16LittleEndian(packet) != packet.Length - NetworkMessageWriter.HeaderSize)
        {
            Log.Warning($"{owner}: a packet of {packet.Length} bytes from connection {connection.ConnectionId} holds no whole frame; dropped.");
            return null;
        }
        short msgType = (short)BinaryPrimitives.ReadUInt16LittleEndian(packet[2..]);
        if (msgType is >= NetworkMsgType.LowestLayerId and <= NetworkMsgType.HighestLayerId) return null;
        return new NetworkMessage(msgType, connection, packet[NetworkMessageWriter.HeaderSize..].ToArray());
    }

    public static void OnDelivered(LiteNetPeer peer, object userData) => (userData as NetworkConnection)?.Acknowledged();

    public static NetworkMessage Notice(short msgType, NetworkConnection connection) => new(msgType, connection, Array.Empty<byte>());
}

using System.Buffers.Binary;
using System.Net;
using LiteNetLib;
using MultiplayerContext;
using MultiplayerContext.Network;

namespace Game.Tests.MultiplayerContext;

/// <summary>
/// A client of a hosted game built on the bare network layer: it keeps every frame it receives, byte for byte and in
/// order, and plays its seat through <see cref="Answer"/> and <see cref="Draw"/>, which may send anything at all.
/// Heard only while pumped.
/// </summary>
internal sealed class RawTableClient : IDisposable
{
    private readonly LiteNetManager _manager;
    private LiteNetPeer? _peer;
    private int _handled;

    public RawTableClient(string name, Guid? guid = null)
    {
        Name = name;
        Guid = guid ?? Guid.NewGuid();
        var listener = new EventBasedLiteNetListener();
        listener.PeerConnectedEvent += _ => IsConnected = true;
        listener.PeerDisconnectedEvent += (_, _) => IsConnected = false;
        listener.NetworkReceiveEvent += (_, reader, _) => Frames.Add(reader.GetRemainingBytes());
        _manager = new LiteNetManager(listener) { IPv6Enabled = false, DisconnectTimeout = 60_000 };
        Assert.True(_manager.StartInManualMode(IPAddress.Loopback, IPAddress.IPv6Any, 0));
    }

    public string Name { get; }

    public Guid Guid { get; }

    public bool IsConnected { get; private set; }

    /// <summary>Every frame received: length, id and payload.</summary>
    public List<byte[]> Frames { get; } = new();

    public int? Seat { get; private set; }

    /// <summary>Whether it reports its play screen ready as soon as it has a seat.</summary>
    public bool ReportsReady { get; set; } = true;

    /// <summary>Whether the host refused it a seat.</summary>
    public bool Refused { get; private set; }

    /// <summary>Sends the answer to a bet request addressed to this client; none answers nothing.</summary>
    public Action<RawTableClient, RequestRemoteAnswerMsg>? Answer { get; set; }

    public Action<RawTableClient, RequestRemoteExchangeCardsMsg>? Draw { get; set; }

    public static short IdOf(byte[] frame) => (short)BinaryPrimitives.ReadUInt16LittleEndian(frame.AsSpan(2));

    public static byte[] PayloadOf(byte[] frame) => frame[NetworkMessageWriter.HeaderSize..];

    public static T Read<T>(byte[] frame) where T : INetworkMessage, new()
    {
        var message = new T();
        message.Deserialize(new NetworkMessageReader(PayloadOf(frame)));
        return message;
    }

    public void Connect(int port) => _peer = _manager.Connect(new IPEndPoint(IPAddress.Loopback, port), LiteNetLayer.ConnectionKey);

    public void Disconnect() => _peer?.Disconnect();

    public void Send(short id, INetworkMessage message)
    {
        var writer = new NetworkMessageWriter(id);
        message.Serialize(writer);
        SendFrame(writer.ToFrame());
    }

    public void SendFrame(byte[] frame) => _peer?.Send(frame, DeliveryMethod.ReliableOrdered);

    public void Introduce(Guid? claimed = null, string? name = null) =>
        Send(MyMultiplayerMsgId.RemotePlayerGUID, new Raw(w => { w.Write(claimed ?? Guid); w.Write(name ?? Name); w.Write(3); }));

    /// <summary>Sends, receives, and plays what arrived: its seat is confirmed and reported ready, its requests answered.</summary>
    public void Pump()
    {
        _manager.ManualUpdate(15);
        _manager.PollEvents();
        for (; _handled < Frames.Count; _handled++)
        {
            var frame = Frames[_handled];
            switch (IdOf(frame))
            {
                case MyMultiplayerMsgId.RemotePlayerSeatId:
                    var seat = Read<RemotePlayerSeatNetworkMsg>(frame);
                    if (seat.Guid != Guid) break;
                    Seat = seat.SeatId;
                    Send(MyMultiplayerMsgId.RemotePlayerGotSeat, new PackedIntNetworkMsg((uint)seat.SeatId));
                    if (ReportsReady) ReportReady();
                    break;
                case MyMultiplayerMsgId.NoSeatsAvailable:
                    Refused = true;
                    break;
                case MyMultiplayerMsgId.RequestRemoteAnswer:
                    var request = Read<RequestRemoteAnswerMsg>(frame);
                    if (request.RemoteGuid == Guid) Answer?.Invoke(this, request);
                    break;
                case MyMultiplayerMsgId.RequestRemoteExchangeCards:
                    var draw = Read<RequestRemoteExchangeCardsMsg>(frame);
                    if (draw.PlayerGuid == Guid) Draw?.Invoke(this, draw);
                    break;
            }
        }
    }

    public void ReportReady() => Send(MyMultiplayerMsgId.RemotePlayerReady, new StringNetworkMsg(Guid.ToString()));

    /// <summary>The frames received of one message id, read.</summary>
    public List<T> Received<T>(short id) where T : INetworkMessage, new() => Frames.Where(f => IdOf(f) == id).Select(Read<T>).ToList();

    public void Dispose() => _manager.Stop();

    /// <summary>A payload written as the test likes.</summary>
    public sealed class Raw(Action<NetworkMessageWriter> write) : INetworkMessage
    {
        public void Deserialize(NetworkMessageReader reader) { }

        public void Serialize(NetworkMessageWriter writer) => write(writer);
    }
}

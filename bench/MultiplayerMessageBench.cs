/*
 * Measures writing and reading two kinds of network message, a player plate and a three-card flop.
 * The messages to write are built once with the instance, while Setup writes each one to obtain
 * the bytes that the read benchmarks decode. Reading therefore depends on Setup having run, and on
 * Serialize and Deserialize agreeing on the field order.
 */
using BenchmarkDotNet.Attributes;
using MultiplayerContext;
using MultiplayerContext.Network;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayingDeckContext;
using PokerPlayObject.PlayingDeckContext.SceneCardsContainer;
using PokerPlayObject.TableContext;

namespace Bench;

/// <summary>
/// The host's mirror of the table writes one frame per table-view send, dozens a hand, and each
/// client reads it back: one plate command and one three-card command, written and read.
/// </summary>
[MemoryDiagnoser]
public class MultiplayerMessageBench
{
    private readonly PlayerInfoNetworkMsg _plate = new(new PlayerInfoEventDTO
    {
        EventType = PlayerInfoEventType.CreateNewPlayer, PlayerSeat = new TableSeat(4), PlayerName = "Player Four", ChipsCount = 15_000, AvatarId = 12,
    });
    private readonly CardsContainerNetworkMsg _flop;
    private byte[] _platePayload = Array.Empty<byte>();
    private byte[] _flopPayload = Array.Empty<byte>();

    public MultiplayerMessageBench()
    {
        var data = new CardsContainerEventDTO { EventType = CardsContainerEventType.CreateFlopCard, CardsSeat = new TableSeat(0) };
        data.CardsContainer[0] = new PlayingCard(CardSuit.Heart, CardRank.Ace);
        data.CardsContainer[1] = new PlayingCard(CardSuit.Club, CardRank.Ten);
        data.CardsContainer[2] = new PlayingCard(CardSuit.Spade, CardRank.Two);
        _flop = new CardsContainerNetworkMsg(data);
    }

    [GlobalSetup]
    public void Setup()
    {
        // The reader is given the payload alone, so the frame header is cut off here; the range
        // makes a new array, once, outside the measured code.
        _platePayload = WritePlate()[NetworkMessageWriter.HeaderSize..];
        _flopPayload = WriteFlop()[NetworkMessageWriter.HeaderSize..];
    }

    [Benchmark]
    public byte[] WritePlate() => Write(MyMultiplayerMsgId.PlayerInfoMsg, _plate);

    [Benchmark]
    public byte[] WriteFlop() => Write(MyMultiplayerMsgId.CardsContainerMsg, _flop);

    /// <summary>
    /// Each read fills a new message, so the reported allocations include the message object as
    /// well as what decoding creates.
    /// </summary>
    [Benchmark]
    public object ReadPlate() => Read(new PlayerInfoNetworkMsg(), _platePayload);

    [Benchmark]
    public object ReadFlop() => Read(new CardsContainerNetworkMsg(), _flopPayload);

    /// <summary>
    /// Creates a writer per call, so its cost and that of the finished frame count towards every
    /// write.
    /// </summary>
    private static byte[] Write(short id, INetworkMessage message)
    {
        var writer = new NetworkMessageWriter(id);
        message.Serialize(writer);
        return writer.ToFrame();
    }

    private static INetworkMessage Read(INetworkMessage message, byte[] payload)
    {
        message.Deserialize(new NetworkMessageReader(payload));
        return message;
    }
}

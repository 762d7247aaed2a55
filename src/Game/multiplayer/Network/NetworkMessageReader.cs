using System.Buffers.Binary;
using System.Text;
using PokerPlayObject.PlayingDeckContext;
using PokerPlayObject.TableContext;

namespace MultiplayerContext.Network;

/// <summary>
/// Reads one received payload. Everything it reads comes from another device, so every read checks
/// what is left and every value it turns into a game object, and fails with <see cref="InvalidDataException"/>.
/// </summary>
public sealed class NetworkMessageReader
{
    internal const int NoCard = -1;

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly byte[] _payload;
    private int _position;

    public NetworkMessageReader(byte[] payload) => _payload = payload ?? throw new ArgumentNullException(nameof(payload));

    /// <summary>Bytes not read yet.</summary>
    public int Remaining => _payload.Length - _position;

    public int ReadInt32() => BinaryPrimitives.ReadInt32LittleEndian(Take(4, "a 32-bit integer"));

    public long ReadInt64() => BinaryPrimitives.ReadInt64LittleEndian(Take(8, "a 64-bit integer"));

    /// <summary>Only the byte 1 is true.</summary>
    public bool ReadBoolean() => Take(1, "a flag")[0] == 1;

    /// <summary>Peeks at the next byte without reading it; -1 at the end.</summary>
    public int PeekByte() => Remaining > 0 ? _payload[_position] : -1;

    public string ReadString()
    {
        int count = BinaryPrimitives.ReadUInt16LittleEndian(Take(2, "a text length"));
        if (count >= NetworkMessageWriter.MaxStringBytes)
            throw new InvalidDataException($"A received text claims {count} bytes; the limit is {NetworkMessageWriter.MaxStringBytes - 1}.");
        var bytes = Take(count, "a text");
        try { return Utf8.GetString(bytes); }
        catch (DecoderFallbackException e) { throw new InvalidDataException("A received text is not valid UTF-8.", e); }
    }

    public uint ReadPackedUInt32()
    {
        byte first = Take(1, "a packed integer")[0];
        if (first <= 240) return first;
        if (first <= 248)
        {
            var s = Take(1, "a packed integer");
            return 240u + 256u * (uint)(first - 241) + s[0];
        }
        if (first == 249)
        {
            var s = Take(2, "a packed integer");
            return 2288u + 256u * s[0] + s[1];
        }
        if (first == 250)
        {
            var s = Take(3, "a packed integer");
            return s[0] | ((uint)s[1] << 8) | ((uint)s[2] << 16);
        }
        if (first == 251) return BinaryPrimitives.ReadUInt32LittleEndian(Take(4, "a packed integer"));
        throw new InvalidDataException($"A packed integer cannot start with the byte {first}.");
    }

    public Guid ReadGuid() => ParseGuid(ReadString());

    /// <summary>The 36-character identifier text; anything else fails.</summary>
    public static Guid ParseGuid(string text) =>
        text.Length == 36 && Guid.TryParseExact(text, "D", out var guid)
            ? guid
            : throw new InvalidDataException("A received player identifier is not a 36-character GUID text.");

    public PlayingCard ReadCard() =>
        ReadOptionalCard() ?? throw new InvalidDataException("A received card is missing where one is required.");

    /// <summary>Rank and suit -1 read as no card; any other pair that is no card fails.</summary>
    public PlayingCard? ReadOptionalCard()
    {
        int rank = ReadInt32();
        int suit = ReadInt32();
        if (rank == NoCard && suit == NoCard) return null;
        if (!Enum.IsDefined((CardRank)rank) || !Enum.IsDefined((CardSuit)suit))
            throw new InvalidDataException($"A received card has rank {rank} and suit {suit}, which is no card.");
        return new PlayingCard((CardSuit)suit, (CardRank)rank);
    }

    /// <summary>An int32 chip amount widened with its sign.</summary>
    public long ReadChips() => ReadInt32();

    public TableSeat ReadSeat()
    {
        int id = ReadInt32();
        if (id < 0) throw new InvalidDataException($"A received seat number is {id}.");
        return new TableSeat(id);
    }

    /// <summary>A count that prefixes a list: never negative and never more entries than the bytes left could hold.</summary>
    public int ReadCount(int bytesPerEntry, int max = int.MaxValue)
    {
        int count = ReadInt32();
        if (count < 0 || count > max || (long)count * bytesPerEntry > Remaining)
            throw new InvalidDataException($"A received list claims {count} entries, which the message cannot hold.");
        return count;
    }

    private ReadOnlySpan<byte> Take(int count, string what)
    {
        if (Remaining < count)
            throw new InvalidDataException($"The message ends before {what} ({count} bytes needed, {Remaining} left).");
        var span = _payload.AsSpan(_position, count);
        _position += count;
        return span;
    }
}

using System.Buffers.Binary;
using System.Globalization;
using System.Text;
using PokerPlayObject.PlayingDeckContext;
using Platform;
using PokerPlayObject.TableContext;

namespace MultiplayerContext.Network;

/// <summary>
/// Builds one frame: payload length (u16), message id (u16), then the payload, everything little-endian.
/// </summary>
public sealed class NetworkMessageWriter
{
    public const int HeaderSize = 4;
    public const int MaxPayloadSize = ushort.MaxValue;
    /// <summary>Texts of this many UTF-8 bytes or more cannot be written.</summary>
    public const int MaxStringBytes = 32768;

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private byte[] _buffer = new byte[64];
    private int _position;

    public NetworkMessageWriter(short msgType)
    {
        BinaryPrimitives.WriteUInt16LittleEndian(_buffer.AsSpan(2), (ushort)msgType);
        _position = HeaderSize;
    }

    public int PayloadSize => _position - HeaderSize;

    public void Write(int value) => BinaryPrimitives.WriteInt32LittleEndian(Reserve(4), value);

    public void Write(long value) => BinaryPrimitives.WriteInt64LittleEndian(Reserve(8), value);

    public void Write(bool value) => Reserve(1)[0] = value ? (byte)1 : (byte)0;

    /// <summary>An absent text goes out as the empty one.</summary>
    /// <exception cref="ArgumentException">The text has <see cref="MaxStringBytes"/> UTF-8 bytes or more, or is no valid UTF-16.</exception>
    public void Write(string? value)
    {
        value ??= string.Empty;
        int count;
        try { count = Utf8.GetByteCount(value); }
        catch (EncoderFallbackException e) { throw new ArgumentException("The text is not valid UTF-16.", nameof(value), e); }
        if (count >= MaxStringBytes)
            throw new ArgumentException($"A text of {count} UTF-8 bytes is too long to send; the limit is {MaxStringBytes - 1}.", nameof(value));
        BinaryPrimitives.WriteUInt16LittleEndian(Reserve(2), (ushort)count);
        Utf8.GetBytes(value, Reserve(count));
    }

    /// <summary>The layer's variable-length unsigned integer: values up to 240 take one byte.</summary>
    public void WritePackedUInt32(uint value)
    {
        if (value <= 240)
        {
            Reserve(1)[0] = (byte)value;
        }
        else if (value <= 2287)
        {
            var span = Reserve(2);
            span[0] = (byte)((value - 240) / 256 + 241);
            span[1] = (byte)((value - 240) % 256);
        }
        else if (value <= 67823)
        {
            var span = Reserve(3);
            span[0] = 249;
            span[1] = (byte)((value - 2288) / 256);
            span[2] = (byte)((value - 2288) % 256);
        }
        else if (value <= 0xFFFFFF)
        {
            var span = Reserve(4);
            span[0] = 250;
            span[1] = (byte)value;
            span[2] = (byte)(value >> 8);
            span[3] = (byte)(value >> 16);
        }
        else
        {
            var span = Reserve(5);
            span[0] = 251;
            BinaryPrimitives.WriteUInt32LittleEndian(span[1..], value);
        }
    }

    /// <summary>The identifier as its 36-character lower-case text.</summary>
    public void Write(Guid value) => Write(value.ToString("D"));

    /// <summary>Rank, then suit.</summary>
    public void Write(PlayingCard card)
    {
        ArgumentNullException.ThrowIfNull(card);
        Write((int)card.CardRank);
        Write((int)card.CardSuit);
    }

    /// <summary>For fields that may hold no card yet: a missing card goes out as rank and suit -1.</summary>
    public void WriteOptionalCard(PlayingCard? card)
    {
        if (card is null)
        {
            Write(NetworkMessageReader.NoCard);
            Write(NetworkMessageReader.NoCard);
        }
        else Write(card);
    }

    /// <summary>
    /// A chip amount in an int32 field: its low 32 bits, as the protocol fixes. A hosted game keeps
    /// amounts below 2^31, so a larger one is a fault worth a line in the log.
    /// </summary>
    public void WriteChips(long amount)
    {
        if (amount is > int.MaxValue or < int.MinValue)
            Log.Warning($"A chip amount of {amount.ToString(CultureInfo.InvariantCulture)} does not fit a 32-bit message field and is cut to its low 32 bits.");
        Write(unchecked((int)amount));
    }

    /// <summary>The seat number; 0 when there is no seat.</summary>
    public void WriteSeat(TableSeat? seat) => Write(seat?.SeatId ?? 0);

    /// <summary>The finished frame, header included.</summary>
    public byte[] ToFrame()
    {
        BinaryPrimitives.WriteUInt16LittleEndian(_buffer, (ushort)PayloadSize);
        return _buffer.AsSpan(0, _position).ToArray();
    }

    private Span<byte> Reserve(int count)
    {
        if (_position - HeaderSize + count > MaxPayloadSize)
            throw new InvalidOperationException($"A message payload cannot exceed {MaxPayloadSize} bytes.");
        if (_position + count > _buffer.Length)
            Array.Resize(ref _buffer, Math.Max(_buffer.Length * 2, _position + count));
        var span = _buffer.AsSpan(_position, count);
        _position += count;
        return span;
    }
}

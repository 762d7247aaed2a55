using GlobalDataContext;
using MultiplayerContext.Network;
using PokerPlayObject.PlayingDeckContext;

namespace MultiplayerContext;

/// <summary>
/// The host table's snapshot for a client that comes back during a game: one entry of every array per
/// occupied seat, two hole cards each in every variant, then the board so far. A hole card not dealt
/// yet, and every hole card of a seat other than the recipient's, travels as no card.
/// After the board comes a tail that a reader without it may leave unread: the hosted variant, the
/// hole cards per player and all of the recipient's own hole cards by position (as many as its variant
/// deals), so a client back in an Omaha or Lowball game shows its whole hand. A payload that ends
/// after the board reads with no variant and no own cards.
/// </summary>
public sealed class TotalPlayInfoMsg : INetworkMessage
{
    public const int MaxTableCards = 5;
    public const int MaxOwnCards = 5;

    // Seat, empty name, chips, avatar, flag and two cards: the least one player block takes.
    private const int MinPlayerBytes = 4 + 2 + 4 + 4 + 1 + 8 + 8;
    private const int CardBytes = 8;

    public int PlayersCount { get; set; }

    public int[] TableSeatId { get; set; } = Array.Empty<int>();

    public string[] PlayersNames { get; set; } = Array.Empty<string>();

    public long[] ChipsCount { get; set; } = Array.Empty<long>();

    public int[] AvatarId { get; set; } = Array.Empty<int>();

    /// <summary>Whether the player still has a stake in the hand.</summary>
    public bool[] IsInTrade { get; set; } = Array.Empty<bool>();

    public PlayingCard?[] FirstPlayerCard { get; set; } = Array.Empty<PlayingCard?>();

    public PlayingCard?[] SecondPlayerCard { get; set; } = Array.Empty<PlayingCard?>();

    public int CardsCount { get; set; }

    /// <summary>The board from its first card on; slots from <see cref="CardsCount"/> on are empty.</summary>
    public PlayingCard?[] TableCards { get; set; } = new PlayingCard?[MaxTableCards];

    /// <summary>The hosted variant; none when the payload has no tail.</summary>
    public PokerGameType? PokerGameType { get; set; }

    /// <summary>Hole cards per player in the hosted variant; 0 when the payload has no tail.</summary>
    public int PlayerCardsCount { get; set; }

    /// <summary>The recipient's own hole cards by position; empty when it has no seat or the payload has no tail.</summary>
    public PlayingCard?[] OwnPlayerCards { get; set; } = Array.Empty<PlayingCard?>();

    /// <summary>Makes arrays for <paramref name="playersCount"/> players and an empty board.</summary>
    public void Allocate(int playersCount)
    {
        PlayersCount = playersCount;
        TableSeatId = new int[playersCount];
        PlayersNames = new string[playersCount];
        ChipsCount = new long[playersCount];
        AvatarId = new int[playersCount];
        IsInTrade = new bool[playersCount];
        FirstPlayerCard = new PlayingCard?[playersCount];
        SecondPlayerCard = new PlayingCard?[playersCount];
        CardsCount = 0;
        TableCards = new PlayingCard?[MaxTableCards];
    }

    public void Deserialize(NetworkMessageReader reader)
    {
        var read = new TotalPlayInfoMsg();
        read.Allocate(reader.ReadCount(MinPlayerBytes));
        for (int i = 0; i < read.PlayersCount; i++)
        {
            read.TableSeatId[i] = reader.ReadSeat().SeatId;
            read.PlayersNames[i] = reader.ReadString();
            read.ChipsCount[i] = reader.ReadChips();
            read.AvatarId[i] = reader.ReadInt32();
            read.IsInTrade[i] = reader.ReadBoolean();
            read.FirstPlayerCard[i] = reader.ReadOptionalCard();
            read.SecondPlayerCard[i] = reader.ReadOptionalCard();
        }
        read.CardsCount = reader.ReadCount(CardBytes, MaxTableCards);
        for (int i = 0; i < read.CardsCount; i++) read.TableCards[i] = reader.ReadCard();
        if (reader.Remaining > 0)
        {
            read.PokerGameType = StartMultiplayerGameMsg.ReadVariant(reader);
            read.PlayerCardsCount = reader.ReadInt32();
            read.OwnPlayerCards = new PlayingCard?[reader.ReadCount(CardBytes, MaxOwnCards)];
            for (int i = 0; i < read.OwnPlayerCards.Length; i++) read.OwnPlayerCards[i] = reader.ReadOptionalCard();
        }
        CopyFrom(read);
    }

    public void Serialize(NetworkMessageWriter writer)
    {
        if (CardsCount is < 0 or > MaxTableCards) throw new InvalidOperationException($"A board holds 0 to {MaxTableCards} cards, not {CardsCount}.");
        writer.Write(PlayersCount);
        for (int i = 0; i < PlayersCount; i++)
        {
            writer.Write(TableSeatId[i]);
            writer.Write(PlayersNames[i]);
            writer.WriteChips(ChipsCount[i]);
            writer.Write(AvatarId[i]);
            writer.Write(IsInTrade[i]);
            writer.WriteOptionalCard(FirstPlayerCard[i]);
            writer.WriteOptionalCard(SecondPlayerCard[i]);
        }
        writer.Write(CardsCount);
        for (int i = 0; i < CardsCount; i++)
            writer.Write(TableCards[i] ?? throw new InvalidOperationException($"Board slot {i} is empty but counted."));
        if (PokerGameType is not { } type) return;
        if (OwnPlayerCards.Length > MaxOwnCards) throw new InvalidOperationException($"A hand holds at most {MaxOwnCards} cards.");
        writer.Write(type.ToString());
        writer.Write(PlayerCardsCount);
        writer.Write(OwnPlayerCards.Length);
        foreach (var card in OwnPlayerCards) writer.WriteOptionalCard(card);
    }

    private void CopyFrom(TotalPlayInfoMsg other)
    {
        PlayersCount = other.PlayersCount;
        TableSeatId = other.TableSeatId;
        PlayersNames = other.PlayersNames;
        ChipsCount = other.ChipsCount;
        AvatarId = other.AvatarId;
        IsInTrade = other.IsInTrade;
        FirstPlayerCard = other.FirstPlayerCard;
        SecondPlayerCard = other.SecondPlayerCard;
        CardsCount = other.CardsCount;
        TableCards = other.TableCards;
        PokerGameType = other.PokerGameType;
        PlayerCardsCount = other.PlayerCardsCount;
        OwnPlayerCards = other.OwnPlayerCards;
    }
}

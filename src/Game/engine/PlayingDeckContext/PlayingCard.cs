using Core.JSON;

namespace PokerPlayObject.PlayingDeckContext;

/// <summary>
/// An immutable card, shared by reference: the cards in players' hands and on the board are the
/// deck's own objects. Equality is by suit and rank; ordering by rank alone.
/// </summary>
public sealed class PlayingCard : IEquatable<PlayingCard>, IComparable<PlayingCard>
{
    /// <summary>Opacity of a card marked for exchange in the draw panel.</summary>
    public const float ExchangeCardAlpha = 0.3f;

    public const string CardSuitNode = "CardSuit";
    public const string CardRankNode = "CardRank";

    public PlayingCard(CardSuit suit, CardRank rank)
    {
        if (!Enum.IsDefined(suit)) throw new ArgumentOutOfRangeException(nameof(suit), $"{(int)suit} is no card suit.");
        if (!Enum.IsDefined(rank)) throw new ArgumentOutOfRangeException(nameof(rank), $"{(int)rank} is no card rank.");
        CardSuit = suit;
        CardRank = rank;
        StringPresentation = rank.ToString() + suit.ToString();
        Bit = 1UL << ((int)suit * 16 + (int)rank);
        RankDigit = PokerPlayObject.CurrentHandContext.CombinationContext.HandStrength.RankDigit((int)rank);
        SuitCount = 1 << (4 * (int)suit);
    }

    /// <summary>The card's bit in the card sets hand evaluation works on, 16 bits a suit.</summary>
    internal readonly ulong Bit;

    /// <summary>What the card adds to a hand's count of cards per rank (see <see cref="PokerPlayObject.CurrentHandContext.CombinationContext.HandStrength"/>).</summary>
    internal readonly int RankDigit;

    /// <summary>What the card adds to a hand's count of cards per suit, four bits a suit.</summary>
    internal readonly int SuitCount;

    public CardSuit CardSuit { get; }
    public CardRank CardRank { get; }

    /// <summary>Rank name then suit name ("AceSpade"); also the name of the card's picture.</summary>
    public string StringPresentation { get; }

    public bool Equals(PlayingCard? other) =>
        other is not null && other.CardSuit == CardSuit && other.CardRank == CardRank;

    public override bool Equals(object? obj) => obj is PlayingCard card && Equals(card);

    public override int GetHashCode() => (int)CardRank ^ ((int)CardSuit * 397);

    public override string ToString() => $"{CardRank} of {CardSuit}";

    /// <summary>By rank only: +1 higher, -1 lower, 0 equal; a missing card ranks below every card.</summary>
    public int CompareTo(PlayingCard? other) =>
        other is null ? 1 : Math.Sign((int)CardRank - (int)other.CardRank);

    /// <summary>As <see cref="CompareTo"/>, with an Ace below the Two.</summary>
    public int CompareToAceLo(PlayingCard? other) =>
        other is null ? 1 : Math.Sign(AceLoValue(CardRank) - AceLoValue(other.CardRank));

    internal static int AceLoValue(CardRank rank) => rank == CardRank.Ace ? -1 : (int)rank;

    public void StoreState(JSONObject cardNode)
    {
        cardNode[CardSuitNode] = (int)CardSuit;
        cardNode[CardRankNode] = (int)CardRank;
    }

    /// <summary>A missing key reads as 0; a number that is no suit or rank fails instead of making a card that cannot exist.</summary>
    /// <exception cref="InvalidDataException">The node holds no valid card.</exception>
    public static PlayingCard RestoreState(JSONNode cardNode) =>
        FromNumbers(cardNode[CardSuitNode].AsInt, cardNode[CardRankNode].AsInt, "A saved card");

    /// <summary>The network form: rank, then suit, each a 32-bit little-endian integer.</summary>
    public void SerializeCard(BinaryWriter writer)
    {
        writer.Write((int)CardRank);
        writer.Write((int)CardSuit);
    }

    /// <exception cref="InvalidDataException">The numbers read are no card.</exception>
    public static PlayingCard DeserializeCard(BinaryReader reader)
    {
        int rank = reader.ReadInt32();
        int suit = reader.ReadInt32();
        return FromNumbers(suit, rank, "A received card");
    }

    private static PlayingCard FromNumbers(int suit, int rank, string source)
    {
        if (!Enum.IsDefined((CardSuit)suit)) throw new InvalidDataException($"{source} has suit {suit}, which is no card suit.");
        if (!Enum.IsDefined((CardRank)rank)) throw new InvalidDataException($"{source} has rank {rank}, which is no card rank.");
        return new PlayingCard((CardSuit)suit, (CardRank)rank);
    }
}

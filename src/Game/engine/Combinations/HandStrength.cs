using System.Numerics;
using System.Runtime.CompilerServices;
using PokerPlayObject.PlayingDeckContext;

namespace PokerPlayObject.CurrentHandContext.CombinationContext;

/// <summary>
/// The strength of a high hand as one integer, found from rank masks without building a combination.
/// A key holds the category in bits 20-23 and the ranks of the five deciding slots below it, slot 0
/// highest, four bits each (rank + 1, 0 for an empty slot): exactly what the top-down search puts in
/// slots 0-4. Two keys of hands with the same number of cards (or five and more each) order as the
/// combination comparison orders the hands. Cards are bits of a 64-bit set, 16 bits a suit.
/// </summary>
public static class HandStrength
{
    public const int CategoryShift = 20;

    private const int RankCount = 13;
    private const int SuitBits = 16;
    private const uint RankMask = (1u << RankCount) - 1;
    private const int NoStraight = -1;
    private const uint WheelRanks = (1u << (int)CardRank.Ace) | 0b1111;

    private static readonly int[] TopFive = BuildTopFive();
    private static readonly sbyte[] StraightTop = BuildStraightTops();
    private static readonly int[] StraightSlots = BuildStraightSlots();
    private static readonly int[] SuitedKeys = BuildKeys(suited: true);
    private static readonly int[] UnpairedKeys = BuildKeys(suited: false);

    // One rank repeated over slots: 0-1, 0-2, 0-3, 2-3 and 3-4.
    private const int PairSlots = 0x11000;
    private const int TripsSlots = 0x11100;
    private const int QuadSlots = 0x11110;
    private const int SecondPairSlots = 0x00110;
    private const int FullHousePairSlots = 0x00011;

    /// <summary>The card's bit in a card set.</summary>
    public static ulong CardBit(PlayingCard card) => 1UL << ((int)card.CardSuit * SuitBits + (int)card.CardRank);

    public static PokerCombinationType CategoryOf(int key) => (PokerCombinationType)(key >> CategoryShift);

    /// <summary>
    /// The key of the best high hand of up to seven cards, any of them empty. Cards given twice are
    /// counted twice, as the combination classes count them.
    /// </summary>
    public static int Evaluate(PlayingCard? c1, PlayingCard? c2, PlayingCard? c3, PlayingCard? c4,
        PlayingCard? c5, PlayingCard? c6, PlayingCard? c7)
    {
        ulong cards = 0;
        int count = 0;
        Add(ref cards, ref count, c1);
        Add(ref cards, ref count, c2);
        Add(ref cards, ref count, c3);
        Add(ref cards, ref count, c4);
        Add(ref cards, ref count, c5);
        Add(ref cards, ref count, c6);
        Add(ref cards, ref count, c7);
        if (BitOperations.PopCount(cards) == count) return Evaluate(cards);
        // A set holds a card once; a repeated card object is left to the combination classes.
        return KeyOf(PokerCombinationHelper.FindBestCombinationByCategories(c1, c2, c3, c4, c5, c6, c7));
    }

    /// <summary>The key of the best high hand of a card set of up to seven cards.</summary>
    public static int Evaluate(ulong cards)
    {
        uint s0 = (uint)cards & RankMask;
        uint s1 = (uint)(cards >> SuitBits) & RankMask;
        uint s2 = (uint)(cards >> (2 * SuitBits)) & RankMask;
        uint s3 = (uint)(cards >> (3 * SuitBits)) & RankMask;

        // Five of a suit among seven leave too few cards for a full house or four of a kind.
        uint flush = BitOperations.PopCount(s0) >= 5 ? s0
            : BitOperations.PopCount(s1) >= 5 ? s1
            : BitOperations.PopCount(s2) >= 5 ? s2
            : BitOperations.PopCount(s3) >= 5 ? s3 : 0;
        if (flush != 0) return SuitedKeys[flush];

        uint ranks = s0 | s1 | s2 | s3;
        uint pairs = (s0 & (s1 | s2 | s3)) | (s1 & (s2 | s3)) | (s2 & s3);
        if (pairs == 0) return UnpairedKeys[ranks];

        uint quads = s0 & s1 & s2 & s3;
        if (quads != 0)
        {
            int rank = BitOperations.Log2(quads);
            return Key(PokerCombinationType.FourOfKind) | (rank + 1) * QuadSlots | (TopFive[ranks & ~(1u << rank)] >> 16);
        }

        uint trips = (s0 & s1 & (s2 | s3)) | (s2 & s3 & (s0 | s1));
        int tripsRank = trips == 0 ? -1 : BitOperations.Log2(trips);
        if (trips != 0)
        {
            uint others = pairs & ~(1u << tripsRank);
            if (others != 0)
                return Key(PokerCombinationType.FullHouse) | (tripsRank + 1) * TripsSlots | (BitOperations.Log2(others) + 1) * FullHousePairSlots;
        }

        int straightTop = StraightTop[ranks];
        if (straightTop != NoStraight) return Key(PokerCombinationType.Straight) | StraightSlots[straightTop];

        if (trips != 0)
            return Key(PokerCombinationType.ThreeOfKind) | (tripsRank + 1) * TripsSlots | (TopFive[ranks & ~(1u << tripsRank)] >> 12);

        int high = BitOperations.Log2(pairs);
        uint lower = pairs & ~(1u << high);
        if (lower != 0)
        {
            int low = BitOperations.Log2(lower);
            return Key(PokerCombinationType.TwoPair) | (high + 1) * PairSlots | (low + 1) * SecondPairSlots
                | (TopFive[ranks & ~((1u << high) | (1u << low))] >> 16);
        }
        return OnePairKey(1u << high, ranks);
    }

    /// <summary>The key of cards of five or more ranks, all of one suit: a straight flush, a Royal Flush or a flush.</summary>
    internal static int SuitedKey(uint ranks) => SuitedKeys[ranks];

    /// <summary>
    /// The key of five cards not all of one suit, of five ranks or of four (<paramref name="pair"/> then the paired
    /// rank's bit). Reads one small table only, which an Omaha hand's sixty candidates keep close at hand.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static int FiveCardKey(uint ranks, uint pair)
    {
        int top = TopFive[ranks & ~pair];
        int highCard = Key(PokerCombinationType.HighCard) | top;
        int onePair = Key(PokerCombinationType.OnePair) | (BitOperations.Log2(pair) + 1) * PairSlots | (top >> 8);
        // Whether a pair is there is a coin toss that a branch would often guess wrong; a straight is rare.
        int key = pair == 0 ? highCard : onePair;
        int high = BitOperations.Log2(ranks);
        bool wheel = ranks == WheelRanks;
        if ((pair == 0) & ((high - BitOperations.TrailingZeroCount(ranks) == 4) | wheel))
            key = Key(PokerCombinationType.Straight) | StraightSlots[wheel ? (int)CardRank.Five : high];
        return key;
    }

    /// <summary>The key of one pair, <paramref name="pair"/> its rank's bit, among cards of the ranks given.</summary>
    private static int OnePairKey(uint pair, uint ranks) =>
        Key(PokerCombinationType.OnePair) | (BitOperations.Log2(pair) + 1) * PairSlots | (TopFive[ranks & ~pair] >> 8);

    /// <summary>The key of a built high hand, read from its category and slots 0-4.</summary>
    public static int KeyOf(PokerCombination combination)
    {
        int key = Key(combination.GetCombinationType());
        var slots = combination.PlayingCards;
        for (int i = 0; i < PokerCombination.CombinationCardCount; i++)
            if (slots[i] is { } card) key |= ((int)card.CardRank + 1) << (4 * (4 - i));
        return key;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Add(ref ulong cards, ref int count, PlayingCard? card)
    {
        if (card is null) return;
        cards |= card.Bit;
        count++;
    }

    private static int Key(PokerCombinationType type) => (int)type << CategoryShift;

    /// <summary>Top card first; the Ace-to-Five run ends with the Ace, as its combination does.</summary>
    private static int[] BuildStraightSlots()
    {
        var table = new int[RankCount];
        for (int top = (int)CardRank.Five; top < RankCount; top++) table[top] = RunSlots(top);
        return table;
    }

    private static int RunSlots(int top)
    {
        int value = 0;
        for (int i = 0; i < PokerCombination.CombinationCardCount; i++)
        {
            int rank = top - i;
            if (rank < 0) rank = (int)CardRank.Ace;
            value |= (rank + 1) << (4 * (4 - i));
        }
        return value;
    }

    private static int[] BuildKeys(bool suited)
    {
        var table = new int[1 << RankCount];
        for (int set = 0; set < table.Length; set++)
        {
            int top = StraightTop[set];
            table[set] = top == NoStraight
                ? Key(suited ? PokerCombinationType.Flush : PokerCombinationType.HighCard) | TopFive[set]
                : Key(!suited ? PokerCombinationType.Straight
                    : top == (int)CardRank.Ace ? PokerCombinationType.FlushRoyal : PokerCombinationType.StraightFlush)
                  | StraightSlots[top];
        }
        return table;
    }

    /// <summary>For every rank set, its five highest ranks packed as slots 0-4 (fewer when it has fewer).</summary>
    private static int[] BuildTopFive()
    {
        var table = new int[1 << RankCount];
        for (uint set = 0; set < table.Length; set++)
        {
            int value = 0, slot = 0;
            for (int rank = RankCount - 1; rank >= 0 && slot < PokerCombination.CombinationCardCount; rank--)
            {
                if ((set & (1u << rank)) == 0) continue;
                value |= (rank + 1) << (4 * (4 - slot));
                slot++;
            }
            table[set] = value;
        }
        return table;
    }

    /// <summary>For every rank set, the top rank of its highest run of five, the Five for Ace-to-Five; -1 for none.</summary>
    private static sbyte[] BuildStraightTops()
    {
        var table = new sbyte[1 << RankCount];
        for (uint set = 0; set < table.Length; set++)
        {
            int top = NoStraight;
            for (int high = RankCount - 1; high >= 4 && top == NoStraight; high--)
            {
                uint run = 0b11111u << (high - 4);
                if ((set & run) == run) top = high;
            }
            if (top == NoStraight && (set & WheelRanks) == WheelRanks) top = (int)CardRank.Five;
            table[set] = (sbyte)top;
        }
        return table;
    }
}

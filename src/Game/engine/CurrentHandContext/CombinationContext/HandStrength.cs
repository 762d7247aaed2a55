using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using PokerPlayObject.PlayingDeckContext;

namespace PokerPlayObject.CurrentHandContext.CombinationContext;

/// <summary>
/// The strength of a high hand as one integer, found from rank masks without building a combination.
/// A key holds the category in bits 20-23 and the ranks of the five deciding slots below it, slot 0
/// highest, four bits each (rank + 1, 0 for an empty slot): exactly what the top-down search puts in
/// slots 0-4. Two keys of hands with the same number of cards (or five and more each) order as the
/// combination comparison orders the hands. Cards are bits of a 64-bit set, 16 bits a suit.
/// </summary>
/// <remarks>
/// A hand without a flush is ranked by how many cards it holds of each rank. Those counts are kept as two
/// numbers in base five, the Two to the Eight in the low <see cref="LowDigitBits"/> bits and the Nine to the
/// Ace above them, so each card adds a fixed digit and the counts of up to seven cards are a plain sum. The
/// sum is turned into a place in one table of every possible count of up to seven cards: the places of the
/// low ranks' counts are numbered by their card count first, so for every count of the high ranks those low
/// counts that still fit make one run of places. The tables are built once, from the rank-mask rules below,
/// in a few milliseconds and about half a megabyte.
/// </remarks>
public static class HandStrength
{
    public const int CategoryShift = 20;

    private const int RankCount = 13;
    private const int SuitBits = 16;
    private const uint RankMask = (1u << RankCount) - 1;
    private const int NoStraight = -1;
    private const uint WheelRanks = (1u << (int)CardRank.Ace) | 0b1111;
    private const int MaxCards = 7;
    private const int MaxOfRank = 4;
    private const int Base = MaxOfRank + 1;

    // The Two to the Eight are low digits, the Nine to the Ace high ones.
    private const int LowRankCount = 7;
    private const int HighRankCount = RankCount - LowRankCount;
    private const int LowDigitBits = 17;
    private const int LowDigitMask = (1 << LowDigitBits) - 1;

    // Four bits of suit counts each, started at three so a fifth card of a suit sets the top bit.
    private const int SuitCountStart = 0x3333;
    private const int SuitFiveBits = 0x8888;
    private const ulong AllRanks = 0x1FFF1FFF1FFF1FFFUL;

    private static readonly int[] TopFive = BuildTopFive();
    private static readonly sbyte[] StraightTop = BuildStraightTops();
    private static readonly int[] StraightSlots = BuildStraightSlots();
    private static readonly int[] SuitedKeys = BuildKeys(suited: true);
    private static readonly int[] UnpairedKeys = BuildKeys(suited: false);
    private static readonly int[] SuitDigits = BuildSuitDigits();
    private static readonly ushort[] LowPlaces;
    private static readonly int[] HighStarts;
    private static readonly int[] CountKeys;

    // One rank repeated over slots: 0-1, 0-2, 0-3, 2-3 and 3-4.
    private const int PairSlots = 0x11000;
    private const int TripsSlots = 0x11100;
    private const int QuadSlots = 0x11110;
    private const int SecondPairSlots = 0x00110;
    private const int FullHousePairSlots = 0x00011;

    static HandStrength() => (LowPlaces, HighStarts, CountKeys) = BuildCountTables();

    /// <summary>The card's bit in a card set.</summary>
    public static ulong CardBit(PlayingCard card) => 1UL << ((int)card.CardSuit * SuitBits + (int)card.CardRank);

    public static PokerCombinationType CategoryOf(int key) => (PokerCombinationType)(key >> CategoryShift);

    /// <summary>
    /// The key of the best high hand of up to seven cards, any of them empty. Cards given twice are
    /// counted twice, as the combination classes count them.
    /// </summary>
    public static int Evaluate(PlayingCard? c1, PlayingCard? c2, PlayingCard? c3, PlayingCard? c4,
        PlayingCard? c5, PlayingCard? c6, PlayingCard? c7) => Evaluate(c1, c2, c3, c4, c5, c6, c7, out _, out _);

    /// <summary>
    /// As <see cref="Evaluate(PlayingCard?, PlayingCard?, PlayingCard?, PlayingCard?, PlayingCard?, PlayingCard?, PlayingCard?)"/>,
    /// also giving the set of the cards and how many were given: fewer in the set when a card was given twice.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static int Evaluate(PlayingCard? c1, PlayingCard? c2, PlayingCard? c3, PlayingCard? c4,
        PlayingCard? c5, PlayingCard? c6, PlayingCard? c7, out ulong cards, out int count)
    {
        cards = 0;
        count = 0;
        int digits = 0, suits = SuitCountStart;
        Add(ref cards, ref count, ref digits, ref suits, c1);
        Add(ref cards, ref count, ref digits, ref suits, c2);
        Add(ref cards, ref count, ref digits, ref suits, c3);
        Add(ref cards, ref count, ref digits, ref suits, c4);
        Add(ref cards, ref count, ref digits, ref suits, c5);
        Add(ref cards, ref count, ref digits, ref suits, c6);
        Add(ref cards, ref count, ref digits, ref suits, c7);
        // A set holds a card once; a repeated card object is left to the combination classes.
        if (BitOperations.PopCount(cards) != count)
            return KeyOf(PokerCombinationHelper.FindBestCombinationByCategories(c1, c2, c3, c4, c5, c6, c7));
        int five = suits & SuitFiveBits;
        if (five != 0) return SuitedKeys[(uint)(cards >> (BitOperations.TrailingZeroCount(five) / 4 * SuitBits)) & RankMask];
        return KeyOfDigits(digits);
    }

    /// <summary>The ranks held in a card set, of any suit.</summary>
    internal static uint RanksOf(ulong cards) =>
        (uint)(cards | cards >> SuitBits | cards >> (2 * SuitBits) | cards >> (3 * SuitBits)) & RankMask;

    /// <summary>The key of the best high hand of a card set of up to seven cards.</summary>
    public static int Evaluate(ulong cards)
    {
        uint s0 = (uint)cards & RankMask;
        uint s1 = (uint)(cards >> SuitBits) & RankMask;
        uint s2 = (uint)(cards >> (2 * SuitBits)) & RankMask;
        uint s3 = (uint)(cards >> (3 * SuitBits)) & RankMask;
        // Each suit's count in a byte; adding 123 sets a byte's top bit from five cards on.
        uint perSuit = (uint)BitOperations.PopCount(s0) | (uint)BitOperations.PopCount(s1) << 8
            | (uint)BitOperations.PopCount(s2) << 16 | (uint)BitOperations.PopCount(s3) << 24;
        uint five = (perSuit + 0x7B7B7B7Bu) & 0x80808080u;
        // More than seven cards are more than the tables hold.
        if (BitOperations.PopCount(cards & AllRanks) > MaxCards) return EvaluateByMasks(s0, s1, s2, s3);
        if (five != 0) return SuitedKeys[(uint)(cards >> (BitOperations.TrailingZeroCount(five) / 8 * SuitBits)) & RankMask];
        ref int digits = ref MemoryMarshal.GetArrayDataReference(SuitDigits);
        return KeyOfDigits(Unsafe.Add(ref digits, s0) + Unsafe.Add(ref digits, s1) + Unsafe.Add(ref digits, s2) + Unsafe.Add(ref digits, s3));
    }

    /// <summary>
    /// The key of a set of up to seven different cards whose rank digits and suit counts (<see cref="PlayingCard.RankDigit"/>,
    /// <see cref="PlayingCard.SuitCount"/>) the caller has summed, so that parts of hands shared by many can be added once.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static int Evaluate(ulong cards, int digits, int suitCounts)
    {
        int five = (suitCounts + SuitCountStart) & SuitFiveBits;
        if (five != 0) return SuitedKeys[(uint)(cards >> (BitOperations.TrailingZeroCount(five) / 4 * SuitBits)) & RankMask];
        return KeyOfDigits(digits);
    }

    /// <summary>What a card of the rank adds to the per-rank counts of a hand.</summary>
    internal static int RankDigit(int rank)
    {
        int digit = 1;
        for (int i = rank < LowRankCount ? rank : rank - LowRankCount; i > 0; i--) digit *= Base;
        return rank < LowRankCount ? digit : digit << LowDigitBits;
    }

    /// <summary>The key of a hand of at most seven cards and no flush, from the sum of its cards' rank digits.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static int KeyOfDigits(int digits)
    {
        // The digits of real cards always lie inside the tables; the bounds checks would cost more than the reads.
        int place = Unsafe.Add(ref MemoryMarshal.GetArrayDataReference(LowPlaces), digits & LowDigitMask)
            + Unsafe.Add(ref MemoryMarshal.GetArrayDataReference(HighStarts), (uint)digits >> LowDigitBits);
        return Unsafe.Add(ref MemoryMarshal.GetArrayDataReference(CountKeys), place);
    }

    /// <summary>Any card set, by its rank masks: what the tables are built from.</summary>
    private static int EvaluateByMasks(uint s0, uint s1, uint s2, uint s3)
    {
        // Five of a suit among seven leave too few cards for a full house or four of a kind.
        uint flush = BitOperations.PopCount(s0) >= 5 ? s0
            : BitOperations.PopCount(s1) >= 5 ? s1
            : BitOperations.PopCount(s2) >= 5 ? s2
            : BitOperations.PopCount(s3) >= 5 ? s3 : 0;
        if (flush != 0) return SuitedKeys[flush];
        uint ranks = s0 | s1 | s2 | s3;
        uint pairs = (s0 & (s1 | s2 | s3)) | (s1 & (s2 | s3)) | (s2 & s3);
        uint trips = (s0 & s1 & (s2 | s3)) | (s2 & s3 & (s0 | s1));
        return CountKey(ranks, pairs, trips, s0 & s1 & s2 & s3);
    }

    /// <summary>The key of cards without a flush, from the ranks held once or more, twice or more, three and four times.</summary>
    private static int CountKey(uint ranks, uint pairs, uint trips, uint quads)
    {
        if (pairs == 0) return UnpairedKeys[ranks];
        if (quads != 0)
        {
            int rank = BitOperations.Log2(quads);
            return Key(PokerCombinationType.FourOfKind) | (rank + 1) * QuadSlots | (TopFive[ranks & ~(1u << rank)] >> 16);
        }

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
    private static void Add(ref ulong cards, ref int count, ref int digits, ref int suits, PlayingCard? card)
    {
        if (card is null) return;
        cards |= card.Bit;
        digits += card.RankDigit;
        suits += card.SuitCount;
        count++;
    }

    private static int Key(PokerCombinationType type) => (int)type << CategoryShift;

    /// <summary>For every rank set, the sum of its ranks' digits.</summary>
    private static int[] BuildSuitDigits()
    {
        var table = new int[1 << RankCount];
        for (int set = 1; set < table.Length; set++)
        {
            int rank = BitOperations.TrailingZeroCount(set);
            table[set] = table[set & (set - 1)] + RankDigit(rank);
        }
        return table;
    }

    /// <summary>
    /// The place of every count of the low ranks, by card count first; the first place of every count of the
    /// high ranks, each followed by the low counts that fit beside it; and the key at every place.
    /// </summary>
    private static (ushort[], int[], int[]) BuildCountTables()
    {
        var lows = new List<(int Digits, int Cards, uint Ranks, uint Pairs, uint Trips, uint Quads)>();
        var highs = new List<(int Digits, int Cards, uint Ranks, uint Pairs, uint Trips, uint Quads)>();
        Enumerate(0, LowRankCount, 0, 0, 0, 0, 0, 0, lows);
        Enumerate(LowRankCount, HighRankCount, 0, 0, 0, 0, 0, 0, highs);
        lows.Sort((a, b) => a.Cards != b.Cards ? a.Cards - b.Cards : a.Digits - b.Digits);
        // How many low counts hold at most k cards.
        var fitting = new int[MaxCards + 1];
        foreach (var low in lows)
            for (int k = low.Cards; k <= MaxCards; k++) fitting[k]++;

        var lowPlaces = new ushort[IntPow(Base, LowRankCount)];
        for (int i = 0; i < lows.Count; i++) lowPlaces[lows[i].Digits] = (ushort)i;
        var highStarts = new int[IntPow(Base, HighRankCount)];
        int size = 0;
        foreach (var high in highs)
        {
            highStarts[high.Digits >> LowDigitBits] = size;
            size += fitting[MaxCards - high.Cards];
        }
        var keys = new int[size];
        foreach (var high in highs)
        {
            int start = highStarts[high.Digits >> LowDigitBits];
            for (int i = 0; i < fitting[MaxCards - high.Cards]; i++)
            {
                var low = lows[i];
                keys[start + i] = CountKey(low.Ranks | high.Ranks, low.Pairs | high.Pairs, low.Trips | high.Trips,
                    low.Quads | high.Quads);
            }
        }
        return (lowPlaces, highStarts, keys);
    }

    /// <summary>Every count of up to four cards per rank, seven in all, of <paramref name="left"/> ranks from <paramref name="rank"/> on.</summary>
    private static void Enumerate(int rank, int left, int cards, int digits, uint ranks, uint pairs, uint trips, uint quads,
        List<(int, int, uint, uint, uint, uint)> into)
    {
        if (left == 0)
        {
            into.Add((digits, cards, ranks, pairs, trips, quads));
            return;
        }
        for (int n = 0; n <= MaxOfRank && cards + n <= MaxCards; n++)
        {
            uint bit = 1u << rank;
            Enumerate(rank + 1, left - 1, cards + n, digits + n * RankDigit(rank), n >= 1 ? ranks | bit : ranks,
                n >= 2 ? pairs | bit : pairs, n >= 3 ? trips | bit : trips, n == 4 ? quads | bit : quads, into);
        }
    }

    private static int IntPow(int value, int power)
    {
        int result = 1;
        for (int i = 0; i < power; i++) result *= value;
        return result;
    }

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

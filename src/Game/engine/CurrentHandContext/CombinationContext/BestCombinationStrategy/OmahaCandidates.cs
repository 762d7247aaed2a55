using System.Numerics;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayingDeckContext;

namespace PokerPlayObject.CurrentHandContext.CombinationContext.BestCombinationStrategy;

/// <summary>
/// The Omaha hands of every two hole cards with every three board positions, high or low: with four
/// hole cards six pairs times ten triples, 60 candidates. The candidates are ranked by their strength
/// keys and only the best one is built, so an evaluation takes a single pooled object.
/// </summary>
internal static class OmahaCandidates
{
    private const int TripleCount = 10;
    private const int CountShift = 24;
    private const int Five = PokerCombination.CombinationCardCount;

    // Suits that never match: a hole pair of two suits, a triple of several.
    private const int NoSuit = -1;
    private const int NoBoardSuit = -2;

    // Low masks: bit 0 the Ace, bits 1-7 the Two to the Eight; a higher card or a missing one spoils the low.
    private const int LowRanks = 0xFF;
    private const int HighLowCard = 1 << 8;
    private const int MissingLowCard = 1 << 9;
    private const int EightLowIndex = (int)CardRank.Eight + 1;

    /// <summary>The board triples p &lt; q &lt; r in the nesting order p, q, r.</summary>
    private static readonly (int P, int Q, int R)[] Triples =
    [
        (0, 1, 2), (0, 1, 3), (0, 1, 4), (0, 2, 3), (0, 2, 4), (0, 3, 4), (1, 2, 3), (1, 2, 4), (1, 3, 4), (2, 3, 4),
    ];

    private const int MaxStackHoles = 16;

    /// <summary>What the candidates need of one hole card.</summary>
    private readonly record struct Hole(ulong Card, uint Rank, int Suit, int Present, int Digits);

    /// <summary>What the candidates need of one board triple.</summary>
    private struct Triple
    {
        public int Count;
        public uint Ranks;
        public int Digits;
        public int Suit;
        public int Low;
    }

    /// <summary>
    /// A best high candidate, built, or null when the player holds fewer than two positions. Empty
    /// slots are skipped when two hands are compared, so before the river a candidate short of an
    /// undealt board card ties hands better than itself; only the candidates with the most cards
    /// compete, and every shorter one holds a subset of the cards of one of them. Of equal best
    /// candidates the first in enumeration order is taken.
    /// </summary>
    public static PokerCombination? FindBestHigh(IPlayer player, TableCards board)
    {
        int holeCount = player.GetCardsCount();
        if (holeCount < 2) return null;
        Span<Triple> triples = stackalloc Triple[TripleCount];
        ulong boardCards = ReadBoardTriples(board, triples, out int boardCount);
        Span<Hole> holes = holeCount <= MaxStackHoles ? stackalloc Hole[holeCount] : new Hole[holeCount];
        ulong allCards = boardCards;
        int allCount = boardCount;
        for (int i = 0; i < holeCount; i++)
        {
            var card = player.GetPlayerCard(i);
            holes[i] = new Hole(Bit(card), RankBit(card), card is null ? NoSuit : (int)card.CardSuit, Present(card), Digits(card));
            allCards |= holes[i].Card;
            allCount += holes[i].Present;
        }
        // A card given twice (never dealt so) takes the slow road for every candidate.
        bool repeats = BitOperations.PopCount(allCards) != allCount;

        int bestKey = -1, bestI = 0, bestJ = 1, bestTriple = 0;
        for (int i = 0; i < holeCount; i++)
        for (int j = i + 1; j < holeCount; j++)
        {
            int triple = repeats
                ? BestTripleOneByOne(player, i, j, board, ref bestKey)
                : BestTriple(holes[i], holes[j], triples, ref bestKey);
            if (triple < 0) continue;
            bestI = i;
            bestJ = j;
            bestTriple = triple;
        }
        var (p, q, r) = Triples[bestTriple];
        return PokerCombinationHelper.BuildCombination(bestKey & ((1 << CountShift) - 1), player.GetPlayerCard(bestI),
            player.GetPlayerCard(bestJ), board.GetTableCard(p), board.GetTableCard(q), board.GetTableCard(r), null, null);
    }

    /// <summary>
    /// The first triple whose candidate with the two hole cards tops <paramref name="bestKey"/>, which it then
    /// becomes; -1 when none does. The hot loop of an Omaha hand, kept small so its values stay in registers.
    /// </summary>
    private static int BestTriple(in Hole first, in Hole second, ReadOnlySpan<Triple> triples, ref int bestKey)
    {
        int pairCount = first.Present + second.Present;
        uint pairRanks = first.Rank | second.Rank;
        int pairSuit = first.Suit == second.Suit ? first.Suit : NoSuit;
        int pairDigits = first.Digits + second.Digits;
        int best = bestKey, found = -1;
        for (int t = 0; t < triples.Length; t++)
        {
            ref readonly var triple = ref triples[t];
            int count = pairCount + triple.Count;
            // A flush takes both hole cards of the suit of a triple all of one suit, so five cards.
            int key = pairSuit == triple.Suit
                ? HandStrength.SuitedKey(pairRanks | triple.Ranks)
                : HandStrength.KeyOfDigits(pairDigits + triple.Digits);
            key |= count << CountShift;
            if (key <= best) continue;
            best = key;
            found = t;
        }
        bestKey = best;
        return found;
    }

    /// <summary>As <see cref="BestTriple"/>, for cards of which one is given twice: the combination classes count it twice.</summary>
    private static int BestTripleOneByOne(IPlayer player, int i, int j, TableCards board, ref int bestKey)
    {
        var first = player.GetPlayerCard(i);
        var second = player.GetPlayerCard(j);
        int found = -1;
        for (int t = 0; t < TripleCount; t++)
        {
            var (p, q, r) = Triples[t];
            PlayingCard? b1 = board.GetTableCard(p), b2 = board.GetTableCard(q), b3 = board.GetTableCard(r);
            int key = HandStrength.Evaluate(first, second, b1, b2, b3, null, null)
                | (Present(first) + Present(second) + Present(b1) + Present(b2) + Present(b3)) << CountShift;
            if (key <= bestKey) continue;
            bestKey = key;
            found = t;
        }
        return found;
    }

    /// <summary>
    /// A best qualifying low candidate, built, or null when none qualifies. Two lows of five different
    /// ranks order as their rank masks: the lower mask is the better low.
    /// </summary>
    public static PokerCombination? FindBestLow(IPlayer player, TableCards board)
    {
        int boardLow = 0;
        for (int p = 0; p < TableCards.TableCardsCount; p++) boardLow |= LowBit(board.GetTableCard(p));
        // Three board cards of different low ranks are needed.
        if (BitOperations.PopCount((uint)(boardLow & LowRanks)) < 3) return null;
        Span<Triple> triples = stackalloc Triple[TripleCount];
        ReadBoardTriples(board, triples, out _);

        int holeCount = player.GetCardsCount();
        int bestLow = int.MaxValue, bestI = -1, bestJ = 0, bestTriple = 0;
        for (int i = 0; i < holeCount; i++)
        {
            int firstLow = LowBit(player.GetPlayerCard(i));
            if ((firstLow & ~LowRanks) != 0) continue;
            for (int j = i + 1; j < holeCount; j++)
            {
                int pairLow = firstLow | LowBit(player.GetPlayerCard(j));
                // A spoiling card, or a pair of one rank.
                if ((pairLow & ~LowRanks) != 0 || BitOperations.PopCount((uint)pairLow) != 2) continue;
                for (int t = 0; t < TripleCount; t++)
                {
                    int low = pairLow | triples[t].Low;
                    // A repeated rank shows as fewer than five bits.
                    if ((low & ~LowRanks) != 0 || BitOperations.PopCount((uint)low) != Five || low >= bestLow) continue;
                    bestLow = low;
                    bestI = i;
                    bestJ = j;
                    bestTriple = t;
                }
            }
        }
        if (bestI < 0) return null;
        var (bp, bq, br) = Triples[bestTriple];
        var combination = PokerCombinationPool.Take(PokerCombinationType.OmahaLo);
        FillLow(combination, bestLow, player.GetPlayerCard(bestI), player.GetPlayerCard(bestJ),
            board.GetTableCard(bp), board.GetTableCard(bq), board.GetTableCard(br));
        return combination;
    }

    /// <summary>
    /// The slots the low's build leaves: five cards of different ranks sorted with the Ace lowest, highest first,
    /// so each card's slot is the number of its ranks above it.
    /// </summary>
    private static void FillLow(PokerCombination target, int low, PlayingCard? c1, PlayingCard? c2, PlayingCard? c3,
        PlayingCard? c4, PlayingCard? c5)
    {
        var slots = target.PlayingCards;
        PlaceLow(slots, low, c1!);
        PlaceLow(slots, low, c2!);
        PlaceLow(slots, low, c3!);
        PlaceLow(slots, low, c4!);
        PlaceLow(slots, low, c5!);
        slots[5] = null;
        slots[6] = null;
        target.MarkBuilt();
    }

    private static void PlaceLow(PlayingCard?[] slots, int low, PlayingCard card) =>
        slots[BitOperations.PopCount((uint)low >> (LowIndex(card) + 1))] = card;

    /// <summary>Fills the ten triples; returns the board's cards as a set, and how many it holds.</summary>
    private static ulong ReadBoardTriples(TableCards board, Span<Triple> triples, out int count)
    {
        count = 0;
        Span<ulong> bits = stackalloc ulong[TableCards.TableCardsCount];
        Span<uint> ranks = stackalloc uint[TableCards.TableCardsCount];
        Span<int> suits = stackalloc int[TableCards.TableCardsCount];
        Span<int> lows = stackalloc int[TableCards.TableCardsCount];
        Span<int> digits = stackalloc int[TableCards.TableCardsCount];
        for (int p = 0; p < TableCards.TableCardsCount; p++)
        {
            var card = board.GetTableCard(p);
            bits[p] = Bit(card);
            ranks[p] = RankBit(card);
            suits[p] = card is null ? NoBoardSuit : (int)card.CardSuit;
            lows[p] = LowBit(card);
            digits[p] = Digits(card);
            count += Present(card);
        }
        for (int t = 0; t < TripleCount; t++)
        {
            var (p, q, r) = Triples[t];
            ref var triple = ref triples[t];
            triple.Count = BitOperations.PopCount(bits[p]) + BitOperations.PopCount(bits[q]) + BitOperations.PopCount(bits[r]);
            triple.Ranks = ranks[p] | ranks[q] | ranks[r];
            triple.Digits = digits[p] + digits[q] + digits[r];
            triple.Suit = suits[p] == suits[q] && suits[q] == suits[r] ? suits[p] : NoBoardSuit;
            triple.Low = lows[p] | lows[q] | lows[r];
        }
        return bits[0] | bits[1] | bits[2] | bits[3] | bits[4];
    }

    private static ulong Bit(PlayingCard? card) => card is null ? 0 : card.Bit;

    private static int Present(PlayingCard? card) => card is null ? 0 : 1;

    private static int Digits(PlayingCard? card) => card is null ? 0 : card.RankDigit;

    private static uint RankBit(PlayingCard? card) => card is null ? 0 : 1u << (int)card.CardRank;

    /// <summary>The Ace 0, the Two 1, … the King 12.</summary>
    private static int LowIndex(PlayingCard card) => PlayingCard.AceLoValue(card.CardRank) + 1;

    private static int LowBit(PlayingCard? card)
    {
        if (card is null) return MissingLowCard;
        int index = LowIndex(card);
        return index <= EightLowIndex ? 1 << index : HighLowCard;
    }
}

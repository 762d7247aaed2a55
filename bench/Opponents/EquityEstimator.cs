using System.Numerics;
using GlobalDataContext;
using PokerPlayObject.CurrentHandContext.CombinationContext;

namespace Bench.Opponents;

/// <summary>
/// A player's share of the pot against random hands, by sampling: the unseen cards are dealt at random to the
/// other players in the hand and to the rest of the board (in Lowball, every hand then draws what the keep rule
/// throws for each draw left), and the pots are split as the variant splits them. Cards are codes 0-51, suit
/// times 13 plus rank (Two 0 to Ace 12).
/// </summary>
internal sealed class EquityEstimator(PokerGameType variant, int samples, int seed)
{
    private const int DeckSize = 52;
    private const int BoardSize = 5;
    private const int LowballCards = 5;
    private const int SevenRank = 5;
    private const int AceRank = 12;
    private const int NoLow = int.MaxValue;

    private readonly Random _random = new(seed);
    private readonly int[] _stub = new int[DeckSize];
    private readonly int[] _board = new int[BoardSize];
    private readonly int[][] _hands = Enumerable.Range(0, 10).Select(_ => new int[LowballCards]).ToArray();
    private readonly int[] _high = new int[10];
    private readonly int[] _low = new int[10];
    private readonly ulong[] _boardTriples = new ulong[10];
    private readonly int[] _boardTripleLows = new int[10];

    public static ulong Bit(int code) => 1UL << (code / 13 * 16 + code % 13);

    public static int Rank(int code) => code % 13;

    /// <summary>One card of each rank up to Seven is kept; true for a card the keep rule throws.</summary>
    public static void MarkDraws(ReadOnlySpan<int> hand, Span<bool> draw)
    {
        int kept = 0;
        for (int i = 0; i < hand.Length; i++)
        {
            int rank = Rank(hand[i]);
            draw[i] = rank > SevenRank || (kept & (1 << rank)) != 0;
            if (!draw[i]) kept |= 1 << rank;
        }
    }

    /// <param name="hole">The player's hole cards.</param>
    /// <param name="board">The board cards dealt so far (none in Lowball).</param>
    /// <param name="opponents">Other players still in the hand.</param>
    /// <param name="drawsLeft">Lowball draws still to come.</param>
    public double Estimate(ReadOnlySpan<int> hole, ReadOnlySpan<int> board, int opponents, int drawsLeft)
    {
        opponents = Math.Clamp(opponents, 1, _hands.Length - 1);
        ulong known = 0;
        foreach (int c in hole) known |= 1UL << c;
        foreach (int c in board) known |= 1UL << c;
        int stubCount = 0;
        for (int c = 0; c < DeckSize; c++)
            if ((known & (1UL << c)) == 0) _stub[stubCount++] = c;

        double share = 0;
        for (int s = 0; s < samples; s++)
            share += variant == PokerGameType.LowBall
                ? LowballSample(hole, opponents, drawsLeft, stubCount, known)
                : BoardSample(hole, board, opponents, stubCount);
        return share / samples;
    }

    private int Deal(ref int dealt, int stubCount)
    {
        int pick = dealt + _random.Next(stubCount - dealt);
        (_stub[dealt], _stub[pick]) = (_stub[pick], _stub[dealt]);
        return _stub[dealt++];
    }

    private double BoardSample(ReadOnlySpan<int> hole, ReadOnlySpan<int> board, int opponents, int stubCount)
    {
        int holeCount = hole.Length;
        int dealt = 0;
        for (int i = 0; i < BoardSize; i++) _board[i] = i < board.Length ? board[i] : Deal(ref dealt, stubCount);
        for (int p = 0; p <= opponents; p++)
            for (int i = 0; i < holeCount; i++) _hands[p][i] = p == 0 ? hole[i] : Deal(ref dealt, stubCount);

        if (variant == PokerGameType.NoLimitHoldem)
        {
            ulong boardBits = 0;
            foreach (int c in _board) boardBits |= Bit(c);
            for (int p = 0; p <= opponents; p++)
                _high[p] = HandStrength.Evaluate(boardBits | Bit(_hands[p][0]) | Bit(_hands[p][1]));
            return Share(_high, opponents, higherWins: true);
        }

        int t = 0;
        for (int a = 0; a < BoardSize; a++)
            for (int b = a + 1; b < BoardSize; b++)
                for (int c = b + 1; c < BoardSize; c++, t++)
                {
                    _boardTriples[t] = Bit(_board[a]) | Bit(_board[b]) | Bit(_board[c]);
                    _boardTripleLows[t] = LowMask(_board[a], _board[b], _board[c]);
                }
        bool hiLo = variant == PokerGameType.HiLoOmaha;
        bool anyLow = false;
        for (int p = 0; p <= opponents; p++)
        {
            int high = 0, low = NoLow;
            var h = _hands[p];
            for (int i = 0; i < 4; i++)
                for (int j = i + 1; j < 4; j++)
                {
                    ulong pair = Bit(h[i]) | Bit(h[j]);
                    int pairLow = hiLo ? LowMask(h[i], h[j]) : 0;
                    for (int k = 0; k < 10; k++)
                    {
                        int key = HandStrength.Evaluate(pair | _boardTriples[k]);
                        if (key > high) high = key;
                        if (pairLow != 0 && _boardTripleLows[k] != 0 && (pairLow & _boardTripleLows[k]) == 0)
                        {
                            int lowKey = pairLow | _boardTripleLows[k];
                            if (lowKey < low) low = lowKey;
                        }
                    }
                }
            _high[p] = high;
            _low[p] = low;
            anyLow |= low != NoLow;
        }
        if (!anyLow) return Share(_high, opponents, higherWins: true);
        return 0.5 * Share(_high, opponents, higherWins: true) + 0.5 * Share(_low, opponents, higherWins: false);
    }

    /// <summary>The low ranks of distinct cards Eight or lower as bits (Ace lowest); 0 when any is not such a card.</summary>
    private static int LowMask(params ReadOnlySpan<int> cards)
    {
        int mask = 0;
        foreach (int c in cards)
        {
            int rank = Rank(c);
            int low = rank == AceRank ? 0 : rank + 1;
            if (low > 7 || (mask & (1 << low)) != 0) return 0;
            mask |= 1 << low;
        }
        return mask;
    }

    private double LowballSample(ReadOnlySpan<int> hole, int opponents, int drawsLeft, int stubCount, ulong known)
    {
        ulong inUse = known;
        Span<bool> draw = stackalloc bool[LowballCards];
        for (int p = 0; p <= opponents; p++)
        {
            var h = _hands[p];
            for (int i = 0; i < LowballCards; i++) h[i] = p == 0 ? hole[i] : DrawUnused(ref inUse, stubCount);
        }
        for (int d = 0; d < drawsLeft; d++)
            for (int p = 0; p <= opponents; p++)
            {
                var h = _hands[p];
                MarkDraws(h, draw);
                for (int i = 0; i < LowballCards; i++)
                {
                    if (!draw[i]) continue;
                    int thrown = h[i];
                    h[i] = DrawUnused(ref inUse, stubCount);
                    // A thrown card goes to the discards, which may come round again late in the hand.
                    if (p != 0 || (known & (1UL << thrown)) == 0) inUse &= ~(1UL << thrown);
                }
            }
        for (int p = 0; p <= opponents; p++)
        {
            var h = _hands[p];
            ulong bits = Bit(h[0]) | Bit(h[1]) | Bit(h[2]) | Bit(h[3]) | Bit(h[4]);
            _high[p] = LowballKey(bits);
        }
        return Share(_high, opponents, higherWins: false);
    }

    /// <summary>
    /// The high-hand key a Lowball hand is ranked by, lower better. The game counts Ace-Two-Three-Four-Five not of
    /// one suit as the Ace-high no-pair hand, not as a straight.
    /// </summary>
    private static int LowballKey(ulong bits)
    {
        int key = HandStrength.Evaluate(bits);
        ulong ranks = (bits | bits >> 16 | bits >> 32 | bits >> 48) & 0x1FFF;
        const ulong wheel = (1UL << AceRank) | 0b1111;
        bool flush = (bits & 0x1FFF) == bits || (bits >> 16 & 0x1FFF) << 16 == bits
            || (bits >> 32 & 0x1FFF) << 32 == bits || bits >> 48 << 48 == bits;
        if (ranks != wheel || flush) return key;
        // Ace-high no pair, then Five, Four, Three, Two: the category 0 key with the ranks + 1 in the slots.
        return (AceRank + 1) << 16 | (3 + 1) << 12 | (2 + 1) << 8 | (1 + 1) << 4 | (0 + 1);
    }

    // The player's own thrown cards are known and never come back; everything else unseen may be dealt.
    private int DrawUnused(ref ulong inUse, int stubCount)
    {
        while (true)
        {
            int c = _stub[_random.Next(stubCount)];
            if ((inUse & (1UL << c)) != 0) continue;
            inUse |= 1UL << c;
            return c;
        }
    }

    /// <summary>Player 0's share of one pot among the best keys.</summary>
    private static double Share(int[] keys, int opponents, bool higherWins)
    {
        int best = keys[0];
        for (int p = 1; p <= opponents; p++)
            if (higherWins ? keys[p] > best : keys[p] < best) best = keys[p];
        if (keys[0] != best) return 0;
        int tied = 0;
        for (int p = 0; p <= opponents; p++)
            if (keys[p] == best) tied++;
        return 1.0 / tied;
    }
}

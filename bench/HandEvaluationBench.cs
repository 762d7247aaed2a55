using BenchmarkDotNet.Attributes;
using PokerPlayObject.CurrentHandContext.CombinationContext;
using PokerPlayObject.CurrentHandContext.CombinationContext.Combinations;
using PokerPlayObject.PlayingDeckContext;

namespace Bench;

/// <summary>
/// Hand evaluation as the finders use it: a seven-card search, an Omaha hand's 60 two-plus-three
/// candidates for the high and the low half, and a draw hand. Once the rings are full none may allocate.
/// </summary>
[MemoryDiagnoser]
public class HandEvaluationBench
{
    private const int Hands = 1024;

    private readonly PlayingCard[][] _hands = new PlayingCard[Hands][];
    private int _next;

    [GlobalSetup]
    public void Setup()
    {
        var random = new Random(1);
        var deck = Enumerable.Range(0, 52).Select(i => new PlayingCard((CardSuit)(i / 13), (CardRank)(i % 13))).ToArray();
        for (int h = 0; h < Hands; h++)
        {
            // Nine distinct cards: Hold'em uses the first seven, Omaha four hole and five board cards.
            var picked = new HashSet<int>();
            while (picked.Count < 9) picked.Add(random.Next(52));
            _hands[h] = picked.Select(i => deck[i]).ToArray();
        }
        // Fill every ring before measuring.
        for (int i = 0; i < 2 * PokerCombinationPool.MaxPoolSize; i++)
        {
            HoldemSevenCards();
            Lowball();
            OmahaLowCandidates();
            PokerCombinationPool.GetPokerCombination((PokerCombinationType)(i % 10));
        }
    }

    private PlayingCard[] NextHand() => _hands[_next++ & (Hands - 1)];

    [Benchmark]
    public PokerCombinationType HoldemSevenCards()
    {
        var c = NextHand();
        return PokerCombinationHelper.FindBestCombination(c[0], c[1], c[2], c[3], c[4], c[5], c[6]).GetCombinationType();
    }

    [Benchmark]
    public PokerCombinationType OmahaHighCandidates()
    {
        var c = NextHand();
        PokerCombination? best = null;
        for (int i = 0; i < 4; i++)
        for (int j = i + 1; j < 4; j++)
        for (int p = 4; p < 9; p++)
        for (int q = p + 1; q < 9; q++)
        for (int r = q + 1; r < 9; r++)
        {
            var candidate = PokerCombinationHelper.FindBestCombination(c[i], c[j], c[p], c[q], c[r], null, null);
            if (best is null || candidate.CompareTo(best) > 0) best = candidate;
        }
        return best!.GetCombinationType();
    }

    [Benchmark]
    public bool OmahaLowCandidates()
    {
        var c = NextHand();
        PokerCombination? best = null;
        for (int i = 0; i < 4; i++)
        for (int j = i + 1; j < 4; j++)
        for (int p = 4; p < 9; p++)
        for (int q = p + 1; q < 9; q++)
        for (int r = q + 1; r < 9; r++)
        {
            var candidate = PokerCombinationPool.GetPokerCombination(PokerCombinationType.OmahaLo, c[i], c[j], c[p], c[q], c[r]);
            if (candidate.IsCombinationBuilded && (best is null || candidate.CompareTo(best) > 0)) best = candidate;
        }
        return best is not null;
    }

    [Benchmark]
    public PokerCombinationType Lowball()
    {
        var c = NextHand();
        var hand = (LowballCombination)PokerCombinationPool.GetPokerCombination(PokerCombinationType.LowBall);
        hand.BuildCombination(c[0], c[1], c[2], c[3], c[4]);
        return hand.HoldemBestCombination!.GetCombinationType();
    }
}

/*
 * Measures how fast poker hands are evaluated along several routes and prints one line for each.
 * Run first times a single evaluation, then deals all random hands into flat arrays, so that
 * dealing stays outside the timed passes. Report times a pass delegate repeatedly, and each pass
 * walks the same deals and returns a sum of its results. Card codes 0 to 51 index the shared deck,
 * while card sets hold one bit per card.
 */
using System.Diagnostics;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.CurrentHandContext.CombinationContext;
using PokerPlayObject.CurrentHandContext.CombinationContext.BestCombinationStrategy;
using PokerPlayObject.PlayingDeckContext;

namespace Bench;

/// <summary>
/// Hand evaluation rates on random hands read from an array far too large for the processor to learn:
/// ten million deals, each read once per pass, as seven cards, as card sets, as the full combination object,
/// as an Omaha and a Hi-Lo player with a board; and every seven-card hand in order. Prints evaluations per
/// second, the best of a few passes. Run: Bench evaluator [hands] [passes].
/// </summary>
public static class EvaluatorThroughput
{
    /// <summary>
    /// Nine cards serve both games: the seven-card passes read the first seven, and Omaha takes
    /// four hole cards and five board cards.
    /// </summary>
    private const int DealCards = 9;

    public static int Run(string[] args)
    {
        int hands = args.Length > 0 ? int.Parse(args[0]) : 10_000_000;
        int passes = args.Length > 1 ? int.Parse(args[1]) : 3;
        var startup = Stopwatch.StartNew();
        // The first evaluation builds whatever the evaluator keeps.
        HandStrength.Evaluate(0x1FUL);
        Console.WriteLine($"first evaluation (tables built): {startup.Elapsed.TotalMilliseconds:F1} ms");

        // Code i is suit times 13 plus rank, so 51 becomes suit 3, rank 12; Bit splits codes the
        // same way.
        var deck = Enumerable.Range(0, 52).Select(i => new PlayingCard((CardSuit)(i / 13), (CardRank)(i % 13))).ToArray();
        var deals = new byte[hands * DealCards];
        var sets = new ulong[hands];
        // The fixed seed repeats the same deals for the same hand count, which keeps check values
        // comparable between runs.
        var random = new Random(1);
        // The order is never reset between deals: swaps keep it a permutation of the deck, so each
        // partial shuffle can start from the last one.
        Span<byte> order = stackalloc byte[52];
        for (int i = 0; i < 52; i++) order[i] = (byte)i;
        for (int h = 0; h < hands; h++)
        {
            // A partial shuffle deals nine different cards.
            for (int k = 0; k < DealCards; k++)
            {
                // The pick lies between k and 51, so cards already dealt to this hand cannot come
                // up again.
                int pick = k + random.Next(52 - k);
                (order[k], order[pick]) = (order[pick], order[k]);
                deals[h * DealCards + k] = order[k];
            }
            ulong set = 0;
            for (int k = 0; k < 7; k++) set |= HandStrength.CardBit(deck[deals[h * DealCards + k]]);
            sets[h] = set;
        }
        // The load average shows how busy the machine was; reading it ties the run to Linux.
        Console.WriteLine($"{hands:N0} random deals; load {File.ReadAllText("/proc/loadavg").Trim()}");

        Report("7 cards in, random", hands, passes, () => SevenCards(deals, deck, hands));
        Report("card set, random", hands, passes, () => CardSets(sets));
        // The count given to Report must equal the hands the pass evaluates, or the printed rate
        // is wrong; here both are the first quarter of the deals.
        Report("full combination object, random", hands / 4, passes, () => FullObject(deals, deck, hands / 4));
        Report("all 133,784,560 hands in order", 133_784_560, 1, AllInOrder);
        Report("Omaha high, 4 hole + 5 board, random", hands / 10, passes, () => Omaha(deals, deck, hands / 10, hiLo: false));
        Report("Omaha Hi-Lo both halves, random", hands / 10, passes, () => Omaha(deals, deck, hands / 10, hiLo: true));
        return 0;
    }

    private static void Report(string what, int count, int passes, Func<long> pass)
    {
        // The fastest pass is the one least disturbed by other work.
        double best = double.MaxValue;
        long check = 0;
        for (int p = 0; p < passes; p++)
        {
            var watch = Stopwatch.StartNew();
            // Summing and printing the results keeps the evaluations from being optimised away.
            // The check grows with the number of passes, so compare it only between runs with
            // equal arguments.
            check += pass();
            best = Math.Min(best, watch.Elapsed.TotalSeconds);
        }
        // For example, 10,000,000 hands in 0.05 s print as 200.0 M/s and 5.00 ns each.
        Console.WriteLine($"{what,-40} {count / best / 1e6,8:F1} M/s  ({1e9 * best / count:F2} ns each; check {check})");
    }

    private static long SevenCards(byte[] deals, PlayingCard[] deck, int hands)
    {
        long sum = 0;
        for (int h = 0, o = 0; h < hands; h++, o += DealCards)
            sum += HandStrength.Evaluate(deck[deals[o]], deck[deals[o + 1]], deck[deals[o + 2]], deck[deals[o + 3]],
                deck[deals[o + 4]], deck[deals[o + 5]], deck[deals[o + 6]]);
        return sum;
    }

    private static long CardSets(ulong[] sets)
    {
        long sum = 0;
        foreach (var set in sets) sum += HandStrength.Evaluate(set);
        return sum;
    }

    private static long FullObject(byte[] deals, PlayingCard[] deck, int hands)
    {
        long sum = 0;
        for (int h = 0, o = 0; h < hands; h++, o += DealCards)
            sum += (int)PokerCombinationHelper.FindBestCombination(deck[deals[o]], deck[deals[o + 1]], deck[deals[o + 2]],
                deck[deals[o + 3]], deck[deals[o + 4]], deck[deals[o + 5]], deck[deals[o + 6]]).GetCombinationType();
        return sum;
    }

    /// <summary>
    /// Each index starts above the one before, so every seven-card set comes up once, 52 choose 7
    /// in all. The outer loops carry the partial set, leaving one bit to add in the innermost.
    /// </summary>
    private static long AllInOrder()
    {
        long sum = 0;
        for (int a = 0; a < 52; a++)
        {
            ulong sa = Bit(a);
            for (int b = a + 1; b < 52; b++)
            {
                ulong sb = sa | Bit(b);
                for (int c = b + 1; c < 52; c++)
                {
                    ulong sc = sb | Bit(c);
                    for (int d = c + 1; d < 52; d++)
                    {
                        ulong sd = sc | Bit(d);
                        for (int e = d + 1; e < 52; e++)
                        {
                            ulong se = sd | Bit(e);
                            for (int f = e + 1; f < 52; f++)
                            {
                                ulong sf = se | Bit(f);
                                for (int g = f + 1; g < 52; g++) sum += HandStrength.Evaluate(sf | Bit(g));
                            }
                        }
                    }
                }
            }
        }
        return sum;
    }

    /// <summary>
    /// Each suit takes 16 bits with its 13 ranks at the bottom: card 13 is bit 16, and card 51 is
    /// bit 3 * 16 + 12 = 60.
    /// </summary>
    private static ulong Bit(int card) => 1UL << (card / 13 * 16 + card % 13);

    private static long Omaha(byte[] deals, PlayingCard[] deck, int hands, bool hiLo)
    {
        // One player and one board serve the whole pass; all nine cards are replaced before each
        // evaluation, so nothing carries over from the previous deal.
        var player = new BenchPlayer(null, null, null, null);
        var board = new TableCards();
        var omaha = new BestCombinationOmaha();
        var both = new BestCombinationHiLoOmaha();
        long sum = 0;
        for (int h = 0, o = 0; h < hands; h++, o += DealCards)
        {
            for (int k = 0; k < 4; k++) player.SetPlayerCard(k, deck[deals[o + k]]);
            board.SetFlopCards(deck[deals[o + 4]], deck[deals[o + 5]], deck[deals[o + 6]]);
            board.SetTurnCard(deck[deals[o + 7]]);
            board.SetRiverCard(deck[deals[o + 8]]);
            if (!hiLo) sum += (int)omaha.FindBestCombination(player, board).GetCombinationType();
            else
            {
                sum += (int)both.FindBestCombination(player, board).GetCombinationType();
                // Counting the hands that have a low makes the check depend on the low half too.
                if (both.GetLowCombination(player, board) is not null) sum++;
            }
        }
        return sum;
    }
}

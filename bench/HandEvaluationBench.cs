/*
 * Measures poker hand evaluation at several levels, from a bare strength key through pooled
 * combination objects to the strategy classes that take a player and a board. Setup deals every
 * hand, seat and table from a fixed seed, then runs most of the benchmark bodies to fill the
 * combination pool. Each benchmark then takes the next prepared deal through a wrapping counter,
 * so dealing cards is not part of the measured time. Card-level benchmarks share one counter, and
 * the strategy and table benchmarks share another. Results are returned so that the work cannot be
 * optimised away.
 */
using BenchmarkDotNet.Attributes;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.CurrentHandContext.CombinationContext;
using PokerPlayObject.CurrentHandContext.CombinationContext.BestCombinationStrategy;
using PokerPlayObject.CurrentHandContext.CombinationContext.Combinations;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayingDeckContext;

namespace Bench;

/// <summary>
/// Hand evaluation as the finders use it: the strength key of seven cards, a seven-card search with
/// its combination built, an Omaha hand's 60 two-plus-three candidates for the high and the low half,
/// and a draw hand, raw and through each variant's strategy. Once the rings are full none may allocate
/// but the best of several players, which keeps unpooled copies of its best so far.
/// </summary>
[MemoryDiagnoser]
public class HandEvaluationBench
{
    /// <summary>
    /// Must stay a power of two, because the counters wrap with the mask Hands - 1.
    /// </summary>
    private const int Hands = 1024;

    private const int TablePlayers = 6;

    private readonly PlayingCard[][] _hands = new PlayingCard[Hands][];
    private readonly Seat[] _seats = new Seat[Hands];
    private readonly IPlayer[][] _tables = new IPlayer[Hands][];
    private readonly TableCards[] _tableBoards = new TableCards[Hands];
    private readonly BestCombinationHoldem _holdem = new();
    private readonly BestCombinationOmaha _omaha = new();
    private readonly BestCombinationHiLoOmaha _hiLo = new();
    private readonly BestCombinationLowball _lowball = new();
    private int _next;
    private int _nextSeat;

    /// <summary>One deal's players and boards for each variant, built before measuring.</summary>
    private sealed record Seat(IPlayer Holdem, TableCards HoldemBoard, IPlayer Omaha, TableCards OmahaBoard,
        TableCards OmahaFlop, IPlayer Lowball);

    [GlobalSetup]
    public void Setup()
    {
        var random = new Random(1);
        // Index i maps to suit i / 13 and rank i % 13, so 27 becomes suit 2, rank 1, and the 52
        // indexes give 52 different cards.
        var deck = Enumerable.Range(0, 52).Select(i => new PlayingCard((CardSuit)(i / 13), (CardRank)(i % 13))).ToArray();
        for (int h = 0; h < Hands; h++)
        {
            // Nine distinct cards: Hold'em uses the first seven, Omaha four hole and five board cards.
            var picked = new HashSet<int>();
            while (picked.Count < 9) picked.Add(random.Next(52));
            // The set rejects repeated indexes, so the loop runs until nine different cards are
            // picked.
            var c = _hands[h] = picked.Select(i => deck[i]).ToArray();
            // The variants reuse the same nine cards, split differently: Hold'em holds 0-1 with
            // board 2-6, Omaha holds 0-3 with board 4-8, and Lowball holds 0-4. The flop board
            // repeats the first three Omaha board cards and leaves turn and river null.
            _seats[h] = new Seat(new BenchPlayer(c[0], c[1]), Board(c[2], c[3], c[4], c[5], c[6]),
                new BenchPlayer(c[0], c[1], c[2], c[3]), Board(c[4], c[5], c[6], c[7], c[8]),
                Board(c[4], c[5], c[6], null, null), new BenchPlayer(c[0], c[1], c[2], c[3], c[4]));

            // A six-handed Omaha table: 24 hole cards and a board.
            var table = new HashSet<int>();
            while (table.Count < 4 * TablePlayers + 5) table.Add(random.Next(52));
            // Of the 29 cards, player p holds 4p to 4p + 3, so the last player has 20 to 23 and
            // the board takes 24 to 28.
            var t = table.Select(i => deck[i]).ToArray();
            _tables[h] = Enumerable.Range(0, TablePlayers)
                .Select(p => (IPlayer)new BenchPlayer(t[4 * p], t[4 * p + 1], t[4 * p + 2], t[4 * p + 3])).ToArray();
            _tableBoards[h] = Board(t[24], t[25], t[26], t[27], t[28]);
        }
        // Fill every ring before measuring.
        for (int i = 0; i < 2 * PokerCombinationPool.MaxPoolSize; i++)
        {
            // Calling the benchmark bodies also advances their counters, so measuring starts
            // part-way through the deals. That does no harm because the counters wrap.
            HoldemSevenCards();
            Lowball();
            OmahaLowCandidates();
            HoldemStrategy();
            OmahaStrategy();
            OmahaStrategyOnTheFlop();
            HiLoStrategyLow();
            HiLoStrategyBothHalves();
            LowballStrategy();
            // Cycles through the combination types numbered 0 to 9, so types that the random deals
            // seldom produce are requested too.
            PokerCombinationPool.GetPokerCombination((PokerCombinationType)(i % 10));
        }
    }

    /// <summary>
    /// Returns the current hand, then advances: counter 1023 gives the last hand and 1024 gives
    /// hand 0 again. The mask also maps a negative counter into 0 to 1023.
    /// </summary>
    private PlayingCard[] NextHand() => _hands[_next++ & (Hands - 1)];

    private Seat NextSeat() => _seats[_nextSeat++ & (Hands - 1)];

    /// <summary>
    /// Null cards stand for streets not dealt yet; a flop-only board passes null for turn and
    /// river.
    /// </summary>
    private static TableCards Board(PlayingCard? a, PlayingCard? b, PlayingCard? c, PlayingCard? turn, PlayingCard? river)
    {
        var board = new TableCards();
        board.SetFlopCards(a, b, c);
        board.SetTurnCard(turn);
        board.SetRiverCard(river);
        return board;
    }

    [Benchmark]
    public int HoldemSevenCardKey()
    {
        var c = NextHand();
        // Uses the first seven of the nine cards and yields only the integer key, without asking
        // for a combination object.
        return HandStrength.Evaluate(c[0], c[1], c[2], c[3], c[4], c[5], c[6]);
    }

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
        // Omaha uses exactly two hole cards and three board cards. Pairs i < j from indexes 0-3
        // give 6 choices and triples p < q < r from 4-8 give 10, hence 60 candidates with none
        // repeated.
        for (int i = 0; i < 4; i++)
        for (int j = i + 1; j < 4; j++)
        for (int p = 4; p < 9; p++)
        for (int q = p + 1; q < 9; q++)
        for (int r = q + 1; r < 9; r++)
        {
            var candidate = PokerCombinationHelper.FindBestCombination(c[i], c[j], c[p], c[q], c[r], null, null);
            // Only a strictly better candidate replaces the best, so the earliest of equal hands
            // is kept.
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
            // A candidate that is not built is skipped before any comparison, so best stays null
            // and the result is false when none of the 60 makes a low.
            if (candidate.IsCombinationBuilded && (best is null || candidate.CompareTo(best) > 0)) best = candidate;
        }
        return best is not null;
    }

    [Benchmark]
    public PokerCombinationType Lowball()
    {
        var c = NextHand();
        // The combination is requested without cards and built in a separate call, which has to
        // come before HoldemBestCombination is read.
        var hand = (LowballCombination)PokerCombinationPool.GetPokerCombination(PokerCombinationType.LowBall);
        hand.BuildCombination(c[0], c[1], c[2], c[3], c[4]);
        return hand.HoldemBestCombination!.GetCombinationType();
    }

    [Benchmark]
    public PokerCombinationType HoldemStrategy()
    {
        var seat = NextSeat();
        return _holdem.FindBestCombination(seat.Holdem, seat.HoldemBoard).GetCombinationType();
    }

    [Benchmark]
    public PokerCombinationType OmahaStrategy()
    {
        var seat = NextSeat();
        return _omaha.FindBestCombination(seat.Omaha, seat.OmahaBoard).GetCombinationType();
    }

    [Benchmark]
    public PokerCombinationType OmahaStrategyOnTheFlop()
    {
        var seat = NextSeat();
        return _omaha.FindBestCombination(seat.Omaha, seat.OmahaFlop).GetCombinationType();
    }

    [Benchmark]
    public bool HiLoStrategyLow()
    {
        var seat = NextSeat();
        return _hiLo.ContainLowCombination(seat.Omaha, seat.OmahaBoard);
    }

    /// <summary>Both halves of a Hi-Lo hand, as the showdown asks for them.</summary>
    [Benchmark]
    public bool HiLoStrategyBothHalves()
    {
        var seat = NextSeat();
        var high = _hiLo.FindBestCombination(seat.Omaha, seat.OmahaBoard);
        // The high half is already found by the time the low is requested, so the short-circuit
        // skips only a flag check and both searches run for every hand.
        return _hiLo.GetLowCombination(seat.Omaha, seat.OmahaBoard) is not null && high.IsCombinationBuilded;
    }

    [Benchmark]
    public PokerCombinationType LowballStrategy()
    {
        var seat = NextSeat();
        // A Lowball seat has no board of its own, so the Omaha board fills the parameter.
        return _lowball.FindBestCombination(seat.Lowball, seat.OmahaBoard).GetCombinationType();
    }

    [Benchmark]
    public PokerCombinationType BestOfSixOmahaPlayers()
    {
        // The same index picks the players and their board, which were dealt together from one set
        // of 29 cards.
        int table = _nextSeat++ & (Hands - 1);
        return PokerCombinationHelper.FindBestCombination(_tables[table], _tableBoards[table], _omaha)!.GetCombinationType();
    }
}

using Game.Tests.PokerPlayObject.PlayerContext;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.CurrentHandContext.CombinationContext;
using PokerPlayObject.CurrentHandContext.CombinationContext.BestCombinationStrategy;
using PokerPlayObject.CurrentHandContext.CombinationContext.Combinations;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayingDeckContext;
using static Game.Tests.PokerPlayObject.CardNotation;

namespace Game.Tests.PokerPlayObject.CurrentHandContext.CombinationContext;

/// <summary>
/// The strength key and the hands built from it against the combination classes' own top-down
/// search, on many random hands: same category, same cards in the same slots, same order.
/// </summary>
public class StrengthKeyCrossCheckTests
{
    private static readonly List<PlayingCard> FullCards = FullDeck();

    // Few ranks and two suits: flushes, straight flushes, wheels, full houses and quads abound.
    private static readonly List<PlayingCard> Dense = FullDeck()
        .Where(c => c.CardSuit <= CardSuit.Heart && (c.CardRank <= CardRank.Five || c.CardRank >= CardRank.Ten)).ToList();

    private static readonly List<PlayingCard> LowRich = FullDeck()
        .Where(c => c.CardRank <= CardRank.Nine || c.CardRank == CardRank.Ace).ToList();

    /// <summary>Seven slots from a deck, some left empty; now and then a card given twice, as the same object or an equal one.</summary>
    private static PlayingCard?[] RandomSlots(Random random, IList<PlayingCard> deck)
    {
        var cards = Deal(random, deck, 7).Cast<PlayingCard?>().ToArray();
        int empties = random.Next(4) == 0 ? random.Next(7) : 0;
        for (int i = 0; i < empties; i++) cards[random.Next(7)] = null;
        if (random.Next(50) == 0 && cards[0] is { } repeated)
            cards[1 + random.Next(6)] = random.Next(2) == 0 ? repeated : new PlayingCard(repeated.CardSuit, repeated.CardRank);
        return cards;
    }

    private static void AssertSameHand(PokerCombination expected, PokerCombination actual, string context)
    {
        Assert.True(expected.GetType() == actual.GetType(), $"{context}: {expected.GetType().Name} expected, got {actual.GetType().Name}");
        for (int i = 0; i < PokerCombination.CardSlotCount; i++)
            Assert.True(ReferenceEquals(expected.PlayingCards[i], actual.PlayingCards[i]),
                $"{context}: slot {i} is {Text(actual.PlayingCards)}, expected {Text(expected.PlayingCards)}");
        Assert.Equal(expected.ToString(), actual.ToString());
        Assert.True(actual.IsCombinationBuilded);
    }

    [Theory]
    [InlineData(1, 40000)]
    [InlineData(2, 40000)]
    public void SevenCardKeysAndBuiltHandsMatchTheTopDownSearch(int seed, int hands)
    {
        var random = new Random(seed);
        for (int n = 0; n < hands; n++)
        {
            var c = RandomSlots(random, n % 2 == 0 ? FullCards : Dense);
            var slow = PokerCombinationHelper.FindBestCombinationByCategories(c[0], c[1], c[2], c[3], c[4], c[5], c[6]);
            Assert.Equal(HandStrength.KeyOf(slow), HandStrength.Evaluate(c[0], c[1], c[2], c[3], c[4], c[5], c[6]));
            var fast = PokerCombinationHelper.FindBestCombination(c[0], c[1], c[2], c[3], c[4], c[5], c[6]);
            AssertSameHand(slow, fast, Text(c));
        }
    }

    [Fact]
    public void EveryCountOfRanksOfUpToSevenCardsMatchesTheTopDownSearch()
    {
        // Every way to hold up to seven cards, at most four of a rank, without a flush: the suits go round, so no
        // suit gets more than two. Each is keyed as cards, as a card set and as the full hand.
        var counts = new int[13];
        int checkedHands = 0;
        void Check()
        {
            var cards = new PlayingCard?[7];
            int n = 0;
            ulong set = 0;
            for (int rank = 0; rank < 13; rank++)
                for (int k = 0; k < counts[rank]; k++, n++)
                {
                    cards[n] = new PlayingCard((CardSuit)(n % 4), (CardRank)rank);
                    set |= HandStrength.CardBit(cards[n]!);
                }
            var slow = PokerCombinationHelper.FindBestCombinationByCategories(cards[0], cards[1], cards[2], cards[3], cards[4], cards[5], cards[6]);
            int expected = HandStrength.KeyOf(slow);
            Assert.Equal(expected, HandStrength.Evaluate(set));
            // Given in another order, with the empty slots first.
            Assert.Equal(expected, HandStrength.Evaluate(cards[6], cards[5], cards[4], cards[3], cards[2], cards[1], cards[0]));
            AssertSameHand(slow, PokerCombinationHelper.FindBestCombination(cards[0], cards[1], cards[2], cards[3], cards[4], cards[5], cards[6]), Text(cards));
            checkedHands++;
        }
        void Counts(int rank, int left)
        {
            if (rank == 13)
            {
                Check();
                return;
            }
            for (int n = 0; n <= Math.Min(4, left); n++)
            {
                counts[rank] = n;
                Counts(rank + 1, left - n);
            }
            counts[rank] = 0;
        }
        Counts(0, 7);
        Assert.Equal(76155, checkedHands);
    }

    [Fact]
    public void LowballHighHandsMatchTheTopDownSearchAndAreTheirOwn()
    {
        var random = new Random(3);
        var kept = new List<(LowballCombination Hand, string Slots)>();
        for (int n = 0; n < 20000; n++)
        {
            var c = Deal(random, n % 2 == 0 ? FullCards : Dense, 5);
            var hand = (LowballCombination)PokerCombinationPool.GetPokerCombination(PokerCombinationType.LowBall);
            hand.BuildCombination(c[0], c[1], c[2], c[3], c[4]);
            var slow = PokerCombinationHelper.FindBestCombinationByCategories(c[0], c[1], c[2], c[3], c[4], null, null);
            AssertSameHand(slow, hand.HoldemBestCombination!, Text(c));
            if (n < 100) kept.Add((hand.Copy() as LowballCombination ?? throw new InvalidCastException(), Text(slow.PlayingCards)));
        }
        // Copies made long ago still hold their own high hands.
        Assert.All(kept, k => Assert.Equal(k.Slots, Text(k.Hand.HoldemBestCombination!.PlayingCards)));
    }

    [Theory]
    [InlineData(7)]
    [InlineData(5)]
    [InlineData(4)]
    [InlineData(2)]
    public void KeysOrderHandsOfOneSizeAsTheComparisonDoes(int cardCount)
    {
        var random = new Random(30 + cardCount);
        for (int n = 0; n < 20000; n++)
        {
            var deck = n % 2 == 0 ? FullCards : Dense;
            var a = Deal(random, deck, cardCount).Cast<PlayingCard?>().Concat(new PlayingCard?[7 - cardCount]).ToArray();
            var b = Deal(random, deck, cardCount).Cast<PlayingCard?>().Concat(new PlayingCard?[7 - cardCount]).ToArray();
            var handA = PokerCombinationHelper.FindBestCombinationByCategories(a[0], a[1], a[2], a[3], a[4], a[5], a[6]);
            var handB = PokerCombinationHelper.FindBestCombinationByCategories(b[0], b[1], b[2], b[3], b[4], b[5], b[6]);
            int byKey = Math.Sign(HandStrength.Evaluate(a[0], a[1], a[2], a[3], a[4], a[5], a[6])
                - HandStrength.Evaluate(b[0], b[1], b[2], b[3], b[4], b[5], b[6]));
            Assert.True(Math.Sign(handA.CompareTo(handB)) == byKey, $"{Text(a)} against {Text(b)}");
        }
    }

    [Theory]
    [InlineData(5)]
    [InlineData(4)]
    [InlineData(3)]
    [InlineData(0)]
    public void OmahaHalvesMatchTheCandidatesBuiltOneByOne(int boardCount)
    {
        var random = new Random(50 + boardCount);
        var omaha = new BestCombinationOmaha();
        var hiLo = new BestCombinationHiLoOmaha();
        for (int n = 0; n < 6000; n++)
        {
            var deck = (n % 3) switch { 0 => FullCards, 1 => Dense, _ => LowRich };
            var cards = Deal(random, deck, 4 + boardCount);
            // Now and then a hole card equal to a board card, which the combination classes count twice.
            if (boardCount > 0 && n % 40 == 0) cards[3] = new PlayingCard(cards[4].CardSuit, cards[4].CardRank);
            var player = new FakePlayer(cards[..4]);
            var board = BestCombinationStrategy.Deals.Board(cards[4..]);
            string context = $"{Text(cards[..4])} on {Text(cards[4..])}";

            AssertSameHand(CandidatesOneByOne(player, board, low: false)!, omaha.FindBestCombination(player, board), context);
            var low = hiLo.GetLowCombination(player, board);
            if (CandidatesOneByOne(player, board, low: true) is { } expectedLow) AssertSameHand(expectedLow, low!, context);
            else Assert.Null(low);
        }
    }

    [Fact]
    public void OmahaResultsOfAFullTableOutliveEachOther()
    {
        // Eleven players' evaluations once took 660 pooled candidates of a category, past the ring of 250.
        var random = new Random(77);
        var strategy = new BestCombinationHiLoOmaha();
        for (int n = 0; n < 50; n++)
        {
            var cards = Deal(random, FullCards, 11 * 4 + 5);
            var board = BestCombinationStrategy.Deals.Board(cards[44..]);
            var players = Enumerable.Range(0, 11).Select(p => (IPlayer)new FakePlayer(cards[(4 * p)..(4 * p + 4)])).ToList();
            var highs = players.Select(p => strategy.FindBestCombination(p, board)).ToList();
            var lows = players.Select(p => strategy.GetLowCombination(p, board)).ToList();
            // Read only once every player is evaluated, as a showdown reads them.
            var texts = highs.Concat(lows).Select(h => h is null ? "" : Text(h.PlayingCards)).ToList();
            var expected = players.Select(p => Text(CandidatesOneByOne(p, board, low: false)!.PlayingCards))
                .Concat(players.Select(p => CandidatesOneByOne(p, board, low: true) is { } l ? Text(l.PlayingCards) : ""));
            Assert.Equal(expected, texts);
        }
    }

    /// <summary>
    /// Every two-plus-three candidate built by the combination classes, in enumeration order; the first
    /// of the best among those with the most cards (for the low, the first lowest of the built lows).
    /// </summary>
    private static PokerCombination? CandidatesOneByOne(IPlayer player, TableCards board, bool low)
    {
        PokerCombination? best = null;
        int bestCount = -1;
        for (int i = 0; i < player.GetCardsCount(); i++)
        for (int j = i + 1; j < player.GetCardsCount(); j++)
        for (int p = 0; p < 5; p++)
        for (int q = p + 1; q < 5; q++)
        for (int r = q + 1; r < 5; r++)
        {
            PlayingCard? h1 = player.GetPlayerCard(i), h2 = player.GetPlayerCard(j);
            PlayingCard? b1 = board.GetTableCard(p), b2 = board.GetTableCard(q), b3 = board.GetTableCard(r);
            var candidate = low
                ? PokerCombinationPool.GetPokerCombination(PokerCombinationType.OmahaLo, h1, h2, b1, b2, b3)
                : PokerCombinationHelper.FindBestCombinationByCategories(h1, h2, b1, b2, b3, null, null);
            if (low && !candidate.IsCombinationBuilded) continue;
            int count = new[] { h1, h2, b1, b2, b3 }.Count(c => c is not null);
            if (count > bestCount || (count == bestCount && candidate.CompareTo(best) > 0))
            {
                best = candidate;
                bestCount = count;
            }
        }
        return best;
    }
}

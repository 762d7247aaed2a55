/*
 * Each test deals from a seeded Random, so a failing deal comes back on every run. It cuts the
 * dealt cards into hole cards and a board, builds hands for two or more players through the
 * strategy, and compares category, deciding cards and order with values from the helpers in Deals
 * and ReferenceRanking. Only strength is compared, never the exact cards, because equal hands can
 * often be made from different suits. The text of the deal is the assertion message where the
 * strategies are compared pairwise.
 */
using PokerPlayObject.CurrentHandContext.CombinationContext;
using PokerPlayObject.CurrentHandContext.CombinationContext.BestCombinationStrategy;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayingDeckContext;
using static Game.Tests.PokerPlayObject.CardNotation;
using static Game.Tests.PokerPlayObject.CurrentHandContext.CombinationContext.BestCombinationStrategy.Deals;

namespace Game.Tests.PokerPlayObject.CurrentHandContext.CombinationContext.BestCombinationStrategy;

/// <summary>Each variant's best hand on seeded random deals, against a brute-force search of the hands its rule allows.</summary>
public class BestHandReferenceTests
{
    private static readonly List<PlayingCard> FullCards = FullDeck();

    // Two suits of nine ranks: flushes, straights and wheels abound, so do boards of four suited cards.
    private static readonly List<PlayingCard> FlushRich = FullDeck()
        .Where(c => c.CardSuit <= CardSuit.Heart && (c.CardRank <= CardRank.Six || c.CardRank >= CardRank.Ten)).ToList();

    // Mostly Eight or lower, so lows are common and often tie.
    private static readonly List<PlayingCard> LowRich = FullDeck()
        .Where(c => c.CardRank <= CardRank.Eight || c.CardRank is CardRank.Ace or CardRank.King).ToList();

    [Fact]
    public void HoldemIsTheBestFiveOfHoleAndBoardOnEveryStreet()
    {
        var random = new Random(103);
        var strategy = new BestCombinationHoldem();
        for (int n = 0; n < 3000; n++)
        {
            // The deck follows n modulo 2 and the street n modulo 3, so six successive deals pair
            // each deck with each street. For n = 0, 1, 2 the board has 3, 4 and 5 cards.
            var deck = n % 2 == 0 ? FullCards : FlushRich;
            int boardCount = 3 + n % 3;
            var cards = Deal(random, deck, 4 + boardCount);
            // Both players and the board are slices of one deal, so they share no card: 0-1 and
            // 2-3 are the hole cards and the rest is the board.
            var board = cards[4..];
            var (holeA, holeB) = (cards[..2], cards[2..4]);

            var a = strategy.FindBestCombination(Player(holeA), Board(board));
            var b = strategy.FindBestCombination(Player(holeB), Board(board));

            var expectedA = ReferenceRanking.BestHigh(holeA.Concat(board).ToList());
            var expectedB = ReferenceRanking.BestHigh(holeB.Concat(board).ToList());
            string deal = $"{Text(holeA)} / {Text(holeB)} on {Text(board)}";
            Assert.True((PokerCombinationType)expectedA.Category == a.GetCombinationType(), deal);
            var deciding = Five(a);
            // Membership is tested apart from value, since an invented card of the right rank
            // could still give the expected value.
            Assert.All(deciding, c => Assert.Contains(c, holeA.Concat(board)));
            Assert.True(expectedA.Value == ReferenceRanking.High(deciding).Value, deal);
            // CompareTo promises only a sign, so both sides are reduced to -1, 0 or 1 before they
            // are compared. Ties must come out as 0.
            Assert.True(Math.Sign(expectedA.Value.CompareTo(expectedB.Value)) == Math.Sign(a.CompareTo(b)), deal);
        }
    }

    [Fact]
    public void OmahaIsTwoHoleCardsWithThreeBoardCardsOnEveryStreet()
    {
        var random = new Random(3103);
        var strategy = new BestCombinationOmaha();
        for (int n = 0; n < 1500; n++)
        {
            var deck = n % 2 == 0 ? FullCards : FlushRich;
            int boardCount = 3 + n % 3;
            var cards = Deal(random, deck, 8 + boardCount);
            var board = cards[8..];
            var (holeA, holeB) = (cards[..4], cards[4..8]);

            var a = strategy.FindBestCombination(Player(holeA), Board(board));
            var b = strategy.FindBestCombination(Player(holeB), Board(board));

            long expectedA = OmahaHigh(holeA, board), expectedB = OmahaHigh(holeB, board);
            string deal = $"{Text(holeA)} / {Text(holeB)} on {Text(board)}";
            var deciding = Five(a);
            // Hole and board are disjoint, so counts of 2 and 3 account for all five deciding
            // cards and prove the Omaha split, which a matching value alone would not.
            Assert.True(deciding.Count(c => holeA.Contains(c)) == 2 && deciding.Count(c => board.Contains(c)) == 3, deal);
            Assert.True(expectedA == ReferenceRanking.High(deciding).Value, deal);
            Assert.True(ReferenceRanking.High(deciding).Category == (int)a.GetCombinationType(), deal);
            Assert.True(Math.Sign(expectedA.CompareTo(expectedB)) == Math.Sign(a.CompareTo(b)), deal);
        }
    }

    [Fact]
    public void HiLoLowIsTheBestEightOrBetterOfTwoHoleAndThreeBoardCards()
    {
        var random = new Random(31030);
        var strategy = new BestCombinationHiLoOmaha();
        int lows = 0;
        for (int n = 0; n < 1500; n++)
        {
            int boardCount = 3 + n % 3;
            var cards = Deal(random, LowRich, 8 + boardCount);
            var board = cards[8..];
            var (holeA, holeB) = (cards[..4], cards[4..8]);
            var (playerA, playerB) = (Player(holeA), Player(holeB));
            var table = Board(board);

            var lowA = strategy.GetLowCombination(playerA, table);
            var lowB = strategy.GetLowCombination(playerB, table);

            long? expectedA = OmahaLow(holeA, board), expectedB = OmahaLow(holeB, board);
            string deal = $"{Text(holeA)} / {Text(holeB)} on {Text(board)}";
            // Two nulls compare equal here, so one check covers both a missing low and the
            // strength of a low that is found.
            Assert.True(expectedA == LowValue(lowA), deal);
            // The null test binds tighter than the equality, so this reads as: a low is expected
            // exactly when the strategy reports one.
            Assert.True(expectedA is not null == strategy.ContainLowCombination(playerA, table), deal);
            if (lowA is not null)
            {
                // Only the first player's lows are counted, at most one per deal, which is why the
                // range below ends at the 1500 deals.
                lows++;
                var deciding = lowA.PlayingCards.Take(5).ToArray();
                Assert.True(deciding.Count(c => holeA.Contains(c!)) == 2 && deciding.Count(c => board.Contains(c!)) == 3, deal);
            }
            // The reference gives better lows smaller values while CompareTo is positive for the
            // better hand, hence the minus. If A's value is the smaller, its comparison gives -1
            // and the expected sign is 1.
            if (lowA is not null && lowB is not null)
                Assert.True(-Math.Sign(expectedA!.Value.CompareTo(expectedB!.Value)) == Math.Sign(lowA.CompareTo(lowB)), deal);
            Assert.True(OmahaHigh(holeA, board) == ReferenceRanking.High(Five(strategy.FindBestCombination(playerA, table))).Value, deal);
        }
        // The deals must really exercise lows, not only their absence.
        Assert.InRange(lows, 300, 1500);
    }

    [Fact]
    public void LowballIsTheFiveHoleCardsAsDeuceToSevenWhateverTheBoard()
    {
        var random = new Random(1103);
        var strategy = new BestCombinationLowball();
        // The two decks overlap, and Distinct keeps a shared card from entering the combined deck
        // twice.
        var lowCards = FlushRich.Concat(LowRich).Distinct().ToList();
        for (int n = 0; n < 3000; n++)
        {
            var cards = Deal(random, n % 2 == 0 ? FullCards : lowCards, 15);
            var (holeA, holeB, board) = (cards[..5], cards[5..10], cards[10..]);

            var a = strategy.FindBestCombination(Player(holeA), Board(board));
            var b = strategy.FindBestCombination(Player(holeB), Board(board));

            string deal = $"{Text(holeA)} / {Text(holeB)}";
            Assert.Equal(PokerCombinationType.LowBall, a.GetCombinationType());
            Assert.True(a.PlayingCards.Take(5).All(c => holeA.Contains(c!)), deal);
            // A lower deuce-to-seven value wins, so the sign is turned round as for the Hi-Lo
            // lows. The board takes no part in the expected result.
            int expected = -Math.Sign(ReferenceRanking.DeuceToSeven(holeA).CompareTo(ReferenceRanking.DeuceToSeven(holeB)));
            Assert.True(expected == Math.Sign(a.CompareTo(b)), deal);
        }
    }

    [Fact]
    public void TheBestOfManyOmahaPlayersIsTheirTrueBestThoughThePoolTurnsOver()
    {
        var random = new Random(60);
        var strategy = new BestCombinationOmaha();
        for (int n = 0; n < 200; n++)
        {
            // Nine players use up to 540 pooled objects of a category, more than twice the ring.
            var cards = Deal(random, FullCards, 41);
            // Cards 0-35 are nine hands of four and 36-40 the board. Each hand has 6 pairs of hole
            // cards and the board 10 triples, so 60 candidates a player and 540 in all.
            var board = cards[36..];
            var holes = Enumerable.Range(0, 9).Select(p => cards[(4 * p)..(4 * p + 4)]).ToList();

            var best = PokerCombinationHelper.FindBestCombination(holes.Select(h => (IPlayer)Player(h)).ToList(),
                Board(board), strategy);

            // Players may tie for the best hand, so the winner is checked by value and not by
            // whose cards it holds.
            long expected = holes.Max(h => OmahaHigh(h, board));
            Assert.Equal(expected, ReferenceRanking.High(Five(best!)).Value);
        }
    }
}

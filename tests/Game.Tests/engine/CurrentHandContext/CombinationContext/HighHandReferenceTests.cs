using PokerPlayObject.CurrentHandContext.CombinationContext;
using PokerPlayObject.PlayingDeckContext;
using static Game.Tests.PokerPlayObject.CardNotation;

namespace Game.Tests.PokerPlayObject.CurrentHandContext.CombinationContext;

/// <summary>The evaluation checked against a plain reference ranking, exhaustively on five cards and over seeded random seven-card hands.</summary>
public class HighHandReferenceTests
{
    private static PokerCombination Evaluate(IReadOnlyList<PlayingCard?> c) =>
        PokerCombinationHelper.FindBestCombination(c[0], c[1], c[2], c[3], c[4],
            c.Count > 5 ? c[5] : null, c.Count > 6 ? c[6] : null);

    [Fact]
    public void EveryFiveCardHandFallsInItsCategory()
    {
        // The number of five-card hands in each category, Royal Flush last.
        long[] expected = [1302540, 1098240, 123552, 54912, 10200, 5108, 3744, 624, 36, 4];
        var counts = new long[10];
        var deck = FullDeck();
        // Split by the first card; the pool keeps one set of rings per thread.
        Parallel.For(0, 52, a =>
        {
            var local = new long[10];
            var hand = new PlayingCard?[5];
            hand[0] = deck[a];
            for (int b = a + 1; b < 52; b++)
            for (int c = b + 1; c < 52; c++)
            for (int d = c + 1; d < 52; d++)
            for (int e = d + 1; e < 52; e++)
            {
                hand[1] = deck[b]; hand[2] = deck[c]; hand[3] = deck[d]; hand[4] = deck[e];
                local[(int)Evaluate(hand).GetCombinationType()]++;
            }
            lock (counts)
                for (int i = 0; i < counts.Length; i++) counts[i] += local[i];
        });
        Assert.Equal(expected, counts);
    }

    [Fact]
    public void SevenCardHandsRankAsTheirBestFiveCardSubset()
    {
        var random = new Random(20240611);
        var deck = FullDeck();
        for (int n = 0; n < 4000; n++)
        {
            var firstCards = Deal(random, deck, 7);
            var secondCards = Deal(random, deck, 7);
            var firstReference = ReferenceRanking.BestHigh(firstCards);
            var secondReference = ReferenceRanking.BestHigh(secondCards);

            var first = Evaluate(firstCards);
            Assert.Equal((PokerCombinationType)firstReference.Category, first.GetCombinationType());
            // The five deciding cards are cards of the hand and are themselves a best five.
            var deciding = first.PlayingCards.Take(5).Select(c => c!).ToArray();
            Assert.All(deciding, c => Assert.Contains(c, firstCards));
            Assert.Equal(firstReference.Value, ReferenceRanking.High(deciding).Value);

            var second = Evaluate(secondCards);
            Assert.Equal(Math.Sign(firstReference.Value.CompareTo(secondReference.Value)), Math.Sign(first.CompareTo(second)));
        }
    }

    [Fact]
    public void HandsRichInStraightsAndFlushesRankAsTheReference()
    {
        // Seven cards out of two suits and eight ranks: straights, flushes, wheels and full houses abound.
        var random = new Random(7);
        var deck = FullDeck().Where(c => c.CardSuit <= CardSuit.Heart
            && (c.CardRank <= CardRank.Six || c.CardRank >= CardRank.Queen)).ToList();
        for (int n = 0; n < 4000; n++)
        {
            var firstCards = Deal(random, deck, 7);
            var secondCards = Deal(random, deck, random.Next(5, 8));
            var first = Evaluate(firstCards);
            var second = Evaluate(secondCards);
            var firstReference = ReferenceRanking.BestHigh(firstCards);
            var secondReference = ReferenceRanking.BestHigh(secondCards);

            Assert.Equal((PokerCombinationType)firstReference.Category, first.GetCombinationType());
            Assert.Equal((PokerCombinationType)secondReference.Category, second.GetCombinationType());
            Assert.Equal(Math.Sign(firstReference.Value.CompareTo(secondReference.Value)), Math.Sign(first.CompareTo(second)));
        }
    }
}

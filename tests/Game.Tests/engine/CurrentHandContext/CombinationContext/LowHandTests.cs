/*
 * Checks two ways of ranking low hands. In lowball the Ace is high and straights and flushes count
 * against the hand; the Omaha low needs five different ranks of Eight or lower, with the Ace as
 * one. Card texts become pooled combination objects through the two helpers, and CompareTo gives a
 * positive number when the left hand is the better low. Fixed rows pin down the edge cases, then
 * seeded random hands are compared with the separately written ReferenceRanking.
 */
using Platform;
using PokerPlayObject.CurrentHandContext.CombinationContext;
using PokerPlayObject.CurrentHandContext.CombinationContext.Combinations;
using PokerPlayObject.PlayingDeckContext;
using static Game.Tests.PokerPlayObject.CardNotation;

namespace Game.Tests.PokerPlayObject.CurrentHandContext.CombinationContext;

/// <summary>
/// xUnit runs the classes of one collection one after another, so tests that use the engine's
/// shared state do not overlap.
/// </summary>
[Collection("Engine")]
public class LowHandTests
{
    /// <summary>
    /// Asks the pool for an empty lowball object and builds it from the first five slots of the
    /// text. The object goes back into use after MaxPoolSize further LowBall requests, so compare
    /// it before then or keep a Copy.
    /// </summary>
    private static LowballCombination Lowball(string text)
    {
        var c = Slots(text);
        var hand = (LowballCombination)PokerCombinationPool.GetPokerCombination(PokerCombinationType.LowBall);
        hand.BuildCombination(c[0], c[1], c[2], c[3], c[4]);
        return hand;
    }

    /// <summary>
    /// Unlike Lowball, no build call is needed here: the request itself sets the cards and decides
    /// whether they make a low.
    /// </summary>
    private static PokerCombination OmahaLow(string text) => Pooled(PokerCombinationType.OmahaLo, text);

    /// <summary>
    /// The sign is that of first.CompareTo(second), so 1 means the first hand is the better low.
    /// For example, Ace-high As 5d 4c 3h 2s beats the pair of Twos in 2d 2h 4d 3c 5c, because any
    /// pair ranks above no pair.
    /// </summary>
    [Theory]
    [InlineData("7s 5d 4c 3h 2s", "8d 4h 3c 2d As", 1)]        // the Ace is high: Eight-high beats Ace-high
    [InlineData("2s 2d 7c 5h 4s", "Kd Qh Jc 9d 8s", -1)]       // a pair loses to any nothing hand, King-high included
    [InlineData("As 5d 4c 3h 2s", "Ad 6h 4d 3c 2d", 1)]        // Ace-to-Five is Ace-high, not a straight
    [InlineData("As 5d 4c 3h 2s", "Kd Qh Jc 9d 8s", -1)]
    [InlineData("As 5d 4c 3h 2s", "Ad 5h 4d 3c 2c", 0)]
    [InlineData("As 5d 4c 3h 2s", "2d 2h 4d 3c 5c", 1)]
    [InlineData("7s 6d 5c 4h 3s", "Kd Qh Jc 9d 8s", -1)]       // a straight counts against the hand
    [InlineData("7s 5s 4s 3s 2s", "Kd Qh Jc 9d 8s", -1)]       // so does a flush
    [InlineData("8s 7d 5c 3h 2s", "8d 6h 5d 4c 3c", -1)]       // from the highest card down
    [InlineData("9s 9d 3c 3h 2s", "Kd Kh 2d 2c 3c", 1)]        // two pair: the higher pair first
    // One suit Ace-to-Five is an Ace-high flush: the worst flush, yet better than a full house.
    [InlineData("As 5s 4s 3s 2s", "2d 2h 2c 3d 3c", 1)]
    [InlineData("As 5s 4s 3s 2s", "Ad Kd Qd Jd 9d", 1)]
    [InlineData("As 5s 4s 3s 2s", "Kd Qd Jd 9d 7d", -1)]
    [InlineData("As 5s 4s 3s 2s", "7d 6d 5d 4d 3d", 1)]
    public void TheLowerLowballHandWins(string first, string second, int sign)
    {
        var a = Lowball(first);
        var b = Lowball(second);

        // Both directions are checked, so the comparison must be symmetric; a tie of 0 has to be 0
        // both ways.
        Assert.Equal(sign, Math.Sign(a.CompareTo(b)));
        Assert.Equal(-sign, Math.Sign(b.CompareTo(a)));
    }

    /// <summary>
    /// The same five cards are read in two ways: lowball takes them as Ace-high, while the kept
    /// high hand is a Five-high straight. That is why the Ace comes last among its deciding cards.
    /// </summary>
    [Fact]
    public void ALowballHandKeepsItsHighHandForTheDrawChoice()
    {
        var hand = Lowball("As 5d 4c 3h 2s");

        Assert.True(hand.IsCombinationBuilded);
        Assert.Equal(PokerCombinationType.LowBall, hand.GetCombinationType());
        Assert.Equal(PokerCombinationType.Straight, hand.HoldemBestCombination!.GetCombinationType());
        Assert.Equal("5d 4c 3h 2s As", Deciding(hand.HoldemBestCombination));
    }

    [Fact]
    public void LowballRandomHandsRankAsDeuceToSeven()
    {
        // The fixed seed deals the same hands on each run, so a failure can be repeated.
        var random = new Random(11);
        // Low ranks of two suits give wheels, straights, flushes and pairs often.
        var lowDeck = FullDeck().Where(c => c.CardSuit <= CardSuit.Heart && (c.CardRank <= CardRank.Seven || c.CardRank == CardRank.Ace)).ToList();
        var fullDeck = FullDeck();
        for (int n = 0; n < 6000; n++)
        {
            // Even rounds use the 14 low cards, odd rounds the whole deck. The two hands are dealt
            // separately and may share a card, which does no harm because only their ranking is
            // compared.
            var deck = n % 2 == 0 ? lowDeck : fullDeck;
            var first = Deal(random, deck, 5);
            var second = Deal(random, deck, 5);
            // The reference gives a lower value to a better low, while CompareTo gives it a higher
            // result, hence the minus. Seven-high starts with rank 5 and King-high with 11, so the
            // reference says -1 and 1 is expected.
            int expected = -Math.Sign(ReferenceRanking.DeuceToSeven(first).CompareTo(ReferenceRanking.DeuceToSeven(second)));

            var a = Lowball(Text(first));
            var b = Lowball(Text(second));
            Assert.True(expected == Math.Sign(a.CompareTo(b)), $"{Text(first)} against {Text(second)}");
        }
    }

    [Fact]
    public void ComparingAgainstAnythingButALowballHandIsLoggedAndSplits()
    {
        // The host must exist before the comparisons, as its LogSink collects the lines counted at
        // the end.
        using var host = new HeadlessHost();
        var hand = Lowball("7s 5d 4c 3h 2s");
        Assert.Equal(0, hand.CompareTo(Best("Kd Qh Jc 9d 8s")));
        Assert.Equal(0, hand.CompareTo(null));
        // Given its cards through SetCards, a lowball hand still has its high hand.
        var viaSetCards = Pooled(PokerCombinationType.LowBall, "8s 5d 4c 3h 2s");
        Assert.True(hand.CompareTo(viaSetCards) > 0);
        // The ordinary King-high hand and null log one line each. The comparison of Seven-high
        // with Eight-high must add none, or the count would be three.
        Assert.Equal(2, host.LogSink.Lines.Count(l => l.Message == "NO LOW BALL COMBINATION!!!"));
    }

    [Theory]
    [InlineData("8s 7d 6c 5h 4s", true, "Lo 8 7 6 5 4")]       // a straight does not spoil a low
    [InlineData("7h 5h 4h 3h Ah", true, "Lo 7 5 4 3 A")]       // nor does a flush
    [InlineData("As 2d 3c 4h 5s", true, "Lo 5 4 3 2 A")]
    [InlineData("9s 5d 4c 3h 2s", false, null)]
    [InlineData("As 2d 3c 4h 4s", false, null)]                // a pair does
    [InlineData("As 2d 3c 4h --", false, null)]                // four cards are no low
    public void AnOmahaLowIsFiveDifferentRanksOfEightOrLower(string cards, bool built, string? label)
    {
        var low = OmahaLow(cards);

        Assert.Equal(built, low.IsCombinationBuilded);
        // Rows without a low pass null as the label, which leaves their text unchecked.
        if (label is not null) Assert.Equal(label, low.ToString());
    }

    /// <summary>
    /// Ranks are compared from the highest down: 8 6 4 2 A beats 8 7 3 2 A because the Eights tie
    /// and the Six is below the Seven.
    /// </summary>
    [Theory]
    [InlineData("8s 6d 4c 2h As", "8d 7h 3c 2d Ac", 1)]
    [InlineData("5s 4d 3c 2h As", "6d 4h 3d 2d Ac", 1)]
    [InlineData("5s 4d 3c 2h As", "5d 4h 3d 2d Ac", 0)]
    [InlineData("8s 7d 6c 5h 4s", "9s 5d 4c 3h 2s", 1)]        // a low beats no low
    [InlineData("9s 5d 4c 3h 2s", "Ks Kd 4c 3h 2s", 0)]        // two hands without a low tie
    public void TheLowerOmahaLowWins(string first, string second, int sign)
    {
        var a = OmahaLow(first);
        var b = OmahaLow(second);

        Assert.Equal(sign, Math.Sign(a.CompareTo(b)));
        Assert.Equal(-sign, Math.Sign(b.CompareTo(a)));
        // This holds for the rows whose first hand is no low as well: even an unbuilt hand ranks
        // above null.
        Assert.True(a.CompareTo(null) > 0);
    }

    [Fact]
    public void OmahaLowRandomHandsRankAsEightOrBetter()
    {
        var random = new Random(5);
        // The Nines are left in so that some hands without a pair also fail to qualify.
        var deck = FullDeck().Where(c => c.CardRank <= CardRank.Nine || c.CardRank == CardRank.Ace).ToList();
        for (int n = 0; n < 6000; n++)
        {
            var first = Deal(random, deck, 5);
            var second = Deal(random, deck, 5);
            long? x = ReferenceRanking.EightOrBetter(first), y = ReferenceRanking.EightOrBetter(second);
            // Null means no low: two nulls tie, and a single null loses. With two lows the sign is
            // turned round, because the smaller reference value is the better hand.
            int expected = x is null ? (y is null ? 0 : -1) : y is null ? 1 : -Math.Sign(x.Value.CompareTo(y.Value));

            var a = OmahaLow(Text(first));
            var b = OmahaLow(Text(second));
            Assert.Equal(x is not null, a.IsCombinationBuilded);
            Assert.True(expected == Math.Sign(a.CompareTo(b)), $"{Text(first)} against {Text(second)}");
        }
    }
}

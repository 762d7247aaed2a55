/*
 * Checks how combination objects are made, reused and copied. The factory makes a new object for a
 * category, while the pool hands out objects from a ring kept for each category and returns to the
 * same object after MaxPoolSize requests. A pooled hand therefore holds its cards only until its
 * ring comes round; Copy gives a hand that lasts longer, and the last tests check that it keeps
 * its class, cards and order.
 */
using PokerPlayObject.CurrentHandContext.CombinationContext;
using PokerPlayObject.CurrentHandContext.CombinationContext.Combinations;
using static Game.Tests.PokerPlayObject.CardNotation;

namespace Game.Tests.PokerPlayObject.CurrentHandContext.CombinationContext;

/// <summary>
/// The rings are static and keep their position between tests, so each test counts from its own
/// first request and not from the start of a ring.
/// </summary>
public class PokerCombinationPoolTests
{
    [Theory]
    [InlineData(PokerCombinationType.HighCard, typeof(HighCardCombination))]
    [InlineData(PokerCombinationType.OnePair, typeof(OnePairCombination))]
    [InlineData(PokerCombinationType.TwoPair, typeof(TwoPairCombination))]
    [InlineData(PokerCombinationType.ThreeOfKind, typeof(ThreeOfKindCombination))]
    [InlineData(PokerCombinationType.Straight, typeof(StraightCombination))]
    [InlineData(PokerCombinationType.Flush, typeof(FlushCombination))]
    [InlineData(PokerCombinationType.FullHouse, typeof(FullHouseCombination))]
    [InlineData(PokerCombinationType.FourOfKind, typeof(FourOfKindCombination))]
    [InlineData(PokerCombinationType.StraightFlush, typeof(StraightFlushCombination))]
    [InlineData(PokerCombinationType.FlushRoyal, typeof(FlushRoyalCombination))]
    [InlineData(PokerCombinationType.LowBall, typeof(LowballCombination))]
    [InlineData(PokerCombinationType.OmahaLo, typeof(OmahaLowCombination))]
    public void TheFactoryAndThePoolBuildTheClassOfEachCategory(PokerCombinationType type, Type expected)
    {
        var created = PokerCombinationFactory.CreateCombination(type);
        // IsType accepts the exact class only, so a base or derived combination class would fail
        // here.
        Assert.IsType(expected, created);
        Assert.IsType(expected, PokerCombinationPool.GetPokerCombination(type));
        // The Omaha low reports HighCard; every other class its own number.
        Assert.Equal(type == PokerCombinationType.OmahaLo ? PokerCombinationType.HighCard : type, created!.GetCombinationType());
    }

    /// <summary>
    /// -1 lies just below the lowest category and 12 just above the highest. The factory answers
    /// with null, which its caller has to check, while the pool throws.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(12)]
    public void ANumberOutsideTheCategoriesMakesNoEvaluation(int type)
    {
        Assert.Null(PokerCombinationFactory.CreateCombination((PokerCombinationType)type));
        Assert.Throws<ArgumentOutOfRangeException>(() => PokerCombinationPool.GetPokerCombination((PokerCombinationType)type));
    }

    [Fact]
    public void EachCategoryHasItsOwnRingOf250()
    {
        var first = PokerCombinationPool.GetPokerCombination(PokerCombinationType.Flush);
        var ring = new List<PokerCombination> { first };
        // Starts at 1 because the first object is already in the list: 1 + 249 requests fill the
        // ring, and the next one must return the first object.
        for (int i = 1; i < PokerCombinationPool.MaxPoolSize; i++)
        {
            ring.Add(PokerCombinationPool.GetPokerCombination(PokerCombinationType.Flush));
            PokerCombinationPool.GetPokerCombination(PokerCombinationType.Straight);   // other rings do not advance this one
        }

        Assert.Equal(PokerCombinationPool.MaxPoolSize, ring.Distinct().Count());
        Assert.Same(first, PokerCombinationPool.GetPokerCombination(PokerCombinationType.Flush));
    }

    [Fact]
    public void ARequestSetsTheCardsAnewOnTheReusedObject()
    {
        var flush = Pooled(PokerCombinationType.Flush, "Ah 9h 7h 5h 3h");
        Assert.True(flush.IsCombinationBuilded);
        // 249 requests after the first bring the ring to its end, so the following request gets
        // the first object again.
        for (int i = 1; i < PokerCombinationPool.MaxPoolSize; i++) Pooled(PokerCombinationType.Flush, "2c");

        var reused = Pooled(PokerCombinationType.Flush, "As Kd");

        // Both variables now name one object, so whoever still held the old Ace-high flush would
        // see two cards and no built hand.
        Assert.Same(flush, reused);
        Assert.False(reused.IsCombinationBuilded);
        Assert.Equal("As Kd -- -- -- -- --", Text(reused.PlayingCards));
    }

    [Fact]
    public void ACopyOutlivesThePoolsRing()
    {
        var pooled = Best("Ks Kd Kc 9h 9s 2c 3d");
        var copy = pooled.Copy();
        // As many full houses as the ring holds, enough to come round to the object behind pooled
        // while the copy must keep its Kings.
        for (int i = 0; i < PokerCombinationPool.MaxPoolSize; i++) Best("Qs Qd Qc 4h 4s");

        Assert.NotSame(pooled, copy);
        Assert.IsType<FullHouseCombination>(copy);
        Assert.True(copy.IsCombinationBuilded);
        Assert.Equal("Ks Kd Kc 9h 9s", Deciding(copy));
        // Kings full of Nines beats Queens full of Aces, as the three of a kind decides before the
        // pair.
        Assert.True(copy.CompareTo(Best("Qs Qd Qc Ah As")) > 0);
    }

    [Fact]
    public void CopiesOfLowHandsStayLowHands()
    {
        // The Omaha low reports HighCard, yet its copy must still be a low and compare as one.
        var low = Pooled(PokerCombinationType.OmahaLo, "8s 6d 4c 2h As").Copy();
        Assert.IsType<OmahaLowCombination>(low);
        // The sign tells the two readings apart. As lows, 8 6 4 2 A beats 8 7 3 2 A; as high
        // cards, Ace and Eight tie and the Seven would win for the other hand.
        Assert.True(low.CompareTo(Pooled(PokerCombinationType.OmahaLo, "8d 7h 3c 2d Ac")) > 0);

        var lowball = (LowballCombination)PokerCombinationPool.GetPokerCombination(PokerCombinationType.LowBall);
        lowball.BuildCombination(Card("7s"), Card("5d"), Card("4c"), Card("3h"), Card("2s"));
        var lowballCopy = (LowballCombination)lowball.Copy();
        // These King-high hands use up the HighCard ring, the category of the lowball's own high
        // hand. A copy that merely shared that inner object would now show other cards.
        for (int i = 0; i < PokerCombinationPool.MaxPoolSize; i++) Best("Kd Qh Jc 9d 8s");

        Assert.Equal("7s 5d 4c 3h 2s", Deciding(lowballCopy.HoldemBestCombination!));
        var worse = (LowballCombination)PokerCombinationPool.GetPokerCombination(PokerCombinationType.LowBall);
        worse.BuildCombination(Card("8s"), Card("5d"), Card("4c"), Card("3h"), Card("2s"));
        Assert.True(lowballCopy.CompareTo(worse) > 0);
    }
}

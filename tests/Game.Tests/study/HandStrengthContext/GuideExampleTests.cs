/*
 * Checks the guide examples against the game's own hand evaluation, so that a page cannot show a
 * hand of another category. GuideExample supplies the examples as a flat list, and the strategies
 * judge them through a fake player holding the hole cards. Other tests pin the number and order of
 * examples, the card counts, and the link between the Omaha and Hi-Lo pages.
 */
using Game.Tests.PokerPlayObject;
using Game.Tests.PokerPlayObject.PlayerContext;
using GlobalDataContext;
using HandStrengthContext;
using HandStrengthContext.OmahaHiLo;
using PokerPlayObject.CurrentHandContext.CombinationContext;
using PokerPlayObject.CurrentHandContext.CombinationContext.BestCombinationStrategy;
using PokerPlayObject.CurrentHandContext.CombinationContext.Combinations;
using PokerPlayObject.PlayingDeckContext;

namespace Game.Tests.HandStrengthContext;

public sealed class GuideExampleTests
{
    [Theory]
    [InlineData(PokerGameType.NoLimitHoldem)]
    [InlineData(PokerGameType.PotLimitOmaha)]
    [InlineData(PokerGameType.HiLoOmaha)]
    [InlineData(PokerGameType.LowBall)]
    public void EveryExampleIsADealableHandOfItsCategory(PokerGameType variant)
    {
        var strategy = BestCombinationStrategyBuilder.BuildBestCombinationStrategy(variant);
        // Failures are gathered and reported together, so one run names each wrong example instead
        // of stopping at the first.
        var wrong = new List<string>();
        foreach (var example in GuideExample.Of(variant))
        {
            // Empty board places are null and are dropped here; otherwise they would count as
            // repeated cards.
            var cards = example.Hole.Concat(example.BoardCards.OfType<PlayingCard>()).ToList();
            if (cards.Distinct().Count() != cards.Count) wrong.Add($"{example} holds a card twice");
            // The Hi-Lo rules and low-hand pages stand before the categories.
            int category = variant == PokerGameType.HiLoOmaha ? example.Key - HandStrengthHiLoOmahaFactory.FirstCategoryKey : example.Key;
            // Keys below the first category give a negative number. Those pages have no category
            // of their own to match, but their cards have already been checked for duplicates.
            if (category < 0) continue;
            var found = strategy.FindBestCombination(new FakePlayer(example.Hole), example.Board);
            // A Lowball result wraps the ordinary combination, and the guide's categories refer to
            // that inner one.
            var type = found is LowballCombination low ? low.HoldemBestCombination!.GetCombinationType() : found.GetCombinationType();
            if (type != (PokerCombinationType)category) wrong.Add($"{example} is {type}");
        }
        Assert.Empty(wrong);
    }

    [Theory]
    // key, high category, holds a qualifying low
    [InlineData(HandStrengthHiLoOmahaFactory.RulesKey, PokerCombinationType.TwoPair, true)]
    [InlineData(HandStrengthHiLoOmahaFactory.LowHandKey, PokerCombinationType.Flush, true)]
    [InlineData(HandStrengthHiLoOmahaFactory.FirstCategoryKey, PokerCombinationType.HighCard, false)]
    public void HiLoPagesShowTheirHalves(int key, PokerCombinationType high, bool hasLow)
    {
        // Single also demands that the page has exactly one example.
        var example = GuideExample.Of(PokerGameType.HiLoOmaha).Single(e => e.Key == key);
        var strategy = new BestCombinationHiLoOmaha();
        var player = new FakePlayer(example.Hole);

        // The two halves are judged separately on the same cards: the best high hand here, and
        // below whether a qualifying low exists at all.
        Assert.Equal(high, strategy.FindBestCombination(player, example.Board).GetCombinationType());
        Assert.Equal(hasLow, strategy.ContainLowCombination(player, example.Board));
    }

    /// <summary>
    /// The position in the text is the key and the number is its count of examples: Hold'em has
    /// three for keys 0 to 7 and two for keys 8 and 9. Hi-Lo has twelve entries, its two extra
    /// pages followed by the ten categories.
    /// </summary>
    [Theory]
    // variant, examples per key from key 0 on, hole cards, board cards
    [InlineData(PokerGameType.NoLimitHoldem, "3 3 3 3 3 3 3 3 2 2", 2, 5)]
    [InlineData(PokerGameType.PotLimitOmaha, "1 1 1 1 1 1 1 1 1 1", 4, 5)]
    [InlineData(PokerGameType.HiLoOmaha, "1 1 1 1 1 1 1 1 1 1 1 1", 4, 5)]
    [InlineData(PokerGameType.LowBall, "1 1 1 1 1 1 1 1 1 1", 5, 0)]
    public void EachKeyHasItsExamplesInKeyOrder(PokerGameType variant, string perKey, int holeCards, int boardCards)
    {
        var examples = GuideExample.Of(variant);

        // The text "3 3 ..." expands to (0,0), (0,1), (0,2), (1,0) and so on. The sequences are
        // compared in order, so a moved key fails as well as a missing example.
        Assert.Equal(perKey.Split(' ').Select(int.Parse).SelectMany((count, key) => Enumerable.Range(0, count).Select(i => (key, i))),
            examples.Select(e => (e.Key, e.Index)));
        Assert.All(examples, e => Assert.Equal(holeCards, e.Hole.Length));
        Assert.All(examples, e => Assert.Equal(boardCards, e.BoardCards.Count(c => c is not null)));
    }

    [Fact]
    public void ExamplesKeepTheirPlacesAndHiLoCategoriesAreTheOmahaHands()
    {
        var holdem = GuideExample.Of(PokerGameType.NoLimitHoldem);
        // The first and last examples are pinned card by card; "#2" in the last is index 1, since
        // the text counts from one.
        Assert.Equal("key 0 #1: Ac 8h / 4c 5s Js Qh Ts", holdem[0].ToString());
        Assert.Equal("key 9 #2: Tc Jc / Ac 9c 2s Qc Kc", holdem[^1].ToString());

        // Leaves the key out, because the same hand has a higher key in Hi-Lo, where the extra
        // pages come first.
        static string Cards(GuideExample e) => CardNotation.Text(e.Hole) + " / " + CardNotation.Text(e.BoardCards);
        Assert.Equal(GuideExample.Of(PokerGameType.PotLimitOmaha).Select(Cards),
            GuideExample.Of(PokerGameType.HiLoOmaha).Where(e => e.Key >= HandStrengthHiLoOmahaFactory.FirstCategoryKey).Select(Cards));

        // Each opening builds its own records.
        Assert.NotSame(HandStrengthFactory.BuildExamples()[PokerCombinationType.HighCard][0],
            HandStrengthFactory.BuildExamples()[PokerCombinationType.HighCard][0]);
    }
}

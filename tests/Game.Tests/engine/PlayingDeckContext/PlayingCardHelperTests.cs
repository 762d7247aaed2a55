/*
 * Checks the static card helpers for sorting, connectors, pairs, suits and rank characters on
 * cards written as text. The sorting helpers work on the given array itself, so those tests sort
 * first and then compare the same array, turned back into text.
 */
using PokerPlayObject.PlayingDeckContext;
using static Game.Tests.PokerPlayObject.CardNotation;

namespace Game.Tests.PokerPlayObject.PlayingDeckContext;

public class PlayingCardHelperTests
{
    /// <summary>
    /// Stability shows in the suits: Ks stands before Kh in the input and must stay before it,
    /// although both rank the same.
    /// </summary>
    [Theory]
    [InlineData("Ks -- Kh 2d", "Ks Kh 2d --")]
    [InlineData("2d Ks 9c Kh -- As 9h", "As Ks Kh 9c 9h 2d --")]   // stable: equal ranks keep their order
    [InlineData("-- -- 3c", "3c -- --")]
    public void SortingPutsHigherRanksFirstAndEmptySlotsLast(string cards, string sorted)
    {
        var array = cards.Split(' ').Select(Card).ToArray();
        PlayingCardHelper.SortPlayingCardArray(array);
        Assert.Equal(sorted, Text(array));
    }

    /// <summary>
    /// From index 2, Ks and Kh stay in place and only "2d -- 9c As 5h" is sorted, so the Ace ends
    /// up third, behind two lower Kings.
    /// </summary>
    [Theory]
    [InlineData("Ks Kh 2d -- 9c As 5h", 2, "Ks Kh As 9c 5h 2d --")]
    [InlineData("-- 3c -- 7d", 0, "7d 3c -- --")]
    public void SortingFromAnIndexLeavesTheSlotsBeforeIt(string cards, int from, string sorted)
    {
        var array = cards.Split(' ').Select(Card).ToArray();
        PlayingCardHelper.SortPlayingCardArray(array, from);
        Assert.Equal(sorted, Text(array));
    }

    /// <summary>
    /// Suits go Spade, Heart, Diamond, Club, and rank decides only within a suit: the Three of
    /// Diamonds comes before the King of Clubs.
    /// </summary>
    [Fact]
    public void SortingBySuitPutsSpadesFirstThenRanksDown()
    {
        var array = "2c Ah -- 9s Kc As 3d".Split(' ').Select(Card).ToArray();
        PlayingCardHelper.SortPlayingCardBySuitRank(array);
        Assert.Equal("As 9s Ah 3d Kc 2c --", Text(array));
    }

    /// <summary>
    /// The gap is the distance in rank whatever the argument order: 9 and 6 give 3, while 9 and 5
    /// are four apart and fail. A failed check reports -1, also for a pair, whose distance would be
    /// 0.
    /// </summary>
    [Theory]
    [InlineData("As", "Kd", true, 1)]
    [InlineData("As", "2d", false, -1)]      // the Ace counts only high
    [InlineData("Ks", "Kd", false, -1)]
    [InlineData("9s", "6d", true, 3)]
    [InlineData("6d", "9s", true, 3)]
    [InlineData("9s", "5d", false, -1)]
    public void ConnectorsAreOneToThreeRanksApart(string first, string second, bool connected, int gap)
    {
        Assert.Equal(connected, PlayingCardHelper.IsConnectors(Card(first)!, Card(second)!, out int actualGap));
        Assert.Equal(gap, actualGap);
    }

    [Fact]
    public void PairsSuitsAndTheHigherCard()
    {
        Assert.True(PlayingCardHelper.IsPlayingCardsPair(Card("9s")!, Card("9d")!));
        Assert.False(PlayingCardHelper.IsPlayingCardsPair(Card("9s")!, Card("8s")!));
        Assert.True(PlayingCardHelper.IsPlayingCardsOnSuit(Card("9s")!, Card("2s")!));
        Assert.False(PlayingCardHelper.IsPlayingCardsOnSuit(Card("9s")!, Card("9d")!));

        var kingOfHearts = Card("Kh")!;
        var kingOfClubs = Card("Kc")!;
        // Same compares references, so the helper must hand back one of its arguments and not an
        // equal card.
        Assert.Same(kingOfHearts, PlayingCardHelper.GetHigherCard(kingOfHearts, Card("Qs")!));
        Assert.Same(kingOfClubs, PlayingCardHelper.GetHigherCard(kingOfHearts, kingOfClubs));   // equal ranks: the second
    }

    [Fact]
    public void RankCharacters()
    {
        var ranks = Enum.GetValues<CardRank>().Select(PlayingCardHelper.GetCharCardRankPresentation);
        Assert.Equal("23456789TJQKA", string.Concat(ranks));
        // A number outside the enum does not throw; it gets the Ace's character.
        Assert.Equal('A', PlayingCardHelper.GetCharCardRankPresentation((CardRank)99));
    }
}

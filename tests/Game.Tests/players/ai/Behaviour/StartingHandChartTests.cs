/*
 * Pins the chart that sorts two hole cards into categories, and the small helpers that read those
 * cards. The players are FakePlayer objects built from card notation, so no table, betting or
 * random draw is involved. One test runs the chart over sample hands; the other covers ties, ranks
 * the player does not hold and cards not dealt yet.
 */
using PokerPlayObject.PlayerContext.AIPlayers.Behaviour;
using PokerPlayObject.PlayingDeckContext;
using static Game.Tests.PokerPlayObject.CardNotation;
using static global::PokerPlayObject.PlayerContext.AIPlayers.Behaviour.PsHandCategoryType;

namespace Game.Tests.PokerPlayObject.PlayerContext.AIPlayers.Behaviour;

public sealed class StartingHandChartTests
{
    /// <summary>
    /// Card order does not matter, as "Kd As" and "Js As" show, but suits do. Ace-jack is Category4
    /// suited and Category5 offsuit, while jack-ten falls from Category6 straight to LowCategory.
    /// </summary>
    [Theory]
    [InlineData("As Ad", Category1)]
    [InlineData("Kc Kd", Category1)]
    [InlineData("Qs Qd", Category2)]
    [InlineData("Kd As", Category2)]
    [InlineData("Ah Qd", Category3)]
    [InlineData("9s 9d", Category3)]
    [InlineData("Js As", Category4)]
    [InlineData("7s 7h", Category4)]
    [InlineData("Ad Jc", Category5)]
    [InlineData("Ks Js", Category5)]
    [InlineData("5c 5d", Category5)]
    [InlineData("As 5s", Category6)]
    [InlineData("Kd Jc", Category6)]
    [InlineData("Qs Js", Category6)]
    [InlineData("2s 2d", Category6)]
    [InlineData("Ad 5c", Category7)]
    [InlineData("Ks Ts", Category7)]
    [InlineData("Qd Jc", Category7)]
    [InlineData("6s 5s", Category7)]
    [InlineData("Js Ts", Category6)]
    [InlineData("8s 7d", Category8)]
    [InlineData("9s 7d", Category8)]
    [InlineData("Js 9s", Category8)]
    [InlineData("Ks 8d", Category8)]
    [InlineData("Jd 9c", LowCategory)]
    [InlineData("Jd Tc", LowCategory)]
    [InlineData("6s 5d", LowCategory)]
    [InlineData("4s 3s", LowCategory)]
    [InlineData("9s 6d", LowCategory)]
    [InlineData("Ks 2d", LowCategory)]
    public void ChartSortsHoleCards(string cards, PsHandCategoryType expected)
    {
        var player = new FakePlayer(Slots(cards)[..2]);
        Assert.Equal(expected, AIBehaviourHelper.GetPlayerHandCategoryType(player));
    }

    [Fact]
    public void HoleCardTestsReadCardsZeroAndOne()
    {
        var tie = new FakePlayer(Card("Kd"), Card("Ks"));
        // On equal ranks the second card wins. Same compares references, so an equal copy would
        // not pass.
        Assert.Same(tie.GetPlayerCard(1), AIBehaviourHelper.GetHighestCard(tie));
        Assert.True(AIBehaviourHelper.IsHasPair(tie));
        Assert.False(AIBehaviourHelper.IsHasCardSuited(tie));

        var player = new FakePlayer(Card("9h"), Card("Qh"));
        Assert.Equal(CardRank.Queen, AIBehaviourHelper.GetAnotherCardRank(player, CardRank.Nine));
        Assert.Equal(CardRank.Nine, AIBehaviourHelper.GetAnotherCardRank(player, CardRank.Queen));
        // Neither card is a two, yet the helper still returns the rank of card 0. A result
        // therefore does not prove that the player holds the rank asked about.
        Assert.Equal(CardRank.Nine, AIBehaviourHelper.GetAnotherCardRank(player, CardRank.Two));
        Assert.True(AIBehaviourHelper.PlayerHasOneOfCards(player, CardRank.Queen));
        Assert.False(AIBehaviourHelper.PlayerHasOneOfCards(player, CardRank.Ace));

        // Missing cards must give null and LowCategory, not an exception.
        var undealt = new FakePlayer(null, null);
        Assert.Null(AIBehaviourHelper.GetHighestCard(undealt));
        Assert.Equal(LowCategory, AIBehaviourHelper.GetPlayerHandCategoryType(undealt));
    }
}

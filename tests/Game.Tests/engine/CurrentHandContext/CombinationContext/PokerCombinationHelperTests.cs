using PokerPlayObject.CurrentHandContext.CombinationContext;
using PokerPlayObject.CurrentHandContext.CombinationContext.BestCombinationStrategy;
using PokerPlayObject.PlayerContext;
using static Game.Tests.PokerPlayObject.CardNotation;
using static Game.Tests.PokerPlayObject.CurrentHandContext.CombinationContext.BestCombinationStrategy.Deals;

namespace Game.Tests.PokerPlayObject.CurrentHandContext.CombinationContext;

public class PokerCombinationHelperTests
{
    [Theory]
    [InlineData("Ah 2c", "Kh 7h 3h", true)]          // four Hearts with one hole card
    [InlineData("Ah 2h", "Kh 7h 3c", true)]
    [InlineData("Ah 2h", "Kh 7h 3h 9c 9d", true)]     // a made flush counts too
    [InlineData("Ah 2c", "Kh 7h 3c 9c", false)]
    [InlineData("As 2c", "Kh 7h 3h 9h", false)]       // four board Hearts without a hole Heart
    [InlineData("Ah --", "Kh 7h 3h", true)]
    public void AFlushDrawIsFourCardsOfAHoleCardsSuit(string hole, string board, bool draw)
    {
        var c = Slots(hole);

        Assert.Equal(draw, PokerCombinationHelper.IsFlushDrawCombination(c[0], c[1], Board(board)));
    }

    [Theory]
    [InlineData("9s 8d", "7c 6h 2s", 2)]      // open-ended: a Ten or a Five
    [InlineData("9s 8d", "6c 5h 2s", 1)]      // inside: only a Seven
    [InlineData("As 2d", "3c 4h Kd", 0)]      // the Ace counts only high
    [InlineData("As Kd", "Qc Jh 2s", 1)]      // nothing above the Ace: only a Ten
    // A made straight counts for almost every rank; a repeated rank breaks the runs that cross it.
    [InlineData("9s 8d", "7c 6h 5s", 12)]
    [InlineData("9s --", "7c 6h 5s", 1)]
    public void TheStraightDrawCountSumsTheRunsOfEveryAddedRank(string hole, string board, int count)
    {
        var c = Slots(hole);

        Assert.Equal(count, PokerCombinationHelper.IsStreetDrawCombination(c[0], c[1], Board(board)));
    }

    [Fact]
    public void TheBestHandAmongPlayersKeepsTheEarlierOfEqualHands()
    {
        var table = Board("Kh Kd 7c 8s 3h");
        var players = new List<IPlayer> { Player("As 2d"), Player("Ac 2h"), Player("Qs Jd") };

        var best = PokerCombinationHelper.FindBestCombination(players, table, new BestCombinationHoldem())!;

        Assert.True(best.ContainCard(Card("As")));
        Assert.False(best.ContainCard(Card("Ac")));
        Assert.Null(PokerCombinationHelper.FindBestCombination(new List<IPlayer>(), table, new BestCombinationHoldem()));
    }

    [Fact]
    public void TheBestLowballHandAmongPlayersIsTheLowest()
    {
        var players = new List<IPlayer> { Player("8s 6d 4h 3c 2d"), Player("7s 5d 4c 3h 2s"), Player("2h 2c 7c 5h 4s") };

        var best = PokerCombinationHelper.FindBestCombination(players, Board(""), new BestCombinationLowball())!;

        Assert.Equal("7s 5d 4c 3h 2s", Deciding(best));
    }
}

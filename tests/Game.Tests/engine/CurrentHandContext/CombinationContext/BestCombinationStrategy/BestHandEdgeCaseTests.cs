using PokerPlayObject.CurrentHandContext.CombinationContext;
using PokerPlayObject.CurrentHandContext.CombinationContext.BestCombinationStrategy;
using PokerPlayObject.CurrentHandContext.CombinationContext.Combinations;
using static Game.Tests.PokerPlayObject.CardNotation;
using static Game.Tests.PokerPlayObject.CurrentHandContext.CombinationContext.BestCombinationStrategy.Deals;

namespace Game.Tests.PokerPlayObject.CurrentHandContext.CombinationContext.BestCombinationStrategy;

public class BestHandEdgeCaseTests
{
    [Theory]
    // One hole Heart with four board Hearts is no flush: a pair of Aces from two hole and three board cards.
    [InlineData("Ah As Kc Qd", "9h 7h 5h 3h 2c", "One Pair Ace")]
    // Nor with a board flush of five.
    [InlineData("Ah Kc Qd Js", "9h 7h 5h 3h 2h", "High Card Ace")]
    // Four Hearts in the hand with two on the board: no flush, but two hole cards make a straight.
    [InlineData("Ah Kh Qh Jh", "Th 9h 8c 3d 2s", "Straight  Queen")]
    [InlineData("Ah 2h Kc Qd", "9h 7h 5h 3c 2c", "Flush Heart")]
    // Board quads play as trips: only three board cards count.
    [InlineData("Ah Kd 3c 4s", "9s 9h 9d 9c 2h", "Three Of Kind Nine")]
    // A board straight needs two hole cards to join it.
    [InlineData("2c 2d 3h 3s", "Ah Kd Qc Js Th", "One Pair Three")]
    [InlineData("As Ks Qd Jd", "Ts 9s 2s", "Flush Spade")]
    [InlineData("As Ad Kc Qd", "", "One Pair Ace")]
    public void OmahaPlaysExactlyTwoHoleAndThreeBoardCards(string hole, string board, string label)
    {
        var hand = new BestCombinationOmaha().FindBestCombination(Player(hole), Board(board));

        Assert.Equal(label, hand.ToString());
    }

    [Theory]
    [InlineData("Ah Kc", "9h 7h 5h 3h 2c", "Flush Heart")]
    [InlineData("2c 3d", "Ah Kd Qc Js Th", "Straight  Ace")]
    [InlineData("Ah As", "9s 9h 9d 9c 2h", "Four of a kind Nine")]
    public void HoldemTakesAnyFiveOfHoleAndBoard(string hole, string board, string label)
    {
        var hand = new BestCombinationHoldem().FindBestCombination(Player(hole), Board(board));

        Assert.Equal(label, hand.ToString());
    }

    [Theory]
    // The board plays for both.
    [InlineData("holdem", "2c 3d", "4h 5s", "Ah Kd Qc Js Th", 0)]
    // The same two pair and the same Ace kicker from different suits.
    [InlineData("holdem", "As 2d", "Ad 3c", "Kh Kd Qc Qs Jh", 0)]
    [InlineData("holdem", "As 2d", "Kc 3c", "Kh Kd Qc Qs Jh", -1)]
    [InlineData("omaha", "Ah Kd 7c 2s", "As Kc 7d 3h", "Qh Jd Tc 4s 5d", 0)]
    // Ace-King joins the board's Queen, Jack and Ten; Ace-Queen only pairs.
    [InlineData("omaha", "Ah Kd 7c 2s", "As Qc 7d 3h", "Qh Jd Tc 4s 5d", 1)]
    [InlineData("lowball", "7s 5d 4c 3h 2s", "7d 5h 4d 3c 2d", "", 0)]
    public void TiedHandsSplit(string variant, string first, string second, string board, int sign)
    {
        IFindBestCombinationStrategy strategy = variant switch
        {
            "holdem" => new BestCombinationHoldem(),
            "omaha" => new BestCombinationOmaha(),
            _ => new BestCombinationLowball(),
        };
        var table = Board(board);

        var a = strategy.FindBestCombination(Player(first), table);
        var b = strategy.FindBestCombination(Player(second), table);

        Assert.Equal(sign, Math.Sign(a.CompareTo(b)));
        Assert.Equal(-sign, Math.Sign(b.CompareTo(a)));
    }

    [Theory]
    [InlineData("3s 4d 5h 6c", "Ad 2c Kh Qs Jc", null)]           // two low board cards are too few
    [InlineData("As 3h 4c 5d", "2c 7d Kh Qs Jc", null)]           // however many low hole cards
    [InlineData("As 2h 9c 9d", "3c 4d 5h Ks Kd", "Lo 5 4 3 2 A")]
    [InlineData("As 2h 3c 4d", "5c 6d 7h Ks Qc", "Lo 7 6 5 2 A")]  // only two of the four low hole cards play
    [InlineData("As 2h Kc Kd", "3c 3d 8h 8s 6c", "Lo 8 6 3 2 A")]  // the board's pairs give one card each
    [InlineData("As 2h Kc Kd", "3c 3d 8h 8s 8c", null)]
    [InlineData("As 2h 9c 9d", "3c 4d 5h Ks", "Lo 5 4 3 2 A")]     // on the turn
    [InlineData("As 2h 9c 9d", "3c 4d Kh", null)]                  // on the flop with one low board card short
    public void HiLoHasAnEightOrBetterLowOfTwoHoleAndThreeBoardCards(string hole, string board, string? low)
    {
        var strategy = new BestCombinationHiLoOmaha();
        var player = Player(hole);
        var table = Board(board);

        var found = strategy.GetLowCombination(player, table);

        Assert.Equal(low, found?.ToString());
        Assert.Equal(low is not null, strategy.ContainLowCombination(player, table));
    }

    [Fact]
    public void HiLoHighHalfIsTheOmahaHandAndLowsSplit()
    {
        var strategy = new BestCombinationHiLoOmaha();
        var table = Board("3c 4d 5h Ks Qd");
        var first = Player("As 2h 9c 9d");
        var second = Player("Ad 2c Jc Jd");

        // The wheel takes the high half too: Ace and Two with Three, Four, Five.
        Assert.Equal("Straight  Five", strategy.FindBestCombination(first, table).ToString());
        var firstLow = strategy.GetLowCombination(first, table)!;
        Assert.Equal(0, firstLow.CompareTo(strategy.GetLowCombination(second, table)));
        var worseLow = strategy.GetLowCombination(Player("Ah 6s Jh Js"), table);
        Assert.Equal("Lo 6 5 4 3 A", worseLow!.ToString());
        Assert.True(firstLow.CompareTo(worseLow) > 0);
    }

    [Fact]
    public void LowballIgnoresTheBoard()
    {
        var strategy = new BestCombinationLowball();
        var player = Player("7s 5d 4c 3h 2s");

        var withBoard = (LowballCombination)strategy.FindBestCombination(player, Board("Ah Ad Ac 2d 2c"));
        Assert.Equal("7s 5d 4c 3h 2s", Text(withBoard.PlayingCards.Take(5)));
        Assert.Equal(PokerCombinationType.HighCard, withBoard.HoldemBestCombination!.GetCombinationType());
        Assert.Equal(0, withBoard.CompareTo(strategy.FindBestCombination(player, Board(""))));
    }

    [Fact]
    public void OnlyHiLoHasALowHalf()
    {
        var player = Player("As 2h 3c 4d 5s");
        var table = Board("6c 7d 8h");
        IFindBestCombinationStrategy[] others = [new BestCombinationHoldem(), new BestCombinationOmaha(), new BestCombinationLowball()];

        Assert.All(others, strategy =>
        {
            Assert.False(strategy.ContainLowCombination(player, table));
            Assert.Throws<NotImplementedException>(() => strategy.GetLowCombination(player, table));
        });
    }

    [Theory]
    [InlineData(0, typeof(BestCombinationHoldem))]
    [InlineData(1, typeof(BestCombinationOmaha))]
    [InlineData(2, typeof(BestCombinationLowball))]
    [InlineData(3, typeof(BestCombinationHiLoOmaha))]
    [InlineData(7, typeof(BestCombinationHoldem))]
    public void EachVariantBuildsItsStrategy(int gameType, Type expected)
    {
        var first = BestCombinationStrategyBuilder.BuildBestCombinationStrategy((global::GlobalDataContext.PokerGameType)gameType);

        Assert.IsType(expected, first);
        // A new one each time: the Omaha strategies reuse their candidate lists.
        Assert.NotSame(first, BestCombinationStrategyBuilder.BuildBestCombinationStrategy((global::GlobalDataContext.PokerGameType)gameType));
    }
}

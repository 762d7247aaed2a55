using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.CurrentHandContext.CombinationContext;
using PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Omaha;
using static Game.Tests.PokerPlayObject.CardNotation;

namespace Game.Tests.PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Omaha;

public class OmahaHandCountTests
{
    [Theory]
    // Suited A-K twice 4 + 4, pairs 9 + 8, Ace with a King 2; an Ace never connects.
    [InlineData("As Ks Ah Kh", 27)]
    // Six connecting pairs.
    [InlineData("9s 8h 7d 6c", 12)]
    // J-T and 4-3 connect, T-4 does not.
    [InlineData("Js Th 4d 3c", 4)]
    // One connecting pair: 2 with a high lower card, 1 with a lower card below Six.
    [InlineData("Qs Jh 2d 2c", 6)]
    [InlineData("5s 4h Qd Qc", 8)]
    // A single connecting pair two ranks apart loses a point.
    [InlineData("Ks 9h 7d 2c", 1)]
    // Ace bonuses both: a King and a Five beside it.
    [InlineData("Ah Kd 5c 9s", 3)]
    // Trips score no pair; the suited A-K still counts.
    [InlineData("As Ad Ah Ks", 6)]
    // Four of a suit: six suited pairs less 2, and six connecting pairs.
    [InlineData("Ks Qs Js Ts", 26)]
    // Half points are dropped: suited T-9 1.5 plus two connecting pairs 4.
    [InlineData("Ts 9s 2h 3d", 5)]
    public void PointCount(string hole, int points)
    {
        var c = Slots(hole);
        Assert.Equal(points, OmahaHutchinsonCalculator.GetHandStrength(c[0]!, c[1]!, c[2]!, c[3]!));
        Assert.Equal(points, OmahaHutchinsonCalculator.GetHandStrength(new FakePlayer(c.Take(4).ToArray())));
    }

    [Fact]
    public void PointCountOfAMissingCardFailsNamingIt()
    {
        var player = new FakePlayer(Slots("As Ks Ah").Take(4).ToArray());
        var error = Assert.Throws<InvalidOperationException>(() => OmahaHutchinsonCalculator.GetHandStrength(player));
        Assert.Contains("3", error.Message);
    }

    [Theory]
    // A flush draw with the Ace-King of hearts and an open end with 9-8.
    [InlineData("Ah Kh 9c 8d", "7h 6h 2s", 18)]
    [InlineData("Ah Kh 2c 2d", "7h 6h Js", 10)]
    [InlineData("9c 8d 2s 2h", "7h 6s Kd", 8)]
    [InlineData("9c 5d 2s 2h", "8h 6s Kd", 4)]
    [InlineData("Ac Kd 2s 3h", "9h 8s 4d", 0)]
    // On the turn a Jack makes the 9-8 a double run count, which is no open end.
    [InlineData("9c 8d 2s 2h", "7h 6s 2d Jc", 0)]
    [InlineData("9c 8d 2s 2h", "7h 6s 2d Kc", 8)]
    // Before the flop nothing draws.
    [InlineData("Ah Kh Qh Jh", "", 0)]
    public void OutsFromTheBestDrawOfAnyTwoHoleCards(string hole, string board, int outs)
    {
        var player = new FakePlayer(Slots(hole).Take(4).ToArray());
        var cards = Slots(board);
        var table = new TableCards();
        table.SetFlopCards(cards[0], cards[1], cards[2]);
        table.SetTurnCard(cards[3]);
        table.SetRiverCard(cards[4]);
        Assert.Equal(outs, OmahaCardsAnalizeHelper.GetOutsCount(player, table));
    }

    [Fact]
    public void KeptBestHandFollowsEveryCardChange()
    {
        var hole = Slots("Ah Kh 9c 8d").Take(4).ToArray();
        var player = new FakePlayer(hole);
        var other = new FakePlayer(Slots("7c 7d Kc 2d").Take(4).ToArray());
        var flop = Slots("7h 6h 2s");
        var board = new TableCards();
        board.SetFlopCards(flop[0], flop[1], flop[2]);
        Assert.Equal(PokerCombinationType.HighCard, OmahaBestHandCache.BestCategory(player, board));
        Assert.Equal(PokerCombinationType.ThreeOfKind, OmahaBestHandCache.BestCategory(other, board));

        board.SetTurnCard(Card("5c"));
        Assert.Equal(PokerCombinationType.Straight, OmahaBestHandCache.BestCategory(player, board));
        player.SetPlayerCard(3, Card("3d"));
        Assert.Equal(PokerCombinationType.HighCard, OmahaBestHandCache.BestCategory(player, board));
        // Equal cards in other objects are the same hand.
        player.SetPlayerCard(3, Card("8d"));
        Assert.Equal(PokerCombinationType.Straight, OmahaBestHandCache.BestCategory(player, board));
    }
}

using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.PlayerContext.AIPlayers.Behaviour.HiLoOmaha;
using static Game.Tests.PokerPlayObject.CardNotation;

namespace Game.Tests.PokerPlayObject.PlayerContext.AIPlayers.Behaviour.HiLoOmaha;

public class HiLoOmahaCountTests
{
    [Theory]
    // Ace-Two 20, third low Three 9, no pair, two hearts under the Ace 4.
    [InlineData("Ah 2h 3s Kd", 33)]
    // Ace-King no low start, no third card, Aces 8, two cards of the first suit under the Ace 4.
    [InlineData("As Ks Ah Kh", 12)]
    // Three-Seven no start, third low card the Jack 2, Jacks score nothing, all suits single.
    [InlineData("Jc Jd 7h 3s", 2)]
    // Trips halve the Aces.
    [InlineData("As Ah Ad 2c", 24)]
    // Kings score before the Threes.
    [InlineData("Ks Kh 3d 3c", 6)]
    // Nines score nothing, so the scan goes on to the Threes.
    [InlineData("9s 9h 3d 3c", 1)]
    // With trips the Tens score nothing and the scan finds no other pair.
    [InlineData("Ts Th Td 2c", 0)]
    // Three spades under an Ace 2, after Ace-Two 20 and the Five 4.
    [InlineData("As Ks 2s 5h", 26)]
    // The suits are met lowest card first: the two spades under a Seven end the count before the hearts.
    [InlineData("7s 2s Kh Qh", 2)]
    public void PointCount(string hole, int points)
    {
        var c = Slots(hole);
        Assert.Equal(points, HutchinsonOmahaHiLoSystem.GetHandStrength(c[0]!, c[1]!, c[2]!, c[3]!));
        Assert.Equal(points, HutchinsonOmahaHiLoSystem.GetHandStrength(new FakePlayer(c.Take(4).ToArray())));
    }

    [Theory]
    [InlineData("Kd Qc 9s", false)]
    [InlineData("9d 8c 7s", false)]
    [InlineData("8d 7c 6s", true)]
    [InlineData("Ad 2c 8s", true)]
    // Ranks count once; the Ace is low.
    [InlineData("Ad Ac 2s Kd", false)]
    [InlineData("Ad Ac 2s Kd 3h", true)]
    [InlineData("", false)]
    public void BoardCanHoldALowWithThreeLowRanks(string board, bool low)
    {
        var cards = Slots(board);
        var table = new TableCards();
        table.SetFlopCards(cards[0], cards[1], cards[2]);
        table.SetTurnCard(cards[3]);
        table.SetRiverCard(cards[4]);
        Assert.Equal(low, HiLoOmahaHelper.TableCardsCanContainLowCombination(table));
    }
}

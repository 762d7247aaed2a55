/*
 * Checks the card helpers that read hole cards through a player instead of taking cards directly.
 * Holding turns a line of card texts into a FakePlayer, and the two theories pass that player to
 * the helper under test.
 */
using Game.Tests.PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayingDeckContext;
using static Game.Tests.PokerPlayObject.CardNotation;

namespace Game.Tests.PokerPlayObject.PlayingDeckContext;

public class PlayingCardHelperPlayerTests
{
    /// <summary>
    /// "--" becomes a null slot, so "Ks --" is a player with two places and one card.
    /// </summary>
    private static FakePlayer Holding(string cards) => new(cards.Split(' ').Select(Card).ToArray());

    [Theory]
    [InlineData("As Kd", true)]
    [InlineData("As 2d", false)]
    [InlineData("9s 6d 5c 4h", true)]     // only the first two count
    [InlineData("9s 9d 8c 7h", false)]
    [InlineData("Ks --", false)]          // not dealt yet
    [InlineData("-- --", false)]
    public void ConnectorsOfAPlayerAreItsFirstTwoHoleCards(string holeCards, bool connected) =>
        Assert.Equal(connected, PlayingCardHelper.IsConnectors(Holding(holeCards)));

    /// <summary>
    /// A result of 0 is ambiguous: the card is first, or it is not held at all. In "-- 7h" the
    /// empty slot is passed over but still counted, which gives 1.
    /// </summary>
    [Theory]
    [InlineData("As 7h Qc Kd 2c", "2c", 4)]
    [InlineData("As 7h Qc Kd 2c", "Kd", 3)]
    [InlineData("-- 7h", "7h", 1)]
    [InlineData("As 7h", "As", 0)]
    [InlineData("As 7h", "Ah", 0)]        // suit counts: not held, so 0 as for the first card
    [InlineData("-- --", "Ah", 0)]
    public void CardPositionIsTheFirstEqualHoleCard(string holeCards, string card, int position) =>
        Assert.Equal(position, PlayingCardHelper.GetPlayerCardPosition(Holding(holeCards), Card(card)!));
}

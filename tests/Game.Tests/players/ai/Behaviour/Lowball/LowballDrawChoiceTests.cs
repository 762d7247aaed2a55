/*
 * Pins down how many cards a five-card Lowball hand draws and which ones it throws. The main
 * theory builds a player from card notation, lets LowballDrawPositionsFinder fill a position list,
 * then checks it against both the need from PokerListningLowballStrengthHelper and the ranks read
 * back through LowballHandFixture. A second theory checks the search for the highest card on its
 * own.
 */
using PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Lowball;
using static Game.Tests.PokerPlayObject.CardNotation;

namespace Game.Tests.PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Lowball;

public sealed class LowballDrawChoiceTests
{
    [Theory]
    // hand in seat order, draw need, ranks thrown (highest first)
    [InlineData("8h 6d 4c 3s 2h", PokerListningLowballStrengthType.PatHands, "")]
    [InlineData("9h 7d 5c 3s 2h", PokerListningLowballStrengthType.PatHands, "")]
    [InlineData("2c 7d Ks 5h 3s", PokerListningLowballStrengthType.DrawOneHand, "K")]
    [InlineData("Td 6d 4c 3s 2h", PokerListningLowballStrengthType.DrawOneHand, "T")]
    [InlineData("5h 7d 2c 3s 7h", PokerListningLowballStrengthType.DrawOneHand, "7")]
    [InlineData("Ks 4s 9c Kd 2h", PokerListningLowballStrengthType.DrawTwoHand, "KK")]
    [InlineData("8h Tc Qs 9s Jd", PokerListningLowballStrengthType.DrawThreeHand, "QJT")]
    [InlineData("6h 5d 4c 3s 2h", PokerListningLowballStrengthType.DrawOneHand, "6")]
    [InlineData("8h 6h 4h 3h 2h", PokerListningLowballStrengthType.DrawOneHand, "8")]
    // Ace-to-Five is Ace high here: the Ace goes, not the Five the high search leads with
    [InlineData("5d Ah 4c 3s 2h", PokerListningLowballStrengthType.DrawOneHand, "A")]
    [InlineData("5h Ah 4h 3h 2h", PokerListningLowballStrengthType.DrawOneHand, "A")]
    [InlineData("3h Kh 3d 2c 2s", PokerListningLowballStrengthType.DrawThreeHand, "K32")]
    [InlineData("Kh Kd Qc Qs 2h", PokerListningLowballStrengthType.GarbageHand, "KKQQ")]
    [InlineData("5h 5d 3s 5c 2h", PokerListningLowballStrengthType.DrawTwoHand, "55")]
    [InlineData("5h 3h 5d 5c 3s", PokerListningLowballStrengthType.DrawThreeHand, "553")]
    [InlineData("9h 9d 2h 9c 9s", PokerListningLowballStrengthType.DrawThreeHand, "999")]
    [InlineData("Kh Kd 2h Kc Ks", PokerListningLowballStrengthType.GarbageHand, "KKKK")]
    // low quads with a high kicker keep one of the quads rather than the kicker
    [InlineData("3h Kd 3d 3c 3s", PokerListningLowballStrengthType.GarbageHand, "K333")]
    [InlineData("Ah Kd Qc Js 9h", PokerListningLowballStrengthType.GarbageHand, "AKQJ")]
    [InlineData("Kh Kd Qc Js Th", PokerListningLowballStrengthType.GarbageHand, "KKQJ")]
    public void DrawNeedAndThrownCards(string hand, PokerListningLowballStrengthType need, string thrown)
    {
        // The slice keeps exactly five cards in the written order, so a position is an index into
        // the hand string.
        var player = new FakePlayer(Slots(hand)[..5]);
        // Stale contents from an earlier draw must not survive the refill.
        var positions = new List<int> { 4, 4, 4 };

        LowballDrawPositionsFinder.FindDrawCardsPositions(player, positions);

        Assert.Equal(need, PokerListningLowballStrengthHelper.FindHandStrength(player));
        // The enum's numeric value doubles as the number of cards to draw: PatHands is 0,
        // DrawOneHand 1, GarbageHand 4. Renumbering it would break this.
        Assert.Equal((int)need, positions.Count);
        // The rank check alone would accept one King listed twice as "KK"; distinct positions rule
        // that out.
        Assert.Equal(positions.Count, positions.Distinct().Count());
        // Ranks sorts the cards before joining them, so the order of the positions is not checked,
        // nor which suit of a pair goes.
        Assert.Equal(thrown, LowballHandFixture.Ranks(player, positions));
    }

    /// <summary>
    /// Positions count from 0: the King is the third card, so 2; the Ace is second, so 1, although
    /// a Five stands before it.
    /// </summary>
    [Theory]
    [InlineData("2c 7d Ks 5h 3s", 2)]
    [InlineData("5d Ah 4c 3s 2h", 1)]
    public void HighestCardCountsTheAceHigh(string hand, int position) =>
        Assert.Equal(position, LowballDrawPositionsFinder.FindHighestCardPosition(new FakePlayer(Slots(hand)[..5])));
}

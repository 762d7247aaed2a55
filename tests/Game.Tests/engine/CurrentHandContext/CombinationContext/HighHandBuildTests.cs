using PokerPlayObject.CurrentHandContext.CombinationContext;
using static Game.Tests.PokerPlayObject.CardNotation;

namespace Game.Tests.PokerPlayObject.CurrentHandContext.CombinationContext;

public class HighHandBuildTests
{
    [Theory]
    // The wheel: the Ace goes last, the Five leads and names the hand.
    [InlineData("As 2d 3c 4h 5s 9d Jc", PokerCombinationType.Straight, "5s 4h 3c 2d As", "Straight  Five")]
    [InlineData("As 2d 3c 4h 5s 6d 7c", PokerCombinationType.Straight, "7c 6d 5s 4h 3c", "Straight  Seven")]
    [InlineData("As Kd Qc Jh Ts 3d 2c", PokerCombinationType.Straight, "As Kd Qc Jh Ts", "Straight  Ace")]
    // Of repeated ranks the one sorted last stays in the run.
    [InlineData("Ks Kh Qd Jc Th 9s 9d", PokerCombinationType.Straight, "Kh Qd Jc Th 9d", "Straight  King")]
    [InlineData("Ac As 5d 4c 3h 3s 2d", PokerCombinationType.Straight, "5d 4c 3s 2d As", "Straight  Five")]
    [InlineData("Ks Kh 9s 9d 5c 5h 2s", PokerCombinationType.TwoPair, "Ks Kh 9s 9d 5c", "Two Pair King, Nine")]
    [InlineData("Ks Kh 9s 9d 5c 5h As", PokerCombinationType.TwoPair, "Ks Kh 9s 9d As", "Two Pair King, Nine")]
    [InlineData("2c 2s Ad Qs Qd Kh Kc", PokerCombinationType.TwoPair, "Kh Kc Qs Qd Ad", "Two Pair King, Queen")]
    // Three pairs: the lowest pair is only a kicker and loses to a higher single card.
    [InlineData("3s 3d 7s 7d 9s 9d Qc", PokerCombinationType.TwoPair, "9s 9d 7s 7d Qc", "Two Pair Nine, Seven")]
    // The mixed Jack-to-Seven run across the suits is passed over.
    [InlineData("Js Ts 9h 8h 7h 6h 5h", PokerCombinationType.StraightFlush, "9h 8h 7h 6h 5h", "Straight Flush Nine")]
    [InlineData("As 5s 4s 3s 2s Kd Qc", PokerCombinationType.StraightFlush, "5s 4s 3s 2s As", "Straight Flush Five")]
    [InlineData("As 2s 3s 4s 5s 6s Kd", PokerCombinationType.StraightFlush, "6s 5s 4s 3s 2s", "Straight Flush Six")]
    [InlineData("Kc Qc Jc Tc 9c 8c Ac", PokerCombinationType.FlushRoyal, "Ac Kc Qc Jc Tc", "Royal Flush")]
    [InlineData("Kd Qd Jd Td 9d 8d 2h", PokerCombinationType.StraightFlush, "Kd Qd Jd Td 9d", "Straight Flush King")]
    [InlineData("As Jd 9c 7h 5s 3d 2c", PokerCombinationType.HighCard, "As Jd 9c 7h 5s", "High Card Ace")]
    [InlineData("2c 8s Kh Ac 5s 8d 3d", PokerCombinationType.OnePair, "8s 8d Ac Kh 5s", "One Pair Eight")]
    [InlineData("Ah 7s Ks 7d 3d 2c 7c", PokerCombinationType.ThreeOfKind, "7s 7d 7c Ah Ks", "Three Of Kind Seven")]
    [InlineData("2h Ks Ah 9h 7h 5h 3h", PokerCombinationType.Flush, "Ah 9h 7h 5h 3h", "Flush Heart")]
    // A straight and a flush in seven cards without a straight flush: the flush.
    [InlineData("Th 9h 8d 7c 6h 2h 3h", PokerCombinationType.Flush, "Th 9h 6h 3h 2h", "Flush Heart")]
    [InlineData("9h 9s Ks Kd Kc 9d 2c", PokerCombinationType.FullHouse, "Ks Kd Kc 9h 9s", "Full house King, Nine")]
    [InlineData("Qs Qd 5c 5h 5s 2d 2c", PokerCombinationType.FullHouse, "5c 5h 5s Qs Qd", "Full house Five, Queen")]
    [InlineData("9s 9d 9c 9h As Ks 2c", PokerCombinationType.FourOfKind, "9s 9d 9c 9h As", "Four of a kind Nine")]
    [InlineData("9s Ks 9d Kd 9c Kc 9h", PokerCombinationType.FourOfKind, "9s 9d 9c 9h Kd", "Four of a kind Nine")]
    // Fewer cards, as before the river or in an Omaha candidate: the empty slots go last.
    [InlineData("Ad As", PokerCombinationType.OnePair, "Ad As -- -- --", "One Pair Ace")]
    [InlineData("Kd -- 7c -- 7s", PokerCombinationType.OnePair, "7c 7s Kd -- --", "One Pair Seven")]
    [InlineData("-- -- -- -- -- -- --", PokerCombinationType.HighCard, "-- -- -- -- --", "High Card ")]
    public void TheTopDownSearchFindsTheCategoryItsDecidingCardsAndLabel(string cards, PokerCombinationType type, string deciding, string label)
    {
        var best = Best(cards);

        Assert.Equal(type, best.GetCombinationType());
        Assert.True(best.IsCombinationBuilded);
        Assert.Equal(deciding, Deciding(best));
        Assert.Equal(label, best.ToString());
        // No card is lost or made up: the seven slots hold the same cards as before.
        Assert.Equal(Slots(cards).Where(c => c is not null).Select(Text).Order(),
            best.PlayingCards.Where(c => c is not null).Select(Text).Order());
    }

    [Theory]
    [InlineData(PokerCombinationType.OnePair, "As Kd Qc 9h 7s")]
    [InlineData(PokerCombinationType.TwoPair, "As Ad Kc Qh 7s 5d 2c")]
    [InlineData(PokerCombinationType.ThreeOfKind, "As Ad Kc Kh 7s 5d 2c")]
    [InlineData(PokerCombinationType.Straight, "As Kd Qc Jh 9s 2d 3c")]
    [InlineData(PokerCombinationType.Straight, "As 2d 3c 4h 6s 7d 8c")]
    [InlineData(PokerCombinationType.Flush, "As Ks Qs Js Td 9d 8d")]
    [InlineData(PokerCombinationType.FullHouse, "As Ad Ac Kh Qs Jd 9c")]
    [InlineData(PokerCombinationType.FourOfKind, "As Ad Ac Kh Ks Kd 9c")]
    [InlineData(PokerCombinationType.StraightFlush, "As Ks Qs Js 9s 8s 7s")]
    [InlineData(PokerCombinationType.StraightFlush, "As 2s 3s 4s 5d 6s 7s")]
    [InlineData(PokerCombinationType.FlushRoyal, "As 5s 4s 3s 2s Kd Qc")]
    [InlineData(PokerCombinationType.FlushRoyal, "Ks Qs Js Ts 9s 8s 2d")]
    public void ACategoryIsNotBuiltOnCardsThatLackIt(PokerCombinationType type, string cards)
    {
        Assert.False(Pooled(type, cards).IsCombinationBuilded);
    }

    [Fact]
    public void FullHouseNeverTakesItsPairFromTheTripsItself()
    {
        // Four Kings hold trips and, overlapping them, a pair; the full house is Kings full of Nines.
        var fullHouse = Pooled(PokerCombinationType.FullHouse, "Ks Kd Kc Kh 9s 9d 2c");

        Assert.True(fullHouse.IsCombinationBuilded);
        Assert.Equal("Ks Kd Kc 9s 9d", Deciding(fullHouse));
    }

    [Fact]
    public void ContainCardLooksAtTheFiveDecidingCardsBySuitAndRank()
    {
        var pair = Best("8s 8d Ac Kh 5s 3d 2c");

        Assert.True(pair.ContainCard(Card("Kh")));
        Assert.True(pair.ContainCard(Card("5s")));
        Assert.False(pair.ContainCard(Card("3d")));   // slot 5, not deciding
        Assert.False(pair.ContainCard(Card("Ks")));   // same rank, other suit
        Assert.False(pair.ContainCard(null));
    }
}

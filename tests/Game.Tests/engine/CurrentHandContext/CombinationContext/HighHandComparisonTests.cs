using PokerPlayObject.CurrentHandContext.CombinationContext;
using static Game.Tests.PokerPlayObject.CardNotation;

namespace Game.Tests.PokerPlayObject.CurrentHandContext.CombinationContext;

public class HighHandComparisonTests
{
    [Theory]
    [InlineData("As 2d 3c 4h 5s", "2c 3d 4s 5h 6c", -1)]           // the wheel is the lowest straight
    [InlineData("As Kd Qc Jh Ts", "Kc Qd Js Th 9c", 1)]
    [InlineData("5s 4s 3s 2s As", "6d 5d 4d 3d 2d", -1)]           // the same for straight flushes
    [InlineData("As Ks Qs Js Ts", "Kd Qd Jd Td 9d", 1)]            // royal over King-high
    [InlineData("Ks Kd Kc 9h 9s", "Kh Kd Kc 4h 4s", 1)]            // Kings full: Nines beat Fours on slot 3
    [InlineData("5c 5h 5s 2d 2c", "4c 4h 4s Ad Ac", 1)]            // full house by trips first
    [InlineData("Ah Kh 9h 7h 4h", "Ad Kd 9d 7d 3d", 1)]            // flush by all five cards
    [InlineData("Ah Kh 9h 7h 4h", "As Ks 9s 7s 4s", 0)]
    [InlineData("Ah 9h 8h 7h 2h", "Kd Qd Jd 9d 7d", 1)]
    [InlineData("8s 8d Ac Kh 5s", "8h 8c Ad Kd 4s", 1)]            // pair: third kicker decides
    [InlineData("8s 8d Ac Kh 5s", "9h 9c 4d 3d 2s", -1)]           // pair rank before kickers
    [InlineData("Ks Kh 3d 3c 2s", "Qs Qh Jd Jc As", 1)]            // two pair: higher pair first
    [InlineData("Ks Kh 9d 9c 2s", "Kd Kc 8d 8c As", 1)]            // then the lower pair
    [InlineData("Ks Kh 9d 9c 3s", "Kd Kc 9s 9h 2s", 1)]            // then the kicker
    [InlineData("7s 7d 7c Ah 2s", "7h 7d 7c Kh Qs", 1)]
    [InlineData("9s 9d 9c 9h As", "9s 9d 9c 9h Ks", 1)]
    [InlineData("As Jd 9c 7h 5s", "Ad Jc 9h 7s 4d", 1)]            // high card down to the fifth card
    [InlineData("As Jd 9c 7h 5s", "Ad Jc 9h 7s 5d", 0)]            // suits never count
    public void HandsOfOneCategoryCompareOnTheirDecidingCardsInOrder(string first, string second, int sign)
    {
        var a = Best(first);
        var b = Best(second);

        Assert.Equal(sign, Math.Sign(a.CompareTo(b)));
        Assert.Equal(-sign, Math.Sign(b.CompareCombination(a)));
    }

    [Fact]
    public void EveryCategoryBeatsEveryLowerOne()
    {
        string[] byCategory =
        [
            "Ad Kc Qh Js 9d",   // High card
            "2s 2d 3c 4h 5d",   // One pair
            "2s 2d 3c 3h 4d",   // Two pair
            "2s 2d 2c 3h 4d",   // Three of a kind
            "As 2d 3c 4h 5s",   // Straight (the lowest)
            "2h 3h 4h 5h 7h",   // Flush (the lowest)
            "2s 2d 2c 3h 3d",   // Full house
            "2s 2d 2c 2h 3d",   // Four of a kind
            "As 2s 3s 4s 5s",   // Straight flush (the lowest)
            "As Ks Qs Js Ts",   // Royal flush
        ];
        for (int i = 0; i < byCategory.Length; i++)
        {
            Assert.Equal((PokerCombinationType)i, Best(byCategory[i]).GetCombinationType());
            for (int j = 0; j < i; j++)
            {
                var higher = Best(byCategory[i]);
                var lower = Best(byCategory[j]);
                Assert.True(higher.CompareTo(lower) > 0, $"{byCategory[i]} should beat {byCategory[j]}");
                Assert.True(lower.CompareTo(higher) < 0, $"{byCategory[j]} should lose to {byCategory[i]}");
            }
        }
    }

    [Theory]
    [InlineData("As Kd", "Ah Kc", 0)]
    [InlineData("As Kd", "Ah Qc", 1)]
    [InlineData("Ah Qc", "Ad Qs", 0)]
    public void HandsOfFewerCardsCompareOnTheSlotsBothHold(string first, string second, int sign)
    {
        Assert.Equal(sign, Math.Sign(Best(first).CompareTo(Best(second))));
    }

    [Fact]
    public void AHandBeatsNoHand()
    {
        Assert.True(Best("2s 3d 4c 5h 7s").CompareTo(null) > 0);
    }

    [Fact]
    public void TheBoardCanPlayForBothPlayersAndSplit()
    {
        const string board = "As Ks Qs Js Ts";
        Assert.Equal(0, Best($"2d 3c {board}").CompareTo(Best($"Ad Ah {board}")));
        // The same board with a pair for one player and none for the other: the pair wins.
        Assert.True(Best("9c 9d Ah Kc 7s 4d 2s").CompareTo(Best("Qd Jh Ah Kc 7s 4d 2s")) > 0);
    }
}

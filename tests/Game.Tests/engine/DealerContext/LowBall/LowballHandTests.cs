using PokerPlayObject.DealerContext.CommonStates;

namespace Game.Tests.PokerPlayObject.DealerContext.LowBall;

[Collection("Engine")]
public sealed class LowballHandTests
{
    // A on the button, B small blind, C big blind; 5/10 blinds and 100 chips each.
    internal static LowballTable ThreeHanded(bool later = false)
    {
        var table = new LowballTable(3, i => new LowballTestPlayer { Name = ((char)('A' + i)).ToString(), Chips = 100, AnswerLater = later });
        StackedDeck.Stack(table.Deck,
            ["Kh Qh 9c 5d 2s", "7s 5h 4d 3c 2h", "8d 6c 4s 3h Ah"],
            "Jc 7d Tc 6h 8s Js");
        // Draws: A 1,3,0 gets Jc, Tc, 6h and C gets 7d; then A gets 8s, then Js.
        // A throws three cards, B stands pat throughout, C throws one; A throws again in the later draws, then folds.
        table['A'].Bets("c", "k", "k", "f").Draws("1 3 0", "0", "1");
        table['B'].Bets("c", "k", "k", "r20").Draws("", null, "");
        table['C'].Bets("k", "k", "k", "c").Draws("0", "", "");
        return table;
    }

    internal static readonly string[] ThreeHandedRequests =
    [
        "A bet", "B bet", "C bet", "A draw", "B draw", "C draw",
        "B bet", "C bet", "A bet", "B draw", "C draw", "A draw",
        "B bet", "C bet", "A bet", "B draw", "C draw", "A draw",
        "B bet", "C bet", "A bet",
    ];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThreeHandedHandDrawsInSeatOrderAndPaysTheLowestHand(bool later)
    {
        using var table = ThreeHanded(later);

        table.PlayHand();

        Assert.Equal(ThreeHandedRequests, table.Requests);
        // The first draw starts after the big blind, the later ones after the button.
        Assert.Equal(new[] { "draw@0 1,3,0", "draw@1 ", "draw@2 0", "draw@1 ", "draw@2 ", "draw@0 0", "draw@1 ", "draw@2 ", "draw@0 1" },
            table.Events.Where(e => e.StartsWith("draw@", StringComparison.Ordinal)));
        // Only drawers lose cards, visited from the seat after the draw's first seat.
        Assert.Equal(new[] { "discard@2 0", "discard@0 1,3,0", "discard@0 0", "discard@0 1" },
            table.Events.Where(e => e.StartsWith("discard@", StringComparison.Ordinal)));
        // The first redeal's flights, a pass from the button each: A's first and C's card, then A's second and third.
        var firstRedeal = table.Events.SkipWhile(e => !e.StartsWith("discard@", StringComparison.Ordinal)).TakeWhile(e => e != "FlopTradeEvent");
        Assert.Equal(new[] { "animate@0 1", "animate@2 0", "animate@0 3", "animate@0 0" },
            firstRedeal.Where(e => e.StartsWith("animate@", StringComparison.Ordinal)));
        // One replacement a drawer a pass from the button, into the positions in the order given: A's first,
        // C's only one, then A's second and third.
        Assert.Equal("8s Js 9c Tc 2s", table['A'].Hand);
        Assert.Equal("7s 5h 4d 3c 2h", table['B'].Hand);
        Assert.Equal("7d 6c 4s 3h Ah", table['C'].Hand);
        // The pile holds the discards in the order given, then the folded hand.
        Assert.Equal("8d Qh 5d Kh 6h Jc 8s Js 9c Tc 2s", CardNotation.Text(table.Deck.PlayedCardList));
        Assert.Equal(new[] { "PreflopTradeEnd", "FlopTradeEvent", "TurnTradeEvent", "RiverTradeEndEvent", "win B 70" },
            table.Events.Where(e => e.EndsWith("Event", StringComparison.Ordinal) || e.EndsWith("End", StringComparison.Ordinal) || e.StartsWith("win", StringComparison.Ordinal)));
        Assert.Equal(new long[] { 90, 140, 70 }, table.Players.Select(p => p.GetChipsCount()));
        Assert.Equal(DealerStateType.Null, table.State);
    }

    [Fact]
    public void EqualLowsSplitThePotWithTheOddChipToTheLastListedWinner()
    {
        using var table = ThreeHanded();
        table.Ante = 1;
        StackedDeck.Stack(table.Deck, ["7s 5h 4d 3c 2h", "7h 5s 4c 3d 2s", "8d 6c 4s 3h Ah"]);
        table['A'].Bets("c", "k", "k", "k").Draws("", "", "");
        table['B'].Bets("c", "k", "k", "k").Draws("", "", "");
        table['C'].Bets("f");

        table.PlayHand();

        // 3 antes and 30 in blinds and calls: 16 each, and the odd chip to B, listed after A in the pot.
        Assert.Equal(new[] { "win A 16", "win B 16" }, table.Events.Where(e => e.StartsWith("win", StringComparison.Ordinal)));
        Assert.Equal(new long[] { 105, 106, 89 }, table.Players.Select(p => p.GetChipsCount()));
    }
}

/*
 * Plays one three-handed hand through the dealer with a stacked deck and no raises, then checks
 * the order of requests and the final stacks.
 */
using GlobalDataContext;
using PokerPlayObject.PlayerContext;

namespace Game.Tests.PokerEngine.Dealer;

[Collection("Engine")]
public sealed class HoldemHandTests
{
    [Fact]
    public void CheckedDownHandIsDealtBetAndPaidStreetByStreet()
    {
        using var table = new DealerTable(PokerGameType.NoLimitHoldem, 4);
        table.Seat(0, "A", 1000);
        table.Seat(1, "B", 1000);
        table.Seat(2, "C", 1000);
        table.ButtonAfter(2); // the button goes to A, B posts the small blind, C the big
        table.StackDeck(new Dictionary<int, string> { [0] = "As Ad", [1] = "Ks Kd", [2] = "7c 2h" }, "Ah 8c 3d 9s Td");

        table.StartHand();
        table.PlayToEnd();

        Assert.Equal(new[]
        {
            "B:SmallBlind", "C:BigBlind", "A:Bet", "B:Bet", "C:Bet",
            "B:Bet", "C:Bet", "A:Bet", "B:Bet", "C:Bet", "A:Bet", "B:Bet", "C:Bet", "A:Bet",
        }, table.Journal.Where(j => !j.EndsWith(":Ante", StringComparison.Ordinal)));
        // Each player puts in 20, so the pot is 60; A's three aces win it and 980 + 60 makes 1040.
        Assert.Equal(new long[] { 1040, 980, 980 }, new[] { table.Stack("A"), table.Stack("B"), table.Stack("C") });
    }
}

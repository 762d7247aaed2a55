using Core.Context;
using GlobalDataContext;
using Platform;
using PokerPlayObject.DealerContext;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.TableContext;

namespace Game.Tests.PokerPlayObject.DealerContext;

[Collection("Engine")]
public sealed class OmahaHandTests
{
    [Theory]
    // A's eight-low takes the low half first, C's kings the rest with the odd chip.
    [InlineData("As 2d 9c 9h", "Kc Kh Jd Jc", "3h 4d 8s Kd Qc", "A 50,C 51", 1000, 1001)]
    // Two low cards on the board: nobody has a low, the high hand takes all.
    [InlineData("As 2d 9c 9h", "Kc Kh Jd Jc", "Th 4d 8s Kd Qc", "C 101", 950, 1051)]
    // The same low twice: the low half is split, the odd chip to the last listed, C takes the high half.
    [InlineData("As 2d 9c 9h", "Ac 2h Kh Kc", "3h 4d 8s Kd Qc", "A 25,C 25,C 51", 975, 1026)]
    public void HiLoPotPaysItsLowHalfFirst(string holeA, string holeC, string board, string payments, long stackA, long stackC)
    {
        using var table = new DealerTable(PokerGameType.HiLoOmaha, 4, smallBlind: 1, bigBlind: 50);
        table.Seat(0, "A", 1000);
        table.Seat(1, "B", 1000).Then(BetAnswerType.Fold);
        table.Seat(2, "C", 1000);
        table.ButtonAfter(2);
        table.StackDeck(new Dictionary<int, string> { [0] = holeA, [1] = "5c 6c 7d 7h", [2] = holeC }, board);

        table.StartHand();
        table.PlayToEnd();

        Assert.Equal(payments.Split(','), table.EventsOf(DealerEventIds.PlayerWinChips));
        Assert.Equal(new[] { stackA, 999, stackC }, new[] { table.Stack("A"), table.Stack("B"), table.Stack("C") });
        // Only the high half is announced with its winning cards.
        Assert.Single(table.EventsOf(DealerEventIds.WinnerCardsEvent));
    }

    [Fact]
    public void HiLoPotWonUncontestedIsPaidWholeWithoutLookingForALow()
    {
        using var table = new DealerTable(PokerGameType.HiLoOmaha, 4, smallBlind: 1, bigBlind: 50);
        table.Seat(0, "A", 1000).Then(BetAnswerType.Raise, 100);
        table.Seat(1, "B", 1000).Then(BetAnswerType.Fold);
        table.Seat(2, "C", 1000).Then(BetAnswerType.Fold);
        table.ButtonAfter(2);
        table.StackDeck(new Dictionary<int, string> { [0] = "As 2d 3c 4h" }, "5h 6d 7s Kd Qc");

        table.StartHand();
        table.PlayToEnd();

        Assert.Equal(new[] { "A 151" }, table.EventsOf(DealerEventIds.PlayerWinChips));
    }

    [Fact]
    public void PotLimitOmahaDealsFourCardsAPassAndShowsNoChancesOnAnAllIn()
    {
        using var table = new DealerTable(PokerGameType.PotLimitOmaha, 4);
        // After its small blind A goes all-in for exactly the pot limit: 20 + the pot of 30 + the call of 10.
        table.Seat(0, "A", 60).Then(BetAnswerType.AllIn, 50);
        table.Seat(1, "B", 1000);
        table.ButtonAfter(1);
        // A holds the aces, but Omaha plays exactly two hole cards: B's pair of kings with the board's kings wins.
        table.StackDeck(new Dictionary<int, string> { [0] = "As Ad Ah 2c", [1] = "Ks Kd 7c 8c" }, "Ac Kh Kc 3d 4s");

        table.StartHand();
        table.PlayToEnd();

        Assert.Equal(8, table.View.Count(v => v.StartsWith("AnimateCard", StringComparison.Ordinal)));
        Assert.Equal(new[] { "AnimateCard 0:3", "AnimateCard 1:3" }, table.View.Where(v => v.StartsWith("AnimateCard", StringComparison.Ordinal)).TakeLast(2));
        Assert.DoesNotContain(table.View, v => v.StartsWith("ShowAllInChance", StringComparison.Ordinal));
        Assert.Equal(new[] { "B 120" }, table.EventsOf(DealerEventIds.PlayerWinChips));
        Assert.Equal(new[] { "A" }, table.EventsOf(TableEventIds.RemoveLosePlayer));
    }

    [Theory]
    [InlineData(PokerGameType.NoLimitHoldem, 4)]
    [InlineData(PokerGameType.PotLimitOmaha, 2)]
    [InlineData(PokerGameType.HiLoOmaha, 5)]
    public void DealerRefusesToStartWhenTheTournamentDealsAnotherCardCount(PokerGameType variant, int cardsCount)
    {
        using var host = new HeadlessHost();
        FrameworkReset.ResetAll();
        var settings = new StartTournamentSettingsDto { PokerGameType = variant, PlayerCardsCount = cardsCount };
        ZEPQuestionSystem.Instance.AddAnswerProducer(ServiceIds.StartTournamentSettings, _ => settings);
        try
        {
            var dealer = DealerBuilder.BuildCurrentDealer();
            var error = Assert.Throws<InvalidOperationException>(dealer.Start);
            Assert.Contains($"deal {cardsCount} hole cards", error.Message);
            Assert.False(ZEPQuestionSystem.Instance.CanAskQuestion("CurrentHand"));
        }
        finally
        {
            FrameworkReset.ResetAll();
        }
    }
}

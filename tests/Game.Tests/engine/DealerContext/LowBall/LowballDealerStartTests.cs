/*
 * Checks how the lowball dealer starts: its idle state, the limit that the deck sets on seats and
 * players, and the first deal. Tests of the start itself build the table with startDealer: false
 * and run their own dealer, while the others use the one in LowballTable and step it frame by
 * frame. Each player gets five cards, so ten players need 50 of the 52 and eleven would need 55.
 */
using Core.Context;
using GlobalDataContext;
using PokerPlayObject.DealerContext;
using PokerPlayObject.DealerContext.CommonStates;
using PokerPlayObject.DealerContext.LowBall;
using PokerPlayObject.TableContext;

namespace Game.Tests.PokerPlayObject.DealerContext.LowBall;

[Collection("Engine")]
public sealed class LowballDealerStartTests
{
    [Fact]
    public void TheBuilderMakesTheLowballDealerWhichIdlesWithoutAnsweringTheDeck()
    {
        // The table's own dealer stays off so that the only one answering questions is the one the
        // builder makes.
        using var table = new LowballTable(3, _ => new LowballTestPlayer { Chips = 100 }, startDealer: false);
        var dealer = Assert.IsType<LowBallDealer>(DealerBuilder.BuildCurrentDealer());
        dealer.Start();
        try
        {
            Assert.Equal(DealerStateType.Null, dealer.CurrentState!.GetStateType());
            // Unlike the hold'em dealer, this one registers no answer for the deck, only for the
            // hand.
            Assert.False(ZEPQuestionSystem.Instance.CanAskQuestion("PlayingDeck"));
            Assert.Same(dealer.Hand, ZEPQuestionSystem.Instance.Question<global::PokerPlayObject.CurrentHandContext.CurrentHand>("CurrentHand"));
            // Runs over the numbers 7 to 17. Each must lead to a state that reports the same
            // number, or a saved game would resume in the wrong one.
            for (int state = (int)DealerStateType.LowballInit; state <= (int)DealerStateType.LowballFourthTradeRound; state++)
                Assert.Equal(state, (int)dealer.DealerStateCache.GetDealerState(state).GetStateType());
        }
        finally
        {
            dealer.Release();
        }
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(11, false)]
    public void ATableLargerThanTheDeckDealsFailsWhenTheDealerStarts(int seats, bool starts)
    {
        using var table = new LowballTable(2, _ => new LowballTestPlayer { Chips = 100 }, startDealer: false);
        // Only the seat setting changes; two players sit at the table in both cases. The limit is
        // checked in Start, so building the dealer must not throw.
        ZEPQuestionSystem.Instance.AddAnswerProducer(ServiceIds.StartTableSettings, _ => new StartTableSettingsDTO { TableMaxPlayersCount = seats });
        var dealer = new LowBallDealer();
        if (starts)
        {
            dealer.Start();
            dealer.Release();
            return;
        }
        var error = Assert.Throws<InvalidOperationException>(dealer.Start);
        Assert.Contains("11 seats", error.Message);
    }

    [Fact]
    public void AFieldLargerThanTheDeckDealsFailsWhenTheHandStartsAndLeavesTheDealerIdle()
    {
        // Here the dealer has already started, so the number of players is checked again when the
        // hand begins.
        using var table = new LowballTable(11, _ => new LowballTestPlayer { Chips = 100 });

        var error = Assert.Throws<InvalidOperationException>(table.StartHand);

        Assert.Contains("11 players", error.Message);
        Assert.Equal(DealerStateType.Null, table.State);
        // One more frame shows that the failed start left no deal half begun.
        table.Frame();
        Assert.DoesNotContain(table.Events, e => e.StartsWith("animate", StringComparison.Ordinal));
    }

    [Fact]
    public void TenPlayersAreDealtFromTheDeckAndDrawFromThePile()
    {
        // Everyone calls and asks for five new cards. The deal leaves only two in the deck, so the
        // draws have to reuse cards already played.
        using var table = new LowballTable(10, i => new LowballTestPlayer { Name = ((char)('A' + i)).ToString(), Chips = 100, DecideBet = _ => "c", DecideDraw = _ => new List<int> { 0, 1, 2, 3, 4 } });

        table.StartHand();
        Assert.True(table.RunUntil(() =>
        {
            // Checked on each step, since a card held twice in the middle of a hand could be gone
            // by its end.
            LowballChecks.AssertCardsConsistent(table);
            return table.HandsEnded == 1;
        }));

        Assert.False(table.LogSink.Contains("disturbution"));
        Assert.Equal(1000, table.TotalChips());
    }

    [Fact]
    public void TheDealAnimationFromAButtonOnAnEmptySeatFliesEveryCardOfEverySeatedPlayer()
    {
        using var table = new LowballTable(4, i => new LowballTestPlayer { Name = ((char)('A' + i)).ToString(), Chips = 100, DecideBet = _ => "c" }, dealerSeat: 1);
        // B's seat empties before the hand, the button staying on it.
        table.Information.RemovePlayer(TableSeatHelper.FindSeatWithId(table.Information.TableSeat!, 1));

        table.StartHand();
        Assert.True(table.RunUntilState(DealerStateType.LowballFirstTradeRound));

        // Five passes, one card to each player per pass. The order starts after the button's empty
        // seat 1 and wraps, giving 2, 3, 0, so 15 cards fly and none goes to seat 1.
        var expected = Enumerable.Range(0, 5).SelectMany(card => new[] { 2, 3, 0 }.Select(seat => $"animate@{seat} {card}"));
        Assert.Equal(expected, table.Events.Where(e => e.StartsWith("animate", StringComparison.Ordinal)));
    }
}

/*
 * Checks that a hand saved to JSON and resumed by a new dealer goes on as if never interrupted.
 * Each test plays the scripted three-handed hand to a chosen state or sub-state, saves it, and
 * passes the result to the table's Restore, which swaps the dealer but keeps players, seats and
 * event lists. The resumed hand is then compared with the known result, or with the state, street
 * and requests that must come next. Frames are kept short, because the table's default frame time
 * would end a wait in the frame it starts.
 */
using Core.JSON;
using global::PokerPlayObject.CurrentHandContext;
using global::PokerPlayObject.DealerContext.CommonStates;
using global::PokerPlayObject.DealerContext.LowBall.State;

namespace Game.Tests.PokerPlayObject.DealerContext.LowBall;

[Collection("Engine")]
public sealed class LowballRestoreTests
{
    // Shorter than the waits that are not 0 (the closing pause, the last card's flight), so saves land in them.
    private const float WaitSpanningFrame = 0.05f;

    /// <summary>
    /// States are passed as int and cast back in the test. Frame counts 0, 1 and 4 put the save on
    /// entry, just after it and further into a state.
    /// </summary>
    public static TheoryData<int, int> SavePoints()
    {
        var data = new TheoryData<int, int>();
        // Walks the enum by number, so the states to be covered must lie between these two bounds.
        for (int state = (int)DealerStateType.LowballInit; state <= (int)DealerStateType.LowballFourthTradeRound; state++)
            foreach (int frames in new[] { 0, 1, 4 })
                data.Add(state, frames);
        foreach (int frames in new[] { 0, 1 })
        {
            data.Add((int)DealerStateType.FindWinner, frames);
            data.Add((int)DealerStateType.RemoveLosePlayers, frames);
        }
        return data;
    }

    /// <summary>
    /// The scripted hand saved in a state (some frames after entering it, while still in it) and resumed by a new
    /// dealer ends as the hand played through: same cards, same pile, same payout.
    /// </summary>
    [Theory]
    [MemberData(nameof(SavePoints))]
    public void AHandSavedInAnyStateResumesToTheSameEnd(int state, int framesIn)
    {
        using var table = LowballHandTests.ThreeHanded();
        table.FrameTime = WaitSpanningFrame;
        table.StartHand();
        Assert.True(table.RunUntilState((DealerStateType)state));
        // The count is an upper limit: a state that ends sooner stops the loop, and the save is
        // then taken in the state that follows.
        for (int i = 0; i < framesIn && table.State == (DealerStateType)state; i++) table.Frame();
        LowballChecks.AssertCardsConsistent(table);

        table.Restore(table.Save());
        // The condition is checked before the first frame too, so the cards must already be
        // consistent straight after the restore. HandsEnded belongs to the table and survives the
        // change of dealer.
        Assert.True(table.RunUntil(() =>
        {
            LowballChecks.AssertCardsConsistent(table);
            return table.HandsEnded == 1;
        }), $"the restored hand did not end; the dealer is in {table.State}");

        Assert.Equal("8s Js 9c Tc 2s", table['A'].Hand);
        Assert.Equal("7s 5h 4d 3c 2h", table['B'].Hand);
        Assert.Equal("7d 6c 4s 3h Ah", table['C'].Hand);
        // The pot is 70, with 10 from A and 30 each from B and C; B wins it and ends on 100 - 30 +
        // 70 = 140.
        Assert.Equal(new long[] { 90, 140, 70 }, table.Players.Select(p => p.GetChipsCount()));
        Assert.Equal(DealerStateType.Null, table.State);
    }

    [Theory]
    [InlineData(DealerStateType.LowballFirstTradeRound, DealerStateType.LowballFirstExchange, TradeRound.PreflopTrade)]
    [InlineData(DealerStateType.LowballThirdTradeRound, DealerStateType.LowballThirdExchange, TradeRound.TurnTrade)]
    [InlineData(DealerStateType.LowballFourthTradeRound, DealerStateType.FindWinner, TradeRound.RiverTrade)]
    public void ARoundSavedInItsClosingWaitResumesInWhatFollows(DealerStateType round, DealerStateType next, TradeRound street)
    {
        using var table = LowballHandTests.ThreeHanded();
        table.FrameTime = WaitSpanningFrame;
        table.StartHand();
        // The state is compared first because the cast holds only while a betting round is the
        // current state.
        Assert.True(table.RunUntil(() => table.State == round
            && ((LowBallPlayersTradeState)table.Dealer.CurrentState!).SubState == LowBallPlayersTradeState.States.TradeEnd));
        var saved = table.Save();
        Assert.Equal((int)LowBallPlayersTradeState.States.TradeEnd, saved["DealerState"][LowBallPlayersTradeState.PreflopStateNode].AsInt);

        table.Restore(saved);

        // No frame is run after the restore: the dealer must already be in the next state, while
        // the hand's street is still that of the round just closed.
        Assert.Equal(next, table.State);
        Assert.Equal(street, table.Dealer.Hand!.TradeRound);
    }

    [Fact]
    public void ARedealSavedDuringItsAnimationAsksItsDrawAgainFromTheRightSeat()
    {
        using var table = LowballHandTests.ThreeHanded();
        table.FrameTime = WaitSpanningFrame;
        table.StartHand();
        // Stops in the second redeal, after A has asked to replace position 0 but while the new
        // card is still on its way.
        Assert.True(table.RunUntil(() => table.State == DealerStateType.LowballSecondDisturb
            && ((LowBallCardDistribState)table.Dealer.CurrentState!).SubState == LowBallCardDistribState.States.CardDistribWait));
        var saved = table.Save();
        // Nothing of the redeal is on the pile yet: the discard is still only in A's hand.
        Assert.Equal("8d Qh 5d Kh", CardNotation.Text(PlayedCards(saved)));
        // A saved game without the street still starts the second draw after the button.
        ((JSONObject)saved["DealerState"]).Remove("TradeRound");
        // Drops the requests made before the save, so the list below holds only what the new
        // dealer asks.
        table.Requests.Clear();

        table.Restore(saved);

        Assert.Equal(DealerStateType.LowballSecondExchange, table.State);
        Assert.True(table.RunUntilState(DealerStateType.LowballThirdTradeRound));
        Assert.Equal(new[] { "B draw", "C draw", "A draw" }, table.Requests);
        // A's 6h is replaced by 8s, the same card as in the uninterrupted hand, and reaches the
        // pile once although its draw was asked twice.
        Assert.Equal("8s Jc 9c Tc 2s", table['A'].Hand);
        Assert.Equal("8d Qh 5d Kh 6h", CardNotation.Text(table.Deck.PlayedCardList));
    }

    /// <summary>
    /// Reads the pile from the saved JSON, not from the live deck, keeping the saved order.
    /// </summary>
    private static IEnumerable<global::PokerPlayObject.PlayingDeckContext.PlayingCard> PlayedCards(JSONObject saved) =>
        saved["DealerState"]["PlayingDeck"]["PlayedCards"].Children.Select(global::PokerPlayObject.PlayingDeckContext.PlayingCard.RestoreState);
}

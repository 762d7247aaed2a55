/*
 * Plays scripted Lowball hands on a LowballTable and checks the draw: who is asked and in what
 * order, which cards are replaced and what lands on the discard pile. The deck is stacked and the
 * players scripted before a hand starts. A test then runs the hand to its end, or only to the
 * second betting round when the first draw is all that matters. What the table recorded in
 * Requests and Events is compared with the expected lists, next to hands and chips.
 */
using PokerPlayObject.DealerContext.CommonStates;

namespace Game.Tests.PokerPlayObject.DealerContext.LowBall;

/// <summary>
/// One xUnit collection keeps these tests from running in parallel with others in it; the table
/// works through process-wide singletons such as the event system, the log sink and the frame time.
/// </summary>
[Collection("Engine")]
public sealed class LowballDrawTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HeadsUpAllInPlayerStillDrawsTwiceAndTheRoundsAfterAskNobody(bool later)
    {
        // A on the button posts the small blind; B the big blind. A's all-in of its last 20 is the pot limit.
        using var table = new LowballTable(2, i => new LowballTestPlayer { Name = i == 0 ? "A" : "B", Chips = i == 0 ? 30 : 200, AnswerLater = later });
        // The loose cards are listed in the order they are dealt: 2c replaces A's Kd in the first
        // draw, Ts B's Qc in the second and 6s A's 5s in the third.
        StackedDeck.Stack(table.Deck, ["Kd 7c 5s 4h 3d", "Qs Qc 9d 8h 6h"], "2c Ts 6s");
        table['A'].Bets("c", "a").Draws("0", "", "2");
        table['B'].Bets("k", "k", "c").Draws("", "1", "");

        table.PlayHand();

        // The button acts and draws first before the first draw, the big blind first after it.
        Assert.Equal(new[] { "A bet", "B bet", "A draw", "B draw", "B bet", "A bet", "B bet", "B draw", "A draw", "B draw", "A draw" },
            table.Requests);
        Assert.Equal("2c 7c 6s 4h 3d", table['A'].Hand);
        Assert.Equal("Qs Ts 9d 8h 6h", table['B'].Hand);
        // Both players put in 30, so A's seven low takes 60 and B keeps 200 - 30 = 170.
        Assert.Equal(new[] { "win A 60" }, table.Events.Where(e => e.StartsWith("win", StringComparison.Ordinal)));
        Assert.Equal(new long[] { 60, 170 }, table.Players.Select(p => p.GetChipsCount()));
    }

    [Theory]
    [InlineData("0")]
    [InlineData("0 0 9 -1")]
    public void RepeatedOrImpossiblePositionsAreDroppedSoNoCardGoesOnThePileTwice(string cDraw)
    {
        // Position 0 is C's only real request in both cases: the second 0 is a repeat, and 9 and
        // -1 lie outside a five-card hand.
        using var table = LowballHandTests.ThreeHanded();
        table['C'].Draws(cDraw, "", "");

        table.StartHand();
        Assert.True(table.RunUntilState(DealerStateType.LowballSecondTradeRound));

        Assert.Equal("7d 6c 4s 3h Ah", table['C'].Hand);
        // C's 8d comes before A's three cards because the redeal visits the seats from the one
        // after A. A repeat let through would add a second 8d.
        Assert.Equal("8d Qh 5d Kh", CardNotation.Text(table.Deck.PlayedCardList));
        LowballChecks.AssertCardsConsistent(table);
    }

    [Fact]
    public void ASecondAnswerToOneDrawRequestIsIgnoredSoTheNextPlayerStillDraws()
    {
        using var table = LowballHandTests.ThreeHanded();
        table['A'].RepeatDrawAnswer = true;

        table.StartHand();
        Assert.True(table.RunUntilState(DealerStateType.LowballSecondTradeRound));

        Assert.Equal(new[] { "A draw", "B draw", "C draw" }, table.Requests.Where(r => r.EndsWith("draw", StringComparison.Ordinal)));
        // B's empty entry is its own pat answer; had A's repeat been taken as B's, it would show
        // A's positions here.
        Assert.Equal(new[] { "draw@0 1,3,0", "draw@1 ", "draw@2 0" }, table.Events.Where(e => e.StartsWith("draw@", StringComparison.Ordinal)));
        Assert.Equal("7d 6c 4s 3h Ah", table['C'].Hand);
    }

    [Fact]
    public void AFoldPutsTheWholeHandOnThePileAndAPatHandNothing()
    {
        using var table = LowballHandTests.ThreeHanded();
        table['A'].Bets("f");
        // C now stands pat like B, so the only cards that can reach the pile are those A folds.
        table['C'].Draws("", "", "");

        table.StartHand();
        Assert.True(table.RunUntilState(DealerStateType.LowballSecondTradeRound));

        Assert.Equal("Kh Qh 9c 5d 2s", CardNotation.Text(table.Deck.PlayedCardList));
        Assert.DoesNotContain(table.Events, e => e.StartsWith("discard@", StringComparison.Ordinal));
        Assert.Equal(new[] { "B draw", "C draw" }, table.Requests.Where(r => r.EndsWith("draw", StringComparison.Ordinal)));
    }

    [Fact]
    public void EverybodyFoldingToOnePlayerSkipsTheDrawsAndPaysThePot()
    {
        using var table = LowballHandTests.ThreeHanded();
        table['A'].Bets("f");
        table['B'].Bets("f");

        table.PlayHand();

        // C is left alone after two folds, so it is asked for neither a bet nor a draw. It gets
        // back its 10 with B's 5.
        Assert.Equal(new[] { "A bet", "B bet" }, table.Requests);
        Assert.Equal(new[] { "win C 15" }, table.Events.Where(e => e.StartsWith("win", StringComparison.Ordinal)));
        Assert.Equal(new long[] { 100, 95, 105 }, table.Players.Select(p => p.GetChipsCount()));
    }

    [Fact]
    public void OnlyTheHumansCardsAreShownAsTheyAreDealtAndRedealtWithoutAHandLabel()
    {
        using var table = new LowballTable(3, i => new LowballTestPlayer
        {
            Name = ((char)('A' + i)).ToString(),
            Chips = 100,
            Type = i == 1 ? global::PokerPlayObject.PlayerContext.PlayerType.RealPlayer : global::PokerPlayObject.PlayerContext.PlayerType.MockPlayer,
        });
        // The human sits at seat 1, so the cards of seats 0 and 2 must leave no card@ entry,
        // although those players draw too.
        table.Information.SetCurrentPlayerSeat(new global::PokerPlayObject.TableContext.TableSeat(1));
        StackedDeck.Stack(table.Deck, ["Kh Qh 9c 5d 2s", "7s 5h 4d 3c 2h", "8d 6c 4s 3h Ah"], "Jc 7d");
        table['A'].Bets("c").Draws("0");
        table['B'].Bets("c").Draws("4");
        table['C'].Bets("k").Draws("0");

        table.StartHand();
        Assert.True(table.RunUntilState(DealerStateType.LowballSecondTradeRound));

        // Five cards fill positions 0 to 4, then 7d goes into position 4 in place of 2h. A's
        // replacement, Jc, is dealt before it and stays unseen.
        Assert.Equal(new[] { "card@1 0 7s", "card@1 1 5h", "card@1 2 4d", "card@1 3 3c", "card@1 4 2h", "card@1 4 7d" },
            table.Events.Where(e => e.StartsWith("card@", StringComparison.Ordinal)));
        Assert.DoesNotContain("combination", table.Events);
    }
}

using Game.Tests.PokerPlayObject.PlayerContext;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.PlayerContext;

namespace Game.Tests.PokerPlayObject.CurrentHandContext;

/// <summary>Answers booked by what the stack can pay, whatever chips the player reports.</summary>
public class BookAnswerTests
{
    private static TradeFixture Table(params long[] stacks) =>
        new(stacks.Length, makePlayer: i => new FakePlayer { Chips = stacks[i] });

    /// <summary>The player moves the chips it reports out of its stack (never below 0), then the answer is booked.</summary>
    private static BetAnswerType Answer(TradeFixture f, char name, BetAnswerType type, long reported, out long booked)
    {
        f[name].ReduceChipsAmount(reported);
        return f.Trade.BookAnswer(f[name], type, reported, out booked);
    }

    private static long ChipsOnTheTable(TradeFixture f) =>
        f.Players.Sum(p => p.GetChipsCount()) + f.Trade.GetTotalChipsInTradeAmount();

    [Theory]
    // B holds 100 and faces A's raise to 40.
    [InlineData(100, BetAnswerType.Call, 40, BetAnswerType.Call, 40, 60)]
    [InlineData(100, BetAnswerType.Call, 500, BetAnswerType.AllIn, 100, 0)]      // more than the stack
    [InlineData(100, BetAnswerType.Call, 15, BetAnswerType.Call, 40, 60)]        // a short call is completed
    [InlineData(30, BetAnswerType.Call, 10, BetAnswerType.AllIn, 30, 0)]         // ... or goes all-in when it cannot be
    [InlineData(40, BetAnswerType.Call, 40, BetAnswerType.AllIn, 40, 0)]         // a call of the whole stack
    [InlineData(100, BetAnswerType.Raise, 100, BetAnswerType.AllIn, 100, 0)]
    [InlineData(100, BetAnswerType.Raise, 90, BetAnswerType.Raise, 90, 10)]
    [InlineData(100, BetAnswerType.Raise, 70, BetAnswerType.Raise, 80, 20)]       // lifted to the minimum raise
    [InlineData(70, BetAnswerType.Raise, 50, BetAnswerType.AllIn, 70, 0)]         // ... all-in when it cannot be
    [InlineData(100, BetAnswerType.Raise, 25, BetAnswerType.Call, 40, 60)]       // no raise at all, and short
    [InlineData(100, BetAnswerType.AllIn, 50, BetAnswerType.AllIn, 100, 0)]      // chips kept back go in
    [InlineData(100, BetAnswerType.AllIn, 1000, BetAnswerType.AllIn, 100, 0)]
    [InlineData(100, BetAnswerType.Call, 60, BetAnswerType.Call, 40, 60)]        // more than the call goes back
    [InlineData(100, BetAnswerType.Fold, 30, BetAnswerType.Fold, 0, 100)]        // so do chips put in with a fold
    public void AnswersAreBookedByTheStack(long stack, BetAnswerType answer, long reported,
        BetAnswerType expected, long expectedChips, long stackAfter)
    {
        var f = Table(100, stack, 100);
        f.Trade.InitNewTradeRound(f['A']);
        long total = ChipsOnTheTable(f);
        Answer(f, 'A', BetAnswerType.Raise, 40, out _);

        Assert.Equal(expected, Answer(f, 'B', answer, reported, out long booked));
        Assert.Equal(expectedChips, booked);
        Assert.Equal(stackAfter, f['B'].GetChipsCount());
        Assert.Equal(expectedChips, f.Trade.GetPlayerBetAmount(f['B']));
        Assert.Equal(total, ChipsOnTheTable(f));
        Assert.Equal(expected is BetAnswerType.Call or BetAnswerType.Raise, f.Trade.GetTradeBank(0).PlayersInBank.Contains(f['B']));
    }

    [Fact]
    public void WhatLeftTheStackIsBookedNotWhatWasReported()
    {
        var f = Table(100, 100, 100);
        f.Trade.InitNewTradeRound(f['A']);
        long total = ChipsOnTheTable(f);
        Answer(f, 'A', BetAnswerType.Raise, 40, out _);

        // B reports a call but moves nothing: the call is taken from its stack.
        Assert.Equal(BetAnswerType.Call, f.Trade.BookAnswer(f['B'], BetAnswerType.Call, 40, out long call));
        Assert.Equal((40, 60L), (call, f['B'].GetChipsCount()));
        // C folds reporting chips it never moved: nothing comes back to it.
        Assert.Equal(BetAnswerType.Fold, f.Trade.BookAnswer(f['C'], BetAnswerType.Fold, 30, out _));
        Assert.Equal(100, f['C'].GetChipsCount());
        Assert.Equal(total, ChipsOnTheTable(f));
    }

    [Fact]
    public void ForcedBetsThatEmptyTheStackGoAllInWithoutMovingTheTurn()
    {
        // A button, B small blind holding 3, C big blind, D first to act.
        var f = Table(100, 3, 100, 100);
        f.Trade.InitNewTradeRound(f['D']);
        Assert.Equal(BetAnswerType.AllIn, Answer(f, 'B', BetAnswerType.SmallBlind, 5, out long small));
        Assert.Equal(BetAnswerType.BigBlind, Answer(f, 'C', BetAnswerType.BigBlind, 10, out _));

        Assert.Equal(3, small);
        Assert.Equal("D", f.Name(f.Trade.GetCurrTradePlayer()));
        f.Play("D c10 A c10 C k");
        Assert.True(f.Trade.IsTradeEnd());
        f.Trade.EndTrade();
        Assert.Equal("21:ACD 12:ABCD", f.Pots());
    }

    [Fact]
    public void AForcedAllInAtTheLastPositionPassesTheTurnOnToTheFirst()
    {
        // A round started without its first player stands at the last position, C.
        var f = Table(100, 100, 5);
        f.Trade.InitNewTradeRound(null);
        Assert.Equal(BetAnswerType.AllIn, Answer(f, 'C', BetAnswerType.BigBlind, 10, out _));

        Assert.Equal("A", f.Name(f.Trade.GetCurrTradePlayer()));
    }

    [Fact]
    public void HeadsUpShortBigBlindLeavesTheButtonToAct()
    {
        // A is the button and small blind, first to act; B's big blind is all of its 15.
        var f = Table(100, 15);
        f.Trade.InitNewTradeRound(f['A']);
        Answer(f, 'A', BetAnswerType.SmallBlind, 10, out _);
        Assert.Equal(BetAnswerType.AllIn, Answer(f, 'B', BetAnswerType.BigBlind, 20, out long big));

        Assert.Equal(15, big);
        Assert.Equal("A", f.Name(f.Trade.GetCurrTradePlayer()));
        Assert.Equal(BetAnswerType.Call, Answer(f, 'A', BetAnswerType.Call, 5, out _));
        Assert.True(f.Trade.IsTradeEnd());
        Assert.Equal(30, f.Trade.GetTotalChipsInTradeAmount());
    }

    [Theory]
    [InlineData(11)]
    [InlineData(12)]
    [InlineData(13)]
    public void NoChipIsCreatedOrLostWhateverThePlayersReport(int seed)
    {
        var random = new Random(seed);
        BetAnswerType[] answers = [BetAnswerType.Call, BetAnswerType.Raise, BetAnswerType.AllIn, BetAnswerType.Check, BetAnswerType.Fold];
        for (int hand = 0; hand < 300; hand++)
        {
            var f = Table(Enumerable.Range(0, random.Next(2, 10)).Select(_ => (long)random.Next(1, 300)).ToArray());
            long total = ChipsOnTheTable(f);
            // Raises lifted to the minimum and held to the pot move chips too.
            f.Trade.Limits = new BettingLimits(random.Next(2) == 0, 10);
            var live = f.Trade.GetTradeBank(0).PlayersInBank;
            f.Trade.InitNewTradeRound(live[2 % live.Count]);
            f.Trade.BookAnswer(live[0], BetAnswerType.SmallBlind, Reported(live[0], 5), out _);
            if (live.Count > 1) f.Trade.BookAnswer(live[1], BetAnswerType.BigBlind, Reported(live[1], 10), out _);
            for (int round = 0; round < 4 && !f.Trade.IsOnePlayerInTradeLeft(); round++)
            {
                if (round > 0) f.Trade.InitNewTradeRound(live.Count > 0 ? live[0] : null);
                for (int step = 0; !f.Trade.IsTradeEnd(); step++)
                {
                    Assert.True(step < 2000, "the betting round never ended");
                    var p = f.Trade.GetCurrTradePlayer();
                    var answer = answers[random.Next(answers.Length)];
                    // Checks facing a bet would stall the round; they become calls of a random size.
                    if (answer == BetAnswerType.Check && f.Trade.GetPlayerBetMustCallAmount(p) > 0) answer = BetAnswerType.Call;
                    long reported = answer is BetAnswerType.Check or BetAnswerType.Fold ? 0 : random.Next(0, 400);
                    f.Trade.BookAnswer(p, answer, Reported(p, reported), out _);
                    Assert.Equal(total, ChipsOnTheTable(f));
                    Assert.All(f.Players, q => Assert.True(q.GetChipsCount() >= 0));
                }
                f.Trade.EndTrade();
                Assert.Equal(total, ChipsOnTheTable(f));
            }
        }
    }

    private static long Reported(IPlayer player, long chips)
    {
        player.ReduceChipsAmount(chips);
        return chips;
    }
}

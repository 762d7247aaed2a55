/*
 * Tests the human player's bet input, which turns a slider fraction between 0 and 1 into chips and
 * sends the chosen action as an event. Shown prepares the blind, the seated human and the bets,
 * then builds and enables the input; a test then asks for amounts or presses handlers, and the
 * consumer added in the constructor records what was sent. Two amounts must be kept apart: the
 * slider shows the player's total for the round, while the event carries the chips still to be
 * added, which is that total minus the chips already bet.
 */
using Core.Context;
using PokerPlayObject.DealerContext;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayerContext.PlayerInput;

namespace Game.Tests.PokerPlayObject.PlayerContext.PlayerInput;

[Collection("Engine")]
public sealed class BetInputTests : IDisposable
{
    private const PlayerInputType NL = PlayerInputType.NoLimit;
    private const PlayerInputType PL = PlayerInputType.PotLimit;

    private readonly PlayerTable _table = new();
    private readonly List<(RealPlayerInputEventType Type, long Chips)> _sent = new();

    public BetInputTests()
    {
        // Type and chips are copied out immediately, because the input sends the same payload
        // object again with new values.
        ZEPEventSystem.Instance.AddEventConsumer(PlayerEventIds.RealPlayerInputEvent, value =>
        {
            var input = (RealPlayerInputEventDTO)value!;
            _sent.Add((input.EventType, input.ChipsAmount));
            return false;
        });
    }

    public void Dispose() => _table.Dispose();

    /// <summary>The human on turn with the figures given; the input built and shown.</summary>
    private IPlayerInput Shown(PlayerInputType type, long stack, long own, long maxBet, long potBefore = 0, long bigBlind = 100)
    {
        // The table figures must be in place before InitOnEnable, which is when the input picks up
        // the highest bet.
        _table.BigBlind = bigBlind;
        _table.Seat(new RealPlayer("Me", stack, 0));
        _table.Bets(maxBet, own, potBefore);
        var input = PlayerInputBuilder.BuildPlayerInput(type);
        input.InitOnEnable();
        return input;
    }

    /// <summary>
    /// No-limit at 0.5 with 1000 chips: halfway from 100 to 1000 is 550, shown as 500 in whole
    /// blinds, or as 550 when the big blind is 0. With 50 already bet the total is 600 and 550 is
    /// sent. Pot-limit with a bet of 100 and 200 before it: the pot after calling is 400, so the
    /// top is 500. With 50 and 60 the top is 210, and rounding up to 250 is cut back to it.
    /// </summary>
    [Theory]
    // No-limit: the slider runs from the highest bet to all the human's chips, in whole big blinds.
    [InlineData(NL, 1000, 0, 100, 0, 100, 0.5f, 500, 500)]
    [InlineData(NL, 1000, 0, 100, 0, 100, 0.99995f, 1000, 1000)]
    [InlineData(NL, 1000, 0, 100, 0, 100, 0f, 100, 100)]
    [InlineData(NL, 1000, 50, 100, 0, 100, 0.5f, 600, 550)]
    [InlineData(NL, 270, 0, 100, 0, 100, 0.9f, 270, 270)]
    [InlineData(NL, 1000, 0, 100, 0, 0, 0.5f, 550, 550)]
    // Pot-limit: the largest raise is the pot after calling, and the rounding never goes past it.
    [InlineData(PL, 5000, 0, 100, 200, 50, 0.5f, 300, 300)]
    [InlineData(PL, 5000, 0, 100, 200, 50, 1f, 500, 500)]
    [InlineData(PL, 250, 0, 100, 900, 50, 1f, 250, 250)]
    [InlineData(PL, 5000, 0, 50, 60, 100, 0.95f, 210, 210)]
    [InlineData(PL, 5000, 0, 50, 60, 100, 0.5f, 150, 150)]
    [InlineData(PL, 5000, 0, 100, 200, 0, 0.3f, 220, 220)]
    public void SliderShowsTheRoundTotalAndRaiseSendsTheChipsToAdd(PlayerInputType type, long stack, long own, long maxBet,
        long potBefore, long bigBlind, float fraction, long shown, long sent)
    {
        var input = Shown(type, stack, own, maxBet, potBefore, bigBlind);

        Assert.Equal(shown, input.GetChipsAmountByPercentFromMax(fraction));
        input.OnRaiseHandler(fraction);
        Assert.Equal((RealPlayerInputEventType.Raise, sent), Assert.Single(_sent));
    }

    /// <summary>
    /// In the first row the slider covers 1000 - 100 = 900 chips, so a big blind is 1/9, and the
    /// pot of 300 + 100 gives 4/9. With no earlier pot, half of 100 would be 50 and is lifted to
    /// the minimum raise, 1/9. Without chips beyond the call the steps leave the value alone and
    /// the buttons give 1. A big blind of 0 makes the steps stand still.
    /// </summary>
    [Theory]
    [InlineData(NL, 1000, 100, 300, 100, 0.5f, 0.5f + 1f / 9, 0.5f - 1f / 9, 2f / 9, 4f / 9)]
    [InlineData(NL, 1000, 100, 0, 100, 0.5f, 0.5f + 1f / 9, 0.5f - 1f / 9, 1f / 9, 1f / 9)]
    [InlineData(NL, 100, 100, 300, 100, 0.5f, 0.5f, 0.5f, 1f, 1f)]
    [InlineData(NL, 80, 100, 300, 100, 0.3f, 0.3f, 0.3f, 1f, 1f)]
    [InlineData(NL, 1000, 100, 300, 0, 0.5f, 0.5f, 0.5f, 2f / 9, 4f / 9)]
    [InlineData(PL, 5000, 100, 200, 50, 0.5f, 0.625f, 0.375f, 0.25f, 0.5f)]
    [InlineData(PL, 5000, 100, 200, 50, 0.95f, 1f, 0.825f, 0.25f, 0.5f)]
    [InlineData(PL, 5000, 100, 200, 50, 0.05f, 0.25f, 0f, 0.25f, 0.5f)]   // up to the minimum raise, and down from it to the call
    [InlineData(PL, 5000, 0, 0, 50, 0.5f, 0.5f, 0.5f, 0.25f, 0.5f)]
    public void BigBlindStepsAndPotButtonsAreFractionsOfTheLargestRaise(PlayerInputType type, long stack, long maxBet,
        long potBefore, long bigBlind, float current, float up, float down, float halfPot, float pot)
    {
        var input = Shown(type, stack, 0, maxBet, potBefore, bigBlind);

        Assert.Equal(up, input.OnAddBigBlindHander(current), 5);
        Assert.Equal(down, input.OnSubBlindHander(current), 5);
        Assert.Equal(halfPot, input.AddHalfPot(), 5);
        Assert.Equal(pot, input.AddPot(), 5);
        Assert.Equal(1f, input.RaiseOnMax());
    }

    [Theory]
    // The highest bet is a big blind of maxBet, so the smallest raise adds max(maxBet, BB) to it.
    [InlineData(NL, 1000, 0, 300, 0, 100)]
    [InlineData(NL, 1000, 100, 300, 0, 100)]
    [InlineData(NL, 450, 0, 300, 0, 100)]       // the minimum is out of reach: only the call and all-in
    [InlineData(NL, 5000, 0, 20, 0, 20)]
    [InlineData(NL, 1000, 0, 0, 300, 100)]      // a bet into a pot: at least the big blind
    [InlineData(PL, 5000, 0, 100, 200, 50)]
    [InlineData(PL, 5000, 0, 400, 100, 50)]
    [InlineData(PL, 600, 0, 400, 100, 50)]
    [InlineData(PL, 5000, 0, 0, 300, 100)]
    public void EveryRaiseTheSliderAndItsButtonsShowIsAtLeastTheMinimumAndIsWhatIsSent(PlayerInputType type, long stack,
        long own, long maxBet, long potBefore, long bigBlind)
    {
        var input = Shown(type, stack, own, maxBet, potBefore, bigBlind);
        // For example, a bet of 300 needs a total of 600, and with no bet the minimum is one big
        // blind.
        long minimum = maxBet + Math.Max(maxBet, bigBlind);
        // Chips already bet count too, since the slider shows round totals.
        long allIn = stack + own;
        float value = 0f;
        // The step sequences run lazily while the loop below reads them, and share value: 40 steps
        // climb from 0, then 40 steps go down from where the climb ended. Enumerating the sequence
        // a second time would start from the changed value.
        var fractions = Enumerable.Range(0, 101).Select(i => i / 100f)
            .Concat([input.AddHalfPot(), input.AddPot(), input.RaiseOnMax()])
            .Concat(Enumerable.Range(0, 40).Select(_ => value = input.OnAddBigBlindHander(value)))
            .Concat(Enumerable.Range(0, 40).Select(_ => value = input.OnSubBlindHander(value)));
        foreach (float fraction in fractions)
        {
            long shown = input.GetChipsAmountByPercentFromMax(fraction);
            // Between the bare call and the minimum raise nothing may be shown, except an all-in
            // that falls short. With 450 chips against 300 the minimum 600 is out of reach, so
            // just 300 and 450 pass.
            Assert.True(shown == maxBet || shown >= Math.Min(minimum, allIn), $"{shown} shown at {fraction}");
            Assert.InRange(shown, maxBet, allIn);
            // Emptied before each press, so that Single sees this raise alone.
            _sent.Clear();
            input.OnRaiseHandler(fraction);
            Assert.Equal(shown - own, Assert.Single(_sent).Chips);
        }
        // The ends stay the bare call and, in no-limit, the whole stack.
        Assert.Equal(maxBet, input.GetChipsAmountByPercentFromMax(0f));
        if (type == NL) Assert.Equal(allIn, input.GetChipsAmountByPercentFromMax(1f));
        // The first step up from the call lands on a raise the hand books as shown.
        Assert.Equal(Math.Min(minimum, type == NL ? allIn : input.GetChipsAmountByPercentFromMax(1f)),
            input.GetChipsAmountByPercentFromMax(input.OnAddBigBlindHander(0f)));
    }

    /// <summary>
    /// NaN counts as 0 and shows the call of 300; huge and infinite values count as 1. The
    /// pot-limit top is 300 + 600 = 900, below the stack of 1000.
    /// </summary>
    [Theory]
    [InlineData(NL, float.NaN, 300)]
    [InlineData(NL, float.PositiveInfinity, 1000)]
    [InlineData(NL, 1e30f, 1000)]
    [InlineData(NL, float.NegativeInfinity, 300)]
    [InlineData(NL, -3f, 300)]
    [InlineData(PL, 1e30f, 900)]
    [InlineData(PL, float.NaN, 300)]
    public void SliderValuesOutsideZeroToOneCountAsTheNearestEnd(PlayerInputType type, float fraction, long shown)
    {
        var input = Shown(type, 1000, 0, 300, 0, 100);

        Assert.Equal(shown, input.GetChipsAmountByPercentFromMax(fraction));
        input.OnRaiseHandler(fraction);
        Assert.Equal(shown, Assert.Single(_sent).Chips);
        Assert.InRange(input.OnAddBigBlindHander(fraction), 0f, 1f);
        Assert.InRange(input.OnSubBlindHander(fraction), 0f, 1f);
    }

    /// <summary>
    /// Chips already bet count: 60 + 50 is above 100 and allows a raise, while 50 + 50 merely
    /// matches the bet.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 100, false)]
    [InlineData(101, 0, 100, true)]
    [InlineData(60, 50, 100, true)]
    [InlineData(50, 50, 100, false)]
    public void RaiseIsPossibleOnlyWithChipsBeyondTheHighestBet(long stack, long own, long maxBet, bool enough)
    {
        Assert.Equal(enough, Shown(NL, stack, own, maxBet).EnoughMoneyForRaise());
    }

    [Fact]
    public void FoldAndCallSendTheirClicksOnOnePayload()
    {
        var input = Shown(PL, 1000, 0, 100);
        RealPlayerInputEventDTO? first = null, second = null;
        // This second consumer keeps the references themselves, to show that both clicks carry one
        // object. A receiver that needs the values later must copy them.
        ZEPEventSystem.Instance.AddEventConsumer(PlayerEventIds.RealPlayerInputEvent, value =>
        {
            if (first is null) first = (RealPlayerInputEventDTO)value!;
            else second = (RealPlayerInputEventDTO)value!;
            return false;
        });

        input.OnFoldHandler();
        input.OnCallHandler();

        Assert.Equal(new[] { RealPlayerInputEventType.Fold, RealPlayerInputEventType.Call }, _sent.Select(s => s.Type));
        Assert.Same(first, second);
    }

    [Fact]
    public void NoLimitForgetsTheHighestBetWhenANewHandStartsAndKeepsItWithoutAHand()
    {
        var input = Shown(NL, 1000, 0, 100);
        // A new hand resets the remembered bet, so the bottom of the slider drops from 100 to 0.
        ZEPEventSystem.Instance.SendEvent(DealerEventIds.StartNewHand, null);
        Assert.Equal(0, input.GetChipsAmountByPercentFromMax(0f));

        // Enabling again picks up the 100 while the hand still answers; this must come before the
        // questions are cleared.
        input.InitOnEnable();
        ZEPQuestionSystem.Instance.Clear();
        // Only the big blind can be asked for now. Enabling with no hand to ask must leave the 100
        // in place.
        ZEPQuestionSystem.Instance.AddAnswerProducer(PlayerServiceIds.CurrentLargeBlind, _ => 100L);
        input.InitOnEnable();

        Assert.Equal(100, input.GetChipsAmountByPercentFromMax(0f));
        // Without a human the stack counts as 0.
        Assert.False(input.EnoughMoneyForRaise());
    }
}

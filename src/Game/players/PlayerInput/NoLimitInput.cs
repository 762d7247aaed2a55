using PokerPlayObject.DealerContext;

namespace PokerPlayObject.PlayerContext.PlayerInput;

/// <summary>No-limit: any raise up to all the human's chips; the quick buttons are half the pot, the pot and all-in.</summary>
public sealed class NoLimitInput : BasePlayerInput
{
    public const string MinRaiseCaption = "mainplay.halfbank";
    public const string AvgRaiseCaption = "mainplay.bankraise";
    public const string MaxRaiseCaption = "mainplay.allinraise";

    public NoLimitInput()
    {
        _eventSystem.AddEventConsumer(DealerEventIds.StartNewHand, _ =>
        {
            _minValue = 0;
            _minRaisePart = 0;
            return false;
        });
    }

    public override string MinRaiseName() => Caption(MinRaiseCaption);

    public override string AvgRaiseName() => Caption(AvgRaiseCaption);

    public override string MaxRaiseName() => Caption(MaxRaiseCaption);

    public override void InitOnEnable()
    {
        if (TryGetTrade() is { } trade) CaptureRound(trade);
    }

    public override float OnAddBigBlindHander(float current) =>
        StepRange() is var range && range <= 0 ? current : Step(current, BigBlind() / (float)range);

    public override float OnSubBlindHander(float current) =>
        StepRange() is var range && range <= 0 ? current : Step(current, -BigBlind() / (float)range);

    public override float AddHalfPot() => PotFraction(Pot() / 2);

    public override float AddPot() => PotFraction(Pot());

    public override float RaiseOnMax() => 1f;

    protected override long MaxRaisePart() => Stack() + OwnBet() - _minValue;

    // The chips beyond the highest bet, which the slider steps and the pot buttons are measured against.
    private long StepRange() => Stack() - _minValue;

    private float PotFraction(long chips)
    {
        long range = StepRange();
        if (range <= 0) return 1f;
        return Math.Clamp(Math.Max(chips, BigBlind()) / (float)range, 0f, 1f);
    }

    private long Pot() => TryGetTrade()?.GetTotalChipsInTradeAmount() ?? 0;
}

using PokerPlayObject.PlayerContext.PlayerInput;

namespace MultiplayerContext;

/// <summary>No-limit on a client: any raise up to the whole stack; the quick buttons are half the pot, the pot and all-in.</summary>
public sealed class NoLimitRemoteInput : RemoteInputBase
{
    public override string MinRaiseName() => Caption(NoLimitInput.MinRaiseCaption);

    public override string AvgRaiseName() => Caption(NoLimitInput.AvgRaiseCaption);

    public override string MaxRaiseName() => Caption(NoLimitInput.MaxRaiseCaption);

    public override void InitOnEnable() => CaptureRequest();

    public override float OnAddBigBlindHander(float current) => StepRange() <= 0 ? current : Step(current, BigBlind / (float)StepRange(), RaiseRange());

    public override float OnSubBlindHander(float current) => StepRange() <= 0 ? current : Step(current, -BigBlind / (float)StepRange(), RaiseRange());

    public override float AddHalfPot() => PotFraction(_clientData.PotSize * 0.5f);

    public override float AddPot() => PotFraction(_clientData.PotSize);

    public override float RaiseOnMax() => 1f;

    /// <summary>The bet level the raise would reach; the whole stack at the top of the slider.</summary>
    public override long GetChipsAmountByPercentFromMax(float fraction) => _minValue + RoundedPart(fraction, RaiseRange());

    /// <summary>The call and the raise part.</summary>
    public override long RaiseChips(float fraction) => _minValue - OwnBet + RoundedPart(fraction, RaiseRange());

    // The chips beyond the highest bet, which the slider steps and the pot buttons are measured against.
    private long StepRange() => Stack - _minValue;

    private long RaiseRange() => Stack + OwnBet - _minValue;

    private float PotFraction(float chips)
    {
        long range = StepRange();
        if (range <= 0) return 1f;
        return Math.Clamp(Math.Max(chips, BigBlind) / range, 0f, 1f);
    }
}

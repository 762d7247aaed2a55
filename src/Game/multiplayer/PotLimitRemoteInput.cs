using PokerPlayObject.PlayerContext.PlayerInput;

namespace MultiplayerContext;

/// <summary>Pot-limit on a client: the largest raise is the pot after calling; the quick buttons are a quarter, half and all of it.</summary>
public sealed class PotLimitRemoteInput : RemoteInputBase
{
    public const float HalfPotFraction = 0.25f;
    public const float PotFraction = 0.5f;

    private long _potSize;
    private long _mustCallSize;

    public override string MinRaiseName() => Caption(PotLimitInput.MinRaiseCaption);

    public override string AvgRaiseName() => Caption(PotLimitInput.AvgRaiseCaption);

    public override string MaxRaiseName() => Caption(PotLimitInput.MaxRaiseCaption);

    public override void InitOnEnable()
    {
        _potSize = _clientData.PotSize;
        _mustCallSize = _clientData.MastCallAmount;
        CaptureRequest();
    }

    public override float OnAddBigBlindHander(float current) => PotAfterCall() <= 0 ? current : Step(current, BigBlind / (float)PotAfterCall(), PotAfterCall());

    public override float OnSubBlindHander(float current) => PotAfterCall() <= 0 ? current : Step(current, -BigBlind / (float)PotAfterCall(), PotAfterCall());

    public override float AddHalfPot() => HalfPotFraction;

    public override float AddPot() => PotFraction;

    public override float RaiseOnMax() => 1f;

    /// <summary>The bet level the raise would reach: within the pot and within the chips.</summary>
    public override long GetChipsAmountByPercentFromMax(float fraction) =>
        _minValue + RoundedPart(fraction, Math.Min(PotAfterCall(), Stack + OwnBet - _minValue));

    /// <summary>The call and the raise part of the pot; the host books a raise of the whole stack or more as all-in.</summary>
    public override long RaiseChips(float fraction) => _minValue - OwnBet + RoundedPart(fraction, PotAfterCall());

    private long PotAfterCall() => _potSize + _mustCallSize;
}

namespace PokerPlayObject.PlayerContext.PlayerInput;

/// <summary>Pot-limit: the largest raise is the pot after calling, limited by the human's chips.</summary>
public sealed class PotLimitInput : BasePlayerInput
{
    public const string MinRaiseCaption = "mainplay.potlimit.minbank";
    public const string AvgRaiseCaption = "mainplay.potlimit.avgbank";
    public const string MaxRaiseCaption = "mainplay.potlimit.maxbank";

    private const float HalfPotFraction = 0.25f;
    private const float PotFraction = 0.5f;

    /// <summary>All pots plus this round's bets when the controls were shown.</summary>
    private long _potSize;
    /// <summary>The human's call amount when the controls were shown.</summary>
    private long _mustCallSize;

    public override string MinRaiseName() => Caption(MinRaiseCaption);

    public override string AvgRaiseName() => Caption(AvgRaiseCaption);

    public override string MaxRaiseName() => Caption(MaxRaiseCaption);

    public override void InitOnEnable()
    {
        if (TryGetTrade() is not { } trade) return;
        _potSize = trade.GetTotalChipsInTradeAmount();
        _mustCallSize = trade.GetPlayerBetMustCallAmount(RealPlayer());
        CaptureRound(trade);
    }

    public override float OnAddBigBlindHander(float current) =>
        PotAfterCall() is var pot && pot <= 0 ? current : Step(current, BigBlind() / (float)pot);

    public override float OnSubBlindHander(float current) =>
        PotAfterCall() is var pot && pot <= 0 ? current : Step(current, -BigBlind() / (float)pot);

    public override float AddHalfPot() => HalfPotFraction;

    public override float AddPot() => PotFraction;

    public override float RaiseOnMax() => 1f;

    protected override long MaxRaisePart() => Math.Min(PotAfterCall(), Stack() + OwnBet() - _minValue);

    private long PotAfterCall() => _potSize + _mustCallSize;
}

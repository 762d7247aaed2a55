using Core.Context;
using Core.I18N;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayerContext.PlayerInput;

namespace MultiplayerContext;

/// <summary>
/// What both client-side bet inputs share: the figures of the host's last request, the rounding to big blinds, and
/// the decision sent to the host as message 1008, after which the controls hide.
/// </summary>
public abstract class RemoteInputBase : IPlayerInput
{
    // Slider values this close to 1 mean the largest raise exactly, not a rounded one.
    private const float MaxTolerance = 0.0001f;

    protected readonly MultiplayerClientData _clientData = MultiplayerClientData.Instance;
    /// <summary>The highest bet of the round when the controls appeared.</summary>
    protected long _minValue;

    public abstract string MinRaiseName();

    public abstract string AvgRaiseName();

    public abstract string MaxRaiseName();

    public abstract void InitOnEnable();

    public abstract float OnAddBigBlindHander(float current);

    public abstract float OnSubBlindHander(float current);

    public abstract float AddHalfPot();

    public abstract float AddPot();

    public abstract float RaiseOnMax();

    public abstract long GetChipsAmountByPercentFromMax(float fraction);

    /// <summary>The chips a raise at this slider value adds now: the call and the raise part.</summary>
    public abstract long RaiseChips(float fraction);

    public void OnRaiseHandler(float fraction) => Answer(RemotePlayerAnswerType.Raise, RaiseChips(fraction));

    public bool EnoughMoneyForRaise() => Stack + OwnBet > _minValue;

    public void OnFoldHandler() => Answer(RemotePlayerAnswerType.Fold, 0);

    public void OnCallHandler() => Answer(RemotePlayerAnswerType.Call, 0);

    protected long Stack => _clientData.ChipsCount;

    protected long OwnBet => _clientData.BetAmount;

    protected long BigBlind => _clientData.BigBlindValue;

    protected static bool IsMax(float fraction) => MathF.Abs(1f - fraction) < MaxTolerance;

    /// <summary>A whole number of big blinds of <paramref name="range"/> × fraction, halves to even; the plain product without a big blind.</summary>
    protected long RoundToBigBlinds(long range, float fraction) =>
        BigBlind > 0
            ? (long)MathF.Round(range * fraction / BigBlind, MidpointRounding.ToEven) * BigBlind
            : (long)MathF.Round(range * fraction, MidpointRounding.ToEven);

    /// <summary>The decision to the host; the controls hide at once, since the host answers nothing back.</summary>
    protected static void Answer(RemotePlayerAnswerType type, long chips)
    {
        MultiplayerClientMsgTransmitter.SendRemotePlayerAnswer(type, chips);
        ZEPEventSystem.Instance.SendEvent(PlayerEventIds.EndPlayerAnswer, null);
    }

    protected static string Caption(string id) => ZEPI18N.GetLocale(id);
}

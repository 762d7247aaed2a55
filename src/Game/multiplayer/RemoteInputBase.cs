using Core.Context;
using Core.I18N;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayerContext.PlayerInput;

namespace MultiplayerContext;

/// <summary>
/// What both client-side bet inputs share: the figures of the host's last request, the slider's arithmetic (the
/// human's own: big blinds, the minimum raise, the ends), and the decision sent to the host as message 1008, after
/// which the controls hide.
/// </summary>
public abstract class RemoteInputBase : IPlayerInput
{
    protected readonly MultiplayerClientData _clientData = MultiplayerClientData.Instance;
    /// <summary>The highest bet of the round when the controls appeared.</summary>
    protected long _minValue;
    /// <summary>The smallest raise above the highest bet when the controls appeared.</summary>
    protected long _minRaisePart;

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

    /// <summary>Notes the highest bet and the minimum raise of the host's request; an older host sends no minimum, and the big blind is the least it can be.</summary>
    protected void CaptureRequest()
    {
        _minValue = _clientData.MaxBet;
        _minRaisePart = _clientData.MinRaiseTotal > _minValue ? _clientData.MinRaiseTotal - _minValue : Math.Max(BigBlind, 0);
    }

    /// <summary>The raise part at a slider value within <paramref name="max"/> (<see cref="BetSlider.RoundedPart"/>).</summary>
    protected long RoundedPart(float fraction, long max) => BetSlider.RoundedPart(fraction, max, BigBlind, _minRaisePart);

    /// <summary>A big-blind step of the slider within <paramref name="max"/> (<see cref="BetSlider.Step"/>).</summary>
    protected float Step(float current, float step, long max) => BetSlider.Step(current, step, max, _minRaisePart);

    /// <summary>The decision to the host; the controls hide at once, since the host answers nothing back.</summary>
    protected static void Answer(RemotePlayerAnswerType type, long chips)
    {
        MultiplayerClientMsgTransmitter.SendRemotePlayerAnswer(type, chips);
        ZEPEventSystem.Instance.SendEvent(PlayerEventIds.EndPlayerAnswer, null);
    }

    protected static string Caption(string id) => ZEPI18N.GetLocale(id);
}

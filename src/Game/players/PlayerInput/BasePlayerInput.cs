using Core.Context;
using Core.I18N;
using PokerPlayObject.CurrentHandContext;
using TournamentContext;

namespace PokerPlayObject.PlayerContext.PlayerInput;

/// <summary>What both betting limits share: the figures of the hand, the rounding to big blinds and the clicks.</summary>
public abstract class BasePlayerInput : IPlayerInput
{
    // Slider values this close to 1 mean the largest raise exactly, not a rounded one.
    private const float MaxTolerance = 0.0001f;

    protected readonly ZEPQuestionSystem _questionSystem;
    protected readonly ZEPEventSystem _eventSystem;
    /// <summary>One payload for every click; consumers must not keep it.</summary>
    protected readonly RealPlayerInputEventDTO _eventDTO = new();
    /// <summary>The highest bet of the round when the controls were shown.</summary>
    protected long _minValue;
    /// <summary>The smallest raise above the highest bet when the controls were shown.</summary>
    protected long _minRaisePart;

    protected BasePlayerInput()
    {
        _questionSystem = ZEPQuestionSystem.Instance;
        _eventSystem = ZEPEventSystem.Instance;
    }

    public abstract string MinRaiseName();

    public abstract string AvgRaiseName();

    public abstract string MaxRaiseName();

    public abstract void InitOnEnable();

    public abstract float OnAddBigBlindHander(float current);

    public abstract float OnSubBlindHander(float current);

    public abstract float AddHalfPot();

    public abstract float AddPot();

    public abstract float RaiseOnMax();

    /// <summary>The largest raise part above the highest bet that the rules and the chips allow.</summary>
    protected abstract long MaxRaisePart();

    public long GetChipsAmountByPercentFromMax(float fraction) => _minValue + RoundedPart(fraction, MaxRaisePart());

    public bool EnoughMoneyForRaise() => Stack() + OwnBet() > _minValue;

    public void OnFoldHandler() => Send(RealPlayerInputEventType.Fold);

    public void OnCallHandler() => Send(RealPlayerInputEventType.Call);

    /// <summary>Sends the call and the raise part: the chips shown at this slider value, less the human's bet.</summary>
    public void OnRaiseHandler(float fraction)
    {
        _eventDTO.ChipsAmount = _minValue - OwnBet() + RoundedPart(fraction, MaxRaisePart());
        Send(RealPlayerInputEventType.Raise);
    }

    /// <summary>
    /// The raise part at a slider value: nothing at the bottom (the bare call), the maximum itself at the top,
    /// otherwise a whole number of big blinds, halves to even, never below the minimum raise (so what is shown
    /// is what is booked) and never beyond the maximum (a pot-limit raise stays within the pot). A value outside
    /// 0 to 1, or no number at all, counts as the nearest end.
    /// </summary>
    protected long RoundedPart(float fraction, long max)
    {
        fraction = ClampFraction(fraction);
        if (MathF.Abs(1f - fraction) < MaxTolerance) return max;
        long bigBlind = BigBlind();
        long part = bigBlind > 0
            ? (long)MathF.Round(max * fraction / bigBlind, MidpointRounding.ToEven) * bigBlind
            : (long)Math.Round((double)max * fraction, MidpointRounding.ToEven);
        if (part > 0 && part < _minRaisePart) part = _minRaisePart;
        return Math.Clamp(part, Math.Min(0, max), Math.Max(0, max));
    }

    /// <summary>NaN counts as 0, anything beyond the ends (infinities included) as that end.</summary>
    protected static float ClampFraction(float fraction) => float.IsNaN(fraction) ? 0f : Math.Clamp(fraction, 0f, 1f);

    /// <summary>
    /// A big-blind step of the slider: from below the minimum raise up to it, and down from it to the bare call,
    /// so no step lands on a raise that would be booked differently.
    /// </summary>
    protected float Step(float current, float step)
    {
        current = ClampFraction(current);
        if (!float.IsFinite(step)) return current;
        float next = ClampFraction(current + step);
        long max = MaxRaisePart();
        if (max <= 0 || _minRaisePart <= 0) return next;
        float minFraction = Math.Min(1f, _minRaisePart / (float)max);
        if (next >= minFraction || next <= 0f) return next;
        return step > 0 || current > minFraction ? minFraction : 0f;
    }

    /// <summary>Notes the figures of the round that every implementation needs when the controls appear.</summary>
    protected void CaptureRound(CurrentHandTrade trade)
    {
        _minValue = trade.MaxBet;
        _minRaisePart = trade.MinRaiseTotal(BigBlind()) - _minValue;
    }

    /// <summary>The human's stack; 0 without a human at the table.</summary>
    protected long Stack()
    {
        if (!_questionSystem.CanAskQuestion(PlayerServiceIds.TournamentData)) return 0;
        return _questionSystem.Question<TournamentData>(PlayerServiceIds.TournamentData).GetRealPlayer()?.GetChipsCount() ?? 0;
    }

    /// <summary>The human's bet of this round.</summary>
    protected long OwnBet() => TryGetTrade() is { } trade ? trade.GetPlayerBetAmount(RealPlayer()) : 0;

    protected long BigBlind() => _questionSystem.Question<long>(PlayerServiceIds.CurrentLargeBlind);

    protected CurrentHandTrade? TryGetTrade() =>
        _questionSystem.CanAskQuestion(PlayerServiceIds.CurrentHand)
            ? _questionSystem.Question<CurrentHand>(PlayerServiceIds.CurrentHand).CurrentHandTrade
            : null;

    protected IPlayer? RealPlayer() =>
        _questionSystem.CanAskQuestion(PlayerServiceIds.TournamentData)
            ? _questionSystem.Question<TournamentData>(PlayerServiceIds.TournamentData).GetRealPlayer()
            : null;

    protected static string Caption(string id) => ZEPI18N.GetLocale(id);

    private void Send(RealPlayerInputEventType type)
    {
        _eventDTO.EventType = type;
        _eventSystem.SendEvent(PlayerEventIds.RealPlayerInputEvent, _eventDTO);
    }
}

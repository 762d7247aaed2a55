using Core.Context;
using Core.I18N;
using PokerPlayObject.CurrentHandContext;
using TournamentContext;

namespace PokerPlayObject.PlayerContext.PlayerInput;

/// <summary>What both betting limits share: the figures of the hand, the rounding to big blinds and the clicks.</summary>
public abstract class BasePlayerInput : IPlayerInput
{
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

    /// <summary>The raise part at a slider value (<see cref="BetSlider.RoundedPart"/>) with this round's big blind and minimum raise.</summary>
    protected long RoundedPart(float fraction, long max) => BetSlider.RoundedPart(fraction, max, BigBlind(), _minRaisePart);

    /// <summary>A big-blind step of the slider (<see cref="BetSlider.Step"/>) within this round's largest raise.</summary>
    protected float Step(float current, float step) => BetSlider.Step(current, step, MaxRaisePart(), _minRaisePart);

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

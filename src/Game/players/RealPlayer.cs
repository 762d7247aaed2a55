using Core.Context;
using GlobalDataContext;
using SoundContext;

namespace PokerPlayObject.PlayerContext;

/// <summary>
/// The local human. A Bet request shows the table controls and waits for their click on the bus; a draw opens
/// the draw panel and waits for its positions.
/// </summary>
public class RealPlayer : BasePlayer
{
    private readonly Statistic _statistic;
    private readonly ZEPEventSystem _eventSystem;
    private BetRequestAnswer? _requestAnswer;
    private GetExchangeCardsPositions? _cardPositionAnswer;

    public RealPlayer(string name, long chips, int skill) : base(name, chips, skill)
    {
        _statistic = GlobalDataStorage.Instance.Statistic;
        _eventSystem = ZEPEventSystem.Instance;
        // Registered for the player's whole life; the bus is reset at the next scene start.
        _eventSystem.AddEventConsumer(PlayerEventIds.RealPlayerInputEvent, OnRealPlayerInput);
        _eventSystem.AddEventConsumer(PlayerEventIds.SendPlayerExchangeCardsPos, OnExchangeCardsPositions);
    }

    public override PlayerType GetPlayerType() => PlayerType.RealPlayer;

    /// <summary>Whether a Bet request waits for the controls.</summary>
    public bool IsAnswerPending => _requestAnswer is not null;

    public override void GetPlayerAnswer(BetRequestType requestType, BetRequestAnswer answer)
    {
        base.GetPlayerAnswer(requestType, answer);
        switch (requestType)
        {
            case BetRequestType.Ante:
                // Every hand starts with the ante request, so this counts the hands dealt to the human.
                _statistic.IncreasePlayerPlayHand();
                break;
            case BetRequestType.Bet:
                SoundManager.PlaySound(SoundEventId.RealPlayerMove);
                _requestAnswer = answer;
                _eventSystem.SendEvent(PlayerEventIds.StartPlayerAnswer, null);
                break;
        }
    }

    public override void CardExchangeAnswer(GetExchangeCardsPositions answer)
    {
        _cardPositionAnswer = answer;
        _eventSystem.SendEvent(PlayerEventIds.ShowPlayerCardsExchange, this);
    }

    private bool OnRealPlayerInput(object? value)
    {
        if (_requestAnswer is not { } answer || value is not RealPlayerInputEventDTO input) return false;
        // Cleared first, so an answer that leads to a new request or another click is not taken twice.
        _requestAnswer = null;
        long call = GetCallAmount(GetCurrentHand());
        switch (input.EventType)
        {
            case RealPlayerInputEventType.Fold:
                _statistic.DecPlayerPlayHand();
                answer(this, BetAnswerType.Fold, 0);
                break;
            case RealPlayerInputEventType.Call:
                AnswerCall(answer, call);
                break;
            case RealPlayerInputEventType.Raise:
                AnswerRaise(answer, input.ChipsAmount);
                break;
            default:
                // Not a known click: the request stays open.
                _requestAnswer = answer;
                return false;
        }
        _eventSystem.SendEvent(PlayerEventIds.EndPlayerAnswer, null);
        return false;
    }

    private bool OnExchangeCardsPositions(object? value)
    {
        // A copy, so the draw panel may reuse its list before the dealer has dealt the replacements.
        ExchangePositions = value is IEnumerable<int> positions ? new List<int>(positions) : new List<int>();
        if (_cardPositionAnswer is { } answer)
        {
            _cardPositionAnswer = null;
            answer(this, ExchangePositions);
        }
        return false;
    }
}

using Core.Context.Jobs;
using Core.Context.Jobs.StandardJobs;
using Core.JSON;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.DealerContext.CommonStates;
using PokerPlayObject.PlayerContext;

namespace PokerPlayObject.DealerContext.LowBall.State;

/// <summary>
/// One of Lowball's four betting rounds. A fold puts the folder's cards on the played pile, which the later
/// draws deal from once the 52 cards are used up.
/// </summary>
public abstract class LowBallPlayersTradeState : BaseDelearState
{
    public const string PreflopStateNode = "LowBallTradeState";

    public enum States
    {
        NullState = 0,
        Trade = 1,
        TradeEnd = 2,
        WaitAnswer = 3,
    }

    private States _currState = States.NullState;
    private readonly WaitJob _waitJob = new(1.5f);
    private readonly JobDoneEvent _toNextState;

    protected LowBallPlayersTradeState(BaseDealer dealer) : base(dealer) => _toNextState = () => MoveOn(GetNextState());

    public States SubState => _currState;

    /// <summary>The street this round stands for; the hand history and the showdown read it.</summary>
    protected abstract TradeRound Round { get; }

    /// <summary>The round-end event, without payload.</summary>
    protected abstract string RoundEndEvent { get; }

    public override void Reset()
    {
        _currState = States.NullState;
        StopWait(_waitJob);
    }

    public override void Update()
    {
        switch (_currState)
        {
            case States.NullState:
                _currState = States.Trade;
                InitializeTradeRound();
                break;
            case States.Trade:
                RunTrade();
                break;
        }
    }

    /// <summary>Sets the street and opens the round from the seat after the dealer.</summary>
    protected virtual void InitializeTradeRound()
    {
        Hand.TradeRound = Round;
        var information = Information;
        var trade = Hand.CurrentHandTrade;
        var first = FindNearestToSeat(information, trade.GetTradeBank(0).PlayersInBank, LowBallTable.DrawStartSeat(information, false));
        trade.InitNewTradeRound(first);
    }

    protected abstract IDelearState GetNextState();

    public override void SendEndTradeEvent() => EventSystem.SendEvent(RoundEndEvent, null);

    public override void PlayerAnswer(IPlayer player, BetAnswerType answerType, long chips)
    {
        if (_currState is States.Trade or States.WaitAnswer) _currState = States.Trade;
        if (answerType == BetAnswerType.Fold)
        {
            var deck = BaseDealer.PlayingDeck;
            for (int position = 0; position < player.GetCardsCount(); position++)
                if (player.GetPlayerCard(position) is { } card) deck.AddPlayedCard(card);
        }
        base.PlayerAnswer(player, answerType, chips);
    }

    public override void StoreState(JSONNode node) =>
        node[PreflopStateNode] = (int)(_currState == States.WaitAnswer ? States.Trade : _currState);

    /// <summary>A round saved in its closing wait was over: the dealer moves on to what follows at once.</summary>
    public override void RestoreState(JSONNode node)
    {
        StopWait(_waitJob);
        int saved = node[PreflopStateNode].AsInt;
        _currState = saved is >= (int)States.NullState and <= (int)States.TradeEnd ? (States)saved : States.Trade;
        // The street is not in the saved hand; each round knows its own.
        Hand.TradeRound = Round;
        if (_currState == States.TradeEnd) MoveOn(GetNextState());
    }

    private void RunTrade()
    {
        _currState = States.WaitAnswer;
        if (Trade()) return;
        if (Hand.CurrentHandTrade.IsOnePlayerInTradeLeft())
        {
            MoveOn(BaseDealer.DealerStateCache.GetDealerState((int)DealerStateType.FindWinner));
            return;
        }
        _currState = States.TradeEnd;
        StartWait(_waitJob, Timings.WaitTradeEndTime, _toNextState);
    }

    private void MoveOn(IDelearState next)
    {
        _currState = States.NullState;
        next.Reset();
        BaseDealer.SetNewDealerState(next);
    }
}

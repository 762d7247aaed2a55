/*
 * Runs one betting street as a small state machine that the dealer polls through Update. The steps
 * go from NullState to CardDistribution, which deals, then to Trade, which asks one player and
 * parks in WaitAnswer until PlayerAnswer puts it back to Trade. When the round is over, the state
 * either hands the dealer to FindWinner or sits in TradeEnd until a wait job calls
 * GoToNextTradeState. Subclasses supply the deal itself and the state that follows.
 */
using Core.Context.Jobs.StandardJobs;
using Core.JSON;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.CurrentHandContext.CombinationContext.BestCombinationStrategy;
using PokerPlayObject.PlayerContext;
using SoundContext;
using TournamentContext;
using UI.PlayUI;

namespace PokerPlayObject.DealerContext.CommonStates;

/// <summary>One street after the flop's deal: it deals its cards a frame after it becomes current, then bets.</summary>
public abstract class CardDisturbState : BaseDelearState
{
    public const string CardDisturbStateNode = "CardDisturbStateId";

    private CurrentState _curState = CurrentState.NullState;
    private readonly WaitJob _waitJob = new(1.5f);
    protected readonly IFindBestCombinationStrategy _bestCombinationStrategy;

    // Made once: a method taken as a callback at every betting step would be a new object each time.
    private readonly Core.Context.Jobs.JobDoneEvent _toNextTradeState;

    protected CardDisturbState(BaseDealer dealer, IFindBestCombinationStrategy strategy) : base(dealer)
    {
        _bestCombinationStrategy = strategy;
        _toNextTradeState = GoToNextTradeState;
    }

    public CurrentState CurState => _curState;

    /// <summary>Burns a card, deals the street onto the board and shows it.</summary>
    public abstract void CardDistribution();

    /// <summary>The state that follows this street's betting.</summary>
    protected abstract DealerStateType NextState { get; }

    /// <summary>
    /// A wait left running would still call GoToNextTradeState and push the dealer on in the middle
    /// of the new hand.
    /// </summary>
    public override void Reset()
    {
        StopWait(_waitJob);
        _curState = CurrentState.NullState;
    }

    public virtual void GoToNextTradeState()
    {
        _curState = CurrentState.NullState;
        BaseDealer.SetNewDealerState(BaseDealer.DealerStateCache.GetDealerState((int)NextState));
    }

    public override void Update()
    {
        switch (_curState)
        {
            case CurrentState.NullState:
                _curState = CurrentState.CardDistribution;
                break;
            case CurrentState.CardDistribution:
                DealStreet();
                break;
            case CurrentState.Trade:
                TradeStep();
                break;
        }
    }

    public override void PlayerAnswer(IPlayer player, BetAnswerType answerType, long chips)
    {
        // Only an open betting step is resumed, so an answer arriving in another step is booked
        // without restarting the betting.
        if (_curState is CurrentState.Trade or CurrentState.WaitAnswer) _curState = CurrentState.Trade;
        base.PlayerAnswer(player, answerType, chips);
    }

    /// <summary>
    /// Update does nothing in WaitAnswer or TradeEnd, and neither the pending request nor the wait
    /// is saved, so both are stored as Trade to let a restored game move again.
    /// </summary>
    public override void StoreState(JSONNode node) => node[CardDisturbStateNode] =
        (int)(_curState is CurrentState.TradeEnd or CurrentState.WaitAnswer ? CurrentState.Trade : _curState);

    public override void RestoreState(JSONNode node)
    {
        StopWait(_waitJob);
        int saved = node[CardDisturbStateNode].AsInt;
        // A number outside the enum falls back to NullState, which deals the street on the second
        // update.
        _curState = Enum.IsDefined((CurrentState)saved) ? (CurrentState)saved : CurrentState.NullState;
    }

    /// <summary>The next card of the dealer's deck.</summary>
    protected PlayingDeckContext.PlayingCard NextCard() => BaseDealer.PlayingDeck.GetNextCard();

    private void DealStreet()
    {
        CardDistribution();
        SoundManager.PlaySound(SoundEventId.CardPlace);
        var information = Information;
        var trade = Hand.CurrentHandTrade;
        // The search for the opener starts one seat past the dealer: if that seat's player is no
        // longer in pot 0, the next one along is tried.
        var afterDealer = RingSeat(information.DealerSeat)?.NextSeat ?? information.TableSeat;
        trade.InitNewTradeRound(FindNearestToSeat(information, trade.GetTradeBank(0).PlayersInBank, afterDealer));
        if (!trade.RealPlayerFold && FindHuman() is { } human) ShowHumanCombination(human, _bestCombinationStrategy);
        _curState = CurrentState.Trade;
    }

    private IPlayer? FindHuman() =>
        QuestionSystem.CanAskQuestion(TableContext.ServiceIds.TournamentData)
            ? QuestionSystem.Question<TournamentData>(TableContext.ServiceIds.TournamentData).GetRealPlayer()
            : null;

    private void TradeStep()
    {
        // Set before asking, because a player may answer inside the call; setting it afterwards
        // would overwrite the Trade step from PlayerAnswer and stall the round.
        _curState = CurrentState.WaitAnswer;
        if (Trade()) return;
        _curState = CurrentState.NullState;
        // With one player left, the wait and the remaining streets are skipped.
        if (Hand.CurrentHandTrade.IsOnePlayerInTradeLeft())
        {
            BaseDealer.SetNewDealerState(BaseDealer.DealerStateCache.GetDealerState((int)DealerStateType.FindWinner));
            return;
        }
        _curState = CurrentState.TradeEnd;
        StartWait(_waitJob, Timings.WaitTradeEndTime, _toNextTradeState);
    }
}

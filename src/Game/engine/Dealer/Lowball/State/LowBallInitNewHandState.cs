/*
 * Plays the opening of a Lowball hand as a state machine driven by Update, one step a call, with
 * _currState naming the step. Reset must come first, since it builds the pot that StartDeal looks
 * in for the first player to act. The animated cards are only a show, timed by _waitCardJob; then
 * the antes and blinds are asked for, and their answers come back through PlayerAnswer. DealCards
 * draws the real cards last and hands over to the first betting round.
 */
using Core.Context.Jobs;
using Core.Context.Jobs.StandardJobs;
using Core.JSON;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.DealerContext.CommonStates;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.TableContext;
using SoundContext;
using UI.PlayUI;

namespace PokerPlayObject.DealerContext.LowBall.State;

/// <summary>
/// The deal of a Lowball hand: the animated deal, the antes and the blinds, then five cards to each seated
/// player, after which the first betting round takes over.
/// </summary>
public class LowBallInitNewHandState : BaseDelearState
{
    public const string PreflopStateNode = "LowBallInitState";

    /// <summary>
    /// StoreState writes these numbers into the save, so changing them would make an existing save
    /// resume at another step. NullState is the starting point, although its value is the highest.
    /// </summary>
    public enum PreflopState
    {
        GetAnte = 0,
        GetSmallBlind = 1,
        GetBigBlind = 2,
        CardDistributionAnimation = 3,
        CardDistributionAnimationWait = 4,
        CardDistibution = 5,
        NullState = 6,
    }

    private PreflopState _currState = PreflopState.NullState;
    private readonly WaitJob _waitCardJob = new(1.5f);
    private readonly int _playerCardsCount;
    private TableSeat? _curDistribSeat;
    private int _cardNumber;
    /// <summary>
    /// This delegate and the two below are made once in the constructor and reused, so no new one
    /// is allocated for each request or card.
    /// </summary>
    private readonly BetRequestAnswer _answer;
    private readonly JobDoneEvent _toNextCard;
    private readonly JobDoneEvent _toAntes;

    public LowBallInitNewHandState(BaseDealer dealer, int playerCardsCount) : base(dealer)
    {
        _playerCardsCount = playerCardsCount;
        _answer = PlayerAnswer;
        _toNextCard = () => _currState = PreflopState.CardDistributionAnimation;
        _toAntes = () => _currState = PreflopState.GetAnte;
    }

    public PreflopState SubState => _currState;

    public override DealerStateType GetStateType() => DealerStateType.LowballInit;

    /// <exception cref="InvalidOperationException">More players are seated than the deck can deal to; the dealer is left idle.</exception>
    public override void Reset()
    {
        _currState = PreflopState.NullState;
        // A wait still pending would set _currState from its callback and disturb the new hand.
        StopWait(_waitCardJob);
        var information = Information;
        // With five cards a player and a 52-card deck, ten players need 50 cards and fit, while
        // eleven need 55 and do not.
        if (information.TablePlayers.Count * _playerCardsCount > PlayingDeckContext.PlayingDeck.DeckCardCount)
        {
            // The dealer is moved to the idle state before the check throws, so later updates do
            // not run a deal that cannot be completed.
            BaseDealer.SetNewDealerState(BaseDealer.DealerStateCache.NullDelearState);
            LowBallDealer.CheckFieldFitsDeck(information.TablePlayers.Count, "players are seated");
        }
        Hand.TradeRound = TradeRound.PreflopTrade;
        Hand.CurrentHandTrade.InitializeTrade(information);
    }

    public override void Update()
    {
        switch (_currState)
        {
            case PreflopState.NullState:
                StartDeal();
                break;
            case PreflopState.CardDistributionAnimation:
                AnimateStep();
                break;
            case PreflopState.GetAnte:
                GetAntes();
                break;
            case PreflopState.GetSmallBlind:
                AskBlind(Information.GetSmallBlindPlayer(), BetRequestType.SmallBlind, PreflopState.GetBigBlind);
                break;
            case PreflopState.GetBigBlind:
                AskBlind(Information.GetBigBlindPlayer(), BetRequestType.BigBlind, PreflopState.CardDistibution);
                break;
            case PreflopState.CardDistibution:
                DealCards();
                break;
        }
    }

    /// <summary>
    /// Only the two blinds advance the state here. Antes arrive during GetAnte and leave it alone,
    /// because GetAntes still has other players to ask.
    /// </summary>
    public override void PlayerAnswer(IPlayer player, BetAnswerType answerType, long chips)
    {
        base.PlayerAnswer(player, answerType, chips);
        if (_currState == PreflopState.GetSmallBlind) _currState = PreflopState.GetBigBlind;
        else if (_currState == PreflopState.GetBigBlind) _currState = PreflopState.CardDistibution;
    }

    /// <summary>A hand saved during the animated deal is dealt again from its start.</summary>
    public override void StoreState(JSONNode node) =>
        node[PreflopStateNode] = (int)(_currState is PreflopState.CardDistributionAnimation or PreflopState.CardDistributionAnimationWait
            ? PreflopState.NullState
            : _currState);

    public override void RestoreState(JSONNode node)
    {
        StopWait(_waitCardJob);
        int saved = node[PreflopStateNode].AsInt;
        // Neither animation step is accepted: the timer that would end the wait is not saved, so
        // such a hand starts its deal again, as does one with an undefined number.
        _currState = Enum.IsDefined(typeof(PreflopState), saved) && saved is not ((int)PreflopState.CardDistributionAnimation or (int)PreflopState.CardDistributionAnimationWait)
            ? (PreflopState)saved
            : PreflopState.NullState;
        // Unlike Reset, this does not call InitializeTrade, which would replace the pots with a
        // single fresh one.
        Hand.TradeRound = TradeRound.PreflopTrade;
    }

    private void StartDeal()
    {
        PlayUIHelper.DestroyAllCards(TableViewChannels.CardsContainerEvent);
        // The round is opened before the antes are asked, so each player in pot 0 already has a
        // bet record of zero.
        OpenRoundAfterBigBlind();
        _cardNumber = 0;
        _curDistribSeat = LowBallTable.RingSeat(Information, Information.DealerSeat);
        _currState = PreflopState.CardDistributionAnimation;
    }

    /// <summary>
    /// When no player is found the round is not reopened, and the bets and highest bet stay as they
    /// were.
    /// </summary>
    private void OpenRoundAfterBigBlind()
    {
        var information = Information;
        var trade = Hand.CurrentHandTrade;
        var first = FindNearestToSeat(information, trade.GetTradeBank(0).PlayersInBank, LowBallTable.DrawStartSeat(information, true));
        if (first is not null) trade.InitNewTradeRound(first);
    }

    // One card a step; a run of empty seats costs one step.
    private void AnimateStep()
    {
        var information = Information;
        var dealerSeat = LowBallTable.RingSeat(information, information.DealerSeat);
        var seat = _curDistribSeat ?? dealerSeat;
        if (seat is not null && information.GetPlayer(seat) is not null)
        {
            SoundManager.PlaySound(SoundEventId.CardPlace);
            PlayUIHelper.AnimatePlayerCard(TableViewChannels.CardsContainerEvent, seat, _cardNumber);
            // A lone seat without a next one stays on itself, which is the dealer seat, so the
            // pass still ends.
            seat = seat.NextSeat ?? seat;
        }
        else
        {
            while (seat is not null && seat != dealerSeat && information.GetPlayer(seat) is null) seat = seat.NextSeat;
        }
        _curDistribSeat = seat;
        _currState = PreflopState.CardDistributionAnimationWait;
        // Coming back to the dealer seat completes a pass; with five cards a player the fifth pass
        // makes the number 5 and leads to the antes. Without a ring seat both sides are null, so
        // each step counts as a pass and the animation still ends.
        if (seat == dealerSeat) _cardNumber++;
        if (_cardNumber < _playerCardsCount)
            StartWait(_waitCardJob, Timings.CardBetweenTime, _toNextCard);
        else
            StartWait(_waitCardJob, Timings.CardDistributionTime + 0.1f, _toAntes);
    }

    private void GetAntes()
    {
        var information = Information;
        foreach (var player in information.TablePlayers.Values) player.GetPlayerAnswer(BetRequestType.Ante, _answer);
        var trade = Hand.CurrentHandTrade;
        // The ante round is closed before OpenRoundAfterBigBlind, which clears the bets and sets
        // the highest bet to 0, so the blinds start from nothing.
        trade.EndTrade();
        PlayUIHelper.HidePlayersBetInfo(TableViewChannels.PlayerInfoEvent);
        PlayUIHelper.RemovePlayerCombination(TableViewChannels.PlayerInfoEvent);
        RefreshBanks(trade);
        OpenRoundAfterBigBlind();
        PlayUIHelper.RefreshTotalBank(TableViewChannels.TableInfoEvent, trade.GetTotalChipsInTradeAmount());
        _currState = PreflopState.GetSmallBlind;
    }

    // The answer, given inside the request, moves the state on.
    private void AskBlind(IPlayer? player, BetRequestType request, PreflopState next)
    {
        // A missing player or an empty stack is passed over. Otherwise the state must still be
        // that of this blind when the answer comes, as PlayerAnswer chooses the next step from it.
        if (player is not null && player.GetChipsCount() > 0) player.GetPlayerAnswer(request, _answer);
        else _currState = next;
    }

    private void DealCards()
    {
        var information = Information;
        var deck = BaseDealer.PlayingDeck;
        deck.ShuffleCards();
        var start = LowBallTable.RingSeat(information, information.DealerSeat);
        // One pass of the ring fills one card position for each seated player, so nobody gets a
        // second card before all have a first. Without a start seat no card is dealt and the hand
        // still moves on.
        for (int position = 0; position < _playerCardsCount && start is not null; position++)
        {
            var seat = start;
            do
            {
                if (information.GetPlayer(seat) is { } player) LowBallTable.DealCard(deck, information, seat, player, position);
                seat = seat.NextSeat;
            } while (seat is not null && seat != start);
        }
        // Puts this state back to its start before it is left, since the states are kept in a
        // cache.
        _currState = PreflopState.NullState;
        var next = BaseDealer.DealerStateCache.GetDealerState((int)DealerStateType.LowballFirstTradeRound);
        // The next state is reset before it becomes current, so its first update does not see what
        // an earlier hand left in it.
        next.Reset();
        BaseDealer.SetNewDealerState(next);
    }
}

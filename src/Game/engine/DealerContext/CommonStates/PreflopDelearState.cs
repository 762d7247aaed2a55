/*
 * Runs a hand from its opening to the end of the preflop betting, one step per Update.
 * InitializeHand prepares the trade, the deal animation loops between a step and a timed wait,
 * then come the antes, both blinds, the real hole cards and the betting. Steps move on in three
 * ways: directly, by a timer callback, or by PlayerAnswer, which can run inside the request that
 * asked for the answer. The hand leaves for the flop after a pause, or straight for the showdown
 * when one player is left.
 */
using Core.JSON;
using Platform;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.CurrentHandContext.CombinationContext.BestCombinationStrategy;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.TableContext;
using UI.PlayUI;

namespace PokerPlayObject.DealerContext.CommonStates;

/// <summary>
/// The start of a Hold'em or Omaha hand: the deal animation, the antes and blinds, the hole cards and the
/// preflop betting.
/// </summary>
public sealed class PreflopDelearState : HandOpeningState
{
    public const string PreflopStateNode = "PreflopStateId";
    public const string DealErrorMessage = "Something wrong in card disturbution!!! ";

    /// <summary>
    /// Timers, answers and Update all write this field, so a step must be set before the call that
    /// may change it again.
    /// </summary>
    private PreflopState _currState = PreflopState.NullState;
    private readonly IFindBestCombinationStrategy _bestCombinationStrategy;
    // Made once: a callback made in the betting step would be a new object at every player's turn.
    private readonly Core.Context.Jobs.JobDoneEvent _toFlop;

    public PreflopDelearState(BaseDealer dealer, int playerCardsCount, IFindBestCombinationStrategy strategy)
        : base(dealer, playerCardsCount)
    {
        _bestCombinationStrategy = strategy;
        _toFlop = () =>
        {
            _currState = PreflopState.NullState;
            BaseDealer.SetNewDealerState(BaseDealer.DealerStateCache.GetDealerState((int)DealerStateType.FlopTrade));
        };
    }

    public PreflopState CurrState => _currState;

    public override DealerStateType GetStateType() => DealerStateType.PreflopTrade;

    public override void Reset()
    {
        StopWait(WaitCardJob);
        _currState = PreflopState.NullState;
    }

    public override void SendEndTradeEvent() => EventSystem.SendEvent(DealerEventIds.PreflopTradeEnd, null);

    public override void Update()
    {
        switch (_currState)
        {
            case PreflopState.NullState: InitializeHand(); break;
            case PreflopState.CardDistributionAnimation:
                // The waiting step is set before the card is animated, so that Update does not
                // deal another card until the timer callback returns to the animation step.
                _currState = PreflopState.CardDistributionAnimationWait;
                AnimateNextCard();
                break;
            case PreflopState.GetAnte: GetAntes(); break;
            case PreflopState.GetSmallBlind: AskBlind(Information.GetSmallBlindPlayer(), BetRequestType.SmallBlind, PreflopState.GetBigBlind); break;
            case PreflopState.GetBigBlind: AskBlind(Information.GetBigBlindPlayer(), BetRequestType.BigBlind, PreflopState.CardDistibution); break;
            case PreflopState.CardDistibution: DealHoleCards(); break;
            case PreflopState.Trade: TradeStep(); break;
        }
    }

    /// <summary>
    /// The answer is passed to the base class first, then the step moves on. Ante answers arrive
    /// during GetAnte and leave the step alone, because GetAntes moves on itself once everyone has
    /// been asked.
    /// </summary>
    public override void PlayerAnswer(IPlayer player, BetAnswerType answerType, long chips)
    {
        base.PlayerAnswer(player, answerType, chips);
        _currState = _currState switch
        {
            PreflopState.WaitAnswer => PreflopState.Trade,
            PreflopState.GetSmallBlind => PreflopState.GetBigBlind,
            PreflopState.GetBigBlind => PreflopState.CardDistibution,
            _ => _currState,
        };
    }

    // A hand saved while the cards fly is dealt again from the start; one saved in a wait resumes its betting.
    public override void StoreState(JSONNode node) => node[PreflopStateNode] = (int)(_currState switch
    {
        PreflopState.TradeEnd or PreflopState.WaitAnswer => PreflopState.Trade,
        PreflopState.CardDistributionAnimation or PreflopState.CardDistributionAnimationWait => PreflopState.NullState,
        _ => _currState,
    });

    /// <summary>
    /// An undefined number, such as 42, falls back to NullState and the hand is opened again from
    /// the start.
    /// </summary>
    public override void RestoreState(JSONNode node)
    {
        StopWait(WaitCardJob);
        int saved = node[PreflopStateNode].AsInt;
        _currState = Enum.IsDefined((PreflopState)saved) ? (PreflopState)saved : PreflopState.NullState;
    }

    protected override void OnNextCardDue() => _currState = PreflopState.CardDistributionAnimation;

    protected override void OnAntesDue() => _currState = PreflopState.GetAnte;

    /// <summary>
    /// Preflop the search starts one seat after the big blind, or at the table's own seat when the
    /// big blind has no place in the ring.
    /// </summary>
    protected override TableSeat? FirstToActSeat(PokerTableInformation information) =>
        RingSeat(information.BigBlindSeat)?.NextSeat ?? information.TableSeat;

    private void InitializeHand()
    {
        BeginDealAnimation();
        var hand = Hand;
        var information = Information;
        hand.TradeRound = TradeRound.PreflopTrade;
        var trade = hand.CurrentHandTrade;
        // The trade must be initialized before the round, because FirstToAct reads the players of
        // pot 0.
        trade.InitializeTrade(information);
        trade.InitNewTradeRound(FirstToAct(information, trade));
        _currState = PreflopState.CardDistributionAnimation;
    }

    private void GetAntes()
    {
        CollectAntes();
        _currState = PreflopState.GetSmallBlind;
    }

    private void AskBlind(IPlayer? player, BetRequestType request, PreflopState next)
    {
        // When a player is asked, PlayerAnswer has already moved the step, so it is set here only
        // when nobody was asked. Setting it in both cases could overwrite a later step.
        if (!RequestBlind(player, request)) _currState = next;
    }

    private void DealHoleCards()
    {
        var information = Information;
        var deck = BaseDealer.PlayingDeck;
        deck.ShuffleCards();
        var dealerSeat = DealerRingSeat(information);
        var humanSeat = information.GetCurrentPlayerSeat();
        // One card per seat and lap, starting with the dealer seat. With three players and two
        // cards each, the dealer gets the first and fourth cards from the deck.
        for (int position = 0; position < PlayerCardsCount; position++)
        {
            var seat = dealerSeat;
            do
            {
                // A seat without a next one ends the lap here; the loop condition alone would not
                // stop on null.
                if (seat is null) break;
                if (information.GetPlayer(seat) is { } player)
                {
                    // A failure is caught for each card: it is logged, and dealing goes on with
                    // the next seat.
                    try
                    {
                        var card = deck.GetNextCard();
                        player.SetPlayerCard(position, card);
                        if (seat.SeatId == humanSeat.SeatId && player.GetPlayerType() == PlayerType.RealPlayer)
                        {
                            PlayUIHelper.CreatePlayerCard(TableViewChannels.CardsContainerEvent, card, position, seat, true, false);
                            // The combination is shown with the last card, when the player's hand
                            // is complete.
                            if (position == PlayerCardsCount - 1) ShowHumanCombination(player, _bestCombinationStrategy);
                        }
                    }
                    catch (Exception e)
                    {
                        Log.Error(DealErrorMessage + e.Message + Environment.NewLine + e.StackTrace);
                    }
                }
                seat = seat.NextSeat;
            } while (seat != dealerSeat);
        }
        _currState = PreflopState.Trade;
    }

    private void TradeStep()
    {
        // Set before Trade, since an answer given inside that call switches WaitAnswer back to
        // Trade. Setting it afterwards would undo that and leave the betting waiting for an answer
        // already given.
        _currState = PreflopState.WaitAnswer;
        if (Trade()) return;
        _currState = PreflopState.TradeEnd;
        // With one player left no flop is needed. The step stays at TradeEnd on this path until
        // Reset or RestoreState changes it.
        if (Hand.CurrentHandTrade.IsOnePlayerInTradeLeft())
        {
            BaseDealer.SetNewDealerState(BaseDealer.DealerStateCache.GetDealerState((int)DealerStateType.FindWinner));
            return;
        }
        StartWait(WaitCardJob, Timings.WaitTradeEndTime, _toFlop);
    }
}

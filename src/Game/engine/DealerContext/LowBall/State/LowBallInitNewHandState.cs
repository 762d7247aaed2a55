/*
 * Opens a Lowball hand as a small state machine advanced by `Update`. `Reset` prepares the trade,
 * then the steps run from the animated deal through antes, small blind and big blind to the real
 * deal, which hands over to the first betting round. Hooks called by the base class end the
 * animation waits, and `PlayerAnswer` ends the blind steps. The animation moves no cards: hands
 * are filled only in the last step.
 */
using Core.JSON;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.DealerContext.CommonStates;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.TableContext;

namespace PokerPlayObject.DealerContext.LowBall.State;

/// <summary>
/// The deal of a Lowball hand: the animated deal, the antes and the blinds, then five cards to each seated
/// player, after which the first betting round takes over.
/// </summary>
public class LowBallInitNewHandState : HandOpeningState
{
    public const string PreflopStateNode = "LowBallInitState";

    /// <summary>
    /// These numbers go into saved games, so renumbering changes how a save resumes. They are not
    /// in playing order, which is 6, then 3 and 4 alternating, then 0, 1, 2 and 5.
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

    public LowBallInitNewHandState(BaseDealer dealer, int playerCardsCount) : base(dealer, playerCardsCount)
    {
    }

    public PreflopState SubState => _currState;

    public override DealerStateType GetStateType() => DealerStateType.LowballInit;

    /// <exception cref="InvalidOperationException">More players are seated than the deck can deal to; the dealer is left idle.</exception>
    public override void Reset()
    {
        _currState = PreflopState.NullState;
        StopWait(WaitCardJob);
        var information = Information;
        // With five cards each, 10 players take 50 of the 52 cards and pass; 11 would need 55.
        if (information.TablePlayers.Count * PlayerCardsCount > PlayingDeckContext.PlayingDeck.DeckCardCount)
        {
            // The Null state has to be set first, because the check below throws on this same
            // condition and ends the method.
            BaseDealer.SetNewDealerState(BaseDealer.DealerStateCache.NullDelearState);
            LowBallDealer.CheckFieldFitsDeck(information.TablePlayers.Count, "players are seated");
        }
        Hand.TradeRound = TradeRound.PreflopTrade;
        Hand.CurrentHandTrade.InitializeTrade(information);
    }

    /// <summary>
    /// The animation wait has no case here, so frames pass idly until a hook sets the next step.
    /// </summary>
    public override void Update()
    {
        switch (_currState)
        {
            case PreflopState.NullState:
                StartDeal();
                break;
            case PreflopState.CardDistributionAnimation:
                // The wait is entered before the call, so a step set by a hook during the call is
                // not overwritten.
                _currState = PreflopState.CardDistributionAnimationWait;
                AnimateNextCard();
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
    /// Moves the step on only while a blind is being asked; at other steps the answer goes to the
    /// base alone.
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

    /// <summary>
    /// A saved 2 resumes at the big blind, while an animation step or an undefined number such as 9
    /// starts the deal over.
    /// </summary>
    public override void RestoreState(JSONNode node)
    {
        StopWait(WaitCardJob);
        int saved = node[PreflopStateNode].AsInt;
        _currState = Enum.IsDefined(typeof(PreflopState), saved) && saved is not ((int)PreflopState.CardDistributionAnimation or (int)PreflopState.CardDistributionAnimationWait)
            ? (PreflopState)saved
            : PreflopState.NullState;
        Hand.TradeRound = TradeRound.PreflopTrade;
    }

    protected override void OnNextCardDue() => _currState = PreflopState.CardDistributionAnimation;

    protected override void OnAntesDue() => _currState = PreflopState.GetAnte;

    /// <summary>
    /// Passing true picks the seat after the big blind, as in the first draw.
    /// </summary>
    protected override TableSeat? FirstToActSeat(PokerTableInformation information) => LowBallTable.DrawStartSeat(information, true);

    private void StartDeal()
    {
        BeginDealAnimation();
        var information = Information;
        var trade = Hand.CurrentHandTrade;
        if (FirstToAct(information, trade) is { } first) trade.InitNewTradeRound(first);
        _currState = PreflopState.CardDistributionAnimation;
    }

    private void GetAntes()
    {
        CollectAntes();
        _currState = PreflopState.GetSmallBlind;
    }

    /// <summary>
    /// A false result means there is no answer to wait for, so the step advances at once; otherwise
    /// `PlayerAnswer` advances it.
    /// </summary>
    private void AskBlind(IPlayer? player, BetRequestType request, PreflopState next)
    {
        if (!RequestBlind(player, request)) _currState = next;
    }

    /// <summary>
    /// Deals one card a player a pass, from the dealer's seat round the ring: three players get 15
    /// cards in five passes. An empty seat is passed over without using a card.
    /// </summary>
    private void DealCards()
    {
        var information = Information;
        var deck = BaseDealer.PlayingDeck;
        deck.ShuffleCards();
        var start = LowBallTable.RingSeat(information, information.DealerSeat);
        for (int position = 0; position < PlayerCardsCount && start is not null; position++)
        {
            var seat = start;
            // The seat is served before the test, since the walk begins on the very seat that ends
            // it.
            do
            {
                if (information.GetPlayer(seat) is { } player) LowBallTable.DealCard(deck, information, seat, player, position);
                seat = seat.NextSeat;
            } while (seat is not null && seat != start);
        }
        _currState = PreflopState.NullState;
        var next = BaseDealer.DealerStateCache.GetDealerState((int)DealerStateType.LowballFirstTradeRound);
        // States are reused hand after hand, so the next one is cleared before it takes over.
        next.Reset();
        BaseDealer.SetNewDealerState(next);
    }
}

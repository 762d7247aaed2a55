/*
 * Runs the first street as a state machine: each Update does one step chosen by _currState, from
 * the flying cards through the antes, the two blinds and the real deal to the betting.
 * CardDistributionAnimationWait, WaitAnswer and TradeEnd have no case in Update, so a timer
 * callback or a player's answer must move them on. The animation only shows cards; the deck is
 * drawn from later, in DealHoleCards, once the blinds are settled. At the end the hand passes to
 * the flop state after a wait, or directly to FindWinner when one player is left in the trade.
 */
using Core.Context.Jobs.StandardJobs;
using Core.JSON;
using Platform;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.CurrentHandContext.CombinationContext.BestCombinationStrategy;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.TableContext;
using SoundContext;
using UI.PlayUI;

namespace PokerPlayObject.DealerContext.CommonStates;

/// <summary>
/// The start of a Hold'em or Omaha hand: the deal animation, the antes and blinds, the hole cards and the
/// preflop betting.
/// </summary>
public sealed class PreflopDelearState : BaseDelearState
{
    public const string PreflopStateNode = "PreflopStateId";
    public const string DealErrorMessage = "Something wrong in card disturbution!!! ";

    private PreflopState _currState = PreflopState.NullState;
    /// <summary>
    /// One job serves the gap between flying cards, the pause before the antes and the pause after
    /// the betting, so only one of these waits can be pending at a time.
    /// </summary>
    private readonly WaitJob _waitCardJob = new(1.5f);
    private readonly int _playerCardsCount;
    private readonly IFindBestCombinationStrategy _bestCombinationStrategy;
    private TableSeat? _curDistribSeat;
    /// <summary>
    /// Counts the finished passes round the table in the animation, and so is also the position of
    /// the card now flying.
    /// </summary>
    private int _cardNumber;

    public PreflopDelearState(BaseDealer dealer, int playerCardsCount, IFindBestCombinationStrategy strategy) : base(dealer)
    {
        _playerCardsCount = playerCardsCount;
        _bestCombinationStrategy = strategy;
    }

    public PreflopState CurrState => _currState;

    public override DealerStateType GetStateType() => DealerStateType.PreflopTrade;

    public override void Reset()
    {
        // The wait's callback writes _currState, so a wait left running could push the freshly
        // reset state into the middle of a deal.
        StopWait(_waitCardJob);
        _currState = PreflopState.NullState;
    }

    public override void SendEndTradeEvent() => EventSystem.SendEvent(DealerEventIds.PreflopTradeEnd, null);

    public override void Update()
    {
        switch (_currState)
        {
            case PreflopState.NullState: InitializeHand(); break;
            case PreflopState.CardDistributionAnimation: AnimateNextCard(); break;
            case PreflopState.GetAnte: GetAntes(); break;
            case PreflopState.GetSmallBlind: RequestBlind(Information.GetSmallBlindPlayer(), BetRequestType.SmallBlind, PreflopState.GetBigBlind); break;
            case PreflopState.GetBigBlind: RequestBlind(Information.GetBigBlindPlayer(), BetRequestType.BigBlind, PreflopState.CardDistibution); break;
            case PreflopState.CardDistibution: DealHoleCards(); break;
            case PreflopState.Trade: TradeStep(); break;
        }
    }

    /// <summary>
    /// The next state is picked from the current one, so a blind's answer must arrive while its own
    /// state is still set. An ante's answer changes nothing here; GetAntes moves on by itself after
    /// the last player.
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

    public override void RestoreState(JSONNode node)
    {
        StopWait(_waitCardJob);
        int saved = node[PreflopStateNode].AsInt;
        // A saved number that is no PreflopState falls back to NullState, which deals the hand
        // from the start.
        _currState = Enum.IsDefined((PreflopState)saved) ? (PreflopState)saved : PreflopState.NullState;
    }

    private void InitializeHand()
    {
        PlayUIHelper.DestroyAllCards(TableViewChannels.CardsContainerEvent);
        var hand = Hand;
        var information = Information;
        hand.TradeRound = TradeRound.PreflopTrade;
        var trade = hand.CurrentHandTrade;
        // Pot 0 must exist before the next line, because both the search for the first player and
        // the opening of the round read it.
        trade.InitializeTrade(information);
        trade.InitNewTradeRound(FirstAfterBigBlind(information, trade));
        _cardNumber = 0;
        _curDistribSeat = RingSeat(information.DealerSeat) ?? information.TableSeat;
        _currState = PreflopState.CardDistributionAnimation;
    }

    /// <summary>
    /// Searches only pot 0, from the seat after the big blind, or from the table's entry seat when
    /// the big blind has no ring seat or no next one.
    /// </summary>
    private IPlayer? FirstAfterBigBlind(PokerTableInformation information, CurrentHandTrade trade)
    {
        var bigBlind = RingSeat(information.BigBlindSeat);
        return FindNearestToSeat(information, trade.GetTradeBank(0).PlayersInBank, bigBlind?.NextSeat ?? information.TableSeat);
    }

    /// <summary>One card to one seat face down, or one jump over a run of empty seats.</summary>
    private void AnimateNextCard()
    {
        var information = Information;
        var dealerSeat = RingSeat(information.DealerSeat) ?? information.TableSeat;
        var seat = _curDistribSeat;
        if (seat is not null && information.GetPlayer(seat) is not null)
        {
            SoundManager.PlaySound(SoundEventId.CardPlace);
            PlayUIHelper.AnimatePlayerCard(TableViewChannels.CardsContainerEvent, seat, _cardNumber);
            seat = seat.NextSeat;
        }
        else
        {
            // Steps at least once before testing, so a pass that starts on an empty dealer seat
            // does not end there immediately.
            do seat = seat?.NextSeat;
            while (seat is not null && seat != dealerSeat && information.GetPlayer(seat) is null);
        }
        _curDistribSeat = seat;
        _currState = PreflopState.CardDistributionAnimationWait;
        // A ring without links (a single seat) ends the pass at once.
        if (seat is null || seat == dealerSeat)
        {
            // Back at the dealer, the next pass starts. With two cards a player _cardNumber goes
            // 0, 1, 2; at 2 the test below fails and the longer wait leads to the antes.
            _curDistribSeat = dealerSeat;
            _cardNumber++;
        }
        var timings = Timings;
        if (_cardNumber < _playerCardsCount)
            StartWait(_waitCardJob, timings.CardBetweenTime, () => _currState = PreflopState.CardDistributionAnimation);
        else
            StartWait(_waitCardJob, timings.CardDistributionTime + 0.1f, () => _currState = PreflopState.GetAnte);
    }

    private void GetAntes()
    {
        var information = Information;
        // Answers are booked as they come, inside each request; the seat map does not change meanwhile.
        foreach (var player in information.TablePlayers.Values.ToArray())
            player.GetPlayerAnswer(BetRequestType.Ante, PlayerAnswer);
        var trade = Hand.CurrentHandTrade;
        trade.EndTrade();
        PlayUIHelper.HidePlayersBetInfo(TableViewChannels.PlayerInfoEvent);
        PlayUIHelper.RemovePlayerCombination(TableViewChannels.PlayerInfoEvent);
        RefreshBanks(trade);
        // Comes after EndTrade because opening a round clears the bets and sets the highest bet to
        // 0, so the blinds do not build on the antes. The first player is looked up again, since
        // an all-in ante takes its player out of pot 0 and shifts the positions.
        if (FirstAfterBigBlind(information, trade) is { } first) trade.InitNewTradeRound(first);
        PlayUIHelper.RefreshTotalBank(TableViewChannels.TableInfoEvent, trade.GetTotalChipsInTradeAmount());
        _currState = PreflopState.GetSmallBlind;
    }

    /// <summary>The answer, inside the request, moves the state on; an empty stack is skipped unasked.</summary>
    private void RequestBlind(IPlayer? player, BetRequestType request, PreflopState next)
    {
        // _currState is not touched after asking: PlayerAnswer has already advanced it if the
        // answer came inside the call.
        if (player is not null && player.GetChipsCount() > 0) player.GetPlayerAnswer(request, PlayerAnswer);
        else _currState = next;
    }

    /// <summary>
    /// Deals one card a seat in each pass, starting with the dealer seat: with seats 1, 2, 3 and
    /// the dealer at 2, the order is 2, 3, 1 and again 2, 3, 1.
    /// </summary>
    private void DealHoleCards()
    {
        var information = Information;
        var deck = BaseDealer.PlayingDeck;
        deck.ShuffleCards();
        var dealerSeat = RingSeat(information.DealerSeat) ?? information.TableSeat;
        var humanSeat = information.GetCurrentPlayerSeat();
        for (int position = 0; position < _playerCardsCount; position++)
        {
            var seat = dealerSeat;
            do
            {
                // Covers a table without a ring seat and a lone seat without a next one, where the
                // loop's own test would not stop on null.
                if (seat is null) break;
                if (information.GetPlayer(seat) is { } player)
                {
                    try
                    {
                        var card = deck.GetNextCard();
                        player.SetPlayerCard(position, card);
                        if (seat.SeatId == humanSeat.SeatId && player.GetPlayerType() == PlayerType.RealPlayer)
                        {
                            PlayUIHelper.CreatePlayerCard(TableViewChannels.CardsContainerEvent, card, position, seat, true, false);
                            // The combination waits for the last position, when the hand is
                            // complete.
                            if (position == _playerCardsCount - 1) ShowHumanCombination(player, _bestCombinationStrategy);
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
        // Set before Trade() because an answer may come inside that call and turn WaitAnswer back
        // into Trade; set afterwards, it would overwrite that and the betting would stop.
        _currState = PreflopState.WaitAnswer;
        if (Trade()) return;
        // Keeps Update idle during the wait below. A save made now is written as Trade, so a
        // restored hand goes through the end of betting again.
        _currState = PreflopState.TradeEnd;
        var cache = BaseDealer.DealerStateCache;
        if (Hand.CurrentHandTrade.IsOnePlayerInTradeLeft())
        {
            BaseDealer.SetNewDealerState(cache.GetDealerState((int)DealerStateType.FindWinner));
            return;
        }
        StartWait(_waitCardJob, Timings.WaitTradeEndTime, () =>
        {
            // The state object is fetched from a cache and used again, so it is put back to its
            // start before the flop takes over.
            _currState = PreflopState.NullState;
            BaseDealer.SetNewDealerState(cache.GetDealerState((int)DealerStateType.FlopTrade));
        });
    }
}

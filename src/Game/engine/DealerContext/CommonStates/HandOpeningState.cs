using Core.Context.Jobs;
using Core.Context.Jobs.StandardJobs;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.TableContext;
using SoundContext;
using UI.PlayUI;

namespace PokerPlayObject.DealerContext.CommonStates;

/// <summary>
/// What opens every hand before its cards are dealt: the animated deal, face down a card a step from the
/// dealer seat, then the antes and the two blinds. The derived state keeps its own steps and moves between
/// them when told.
/// </summary>
public abstract class HandOpeningState : BaseDelearState
{
    protected readonly WaitJob WaitCardJob = new(1.5f);
    protected readonly int PlayerCardsCount;

    private readonly BetRequestAnswer _answer;
    private readonly JobDoneEvent _toNextCard;
    private readonly JobDoneEvent _toAntes;
    private TableSeat? _curDistribSeat;
    private int _cardNumber;

    protected HandOpeningState(BaseDealer dealer, int playerCardsCount) : base(dealer)
    {
        PlayerCardsCount = playerCardsCount;
        _answer = PlayerAnswer;
        _toNextCard = OnNextCardDue;
        _toAntes = OnAntesDue;
    }

    /// <summary>The wait after a card ended and the next one is due.</summary>
    protected abstract void OnNextCardDue();

    /// <summary>The last card has landed; the antes are due.</summary>
    protected abstract void OnAntesDue();

    /// <summary>The seat from which the first player to act in the opening round is looked for.</summary>
    protected abstract TableSeat? FirstToActSeat(PokerTableInformation information);

    protected TableSeat? DealerRingSeat(PokerTableInformation information) =>
        RingSeat(information.DealerSeat) ?? information.TableSeat;

    protected IPlayer? FirstToAct(PokerTableInformation information, CurrentHandTrade trade) =>
        FindNearestToSeat(information, trade.GetTradeBank(0).PlayersInBank, FirstToActSeat(information));

    /// <summary>Clears the last hand's cards off the table and puts the deal animation at the dealer seat.</summary>
    protected void BeginDealAnimation()
    {
        PlayUIHelper.DestroyAllCards(TableViewChannels.CardsContainerEvent);
        _cardNumber = 0;
        _curDistribSeat = DealerRingSeat(Information);
    }

    /// <summary>One card to one seat face down, or one jump over a run of empty seats.</summary>
    protected void AnimateNextCard()
    {
        var information = Information;
        var dealerSeat = DealerRingSeat(information);
        var seat = _curDistribSeat;
        if (seat is not null && information.GetPlayer(seat) is not null)
        {
            SoundManager.PlaySound(SoundEventId.CardPlace);
            PlayUIHelper.AnimatePlayerCard(TableViewChannels.CardsContainerEvent, seat, _cardNumber);
            seat = seat.NextSeat;
        }
        else
        {
            // Moves at least once, so a button on an empty seat does not end every pass where it starts.
            do seat = seat?.NextSeat;
            while (seat is not null && seat != dealerSeat && information.GetPlayer(seat) is null);
        }
        _curDistribSeat = seat;
        // A ring without links (a single seat) ends the pass at once.
        if (seat is null || seat == dealerSeat)
        {
            _curDistribSeat = dealerSeat;
            _cardNumber++;
        }
        var timings = Timings;
        if (_cardNumber < PlayerCardsCount)
            StartWait(WaitCardJob, timings.CardBetweenTime, _toNextCard);
        else
            StartWait(WaitCardJob, timings.CardDistributionTime + 0.1f, _toAntes);
    }

    /// <summary>Every seated player's ante, then the pots shown and the opening round set up again.</summary>
    protected void CollectAntes()
    {
        var information = Information;
        // Answers are booked as they come, inside each request; the seat map does not change meanwhile.
        foreach (var player in information.SeatedPlayers.Values) player.GetPlayerAnswer(BetRequestType.Ante, _answer);
        var trade = Hand.CurrentHandTrade;
        trade.EndTrade();
        PlayUIHelper.HidePlayersBetInfo(TableViewChannels.PlayerInfoEvent);
        PlayUIHelper.RemovePlayerCombination(TableViewChannels.PlayerInfoEvent);
        RefreshBanks(trade);
        if (FirstToAct(information, trade) is { } first) trade.InitNewTradeRound(first);
        PlayUIHelper.RefreshTotalBank(TableViewChannels.TableInfoEvent, trade.GetTotalChipsInTradeAmount());
    }

    /// <summary>
    /// Asks <paramref name="player"/> for the blind; its answer, given inside the request, moves the state on.
    /// </summary>
    /// <returns>False when nobody was asked (no player, or an empty stack), so the caller moves on itself.</returns>
    protected bool RequestBlind(IPlayer? player, BetRequestType request)
    {
        if (player is null || player.GetChipsCount() <= 0) return false;
        player.GetPlayerAnswer(request, _answer);
        return true;
    }
}

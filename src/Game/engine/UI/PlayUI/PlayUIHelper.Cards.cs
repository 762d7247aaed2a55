using PokerPlayObject.PlayingDeckContext;
using PokerPlayObject.PlayingDeckContext.SceneCardsContainer;
using PokerPlayObject.TableContext;

namespace UI.PlayUI;

// Card commands.
public static partial class PlayUIHelper
{
    /// <summary>
    /// Places hole card <paramref name="cardNumber"/> of the seat at once. <paramref name="isShowCard"/> is
    /// the face on this device, <paramref name="showRemote"/> the face on the LAN clients' tables, where
    /// the human's own cards stay hidden; the payload keeps the clients' face afterwards.
    /// </summary>
    public static void CreatePlayerCard(string eventId, PlayingCard card, int cardNumber, TableSeat seat, bool isShowCard, bool showRemote)
    {
        _cardsInfo.CardsContainer[0] = card;
        _cardsInfo.CardNumber = cardNumber;
        _cardsInfo.CardsSeat = seat;
        _cardsInfo.IsShowCard = isShowCard;
        _cardsInfo.EventType = CardsContainerEventType.CreatePlayerCard;
        _eventSystem.SendEvent(eventId, _cardsInfo);
        if (!IsLive(eventId, TableViewChannels.CardsContainerEvent)) return;
        _cardsInfo.IsShowCard = showRemote;
        Transmitter?.SendCardsContainerEventMsg(_cardsInfo);
    }

    public static void CreateFlopCard(string eventId, PlayingCard card1, PlayingCard card2, PlayingCard card3)
    {
        _cardsInfo.CardsContainer[0] = card1;
        _cardsInfo.CardsContainer[1] = card2;
        _cardsInfo.CardsContainer[2] = card3;
        _cardsInfo.IsShowCard = true;
        SendCardsInfo(eventId, CardsContainerEventType.CreateFlopCard);
    }

    public static void CreateTurnCard(string eventId, PlayingCard card)
    {
        _cardsInfo.CardsContainer[0] = card;
        _cardsInfo.IsShowCard = true;
        SendCardsInfo(eventId, CardsContainerEventType.CreateTurnCard);
    }

    public static void CreateRiverCard(string eventId, PlayingCard card)
    {
        _cardsInfo.CardsContainer[0] = card;
        _cardsInfo.IsShowCard = true;
        SendCardsInfo(eventId, CardsContainerEventType.CreateRiverCard);
    }

    /// <summary>Every hole card and board card.</summary>
    public static void DestroyAllCards(string eventId) => SendCardsInfo(eventId, CardsContainerEventType.DestroyAllCards);

    public static void FoldPlayerCards(string eventId, TableSeat playerSeat)
    {
        _cardsInfo.CardsSeat = playerSeat;
        SendCardsInfo(eventId, CardsContainerEventType.FoldPlayerCards);
    }

    /// <summary>Deals hole card <paramref name="cardNumber"/> face down to the seat, flying from the dealer.</summary>
    public static void AnimatePlayerCard(string eventId, TableSeat seat, int cardNumber)
    {
        _cardsInfo.CardsSeat = seat;
        _cardsInfo.CardNumber = cardNumber;
        _cardsInfo.IsShowCard = false;
        SendCardsInfo(eventId, CardsContainerEventType.AnimateCard);
    }

    /// <summary>The board cards only.</summary>
    public static void DestroyTableCards(string eventId) => SendCardsInfo(eventId, CardsContainerEventType.DestroyTableCards);

    /// <summary>Dims every card on the table before the winners are lit.</summary>
    public static void DisablePlayerCards(string eventId) => SendCardsInfo(eventId, CardsContainerEventType.DisableAllCards);

    /// <summary>Lights the record's cards. The payload lets go of the record afterwards, so no later payload carries it.</summary>
    public static void EnableWinnerCards(string eventId, WinnerCardsEventDTO winnerEvent)
    {
        _cardsInfo.WinnerCardsEvent = winnerEvent;
        try
        {
            SendCardsInfo(eventId, CardsContainerEventType.EnableWinnerCards);
        }
        finally
        {
            // Even when a consumer throws: a stale record would be mirrored with every later cards payload.
            _cardsInfo.WinnerCardsEvent = null;
        }
    }

    /// <summary>Dims the seat's hole cards at the positions: the cards it gives up in a draw.</summary>
    public static void MarkCardAsExchangeable(string eventId, TableSeat seat, List<int> positions)
    {
        _cardsInfo.CardsSeat = seat;
        _cardsInfo.CardPositions = positions;
        SendCardsInfo(eventId, CardsContainerEventType.MarkAsNeedToExchange);
    }

    /// <summary>Removes the seat's hole cards at the positions, before the replacements are dealt.</summary>
    public static void DestroyCardsByPositions(string eventId, TableSeat playerSeat, List<int> cardPositions)
    {
        _cardsInfo.CardsSeat = playerSeat;
        _cardsInfo.CardPositions = cardPositions;
        SendCardsInfo(eventId, CardsContainerEventType.DestroyCardsByPositions);
    }
}

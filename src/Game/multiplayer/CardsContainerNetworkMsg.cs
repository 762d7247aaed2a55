using MultiplayerContext.Network;
using PokerPlayObject.PlayingDeckContext.SceneCardsContainer;

namespace MultiplayerContext;

/// <summary>
/// A card command of the host's table, with the winning cards of a showdown when it has them. Only what the
/// event type uses goes out: the table-view payload is shared and keeps the cards, positions and winners of
/// earlier events, and a hole card dealt face down travels as no card, so a client never learns a card it
/// is not shown.
/// </summary>
public sealed class CardsContainerNetworkMsg : INetworkMessage
{
    private const int CardBytes = 8;
    private const int WinHandSeatBytes = 8;

    public CardsContainerNetworkMsg() => Data = new CardsContainerEventDTO();

    public CardsContainerNetworkMsg(CardsContainerEventDTO data) => Data = data ?? throw new ArgumentNullException(nameof(data));

    public CardsContainerEventDTO Data { get; private set; }

    public void Deserialize(NetworkMessageReader reader)
    {
        var data = new CardsContainerEventDTO { EventType = (CardsContainerEventType)reader.ReadInt32() };
        int cards = reader.ReadCount(CardBytes, CardsContainerEventDTO.MaxSendCards);
        // A face-down hole card arrives as no card: the slot stays empty.
        for (int i = 0; i < cards; i++) data.CardsContainer[i] = reader.ReadOptionalCard();
        data.CardsSeat = reader.ReadSeat();
        data.IsShowCard = reader.ReadBoolean();
        data.CardNumber = reader.ReadInt32();
        int positions = reader.ReadCount(sizeof(int));
        if (positions > 0)
        {
            data.CardPositions = new List<int>(positions);
            for (int i = 0; i < positions; i++) data.CardPositions.Add(reader.ReadInt32());
        }
        if (reader.PeekByte() == 1)
        {
            reader.ReadBoolean();
            var winner = new WinnerCardsEventDTO();
            int seats = reader.ReadCount(WinHandSeatBytes);
            for (int i = 0; i < seats; i++) winner.WinHandSeats.Add(new WinHandSeat(reader.ReadSeat(), reader.ReadInt32()));
            int tableCards = reader.ReadCount(sizeof(int));
            for (int i = 0; i < tableCards; i++) winner.WinTableCards.Add(reader.ReadInt32());
            data.WinnerCardsEvent = winner;
        }
        Data = data;
    }

    public void Serialize(NetworkMessageWriter writer)
    {
        var type = Data.EventType;
        writer.Write((int)type);
        int cards = SlotsOf(type);
        writer.Write(cards);
        bool hidden = type == CardsContainerEventType.CreatePlayerCard && !Data.IsShowCard;
        for (int i = 0; i < cards; i++) writer.WriteOptionalCard(hidden ? null : Data.CardsContainer[i]);
        writer.WriteSeat(HasSeat(type) ? Data.CardsSeat : null);
        writer.Write(Data.IsShowCard && cards > 0);
        writer.Write(HasCardNumber(type) ? Data.CardNumber : 0);
        var positions = type is CardsContainerEventType.MarkAsNeedToExchange or CardsContainerEventType.DestroyCardsByPositions
            ? Data.CardPositions
            : null;
        writer.Write(positions?.Count ?? 0);
        if (positions != null)
            foreach (int position in positions) writer.Write(position);
        var winner = type == CardsContainerEventType.EnableWinnerCards ? Data.WinnerCardsEvent : null;
        writer.Write(winner != null);
        if (winner == null) return;
        writer.Write(winner.WinHandSeats.Count);
        foreach (var seat in winner.WinHandSeats)
        {
            writer.WriteSeat(seat.Seat);
            writer.Write(seat.CardPosition);
        }
        writer.Write(winner.WinTableCards.Count);
        foreach (int card in winner.WinTableCards) writer.Write(card);
    }

    /// <summary>The card slots an event type uses, from slot 0.</summary>
    public static int SlotsOf(CardsContainerEventType type) => type switch
    {
        CardsContainerEventType.CreateFlopCard => 3,
        CardsContainerEventType.CreatePlayerCard or CardsContainerEventType.CreateTurnCard or CardsContainerEventType.CreateRiverCard => 1,
        _ => 0,
    };

    private static bool HasSeat(CardsContainerEventType type) => type is CardsContainerEventType.CreatePlayerCard
        or CardsContainerEventType.FoldPlayerCards or CardsContainerEventType.AnimateCard
        or CardsContainerEventType.MarkAsNeedToExchange or CardsContainerEventType.DestroyCardsByPositions;

    private static bool HasCardNumber(CardsContainerEventType type) =>
        type is CardsContainerEventType.CreatePlayerCard or CardsContainerEventType.AnimateCard;
}

/*
 * Carries one card-table event between host and client as a flat sequence of fields: event type,
 * cards, seat, flags, positions, then an optional showdown block. Serialize and Deserialize must
 * keep the same field order and types, because nothing in the stream names a field. Lists are
 * preceded by their count, and the showdown block by a boolean.
 */
using MultiplayerContext.Network;
using PokerPlayObject.PlayingDeckContext.SceneCardsContainer;

namespace MultiplayerContext;

/// <summary>A card command of the host's table, with the winning cards of a showdown when it has them.</summary>
public sealed class CardsContainerNetworkMsg : INetworkMessage
{
    /// <summary>
    /// Per-entry size passed to ReadCount with the card limit; keep it in step with how a card is
    /// written.
    /// </summary>
    private const int CardBytes = 8;
    private const int WinHandSeatBytes = 8;

    public CardsContainerNetworkMsg() => Data = new CardsContainerEventDTO();

    public CardsContainerNetworkMsg(CardsContainerEventDTO data) => Data = data ?? throw new ArgumentNullException(nameof(data));

    public CardsContainerEventDTO Data { get; private set; }

    /// <summary>
    /// Builds into a local object and assigns Data last, so a read that throws midway leaves the
    /// previous Data in place.
    /// </summary>
    public void Deserialize(NetworkMessageReader reader)
    {
        var data = new CardsContainerEventDTO { EventType = (CardsContainerEventType)reader.ReadInt32() };
        int cards = reader.ReadCount(CardBytes, CardsContainerEventDTO.MaxSendCards);
        for (int i = 0; i < cards; i++) data.CardsContainer[i] = reader.ReadCard();
        data.CardsSeat = reader.ReadSeat();
        data.IsShowCard = reader.ReadBoolean();
        data.CardNumber = reader.ReadInt32();
        int positions = reader.ReadCount(sizeof(int));
        // A null and an empty position list are both written as 0, so the receiver can't tell them
        // apart and leaves the property at its default.
        if (positions > 0)
        {
            data.CardPositions = new List<int>(positions);
            for (int i = 0; i < positions; i++) data.CardPositions.Add(reader.ReadInt32());
        }
        // The flag is only peeked at, then consumed by ReadBoolean when set. When it is 0 it is
        // the message's last field, so leaving it unread shifts nothing.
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
        writer.Write((int)Data.EventType);
        // The shared payload fills from slot 0 and keeps stale cards behind; the client reads only what its event needs.
        var slots = Data.CardsContainer;
        // Counts up to the first null: slots holding A, K, null, Q give 2, and Q is not sent.
        int filled = 0;
        while (filled < slots.Length && slots[filled] is not null) filled++;
        writer.Write(filled);
        for (int i = 0; i < filled; i++) writer.Write(slots[i]!);
        writer.WriteSeat(Data.CardsSeat);
        writer.Write(Data.IsShowCard);
        writer.Write(Data.CardNumber);
        var positions = Data.CardPositions;
        writer.Write(positions?.Count ?? 0);
        if (positions != null)
            foreach (int position in positions) writer.Write(position);
        var winner = Data.WinnerCardsEvent;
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
}

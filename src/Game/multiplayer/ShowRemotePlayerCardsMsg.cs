/*
 * Carries one card with its owner's GUID, its position in the hand, the seat and a flag.
 * Deserialize reads into locals and assigns them together at the end, so a read that throws leaves
 * the earlier values in place.
 */
using MultiplayerContext.Network;
using PokerPlayObject.PlayingDeckContext;
using PokerPlayObject.TableContext;

namespace MultiplayerContext;

/// <summary>One hole card for the client it belongs to; every other client ignores it.</summary>
public sealed class ShowRemotePlayerCardsMsg : INetworkMessage
{
    public ShowRemotePlayerCardsMsg() { }

    public ShowRemotePlayerCardsMsg(Guid playerGuid, int cardNumber, PlayingCard card, TableSeat playerSeat, bool isFirst)
    {
        PlayerGuid = playerGuid;
        CardNumber = cardNumber;
        Card = card ?? throw new ArgumentNullException(nameof(card));
        PlayerSeat = playerSeat;
        IsFirst = isFirst;
    }

    public Guid PlayerGuid { get; private set; }

    public int CardNumber { get; private set; }

    /// <summary>
    /// Null only on a message made with the empty constructor and not yet deserialized; the other
    /// constructor refuses null.
    /// </summary>
    public PlayingCard? Card { get; private set; }

    public TableSeat? PlayerSeat { get; private set; }

    public bool IsFirst { get; private set; }

    public void Deserialize(NetworkMessageReader reader)
    {
        var guid = reader.ReadGuid();
        var number = reader.ReadInt32();
        var card = reader.ReadCard();
        var seat = reader.ReadSeat();
        var first = reader.ReadBoolean();
        (PlayerGuid, CardNumber, Card, PlayerSeat, IsFirst) = (guid, number, card, seat, first);
    }

    public void Serialize(NetworkMessageWriter writer)
    {
        writer.Write(PlayerGuid);
        writer.Write(CardNumber);
        // Stops an unfilled message from being sent, since the reader expects a card at this point
        // and would take the seat's bytes for it.
        writer.Write(Card ?? throw new InvalidOperationException("A hole-card message needs its card."));
        writer.WriteSeat(PlayerSeat);
        writer.Write(IsFirst);
    }
}

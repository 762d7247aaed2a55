/*
 * Carries a GUID and a counted run of cards; the count goes ahead of the cards so that Deserialize
 * can size its array before reading them.
 */
using MultiplayerContext.Network;
using PokerPlayObject.PlayingDeckContext;

namespace MultiplayerContext;

/// <summary>The host asking one client which of its hole cards it draws.</summary>
public sealed class RequestRemoteExchangeCardsMsg : INetworkMessage
{
    /// <summary>
    /// Size per card handed to ReadCount, as the draw answer hands it sizeof(int) per position;
    /// change it together with the card's wire format.
    /// </summary>
    private const int CardBytes = 8;

    public RequestRemoteExchangeCardsMsg() { }

    public RequestRemoteExchangeCardsMsg(Guid playerGuid, PlayingCard[] playingCards)
    {
        PlayerGuid = playerGuid;
        // The array is kept, not copied, so a caller that alters it before Serialize runs alters
        // what is sent.
        PlayingCards = playingCards ?? throw new ArgumentNullException(nameof(playingCards));
    }

    public Guid PlayerGuid { get; private set; }

    /// <summary>The player's hole cards in position order.</summary>
    public PlayingCard[] PlayingCards { get; private set; } = Array.Empty<PlayingCard>();

    public void Deserialize(NetworkMessageReader reader)
    {
        var guid = reader.ReadGuid();
        var cards = new PlayingCard[reader.ReadCount(CardBytes)];
        for (int i = 0; i < cards.Length; i++) cards[i] = reader.ReadCard();
        (PlayerGuid, PlayingCards) = (guid, cards);
    }

    public void Serialize(NetworkMessageWriter writer)
    {
        writer.Write(PlayerGuid);
        writer.Write(PlayingCards.Length);
        foreach (var card in PlayingCards) writer.Write(card);
    }
}

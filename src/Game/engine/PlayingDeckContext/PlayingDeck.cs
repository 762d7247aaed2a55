using Core.JSON;
using Platform;

namespace PokerPlayObject.PlayingDeckContext;

/// <summary>
/// The dealer's 52 cards. Shuffling only permutes the same card objects; the draw game's discards
/// are dealt again, in discard order, once the 52 are used up.
/// </summary>
public class PlayingDeck
{
    public const int ShuffleCount = 500;
    public const int DeckCardCount = 52;

    public const string PlayingDeckNode = "PlayingDeck";
    public const string CurrentCardNode = "CurrentCard";
    public const string CardsNode = "Cards";
    public const string PlayedCards = "PlayedCards";

    private const int CardsPerSuit = 13;

    private readonly PlayingCard[] _playingDeck = new PlayingCard[DeckCardCount];
    private readonly List<PlayingCard> _playedCards = new();
    private int _curCard;

    public PlayingDeck()
    {
        for (int i = 0; i < DeckCardCount; i++)
            _playingDeck[i] = new PlayingCard((CardSuit)(i / CardsPerSuit), (CardRank)(i % CardsPerSuit));
    }

    /// <summary>How many cards have been dealt since the last shuffle.</summary>
    public int CurrentCard => _curCard;

    /// <summary>The cards in deck order, position 0 first.</summary>
    public IReadOnlyList<PlayingCard> Cards => _playingDeck;

    public IReadOnlyList<PlayingCard> PlayedCardList => _playedCards;

    /// <summary>Works on the order the previous hand left, not on the fresh order.</summary>
    public void ShuffleCards()
    {
        _curCard = 0;
        _playedCards.Clear();
        for (int i = 0; i < DeckCardCount / 2; i++) Swap(i, DeckCardCount - 1 - i);
        for (int n = 0; n < ShuffleCount; n++)
        {
            int a = GameRandom.Range(0, DeckCardCount);
            int b = GameRandom.Range(1, DeckCardCount);
            if (b == a) b = (a + 1) % DeckCardCount;
            Swap(a, b);
        }
    }

    /// <exception cref="InvalidOperationException">Every card and every discard has been dealt.</exception>
    public PlayingCard GetNextCard()
    {
        int index = _curCard;
        PlayingCard card;
        if (index < DeckCardCount) card = _playingDeck[index];
        else if (index - DeckCardCount < _playedCards.Count) card = _playedCards[index - DeckCardCount];
        else throw new InvalidOperationException(
            $"The deck has no card left: {DeckCardCount} cards and {_playedCards.Count} discards are all dealt.");
        _curCard = index + 1;
        return card;
    }

    public void AddPlayedCard(PlayingCard card)
    {
        ArgumentNullException.ThrowIfNull(card);
        _playedCards.Add(card);
    }

    /// <summary>
    /// Fills the list up to <paramref name="cardsCount"/> with distinct random undealt cards; the deck
    /// is not changed.
    /// </summary>
    /// <exception cref="ArgumentOutOfRangeException">Too few undealt cards are left to fill the list (the draws would never end).</exception>
    public List<PlayingCard> GetRandomCards(List<PlayingCard> sourceList, int cardsCount)
    {
        int missing = cardsCount - sourceList.Count;
        if (missing <= 0) return sourceList;
        int free = 0;
        for (int i = _curCard; i < DeckCardCount; i++)
            if (!sourceList.Contains(_playingDeck[i])) free++;
        if (free < missing)
            throw new ArgumentOutOfRangeException(nameof(cardsCount),
                $"{missing} more cards are asked for, but only {free} undealt cards are not in the list.");

        while (sourceList.Count < cardsCount)
        {
            var card = _playingDeck[GameRandom.Range(_curCard, DeckCardCount)];
            if (!sourceList.Contains(card)) sourceList.Add(card);
        }
        return sourceList;
    }

    public void StoreState(JSONNode root)
    {
        var cards = new JSONArray();
        foreach (var card in _playingDeck) cards.Add(CardNode(card));
        var played = new JSONArray();
        foreach (var card in _playedCards) played.Add(CardNode(card));

        var deck = new JSONObject();
        deck[CurrentCardNode] = _curCard;
        deck[CardsNode] = cards;
        deck[PlayedCards] = played;
        root[PlayingDeckNode] = deck;
    }

    /// <summary>
    /// Reads the saved deck; a missing node keeps the cards and starts from the first. A saved deck
    /// that is not 52 different cards, or whose position lies outside the cards it holds, is refused
    /// whole, so a damaged file never deals a card twice or past the end.
    /// </summary>
    /// <exception cref="InvalidDataException">The saved deck is damaged; the deck is left as it was.</exception>
    public void RestoreState(JSONNode root)
    {
        var node = root[PlayingDeckNode];
        if (node.IsNull)
        {
            _curCard = 0;
            return;
        }

        var savedCards = node[CardsNode];
        if (savedCards.Count > DeckCardCount)
            throw new InvalidDataException($"The saved deck holds {savedCards.Count} cards, more than {DeckCardCount}.");
        var cards = (PlayingCard[])_playingDeck.Clone();
        for (int i = 0; i < savedCards.Count; i++) cards[i] = PlayingCard.RestoreState(savedCards[i]);
        var seen = new bool[DeckCardCount];
        foreach (var card in cards)
        {
            int index = (int)card.CardSuit * CardsPerSuit + (int)card.CardRank;
            if (seen[index]) throw new InvalidDataException($"The saved deck holds the {card} twice.");
            seen[index] = true;
        }

        var played = new List<PlayingCard>();
        if (node.HasKey(PlayedCards))
            foreach (var cardNode in node[PlayedCards].Children) played.Add(PlayingCard.RestoreState(cardNode));

        int current = node[CurrentCardNode].AsInt;
        int dealable = DeckCardCount + _playedCards.Count + played.Count;
        if (current < 0 || current > dealable)
            throw new InvalidDataException($"The saved deck's current card {current} lies outside its {dealable} cards.");

        Array.Copy(cards, _playingDeck, DeckCardCount);
        _playedCards.AddRange(played);
        _curCard = current;
    }

    public void DebugDeck()
    {
        var line = new System.Text.StringBuilder();
        foreach (var card in _playingDeck) line.Append(card).Append("; ");
        Log.Info(line.ToString());
    }

    private void Swap(int a, int b) => (_playingDeck[a], _playingDeck[b]) = (_playingDeck[b], _playingDeck[a]);

    private static JSONObject CardNode(PlayingCard card)
    {
        var node = new JSONObject();
        card.StoreState(node);
        return node;
    }
}

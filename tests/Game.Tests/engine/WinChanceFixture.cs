/*
 * Sets up a hand with chosen hole cards and board, plus a deck that agrees with them, so a
 * calculation can draw only from the cards that are left. The constructor seats the players, fills
 * the board and hands the same cards to DeckDealt, which puts them at the front of a deck by
 * writing and restoring its JSON state.
 */
using Core.JSON;
using Game.Tests.PokerPlayObject.CurrentHandContext;
using Game.Tests.PokerPlayObject.PlayerContext;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayingDeckContext;
using static Game.Tests.PokerPlayObject.CardNotation;

namespace Game.Tests.PokerPlayObject;

/// <summary>
/// A Hold'em hand with known hole cards and board, and a deck in which exactly those cards and the
/// given burns are dealt.
/// </summary>
internal sealed class WinChanceFixture
{
    public WinChanceFixture(string[] holeCards, string board, string burned = "",
        Func<IPlayer, IPlayer>? makePlayer = null)
    {
        // The hand comes first because the table is built around its trade.
        Hand = new CurrentHand();
        Table = new TradeFixture(holeCards.Length, Hand.CurrentHandTrade, i =>
        {
            IPlayer player = new FakePlayer(Slots2(holeCards[i]));
            return i == 0 && makePlayer is not null ? makePlayer(player) : player;
        });
        // The board text needs five entries; "--" stands for a card still to come.
        var b = Slots(board);
        Hand.SetFlopCards(b[0], b[1], b[2]);
        Hand.SetTurnCard(b[3]);
        Hand.SetRiverCard(b[4]);
        // Empty slots are left out, so two hands, the board "Ac Kc 2s 7d --" and one burn give
        // nine dealt cards.
        Deck = DeckDealt(string.Join(" ", holeCards) + " " + board.Replace("--", "") + " " + burned);
    }

    public CurrentHand Hand { get; }

    public TradeFixture Table { get; }

    public PlayingDeck Deck { get; }

    /// <summary>A deck whose first cards are the given ones, all dealt.</summary>
    public static PlayingDeck DeckDealt(string dealt)
    {
        var first = dealt.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(t => Card(t)!).ToList();
        // Leaving out the given cards keeps each card in the deck once.
        var rest = new PlayingDeck().Cards.Where(c => !first.Contains(c));
        var cards = new JSONArray();
        foreach (var card in first.Concat(rest))
        {
            var node = new JSONObject();
            card.StoreState(node);
            cards.Add(node);
        }
        var root = new JSONObject();
        var deckNode = new JSONObject();
        // The position equals the number of dealt cards, so the next card drawn is the first of
        // the rest.
        deckNode[PlayingDeck.CurrentCardNode] = first.Count;
        deckNode[PlayingDeck.CardsNode] = cards;
        root[PlayingDeck.PlayingDeckNode] = deckNode;
        var deck = new PlayingDeck();
        deck.RestoreState(root);
        Assert.Equal(first.Count, deck.CurrentCard);
        return deck;
    }

    private static PlayingCard?[] Slots2(string text) => Slots(text).Take(2).ToArray();
}

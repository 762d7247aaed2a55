using Core.JSON;
using Platform;
using PokerPlayObject.PlayingDeckContext;

namespace Game.Tests.PokerPlayObject.DealerContext.LowBall;

/// <summary>Makes the dealer's next shuffle deal chosen cards first.</summary>
internal static class StackedDeck
{
    /// <summary>
    /// The hands in deal order, each hand's five cards given for the seats from the dealer's on, then the
    /// replacements in the order they will be dealt; the rest of the deck follows.
    /// </summary>
    public static void Stack(PlayingDeck deck, string[] handsFromDealer, string replacements = "")
    {
        var order = new List<string>();
        var hands = handsFromDealer.Select(h => h.Split(' ')).ToArray();
        for (int position = 0; position < 5; position++)
            foreach (var hand in hands) order.Add(hand[position]);
        order.AddRange(replacements.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal(order.Count, order.Distinct().Count());
        var rest = CardNotation.FullDeck().Select(c => CardNotation.Text(c)).Where(c => !order.Contains(c));
        // The shuffle reverses the deck and then swaps cards 0 and 1 an even number of times.
        var cards = new JSONArray();
        foreach (var text in order.Concat(rest).Reverse())
        {
            var node = new JSONObject();
            CardNotation.Card(text)!.StoreState(node);
            cards.Add(node);
        }
        var saved = new JSONObject();
        saved[PlayingDeck.PlayingDeckNode] = new JSONObject { [PlayingDeck.CurrentCardNode] = 0, [PlayingDeck.CardsNode] = cards };
        deck.RestoreState(saved);
        GameRandom.Source = new PinnedSource();
    }

    private sealed class PinnedSource : IRandomSource
    {
        public int Range(int min, int max) => min;
        public float Range(float min, float max) => min;
    }
}

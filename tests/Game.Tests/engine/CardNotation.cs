/*
 * Turns short card texts into cards and back, so that hand tests can state their input and
 * expected result as readable strings. Card and Text are inverses built on the same two letter
 * tables; Slots pads a hand to the seven arguments that Best and Pooled pass on. FullDeck and Deal
 * supply cards for randomised tests.
 */
using PokerPlayObject.CurrentHandContext.CombinationContext;
using PokerPlayObject.PlayingDeckContext;

namespace Game.Tests.PokerPlayObject;

/// <summary>Short card texts for tables of hands: "As Td 2c", rank then suit letter; "--" is an empty slot.</summary>
internal static class CardNotation
{
    /// <summary>
    /// A letter's position is the numeric value of its CardRank, and likewise for suits below, so
    /// the order must follow the enums: "Td" becomes rank 8, suit 2.
    /// </summary>
    private const string RankLetters = "23456789TJQKA";
    private const string SuitLetters = "shdc";

    public static PlayingCard? Card(string text)
    {
        if (text == "--") return null;
        int rank = RankLetters.IndexOf(text[0]);
        int suit = SuitLetters.IndexOf(text[1]);
        // IndexOf gives -1 for an unknown letter, which would otherwise be cast to an undefined
        // enum value.
        if (text.Length != 2 || rank < 0 || suit < 0) throw new ArgumentException($"Bad card text \"{text}\".");
        return new PlayingCard((CardSuit)suit, (CardRank)rank);
    }

    /// <summary>Up to seven cards, padded with empty slots to seven.</summary>
    public static PlayingCard?[] Slots(string text)
    {
        var cards = text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Card).ToList();
        while (cards.Count < PokerCombination.CardSlotCount) cards.Add(null);
        return cards.ToArray();
    }

    public static string Text(PlayingCard? card) =>
        card is null ? "--" : $"{RankLetters[(int)card.CardRank]}{SuitLetters[(int)card.CardSuit]}";

    public static string Text(IEnumerable<PlayingCard?> cards) => string.Join(" ", cards.Select(Text));

    /// <summary>The five deciding slots.</summary>
    public static string Deciding(PokerCombination combination) => Text(combination.PlayingCards.Take(5));

    public static PokerCombination Best(string text)
    {
        var c = Slots(text);
        return PokerCombinationHelper.FindBestCombination(c[0], c[1], c[2], c[3], c[4], c[5], c[6]);
    }

    /// <summary>
    /// The caller names the category and it is passed on as given, whereas Best has it worked out
    /// from the cards.
    /// </summary>
    public static PokerCombination Pooled(PokerCombinationType type, string text)
    {
        var c = Slots(text);
        return PokerCombinationPool.GetPokerCombination(type, c[0], c[1], c[2], c[3], c[4], c[5], c[6]);
    }

    /// <summary>
    /// Suits come in blocks of 13: index 14 gives suit 1, rank 1, the three of hearts.
    /// </summary>
    public static List<PlayingCard> FullDeck() =>
        Enumerable.Range(0, 52).Select(i => new PlayingCard((CardSuit)(i / 13), (CardRank)(i % 13))).ToList();

    /// <summary>Distinct cards drawn from the deck by a seeded generator.</summary>
    public static PlayingCard[] Deal(Random random, IList<PlayingCard> deck, int count)
    {
        // The set ignores an index drawn twice, so the loop runs until enough different ones are
        // found; count must not exceed the deck size or it never ends.
        var picked = new HashSet<int>();
        while (picked.Count < count) picked.Add(random.Next(deck.Count));
        return picked.Select(i => deck[i]).ToArray();
    }
}

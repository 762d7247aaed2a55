using Core.Utils;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.PlayingDeckContext;

namespace HandStrengthContext;

/// <summary>Builds the guide's example cards from short texts: rank character then suit letter, as "Kd".</summary>
internal static class ExampleCards
{
    private const string SuitLetters = "shdc";

    /// <summary>New card objects for every card of the text, in order.</summary>
    /// <exception cref="ArgumentException">A card of the text is no card.</exception>
    public static PlayingCard[] Parse(string text) =>
        text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(ParseCard).ToArray();

    /// <summary>Fills board positions 0-4 in order from the text; an empty text leaves the board empty.</summary>
    public static void FillBoard(TableCards board, string text)
    {
        var cards = Parse(text);
        if (cards.Length == 0) return;
        if (cards.Length != TableCards.TableCardsCount)
            throw new ArgumentException($"A board holds {TableCards.TableCardsCount} cards, not {cards.Length}: \"{text}\".");
        board.SetFlopCards(cards[0], cards[1], cards[2]);
        board.SetTurnCard(cards[3]);
        board.SetRiverCard(cards[4]);
    }

    /// <summary>A new example of the cards, appended to the key's list.</summary>
    public static void Add<TKey, TExample>(Dictionary<TKey, List<TExample>> examples, TKey key, string hole, string board,
        Func<PlayingCard[], TExample> create)
        where TKey : notnull
        where TExample : HandStrengthCardsExample
    {
        var example = create(Parse(hole));
        FillBoard(example.TableCards, board);
        CollectionUtils.AddValueToDictionary(examples, key, example);
    }

    private static PlayingCard ParseCard(string text)
    {
        int suit = text.Length == 2 ? SuitLetters.IndexOf(text[1]) : -1;
        var rank = Enum.GetValues<CardRank>().Where(r => text.Length == 2 && PlayingCardHelper.GetCharCardRankPresentation(r) == text[0]).ToArray();
        if (suit < 0 || rank.Length != 1) throw new ArgumentException($"\"{text}\" is no card.");
        return new PlayingCard((CardSuit)suit, rank[0]);
    }
}

/*
 * Builds a new dictionary of example hands from short card texts. BuildExamples runs one method
 * per category, and each passes its hands to Add, which parses the hole cards, fills the board and
 * appends the example to the category's list. The order of the Add calls is therefore the paging
 * order. The category is taken as given, so an edited hand must use seven different cards and have
 * that category as its best five.
 */
using Core.Utils;
using PokerPlayObject.CurrentHandContext.CombinationContext;

namespace HandStrengthContext;

/// <summary>The Hold'em guide's example hands, by category, in the order the guide pages through them.</summary>
public static class HandStrengthFactory
{
    public static Dictionary<PokerCombinationType, List<HandStrengthExample>> BuildExamples()
    {
        var examples = new Dictionary<PokerCombinationType, List<HandStrengthExample>>();
        AddHighCardExamples(examples);
        AddOnePairExamples(examples);
        AddTwoPairExamples(examples);
        AddThreeOfKindExamples(examples);
        AddStraightExamples(examples);
        AddFlushExamples(examples);
        AddFullHouseExamples(examples);
        AddFourOfKindExamples(examples);
        AddStraightFlushExamples(examples);
        AddFlushRoyalExamples(examples);
        return examples;
    }

    /// <summary>
    /// Each hand stops one rank short of a straight: the first lacks a Nine, the second a Four, the
    /// third a Ten.
    /// </summary>
    private static void AddHighCardExamples(Dictionary<PokerCombinationType, List<HandStrengthExample>> examples)
    {
        Add(examples, PokerCombinationType.HighCard, "Ac 8h", "4c 5s Js Qh Ts");
        Add(examples, PokerCombinationType.HighCard, "2s 5c", "8d 9h Js 3h As");
        Add(examples, PokerCombinationType.HighCard, "Jc Kd", "Ac 4s Qc 8d 2s");
    }

    /// <summary>
    /// The pair comes from one hole card and the board, then from both hole cards, then from the
    /// board alone.
    /// </summary>
    private static void AddOnePairExamples(Dictionary<PokerCombinationType, List<HandStrengthExample>> examples)
    {
        Add(examples, PokerCombinationType.OnePair, "2s 5c", "8d 9h Js 3h 5s");
        Add(examples, PokerCombinationType.OnePair, "Kd Ks", "8d 9h Js 3h As");
        Add(examples, PokerCombinationType.OnePair, "Jc Kd", "Ac 4s Qc 8d As");
    }

    private static void AddTwoPairExamples(Dictionary<PokerCombinationType, List<HandStrengthExample>> examples)
    {
        Add(examples, PokerCombinationType.TwoPair, "6s 8c", "8d Ah Js 6h 5s");
        Add(examples, PokerCombinationType.TwoPair, "2d 2s", "8d 9h Js 3h 9s");
        // Three pairs are present but only the best two count: Aces and Kings with the Eight, so
        // the pocket Threes do not play.
        Add(examples, PokerCombinationType.TwoPair, "3c 3d", "Ac As Kc 8d Ks");
    }

    private static void AddThreeOfKindExamples(Dictionary<PokerCombinationType, List<HandStrengthExample>> examples)
    {
        Add(examples, PokerCombinationType.ThreeOfKind, "6s 8c", "8d Ah Js 8h 2s");
        // The river is the third Two; a Nine there made only two pair.
        Add(examples, PokerCombinationType.ThreeOfKind, "2d 2s", "Ad 9h 6c 3h 2c");
        // The three Aces are all on the board; the King and the Four complete the hand.
        Add(examples, PokerCombinationType.ThreeOfKind, "3c 2d", "Ac As Kc Ad 4s");
    }

    private static void AddStraightExamples(Dictionary<PokerCombinationType, List<HandStrengthExample>> examples)
    {
        // Five to Nine; the pair of Nines is also there but ranks lower.
        Add(examples, PokerCombinationType.Straight, "9d 5h", "6s 8c 7s 9h 2s");
        // The wheel takes its Ace from the hole; the board's first card must not be that Ace again.
        Add(examples, PokerCombinationType.Straight, "Ad 3s", "Kc 9h 2c 4h 5s");
        // Ten to Ace, which beats the three Aces on the board.
        Add(examples, PokerCombinationType.Straight, "Qc Jd", "Ac As Kc Ad Ts");
    }

    /// <summary>
    /// The hole cards give two cards of the flush, then one, then none.
    /// </summary>
    private static void AddFlushExamples(Dictionary<PokerCombinationType, List<HandStrengthExample>> examples)
    {
        Add(examples, PokerCombinationType.Flush, "Ad Kd", "6d 8c 7d 9d 2s");
        Add(examples, PokerCombinationType.Flush, "6d 3s", "Ad 9s 2s 4s 6s");
        Add(examples, PokerCombinationType.Flush, "Qc Jd", "Ah 4h Th 9h 5h");
    }

    private static void AddFullHouseExamples(Dictionary<PokerCombinationType, List<HandStrengthExample>> examples)
    {
        // Threes full of Sixes: the pocket pair meets a third Three and the board's two Sixes.
        Add(examples, PokerCombinationType.FullHouse, "3d 3c", "6d 3s 7d 6s 2s");
        // Kings full of Aces: the third King is the Diamond, the Spade being in the hole.
        Add(examples, PokerCombinationType.FullHouse, "Ad Ks", "Ac 9s Kd Kh 6h");
        // Fours full of Aces lies wholly on the board.
        Add(examples, PokerCombinationType.FullHouse, "Qc Jd", "Ah 4d 4h 4c Ac");
    }

    private static void AddFourOfKindExamples(Dictionary<PokerCombinationType, List<HandStrengthExample>> examples)
    {
        Add(examples, PokerCombinationType.FourOfKind, "4d 4c", "4h 3s 7d 6s 4s");
        // The Spade King is in the hole, so the board's is the Diamond.
        Add(examples, PokerCombinationType.FourOfKind, "Ad Ks", "Ac As Kd Kh Ah");
        // The board holds all four Aces, and the Queen from the hole beats its Four as the fifth
        // card.
        Add(examples, PokerCombinationType.FourOfKind, "Qc Jd", "Ah Ad As 4c Ac");
    }

    private static void AddStraightFlushExamples(Dictionary<PokerCombinationType, List<HandStrengthExample>> examples)
    {
        Add(examples, PokerCombinationType.StraightFlush, "9d 5d", "6d 8d 7d 9h 2s");
        // The Ace of Spades counts low here, for Ace to Five; the Ace of Diamonds plays no part.
        Add(examples, PokerCombinationType.StraightFlush, "As 3s", "Ad 9h 2s 4s 5s");
    }

    private static void AddFlushRoyalExamples(Dictionary<PokerCombinationType, List<HandStrengthExample>> examples)
    {
        Add(examples, PokerCombinationType.FlushRoyal, "As Ks", "Ts Js 7d 9h Qs");
        // The clubs run from Nine to Ace, six in a row, and the top five make the royal flush.
        Add(examples, PokerCombinationType.FlushRoyal, "Tc Jc", "Ac 9c 2s Qc Kc");
    }

    private static void Add(Dictionary<PokerCombinationType, List<HandStrengthExample>> examples,
        PokerCombinationType key, string hole, string board)
    {
        // The hole text needs two cards, as both are read by index. This type keeps them as two
        // properties and does not derive from HandStrengthCardsExample, so the generic
        // ExampleCards.Add cannot take it.
        var cards = ExampleCards.Parse(hole);
        var example = new HandStrengthExample(cards[0], cards[1]);
        // Throws for a board that has neither five cards nor none.
        ExampleCards.FillBoard(example.TableCards, board);
        CollectionUtils.AddValueToDictionary(examples, key, example);
    }
}

/*
 * Builds the Omaha guide's examples by category. The cards themselves stand in OmahaExampleHands,
 * which the Hi-Lo guide reads too, so a hand changed there changes in both guides.
 */
using PokerPlayObject.CurrentHandContext.CombinationContext;

namespace HandStrengthContext.Omaha;

/// <summary>The Pot-Limit Omaha guide's example hands: one per category.</summary>
public static class HandStrengthOmahaFactory
{
    public static Dictionary<PokerCombinationType, List<HandStrengthOmahaExample>> BuildExamples()
    {
        var examples = new Dictionary<PokerCombinationType, List<HandStrengthOmahaExample>>();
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
    /// Omaha plays exactly two hole cards with three from the board. A-K-Q-J in the hole with a Ten
    /// on the board is therefore no straight, and Ace high is the best hand.
    /// </summary>
    private static void AddHighCardExamples(Dictionary<PokerCombinationType, List<HandStrengthOmahaExample>> examples) =>
        Add(examples, PokerCombinationType.HighCard);

    private static void AddOnePairExamples(Dictionary<PokerCombinationType, List<HandStrengthOmahaExample>> examples) =>
        Add(examples, PokerCombinationType.OnePair);

    private static void AddTwoPairExamples(Dictionary<PokerCombinationType, List<HandStrengthOmahaExample>> examples) =>
        Add(examples, PokerCombinationType.TwoPair);

    /// <summary>
    /// The hole also matches the board's Ten and Two, but the pair of Eights uses up both hole
    /// cards, leaving three Eights with Queen and Jack.
    /// </summary>
    private static void AddThreeOfKindExamples(Dictionary<PokerCombinationType, List<HandStrengthOmahaExample>> examples) =>
        Add(examples, PokerCombinationType.ThreeOfKind);

    /// <summary>
    /// Eight and Nine from the hole join Ten, Jack and Queen on the board.
    /// </summary>
    private static void AddStraightExamples(Dictionary<PokerCombinationType, List<HandStrengthOmahaExample>> examples) =>
        Add(examples, PokerCombinationType.Straight);

    private static void AddFlushExamples(Dictionary<PokerCombinationType, List<HandStrengthOmahaExample>> examples) =>
        Add(examples, PokerCombinationType.Flush);

    private static void AddFullHouseExamples(Dictionary<PokerCombinationType, List<HandStrengthOmahaExample>> examples) =>
        Add(examples, PokerCombinationType.FullHouse);

    private static void AddFourOfKindExamples(Dictionary<PokerCombinationType, List<HandStrengthOmahaExample>> examples) =>
        Add(examples, PokerCombinationType.FourOfKind);

    /// <summary>
    /// Five and Six of Clubs from the hole meet Seven, Eight and Nine of Clubs on the board.
    /// </summary>
    private static void AddStraightFlushExamples(Dictionary<PokerCombinationType, List<HandStrengthOmahaExample>> examples) =>
        Add(examples, PokerCombinationType.StraightFlush);

    private static void AddFlushRoyalExamples(Dictionary<PokerCombinationType, List<HandStrengthOmahaExample>> examples) =>
        Add(examples, PokerCombinationType.FlushRoyal);

    /// <summary>
    /// OmahaExampleHands.Of throws for a category it has no hand for, so a new category needs its
    /// hand there first.
    /// </summary>
    private static void Add(Dictionary<PokerCombinationType, List<HandStrengthOmahaExample>> examples, PokerCombinationType category)
    {
        var (hole, board) = OmahaExampleHands.Of(category);
        ExampleCards.Add(examples, category, hole, board, cards => new HandStrengthOmahaExample(cards));
    }
}

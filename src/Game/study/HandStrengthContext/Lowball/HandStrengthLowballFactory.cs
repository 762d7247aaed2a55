/*
 * Builds the table of Lowball example hands that HandStrengthLowballController deals from.
 * BuildExamples starts an empty dictionary and passes it through one helper per category; they all
 * end in Add, which gives the card text to ExampleCards.
 */
using PokerPlayObject.CurrentHandContext.CombinationContext;

namespace HandStrengthContext.Lowball;

/// <summary>The Lowball guide's example hands: one five-card hand per high category, no board.</summary>
public static class HandStrengthLowballFactory
{
    /// <summary>
    /// Makes a new dictionary on every call. A category left out here would have no entry for the
    /// controller to deal.
    /// </summary>
    public static Dictionary<PokerCombinationType, List<HandStrengthLowballExample>> BuildExamples()
    {
        var examples = new Dictionary<PokerCombinationType, List<HandStrengthLowballExample>>();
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
    /// Seven high: the missing Six keeps 2-3-4-5-7 from being a straight.
    /// </summary>
    private static void AddHighCardExamples(Dictionary<PokerCombinationType, List<HandStrengthLowballExample>> examples) =>
        Add(examples, PokerCombinationType.HighCard, "2c 3s 4h 5d 7d");

    private static void AddOnePairExamples(Dictionary<PokerCombinationType, List<HandStrengthLowballExample>> examples) =>
        Add(examples, PokerCombinationType.OnePair, "8h Ad 6s Kc Ah");

    // Jacks and Fives: the second Five is the Diamond, the Spade being there already.
    private static void AddTwoPairExamples(Dictionary<PokerCombinationType, List<HandStrengthLowballExample>> examples) =>
        Add(examples, PokerCombinationType.TwoPair, "8h Jh 5s 5d Js");

    /// <summary>
    /// Three Eights; the Ten and the Two differ, or this would be a full house.
    /// </summary>
    private static void AddThreeOfKindExamples(Dictionary<PokerCombinationType, List<HandStrengthLowballExample>> examples) =>
        Add(examples, PokerCombinationType.ThreeOfKind, "8h Td 8d 2d 8c");

    /// <summary>
    /// Eight to Queen in mixed suits, deliberately out of order in the text.
    /// </summary>
    private static void AddStraightExamples(Dictionary<PokerCombinationType, List<HandStrengthLowballExample>> examples) =>
        Add(examples, PokerCombinationType.Straight, "8h Ts Js 9c Qc");

    /// <summary>
    /// All Clubs, with gaps in rank so that it is no straight flush.
    /// </summary>
    private static void AddFlushExamples(Dictionary<PokerCombinationType, List<HandStrengthLowballExample>> examples) =>
        Add(examples, PokerCombinationType.Flush, "Ac Kc 8c 3c 2c");

    private static void AddFullHouseExamples(Dictionary<PokerCombinationType, List<HandStrengthLowballExample>> examples) =>
        Add(examples, PokerCombinationType.FullHouse, "Ac As Ah 3c 3d");

    private static void AddFourOfKindExamples(Dictionary<PokerCombinationType, List<HandStrengthLowballExample>> examples) =>
        Add(examples, PokerCombinationType.FourOfKind, "Ks Kc Kh Kd Ah");

    /// <summary>
    /// Five to Nine of Clubs; a run up to the Ace would belong to FlushRoyal.
    /// </summary>
    private static void AddStraightFlushExamples(Dictionary<PokerCombinationType, List<HandStrengthLowballExample>> examples) =>
        Add(examples, PokerCombinationType.StraightFlush, "5c 6c 7c 8c 9c");

    private static void AddFlushRoyalExamples(Dictionary<PokerCombinationType, List<HandStrengthLowballExample>> examples) =>
        Add(examples, PokerCombinationType.FlushRoyal, "Ah Kh Th Jh Qh");

    /// <summary>
    /// The lambda tells the shared ExampleCards.Add which example type to wrap the cards in.
    /// </summary>
    private static void Add(Dictionary<PokerCombinationType, List<HandStrengthLowballExample>> examples,
        PokerCombinationType category, string hand) =>
        ExampleCards.Add(examples, category, hand, "", cards => new HandStrengthLowballExample(cards));
}

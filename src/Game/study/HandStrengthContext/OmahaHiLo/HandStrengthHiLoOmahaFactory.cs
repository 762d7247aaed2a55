/*
 * Builds the Hi-Lo guide's examples under integer keys, because two of its pages are not poker
 * categories. The rules and low-hand pages have hands of their own; the high categories go through
 * AddOmahaHand, which fetches the Omaha guide's hand and shifts the category to its key. Both ways
 * end in Add.
 */
using HandStrengthContext.Omaha;
using PokerPlayObject.CurrentHandContext.CombinationContext;

namespace HandStrengthContext.OmahaHiLo;

/// <summary>
/// The Omaha Hi-Lo guide's example hands by key: 0 the rules, 1 the low hand, then the high categories from
/// HighCard at 2 to FlushRoyal at 11, each the Omaha guide's hand.
/// </summary>
public static class HandStrengthHiLoOmahaFactory
{
    /// <summary>
    /// The keys must agree with the order of names in HandStrengthGuideScenes and with the cases in
    /// the controller's Description, or a page would show another page's cards.
    /// </summary>
    public const int RulesKey = 0;
    public const int LowHandKey = 1;
    /// <summary>
    /// Has to equal the controller's constant of the same name, which is subtracted again to find
    /// the category for a description.
    /// </summary>
    public const int FirstCategoryKey = 2;
    /// <summary>
    /// With FlushRoyal at 9 this comes to 11, the same number the controller returns as its
    /// LastKey.
    /// </summary>
    public const int LastKey = FirstCategoryKey + (int)PokerCombinationType.FlushRoyal;

    /// <summary>
    /// Fills a new dictionary on each call. The order of the helpers does not decide the page
    /// order; the keys do.
    /// </summary>
    public static Dictionary<int, List<HandStrengthHiLoOmahaExample>> BuildExamples()
    {
        var examples = new Dictionary<int, List<HandStrengthHiLoOmahaExample>>();
        AddRulesExamples(examples);
        AddLoCombinationExamples(examples);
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

    /// <summary>The key under which a high category's example stands.</summary>
    public static int KeyOf(PokerCombinationType category) => FirstCategoryKey + (int)category;

    // Both halves: Aces and Eights high, Eight-Seven-Three-Two-Ace low.
    private static void AddRulesExamples(Dictionary<int, List<HandStrengthHiLoOmahaExample>> examples) =>
        Add(examples, RulesKey, "2s Ac 9s 3c", "7s Qc As 8d 8h");

    // Six-Four-Three-Two-Ace low beside a Diamond flush.
    private static void AddLoCombinationExamples(Dictionary<int, List<HandStrengthHiLoOmahaExample>> examples) =>
        Add(examples, LowHandKey, "Qs Jd 4d 2s", "Ad 6c 3s Qd Kd");

    /// <summary>
    /// HighCard is 0, so this hand lands on key 2, directly after the low hand.
    /// </summary>
    private static void AddHighCardExamples(Dictionary<int, List<HandStrengthHiLoOmahaExample>> examples) =>
        AddOmahaHand(examples, PokerCombinationType.HighCard);

    private static void AddOnePairExamples(Dictionary<int, List<HandStrengthHiLoOmahaExample>> examples) =>
        AddOmahaHand(examples, PokerCombinationType.OnePair);

    private static void AddTwoPairExamples(Dictionary<int, List<HandStrengthHiLoOmahaExample>> examples) =>
        AddOmahaHand(examples, PokerCombinationType.TwoPair);

    private static void AddThreeOfKindExamples(Dictionary<int, List<HandStrengthHiLoOmahaExample>> examples) =>
        AddOmahaHand(examples, PokerCombinationType.ThreeOfKind);

    /// <summary>
    /// Straight is 4 and so goes under key 6; the controller's Description takes 6 - 2 back to 4.
    /// </summary>
    private static void AddStraightExamples(Dictionary<int, List<HandStrengthHiLoOmahaExample>> examples) =>
        AddOmahaHand(examples, PokerCombinationType.Straight);

    private static void AddFlushExamples(Dictionary<int, List<HandStrengthHiLoOmahaExample>> examples) =>
        AddOmahaHand(examples, PokerCombinationType.Flush);

    private static void AddFullHouseExamples(Dictionary<int, List<HandStrengthHiLoOmahaExample>> examples) =>
        AddOmahaHand(examples, PokerCombinationType.FullHouse);

    private static void AddFourOfKindExamples(Dictionary<int, List<HandStrengthHiLoOmahaExample>> examples) =>
        AddOmahaHand(examples, PokerCombinationType.FourOfKind);

    private static void AddStraightFlushExamples(Dictionary<int, List<HandStrengthHiLoOmahaExample>> examples) =>
        AddOmahaHand(examples, PokerCombinationType.StraightFlush);

    /// <summary>
    /// The last page, key 11.
    /// </summary>
    private static void AddFlushRoyalExamples(Dictionary<int, List<HandStrengthHiLoOmahaExample>> examples) =>
        AddOmahaHand(examples, PokerCombinationType.FlushRoyal);

    /// <summary>
    /// Throws for a category without an Omaha hand, before anything is added for it.
    /// </summary>
    private static void AddOmahaHand(Dictionary<int, List<HandStrengthHiLoOmahaExample>> examples, PokerCombinationType category)
    {
        var (hole, board) = OmahaExampleHands.Of(category);
        Add(examples, KeyOf(category), hole, board);
    }

    /// <summary>
    /// Takes a ready key rather than a category, so that the rules and low-hand pages can use it as
    /// well.
    /// </summary>
    private static void Add(Dictionary<int, List<HandStrengthHiLoOmahaExample>> examples, int key, string hole, string board) =>
        ExampleCards.Add(examples, key, hole, board, cards => new HandStrengthHiLoOmahaExample(cards));
}

/*
 * Holds the locale ids for the guide's captions, titles and category names; they are keys for a
 * lookup, not text to show. HandStrengthGuideScenes picks a title and a list of names for each
 * guide, and HandStrengthGuideLayout puts them on the widgets.
 */
namespace HandStrengthContext;

/// <summary>The guide screens' own locale ids.</summary>
public static class HandStrengthGuideTexts
{
    public const string ExampleCounter = "handstrength.example.counter";
    public const string Hands = "handstrength.hands";
    public const string Close = "handstrength.close";
    public const string Example = "handstrength.example";
    public const string PrevExample = "handstrength.example.prev";
    public const string NextExample = "handstrength.example.next";
    public const string PrevCombination = "handstrength.combination.prev";
    public const string NextCombination = "handstrength.combination.next";
    public const string TitleHoldem = "handstrength.title.holdem";
    public const string TitleOmaha = "handstrength.title.omaha";
    public const string TitleHiLo = "handstrength.title.hilo";
    public const string TitleLowball = "handstrength.title.lowball";
    /// <summary>
    /// Rules and LowHand have no PokerCombinationType. They stay out of Categories, whose index is
    /// the type's value, and the Hi-Lo guide puts them in front of its own copy.
    /// </summary>
    public const string Rules = "handstrength.category.rules";
    public const string LowHand = "handstrength.category.low";

    /// <summary>The names of the ten categories, by <c>PokerCombinationType</c> 0-9.</summary>
    public static readonly string[] Categories =
    {
        "handstrength.category.highcard", "handstrength.category.onepair", "handstrength.category.twopair",
        "handstrength.category.threeofkind", "handstrength.category.straight", "handstrength.category.flush",
        "handstrength.category.fullhouse", "handstrength.category.fourofkind", "handstrength.category.straightflush",
        "handstrength.category.royalflush",
    };
}

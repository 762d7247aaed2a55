using PokerPlayObject.CurrentHandContext.CombinationContext;

namespace HandStrengthContext.Omaha;

/// <summary>
/// The one Omaha hand of each category, as hole cards and board. The Hi-Lo guide shows the same hands for its
/// high categories, card for card.
/// </summary>
internal static class OmahaExampleHands
{
    /// <exception cref="ArgumentOutOfRangeException"><paramref name="category"/> is no high-hand category.</exception>
    public static (string Hole, string Board) Of(PokerCombinationType category) => category switch
    {
        PokerCombinationType.HighCard => ("Ac Ks Qh Jd", "Th 9s 6c 3s 4d"),
        // The board's Eight is the Diamond, the Heart being in the hole.
        PokerCombinationType.OnePair => ("8h Ad 6s Kc", "8d 2h Js Qs 4h"),
        PokerCombinationType.TwoPair => ("8h Jh As 5s", "Qc 8d 2d 4c Js"),
        PokerCombinationType.ThreeOfKind => ("8h Td 8d 2d", "2h Js Ts Qc 8c"),
        PokerCombinationType.Straight => ("8h Ad 4h 9c", "Ts Js Qc 3h 2d"),
        PokerCombinationType.Flush => ("Ac Kc 7h 8d", "Ah Kh 8c 2c 3c"),
        PokerCombinationType.FullHouse => ("Ac As 7h 8d", "Ah Kh 8c 3d 3c"),
        // Two Kings in the hole and two on the board: the Club is in the hole, so the board's is the Diamond.
        PokerCombinationType.FourOfKind => ("Ks Kc As Ac", "Ah Kh 2d Kd 3h"),
        PokerCombinationType.StraightFlush => ("5c 6c 6d 6h", "7c As Ks 9c 8c"),
        PokerCombinationType.FlushRoyal => ("Ah Kh 5c Td", "Th Qh Js 7c Jh"),
        _ => throw new ArgumentOutOfRangeException(nameof(category), category, "No Omaha example is kept for this category."),
    };
}

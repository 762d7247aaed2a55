using PokerPlayObject.PlayingDeckContext;

namespace PokerPlayObject.CurrentHandContext.CombinationContext;

public static class PokerCombinationHelper
{
    /// <summary>
    /// The best high hand of up to seven cards (any may be empty): the categories are tried from the
    /// Royal Flush down and the first that builds is the hand. Uses one pooled evaluation of every
    /// category from the top down to the result's.
    /// </summary>
    public static PokerCombination FindBestCombination(PlayingCard? c1, PlayingCard? c2,
        PlayingCard? t0, PlayingCard? t1, PlayingCard? t2, PlayingCard? t3, PlayingCard? t4)
    {
        for (var type = PokerCombinationType.FlushRoyal; type > PokerCombinationType.HighCard; type--)
        {
            var combination = PokerCombinationPool.GetPokerCombination(type, c1, c2, t0, t1, t2, t3, t4);
            if (combination.IsCombinationBuilded) return combination;
        }
        return PokerCombinationPool.GetPokerCombination(PokerCombinationType.HighCard, c1, c2, t0, t1, t2, t3, t4);
    }
}

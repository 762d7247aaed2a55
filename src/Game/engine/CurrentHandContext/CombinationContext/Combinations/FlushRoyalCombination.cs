/*
 * Runs the straight flush search first, then withdraws the built flag unless slot 0 holds an Ace;
 * a Five-high wheel keeps its Ace in slot 4 and so fails.
 */
using PokerPlayObject.PlayingDeckContext;

namespace PokerPlayObject.CurrentHandContext.CombinationContext.Combinations;

/// <summary>A straight flush whose top card is an Ace.</summary>
public class FlushRoyalCombination : StraightFlushCombination
{
    public override PokerCombinationType GetCombinationType() => PokerCombinationType.FlushRoyal;

    protected override void BuildCombination()
    {
        base.BuildCombination();
        _isCombinationBuilded = _isCombinationBuilded && PlayingCards[0]?.CardRank == CardRank.Ace;
    }

    public override string ToString() => "Royal Flush";
}

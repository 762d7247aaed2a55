/*
 * Sorts the cards and marks the hand built without any test, so the highest card leads and names
 * it.
 */
namespace PokerPlayObject.CurrentHandContext.CombinationContext.Combinations;

public class HighCardCombination : PokerCombination
{
    public override PokerCombinationType GetCombinationType() => PokerCombinationType.HighCard;

    protected override void BuildCombination()
    {
        SortCards();
        _isCombinationBuilded = true;
    }

    public override string ToString() => $"High Card {RankName(0)}";
}

/*
 * Sorts the cards, brings a pair of neighbours to the front and sorts the rest behind it as
 * kickers.
 */
namespace PokerPlayObject.CurrentHandContext.CombinationContext.Combinations;

public class OnePairCombination : PokerCombination
{
    public override PokerCombinationType GetCombinationType() => PokerCombinationType.OnePair;

    protected override void BuildCombination()
    {
        SortCards();
        for (int i = 0; i + 1 < CardSlotCount; i++)
        {
            // Higher ranks come first after the sort, so the first match is the highest pair.
            if (!SameRank(i, i + 1)) continue;
            MoveRunToFront(i, 2);
            SortCardsFrom(2);
            _isCombinationBuilded = true;
            return;
        }
    }

    public override string ToString() => $"One Pair {RankName(0)}";
}

/*
 * Sorts the cards, brings three neighbours of equal rank to the front and sorts the rest behind
 * them as kickers.
 */
namespace PokerPlayObject.CurrentHandContext.CombinationContext.Combinations;

public class ThreeOfKindCombination : PokerCombination
{
    public override PokerCombinationType GetCombinationType() => PokerCombinationType.ThreeOfKind;

    protected override void BuildCombination()
    {
        SortCards();
        for (int i = 0; i <= 4; i++)
        {
            // With two trips in the hand, the first match is the higher one, as the sort puts
            // higher ranks first.
            if (!SameRank(i, i + 1) || !SameRank(i + 1, i + 2)) continue;
            MoveRunToFront(i, 3);
            SortCardsFrom(3);
            _isCombinationBuilded = true;
            return;
        }
    }

    public override string ToString() => $"Three Of Kind {RankName(0)}";
}

/*
 * Sorts the hand so equal ranks become neighbours, then moves four of a kind to the front and
 * sorts the rest behind it as kickers.
 */
namespace PokerPlayObject.CurrentHandContext.CombinationContext.Combinations;

public class FourOfKindCombination : PokerCombination
{
    public override PokerCombinationType GetCombinationType() => PokerCombinationType.FourOfKind;

    protected override void BuildCombination()
    {
        SortCards();
        // Start 3 is the last one needed, as it reads up to slot 6.
        for (int i = 0; i <= 3; i++)
        {
            if (!SameRank(i, i + 1) || !SameRank(i + 1, i + 2) || !SameRank(i + 2, i + 3)) continue;
            MoveRunToFront(i, 4);
            SortCardsFrom(4);
            _isCombinationBuilded = true;
            return;
        }
    }

    public override string ToString() => $"Four of a kind {RankName(0)}";
}

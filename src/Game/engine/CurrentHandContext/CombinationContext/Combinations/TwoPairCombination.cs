/*
 * Sorts the cards, takes the first two separate pairs, which the sort makes the highest, and puts
 * them in slots 0 to 3 ahead of the sorted rest.
 */
namespace PokerPlayObject.CurrentHandContext.CombinationContext.Combinations;

/// <summary>Higher pair, lower pair, then the best remaining card; with three pairs the lowest pair counts as remaining cards.</summary>
public class TwoPairCombination : PokerCombination
{
    public override PokerCombinationType GetCombinationType() => PokerCombinationType.TwoPair;

    protected override void BuildCombination()
    {
        SortCards();
        for (int i = 0; i <= 4; i++)
        {
            if (!SameRank(i, i + 1)) continue;
            // Starting two slots on keeps the pairs from sharing a card: three Kings in slots 0 to
            // 2 do not count as two pairs.
            for (int j = i + 2; j + 1 < CardSlotCount; j++)
            {
                if (!SameRank(j, j + 1)) continue;
                // Hold the cards themselves, since a move can change what slots i and j contain.
                var a = PlayingCards[i]!;
                var b = PlayingCards[i + 1]!;
                var c = PlayingCards[j]!;
                var d = PlayingCards[j + 1]!;
                MoveCardToSlot(a, 0);
                MoveCardToSlot(b, 1);
                MoveCardToSlot(c, 2);
                MoveCardToSlot(d, 3);
                SortCardsFrom(4);
                _isCombinationBuilded = true;
                return;
            }
        }
    }

    public override string ToString() => $"Two Pair {RankName(0)}, {RankName(2)}";
}

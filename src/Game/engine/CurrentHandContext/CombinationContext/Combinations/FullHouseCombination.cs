namespace PokerPlayObject.CurrentHandContext.CombinationContext.Combinations;

/// <summary>The highest trips, then the highest other pair, which may be two cards of a second trips.</summary>
public class FullHouseCombination : PokerCombination
{
    public override PokerCombinationType GetCombinationType() => PokerCombinationType.FullHouse;

    protected override void BuildCombination()
    {
        SortCards();
        for (int i = 0; i <= 4; i++)
        {
            if (!SameRank(i, i + 1) || !SameRank(i + 1, i + 2)) continue;
            for (int j = 0; j + 1 < CardSlotCount; j++)
            {
                // A pair may not share a card with the trips (with four of a kind it would make five of one rank).
                if (j + 1 >= i && j <= i + 2) continue;
                if (!SameRank(j, j + 1)) continue;
                var t1 = PlayingCards[i]!;
                var t2 = PlayingCards[i + 1]!;
                var t3 = PlayingCards[i + 2]!;
                var p1 = PlayingCards[j]!;
                var p2 = PlayingCards[j + 1]!;
                MoveCardToSlot(t1, 0);
                MoveCardToSlot(t2, 1);
                MoveCardToSlot(t3, 2);
                MoveCardToSlot(p1, 3);
                MoveCardToSlot(p2, 4);
                _isCombinationBuilded = true;
                return;
            }
            return;
        }
    }

    public override string ToString() => $"Full house {RankName(0)}, {RankName(3)}";
}

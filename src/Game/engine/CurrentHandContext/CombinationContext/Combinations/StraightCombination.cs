using PokerPlayObject.PlayingDeckContext;

namespace PokerPlayObject.CurrentHandContext.CombinationContext.Combinations;

/// <summary>The top card leads; Ace-to-Five puts the Ace last, so that straight ranks below the Six-high one.</summary>
public class StraightCombination : PokerCombination
{
    public override PokerCombinationType GetCombinationType() => PokerCombinationType.Straight;

    protected override void BuildCombination()
    {
        SortCards();
        int distinct = SetRepeatedRanksAside();
        for (int p = 0; p + 4 < distinct; p++)
        {
            if (!IsFallingRun(p)) continue;
            MoveRunToFront(p, CombinationCardCount);
            _isCombinationBuilded = true;
            return;
        }

        // Ranks fall from Ace to Two, so a wheel is the Ace first and the four lowest ranks last.
        if (distinct >= 5
            && PlayingCards[0]!.CardRank == CardRank.Ace
            && PlayingCards[distinct - 4]!.CardRank == CardRank.Five
            && PlayingCards[distinct - 1]!.CardRank == CardRank.Two)
        {
            var ace = PlayingCards[0]!;
            MoveRunToFront(distinct - 4, 4);
            MoveCardToSlot(ace, 4);
            _isCombinationBuilded = true;
        }
    }

    /// <summary>
    /// Of cards of one rank the last in sorted order stays in the run; the others move behind the
    /// distinct cards (kept, so no card leaves the hand). Returns how many distinct cards lead.
    /// </summary>
    private int SetRepeatedRanksAside()
    {
        var slots = PlayingCards;
        int distinct = 0;
        while (distinct < CardSlotCount && slots[distinct] is not null) distinct++;
        int k = 0;
        while (k + 1 < distinct)
        {
            if (slots[k]!.CardRank != slots[k + 1]!.CardRank)
            {
                k++;
                continue;
            }
            var repeated = slots[k];
            for (int i = k; i + 1 < distinct; i++) slots[i] = slots[i + 1];
            slots[distinct - 1] = repeated;
            distinct--;
        }
        return distinct;
    }

    private bool IsFallingRun(int from)
    {
        int top = (int)PlayingCards[from]!.CardRank;
        for (int i = 1; i < CombinationCardCount; i++)
            if ((int)PlayingCards[from + i]!.CardRank != top - i) return false;
        return true;
    }

    public override string ToString() => $"Straight  {RankName(0)}";
}

using PokerPlayObject.PlayingDeckContext;

namespace PokerPlayObject.CurrentHandContext.CombinationContext.Combinations;

/// <summary>The five highest cards of the first suit, Spade to Club, that has five or more.</summary>
public class FlushCombination : PokerCombination
{
    public override PokerCombinationType GetCombinationType() => PokerCombinationType.Flush;

    protected override void BuildCombination()
    {
        Span<int> perSuit = stackalloc int[4];
        foreach (var card in PlayingCards)
            if (card is not null) perSuit[(int)card.CardSuit]++;
        for (var suit = CardSuit.Spade; suit <= CardSuit.Club; suit++)
        {
            // The walk below would find fewer than five; skip the sort it needs.
            if (perSuit[(int)suit] < CombinationCardCount) continue;
            SortCards();
            int placed = 0;
            for (int i = 0; i < CardSlotCount; i++)
            {
                if (PlayingCards[i]?.CardSuit != suit) continue;
                ReplaceCards(placed, i);
                if (++placed == CombinationCardCount)
                {
                    _isCombinationBuilded = true;
                    return;
                }
            }
        }
    }

    public override string ToString() => $"Flush {PlayingCards[0]?.CardSuit.ToString() ?? ""}";
}

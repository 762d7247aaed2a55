/*
 * Finds five cards of one suit in falling rank order and puts the highest in slot 0, which
 * FlushRoyalCombination then reads. Sorting by suit and rank lets a five-slot window find such a
 * run among neighbours; only when no window fits is each suit searched for the wheel, Five down to
 * Two with the Ace last.
 */
using PokerPlayObject.PlayingDeckContext;

namespace PokerPlayObject.CurrentHandContext.CombinationContext.Combinations;

public class StraightFlushCombination : PokerCombination
{
    public override PokerCombinationType GetCombinationType() => PokerCombinationType.StraightFlush;

    protected override void BuildCombination()
    {
        PlayingCardHelper.SortPlayingCardBySuitRank(PlayingCards);
        for (int p = 0; p + 4 < CardSlotCount; p++)
        {
            if (!IsSuitedFallingRun(p)) continue;
            MoveRunToFront(p, CombinationCardCount);
            _isCombinationBuilded = true;
            return;
        }
        // The window misses a wheel because the step from Ace to Five breaks the run. Trying it
        // last also lets Six to Two win when the same suit holds the Ace as well.
        for (var suit = CardSuit.Spade; suit <= CardSuit.Club; suit++)
        {
            if (TryBuildWheel(suit))
            {
                _isCombinationBuilded = true;
                return;
            }
        }
    }

    /// <summary>Falling runs where one suit's cards end and the next suit's begin do not count.</summary>
    private bool IsSuitedFallingRun(int from)
    {
        var first = PlayingCards[from];
        if (first is null) return false;
        for (int i = 1; i < CombinationCardCount; i++)
        {
            var card = PlayingCards[from + i];
            if (card is null || card.CardSuit != first.CardSuit || (int)card.CardRank != (int)first.CardRank - i) return false;
        }
        return true;
    }

    /// <summary>Five, Four, Three, Two, then the Ace, all of the suit.</summary>
    private bool TryBuildWheel(CardSuit suit)
    {
        var five = Find(suit, CardRank.Five);
        var four = Find(suit, CardRank.Four);
        var three = Find(suit, CardRank.Three);
        var two = Find(suit, CardRank.Two);
        var ace = Find(suit, CardRank.Ace);
        // All five cards are looked up before one is moved, so a suit that fails leaves the slots
        // in place for the next.
        if (five is null || four is null || three is null || two is null || ace is null) return false;
        MoveCardToSlot(five, 0);
        MoveCardToSlot(four, 1);
        MoveCardToSlot(three, 2);
        MoveCardToSlot(two, 3);
        MoveCardToSlot(ace, 4);
        return true;
    }

    private PlayingCard? Find(CardSuit suit, CardRank rank)
    {
        foreach (var card in PlayingCards)
            if (card is not null && card.CardSuit == suit && card.CardRank == rank) return card;
        return null;
    }

    public override string ToString() => $"Straight Flush {RankName(0)}";
}

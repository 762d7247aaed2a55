using PokerPlayObject.PlayingDeckContext;

namespace PokerPlayObject.CurrentHandContext.CombinationContext.Combinations;

/// <summary>
/// The eight-or-better low of five cards: five different ranks, all Eight or below with the Ace
/// counting one; straights and flushes do not spoil it. Reports HighCard as its type, as nothing
/// shows or ranks a low by that number.
/// </summary>
public class OmahaLowCombination : PokerCombination
{
    protected override void BuildCombination()
    {
        var s = PlayingCards;
        for (int i = 0; i < CombinationCardCount; i++)
            if (s[i] is null) return;
        // Five different ranks is what the high search would call HighCard, a straight or a flush.
        for (int i = 0; i < CombinationCardCount; i++)
            for (int j = i + 1; j < CombinationCardCount; j++)
                if (s[i]!.CardRank == s[j]!.CardRank) return;
        SortAceLow(s);
        _isCombinationBuilded = PlayingCard.AceLoValue(s[0]!.CardRank) <= (int)CardRank.Eight;
    }

    /// <summary>A built low beats an unbuilt one; between two, the first lower card (Ace lowest) wins.</summary>
    public override int CompareCombination(PokerCombination? other)
    {
        if (other is null) return 1;
        bool mine = IsCombinationBuilded, theirs = other is OmahaLowCombination && other.IsCombinationBuilded;
        if (mine != theirs) return mine ? 1 : -1;
        // Two hands without a low are equally no low; their slots may hold gaps.
        if (!mine) return 0;
        for (int i = 0; i < CombinationCardCount; i++)
        {
            int result = PlayingCards[i]!.CompareToAceLo(other.PlayingCards[i]);
            if (result != 0) return -result;
        }
        return 0;
    }

    public override string ToString() =>
        $"Lo {RankChar(0)} {RankChar(1)} {RankChar(2)} {RankChar(3)} {RankChar(4)}";

    private char RankChar(int slot) =>
        PlayingCards[slot] is { } card ? PlayingCardHelper.GetCharCardRankPresentation(card.CardRank) : ' ';

    /// <summary>Highest first with the Ace lowest, empty slots last.</summary>
    private static void SortAceLow(PlayingCard?[] cards)
    {
        for (int i = 1; i < cards.Length; i++)
        {
            var card = cards[i];
            if (card is null) continue;
            int value = PlayingCard.AceLoValue(card.CardRank);
            int j = i - 1;
            while (j >= 0 && (cards[j] is null || PlayingCard.AceLoValue(cards[j]!.CardRank) < value))
            {
                cards[j + 1] = cards[j];
                j--;
            }
            cards[j + 1] = card;
        }
    }
}

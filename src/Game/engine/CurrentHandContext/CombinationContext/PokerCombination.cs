using PokerPlayObject.PlayingDeckContext;

namespace PokerPlayObject.CurrentHandContext.CombinationContext;

/// <summary>
/// One hand category tried on up to seven cards. A successful build leaves the five deciding cards
/// in slots 0-4, in the order two hands of the category are compared; slots 5-6 hold the rest.
/// Each class detects its category on cards that hold no higher one: the finders try from the top.
/// </summary>
public abstract class PokerCombination : IComparable<PokerCombination>
{
    public const int CardSlotCount = 7;
    public const int CombinationCardCount = 5;

    protected bool _isCombinationBuilded;
    private PlayingCard?[] _playingCards = new PlayingCard?[CardSlotCount];

    /// <summary>The seven card slots; any may be empty.</summary>
    public PlayingCard?[] PlayingCards => _playingCards;

    public bool IsCombinationBuilded => _isCombinationBuilded;

    public void SetCards(PlayingCard? c1 = null, PlayingCard? c2 = null, PlayingCard? c3 = null, PlayingCard? c4 = null,
        PlayingCard? c5 = null, PlayingCard? c6 = null, PlayingCard? c7 = null)
    {
        var slots = _playingCards;
        slots[0] = c1;
        slots[1] = c2;
        slots[2] = c3;
        slots[3] = c4;
        slots[4] = c5;
        slots[5] = c6;
        slots[6] = c7;
        _isCombinationBuilded = false;
        BuildCombination();
    }

    public virtual PlayingCard? GetCombinationCard(int position) => _playingCards[position];

    public void ReplaceCards(int firstPos, int secondPos) =>
        (_playingCards[firstPos], _playingCards[secondPos]) = (_playingCards[secondPos], _playingCards[firstPos]);

    /// <summary>Whether one of the five deciding cards equals the card (suit and rank).</summary>
    public bool ContainCard(PlayingCard? card)
    {
        if (card is null) return false;
        for (int i = 0; i < CombinationCardCount; i++)
            if (card.Equals(_playingCards[i])) return true;
        return false;
    }

    /// <summary>Positive when this hand is better, negative when worse, 0 for a split; only the sign counts.</summary>
    public virtual int CompareTo(PokerCombination? other) => CompareCombination(other);

    /// <summary>The higher category wins; within one, the first of slots 0-4 whose ranks differ. Suits never count.</summary>
    public virtual int CompareCombination(PokerCombination? other)
    {
        if (other is null) return 1;
        int mine = (int)GetCombinationType(), theirs = (int)other.GetCombinationType();
        if (mine != theirs) return mine > theirs ? 1 : -1;
        for (int i = 0; i < CombinationCardCount; i++)
        {
            var a = _playingCards[i];
            var b = other._playingCards[i];
            if (a is null || b is null) continue;
            int result = a.CompareTo(b);
            if (result != 0) return result;
        }
        return 0;
    }

    public virtual PokerCombinationType GetCombinationType() => PokerCombinationType.HighCard;

    /// <summary>
    /// An unpooled copy of this evaluation, of the same class and with the same slots and result, so
    /// a caller can keep it past the pool's ring.
    /// </summary>
    public PokerCombination Copy()
    {
        var copy = (PokerCombination)MemberwiseClone();
        copy._playingCards = (PlayingCard?[])_playingCards.Clone();
        copy.DetachCopy();
        return copy;
    }

    protected virtual void BuildCombination() => _isCombinationBuilded = false;

    /// <summary>For slots filled from outside exactly as this class's build would leave them.</summary>
    internal void MarkBuilt() => _isCombinationBuilded = true;

    /// <summary>Lets a copy replace pooled objects it refers to with copies of its own.</summary>
    private protected virtual void DetachCopy() { }

    private protected void SortCards() => PlayingCardHelper.SortPlayingCardArray(_playingCards);

    private protected void SortCardsFrom(int fromIndex) => PlayingCardHelper.SortPlayingCardArray(_playingCards, fromIndex);

    private protected bool SameRank(int first, int second) =>
        _playingCards[first] is { } a && _playingCards[second] is { } b && a.CardRank == b.CardRank;

    /// <summary>
    /// Swaps the card object into the slot. Cards are followed by reference, so deciding cards picked
    /// before any swap can be moved to the front one after another.
    /// </summary>
    private protected void MoveCardToSlot(PlayingCard card, int slot)
    {
        for (int i = slot; i < CardSlotCount; i++)
        {
            if (!ReferenceEquals(_playingCards[i], card)) continue;
            ReplaceCards(slot, i);
            return;
        }
    }

    /// <summary>Moves the run of cards at positions from … from + count - 1 to slots 0 onward, keeping its order.</summary>
    private protected void MoveRunToFront(int from, int count)
    {
        for (int i = 0; i < count; i++) ReplaceCards(i, from + i);
    }

    private protected string RankName(int slot) => _playingCards[slot]?.CardRank.ToString() ?? "";
}

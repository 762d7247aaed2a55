using System.Numerics;
using System.Runtime.CompilerServices;
using PokerPlayObject.PlayingDeckContext;

namespace PokerPlayObject.CurrentHandContext.CombinationContext;

/// <summary>
/// The slots of a high card, one pair, two pair or trips, written straight from the cards. Those builds sort the
/// cards (stable, higher rank first, empty slots last), bring the cards of the deciding ranks to the front in that
/// order and sort the rest by rank. When the rest holds no two cards of one rank its order is unique, so each card's
/// slot follows from the ranks alone: a deciding card goes behind the earlier ones of its rank, any other card
/// behind the deciding cards and every other card of a higher rank. Any other hand is left to its class.
/// </summary>
internal static class GroupedHandFill
{
    /// <summary>
    /// Fills <paramref name="target"/> when the key's category is one of the four and the cards outside its
    /// deciding ranks are of different ranks; false leaves the target to be built by its class. The cards are all
    /// different, <paramref name="count"/> of them, of the ranks in <paramref name="ranks"/>.
    /// </summary>
    public static bool TryFill(PokerCombination target, int key, uint ranks, int count, PlayingCard? c1, PlayingCard? c2,
        PlayingCard? c3, PlayingCard? c4, PlayingCard? c5, PlayingCard? c6, PlayingCard? c7)
    {
        uint first, second;
        int firstSize, secondSize;
        switch (HandStrength.CategoryOf(key))
        {
            case PokerCombinationType.HighCard:
                (first, firstSize, second, secondSize) = (0, 0, 0, 0);
                break;
            case PokerCombinationType.OnePair:
                (first, firstSize, second, secondSize) = (SlotRankBit(key, 0), 2, 0, 0);
                break;
            case PokerCombinationType.TwoPair:
                (first, firstSize, second, secondSize) = (SlotRankBit(key, 0), 2, SlotRankBit(key, 2), 2);
                break;
            case PokerCombinationType.ThreeOfKind:
                (first, firstSize, second, secondSize) = (SlotRankBit(key, 0), 3, 0, 0);
                break;
            default:
                return false;
        }

        uint rest = ranks & ~(first | second);
        int restStart = firstSize + secondSize;
        // A third pair among the rest: its order comes from the class's own sort.
        if (BitOperations.PopCount(rest) != count - restStart) return false;

        var slots = target.PlayingCards;
        int nextFirst = 0, nextSecond = firstSize;
        Place(slots, c1, first, second, rest, restStart, ref nextFirst, ref nextSecond);
        Place(slots, c2, first, second, rest, restStart, ref nextFirst, ref nextSecond);
        Place(slots, c3, first, second, rest, restStart, ref nextFirst, ref nextSecond);
        Place(slots, c4, first, second, rest, restStart, ref nextFirst, ref nextSecond);
        Place(slots, c5, first, second, rest, restStart, ref nextFirst, ref nextSecond);
        Place(slots, c6, first, second, rest, restStart, ref nextFirst, ref nextSecond);
        Place(slots, c7, first, second, rest, restStart, ref nextFirst, ref nextSecond);
        for (int i = count; i < PokerCombination.CardSlotCount; i++) slots[i] = null;
        target.MarkBuilt();
        return true;
    }

    /// <summary>Puts the card in its slot; no branch on the rank, which a random hand makes unguessable.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Place(PlayingCard?[] slots, PlayingCard? card, uint first, uint second, uint rest, int restStart,
        ref int nextFirst, ref int nextSecond)
    {
        if (card is null) return;
        int rank = (int)card.CardRank;
        uint bit = 1u << rank;
        int isFirst = bit == first ? 1 : 0;
        int isSecond = bit == second ? 1 : 0;
        int slot = restStart + BitOperations.PopCount(rest >> (rank + 1));
        slot = isFirst != 0 ? nextFirst : slot;
        slot = isSecond != 0 ? nextSecond : slot;
        nextFirst += isFirst;
        nextSecond += isSecond;
        slots[slot] = card;
    }

    private static uint SlotRankBit(int key, int slot) => 1u << (((key >> (4 * (4 - slot))) & 0xF) - 1);
}

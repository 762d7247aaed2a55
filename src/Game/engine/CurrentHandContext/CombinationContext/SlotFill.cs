using System.Runtime.CompilerServices;
using PokerPlayObject.PlayingDeckContext;

namespace PokerPlayObject.CurrentHandContext.CombinationContext;

/// <summary>
/// The slots a category's build leaves, for the hands <see cref="GroupedHandFill"/> cannot write straight from the
/// ranks: the class's own steps, the same sorts and swaps, run on card positions on the stack, and the cards are
/// written into the evaluation once. Every card reference stored into a heap array costs more than a swap of two
/// positions, and a build swaps dozens. Straight flushes are left to their class; they are too rare to matter.
/// </summary>
internal static class SlotFill
{
    // Positions 0-6 are the cards present, in the order given; 7 stands for an empty slot, of rank and suit -1.
    private const byte Empty = 7;
    private const int Slots = PokerCombination.CardSlotCount;

    /// <summary>
    /// Fills <paramref name="target"/>, an evaluation of the key's category, with the cards (all different, any slot
    /// empty) as its build would; false leaves the target to its class.
    /// </summary>
    public static bool TryFill(PokerCombination target, int key, ref SevenSlots cards)
    {
        Span<sbyte> rank = stackalloc sbyte[Slots + 1];
        Span<sbyte> suit = stackalloc sbyte[Slots + 1];
        Span<byte> o = stackalloc byte[Slots];
        for (int i = 0; i < Slots; i++)
        {
            if (cards[i] is { } card)
            {
                rank[i] = (sbyte)card.CardRank;
                suit[i] = (sbyte)card.CardSuit;
                o[i] = (byte)i;
            }
            else
            {
                rank[i] = -1;
                suit[i] = -1;
                o[i] = Empty;
            }
        }
        rank[Empty] = -1;
        suit[Empty] = -1;

        var category = HandStrength.CategoryOf(key);
        bool built = category switch
            {
                PokerCombinationType.HighCard => BuildHighCard(o, rank),
                PokerCombinationType.OnePair => BuildGroup(o, rank, 2, 6),
                PokerCombinationType.TwoPair => BuildTwoPair(o, rank),
                PokerCombinationType.ThreeOfKind => BuildGroup(o, rank, 3, 5),
                PokerCombinationType.Straight => BuildStraight(o, rank),
                PokerCombinationType.Flush => BuildFlush(o, rank, suit),
                PokerCombinationType.FullHouse => BuildFullHouse(o, rank),
                PokerCombinationType.FourOfKind => BuildGroup(o, rank, 4, 4),
                _ => false,
            };
        if (!built) return false;
        var slots = target.PlayingCards;
        for (int i = 0; i < Slots; i++) slots[i] = o[i] == Empty ? null : cards[o[i]];
        target.MarkBuilt();
        return true;
    }

    private static bool BuildHighCard(Span<byte> o, ReadOnlySpan<sbyte> rank)
    {
        Sort(o, rank);
        return true;
    }

    /// <summary>
    /// One pair, trips or four of a kind: the first run of <paramref name="size"/> cards of one rank, starting before
    /// position <paramref name="starts"/>, to the front; the rest sorted.
    /// </summary>
    private static bool BuildGroup(Span<byte> o, ReadOnlySpan<sbyte> rank, int size, int starts)
    {
        Sort(o, rank);
        for (int i = 0; i < starts && i + size <= Slots; i++)
        {
            bool run = true;
            for (int k = 1; k < size && run; k++) run = SameRank(o, rank, i + k - 1, i + k);
            if (!run) continue;
            MoveRunToFront(o, i, size);
            SortFrom(o, rank, size);
            return true;
        }
        return false;
    }

    private static bool BuildTwoPair(Span<byte> o, ReadOnlySpan<sbyte> rank)
    {
        Sort(o, rank);
        for (int i = 0; i <= 4; i++)
        {
            if (!SameRank(o, rank, i, i + 1)) continue;
            for (int j = i + 2; j + 1 < Slots; j++)
            {
                if (!SameRank(o, rank, j, j + 1)) continue;
                byte a = o[i], b = o[i + 1], c = o[j], d = o[j + 1];
                MoveCardToSlot(o, a, 0);
                MoveCardToSlot(o, b, 1);
                MoveCardToSlot(o, c, 2);
                MoveCardToSlot(o, d, 3);
                SortFrom(o, rank, 4);
                return true;
            }
        }
        return false;
    }

    private static bool BuildStraight(Span<byte> o, ReadOnlySpan<sbyte> rank)
    {
        Sort(o, rank);
        // Of cards of one rank the last in sorted order stays in the run; the others move behind the distinct cards.
        int distinct = 0;
        while (distinct < Slots && o[distinct] != Empty) distinct++;
        int k = 0;
        while (k + 1 < distinct)
        {
            if (rank[o[k]] != rank[o[k + 1]])
            {
                k++;
                continue;
            }
            byte repeated = o[k];
            for (int i = k; i + 1 < distinct; i++) o[i] = o[i + 1];
            o[distinct - 1] = repeated;
            distinct--;
        }
        for (int p = 0; p + 4 < distinct; p++)
        {
            int top = rank[o[p]];
            bool run = true;
            for (int i = 1; i < PokerCombination.CombinationCardCount && run; i++) run = rank[o[p + i]] == top - i;
            if (!run) continue;
            MoveRunToFront(o, p, PokerCombination.CombinationCardCount);
            return true;
        }
        if (distinct >= 5 && rank[o[0]] == (int)CardRank.Ace && rank[o[distinct - 4]] == (int)CardRank.Five
            && rank[o[distinct - 1]] == (int)CardRank.Two)
        {
            byte ace = o[0];
            MoveRunToFront(o, distinct - 4, 4);
            MoveCardToSlot(o, ace, 4);
            return true;
        }
        return false;
    }

    private static bool BuildFlush(Span<byte> o, ReadOnlySpan<sbyte> rank, ReadOnlySpan<sbyte> suit)
    {
        int perSuit = 0;
        for (int i = 0; i < Slots; i++)
            if (o[i] != Empty) perSuit += 1 << (4 * suit[o[i]]);
        for (int s = (int)CardSuit.Spade; s <= (int)CardSuit.Club; s++)
        {
            if (((perSuit >> (4 * s)) & 0xF) < PokerCombination.CombinationCardCount) continue;
            Sort(o, rank);
            // Each card of the suit swaps into the next front slot until five are placed; done without branching
            // on the suits, which a random hand makes unguessable.
            int placed = 0;
            for (int i = 0; i < Slots; i++)
            {
                bool move = suit[o[i]] == s && placed < PokerCombination.CombinationCardCount;
                byte front = o[placed], here = o[i];
                o[placed] = move ? here : front;
                o[i] = move ? front : here;
                placed += move ? 1 : 0;
            }
            return placed == PokerCombination.CombinationCardCount;
        }
        return false;
    }

    private static bool BuildFullHouse(Span<byte> o, ReadOnlySpan<sbyte> rank)
    {
        Sort(o, rank);
        for (int i = 0; i <= 4; i++)
        {
            if (!SameRank(o, rank, i, i + 1) || !SameRank(o, rank, i + 1, i + 2)) continue;
            for (int j = 0; j + 1 < Slots; j++)
            {
                if (j + 1 >= i && j <= i + 2) continue;
                if (!SameRank(o, rank, j, j + 1)) continue;
                byte t1 = o[i], t2 = o[i + 1], t3 = o[i + 2], p1 = o[j], p2 = o[j + 1];
                MoveCardToSlot(o, t1, 0);
                MoveCardToSlot(o, t2, 1);
                MoveCardToSlot(o, t3, 2);
                MoveCardToSlot(o, p1, 3);
                MoveCardToSlot(o, p2, 4);
                return true;
            }
            return false;
        }
        return false;
    }

    /// <summary>
    /// As the combinations sort: stable, higher rank first, empty slots last. A fixed network of sixteen exchanges on
    /// keys that hold the rank, then the place (earlier first), then the card: no branch a random hand could foil.
    /// </summary>
    private static void Sort(Span<byte> o, ReadOnlySpan<sbyte> rank)
    {
        int k0 = Key(o, rank, 0), k1 = Key(o, rank, 1), k2 = Key(o, rank, 2), k3 = Key(o, rank, 3);
        int k4 = Key(o, rank, 4), k5 = Key(o, rank, 5), k6 = Key(o, rank, 6);
        Exchange(ref k0, ref k6); Exchange(ref k2, ref k3); Exchange(ref k4, ref k5);
        Exchange(ref k0, ref k2); Exchange(ref k1, ref k4); Exchange(ref k3, ref k6);
        Exchange(ref k0, ref k1); Exchange(ref k2, ref k5); Exchange(ref k3, ref k4);
        Exchange(ref k1, ref k2); Exchange(ref k4, ref k6);
        Exchange(ref k2, ref k3); Exchange(ref k4, ref k5);
        Exchange(ref k1, ref k2); Exchange(ref k3, ref k4); Exchange(ref k5, ref k6);
        o[0] = Card(k0); o[1] = Card(k1); o[2] = Card(k2); o[3] = Card(k3); o[4] = Card(k4); o[5] = Card(k5); o[6] = Card(k6);
    }

    /// <summary>Rank + 1, the place counted from the end, the card; 0 for an empty slot.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int Key(ReadOnlySpan<byte> o, ReadOnlySpan<sbyte> rank, int place)
    {
        int card = o[place];
        return card == Empty ? 0 : ((rank[card] + 1) << 7) | ((Slots - place) << 3) | card;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static byte Card(int key) => key == 0 ? Empty : (byte)(key & 7);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Exchange(ref int high, ref int low)
    {
        int a = high, b = low;
        high = Math.Max(a, b);
        low = Math.Min(a, b);
    }

    /// <summary>As the combinations sort their kickers from a slot on.</summary>
    private static void SortFrom(Span<byte> o, ReadOnlySpan<sbyte> rank, int from)
    {
        for (int i = from; i < Slots; i++)
            for (int j = i + 1; j < Slots; j++)
                if (o[i] == Empty || rank[o[j]] > rank[o[i]])
                    Swap(o, i, j);
    }

    private static bool SameRank(ReadOnlySpan<byte> o, ReadOnlySpan<sbyte> rank, int first, int second) =>
        o[first] != Empty && o[second] != Empty && rank[o[first]] == rank[o[second]];

    private static void MoveCardToSlot(Span<byte> o, byte card, int slot)
    {
        for (int i = slot; i < Slots; i++)
        {
            if (o[i] != card) continue;
            Swap(o, slot, i);
            return;
        }
    }

    private static void MoveRunToFront(Span<byte> o, int from, int count)
    {
        for (int i = 0; i < count; i++) Swap(o, i, from + i);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Swap(Span<byte> o, int a, int b) => (o[a], o[b]) = (o[b], o[a]);

}

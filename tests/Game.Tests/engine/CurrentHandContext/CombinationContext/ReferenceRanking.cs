using PokerPlayObject.PlayingDeckContext;

namespace Game.Tests.PokerPlayObject.CurrentHandContext.CombinationContext;

/// <summary>
/// A plain, separately written ranking of exactly five cards, to check the evaluations against.
/// A value orders hands: category first, then the deciding ranks. Ranks count Two = 0 … Ace = 12.
/// </summary>
internal static class ReferenceRanking
{
    /// <summary>High-hand categories as the game numbers them (Royal Flush 9).</summary>
    public static (int Category, long Value) High(IReadOnlyList<PlayingCard> five)
    {
        bool flush = five.All(c => c.CardSuit == five[0].CardSuit);
        var ranks = five.Select(c => (int)c.CardRank).OrderDescending().ToArray();
        int? straightTop = StraightTop(ranks, aceCanBeLow: true);
        int category;
        int[] order;
        if (straightTop is { } top)
        {
            category = flush ? (top == 12 ? 9 : 8) : 4;
            order = [top];
        }
        else
        {
            (category, order) = Grouped(ranks);
            if (flush) category = 5;
        }
        return (category, Pack(category, order));
    }

    /// <summary>
    /// The deuce-to-seven low: the Ace is always high, so Ace-Two-Three-Four-Five is no straight.
    /// Returns the high value of that reading; the lower value is the better low.
    /// </summary>
    public static long DeuceToSeven(IReadOnlyList<PlayingCard> five)
    {
        bool flush = five.All(c => c.CardSuit == five[0].CardSuit);
        var ranks = five.Select(c => (int)c.CardRank).OrderDescending().ToArray();
        int category;
        int[] order;
        if (StraightTop(ranks, aceCanBeLow: false) is { } top)
        {
            category = flush ? 8 : 4;
            order = [top];
        }
        else
        {
            (category, order) = Grouped(ranks);
            if (flush) category = 5;
        }
        return Pack(category, order);
    }

    /// <summary>The eight-or-better low with the Ace as one; null when the five do not qualify. Lower is better.</summary>
    public static long? EightOrBetter(IReadOnlyList<PlayingCard> five)
    {
        var values = five.Select(c => c.CardRank == CardRank.Ace ? 1 : (int)c.CardRank + 2).OrderDescending().ToArray();
        if (values.Distinct().Count() != 5 || values[0] > 8) return null;
        return values.Aggregate(0L, (acc, v) => acc * 16 + v);
    }

    /// <summary>The best high value among all five-card subsets.</summary>
    public static (int Category, long Value) BestHigh(IReadOnlyList<PlayingCard> cards)
    {
        var best = (Category: -1, Value: -1L);
        foreach (var five in Subsets(cards, 5))
        {
            var value = High(five);
            if (value.Value > best.Value) best = value;
        }
        return best;
    }

    public static IEnumerable<PlayingCard[]> Subsets(IReadOnlyList<PlayingCard> cards, int size)
    {
        var index = Enumerable.Range(0, size).ToArray();
        int n = cards.Count;
        if (size > n) yield break;
        while (true)
        {
            yield return index.Select(i => cards[i]).ToArray();
            int k = size - 1;
            while (k >= 0 && index[k] == n - size + k) k--;
            if (k < 0) yield break;
            index[k]++;
            for (int j = k + 1; j < size; j++) index[j] = index[j - 1] + 1;
        }
    }

    private static int? StraightTop(int[] descending, bool aceCanBeLow)
    {
        if (descending.Distinct().Count() != 5) return null;
        if (descending[0] - descending[4] == 4) return descending[0];
        if (aceCanBeLow && descending.SequenceEqual([12, 3, 2, 1, 0])) return 3;
        return null;
    }

    /// <summary>Category by rank groups; deciding ranks by group size, then rank.</summary>
    private static (int Category, int[] Order) Grouped(int[] ranks)
    {
        var groups = ranks.GroupBy(r => r).OrderByDescending(g => g.Count()).ThenByDescending(g => g.Key).ToArray();
        var sizes = groups.Select(g => g.Count()).ToArray();
        int category = sizes switch
        {
            [4, ..] => 7,
            [3, 2] => 6,
            [3, ..] => 3,
            [2, 2, ..] => 2,
            [2, ..] => 1,
            _ => 0,
        };
        return (category, groups.Select(g => g.Key).ToArray());
    }

    private static long Pack(int category, int[] order)
    {
        long value = category;
        for (int i = 0; i < 5; i++) value = value * 16 + (i < order.Length ? order[i] : 0);
        return value;
    }
}

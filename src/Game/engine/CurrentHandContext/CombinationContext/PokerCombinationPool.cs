using PokerPlayObject.PlayingDeckContext;

namespace PokerPlayObject.CurrentHandContext.CombinationContext;

/// <summary>
/// Reusable evaluations, a ring of <see cref="MaxPoolSize"/> per category, so that evaluating
/// hundreds of candidate hands per decision allocates nothing once the rings are full. A result
/// stays valid only until 250 further requests of its category; keep a <see cref="PokerCombination.Copy"/>
/// to hold one longer.
/// </summary>
public static class PokerCombinationPool
{
    public const int MaxPoolSize = 250;

    // The game evaluates on the main thread only; one set of rings per thread keeps parallel test
    // runs from handing the same object to two callers at once.
    [ThreadStatic] private static Rings? _rings;

    /// <exception cref="ArgumentOutOfRangeException">The type is no category.</exception>
    public static PokerCombination GetPokerCombination(PokerCombinationType type,
        PlayingCard? c1 = null, PlayingCard? c2 = null, PlayingCard? c3 = null, PlayingCard? c4 = null,
        PlayingCard? c5 = null, PlayingCard? c6 = null, PlayingCard? c7 = null)
    {
        var combination = Take(type);
        combination.SetCards(c1, c2, c3, c4, c5, c6, c7);
        return combination;
    }

    /// <summary>The next object of the category's ring, as the last request left it; the caller fills it.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The type is no category.</exception>
    internal static PokerCombination Take(PokerCombinationType type)
    {
        var rings = _rings ??= new Rings();
        if ((uint)type >= (uint)CombinationKind.Count)
            throw new ArgumentOutOfRangeException(nameof(type), $"{(int)type} is no hand category.");
        var pool = rings.Pool[(int)type] ??= new PokerCombination?[MaxPoolSize];
        int end = rings.PoolEnds[(int)type];
        var combination = pool[end] ??= CombinationKind.Of(type)!.Create();
        rings.PoolEnds[(int)type] = end + 1 == MaxPoolSize ? 0 : end + 1;
        return combination;
    }

    /// <summary>
    /// Fills every category's ring of this thread at once: a table does it when it starts, so its hands make no
    /// evaluation object of their own.
    /// </summary>
    public static void Prefill()
    {
        var rings = _rings ??= new Rings();
        for (int type = 0; type < CombinationKind.Count; type++)
        {
            var pool = rings.Pool[type] ??= new PokerCombination?[MaxPoolSize];
            var kind = CombinationKind.Of((PokerCombinationType)type)!;
            for (int i = 0; i < MaxPoolSize; i++) pool[i] ??= kind.Create();
        }
    }

    /// <summary>Each category's ring, created on its first request, and the index of the next object to hand out.</summary>
    private sealed class Rings
    {
        public readonly PokerCombination?[]?[] Pool = new PokerCombination?[CombinationKind.Count][];
        public readonly int[] PoolEnds = new int[CombinationKind.Count];
    }
}

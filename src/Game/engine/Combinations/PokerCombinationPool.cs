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
    [ThreadStatic] private static Func<PokerCombination>?[]? _rings;

    /// <exception cref="ArgumentOutOfRangeException">The type is no category.</exception>
    public static PokerCombination GetPokerCombination(PokerCombinationType type,
        PlayingCard? c1 = null, PlayingCard? c2 = null, PlayingCard? c3 = null, PlayingCard? c4 = null,
        PlayingCard? c5 = null, PlayingCard? c6 = null, PlayingCard? c7 = null)
    {
        var rings = _rings ??= new Func<PokerCombination>?[CombinationKind.Count];
        var ring = (uint)type < (uint)rings.Length ? rings[(int)type] : null;
        if (ring is null)
        {
            var kind = CombinationKind.Of(type)
                ?? throw new ArgumentOutOfRangeException(nameof(type), $"{(int)type} is no hand category.");
            ring = rings[(int)type] = kind.NewRing(MaxPoolSize);
        }
        var combination = ring();
        combination.SetCards(c1, c2, c3, c4, c5, c6, c7);
        return combination;
    }
}

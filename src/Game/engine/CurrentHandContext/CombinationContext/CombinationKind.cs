using PokerPlayObject.CurrentHandContext.CombinationContext.Combinations;

namespace PokerPlayObject.CurrentHandContext.CombinationContext;

/// <summary>
/// The class behind each category number, in one table so the factory and the pool cannot
/// disagree.
/// </summary>
internal abstract class CombinationKind
{
    private static readonly CombinationKind[] Kinds =
    [
        new Kind<HighCardCombination>(),
        new Kind<OnePairCombination>(),
        new Kind<TwoPairCombination>(),
        new Kind<ThreeOfKindCombination>(),
        new Kind<StraightCombination>(),
        new Kind<FlushCombination>(),
        new Kind<FullHouseCombination>(),
        new Kind<FourOfKindCombination>(),
        new Kind<StraightFlushCombination>(),
        new Kind<FlushRoyalCombination>(),
        new Kind<LowballCombination>(),
        new Kind<OmahaLowCombination>(),
    ];

    public static int Count => Kinds.Length;

    /// <summary>The kind of a category number; null outside 0-11.</summary>
    public static CombinationKind? Of(PokerCombinationType type) =>
        (uint)type < (uint)Kinds.Length ? Kinds[(int)type] : null;

    public abstract PokerCombination Create();

    private sealed class Kind<T> : CombinationKind where T : PokerCombination, new()
    {
        public override PokerCombination Create() => new T();
    }
}

namespace PokerPlayObject.CurrentHandContext.CombinationContext;

public static class PokerCombinationFactory
{
    /// <summary>A new evaluation of the class for the category number; null outside 0-11.</summary>
    public static PokerCombination? CreateCombination(PokerCombinationType type) => CombinationKind.Of(type)?.Create();
}

using GlobalDataContext;

namespace PokerPlayObject.CurrentHandContext.CombinationContext.BestCombinationStrategy;

public static class BestCombinationStrategyBuilder
{
    /// <summary>A new strategy for the variant; Hold'em for any value that is no other variant.</summary>
    public static IFindBestCombinationStrategy BuildBestCombinationStrategy(PokerGameType gameType) => gameType switch
    {
        PokerGameType.PotLimitOmaha => new BestCombinationOmaha(),
        PokerGameType.LowBall => new BestCombinationLowball(),
        PokerGameType.HiLoOmaha => new BestCombinationHiLoOmaha(),
        _ => new BestCombinationHoldem(),
    };
}

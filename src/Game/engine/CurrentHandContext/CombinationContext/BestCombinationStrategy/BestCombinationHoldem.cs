using PokerPlayObject.PlayerContext;

namespace PokerPlayObject.CurrentHandContext.CombinationContext.BestCombinationStrategy;

/// <summary>The best five of the two hole cards and the board, any mix of them.</summary>
public class BestCombinationHoldem : IFindBestCombinationStrategy
{
    public PokerCombination FindBestCombination(IPlayer player, TableCards tableCards) =>
        PokerCombinationHelper.FindBestCombination(player, tableCards);

    public bool ContainLowCombination(IPlayer player, TableCards tableCards) => false;

    /// <exception cref="NotImplementedException">Always: Hold'em has no low half.</exception>
    public PokerCombination? GetLowCombination(IPlayer player, TableCards tableCards) =>
        throw new NotImplementedException("Hold'em has no low half.");
}

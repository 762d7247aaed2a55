using PokerPlayObject.CurrentHandContext.CombinationContext.Combinations;
using PokerPlayObject.PlayerContext;

namespace PokerPlayObject.CurrentHandContext.CombinationContext.BestCombinationStrategy;

/// <summary>The player's own five cards judged low; there is no board in a draw game, so it is ignored.</summary>
public class BestCombinationLowball : IFindBestCombinationStrategy
{
    public PokerCombination FindBestCombination(IPlayer player, TableCards tableCards)
    {
        var hand = (LowballCombination)PokerCombinationPool.GetPokerCombination(PokerCombinationType.LowBall);
        hand.BuildCombination(PokerCombinationHelper.GetHoleCard(player, 0), PokerCombinationHelper.GetHoleCard(player, 1),
            PokerCombinationHelper.GetHoleCard(player, 2), PokerCombinationHelper.GetHoleCard(player, 3),
            PokerCombinationHelper.GetHoleCard(player, 4));
        return hand;
    }

    public bool ContainLowCombination(IPlayer player, TableCards tableCards) => false;

    /// <exception cref="NotImplementedException">Always: the Lowball hand is the whole hand, found by <see cref="FindBestCombination"/>.</exception>
    public PokerCombination? GetLowCombination(IPlayer player, TableCards tableCards) =>
        throw new NotImplementedException("Lowball has no separate low half.");
}

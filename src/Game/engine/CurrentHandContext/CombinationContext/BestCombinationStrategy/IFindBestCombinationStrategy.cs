using PokerPlayObject.PlayerContext;

namespace PokerPlayObject.CurrentHandContext.CombinationContext.BestCombinationStrategy;

/// <summary>
/// A variant's rule for which of a player's cards make his hand. Results are pooled evaluations and
/// stay valid only as long as the pool's ring lets them.
/// </summary>
public interface IFindBestCombinationStrategy
{
    /// <summary>The player's best high hand; for Lowball, his low hand.</summary>
    PokerCombination FindBestCombination(IPlayer player, TableCards tableCards);

    /// <summary>Whether the player holds a qualifying low half.</summary>
    bool ContainLowCombination(IPlayer player, TableCards tableCards);

    /// <summary>The player's best low half, or null when he has none.</summary>
    PokerCombination? GetLowCombination(IPlayer player, TableCards tableCards);
}

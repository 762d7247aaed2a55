using PokerPlayObject.PlayerContext;

namespace PokerPlayObject.CurrentHandContext.CombinationContext.BestCombinationStrategy;

/// <summary>
/// Exactly two hole cards with exactly three board cards: one hole card of a suit never makes a
/// flush with four board cards of it. Only the best candidate is built, so a result takes one pooled
/// evaluation.
/// </summary>
public class BestCombinationOmaha : IFindBestCombinationStrategy
{
    /// <summary>Before the river the candidates hold empty slots for the undealt board cards.</summary>
    public PokerCombination FindBestCombination(IPlayer player, TableCards tableCards) =>
        OmahaCandidates.FindBestHigh(player, tableCards)
        // Fewer than two hole positions make no candidate; the one card alone still is a hand.
        ?? PokerCombinationHelper.FindBestCombination(PokerCombinationHelper.GetHoleCard(player, 0), null, null, null, null, null, null);

    public bool ContainLowCombination(IPlayer player, TableCards tableCards) => false;

    /// <exception cref="NotImplementedException">Always: only Omaha Hi-Lo has a low half.</exception>
    public PokerCombination? GetLowCombination(IPlayer player, TableCards tableCards) =>
        throw new NotImplementedException("Pot-Limit Omaha has no low half.");
}

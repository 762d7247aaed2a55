using PokerPlayObject.PlayerContext;

namespace PokerPlayObject.CurrentHandContext.CombinationContext.BestCombinationStrategy;

/// <summary>
/// The Omaha high hand plus an eight-or-better low, also of exactly two hole and three board cards.
/// Only the best candidate of each half is built.
/// </summary>
public class BestCombinationHiLoOmaha : IFindBestCombinationStrategy
{
    private readonly BestCombinationOmaha _bestCombinationOmaha = new();

    public PokerCombination FindBestCombination(IPlayer player, TableCards tableCards) =>
        _bestCombinationOmaha.FindBestCombination(player, tableCards);

    public bool ContainLowCombination(IPlayer player, TableCards tableCards) =>
        GetLowCombination(player, tableCards) is { IsCombinationBuilded: true };

    /// <summary>
    /// Five different ranks of Eight or lower, the Ace as one. Needs five cards, so before the river
    /// only dealt board cards can make it.
    /// </summary>
    public PokerCombination? GetLowCombination(IPlayer player, TableCards tableCards) =>
        OmahaCandidates.FindBestLow(player, tableCards);
}

using PokerPlayObject.PlayerContext;

namespace PokerPlayObject.CurrentHandContext.CombinationContext.BestCombinationStrategy;

/// <summary>
/// The Omaha high hand plus an eight-or-better low, also of exactly two hole and three board cards.
/// Reuses its candidate lists, so one evaluation at a time.
/// </summary>
public class BestCombinationHiLoOmaha : IFindBestCombinationStrategy
{
    private readonly BestCombinationOmaha _bestCombinationOmaha = new();
    private readonly List<PokerCombination> _combinations = new(OmahaCandidates.MaxCandidates);

    public PokerCombination FindBestCombination(IPlayer player, TableCards tableCards) =>
        _bestCombinationOmaha.FindBestCombination(player, tableCards);

    public bool ContainLowCombination(IPlayer player, TableCards tableCards) =>
        GetLowCombination(player, tableCards) is { IsCombinationBuilded: true };

    /// <summary>
    /// Five different ranks of Eight or lower, the Ace as one. Needs five cards, so before the river
    /// only dealt board cards can make it.
    /// </summary>
    public PokerCombination? GetLowCombination(IPlayer player, TableCards tableCards) =>
        OmahaCandidates.FindBest(player, tableCards, _combinations, low: true);
}

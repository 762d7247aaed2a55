/*
 * Checks a fixed set of tickets against the profile in GlobalState, not the statistics.
 */
using GlobalDataContext;

namespace InformationContext.AchievmentContext.Achievments;

/// <summary>Holds once every ticket into the grand final is won.</summary>
public sealed class UnlockFinalAchievment : BaseAchievment
{
    private readonly int[] _unlockTikets;

    public UnlockFinalAchievment(string achievmentKey, IEnumerable<int> unlockTikets, Statistic? statistic = null)
        : base(achievmentKey, statistic) => _unlockTikets = unlockTikets.ToArray();

    /// <summary>
    /// One missing ticket is enough to fail; an empty set would hold at once.
    /// </summary>
    public override bool Process() => Array.TrueForAll(_unlockTikets, GlobalState.Instance.PlayerWonTicket);
}

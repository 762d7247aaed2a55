/*
 * Compares the shared hand counter with a fixed threshold whenever the base class asks.
 */
using GlobalDataContext;

namespace InformationContext.AchievmentContext.Achievments;

/// <summary>Holds once the counted hands reach the threshold.</summary>
public sealed class PlayHandsAchievment : BaseAchievment
{
    private readonly int _handCount;

    public PlayHandsAchievment(string achievmentKey, int handCount, Statistic? statistic = null)
        : base(achievmentKey, statistic) => _handCount = handCount;

    /// <summary>
    /// The threshold itself counts: with 10, HandNumber 9 fails and 10 holds.
    /// </summary>
    public override bool Process() => Statistic.HandNumber >= _handCount;
}

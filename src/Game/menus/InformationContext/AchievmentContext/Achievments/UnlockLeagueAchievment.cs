/*
 * Asks the profile in GlobalState about one ticket; the statistics passed to the base class play
 * no part in this condition.
 */
using GlobalDataContext;

namespace InformationContext.AchievmentContext.Achievments;

/// <summary>Holds once the league's pass is won.</summary>
public sealed class UnlockLeagueAchievment : BaseAchievment
{
    private readonly int _leagueTicket;

    public UnlockLeagueAchievment(string achievmentKey, int leagueTicket, Statistic? statistic = null)
        : base(achievmentKey, statistic) => _leagueTicket = leagueTicket;

    public override bool Process() => GlobalState.Instance.PlayerWonTicket(_leagueTicket);
}

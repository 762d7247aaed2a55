/*
 * Looks up one tournament's place in the GlobalState profile and holds only for place 1, so second
 * place is not enough.
 */
using GlobalDataContext;

namespace InformationContext.AchievmentContext.Achievments;

/// <summary>Holds once the tournament has been won.</summary>
public sealed class WinTournamentAchievment : BaseAchievment
{
    private readonly int _tournamentId;

    public WinTournamentAchievment(string achievmentKey, int tournamentId, Statistic? statistic = null)
        : base(achievmentKey, statistic) => _tournamentId = tournamentId;

    public override bool Process() => GlobalState.Instance.GetTournamentPlace(_tournamentId) == 1;
}

using GlobalDataContext;

namespace InformationContext.AchievmentContext.Achievments;

/// <summary>Holds once enough different tournaments, of any variant, have been won.</summary>
public sealed class WinTournamentCountAchievment : BaseAchievment
{
    private readonly int _winTournamentCount;

    public WinTournamentCountAchievment(string achievmentKey, int winTournamentCount, Statistic? statistic = null)
        : base(achievmentKey, statistic) => _winTournamentCount = winTournamentCount;

    public override bool Process() => WonTournaments.Count() >= _winTournamentCount;

    /// <summary>The ids of the tournaments whose best place is first; each id once, however often it was won.</summary>
    internal static IEnumerable<int> WonTournaments =>
        GlobalState.Instance.BestPlaces.Where(place => place.Value == 1).Select(place => place.Key);
}

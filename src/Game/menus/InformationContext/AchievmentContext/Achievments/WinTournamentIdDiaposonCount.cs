/*
 * Counts the won tournaments whose id lies in a range, using the list WinTournamentCountAchievment
 * draws from the profile's best places.
 */
using GlobalDataContext;

namespace InformationContext.AchievmentContext.Achievments;

/// <summary>Holds once enough different tournaments with an id in the range have been won.</summary>
public sealed class WinTournamentIdDiaposonCount : BaseAchievment
{
    public const int OmahaStartId = 400;
    public const int OmahaEndId = 499;

    private readonly int _winCount;
    private readonly int _startDiaposon;
    private readonly int _endDiaposon;

    public WinTournamentIdDiaposonCount(string achievmentKey, int winCount, int startDiaposon = OmahaStartId,
        int endDiaposon = OmahaEndId, Statistic? statistic = null)
        : base(achievmentKey, statistic)
    {
        _winCount = winCount;
        _startDiaposon = startDiaposon;
        _endDiaposon = endDiaposon;
    }

    /// <summary>
    /// Both ends are included: by default 400 and 499 count, 500 does not. Winning one id
    /// repeatedly adds one, since best places are keyed by id.
    /// </summary>
    public override bool Process() =>
        WinTournamentCountAchievment.WonTournaments.Count(id => id >= _startDiaposon && id <= _endDiaposon) >= _winCount;
}

namespace GlobalDataContext;

/// <summary>The leagues of the tournament map. The profile saves only Novice to Final; the variant leagues last one run.</summary>
public enum TournamentLeagueType
{
    Novice = 0,
    Bronze = 1,
    Silver = 2,
    Gold = 3,
    Final = 4,
    Omaha = 5,
    Lowball = 6,
    HiLoOmaha = 7,
}

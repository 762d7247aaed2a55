namespace GlobalDataContext;

/// <summary>How a tournament is entered: a Freeroll after a rewarded video, a Standard one for its buy-in.</summary>
public enum TournamentType
{
    Freeroll = 0,
    Standard = 1,
}

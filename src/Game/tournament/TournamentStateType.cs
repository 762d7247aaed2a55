namespace TournamentContext;

/// <summary>The numbers are written into the saved game.</summary>
public enum TournamentStateType
{
    StartTournament = 0,
    TournamentInProcess = 1,
    TournamentEnd = 2,
    InfinityStartTournament = 3,
    InfinityTournamentInProcessState = 4,
    InfinityTournamentEnd = 5,
    WaitRemotePlayerState = 6,
    NullTournamentState = 7,
}

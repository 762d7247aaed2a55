namespace TournamentContext.Controller;

/// <summary>The numbers are written into the saved game.</summary>
public enum GameControllerStateType
{
    Null = 0,
    StartNewTournament = 1,
    WaitEndTournament = 2,
    EndTournament = 3,
    WaitOtherState = 4,
}

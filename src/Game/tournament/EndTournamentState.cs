/*
 * Reports TournamentEnd, which stops further saves on pause; FinishedTournamentState does the
 * rest.
 */
namespace TournamentContext;

public sealed class EndTournamentState(Tournament tournament) : FinishedTournamentState(tournament)
{
    public override TournamentStateType GetTournamentState() => TournamentStateType.TournamentEnd;
}

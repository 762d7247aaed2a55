namespace TournamentContext;

/// <summary>The endless tournament: one table where every busted opponent is replaced, until the local player is out.</summary>
public sealed class InfinityTournament : Tournament
{
    protected override ITournamentState GetFirstTournamentState() => StateCache.InfinityStartTournamentState;
}

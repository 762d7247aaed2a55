/*
 * Builds the states once for one tournament and hands out the same instances afterwards, so
 * anything a state keeps in its fields carries over to its next use. Running states pass these
 * instances to ChangeTournamentState, while GetTournamentState turns a stored number into one of
 * them.
 */
namespace TournamentContext;

/// <summary>One instance of each tournament state for the play scene, league and endless alike.</summary>
public sealed class TournamentStateCache(Tournament tournament)
{
    /// <summary>
    /// The initialisers run as the cache is constructed, so each state exists before it is first
    /// entered; the null state alone needs no tournament.
    /// </summary>
    public NullTournamentState NullState { get; } = new();
    public StartTournamentState StartTournamentState { get; } = new(tournament);
    public TournamentInProcessState TournamentInProcessState { get; } = new(tournament);
    public EndTournamentState EndTournamentState { get; } = new(tournament);
    public InfinityStartTournamentState InfinityStartTournamentState { get; } = new(tournament);
    public InfinityTournamentInProcessState InfinityTournamentInProcessState { get; } = new(tournament);
    public InfinityEndTournamentState InfinityEndTournamentState { get; } = new(tournament);

    /// <summary>The start state for 0, 6 and any number that is no state.</summary>
    public ITournamentState GetTournamentState(int type) => (TournamentStateType)type switch
    {
        TournamentStateType.TournamentInProcess => TournamentInProcessState,
        TournamentStateType.TournamentEnd => EndTournamentState,
        TournamentStateType.InfinityStartTournament => InfinityStartTournamentState,
        TournamentStateType.InfinityTournamentInProcessState => InfinityTournamentInProcessState,
        TournamentStateType.InfinityTournamentEnd => InfinityEndTournamentState,
        TournamentStateType.NullTournamentState => NullState,
        _ => StartTournamentState,
    };
}

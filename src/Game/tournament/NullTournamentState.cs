namespace TournamentContext;

/// <summary>Idle: entered only from a saved game that says so.</summary>
public sealed class NullTournamentState : ITournamentState
{
    public void Update() { }

    public void ProcessEvent(string eventId, object? arg) { }

    public TournamentStateType GetTournamentState() => TournamentStateType.NullTournamentState;
}

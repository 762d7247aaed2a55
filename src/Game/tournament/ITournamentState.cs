/*
 * Lets Tournament pass its frame updates and forwarded events to the current state.
 */
namespace TournamentContext;

public interface ITournamentState
{
    void Update();

    void ProcessEvent(string eventId, object? arg);

    TournamentStateType GetTournamentState();
}

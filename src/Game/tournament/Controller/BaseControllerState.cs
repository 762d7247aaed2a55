/*
 * Holds the owning controller for its states and gives them empty handlers, leaving only GetState
 * to be written.
 */
namespace TournamentContext.Controller;

public abstract class BaseControllerState(GameController gameController) : IGameControllerState
{
    protected GameController GameController { get; } = gameController;

    public virtual void Update() { }

    public virtual void EventListener(string eventId, object? arg) { }

    public abstract GameControllerStateType GetState();
}

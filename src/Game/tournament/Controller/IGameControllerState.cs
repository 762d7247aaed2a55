/*
 * Lets `GameController` drive, notify and save whichever state is current without knowing its
 * class.
 */
namespace TournamentContext.Controller;

public interface IGameControllerState
{
    void Update();

    void EventListener(string eventId, object? arg);

    GameControllerStateType GetState();
}

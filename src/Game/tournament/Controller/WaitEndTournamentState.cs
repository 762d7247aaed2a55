/*
 * Idles until `GameController` forwards `EndTournamentEvent`, then makes the end state current;
 * other event ids are ignored.
 */
namespace TournamentContext.Controller;

public sealed class WaitEndTournamentState(GameController gameController) : BaseControllerState(gameController)
{
    public override void EventListener(string eventId, object? arg)
    {
        if (eventId == GameController.EndTournamentEvent)
            GameController.SetNewGameState(GameController.StateCache.EndTournamentState);
    }

    public override GameControllerStateType GetState() => GameControllerStateType.WaitEndTournament;
}

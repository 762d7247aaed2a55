/*
 * Announces the tournament's start with a single event, then hands over to
 * `WaitEndTournamentState` in the same `Update`, so the event is not sent again next frame.
 */
using Core.Context;

namespace TournamentContext.Controller;

public sealed class StartNewTournamentState(GameController gameController) : BaseControllerState(gameController)
{
    private readonly ZEPEventSystem _eventSystem = ZEPEventSystem.Instance;

    public override void Update()
    {
        _eventSystem.SendEvent(GameController.StartTournamentEvent, null);
        GameController.SetNewGameState(GameController.StateCache.WaitEndTournamentState);
    }

    public override GameControllerStateType GetState() => GameControllerStateType.StartNewTournament;
}

/*
 * Starts the controller's flow: its first `Update` hands over to `WaitOtherPlayers`, which runs
 * from the next frame.
 */
namespace TournamentContext.Controller;

public sealed class NullGameState(GameController gameController) : BaseControllerState(gameController)
{
    public override void Update() => GameController.SetNewGameState(GameController.StateCache.WaitOtherPlayers);

    public override GameControllerStateType GetState() => GameControllerStateType.Null;
}

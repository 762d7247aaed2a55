namespace TournamentContext.Controller;

/// <summary>One instance of each controller state for the play scene.</summary>
public sealed class GameControllerStateCache(GameController gameController)
{
    public NullGameState NullState { get; } = new(gameController);
    public WaitOtherPlayersState WaitOtherPlayers { get; } = new(gameController);
    public StartNewTournamentState StartNewTournamentState { get; } = new(gameController);
    public WaitEndTournamentState WaitEndTournamentState { get; } = new(gameController);
    public EndTournamentState EndTournamentState { get; } = new(gameController);

    /// <summary>The null state for any number that is no other state.</summary>
    public IGameControllerState GetContollerState(int type) => (GameControllerStateType)type switch
    {
        GameControllerStateType.StartNewTournament => StartNewTournamentState,
        GameControllerStateType.WaitEndTournament => WaitEndTournamentState,
        GameControllerStateType.EndTournament => EndTournamentState,
        GameControllerStateType.WaitOtherState => WaitOtherPlayers,
        _ => NullState,
    };
}

namespace PokerPlayObject.PlayerContext.PlayerInput;

public static class PlayerInputBuilder
{
    /// <summary>No-limit for No-Limit Hold'em; pot-limit for the other variants.</summary>
    public static IPlayerInput BuildPlayerInput(PlayerInputType type) =>
        type == PlayerInputType.NoLimit ? new NoLimitInput() : new PotLimitInput();
}

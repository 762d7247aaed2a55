using PokerPlayObject.PlayerContext.PlayerInput;
using UI.PlayUI;

namespace MultiplayerContext;

public static class RemotePlayerInputBuilder
{
    /// <summary>The same split as the local controls: pot-limit for Pot-Limit Omaha, Lowball and Omaha Hi-Lo.</summary>
    public static IPlayerInput BuildPlayerInput() =>
        PlayerInputUI.InputTypeOf(MultiplayerClientData.Instance.PokerGameType) == PlayerInputType.PotLimit
            ? new PotLimitRemoteInput()
            : new NoLimitRemoteInput();
}

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Lowball;

/// <summary>Reads the raising human's cards one time in ten.</summary>
public class LowballWisePlayer0_1 : LowballWisePlayerBehaviour
{
    public LowballWisePlayer0_1() : base(0.1f) { }
}

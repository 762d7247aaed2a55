namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Lowball;

/// <summary>Reads the raising human's cards one time in five.</summary>
public class LowballWisePlayer0_2 : LowballWisePlayerBehaviour
{
    public LowballWisePlayer0_2() : base(0.2f) { }
}

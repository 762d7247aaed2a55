namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Lowball;

/// <summary>Reads the raising human's cards about one time in three.</summary>
public class LowballWisePlayer0_35 : LowballWisePlayerBehaviour
{
    public LowballWisePlayer0_35() : base(0.35f) { }
}

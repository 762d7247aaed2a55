namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Omaha;

/// <summary>Reads the human's cards in 10% of the decisions.</summary>
public class OmahaWisePlayer0_1 : OmahaWisePlayerBase
{
    public OmahaWisePlayer0_1() : base(0.1f) { }
}

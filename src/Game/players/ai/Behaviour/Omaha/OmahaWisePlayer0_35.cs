namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Omaha;

/// <summary>Reads the human's cards in 35% of the decisions.</summary>
public class OmahaWisePlayer0_35 : OmahaWisePlayerBase
{
    public OmahaWisePlayer0_35() : base(0.35f) { }
}

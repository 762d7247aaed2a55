namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Omaha;

/// <summary>Reads the human's cards in 20% of the decisions.</summary>
public class OmahaWisePlayer0_2 : OmahaWisePlayerBase
{
    public OmahaWisePlayer0_2() : base(0.2f) { }
}

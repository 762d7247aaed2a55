namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour;

/// <summary>Reads the raiser's cards in 35% of its decisions.</summary>
public class WisePlayer0_3 : WisePlayerBase
{
    public WisePlayer0_3() : base(0.35f) { }
}

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour;

/// <summary>Reads the raiser's cards in 20% of its decisions.</summary>
public class WisePlayer0_2 : WisePlayerBase
{
    public WisePlayer0_2() : base(0.2f) { }
}

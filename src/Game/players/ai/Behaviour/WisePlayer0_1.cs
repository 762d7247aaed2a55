namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour;

/// <summary>Reads the raiser's cards in 10% of its decisions.</summary>
public class WisePlayer0_1 : WisePlayerBase
{
    public WisePlayer0_1() : base(0.1f) { }
}

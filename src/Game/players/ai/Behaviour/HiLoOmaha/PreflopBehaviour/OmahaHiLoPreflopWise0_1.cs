namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.HiLoOmaha.PreflopBehaviour;

/// <summary>Reads the raising human's cards in 10% of the decisions.</summary>
public class OmahaHiLoPreflopWise0_1 : OmahaHiLoPreflopWise
{
    public OmahaHiLoPreflopWise0_1() : base(0.1f) { }
}

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.HiLoOmaha.PreflopBehaviour;

/// <summary>Reads the raising human's cards in 20% of the decisions.</summary>
public class OmahaHiLoPreflopWise0_2 : OmahaHiLoPreflopWise
{
    public OmahaHiLoPreflopWise0_2() : base(0.2f) { }
}

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.HiLoOmaha.PreflopBehaviour;

/// <summary>Reads the raising human's cards in 35% of the decisions.</summary>
public class OmahaHiLoPreflopWise0_35 : OmahaHiLoPreflopWise
{
    public OmahaHiLoPreflopWise0_35() : base(0.35f) { }
}

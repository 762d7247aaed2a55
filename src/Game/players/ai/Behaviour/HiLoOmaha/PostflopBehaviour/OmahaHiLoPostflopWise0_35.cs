namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.HiLoOmaha.PostflopBehaviour;

/// <summary>Reads the raising human's cards in 35% of the decisions.</summary>
public class OmahaHiLoPostflopWise0_35 : OmahaHiLoPostflopWise
{
    public OmahaHiLoPostflopWise0_35() : base(0.35f) { }
}

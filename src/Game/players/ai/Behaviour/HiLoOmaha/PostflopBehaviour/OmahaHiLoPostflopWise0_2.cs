namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.HiLoOmaha.PostflopBehaviour;

/// <summary>Reads the raising human's cards in 20% of the decisions.</summary>
public class OmahaHiLoPostflopWise0_2 : OmahaHiLoPostflopWise
{
    public OmahaHiLoPostflopWise0_2() : base(0.2f) { }
}

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.HiLoOmaha.PostflopBehaviour;

/// <summary>Reads the raising human's cards in 10% of the decisions.</summary>
public class OmahaHiLoPostflopWise0_1 : OmahaHiLoPostflopWise
{
    public OmahaHiLoPostflopWise0_1() : base(0.1f) { }
}

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.HiLoOmaha.PostflopBehaviour;

/// <summary>The normal Omaha strategy with the low half.</summary>
public class OmahaHiLoNormalPostflopStrategy : OmahaHiLoPostflopStrategy
{
    public OmahaHiLoNormalPostflopStrategy() : base(0, 1, 0.1f) { }
}

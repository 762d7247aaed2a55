namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.HiLoOmaha.PostflopBehaviour;

/// <summary>The aggressive Omaha strategy with the low half.</summary>
public class OmahaHiLoAggressivePostflopStrategy : OmahaHiLoPostflopStrategy
{
    public OmahaHiLoAggressivePostflopStrategy() : base(0, 1, 0.25f) { }
}

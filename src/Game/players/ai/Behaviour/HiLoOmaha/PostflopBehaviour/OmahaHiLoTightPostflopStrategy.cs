namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.HiLoOmaha.PostflopBehaviour;

/// <summary>The tight Omaha strategy with the low half.</summary>
public class OmahaHiLoTightPostflopStrategy : OmahaHiLoPostflopStrategy
{
    public OmahaHiLoTightPostflopStrategy() : base(1, 0, 0f) { }
}

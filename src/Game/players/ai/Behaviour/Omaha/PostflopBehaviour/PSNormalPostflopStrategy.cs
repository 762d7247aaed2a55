namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Omaha.PostflopBehaviour;

/// <summary>Bets any pair into an unraised pot and bluffs one time in ten.</summary>
public class PSNormalPostflopStrategy : PSPostflopStrategy
{
    public PSNormalPostflopStrategy() : base(0, 1, 0.1f) { }
}

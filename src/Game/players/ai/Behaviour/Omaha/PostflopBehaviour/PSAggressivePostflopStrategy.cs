namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Omaha.PostflopBehaviour;

/// <summary>Bets any pair into an unraised pot and bluffs one time in four.</summary>
public class PSAggressivePostflopStrategy : PSPostflopStrategy
{
    public PSAggressivePostflopStrategy() : base(0, 1, 0.25f) { }
}

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Omaha.PostflopBehaviour;

/// <summary>Calls only the big draws and never bluffs.</summary>
public class PSTightPostflopStrategy : PSPostflopStrategy
{
    public PSTightPostflopStrategy() : base(1, 0, 0f) { }
}

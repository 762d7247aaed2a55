namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Lowball;

/// <summary>The share of the pot most Lowball behaviours raise by.</summary>
public static class LowballAIConstants
{
    public const float MinLowballRaiseRange = 0.4f;
    public const float MaxLowballRaiseRange = 1.3f;
}

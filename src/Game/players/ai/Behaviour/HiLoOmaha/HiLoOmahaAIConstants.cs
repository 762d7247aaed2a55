namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.HiLoOmaha;

/// <summary>The raise range most Hi-Lo behaviours share, as parts of the pot.</summary>
public static class HiLoOmahaAIConstants
{
    public const float MinRaiseRange = 0.4f;
    public const float MaxRaiseRange = 1.3f;
}

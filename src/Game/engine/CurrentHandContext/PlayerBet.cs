namespace PokerPlayObject.CurrentHandContext;

/// <summary>One player's bet in the current betting round.</summary>
public class PlayerBet
{
    public PlayerBetType BetType { get; set; }

    /// <summary>The player's total this round; after the round's split, what is left above the all-in levels.</summary>
    public long BetAmount { get; set; }
}

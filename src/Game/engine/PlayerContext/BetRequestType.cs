namespace PokerPlayObject.PlayerContext;

/// <summary>What the dealer asks of a player: a free decision or one of the forced bets.</summary>
public enum BetRequestType
{
    Bet = 0,
    Ante = 1,
    BigBlind = 2,
    SmallBlind = 3,
}

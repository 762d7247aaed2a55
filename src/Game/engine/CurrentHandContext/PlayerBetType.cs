namespace PokerPlayObject.CurrentHandContext;

/// <summary>A bet's kind in the current betting round.</summary>
public enum PlayerBetType
{
    Call = 0,
    Raise = 1,
    AllIn = 2,
    Fold = 3,
}

namespace PokerPlayObject.PlayingDeckContext;

/// <summary>The order is the deck's fresh order and the order of suit sorts.</summary>
public enum CardSuit
{
    Spade = 0,
    Heart = 1,
    Diamond = 2,
    Club = 3,
}

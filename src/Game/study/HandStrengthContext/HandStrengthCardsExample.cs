using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.PlayingDeckContext;

namespace HandStrengthContext;

/// <summary>An example hand of the guide whose hole cards are held as one array: every variant but Hold'em.</summary>
public abstract class HandStrengthCardsExample
{
    protected HandStrengthCardsExample(PlayingCard[] playerCards) => PlayerCards = playerCards;

    /// <summary>In hole-card order, card number 0 first.</summary>
    public PlayingCard[] PlayerCards { get; }

    /// <summary>Empty for a game without a board.</summary>
    public TableCards TableCards { get; } = new();
}

namespace PokerPlayObject.PlayingDeckContext;

/// <summary>The Ace is high everywhere but in the Ace-low comparison and the straight and low rules.</summary>
public enum CardRank
{
    Two = 0,
    Three = 1,
    Four = 2,
    Five = 3,
    Six = 4,
    Seven = 5,
    Eight = 6,
    Nine = 7,
    Ten = 8,
    Jack = 9,
    Queen = 10,
    King = 11,
    Ace = 12,
}

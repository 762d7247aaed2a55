namespace PokerPlayObject.CurrentHandContext.CombinationContext;

/// <summary>The numbers 0-9 are also the keys of the category descriptions and of the statistics counts.</summary>
public enum PokerCombinationType
{
    HighCard = 0,
    OnePair = 1,
    TwoPair = 2,
    ThreeOfKind = 3,
    Straight = 4,
    Flush = 5,
    FullHouse = 6,
    FourOfKind = 7,
    StraightFlush = 8,
    FlushRoyal = 9,
    LowBall = 10,
    OmahaLo = 11,
}

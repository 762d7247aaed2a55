namespace PokerPlayObject.DealerContext.CommonStates;

/// <summary>The preflop state's steps; saved games store these numbers.</summary>
public enum PreflopState
{
    GetAnte = 0,
    GetSmallBlind = 1,
    GetBigBlind = 2,
    CardDistributionAnimation = 3,
    CardDistributionAnimationWait = 4,
    CardDistibution = 5,
    Trade = 6,
    TradeEnd = 7,
    WaitAnswer = 8,
    NullState = 9,
}

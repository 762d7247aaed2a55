namespace PokerPlayObject.DealerContext.CommonStates;

/// <summary>A street's steps; saved games store these numbers.</summary>
public enum CurrentState
{
    CardDistribution = 0,
    Trade = 1,
    TradeEnd = 2,
    WaitAnswer = 3,
    NullState = 4,
}

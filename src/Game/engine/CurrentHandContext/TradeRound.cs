namespace PokerPlayObject.CurrentHandContext;

/// <summary>The hand's street; Lowball's four betting rounds use the same values.</summary>
public enum TradeRound
{
    PreflopTrade = 0,
    FlopTrade = 1,
    TurnTrade = 2,
    RiverTrade = 3,
}

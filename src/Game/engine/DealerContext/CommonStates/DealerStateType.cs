namespace PokerPlayObject.DealerContext.CommonStates;

/// <summary>The dealer's states. Saved games store these numbers, so they are fixed.</summary>
public enum DealerStateType
{
    Null = 0,
    PreflopTrade = 1,
    FlopTrade = 2,
    RiverTrade = 3,
    TurnTrade = 4,
    FindWinner = 5,
    RemoveLosePlayers = 6,
    LowballInit = 7,
    LowballFirstTradeRound = 8,
    LowballFirstExchange = 9,
    LowballFirstDisturb = 10,
    LowballSecondTradeRound = 11,
    LowballSecondExchange = 12,
    LowballSecondDisturb = 13,
    LowballThirdTradeRound = 14,
    LowballThirdExchange = 15,
    LowballThirdDisturb = 16,
    LowballFourthTradeRound = 17,
}

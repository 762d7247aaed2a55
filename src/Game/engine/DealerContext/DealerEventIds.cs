namespace PokerPlayObject.DealerContext;

public static class DealerEventIds
{
    public const string StartNewHand = "StartNewHand";
    public const string TradeEndEvent = "TradeEndEvent";
    public const string ShowPlayerCardEvent = "ShowPlayerCardEvent";

    // The ends of the betting rounds, for the hand history; none has a payload.
    public const string PreflopTradeEnd = "PreflopTradeEnd";
    public const string FlopTradeEvent = "FlopTradeEvent";
    public const string TurnTradeEvent = "TurnTradeEvent";
    public const string RiverTradeEndEvent = "RiverTradeEndEvent";

    /// <summary>Payload: a <see cref="CommonStates.PlayerWinEventDTO"/> from a ring of 20.</summary>
    public const string PlayerWinChips = "PlayerWinChips";

    /// <summary>Payload: the winner record of a contested high pot after the river.</summary>
    public const string WinnerCardsEvent = "WinnerCardsEvent";
}

/*
 * Holds the dealer's event ids as strings equal to their constant names.
 */
namespace PokerPlayObject.DealerContext;

public static class DealerEventIds
{
    public const string StartNewHand = "StartNewHand";
    public const string TradeEndEvent = "TradeEndEvent";
    public const string ShowPlayerCardEvent = "ShowPlayerCardEvent";
}

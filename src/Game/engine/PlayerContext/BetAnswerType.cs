/*
 * Lists the answers CurrentHandTrade.BookAnswer books; a Call emptying the stack becomes AllIn.
 */
namespace PokerPlayObject.PlayerContext;

public enum BetAnswerType
{
    AllIn = 0,
    Fold = 1,
    Call = 2,
    Check = 3,
    Raise = 4,
    BigBlind = 5,
    SmallBlind = 6,
    Ante = 7,
}

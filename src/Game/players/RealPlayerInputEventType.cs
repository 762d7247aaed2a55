/*
 * Selects the action a RealPlayerInputEventDTO carries; an EventType left unset reads as Raise.
 */
namespace PokerPlayObject.PlayerContext;

public enum RealPlayerInputEventType
{
    Raise = 0,
    Call = 1,
    Fold = 2,
}

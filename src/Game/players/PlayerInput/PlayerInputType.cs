/*
 * Picks the bet controls' arithmetic; PlayerInputBuilder treats any value except NoLimit as
 * pot-limit.
 */
namespace PokerPlayObject.PlayerContext.PlayerInput;

public enum PlayerInputType
{
    PotLimit = 0,
    NoLimit = 1,
}

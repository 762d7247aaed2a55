/*
 * Starts the Hi-Lo Omaha variant in a fixed order: card count check, base start, then the states
 * built for four cards.
 */
using GlobalDataContext;

namespace PokerPlayObject.DealerContext;

/// <summary>Deals Hi-Lo Omaha: 4 hole cards a player.</summary>
public class HiLoOmahaDealer : BaseDealer
{
    public const int HoleCardsCount = 4;

    public override void Start()
    {
        CheckPlayerCardsCount(HoleCardsCount, PokerGameType.HiLoOmaha);
        base.Start();
        InitializeStates(HoleCardsCount, PokerGameType.HiLoOmaha);
    }
}

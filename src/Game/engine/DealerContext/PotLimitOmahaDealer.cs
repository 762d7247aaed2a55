/*
 * Starts the shared dealer for Omaha, giving the player check and the state setup the same count
 * of 4 cards.
 */
using GlobalDataContext;

namespace PokerPlayObject.DealerContext;

/// <summary>Deals Pot-Limit Omaha: 4 hole cards a player.</summary>
public class PotLimitOmahaDealer : BaseDealer
{
    public const int HoleCardsCount = 4;

    public override void Start()
    {
        CheckPlayerCardsCount(HoleCardsCount, PokerGameType.PotLimitOmaha);
        base.Start();
        InitializeStates(HoleCardsCount, PokerGameType.PotLimitOmaha);
    }
}

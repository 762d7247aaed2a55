/*
 * Starts the shared dealer for Hold'em, giving the player check and the state setup the same count
 * of 2 cards.
 */
using GlobalDataContext;

namespace PokerPlayObject.DealerContext;

/// <summary>Deals No-Limit Hold'em: 2 hole cards a player.</summary>
public class NoLimitHoldemDealer : BaseDealer
{
    public const int HoleCardsCount = 2;

    public override void Start()
    {
        CheckPlayerCardsCount(HoleCardsCount, PokerGameType.NoLimitHoldem);
        base.Start();
        InitializeStates(HoleCardsCount, PokerGameType.NoLimitHoldem);
    }
}

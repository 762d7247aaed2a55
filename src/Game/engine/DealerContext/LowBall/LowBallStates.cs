/*
 * Fills the Lowball slots of a `DealerStateCache`, whose numbers give the Null state until then.
 * Each state lands under the number it reports, so the order of the calls is free, but a second
 * state with the same number would replace the first.
 */
using PokerPlayObject.DealerContext.LowBall.State;

namespace PokerPlayObject.DealerContext.LowBall;

/// <summary>Builds the Lowball states into a dealer's cache, one of each.</summary>
public static class LowBallStates
{
    public static void AddTo(DealerStateCache cache, BaseDealer dealer, int playerCardsCount)
    {
        // Only the deal takes the card count.
        cache.SetDealerState(new LowBallInitNewHandState(dealer, playerCardsCount));
        cache.SetDealerState(new LowballFirstTradeRoundState(dealer));
        cache.SetDealerState(new LowballFirstExchange(dealer));
        cache.SetDealerState(new LowBallFirstCardDistribState(dealer));
        cache.SetDealerState(new LowBallSecondTradeRoundState(dealer));
        cache.SetDealerState(new LowBallSecondExchange(dealer));
        cache.SetDealerState(new LowBallSecondCardDistrib(dealer));
        cache.SetDealerState(new LowBallThirdTradeRound(dealer));
        cache.SetDealerState(new LowBallThirdExchange(dealer));
        cache.SetDealerState(new LowBallThirdCardDistrib(dealer));
        cache.SetDealerState(new LowBallFourthTradeRound(dealer));
    }
}

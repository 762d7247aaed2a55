/*
 * Sets up the shared draw state as the first draw, between the opening betting round and the first
 * redeal.
 */
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.DealerContext.CommonStates;

namespace PokerPlayObject.DealerContext.LowBall.State;

/// <summary>The first draw.</summary>
public class LowballFirstExchange(BaseDealer dealer) : LawBallExchangeState(dealer)
{
    public override DealerStateType GetStateType() => DealerStateType.LowballFirstExchange;

    protected override bool IsFirstDraw => true;

    /// <summary>
    /// The opening betting round has this street too; FlopTrade starts only with the second round.
    /// </summary>
    protected override TradeRound Round => TradeRound.PreflopTrade;

    protected override IDelearState GetNextState() => BaseDealer.DealerStateCache.GetDealerState((int)DealerStateType.LowballFirstDisturb);
}

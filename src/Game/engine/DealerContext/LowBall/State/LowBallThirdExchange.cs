/*
 * Sets up the shared draw state as the third draw, between the third betting round and its redeal.
 */
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.DealerContext.CommonStates;

namespace PokerPlayObject.DealerContext.LowBall.State;

/// <summary>The third draw.</summary>
public class LowBallThirdExchange(BaseDealer dealer) : LawBallExchangeState(dealer)
{
    public override DealerStateType GetStateType() => DealerStateType.LowballThirdExchange;

    protected override bool IsFirstDraw => false;

    /// <summary>
    /// Matches LowBallThirdTradeRound, so the street stays the same from that betting into this
    /// draw.
    /// </summary>
    protected override TradeRound Round => TradeRound.TurnTrade;

    protected override IDelearState GetNextState() => BaseDealer.DealerStateCache.GetDealerState((int)DealerStateType.LowballThirdDisturb);
}

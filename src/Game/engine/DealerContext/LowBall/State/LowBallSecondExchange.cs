/*
 * Sets up the shared draw state as the second draw, between the second betting round and the
 * redeal.
 */
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.DealerContext.CommonStates;

namespace PokerPlayObject.DealerContext.LowBall.State;

/// <summary>The second draw.</summary>
public class LowBallSecondExchange(BaseDealer dealer) : LawBallExchangeState(dealer)
{
    public override DealerStateType GetStateType() => DealerStateType.LowballSecondExchange;

    protected override bool IsFirstDraw => false;

    /// <summary>
    /// Still the street of the betting round just played; TurnTrade begins with the third round.
    /// </summary>
    protected override TradeRound Round => TradeRound.FlopTrade;

    protected override IDelearState GetNextState() => BaseDealer.DealerStateCache.GetDealerState((int)DealerStateType.LowballSecondDisturb);
}

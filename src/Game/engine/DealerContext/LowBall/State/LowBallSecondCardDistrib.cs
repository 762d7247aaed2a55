/*
 * Ties the shared redeal to the second draw: it pairs with the LowballSecondExchange state and
 * hands on to the third betting round.
 */
using PokerPlayObject.DealerContext.CommonStates;

namespace PokerPlayObject.DealerContext.LowBall.State;

/// <summary>The redeal of the second draw.</summary>
public class LowBallSecondCardDistrib(BaseDealer dealer) : LowBallCardDistribState(dealer)
{
    public override DealerStateType GetStateType() => DealerStateType.LowballSecondDisturb;

    protected override bool IsFirstDraw => false;

    protected override IDelearState GetDrawState() => BaseDealer.DealerStateCache.GetDealerState((int)DealerStateType.LowballSecondExchange);

    /// <summary>
    /// The third betting round is the one that plays as TurnTrade.
    /// </summary>
    protected override IDelearState GetNextState() => BaseDealer.DealerStateCache.GetDealerState((int)DealerStateType.LowballThirdTradeRound);
}

/*
 * Ties the shared redeal to the third draw: it pairs with the LowballThirdExchange state and hands
 * on to the fourth betting round.
 */
using PokerPlayObject.DealerContext.CommonStates;

namespace PokerPlayObject.DealerContext.LowBall.State;

/// <summary>The redeal of the third draw.</summary>
public class LowBallThirdCardDistrib(BaseDealer dealer) : LowBallCardDistribState(dealer)
{
    public override DealerStateType GetStateType() => DealerStateType.LowballThirdDisturb;

    protected override bool IsFirstDraw => false;

    protected override IDelearState GetDrawState() => BaseDealer.DealerStateCache.GetDealerState((int)DealerStateType.LowballThirdExchange);

    /// <summary>
    /// No further exchange comes in between; betting follows this redeal directly.
    /// </summary>
    protected override IDelearState GetNextState() => BaseDealer.DealerStateCache.GetDealerState((int)DealerStateType.LowballFourthTradeRound);
}

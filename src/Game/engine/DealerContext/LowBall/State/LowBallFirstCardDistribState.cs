/*
 * Places the shared redeal between the first draw and the second betting round by naming the
 * states on either side of it.
 */
using PokerPlayObject.DealerContext.CommonStates;

namespace PokerPlayObject.DealerContext.LowBall.State;

/// <summary>The redeal of the first draw.</summary>
public class LowBallFirstCardDistribState(BaseDealer dealer) : LowBallCardDistribState(dealer)
{
    public override DealerStateType GetStateType() => DealerStateType.LowballFirstDisturb;

    protected override bool IsFirstDraw => true;

    /// <summary>
    /// Restoring this redeal goes back to this state to collect the answers again.
    /// </summary>
    protected override IDelearState GetDrawState() => BaseDealer.DealerStateCache.GetDealerState((int)DealerStateType.LowballFirstExchange);

    protected override IDelearState GetNextState() => BaseDealer.DealerStateCache.GetDealerState((int)DealerStateType.LowballSecondTradeRound);
}

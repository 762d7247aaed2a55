/*
 * Ends the Lowball betting by giving the shared trade state its street, end event and successor.
 */
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.DealerContext.CommonStates;

namespace PokerPlayObject.DealerContext.LowBall.State;

/// <summary>The last betting round, after the third draw; the showdown follows.</summary>
public class LowBallFourthTradeRound(BaseDealer dealer) : LowBallPlayersTradeState(dealer)
{
    public const string RoundEndEventId = DealerEventIds.RiverTradeEndEvent;

    public override DealerStateType GetStateType() => DealerStateType.LowballFourthTradeRound;

    /// <summary>
    /// Lowball has no board; its fourth round uses the river's number.
    /// </summary>
    protected override TradeRound Round => TradeRound.RiverTrade;

    protected override string RoundEndEvent => RoundEndEventId;

    /// <summary>
    /// The cache's constructor builds this state itself, so Lowball shares it with the board
    /// variants.
    /// </summary>
    protected override IDelearState GetNextState() => BaseDealer.DealerStateCache.GetDealerState((int)DealerStateType.FindWinner);
}

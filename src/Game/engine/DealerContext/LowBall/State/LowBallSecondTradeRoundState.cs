/*
 * Runs the shared betting round as the second one, on the flop street, and leads to the second
 * draw.
 */
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.DealerContext.CommonStates;

namespace PokerPlayObject.DealerContext.LowBall.State;

/// <summary>The betting after the first draw.</summary>
public class LowBallSecondTradeRoundState(BaseDealer dealer) : LowBallPlayersTradeState(dealer)
{
    public const string RoundEndEventId = DealerEventIds.FlopTradeEvent;

    public override DealerStateType GetStateType() => DealerStateType.LowballSecondTradeRound;

    protected override TradeRound Round => TradeRound.FlopTrade;

    protected override string RoundEndEvent => RoundEndEventId;

    /// <summary>
    /// Skipped when one player is left in the trade: the base then goes to FindWinner.
    /// </summary>
    protected override IDelearState GetNextState() => BaseDealer.DealerStateCache.GetDealerState((int)DealerStateType.LowballSecondExchange);
}

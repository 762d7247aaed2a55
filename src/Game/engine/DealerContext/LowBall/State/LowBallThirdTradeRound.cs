/*
 * Runs the shared betting round as the third one, on the turn street, and leads to the third draw.
 */
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.DealerContext.CommonStates;

namespace PokerPlayObject.DealerContext.LowBall.State;

/// <summary>The betting after the second draw.</summary>
public class LowBallThirdTradeRound(BaseDealer dealer) : LowBallPlayersTradeState(dealer)
{
    public const string RoundEndEventId = DealerEventIds.TurnTradeEvent;

    public override DealerStateType GetStateType() => DealerStateType.LowballThirdTradeRound;

    /// <summary>
    /// The base also sets this again on restore, because the saved hand lacks the street.
    /// </summary>
    protected override TradeRound Round => TradeRound.TurnTrade;

    protected override string RoundEndEvent => RoundEndEventId;

    protected override IDelearState GetNextState() => BaseDealer.DealerStateCache.GetDealerState((int)DealerStateType.LowballThirdExchange);
}

using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.DealerContext.CommonStates;

namespace PokerPlayObject.DealerContext.LowBall.State;

/// <summary>The betting before the first draw; the deal has opened it and the blinds are in.</summary>
public class LowballFirstTradeRoundState(BaseDealer dealer) : LowBallPlayersTradeState(dealer)
{
    public const string RoundEndEventId = DealerEventIds.PreflopTradeEnd;

    public override DealerStateType GetStateType() => DealerStateType.LowballFirstTradeRound;

    protected override TradeRound Round => TradeRound.PreflopTrade;

    protected override string RoundEndEvent => RoundEndEventId;

    protected override void InitializeTradeRound() => Hand.TradeRound = Round;

    protected override IDelearState GetNextState() => BaseDealer.DealerStateCache.GetDealerState((int)DealerStateType.LowballFirstExchange);
}

/*
 * Deals the three flop cards and names the states around the flop betting. The betting itself and
 * the helpers used here come from CardDisturbState.
 */
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.CurrentHandContext.CombinationContext.BestCombinationStrategy;
using UI.PlayUI;

namespace PokerPlayObject.DealerContext.CommonStates;

public sealed class FlopTrade(BaseDealer dealer, IFindBestCombinationStrategy strategy) : CardDisturbState(dealer, strategy)
{
    public override DealerStateType GetStateType() => DealerStateType.FlopTrade;

    /// <summary>
    /// The street order is set here and not by the enum numbers: TurnTrade is 4, while RiverTrade
    /// is 3.
    /// </summary>
    protected override DealerStateType NextState => DealerStateType.TurnTrade;

    public override void SendEndTradeEvent() => EventSystem.SendEvent(DealerEventIds.FlopTradeEvent, null);

    public override void CardDistribution()
    {
        var hand = Hand;
        hand.TradeRound = TradeRound.FlopTrade;
        // The first card is drawn and dropped as the burn card, so the flop is the second to
        // fourth cards drawn. Turn and river are emptied afterwards, leaving a three-card board.
        NextCard();
        var first = NextCard();
        var second = NextCard();
        var third = NextCard();
        hand.SetFlopCards(first, second, third);
        hand.SetTurnCard(null);
        hand.SetRiverCard(null);
        PlayUIHelper.CreateFlopCard(TableViewChannels.CardsContainerEvent, first, second, third);
    }
}

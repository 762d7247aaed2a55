/*
 * Deals the fifth board card and names the states around the last betting round. CardDisturbState
 * supplies the betting and the card helpers.
 */
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.CurrentHandContext.CombinationContext.BestCombinationStrategy;
using UI.PlayUI;

namespace PokerPlayObject.DealerContext.CommonStates;

public sealed class RiverTrade(BaseDealer dealer, IFindBestCombinationStrategy strategy) : CardDisturbState(dealer, strategy)
{
    public override DealerStateType GetStateType() => DealerStateType.RiverTrade;

    /// <summary>
    /// No street follows the river, so the hand goes on to the showdown.
    /// </summary>
    protected override DealerStateType NextState => DealerStateType.FindWinner;

    public override void SendEndTradeEvent() => EventSystem.SendEvent(DealerEventIds.RiverTradeEndEvent, null);

    public override void CardDistribution()
    {
        var hand = Hand;
        hand.TradeRound = TradeRound.RiverTrade;
        // This draw is the burn card and its result is dropped; the next card goes on the board.
        // Without it the river would be a different card from the deck.
        NextCard();
        var card = NextCard();
        hand.SetRiverCard(card);
        PlayUIHelper.CreateRiverCard(TableViewChannels.CardsContainerEvent, card);
    }
}

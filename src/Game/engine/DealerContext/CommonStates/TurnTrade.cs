/*
 * Runs the turn step of a board hand: sets the round, puts the turn card on the hand and shows it
 * on the table. Its other members tell the shared state which event ends the round and that the
 * river follows.
 */
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.CurrentHandContext.CombinationContext.BestCombinationStrategy;
using UI.PlayUI;

namespace PokerPlayObject.DealerContext.CommonStates;

public sealed class TurnTrade(BaseDealer dealer, IFindBestCombinationStrategy strategy) : CardDisturbState(dealer, strategy)
{
    public override DealerStateType GetStateType() => DealerStateType.TurnTrade;

    protected override DealerStateType NextState => DealerStateType.RiverTrade;

    public override void SendEndTradeEvent() => EventSystem.SendEvent(DealerEventIds.TurnTradeEvent, null);

    public override void CardDistribution()
    {
        var hand = Hand;
        hand.TradeRound = TradeRound.TurnTrade;
        // This card is drawn and dropped, so the turn is the second card off the deck.
        NextCard();
        var card = NextCard();
        hand.SetTurnCard(card);
        PlayUIHelper.CreateTurnCard(TableViewChannels.CardsContainerEvent, card);
    }
}

using PokerPlayObject.CurrentHandContext;

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Lowball;

/// <summary>
/// What every Lowball behaviour shares: a pot-capped raise drawn from its own range of the pot, the Lowball
/// readings of the hand, and handing a draw to the player.
/// </summary>
public abstract class LowballBehaviourBase : AIBehaviourBase
{
    protected LowballBehaviourBase(float weight, float minRaiseRange = LowballAIConstants.MinLowballRaiseRange,
        float maxRaiseRange = LowballAIConstants.MaxLowballRaiseRange) : base(weight, minRaiseRange, maxRaiseRange, potLimit: true)
    {
    }

    /// <summary>The betting round after the third draw.</summary>
    protected static bool IsLastRound(CurrentHand hand) => hand.TradeRound == TradeRound.RiverTrade;

    /// <summary>Call over pot; a pot of nothing gives no finite odds, so no odds rule applies to it.</summary>
    protected static double Odds(long call, CurrentHand hand) => (double)call / hand.CurrentHandTrade.GetTotalChipsInTradeAmount();

    /// <summary>Refills <paramref name="positions"/> for the hand as it is now and makes them the player's draw.</summary>
    protected static void SetDrawPositions(IPlayer player, List<int> positions)
    {
        LowballDrawPositionsFinder.FindDrawCardsPositions(player, positions);
        HandOver(player, positions);
    }

    /// <summary>Only a behaviour player draws by its behaviours; any other keeps its own draw.</summary>
    protected static void HandOver(IPlayer player, List<int> positions)
    {
        if (player is AIBehaviourPlayer behaviourPlayer) behaviourPlayer.SetAIPlayerExchangeCards(positions);
    }
}

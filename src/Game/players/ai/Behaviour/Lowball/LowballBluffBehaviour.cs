/*
 * Votes Raise from position or player count plus chance, without looking at the cards, and Unknown
 * whenever a condition fails.
 */
using Platform;
using PokerPlayObject.CurrentHandContext;

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Lowball;

/// <summary>Now and then raises a quiet pot from late position, or against one opponent later on.</summary>
public class LowballBluffBehaviour : LowballBehaviourBase
{
    private const int MaxRaises = 1;
    private const int MaxDealerDistance = 3;
    private const int MaxPlayersInHand = 2;

    private readonly int BlufProbability = 4;

    public LowballBluffBehaviour() : base(2f) { }

    public override BehaviourAnswerType GetBehaviourAnswer(IPlayer player, CurrentHand hand)
    {
        var trade = hand.CurrentHandTrade;
        // One earlier raise still allows the bluff; a second raise or an all-in player rules it
        // out.
        if (trade.RaiseCount > MaxRaises || trade.AllInPlayersCount() != 0) return BehaviourAnswerType.Unknown;
        bool spot = hand.TradeRound == TradeRound.PreflopTrade
            ? DealerDistance(player) <= MaxDealerDistance
            : PlayersInHand(hand) <= MaxPlayersInHand;
        // The number is drawn only in a fitting spot, and since only 0 counts, a larger
        // BlufProbability makes the raise rarer.
        return spot && GameRandom.Range(0, BlufProbability) == 0 ? BehaviourAnswerType.Raise : BehaviourAnswerType.Unknown;
    }
}

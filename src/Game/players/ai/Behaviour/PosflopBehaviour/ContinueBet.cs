/*
 * Raises on a coin toss, only in the flop trade and only when the trade's last raiser is this very
 * player object; otherwise it returns Unknown, and the cards play no part.
 */
using Platform;
using PokerPlayObject.CurrentHandContext;

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.PosflopBehaviour;

/// <summary>The pre-flop raiser bets the flop again half the time.</summary>
public class ContinueBet : HoldemBehaviourBase
{
    public ContinueBet() : base(3f, 0.4f, 0.7f) { }

    public override BehaviourAnswerType GetBehaviourAnswer(IPlayer player, CurrentHand hand)
    {
        if (hand.TradeRound != TradeRound.FlopTrade || !ReferenceEquals(hand.CurrentHandTrade.LastRaisePlayer, player))
            return BehaviourAnswerType.Unknown;
        // The upper bound is exclusive, so the roll is 0 or 1.
        return GameRandom.Range(0, 2) != 0 ? BehaviourAnswerType.Raise : BehaviourAnswerType.Unknown;
    }
}

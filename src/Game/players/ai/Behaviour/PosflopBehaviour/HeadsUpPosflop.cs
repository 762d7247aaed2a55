/*
 * Judges the made hand, the draw, the price and the highest hole card, with separate rules for
 * raised and unraised pots; with more than three seated it returns Unknown. The strongest hands
 * raise before the call is priced, and subclasses reuse the rules with a smaller weight.
 */
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.PlayingDeckContext;

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.PosflopBehaviour;

/// <summary>Short-handed play after the flop, three players or fewer: any pair or draw goes on against a bet.</summary>
public class HeadsUpPosflop : HoldemBehaviourBase
{
    public HeadsUpPosflop() : this(3f) { }

    protected HeadsUpPosflop(float weight) : base(weight, 0.4f, 0.8f) { }

    public override BehaviourAnswerType GetBehaviourAnswer(IPlayer player, CurrentHand hand)
    {
        if (SeatedCount() > 3) return BehaviourAnswerType.Unknown;
        var strong = AIBehaviourHelper.GetAfterFlopHandStrongType(player, hand);
        if (strong == PsAfterFlopHandType.StrongReadyHand) return BehaviourAnswerType.Raise;
        var draw = DrawBeforeRiver(player, hand);
        long call = CappedCall(player, hand);
        float odds = Odds(call, hand);
        // Without a card this is null, and a comparison with null is false, so no high-card call
        // follows.
        var highest = AIBehaviourHelper.GetHighestCard(player)?.CardRank;
        if (hand.CurrentHandTrade.RaiseCount > 0)
        {
            if (odds < 1f && (strong > PsAfterFlopHandType.FoldHand || draw > PsAfterFlopHandType.FoldHand)) return BehaviourAnswerType.Call;
            if (odds < 0.3f && highest >= CardRank.King) return BehaviourAnswerType.Call;
        }
        else if (strong > PsAfterFlopHandType.MiddleReadyHand || draw == PsAfterFlopHandType.StrongDraw)
        {
            return BehaviourAnswerType.Raise;
        }
        // Raised and unraised pots both reach this: a Queen-high hand with nothing calls a raise
        // at odds of 0.1, but goes to FoldOrCheck at 0.2.
        if (odds <= 0.1f && highest >= CardRank.Jack) return BehaviourAnswerType.Call;
        return FoldOrCheck(call);
    }
}

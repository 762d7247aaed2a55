using PokerPlayObject.CurrentHandContext;

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.PosflopBehaviour;

/// <summary>Raises only strong made hands; a middle hand calls one raise while the call is a small part of the stack.</summary>
public class PokerStarsTightPostflop : HoldemBehaviourBase
{
    public PokerStarsTightPostflop() : base(1f, 0.8f, 1.3f) { }

    public override BehaviourAnswerType GetBehaviourAnswer(IPlayer player, CurrentHand hand)
    {
        var strong = AIBehaviourHelper.GetAfterFlopHandStrongType(player, hand);
        if (strong == PsAfterFlopHandType.StrongReadyHand) return BehaviourAnswerType.Raise;
        long call = Call(player, hand);
        if (strong == PsAfterFlopHandType.MiddleReadyHand && hand.CurrentHandTrade.RaiseCount == 1)
        {
            // A raise the player has already matched leaves no stack-to-call ratio to judge.
            if (call == 0) return BehaviourAnswerType.Unknown;
            if (player.GetChipsCount() / call > 10) return BehaviourAnswerType.Call;
        }
        var draw = DrawBeforeRiver(player, hand);
        float odds = Odds(call, hand);
        if ((draw == PsAfterFlopHandType.MiddleDraw && odds <= 0.3f) || (draw == PsAfterFlopHandType.StrongDraw && odds <= 0.8f))
            return BehaviourAnswerType.Call;
        return FoldOrCheck(call);
    }
}

/*
 * Raises the better hands and strong draws whatever the price, then lets the odds decide, with a
 * tighter limit for a weaker holding: 0.5 for a middle draw, 0.4 for a weak made hand, 0.3 for a
 * weak draw.
 */
using PokerPlayObject.CurrentHandContext;

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.PosflopBehaviour;

/// <summary>Bets middle hands and strong draws, semi-bluffs a weak hand with a draw into an unraised pot.</summary>
public class PsTightAgresivePostflop : HoldemBehaviourBase
{
    public PsTightAgresivePostflop() : base(1f, 0.5f, 1.2f) { }

    public override BehaviourAnswerType GetBehaviourAnswer(IPlayer player, CurrentHand hand)
    {
        var strong = AIBehaviourHelper.GetAfterFlopHandStrongType(player, hand);
        var draw = DrawBeforeRiver(player, hand);
        if (strong >= PsAfterFlopHandType.MiddleReadyHand || draw == PsAfterFlopHandType.StrongDraw) return BehaviourAnswerType.Raise;
        long call = Call(player, hand);
        float odds = Odds(call, hand);
        if (call > 0 && draw == PsAfterFlopHandType.MiddleDraw && odds <= 0.5f) return BehaviourAnswerType.Call;
        bool made = strong >= PsAfterFlopHandType.WeakReadyHand;
        // A made hand is a weak one by now, since middle and better have raised above. In an
        // unraised pot it needs a draw to bet, and the calls below are not reached.
        if (hand.CurrentHandTrade.RaiseCount == 0)
            return made && draw > PsAfterFlopHandType.FoldHand ? BehaviourAnswerType.Raise : FoldOrCheck(call);
        if (made && odds <= 0.4f) return BehaviourAnswerType.Call;
        if ((made || draw >= PsAfterFlopHandType.WeakDraw) && odds <= 0.3f) return BehaviourAnswerType.Call;
        return FoldOrCheck(call);
    }
}

/*
 * Compares the whole-number strength from OmahaHutchinsonCalculator with a raise limit and then a
 * call limit, both moved up by the trade's raise count. A hand under both can still call through
 * DefendsCheapRaise before FoldOrCheck decides.
 */
using PokerPlayObject.CurrentHandContext;

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Omaha.PreflopBehaviour;

/// <summary>Plays the four-card point count against limits that rise by one and a half points a raise.</summary>
public class HutchinsonOmahaBaseBehaviour : OmahaBehaviourBase
{
    private const float Weight = 1f;
    private const float MinRaiseRange = 0.5f;
    private const float MaxRaiseRange = 1.5f;
    private const float PointsPerRaise = 1.5f;

    protected readonly int callLimit;
    protected readonly int raiseLimit;

    public HutchinsonOmahaBaseBehaviour(int callLimit, int raiseLimit) : base(Weight, MinRaiseRange, MaxRaiseRange)
    {
        this.callLimit = callLimit;
        this.raiseLimit = raiseLimit;
    }

    public override BehaviourAnswerType GetBehaviourAnswer(IPlayer player, CurrentHand hand)
    {
        int strength = OmahaHutchinsonCalculator.GetHandStrength(player);
        var trade = hand.CurrentHandTrade;
        // With limits 15 and 20, two raises add 3, so a call needs 18 and a raise 23; one raise
        // adds 1.5, so a call needs 17 in whole points.
        float raised = trade.RaiseCount * PointsPerRaise;
        if (strength >= raised + raiseLimit) return BehaviourAnswerType.Raise;
        if (strength >= raised + callLimit) return BehaviourAnswerType.Call;
        if (DefendsCheapRaise(player, hand)) return BehaviourAnswerType.Call;
        return FoldOrCheck(player, hand);
    }
}

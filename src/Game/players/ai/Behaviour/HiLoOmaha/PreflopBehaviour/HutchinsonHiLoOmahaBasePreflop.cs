using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Omaha;

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.HiLoOmaha.PreflopBehaviour;

/// <summary>
/// Plays the Hi-Lo point count against limits that rise by 1.2 points a raise; a hand between the limits opens an
/// unraised pot and calls a raised one.
/// </summary>
public class HutchinsonHiLoOmahaBasePreflop : OmahaBehaviourBase
{
    private const float Weight = 1f;
    private const float PointsPerRaise = 1.2f;

    protected readonly int callLimit;
    protected readonly int raiseLimit;

    public HutchinsonHiLoOmahaBasePreflop(int callLimit, int raiseLimit)
        : base(Weight, HiLoOmahaAIConstants.MinRaiseRange, HiLoOmahaAIConstants.MaxRaiseRange)
    {
        this.callLimit = callLimit;
        this.raiseLimit = raiseLimit;
    }

    public override BehaviourAnswerType GetBehaviourAnswer(IPlayer player, CurrentHand hand)
    {
        int points = HutchinsonOmahaHiLoSystem.GetHandStrength(player);
        var trade = hand.CurrentHandTrade;
        float raised = trade.RaiseCount * PointsPerRaise;
        if (points >= raised + raiseLimit) return BehaviourAnswerType.Raise;
        if (points >= raised + callLimit) return trade.RaiseCount == 0 ? BehaviourAnswerType.Raise : BehaviourAnswerType.Call;
        if (DefendsCheapRaise(player, hand)) return BehaviourAnswerType.Call;
        return FoldOrCheck(player, hand);
    }
}

/*
 * Raises categories above Category7 before it prices the call, then decides by position, category
 * and odds; with more than three seated it returns Unknown. The weight is a constructor argument,
 * so the lighter subclasses share these rules.
 */
using Platform;
using PokerPlayObject.CurrentHandContext;

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.PreflopBehaviour;

/// <summary>Short-handed play, three players or fewer: raises good hands and plays almost any other.</summary>
public class HeadsUpPreflop : HoldemBehaviourBase
{
    public HeadsUpPreflop() : this(10f) { }

    protected HeadsUpPreflop(float weight) : base(weight, 0.6f, 1.0f) { }

    public override BehaviourAnswerType GetBehaviourAnswer(IPlayer player, CurrentHand hand)
    {
        if (SeatedCount() > 3) return BehaviourAnswerType.Unknown;
        var category = AIBehaviourHelper.GetPlayerHandCategoryType(player);
        if (category > PsHandCategoryType.Category7) return BehaviourAnswerType.Raise;
        long call = CappedCall(player, hand);
        float odds = Odds(call, hand);
        // At dealer distance 0 a single raise at odds up to 0.6 is raised or called, half each,
        // even with the lowest category.
        if (DealerDistance(player) == 0 && hand.CurrentHandTrade.RaiseCount == 1 && odds <= 0.6f)
            return GameRandom.Range(0, 2) != 0 ? BehaviourAnswerType.Raise : BehaviourAnswerType.Call;
        // A category above LowCategory calls at any price; the rest need odds of 0.45 or less.
        if (category > PsHandCategoryType.LowCategory || odds <= 0.45f) return BehaviourAnswerType.Call;
        return FoldOrCheck(call);
    }
}

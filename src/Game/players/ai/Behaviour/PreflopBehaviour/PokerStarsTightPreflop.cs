using PokerPlayObject.CurrentHandContext;

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.PreflopBehaviour;

/// <summary>Raises the top of the chart, pushes short stacks, and sets-mines pairs only when the call is a small share of the stack.</summary>
public class PokerStarsTightPreflop : HoldemBehaviourBase
{
    public PokerStarsTightPreflop() : base(1f, 0.9f, 1.6f) { }

    public override BehaviourAnswerType GetBehaviourAnswer(IPlayer player, CurrentHand hand)
    {
        int raises = hand.CurrentHandTrade.RaiseCount;
        var category = AIBehaviourHelper.GetPlayerHandCategoryType(player);
        long call = CappedCall(player, hand);

        if (category >= PsHandCategoryType.Category2) return BehaviourAnswerType.Raise;
        if (category > PsHandCategoryType.LowCategory && BigBlinds(player.GetChipsCount()) <= 4 && raises == 0) return BehaviourAnswerType.Raise;
        if (category == PsHandCategoryType.Category3 && raises > 0) return BehaviourAnswerType.Fold;
        if (category == PsHandCategoryType.Category3 && DealerDistance(player) <= 1) return BehaviourAnswerType.Raise;
        if (Is2To10Rule(player, call)) return raises == 0 ? BehaviourAnswerType.Raise : BehaviourAnswerType.Call;
        return FoldOrCheck(call);
    }

    /// <summary>A pair is worth a call below 2% of the stack for Twos rising to 14% for Aces.</summary>
    public static bool Is2To10Rule(IPlayer player, long call)
    {
        if (!AIBehaviourHelper.IsHasPair(player)) return false;
        int percent = (int)player.GetPlayerCard(0)!.CardRank + 2;
        // Widened so a stack near the 64-bit limit cannot wrap the product.
        return call < (long)((Int128)percent * player.GetChipsCount() / 100);
    }
}

/*
 * Picks a preflop action from the hand's chart category, the raises so far and the price of the
 * call. The rules run in order and the first match wins, so each sees only hands the earlier ones
 * passed over. FoldOrCheck ends the chain.
 */
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.PlayingDeckContext;

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.PreflopBehaviour;

/// <summary>Opens every charted hand and calls cheaply with suited or connected cards.</summary>
public class PokerStarsLoosePreflop : HoldemBehaviourBase
{
    public PokerStarsLoosePreflop() : base(1f, 0.7f, 1.3f) { }

    public override BehaviourAnswerType GetBehaviourAnswer(IPlayer player, CurrentHand hand)
    {
        var trade = hand.CurrentHandTrade;
        var category = AIBehaviourHelper.GetPlayerHandCategoryType(player);
        int raises = trade.RaiseCount;
        long call = Call(player, hand);
        float odds = Odds(call, hand);
        bool charted = category > PsHandCategoryType.LowCategory;

        if (charted && (category > PsHandCategoryType.Category4 || raises == 0)) return BehaviourAnswerType.Raise;
        if (charted && ((raises == 1 && odds < 0.8f) || odds < 0.15f)) return BehaviourAnswerType.Call;
        // BigBlinds drops the fraction, so a call of 5.9 blinds still passes.
        if (raises <= 1 && call > 0 && BigBlinds(call) <= 5 && odds <= 0.3f
            && (AIBehaviourHelper.IsHasCardSuited(player) || PlayingCardHelper.IsConnectors(player)))
            return BehaviourAnswerType.Call;
        // Only Category6 to Category4 can pass here, at any price, as stronger hands have already
        // raised.
        if (IsHumanRaiser(hand) && category > PsHandCategoryType.Category7 && trade.CallCount == 0) return BehaviourAnswerType.Call;
        return FoldOrCheck(call);
    }
}

/*
 * Weighs chart category, stack in big blinds, seat and earlier action to choose a preflop move.
 * Charted hands first try to raise, by one of three rules: unopened pot, raised pot or callers
 * only. A hand that misses its rule falls through to the calling and short-stack rules, then to
 * FoldOrCheck.
 */
using PokerPlayObject.CurrentHandContext;

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.PreflopBehaviour;

/// <summary>Opens late and from the small blind, re-raises by a threshold that tightens with the stack and the raises.</summary>
public class PokerStartsTightAggresivePreflop : HoldemBehaviourBase
{
    public PokerStartsTightAggresivePreflop() : base(1f, 0.5f, 1.2f) { }

    public override BehaviourAnswerType GetBehaviourAnswer(IPlayer player, CurrentHand hand)
    {
        var trade = hand.CurrentHandTrade;
        int raises = trade.RaiseCount, calls = trade.CallCount;
        var category = AIBehaviourHelper.GetPlayerHandCategoryType(player);
        long stack = player.GetChipsCount();
        long stackBlinds = BigBlinds(stack);
        long call = Call(player, hand);
        var information = TableInformation();
        int distance = information.FindPlayerDealerDistance(player);
        int cat = (int)category;

        if (category > PsHandCategoryType.LowCategory)
        {
            if (raises == 0 && calls == 0)
            {
                if (distance == 0 || (player.GetPlayerSeat() is { } seat && seat == information.SmallBlindSeat)) return BehaviourAnswerType.Raise;
                // Ten blinds or more need Category6, five to nine Category7, and fewer take any
                // charted hand.
                if (distance <= 2 && cat > (stackBlinds >= 10 ? 2 : stackBlinds >= 5 ? 1 : 0)) return BehaviourAnswerType.Raise;
            }
            else if (raises > 0)
            {
                // With 8 blinds the base is 5 (Category4); a second raise at a six-player table
                // lifts it to 6 (Category3).
                int threshold = CorrectByRaiseCount(stackBlinds <= 4 ? 4 : stackBlinds <= 10 ? 5 : 6, raises, information.TablePlayers.Count);
                if (cat >= threshold) return BehaviourAnswerType.Raise;
            }
            else if (cat > (stackBlinds >= 10 ? 4 : stackBlinds >= 5 ? 3 : 2))
            {
                return BehaviourAnswerType.Raise;
            }
        }
        // Catches strong hands that missed a raise, such as Category4 facing a threshold of 6.
        if (category > PsHandCategoryType.Category5) return BehaviourAnswerType.Call;
        // Needs no charted hand, so any two cards raise here.
        if (stackBlinds <= 3 && raises == 0 && distance <= 1) return BehaviourAnswerType.Raise;
        if (call > 0 && Odds(call, hand) < 0.1f && call < stack && trade.AllInPlayersCount() < 2) return BehaviourAnswerType.Call;
        // Category5 and Category6 only, since better hands returned above.
        if (IsHumanRaiser(hand) && category > PsHandCategoryType.Category7 && calls == 0) return BehaviourAnswerType.Call;
        return FoldOrCheck(call);
    }

    /// <summary>At a full table a re-raise war asks for a stronger hand.</summary>
    private static int CorrectByRaiseCount(int threshold, int raises, int tablePlayers)
    {
        if (tablePlayers <= 3) return threshold;
        // The base threshold is at most 6, so these replacements never loosen it.
        if (raises > 2) return 7;
        return raises == 2 ? 6 : threshold;
    }
}

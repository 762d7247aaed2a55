/*
 * Tries made hands first, then draws, then a random bet, and leaves the rest to FoldOrCheck. Turn
 * and river skip the draw step, so a hand that OmahaMadeHands does not raise there has only the
 * random bet before FoldOrCheck.
 */
using Platform;
using PokerPlayObject.CurrentHandContext;

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Omaha.PostflopBehaviour;

/// <summary>A simple player: raises its good made hands and big draws, calls cheap draws, now and then bets at an unraised pot.</summary>
public class PostflopBeginerBehaviour : OmahaBehaviourBase
{
    private const float Weight = 1f;
    private const float MinRaiseRange = 0.5f;
    private const float MaxRaiseRange = 1.5f;
    private const float BetProbability = 0.2f;

    public PostflopBeginerBehaviour() : base(Weight, MinRaiseRange, MaxRaiseRange) { }

    public override BehaviourAnswerType GetBehaviourAnswer(IPlayer player, CurrentHand hand)
    {
        var round = hand.TradeRound;
        // Before the flop there are no three board cards for FlopCategory to judge.
        if (round != TradeRound.PreflopTrade)
        {
            var best = OmahaBestHandCache.BestCategory(player, hand.TableCards);
            var flop = OmahaMadeHands.FlopCategory(hand.TableCards);
            bool raise = round == TradeRound.FlopTrade ? OmahaMadeHands.RaisesOnFlop(best, flop) : OmahaMadeHands.RaisesLater(best, flop);
            if (raise) return BehaviourAnswerType.Raise;
        }
        if (round is TradeRound.PreflopTrade or TradeRound.FlopTrade)
        {
            int outs = OmahaCardsAnalizeHelper.GetOutsCount(player, hand.TableCards);
            if (outs > 15) return BehaviourAnswerType.Raise;
            // With 18 outs already raised, this leaves the flush draw with 10 and the open
            // straight draw with 8, at odds strictly below 0.6.
            if (outs > 7 && Odds(player, hand) < 0.6) return BehaviourAnswerType.Call;
        }
        if (hand.CurrentHandTrade.RaiseCount == 0 && GameRandom.Value < BetProbability) return BehaviourAnswerType.Raise;
        return FoldOrCheck(player, hand);
    }
}

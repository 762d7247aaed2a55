/*
 * Works through a fixed order: a made hand that passes OmahaMadeHands raises, then draws are
 * weighed on the flop and turn, then bluffs are tried. GetBehaviourAnswer picks the steps by trade
 * round, and a hand that no earlier step decides ends in StabOrGiveUp, which bets on a roll or
 * hands over to FoldOrCheck. The three parameters are fixed at construction.
 */
using Platform;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.CurrentHandContext.CombinationContext;

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Omaha.PostflopBehaviour;

/// <summary>
/// The street-by-street Omaha strategy: raise the made hands that stand up, play the big draws by the price,
/// and bluff unraised pots by its parameters.
/// </summary>
public class PSPostflopStrategy : OmahaBehaviourBase
{
    private const float Weight = 1f;
    private const float MinRaiseRange = 0.5f;
    private const float MaxRaiseRange = 1.5f;

    protected readonly int fearWeakHands;
    protected readonly int bluffing;
    protected readonly float blufProbability;

    /// <param name="fearWeakHands">Not 0: the smaller draws are not called.</param>
    /// <param name="bluffing">Not 0: any pair bets into an unraised pot.</param>
    /// <param name="blufProbability">The chance of a bet with nothing into an unraised pot.</param>
    public PSPostflopStrategy(int fearWeakHands, int bluffing, float blufProbability)
        : base(Weight, MinRaiseRange, MaxRaiseRange)
    {
        this.fearWeakHands = fearWeakHands;
        this.bluffing = bluffing;
        this.blufProbability = blufProbability;
    }

    public override BehaviourAnswerType GetBehaviourAnswer(IPlayer player, CurrentHand hand)
    {
        int raises = hand.CurrentHandTrade.RaiseCount;
        switch (hand.TradeRound)
        {
            case TradeRound.FlopTrade:
                return OnFlop(player, hand, raises);
            case TradeRound.TurnTrade:
                return OnTurn(player, hand, raises);
            case TradeRound.RiverTrade:
                // No card is to come, so draws are not counted; the flop's category is needed to
                // tell trips the flop brought from a hand the player made.
                var best = Best(player, hand);
                if (OmahaMadeHands.RaisesLater(best, OmahaMadeHands.FlopCategory(hand.TableCards))) return BehaviourAnswerType.Raise;
                return BluffSteps(player, hand, raises, best);
            default:
                return StabOrGiveUp(player, hand, raises);
        }
    }

    private BehaviourAnswerType OnFlop(IPlayer player, CurrentHand hand, int raises)
    {
        var best = Best(player, hand);
        if (OmahaMadeHands.RaisesOnFlop(best, OmahaMadeHands.FlopCategory(hand.TableCards))) return BehaviourAnswerType.Raise;
        int outs = OmahaCardsAnalizeHelper.GetOutsCount(player, hand.TableCards);
        double odds = Odds(player, hand);
        // GetOutsCount returns 18, 10, 8, 4 or 0, so this means a flush draw together with an open
        // straight draw. From three raises on it must be priced: at odds of 0.7 it passes the
        // steps below and ends in FoldOrCheck.
        if (outs > 15)
        {
            if (raises < 3) return BehaviourAnswerType.Raise;
            if (odds <= 0.65) return BehaviourAnswerType.Call;
        }
        else if (outs >= 10 && odds <= 0.65)
        {
            return BehaviourAnswerType.Call;
        }
        // This decides for 8 outs, as 10 and 18 have already been called at odds up to 0.65.
        if (outs > 7 && fearWeakHands == 0 && odds <= 0.4) return BehaviourAnswerType.Call;
        // On the flop the pair bets without a roll; on the turn and river BluffSteps also asks for
        // one.
        if (bluffing != 0 && raises == 0 && best >= PokerCombinationType.OnePair) return BehaviourAnswerType.Raise;
        return StabOrGiveUp(player, hand, raises);
    }

    private BehaviourAnswerType OnTurn(IPlayer player, CurrentHand hand, int raises)
    {
        var best = Best(player, hand);
        if (OmahaMadeHands.RaisesLater(best, OmahaMadeHands.FlopCategory(hand.TableCards))) return BehaviourAnswerType.Raise;
        int outs = OmahaCardsAnalizeHelper.GetOutsCount(player, hand.TableCards);
        // Unlike on the flop, the big draw calls a raise at any price, and does so before
        // fearWeakHands is looked at.
        if (outs > 15) return raises == 0 ? BehaviourAnswerType.Raise : BehaviourAnswerType.Call;
        // With fearWeakHands set, even a flush draw of 10 outs is not called here, though the flop
        // calls it.
        if (fearWeakHands == 0)
        {
            double odds = Odds(player, hand);
            if (outs > 9 && odds <= 0.65) return BehaviourAnswerType.Call;
            if (outs is 8 or 9 && odds <= 0.4) return BehaviourAnswerType.Call;
        }
        return BluffSteps(player, hand, raises, best);
    }

    /// <summary>
    /// With bluffing set, a pair in an unraised pot gets two rolls, here and in StabOrGiveUp: at
    /// 0.25 it bets about 44 times in 100, since 1 - 0.75 × 0.75 = 0.4375.
    /// </summary>
    private BehaviourAnswerType BluffSteps(IPlayer player, CurrentHand hand, int raises, PokerCombinationType best)
    {
        if (bluffing != 0 && raises == 0 && best >= PokerCombinationType.OnePair && GameRandom.Value < blufProbability)
            return BehaviourAnswerType.Raise;
        return StabOrGiveUp(player, hand, raises);
    }

    private BehaviourAnswerType StabOrGiveUp(IPlayer player, CurrentHand hand, int raises) =>
        raises == 0 && GameRandom.Value < blufProbability ? BehaviourAnswerType.Raise : FoldOrCheck(player, hand);

    private static PokerCombinationType Best(IPlayer player, CurrentHand hand) =>
        OmahaBestHandCache.BestCategory(player, hand.TableCards);
}

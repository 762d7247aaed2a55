using Platform;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.CurrentHandContext.CombinationContext;
using PokerPlayObject.CurrentHandContext.CombinationContext.BestCombinationStrategy;
using PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Omaha;
using PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Omaha.PostflopBehaviour;

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.HiLoOmaha.PostflopBehaviour;

/// <summary>
/// The Pot-Limit Omaha strategy bent by the low half: on a board that allows a low, a hand with a low bluffs or
/// stays in where the high hand alone would fold, and a hand without one keeps playing only a straight or better.
/// </summary>
public class OmahaHiLoPostflopStrategy : OmahaBehaviourBase
{
    private const float Weight = 1f;
    private const float MinRaiseRange = 0.5f;
    private const float MaxRaiseRange = 1.5f;
    private const float StayWithLowProbability = 0.7f;

    protected readonly int fearWeakHands;
    protected readonly int bluffing;
    protected readonly float blufProbability;
    private readonly PSPostflopStrategy _highStrategy;
    private readonly BestCombinationHiLoOmaha _bestCombination = new();

    public OmahaHiLoPostflopStrategy(int fearWeakHands, int bluffing, float blufProbability)
        : base(Weight, MinRaiseRange, MaxRaiseRange)
    {
        this.fearWeakHands = fearWeakHands;
        this.bluffing = bluffing;
        this.blufProbability = blufProbability;
        _highStrategy = new PSPostflopStrategy(fearWeakHands, bluffing, blufProbability);
    }

    public override BehaviourAnswerType GetBehaviourAnswer(IPlayer player, CurrentHand hand)
    {
        var answer = _highStrategy.GetBehaviourAnswer(player, hand);
        var board = hand.TableCards;
        if (!HiLoOmahaHelper.TableCardsCanContainLowCombination(board)) return answer;
        if (_bestCombination.GetLowCombination(player, board) is not null)
        {
            var trade = hand.CurrentHandTrade;
            if (trade.RaiseCount == 0 && trade.AllInPlayersCount() == 0 && GameRandom.Value < blufProbability)
                return BehaviourAnswerType.Raise;
            if (answer != BehaviourAnswerType.Fold) return answer; // a low never talks a good high hand out of the pot
            return GameRandom.Value < StayWithLowProbability ? BehaviourAnswerType.Call : FoldOrCheck(player, hand);
        }
        var high = OmahaBestHandCache.BestCategory(player, board);
        return high >= PokerCombinationType.Straight ? answer : FoldOrCheck(player, hand);
    }
}

using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.CurrentHandContext.CombinationContext.BestCombinationStrategy;
using PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Omaha;

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.HiLoOmaha.PostflopBehaviour;

/// <summary>Now and then reads the raising human's cards after the flop: raises when it wins either half.</summary>
public class OmahaHiLoPostflopWise : OmahaBehaviourBase
{
    private const float Weight = 5f;

    protected readonly float behaviourRate;
    private readonly BestCombinationHiLoOmaha _bestCombination = new();

    public OmahaHiLoPostflopWise(float behaviourRate)
        : base(Weight, HiLoOmahaAIConstants.MinRaiseRange, HiLoOmahaAIConstants.MaxRaiseRange)
    {
        this.behaviourRate = behaviourRate;
    }

    public override BehaviourAnswerType GetBehaviourAnswer(IPlayer player, CurrentHand hand)
    {
        var raiser = ReadableRaiser(hand, behaviourRate);
        if (raiser is null) return BehaviourAnswerType.Unknown;
        var board = hand.TableCards;
        // Each result is compared before the next pair of searches; the pool keeps far more than two searches use.
        var high = _bestCombination.FindBestCombination(player, board);
        if (high.CompareTo(_bestCombination.FindBestCombination(raiser, board)) > 0) return BehaviourAnswerType.Raise;
        var low = _bestCombination.GetLowCombination(player, board);
        if (low is not null && low.CompareTo(_bestCombination.GetLowCombination(raiser, board)) > 0) return BehaviourAnswerType.Raise;
        return BehaviourAnswerType.Unknown;
    }
}

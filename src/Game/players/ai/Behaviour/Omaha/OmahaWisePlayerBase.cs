using Platform;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.CurrentHandContext.CombinationContext.BestCombinationStrategy;

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Omaha;

/// <summary>
/// Reads the human's cards when the human raised last: raises a better hand and lays down a worse one. Its weight
/// outvotes the rest of the list whenever it speaks, so its probability is how often the opponent cheats.
/// </summary>
public class OmahaWisePlayerBase : OmahaBehaviourBase
{
    private const float Weight = 100f;
    private const float MinRaiseRange = 0.7f;
    private const float MaxRaiseRange = 1.5f;

    protected readonly float wiseProbability;
    private readonly BestCombinationOmaha _bestCombination = new();

    public OmahaWisePlayerBase() : this(1f) { }

    protected OmahaWisePlayerBase(float wiseProbability) : base(Weight, MinRaiseRange, MaxRaiseRange)
    {
        this.wiseProbability = wiseProbability;
    }

    public override BehaviourAnswerType GetBehaviourAnswer(IPlayer player, CurrentHand hand)
    {
        if (GameRandom.Value > wiseProbability) return BehaviourAnswerType.Unknown;
        var raiser = HumanRaiser(hand, remoteCounts: false);
        if (raiser is null) return BehaviourAnswerType.Unknown;
        // Both results stay valid: the pool keeps far more evaluations per category than two searches use.
        var mine = _bestCombination.FindBestCombination(player, hand.TableCards);
        var theirs = _bestCombination.FindBestCombination(raiser, hand.TableCards);
        if (mine.CompareTo(theirs) > 0) return BehaviourAnswerType.Raise;
        return Call(player, hand) > 0 ? BehaviourAnswerType.Fold : BehaviourAnswerType.Unknown;
    }
}

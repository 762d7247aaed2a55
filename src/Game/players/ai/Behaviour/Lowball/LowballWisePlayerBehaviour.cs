using Platform;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.CurrentHandContext.CombinationContext.BestCombinationStrategy;

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Lowball;

/// <summary>
/// Sometimes reads the human's cards when the human has raised: raises a better hand and folds a
/// worse one. How often is the rate it is built with.
/// </summary>
public class LowballWisePlayerBehaviour : LowballBehaviourBase
{
    private readonly float wiseProbability;
    private readonly BestCombinationLowball _lowballFinder = new();

    public LowballWisePlayerBehaviour(float wiseProbability) : base(5f) => this.wiseProbability = wiseProbability;

    public override BehaviourAnswerType GetBehaviourAnswer(IPlayer player, CurrentHand hand)
    {
        if (GameRandom.Value > wiseProbability) return BehaviourAnswerType.Unknown;
        var raiser = hand.CurrentHandTrade.LastRaisePlayer;
        if (raiser is null || raiser.GetPlayerType() != PlayerType.RealPlayer) return BehaviourAnswerType.Unknown;

        var mine = _lowballFinder.FindBestCombination(player, hand.TableCards);
        var theirs = _lowballFinder.FindBestCombination(raiser, hand.TableCards);
        if (mine.CompareTo(theirs) > 0) return BehaviourAnswerType.Raise;
        return Call(player, hand) > 0 ? BehaviourAnswerType.Fold : BehaviourAnswerType.Unknown;
    }
}

using Platform;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.CurrentHandContext.CombinationContext;

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour;

/// <summary>
/// Reads the cards of a human who raised last, in a share <see cref="BehaviourRate"/> of its decisions: raises
/// when it holds the better hand and gives up otherwise. Its weight outvotes every other behaviour.
/// </summary>
public class WisePlayerBase : HoldemBehaviourBase
{
    protected float BehaviourRate;

    public WisePlayerBase() : this(0f) { }

    protected WisePlayerBase(float behaviourRate) : base(100f, 0.7f, 1.2f) => BehaviourRate = behaviourRate;

    public override BehaviourAnswerType GetBehaviourAnswer(IPlayer player, CurrentHand hand)
    {
        var raiser = hand.CurrentHandTrade.LastRaisePlayer;
        if (raiser is null || raiser.GetPlayerType() is not (PlayerType.RealPlayer or PlayerType.RemotePlayer))
            return BehaviourAnswerType.Unknown;
        if (GameRandom.Value >= BehaviourRate) return BehaviourAnswerType.Unknown;
        var mine = PokerCombinationHelper.FindBestCombination(player, hand.TableCards);
        var theirs = PokerCombinationHelper.FindBestCombination(raiser, hand.TableCards);
        return mine.CompareCombination(theirs) > 0 ? BehaviourAnswerType.Raise : FoldOrCheck(Call(player, hand));
    }
}

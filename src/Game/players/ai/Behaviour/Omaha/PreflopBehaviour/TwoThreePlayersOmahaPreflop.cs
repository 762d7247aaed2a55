/*
 * Answers only with at most three players seated: an unraised pot is opened on a random roll and a
 * raised one is called on price alone. The strength of the hole cards plays no part, and a failed
 * roll or too high a price returns Unknown rather than a fold.
 */
using Platform;
using PokerPlayObject.CurrentHandContext;

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Omaha.PreflopBehaviour;

/// <summary>Short-handed play: opens unraised pots now and then and calls cheap raises; silent at a fuller table.</summary>
public class TwoThreePlayersOmahaPreflop : OmahaBehaviourBase
{
    private const float Weight = 2f;
    private const float MinRaiseRange = 0.5f;
    private const float MaxRaiseRange = 1.5f;
    private const int MaxSeatedPlayers = 3;
    private const float OpenProbability = 0.3f;
    private const double CallOdds = 0.4;

    public TwoThreePlayersOmahaPreflop() : base(Weight, MinRaiseRange, MaxRaiseRange) { }

    public override BehaviourAnswerType GetBehaviourAnswer(IPlayer player, CurrentHand hand)
    {
        if (SeatedCount() > MaxSeatedPlayers) return BehaviourAnswerType.Unknown;
        if (hand.CurrentHandTrade.RaiseCount == 0)
            return GameRandom.Value < OpenProbability ? BehaviourAnswerType.Raise : BehaviourAnswerType.Unknown;
        // Odds of exactly 0.4 are already too high and give Unknown.
        return Odds(player, hand) < CallOdds ? BehaviourAnswerType.Call : BehaviourAnswerType.Unknown;
    }
}

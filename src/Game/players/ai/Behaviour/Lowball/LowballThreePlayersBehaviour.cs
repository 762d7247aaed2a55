/*
 * Votes from the number of cards the hand needs, more boldly while raises are few, and sets the
 * draw on the way except in the last round.
 */
using PokerPlayObject.CurrentHandContext;
using static PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Lowball.PokerListningLowballStrengthType;

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Lowball;

/// <summary>Presses good draws at a short table, where they win more often; silent at a fuller one.</summary>
public class LowballThreePlayersBehaviour : LowballBehaviourBase
{
    private const int MaxSeatedPlayers = 4;
    private const int RaisesBeforeCaution = 3;

    private readonly List<int> exchangeCards = new();

    public LowballThreePlayersBehaviour() : base(3f) { }

    public override BehaviourAnswerType GetBehaviourAnswer(IPlayer player, CurrentHand hand)
    {
        // Leaves before SetDrawPositions, so at a table of five or more this behaviour does not
        // touch the player's draw.
        if (SeatedCount() > MaxSeatedPlayers) return BehaviourAnswerType.Unknown;

        long call = Call(player, hand);
        bool lastRound = IsLastRound(hand);
        if (!lastRound) SetDrawPositions(player, exchangeCards);
        var need = PokerListningLowballStrengthHelper.FindHandStrength(player);

        // Raise counts 0 to 2 come here: 2-2-5-7-King keeps three low ranks, so it is DrawTwoHand
        // and calls.
        if (!lastRound && hand.CurrentHandTrade.RaiseCount < RaisesBeforeCaution)
            return need switch
            {
                PatHands or DrawOneHand => BehaviourAnswerType.Raise,
                DrawTwoHand => BehaviourAnswerType.Call,
                _ => FoldOrCheck(call),
            };
        // Reached in the last round or from the third raise on, where a one-card draw no longer
        // raises.
        return need == PatHands ? BehaviourAnswerType.Raise : FoldOrCheck(call);
    }
}

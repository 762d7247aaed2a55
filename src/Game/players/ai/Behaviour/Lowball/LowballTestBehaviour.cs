/*
 * Turns the number of cards the hand needs straight into a vote, and sets the player's draw
 * positions while a draw is still to come.
 */
using PokerPlayObject.CurrentHandContext;
using static PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Lowball.PokerListningLowballStrengthType;

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Lowball;

/// <summary>Plays only pat hands and one-card draws, and draws to them.</summary>
public class LowballTestBehaviour : LowballBehaviourBase
{
    private readonly List<int> exchangeCards = new();

    public LowballTestBehaviour() : base(1f, 0.7f, 1.5f) { }

    public override BehaviourAnswerType GetBehaviourAnswer(IPlayer player, CurrentHand hand)
    {
        long call = Call(player, hand);
        if (IsLastRound(hand))
            return PokerListningLowballStrengthHelper.FindHandStrength(player) == PatHands
                ? BehaviourAnswerType.Raise
                : FoldOrCheck(call);

        // Set before the vote, so a weak hand that merely checks still has a draw that fits its
        // present cards.
        SetDrawPositions(player, exchangeCards);
        // For example, 2-3-4-5-King holds four ranks up to Nine, so it is DrawOneHand and calls.
        return PokerListningLowballStrengthHelper.FindHandStrength(player) switch
        {
            PatHands => BehaviourAnswerType.Raise,
            DrawOneHand => BehaviourAnswerType.Call,
            _ => FoldOrCheck(call),
        };
    }
}

using PokerPlayObject.CurrentHandContext;

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour;

/// <summary>A small rule set that looks at the hand from one angle and gives one vote.</summary>
public interface IAIPlayerBehaviour
{
    /// <summary>Lowball behaviours also set the player's draw positions here.</summary>
    BehaviourAnswerType GetBehaviourAnswer(IPlayer player, CurrentHand hand);

    /// <summary>Constant per class.</summary>
    float GetBehaviourWeightInAnswer();

    /// <summary>The chips that go with <paramref name="answer"/>: the raise size, the call amount, or 0.</summary>
    long GetRaizeValue(IPlayer player, CurrentHand hand, BehaviourAnswerType answer);
}

using PokerPlayObject.CurrentHandContext;

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour;

/// <summary>Gives up whatever it is offered: Fold facing a bet, Check otherwise.</summary>
public class MockBehaviour : IAIPlayerBehaviour
{
    public BehaviourAnswerType GetBehaviourAnswer(IPlayer player, CurrentHand hand) =>
        hand.CurrentHandTrade.GetPlayerBetMustCallAmount(player) > 0 ? BehaviourAnswerType.Fold : BehaviourAnswerType.Check;

    public float GetBehaviourWeightInAnswer() => 1f;

    /// <summary>The vote can turn the Fold into a Call; that call must carry its chips, or a call of 0 is booked against a bet.</summary>
    public long GetRaizeValue(IPlayer player, CurrentHand hand, BehaviourAnswerType answer) =>
        answer == BehaviourAnswerType.Call ? hand.CurrentHandTrade.GetPlayerBetMustCallAmount(player) : 0;
}

using Platform;
using PokerPlayObject.CurrentHandContext;

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour;

/// <summary>Bluffs one time in five, only into a quiet pot and while it can cover the call.</summary>
public class WiseBlufBehaviour : HoldemBehaviourBase
{
    public WiseBlufBehaviour() : base(1f, 0.5f, 0.8f) { }

    public override BehaviourAnswerType GetBehaviourAnswer(IPlayer player, CurrentHand hand)
    {
        var trade = hand.CurrentHandTrade;
        if (trade.RaiseCount > 1 || trade.CallCount > 2) return BehaviourAnswerType.Unknown;
        return Call(player, hand) < player.GetChipsCount() && trade.AllInPlayersCount() == 0 && GameRandom.Range(0, 5) == 0
            ? BehaviourAnswerType.Raise
            : BehaviourAnswerType.Unknown;
    }
}

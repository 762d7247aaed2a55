using Platform;
using PokerPlayObject.CurrentHandContext;

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour;

/// <summary>Raises at random: an open pot one time in four, a raised one one time in six and only with Category7 or better.</summary>
public class BlufBehaviour : HoldemBehaviourBase
{
    public BlufBehaviour() : base(1f, 0.7f, 1.2f) { }

    public override BehaviourAnswerType GetBehaviourAnswer(IPlayer player, CurrentHand hand)
    {
        var trade = hand.CurrentHandTrade;
        int draw = GameRandom.Range(0, 4);
        if (trade.RaiseCount > 0)
            draw = AIBehaviourHelper.GetPlayerHandCategoryType(player) < PsHandCategoryType.Category7 ? 1 : GameRandom.Range(0, 6);
        return draw == 0 && Call(player, hand) <= player.GetChipsCount() && trade.AllInPlayersCount() == 0
            ? BehaviourAnswerType.Raise
            : BehaviourAnswerType.Unknown;
    }
}

using PokerPlayObject.CurrentHandContext;

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.PreflopBehaviour;

/// <summary>On the big blind, calls a cheap single raise rather than give up the blind.</summary>
public class BigBlindDefencePreflop : HoldemBehaviourBase
{
    public BigBlindDefencePreflop() : base(3f, 0.5f, 0.8f) { }

    public override BehaviourAnswerType GetBehaviourAnswer(IPlayer player, CurrentHand hand)
    {
        var seat = player.GetPlayerSeat();
        if (seat is null || seat != TableInformation().BigBlindSeat) return BehaviourAnswerType.Unknown;
        return Odds(Call(player, hand), hand) <= 0.6f && hand.CurrentHandTrade.RaiseCount < 2
            ? BehaviourAnswerType.Call
            : BehaviourAnswerType.Unknown;
    }
}

using PokerPlayObject.CurrentHandContext;

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour;

/// <summary>
/// A No-Limit Hold'em behaviour: raises sized by the no-limit formula over the class's range of the pot, and
/// the Hold'em readings its rules share.
/// </summary>
public abstract class HoldemBehaviourBase : AIBehaviourBase
{
    protected HoldemBehaviourBase(float weight, float raiseFrom, float raiseTo) : base(weight, raiseFrom, raiseTo, potLimit: false)
    {
    }

    /// <summary>The call lowered to the stack.</summary>
    protected static long CappedCall(IPlayer player, CurrentHand hand) => Math.Min(Call(player, hand), player.GetChipsCount());

    /// <summary>Call over everything in the pots and this round's bets.</summary>
    protected static float Odds(long call, CurrentHand hand) => (float)call / hand.CurrentHandTrade.GetTotalChipsInTradeAmount();

    protected static bool IsHumanRaiser(CurrentHand hand) =>
        hand.CurrentHandTrade.LastRaisePlayer?.GetPlayerType() == PlayerType.RealPlayer;

    /// <summary>The drawing class, or FoldHand on the river where nothing is left to draw.</summary>
    protected static PsAfterFlopHandType DrawBeforeRiver(IPlayer player, CurrentHand hand) =>
        hand.TradeRound == TradeRound.RiverTrade ? PsAfterFlopHandType.FoldHand : AIBehaviourHelper.GetAfterFlopHandDrawType(player, hand);
}

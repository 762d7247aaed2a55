using Platform;
using PokerPlayObject.CurrentHandContext;

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Omaha;

/// <summary>
/// What every Omaha and Hi-Lo behaviour shares: a pot-capped raise drawn from its own range, and the Omaha
/// readings of the hand.
/// </summary>
public abstract class OmahaBehaviourBase : AIBehaviourBase
{
    protected OmahaBehaviourBase(float weight, float minRaiseRange, float maxRaiseRange)
        : base(weight, minRaiseRange, maxRaiseRange, potLimit: true)
    {
    }

    /// <summary>The call against everything in the middle; 0 while the middle is empty, which only happens with nothing to call.</summary>
    protected static double Odds(IPlayer player, CurrentHand hand)
    {
        long pot = hand.CurrentHandTrade.GetTotalChipsInTradeAmount();
        return pot > 0 ? (double)Call(player, hand) / pot : 0;
    }

    /// <summary>A hand already in the pot defends a cheap raise now and then.</summary>
    protected static bool DefendsCheapRaise(IPlayer player, CurrentHand hand) =>
        hand.CurrentHandTrade.GetPlayerBetAmount(player) > 0 && Odds(player, hand) <= 0.6 && GameRandom.Value > 0.67f;

    /// <summary>The human or LAN raiser whose cards are read this time, drawn at <paramref name="rate"/>; none otherwise.</summary>
    protected static IPlayer? ReadableRaiser(CurrentHand hand, float rate)
    {
        var raiser = HumanRaiser(hand, remoteCounts: true);
        return raiser is not null && GameRandom.Value < rate ? raiser : null;
    }

    /// <summary>The hand's latest raiser when it is the human at this device, or also a LAN client's seat.</summary>
    protected static IPlayer? HumanRaiser(CurrentHand hand, bool remoteCounts)
    {
        var raiser = hand.CurrentHandTrade.LastRaisePlayer;
        if (raiser is null) return null;
        var type = raiser.GetPlayerType();
        return type == PlayerType.RealPlayer || (remoteCounts && type == PlayerType.RemotePlayer) ? raiser : null;
    }
}

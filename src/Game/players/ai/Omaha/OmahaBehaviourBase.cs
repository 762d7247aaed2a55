using Core.Context;
using Platform;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.TableContext;
using TournamentContext;

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Omaha;

/// <summary>
/// What every Omaha and Hi-Lo behaviour shares: a constant weight, a pot-capped raise drawn from its own range,
/// and the facts of the hand the rules read.
/// </summary>
public abstract class OmahaBehaviourBase : IAIPlayerBehaviour
{
    private readonly float _weight;
    private readonly float _minRaiseRange;
    private readonly float _maxRaiseRange;

    protected OmahaBehaviourBase(float weight, float minRaiseRange, float maxRaiseRange)
    {
        _weight = weight;
        _minRaiseRange = minRaiseRange;
        _maxRaiseRange = maxRaiseRange;
    }

    public abstract BehaviourAnswerType GetBehaviourAnswer(IPlayer player, CurrentHand hand);

    public float GetBehaviourWeightInAnswer() => _weight;

    public long GetRaizeValue(IPlayer player, CurrentHand hand, BehaviourAnswerType answer) =>
        AIBehaviourPotLimitHelper.StandardRaizeValueCalculator(player, hand, answer, _minRaiseRange, _maxRaiseRange);

    protected static long CallAmount(IPlayer player, CurrentHand hand) =>
        hand.CurrentHandTrade.GetPlayerBetMustCallAmount(player);

    /// <summary>The call against everything in the middle; 0 while the middle is empty, which only happens with nothing to call.</summary>
    protected static double Odds(IPlayer player, CurrentHand hand)
    {
        long pot = hand.CurrentHandTrade.GetTotalChipsInTradeAmount();
        return pot > 0 ? (double)CallAmount(player, hand) / pot : 0;
    }

    protected static BehaviourAnswerType FoldOrCheck(IPlayer player, CurrentHand hand) =>
        CallAmount(player, hand) > 0 ? BehaviourAnswerType.Fold : BehaviourAnswerType.Check;

    /// <summary>The players of the live pot, those who can still act.</summary>
    protected static int PlayersInHand(CurrentHand hand)
    {
        var trade = hand.CurrentHandTrade;
        return trade.GetBanksCount() > 0 ? trade.GetTradeBank(0).PlayersInBank.Count : 0;
    }

    protected static int DealerDistance(IPlayer player) =>
        ZEPQuestionSystem.Instance.Question<PokerTableInformation>(ServiceIds.PokerTableInformation).FindPlayerDealerDistance(player);

    /// <summary>The players seated at the shown table.</summary>
    protected static int SeatedPlayers() =>
        ZEPQuestionSystem.Instance.Question<TournamentData>(ServiceIds.TournamentData).GetRealPlayerTable().Players.Count;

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

using Core.Context;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.TableContext;
using TournamentContext;

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour;

/// <summary>
/// A No-Limit Hold'em behaviour: a constant weight, raises sized by the no-limit formula over the class's range
/// of the pot, and the readings of the hand and the table its rules share.
/// </summary>
public abstract class HoldemBehaviourBase : IAIPlayerBehaviour
{
    protected readonly ZEPQuestionSystem questionSystem = ZEPQuestionSystem.Instance;

    private readonly float _weight;
    private readonly float _raiseFrom;
    private readonly float _raiseTo;

    protected HoldemBehaviourBase(float weight, float raiseFrom, float raiseTo)
    {
        _weight = weight;
        _raiseFrom = raiseFrom;
        _raiseTo = raiseTo;
    }

    public abstract BehaviourAnswerType GetBehaviourAnswer(IPlayer player, CurrentHand hand);

    public float GetBehaviourWeightInAnswer() => _weight;

    public long GetRaizeValue(IPlayer player, CurrentHand hand, BehaviourAnswerType answer) =>
        AIBehaviourHelper.StandardRaizeValueCalculator(player, hand, answer, _raiseFrom, _raiseTo);

    protected static long Call(IPlayer player, CurrentHand hand) => hand.CurrentHandTrade.GetPlayerBetMustCallAmount(player);

    /// <summary>The call lowered to the stack.</summary>
    protected static long CappedCall(IPlayer player, CurrentHand hand) => Math.Min(Call(player, hand), player.GetChipsCount());

    /// <summary>Call over everything in the pots and this round's bets.</summary>
    protected static float Odds(long call, CurrentHand hand) => (float)call / hand.CurrentHandTrade.GetTotalChipsInTradeAmount();

    protected static BehaviourAnswerType FoldOrCheck(long call) => call > 0 ? BehaviourAnswerType.Fold : BehaviourAnswerType.Check;

    /// <summary>Whole big blinds in <paramref name="chips"/>; single chips while no big blind is in force.</summary>
    protected long BigBlinds(long chips)
    {
        long bigBlind = questionSystem.Question<long>(AIBehaviourHelper.BigBlindService);
        return chips / (bigBlind > 0 ? bigBlind : 1);
    }

    protected PokerTableInformation TableInformation() =>
        questionSystem.Question<PokerTableInformation>(ServiceIds.PokerTableInformation);

    protected int DealerDistance(IPlayer player) => TableInformation().FindPlayerDealerDistance(player);

    /// <summary>The players at the shown table as the tournament counts them.</summary>
    protected int SeatedCount() =>
        questionSystem.Question<TournamentData>(ServiceIds.TournamentData).GetRealPlayerTable().Players.Count;

    protected static bool IsHumanRaiser(CurrentHand hand) =>
        hand.CurrentHandTrade.LastRaisePlayer?.GetPlayerType() == PlayerType.RealPlayer;

    /// <summary>The drawing class, or FoldHand on the river where nothing is left to draw.</summary>
    protected static PsAfterFlopHandType DrawBeforeRiver(IPlayer player, CurrentHand hand) =>
        hand.TradeRound == TradeRound.RiverTrade ? PsAfterFlopHandType.FoldHand : AIBehaviourHelper.GetAfterFlopHandDrawType(player, hand);
}

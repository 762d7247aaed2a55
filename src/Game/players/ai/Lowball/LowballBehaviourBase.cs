using Core.Context;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.TableContext;
using TournamentContext;

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Lowball;

/// <summary>
/// What every Lowball behaviour shares: a constant weight, a pot-capped raise drawn from its own range of
/// the pot, the readings of the hand and the table its rules make, and handing a draw to the player.
/// </summary>
public abstract class LowballBehaviourBase : IAIPlayerBehaviour
{
    private readonly float _weight;
    private readonly float _minRaiseRange;
    private readonly float _maxRaiseRange;

    protected LowballBehaviourBase(float weight, float minRaiseRange = LowballAIConstants.MinLowballRaiseRange,
        float maxRaiseRange = LowballAIConstants.MaxLowballRaiseRange)
    {
        _weight = weight;
        _minRaiseRange = minRaiseRange;
        _maxRaiseRange = maxRaiseRange;
    }

    public abstract BehaviourAnswerType GetBehaviourAnswer(IPlayer player, CurrentHand hand);

    public float GetBehaviourWeightInAnswer() => _weight;

    public long GetRaizeValue(IPlayer player, CurrentHand hand, BehaviourAnswerType answer) =>
        AIBehaviourPotLimitHelper.StandardRaizeValueCalculator(player, hand, answer, _minRaiseRange, _maxRaiseRange);

    /// <summary>The betting round after the third draw.</summary>
    protected static bool IsLastRound(CurrentHand hand) => hand.TradeRound == TradeRound.RiverTrade;

    protected static long Call(IPlayer player, CurrentHand hand) => hand.CurrentHandTrade.GetPlayerBetMustCallAmount(player);

    /// <summary>Call over pot; a pot of nothing gives no finite odds, so no odds rule applies to it.</summary>
    protected static double Odds(long call, CurrentHand hand) => (double)call / hand.CurrentHandTrade.GetTotalChipsInTradeAmount();

    protected static BehaviourAnswerType FoldOrCheck(long call) => call > 0 ? BehaviourAnswerType.Fold : BehaviourAnswerType.Check;

    protected static long BigBlind() => ZEPQuestionSystem.Instance.Question<long>(AIBehaviourHelper.BigBlindService);

    /// <summary>The players seated at the shown table.</summary>
    protected static int SeatedCount() =>
        ZEPQuestionSystem.Instance.Question<TournamentData>(ServiceIds.TournamentData).GetRealPlayerTable().Players.Count;

    protected static int DealerDistance(IPlayer player) =>
        ZEPQuestionSystem.Instance.Question<PokerTableInformation>(ServiceIds.PokerTableInformation).FindPlayerDealerDistance(player);

    /// <summary>Refills <paramref name="positions"/> for the hand as it is now and makes them the player's draw.</summary>
    protected static void SetDrawPositions(IPlayer player, List<int> positions)
    {
        LowballDrawPositionsFinder.FindDrawCardsPositions(player, positions);
        HandOver(player, positions);
    }

    /// <summary>Only a behaviour player draws by its behaviours; any other keeps its own draw.</summary>
    protected static void HandOver(IPlayer player, List<int> positions)
    {
        if (player is AIBehaviourPlayer behaviourPlayer) behaviourPlayer.SetAIPlayerExchangeCards(positions);
    }
}

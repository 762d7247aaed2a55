using Core.Context;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.TableContext;
using TournamentContext;

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour;

/// <summary>
/// What the behaviours of every variant share: a constant weight, a raise drawn from the class's range of
/// the pot (capped at the pot in the pot-limit variants), and the readings of the hand and the table.
/// </summary>
public abstract class AIBehaviourBase : IAIPlayerBehaviour
{
    private readonly float _weight;
    private readonly float _raiseFrom;
    private readonly float _raiseTo;
    private readonly bool _potLimit;

    protected AIBehaviourBase(float weight, float raiseFrom, float raiseTo, bool potLimit)
    {
        _weight = weight;
        _raiseFrom = raiseFrom;
        _raiseTo = raiseTo;
        _potLimit = potLimit;
    }

    public abstract BehaviourAnswerType GetBehaviourAnswer(IPlayer player, CurrentHand hand);

    public float GetBehaviourWeightInAnswer() => _weight;

    public long GetRaizeValue(IPlayer player, CurrentHand hand, BehaviourAnswerType answer) => _potLimit
        ? AIBehaviourPotLimitHelper.StandardRaizeValueCalculator(player, hand, answer, _raiseFrom, _raiseTo)
        : AIBehaviourHelper.StandardRaizeValueCalculator(player, hand, answer, _raiseFrom, _raiseTo);

    protected static long Call(IPlayer player, CurrentHand hand) => hand.CurrentHandTrade.GetPlayerBetMustCallAmount(player);

    protected static BehaviourAnswerType FoldOrCheck(long call) => call > 0 ? BehaviourAnswerType.Fold : BehaviourAnswerType.Check;

    protected static BehaviourAnswerType FoldOrCheck(IPlayer player, CurrentHand hand) => FoldOrCheck(Call(player, hand));

    /// <summary>The players who can still act in the hand.</summary>
    protected static int PlayersInHand(CurrentHand hand) => AIBehaviourHelper.GetTradePlayersCount(hand);

    protected static long BigBlind() => ZEPQuestionSystem.Instance.Question<long>(AIBehaviourHelper.BigBlindService);

    /// <summary>Whole big blinds in <paramref name="chips"/>; single chips while no big blind is in force.</summary>
    protected static long BigBlinds(long chips)
    {
        long bigBlind = BigBlind();
        return chips / (bigBlind > 0 ? bigBlind : 1);
    }

    protected static PokerTableInformation TableInformation() =>
        ZEPQuestionSystem.Instance.Question<PokerTableInformation>(ServiceIds.PokerTableInformation);

    protected static int DealerDistance(IPlayer player) => TableInformation().FindPlayerDealerDistance(player);

    /// <summary>The players seated at the shown table, as the tournament counts them.</summary>
    protected static int SeatedCount() =>
        ZEPQuestionSystem.Instance.Question<TournamentData>(ServiceIds.TournamentData).GetRealPlayerTable().Players.Count;
}

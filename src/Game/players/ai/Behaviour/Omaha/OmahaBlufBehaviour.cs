using Platform;
using PokerPlayObject.CurrentHandContext;

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Omaha;

/// <summary>
/// Raises one time in four from late position before the flop, or against one opponent after it, while the pot is
/// at most raised once and nobody is all in; otherwise abstains.
/// </summary>
public class OmahaBlufBehaviour : OmahaBehaviourBase
{
    private const int MaxRaises = 1;

    protected readonly int BlufProbability = 4;
    private readonly int _maxDealerDistance;

    public OmahaBlufBehaviour() : this(2f, 0.7f, 1.5f, 3) { }

    protected OmahaBlufBehaviour(float weight, float minRaiseRange, float maxRaiseRange, int maxDealerDistance)
        : base(weight, minRaiseRange, maxRaiseRange)
    {
        _maxDealerDistance = maxDealerDistance;
    }

    public override BehaviourAnswerType GetBehaviourAnswer(IPlayer player, CurrentHand hand)
    {
        var trade = hand.CurrentHandTrade;
        if (trade.RaiseCount > MaxRaises || trade.AllInPlayersCount() != 0) return BehaviourAnswerType.Unknown;
        bool spot = hand.TradeRound == TradeRound.PreflopTrade
            ? DealerDistance(player) <= _maxDealerDistance
            : PlayersInHand(hand) <= 2;
        return spot && GameRandom.Range(0, BlufProbability) == 0 ? BehaviourAnswerType.Raise : BehaviourAnswerType.Unknown;
    }
}

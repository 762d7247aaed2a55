using Platform;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.CurrentHandContext.CombinationContext;
using PokerPlayObject.CurrentHandContext.CombinationContext.BestCombinationStrategy;
using static PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Lowball.PokerListningLowballStrengthType;

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Lowball;

/// <summary>Bets by how close the hand is to a pat low, and draws to it.</summary>
public class LowballStandardBehaviour : LowballBehaviourBase
{
    private readonly List<int> exchangeCards = new();
    private readonly BestCombinationLowball _lowballFinder = new();
    private readonly List<IPlayer> _otherPlayers = new();

    public LowballStandardBehaviour() : base(1f) { }

    public override BehaviourAnswerType GetBehaviourAnswer(IPlayer player, CurrentHand hand)
    {
        bool lastRound = IsLastRound(hand);
        // The draw is set before any answer, so an early raise never leaves the positions of an older hand.
        if (!lastRound) SetExchangeCards(player, hand);

        var trade = hand.CurrentHandTrade;
        var need = PokerListningLowballStrengthHelper.FindHandStrength(player);
        long call = Call(player, hand);
        long cappedCall = Math.Min(call, player.GetChipsCount());
        int raises = trade.RaiseCount;

        if (need <= DrawTwoHand && BigBlind() < 3) return BehaviourAnswerType.Raise;
        if (raises == 0 && GameRandom.Value > 0.85f) return BehaviourAnswerType.Raise;
        if (!lastRound)
        {
            if (need == PatHands) return BehaviourAnswerType.Raise;
            if (raises < 2 && need == DrawOneHand)
                return GameRandom.Value < 0.4f ? BehaviourAnswerType.Raise : BehaviourAnswerType.Call;
            if (raises == 0 && GameRandom.Range(0, 8) == 0) return BehaviourAnswerType.Raise;
            if (need <= DrawTwoHand && Odds(cappedCall, hand) <= 0.3) return BehaviourAnswerType.Call;
        }
        else if (need == PatHands)
        {
            return BehaviourAnswerType.Raise;
        }
        return FoldOrCheck(call);
    }

    private void SetExchangeCards(IPlayer player, CurrentHand hand)
    {
        LowballDrawPositionsFinder.FindDrawCardsPositions(player, exchangeCards);
        if (hand.CurrentHandTrade.IsAllPlayersInAllIn()) FindExchangeCardsForAllIn(player, hand);
        HandOver(player, exchangeCards);
    }

    /// <summary>
    /// With every card coming to a showdown, a pat hand that does not beat the best of the others draws
    /// one card, its highest. Its own hand is left out: measured against itself a winning hand never
    /// "beats" the best and would break.
    /// </summary>
    private void FindExchangeCardsForAllIn(IPlayer player, CurrentHand hand)
    {
        if (exchangeCards.Count > 0) return;
        _otherPlayers.Clear();
        foreach (var other in hand.CurrentHandTrade.GetAllPlayersInTrade())
            if (!ReferenceEquals(other, player)) _otherPlayers.Add(other);
        var bestOther = PokerCombinationHelper.FindBestCombination(_otherPlayers, hand.TableCards, _lowballFinder);
        _otherPlayers.Clear();
        var mine = _lowballFinder.FindBestCombination(player, hand.TableCards);
        if (mine.CompareTo(bestOther) > 0) return;
        int highest = LowballDrawPositionsFinder.FindHighestCardPosition(player);
        if (highest >= 0) exchangeCards.Add(highest);
    }
}

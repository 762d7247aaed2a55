using Platform;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.PlayerContext.AIPlayers.Behaviour;
using PokerPlayObject.PlayingDeckContext;

namespace PokerPlayObject.PlayerContext.AIPlayers;

public partial class AIBehaviourPlayer
{
    // Facing less than this share of the pot a fold is not worth it pre-flop; after the flop only with a high card.
    private const float PreflopCallShare = 0.15f;
    private const float PostflopCallShare = 0.08f;

    // Sized for every answer at once, so no decision grows them.
    private static readonly int AnswerTypes = Enum.GetValues<BehaviourAnswerType>().Length;
    private readonly Dictionary<BehaviourAnswerType, float> _answerWeights = new(AnswerTypes);
    private readonly Dictionary<BehaviourAnswerType, long> _answerChips = new(AnswerTypes);
    // The answers in the order they were first voted: the pick walks them in that order.
    private readonly List<BehaviourAnswerType> _answerOrder = new();

    protected override (BetAnswerType Answer, long Chips) DecideBet()
    {
        var hand = GetCurrentHand();
        _answerWeights.Clear();
        _answerOrder.Clear();
        float total = 0;
        foreach (var behaviour in CurrentBehaviours(hand))
        {
            if (!TryVote(behaviour, hand, out var answer, out long chips)) continue;
            float weight = behaviour.GetBehaviourWeightInAnswer();
            if (_answerWeights.TryGetValue(answer, out float sum))
            {
                _answerWeights[answer] = sum + weight;
                // A running pairwise mean, as the rosters were tuned with.
                _answerChips[answer] = (_answerChips[answer] + chips) / 2;
            }
            else
            {
                _answerWeights[answer] = weight;
                _answerChips[answer] = chips;
                _answerOrder.Add(answer);
            }
            total += weight;
        }
        return FindAnswer(hand, total);
    }

    /// <summary>One behaviour's vote and its chips; false when it abstains or fails.</summary>
    private bool TryVote(IAIPlayerBehaviour behaviour, CurrentHand hand, out BehaviourAnswerType answer, out long chips)
    {
        chips = 0;
        try
        {
            answer = AdditionalLogic(hand, behaviour.GetBehaviourAnswer(this, hand));
            if (answer == BehaviourAnswerType.Unknown) return false;
            chips = behaviour.GetRaizeValue(this, hand, answer);
            return true;
        }
        catch (Exception e)
        {
            Log.Exception(e, "Vote of " + GetPlayerName() + " by " + behaviour.GetType().Name);
            answer = BehaviourAnswerType.Unknown;
            return false;
        }
    }

    private (BetAnswerType Answer, long Chips) FindAnswer(CurrentHand hand, float total)
    {
        float draw = GameRandom.Range(0f, total);
        float sum = 0;
        foreach (var answer in _answerOrder)
        {
            sum += _answerWeights[answer];
            if (sum >= draw) return DecodeAnswer(hand, answer, _answerChips[answer]);
        }
        return GetCallAmount(hand) > 0 ? (BetAnswerType.Fold, 0) : (BetAnswerType.Check, 0);
    }

    /// <summary>
    /// The vote's answer as a bet. A call always carries the call amount and a raise at least that much, so a
    /// behaviour's chips can never book less than the bet it answers; the whole stack or more is an all-in.
    /// </summary>
    private (BetAnswerType Answer, long Chips) DecodeAnswer(CurrentHand hand, BehaviourAnswerType answer, long chips)
    {
        long call = GetCallAmount(hand);
        var (type, amount) = answer switch
        {
            BehaviourAnswerType.Fold => (BetAnswerType.Fold, 0L),
            // Checking while a bet is open would pass without matching it.
            BehaviourAnswerType.Check => call > 0 ? (BetAnswerType.Call, call) : (BetAnswerType.Check, 0L),
            BehaviourAnswerType.Call => (BetAnswerType.Call, call),
            _ => (BetAnswerType.Raise, Math.Max(chips, call)),
        };
        if (amount > 0 && amount >= PlayerChips.Amount) return (BetAnswerType.AllIn, PlayerChips.Amount);
        return (type, amount);
    }

    /// <summary>A raise is sometimes only a call; a fold facing a small share of the pot is looked at again.</summary>
    private BehaviourAnswerType AdditionalLogic(CurrentHand hand, BehaviourAnswerType answer)
    {
        answer = AIBehaviourHelper.StandardRaiseRandomiser(this, hand, answer);
        if (answer != BehaviourAnswerType.Fold) return answer;
        var trade = hand.CurrentHandTrade;
        long call = Math.Min(GetCallAmount(hand), PlayerChips.Amount);
        long pot = trade.GetTotalChipsInTradeAmount();
        float share = pot > 0 ? call / (float)pot : call > 0 ? float.PositiveInfinity : 0f;
        if (share < PreflopCallShare && hand.TradeRound == TradeRound.PreflopTrade) return BehaviourAnswerType.Call;
        if (share < PostflopCallShare)
            return AIBehaviourHelper.GetHighestCard(this)?.CardRank is CardRank.King or CardRank.Ace
                ? BehaviourAnswerType.Call
                : BehaviourAnswerType.Fold;
        return BehaviourAnswerType.Fold;
    }
}

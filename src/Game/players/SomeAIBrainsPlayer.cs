using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.CurrentHandContext.CombinationContext;
using Platform;

namespace PokerPlayObject.PlayerContext;

/// <summary>
/// A computer player that plays its two first hole cards by the made hand: pairs pre-flop, one bet after the
/// flop with two pair or better, and no calls with a high card.
/// </summary>
public class SomeAIBrainsPlayer : AIPlayer
{
    private const long NoPlan = -1;

    /// <summary>1 once it has bet after the flop in this hand.</summary>
    private int _betTimes;

    public SomeAIBrainsPlayer(string name, long chips, int skill) : base(name, chips, skill) { }

    public override PlayerType GetPlayerType() => PlayerType.SomeAIBrainsPlayer;

    protected override (BetAnswerType Answer, long Chips) DecideBet()
    {
        var hand = GetCurrentHand();
        var trade = hand.CurrentHandTrade;
        long call = GetCallAmount(hand);
        long bigBlind = GetBigBlind();
        var category = PokerCombinationHelper.FindBestCombination(PlayerCards[0], PlayerCards[1], hand.TableCards).GetCombinationType();
        long plan = call;
        if (hand.TradeRound == TradeRound.PreflopTrade)
        {
            _betTimes = 0;
            if (call > 3 * bigBlind) plan = category == PokerCombinationType.OnePair ? call : NoPlan;
            if (call < 2 * bigBlind && category == PokerCombinationType.OnePair && GameRandom.Range(0, 2) == 0)
                plan = 2 * bigBlind;
        }
        else
        {
            if (category >= PokerCombinationType.TwoPair && _betTimes == 0)
            {
                plan = call > 0 ? (long)(call * 1.5) : (long)(trade.GetBankChipCount() * 0.2);
                _betTimes = 1;
            }
            if (call > 0 && category == PokerCombinationType.HighCard) return (BetAnswerType.Fold, 0);
        }
        if (plan < 0) return (BetAnswerType.Fold, 0);
        if (plan >= PlayerChips.Amount) return (BetAnswerType.AllIn, PlayerChips.Amount);
        if (call < plan) return (BetAnswerType.Raise, Math.Max(plan, bigBlind));
        return (BetAnswerType.Call, call);
    }
}

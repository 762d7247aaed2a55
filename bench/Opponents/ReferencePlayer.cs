using GlobalDataContext;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.PlayerContext;

namespace Bench.Opponents;

/// <summary>
/// An outside player to measure the roster against: it pays the forced bets as every player does and answers a
/// bet at once. Raises are chips put in now, the call included; the engine books them by what left the stack.
/// </summary>
internal abstract class ReferencePlayer(string name, long chips, PokerGameType variant) : BasePlayer(name, chips, 0)
{
    private const int LowballDraws = 3;

    protected PokerGameType Variant { get; } = variant;

    public override void GetPlayerAnswer(BetRequestType requestType, BetRequestAnswer answer)
    {
        if (requestType != BetRequestType.Bet)
        {
            base.GetPlayerAnswer(requestType, answer);
            return;
        }
        var hand = GetCurrentHand();
        long call = Math.Min(GetCallAmount(hand), PlayerChips.Amount);
        long pot = hand.CurrentHandTrade.GetTotalChipsInTradeAmount();
        var (type, amount) = Decide(hand, call, pot);
        if (type == BetAnswerType.Raise) amount = Math.Max(amount, call + GetBigBlind());
        if (type is BetAnswerType.Call or BetAnswerType.Raise && amount >= PlayerChips.Amount)
        {
            PlayerAllIn(answer);
            return;
        }
        if (type is BetAnswerType.Fold or BetAnswerType.Check) amount = 0;
        PlayerChips.ReduceAmount(amount);
        answer(this, type, amount);
    }

    public override void CardExchangeAnswer(GetExchangeCardsPositions answer)
    {
        ExchangePositions = ChooseDraw();
        answer(this, ExchangePositions);
    }

    protected abstract (BetAnswerType Type, long Chips) Decide(CurrentHand hand, long call, long pot);

    /// <summary>One card of each rank up to Seven is kept, the rest drawn.</summary>
    protected virtual List<int> ChooseDraw()
    {
        Span<int> cards = stackalloc int[PlayerCards.Length];
        Span<bool> draw = stackalloc bool[PlayerCards.Length];
        for (int i = 0; i < cards.Length; i++) cards[i] = Code(i);
        EquityEstimator.MarkDraws(cards, draw);
        var positions = new List<int>();
        for (int i = 0; i < draw.Length; i++)
            if (draw[i]) positions.Add(i);
        return positions;
    }

    protected static (BetAnswerType, long) CheckOrFold(long call) =>
        call > 0 ? (BetAnswerType.Fold, 0) : (BetAnswerType.Check, 0);

    protected static (BetAnswerType, long) CheckOrCall(long call) =>
        call > 0 ? (BetAnswerType.Call, call) : (BetAnswerType.Check, 0);

    protected int Code(int position)
    {
        var card = PlayerCards[position]!;
        return (int)card.CardSuit * 13 + (int)card.CardRank;
    }

    protected static int DrawsLeft(CurrentHand hand) => LowballDraws - (int)hand.TradeRound;
}

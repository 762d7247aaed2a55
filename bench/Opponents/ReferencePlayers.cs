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

/// <summary>Checks or calls every bet; draws by the keep rule.</summary>
internal sealed class CallingReferencePlayer(long chips, PokerGameType variant) : ReferencePlayer("Calling", chips, variant)
{
    protected override (BetAnswerType, long) Decide(CurrentHand hand, long call, long pot) => CheckOrCall(call);
}

/// <summary>Folds, calls or raises half to all of the pot with equal chances; draws each card with chance one half.</summary>
internal sealed class RandomReferencePlayer(long chips, PokerGameType variant, int seed) : ReferencePlayer("Random", chips, variant)
{
    private readonly Random _random = new(seed);

    protected override (BetAnswerType, long) Decide(CurrentHand hand, long call, long pot)
    {
        int choice = _random.Next(call > 0 ? 3 : 2);
        if (choice == (call > 0 ? 2 : 1))
            return (BetAnswerType.Raise, call + (long)((0.5 + 0.5 * _random.NextDouble()) * (pot + call)));
        return choice == 0 ? CheckOrFold(call) : CheckOrCall(call);
    }

    protected override List<int> ChooseDraw()
    {
        var positions = new List<int>();
        for (int i = 0; i < PlayerCards.Length; i++)
            if (_random.Next(2) == 0) positions.Add(i);
        return positions;
    }
}

/// <summary>
/// Estimates its equity against random hands by sampling; raises three quarters of the pot when the equity beats
/// the pot odds by 0.20, calls when it beats them, otherwise checks or folds. Draws by the keep rule.
/// </summary>
internal sealed class EquityReferencePlayer(long chips, PokerGameType variant, int seed, int samples)
    : ReferencePlayer("Equity", chips, variant)
{
    public const double RaiseMargin = 0.20;
    public const double RaiseShare = 0.75;

    private readonly EquityEstimator _estimator = new(variant, samples, seed);

    protected override (BetAnswerType, long) Decide(CurrentHand hand, long call, long pot)
    {
        double equity = Equity(hand);
        double odds = call / (double)(pot + call);
        if (equity > odds + RaiseMargin) return (BetAnswerType.Raise, call + (long)(RaiseShare * (pot + call)));
        return equity > odds ? CheckOrCall(call) : CheckOrFold(call);
    }

    private double Equity(CurrentHand hand)
    {
        Span<int> hole = stackalloc int[PlayerCards.Length];
        for (int i = 0; i < hole.Length; i++) hole[i] = Code(i);
        Span<int> board = stackalloc int[5];
        int boardCount = 0;
        for (int i = 0; i < 5; i++)
            if (hand.TableCards.GetTableCard(i) is { } card) board[boardCount++] = (int)card.CardSuit * 13 + (int)card.CardRank;
        int opponents = LiveOpponents(hand.CurrentHandTrade);
        int drawsLeft = Variant == PokerGameType.LowBall ? DrawsLeft(hand) : 0;
        return _estimator.Estimate(hole, board[..boardCount], opponents, drawsLeft);
    }

    // A player all-in in this round has left pot 0 until the round ends but still holds cards; counting only the
    // pots' players would take a shove as one opponent fewer and call it far too often.
    private int LiveOpponents(CurrentHandTrade trade)
    {
        var live = new HashSet<IPlayer>(trade.GetAllPlayersInTrade());
        foreach (var (player, bet) in trade.PlayerBets)
            if (bet.BetType == PlayerBetType.AllIn) live.Add(player);
        live.Remove(this);
        return live.Count;
    }
}

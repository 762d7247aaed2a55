using GlobalDataContext;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.PlayerContext;

namespace Bench.Opponents;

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

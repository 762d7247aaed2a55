/*
 * Tests how computer players answer a bet request, both in timing and in choice. A request goes in
 * through GetPlayerAnswer with the log's callback, then the table runs frames until the think time
 * is over and the answer lands in the log. FixedAIPlayer isolates the shared delivery from the
 * decision, while the mock and some-brains players are tested with scripted random draws. The
 * table must be seated, given its bets and scripted before the request. xUnit builds a new
 * instance for each test case, so table and log start fresh.
 */
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.PlayerContext;
using static Game.Tests.PokerPlayObject.CardNotation;

namespace Game.Tests.PokerPlayObject.PlayerContext;

[Collection("Engine")]
public sealed class AIPlayerTests : IDisposable
{
    /// <summary>
    /// An eighth of a second is exact in binary, so four frames add up to exactly the 0.5 think
    /// time without rounding error.
    /// </summary>
    private const float Frame = 0.125f;

    private readonly PlayerTable _table = new();
    private readonly AnswerLog _log = new();

    public void Dispose() => _table.Dispose();

    /// <summary>A computer player whose decision is given.</summary>
    private sealed class FixedAIPlayer(BetAnswerType answer, long chips, long stack) : AIPlayer("Fixed", stack, 0)
    {
        /// <summary>
        /// Replaces the choice alone; waiting, capping to the stack and taking the chips stay with
        /// the base class.
        /// </summary>
        protected override (BetAnswerType Answer, long Chips) DecideBet() => (answer, chips);
    }

    private void Deliver(IPlayer player)
    {
        // Stops at the first answer or after 20 frames, which is 2.5 seconds. If nothing came by
        // then, the log's Single fails the test. The log must be empty on entry, or no frame runs.
        for (int i = 0; i < 20 && _log.Answers.Count == 0; i++) _table.Frame(player, Frame);
    }

    [Fact]
    public void AnswerArrivesOnTheFirstFrameAfterTheThinkTime()
    {
        var player = new FixedAIPlayer(BetAnswerType.Call, 100, 1000);
        _table.Seat(player);
        _table.Bets(maxBet: 100);

        player.GetPlayerAnswer(BetRequestType.Bet, _log.Callback);
        Assert.Empty(_log.Answers);
        Assert.Equal(0.5f, player.TimeToThink);

        // Four frames reach 0.5 exactly and still bring no answer; the fifth, which goes past it,
        // does.
        for (int frame = 1; frame <= 4; frame++)
        {
            _table.Frame(player, Frame);
            Assert.Empty(_log.Answers);
        }
        _table.Frame(player, Frame);
        Assert.Equal((BetAnswerType.Call, 100L), _log.Single());
        Assert.Equal(900, player.GetChipsCount());

        // One more frame must not deliver the same answer again.
        _table.Frame(player, Frame);
        Assert.Single(_log.Answers);
    }

    /// <summary>
    /// A bet that takes the whole stack becomes all-in, even a call for exactly 500. A raise of 900
    /// is cut to the 500 available, and an all-in decided with 0 chips still delivers 500. A fold
    /// sends 0 whatever amount was decided, so the 40 stays in the stack.
    /// </summary>
    [Theory]
    [InlineData(BetAnswerType.Call, 500, 500, BetAnswerType.AllIn, 500, 0)]
    [InlineData(BetAnswerType.Raise, 900, 500, BetAnswerType.AllIn, 500, 0)]
    [InlineData(BetAnswerType.AllIn, 0, 500, BetAnswerType.AllIn, 500, 0)]
    [InlineData(BetAnswerType.Raise, 300, 500, BetAnswerType.Raise, 300, 200)]
    [InlineData(BetAnswerType.Fold, 40, 500, BetAnswerType.Fold, 0, 500)]
    [InlineData(BetAnswerType.Check, 0, 500, BetAnswerType.Check, 0, 500)]
    public void DeliveryTakesTheChipsAndTurnsTheWholeStackIntoAllIn(
        BetAnswerType decided, long chips, long stack, BetAnswerType expected, long delivered, long left)
    {
        var player = new FixedAIPlayer(decided, chips, stack);
        _table.Seat(player);
        _table.Bets(maxBet: 100);

        player.GetPlayerAnswer(BetRequestType.Bet, _log.Callback);
        Deliver(player);

        Assert.Equal((expected, delivered), _log.Single());
        Assert.Equal(left, player.GetChipsCount());
    }

    /// <summary>
    /// A raise is the call plus one big blind: 100 + 100 = 200, or 100 when there is nothing to
    /// call. With a stack of 150 that 200 is cut to 150 and becomes all-in. After a first draw of 5
    /// against a bet, a second draw of 2 calls and 0 folds; with nothing to call, the 5 alone gives
    /// a check.
    /// </summary>
    [Theory]
    [InlineData(100, 1000, new[] { 0, 1 }, BetAnswerType.Raise, 200)]
    [InlineData(100, 1000, new[] { 5, 2 }, BetAnswerType.Call, 100)]
    [InlineData(100, 1000, new[] { 5, 0 }, BetAnswerType.Fold, 0)]
    [InlineData(0, 1000, new[] { 0, 1 }, BetAnswerType.Raise, 100)]
    [InlineData(0, 1000, new[] { 5 }, BetAnswerType.Check, 0)]
    [InlineData(100, 150, new[] { 0 }, BetAnswerType.AllIn, 150)]
    [InlineData(100, 100, new[] { 5 }, BetAnswerType.AllIn, 100)]
    public void MockPlayerMostlyCallsSometimesRaisesOneBigBlind(long call, long stack, int[] draws, BetAnswerType expected, long chips)
    {
        var player = new MockPlayer("Mo", stack, 0);
        _table.Seat(player);
        _table.Bets(maxBet: call);
        _table.Script(ints: draws);

        player.GetPlayerAnswer(BetRequestType.Bet, _log.Callback);
        Deliver(player);

        Assert.Equal((expected, chips), _log.Single());
        Assert.Equal(stack - chips, player.GetChipsCount());
    }

    /// <summary>
    /// A pair before the flop calls 400 without a scripted draw, while at 100 the draw decides
    /// between raise and call. Ace-nine misses the flop and folds to a bet; with nothing to call
    /// the expected answer is Call with 0 chips, not Check.
    /// </summary>
    [Theory]
    [InlineData(TradeRound.PreflopTrade, "7c 2d", "", 400, 0, new int[0], BetAnswerType.Fold, 0)]
    [InlineData(TradeRound.PreflopTrade, "7c 7d", "", 400, 0, new int[0], BetAnswerType.Call, 400)]
    [InlineData(TradeRound.PreflopTrade, "7c 7d", "", 100, 0, new[] { 0 }, BetAnswerType.Raise, 200)]
    [InlineData(TradeRound.PreflopTrade, "7c 7d", "", 100, 0, new[] { 1 }, BetAnswerType.Call, 100)]
    [InlineData(TradeRound.FlopTrade, "Kc 7d", "Kh 7s 2c", 0, 1000, new int[0], BetAnswerType.Raise, 200)]
    [InlineData(TradeRound.FlopTrade, "Kc 7d", "Kh 7s 2c", 0, 300, new int[0], BetAnswerType.Raise, 100)]
    [InlineData(TradeRound.FlopTrade, "Kc 7d", "Kh 7s 2c", 100, 300, new int[0], BetAnswerType.Raise, 150)]
    [InlineData(TradeRound.FlopTrade, "Ac 9d", "Kh 7s 2c", 100, 300, new int[0], BetAnswerType.Fold, 0)]
    [InlineData(TradeRound.FlopTrade, "Ac 9d", "Kh 7s 2c", 0, 300, new int[0], BetAnswerType.Call, 0)]
    public void SomeBrainsPlaysPairsPreflopAndBetsTwoPairOnce(TradeRound round, string hole, string board, long call,
        long potBefore, int[] draws, BetAnswerType expected, long chips)
    {
        var player = new SomeAIBrainsPlayer("Sam", 5000, 0);
        var holeCards = hole.Split(' ');
        player.SetPlayerCard(0, Card(holeCards[0]));
        player.SetPlayerCard(1, Card(holeCards[1]));
        _table.Seat(player);
        _table.Bets(maxBet: call, potBefore: potBefore, round: round);
        // Preflop rows have an empty board, and splitting it would give no second or third card to
        // deal.
        if (board.Length > 0)
        {
            var flop = board.Split(' ');
            _table.Hand.SetFlopCards(Card(flop[0]), Card(flop[1]), Card(flop[2]));
        }
        _table.Script(ints: draws);

        player.GetPlayerAnswer(BetRequestType.Bet, _log.Callback);
        Deliver(player);

        Assert.Equal((expected, chips), _log.Single());
    }

    [Fact]
    public void SomeBrainsBetsTwoPairOnlyOncePerHand()
    {
        var player = new SomeAIBrainsPlayer("Sam", 5000, 0);
        player.SetPlayerCard(0, Card("Kc"));
        player.SetPlayerCard(1, Card("7d"));
        _table.Seat(player);
        _table.Hand.SetFlopCards(Card("Kh"), Card("7s"), Card("2c"));
        _table.Script();

        _table.Bets(maxBet: 0, potBefore: 1000, round: TradeRound.FlopTrade);
        player.GetPlayerAnswer(BetRequestType.Bet, _log.Callback);
        Deliver(player);
        // The first answer must be removed, since Deliver runs no frame while the log holds one
        // and Single accepts one answer only.
        _log.Answers.Clear();
        _table.Bets(maxBet: 0, round: TradeRound.TurnTrade);
        player.GetPlayerAnswer(BetRequestType.Bet, _log.Callback);
        Deliver(player);

        // The same two pair on the next street no longer bets, which shows that the player
        // remembers its earlier bet within the hand.
        Assert.Equal((BetAnswerType.Call, 0L), _log.Single());
    }
}

/*
 * Checks the win chances shown for an all-in hand. Each test builds a WinChanceFixture with known
 * cards, runs CalculateChances and reads every player's share back through GetWinChance. Where the
 * outcome is already settled the shares are compared exactly; where cards are still to come the
 * calculator samples random boards, so a range or the sum is checked instead. The event bus,
 * question bus and random source are global, which is why state is reset around each test and a
 * replaced source is put back.
 */
using Core.Context;
using Platform;
using PokerPlayObject;

namespace Game.Tests.PokerPlayObject;

[Collection("Engine")]
public sealed class WinChanceCalculatorTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly WinChanceCalculator _calculator = new();

    public WinChanceCalculatorTests()
    {
        // The field initialisers have already run, so the host exists when the global state is
        // reset.
        FrameworkReset.ResetAll();
    }

    public void Dispose()
    {
        FrameworkReset.ResetAll();
        _host.Dispose();
    }

    /// <summary>
    /// The shares follow the order of the hole cards given to the fixture, so index 0 is the first
    /// hand.
    /// </summary>
    private float[] Chances(WinChanceFixture f) => f.Table.Players.Select(_calculator.GetWinChance).ToArray();

    /// <summary>
    /// The first two rows are won by three of a kind. In the third the board is a royal flush, and
    /// in the fourth both players use kings, nines and an ace, so the pot is split and each gets
    /// 0.5.
    /// </summary>
    [Theory]
    [InlineData("Ah Ad", "Kh Kd", "Ac Kc 2s 7d 9h", 1f, 0f)]
    [InlineData("2h 3d", "Kh Kd", "Ac Ks 2s 7d 9h", 0f, 1f)]
    [InlineData("2h 3d", "4h 5d", "As Ks Qs Js Ts", 0.5f, 0.5f)]
    [InlineData("Ah 3d", "Ad 5c", "Kc Ks 9h 9d 7s", 0.5f, 0.5f)]
    public void CompleteBoardGivesTheShowdownResult(string first, string second, string board, float a, float b)
    {
        var f = new WinChanceFixture(new[] { first, second }, board);
        _calculator.CalculateChances(f.Hand, f.Deck);
        Assert.Equal(new[] { a, b }, Chances(f));
    }

    [Fact]
    public void AcesAgainstKingsPreflopAreAboutFourToOne()
    {
        var f = new WinChanceFixture(new[] { "Ah As", "Kh Ks" }, "-- -- -- -- --");
        // One run has 200 completions and a standard error of about 2.7 points. Fifty runs bring
        // that down to about 0.4, so the accepted range reaches some seven standard errors to each
        // side.
        const int runs = 50;
        float aces = 0;
        for (int i = 0; i < runs; i++)
        {
            _calculator.CalculateChances(f.Hand, f.Deck);
            var c = Chances(f);
            // Whatever boards are drawn, the shares within a single run must add up to 1.
            Assert.Equal(1f, c.Sum(), 4);
            aces += c[0];
        }
        // 10 000 completions: the exact 81.7% lies well inside.
        Assert.InRange(aces / runs, 0.79f, 0.845f);
    }

    [Fact]
    public void DealtCardsAreNeverDealtAgain()
    {
        // The kings' only out, the last king, was burned.
        var f = new WinChanceFixture(new[] { "Ah Ad", "Kh Kd" }, "Ac Kc 2s 7d --", burned: "Ks");
        // Every river that is left keeps the aces ahead, so the result is exact although the draw
        // is random. A single completion with the burned king would give four kings and pull the
        // first share below 1.
        _calculator.CalculateChances(f.Hand, f.Deck);
        Assert.Equal(new[] { 1f, 0f }, Chances(f));
    }

    [Fact]
    public void SidePotOnlyPlayerIsEstimatedAndChancesStillAddUp()
    {
        var f = new WinChanceFixture(new[] { "2h 2d", "Ah Ad", "Kh Kd" }, "Ac 7c 3s -- --");
        f.Table.Trade.InitNewTradeRound(f.Table['A']);
        // B, who holds the aces, is in for only 4 against 10 from the others, which splits the
        // money into more than one bank.
        f.Table.Play("A r10 B a4 C c10");
        f.Table.Trade.EndTrade();
        // Guards the setup: with a single bank the test would no longer cover side pots.
        Assert.True(f.Hand.CurrentHandTrade.GetBanksCount() > 1);

        _calculator.CalculateChances(f.Hand, f.Deck);

        Assert.Equal(3, _calculator.PlayersInTrade.Count);
        var c = Chances(f);
        Assert.Equal(1f, c.Sum(), 4);
        Assert.True(c[1] > 0.8f, $"the set of aces wins most boards, got {c[1]}");
    }

    [Fact]
    public void FoldedAndUnknownPlayersShowNothing()
    {
        var f = new WinChanceFixture(new[] { "Ah Ad", "Kh Kd", "Qh Qd" }, "2c 7c 9s Jd 3h");
        f.Table.Trade.InitNewTradeRound(f.Table['A']);
        f.Table.Play("A r10 B c10 C f");
        _calculator.CalculateChances(f.Hand, f.Deck);

        Assert.Equal(new[] { 1f, 0f, 0f }, Chances(f));
        Assert.DoesNotContain(f.Table['C'], _calculator.PlayersInTrade);
        // A player who never sat in this hand gets 0 rather than an exception.
        Assert.Equal(0f, _calculator.GetWinChance(new PlayerContext.FakePlayer()));
    }

    [Fact]
    public void DeckFromTheServiceIsUsedAndARecalculationForgetsTheLastHand()
    {
        var first = new WinChanceFixture(new[] { "Ah Ad", "Kh Kd" }, "Ac Kc 2s 7d 9h");
        _calculator.CalculateChances(first.Hand, first.Deck);
        // Both buses are shared, so anything registered during the first hand is dropped before
        // the second one is built.
        ZEPQuestionSystem.Instance.Clear();
        ZEPEventSystem.Instance.ClearAll();

        var second = new WinChanceFixture(new[] { "2h 3d", "4h 5d" }, "As Ks Qs Js Ts");
        ZEPQuestionSystem.Instance.AddAnswerProducer(WinChanceCalculator.PlayingDeckService, _ => second.Deck);
        // Without a deck argument the calculator asks the question bus for one, which the producer
        // above answers.
        _calculator.CalculateChances(second.Hand);

        // This player had 1 after the first hand, so 0 shows that the old results were discarded.
        Assert.Equal(0f, _calculator.GetWinChance(first.Table['A']));
        Assert.Equal(new[] { 0.5f, 0.5f }, Chances(second));
    }

    [Fact]
    public void FailureIsLoggedAndLeavesNoChances()
    {
        var f = new WinChanceFixture(new[] { "Ah Ad", "Kh Kd" }, "-- -- -- -- --");

        // No deck producer is registered here, so the call without a deck ends in a logged error
        // instead of an exception.
        _calculator.CalculateChances(f.Hand);
        Assert.True(_host.LogSink.Contains(LogLevel.Error, "; error in all in chance calculate"));
        Assert.Equal(new[] { 0f, 0f }, Chances(f));

        // Five cards to come with only four undealt.
        var nearlyEmpty = WinChanceFixture.DeckDealt(string.Join(" ",
            new global::PokerPlayObject.PlayingDeckContext.PlayingDeck().Cards.Skip(4).Select(CardNotation.Text)));
        _calculator.CalculateChances(f.Hand, nearlyEmpty);
        // The count includes the error from the first call, so the second failure added exactly
        // one.
        Assert.Equal(2, _host.LogSink.Errors.Count(e => e.Contains("; error in all in chance calculate: ", StringComparison.Ordinal)));
        Assert.Equal(new[] { 0f, 0f }, Chances(f));
    }

    [Fact]
    public void FailurePartWayKeepsTheFinishedCompletionsAsWhole()
    {
        // The river is the only card to come and the kings' one out is burned; the random source fails after 100 draws.
        var f = new WinChanceFixture(new[] { "Ah Ad", "Kh Kd" }, "Ac Kc 2s 7d --", burned: "Ks");
        var previous = GameRandom.Source;
        // With one card to come each completion takes one draw, so half of CalculateTimes lets
        // half the completions finish before the source throws.
        GameRandom.Source = new FailingRandom(previous, WinChanceCalculator.CalculateTimes / 2);
        try
        {
            _calculator.CalculateChances(f.Hand, f.Deck);
        }
        finally
        {
            // The source is static, so it must be restored even if the calculation throws, or
            // later tests would draw from the failing one.
            GameRandom.Source = previous;
        }

        Assert.Single(_host.LogSink.Errors);
        // Shares are taken over the finished completions; dividing by the planned number would
        // give the aces 0.5.
        Assert.Equal(new[] { 1f, 0f }, Chances(f));
    }

    [Fact]
    public void PlayersWhoseCardsCannotBeReadAreLoggedAndLeaveNoChances()
    {
        // Only the first player is wrapped, so one unreadable hand is enough to leave both players
        // at 0.
        var f = new WinChanceFixture(new[] { "Ah Ad", "Kh Kd" }, "Ac Kc 2s 7d 9h",
            makePlayer: p => FailingPlayer.Wrap(p, 0));
        _calculator.CalculateChances(f.Hand, f.Deck);

        Assert.Single(_host.LogSink.Errors);
        Assert.Equal(new[] { 0f, 0f }, Chances(f));
    }

    /// <summary>
    /// Passes a fixed number of integer draws on to the inner source and then throws on each
    /// further one; float draws are not counted.
    /// </summary>
    private sealed class FailingRandom(IRandomSource inner, int draws) : IRandomSource
    {
        private int _left = draws;

        public int Range(int min, int max) =>
            _left-- > 0 ? inner.Range(min, max) : throw new InvalidOperationException("No more numbers.");

        public float Range(float min, float max) => inner.Range(min, max);
    }
}

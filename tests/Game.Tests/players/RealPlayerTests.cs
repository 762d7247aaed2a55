using Core.Context;
using GlobalDataContext;
using PokerPlayObject.PlayerContext;

namespace Game.Tests.PokerPlayObject.PlayerContext;

/// <summary>
/// The tests share static state (event system, question system, random source), so they join the
/// "Engine" collection, whose test classes xUnit does not run in parallel with each other.
/// </summary>
[Collection("Engine")]
public sealed class RealPlayerTests : IDisposable
{
    private readonly PlayerTable _table = new();
    private readonly AnswerLog _log = new();
    private readonly List<string> _events = new();

    /// <summary>
    /// Field initialisers run before this body, so the reset inside PlayerTable's constructor is
    /// already done when the consumers are added.
    /// </summary>
    public RealPlayerTests()
    {
        foreach (var id in new[] { PlayerEventIds.StartPlayerAnswer, PlayerEventIds.EndPlayerAnswer, PlayerEventIds.ShowPlayerCardsExchange })
            ZEPEventSystem.Instance.AddEventConsumer(id, _ => { _events.Add(id); return false; });
    }

    public void Dispose() => _table.Dispose();

    private static void Click(RealPlayerInputEventType type, long chips = 0) =>
        ZEPEventSystem.Instance.SendEvent(PlayerEventIds.RealPlayerInputEvent,
            new RealPlayerInputEventDTO { EventType = type, ChipsAmount = chips });

    /// <summary>
    /// The columns are click, chips clicked, stack, chips already bet, highest bet, expected answer
    /// and chips paid. A raise amount is what the player adds now: with 50 in against 100, adding
    /// 60 makes 110 and is a raise, while adding 40 makes only 90 and becomes a call of 50. Amounts
    /// above the stack are cut to it, so 5000 from a stack of 1000 is an all-in of 1000.
    /// </summary>
    [Theory]
    [InlineData(RealPlayerInputEventType.Fold, 0, 1000, 0, 100, BetAnswerType.Fold, 0)]
    [InlineData(RealPlayerInputEventType.Call, 0, 1000, 0, 100, BetAnswerType.Call, 100)]
    [InlineData(RealPlayerInputEventType.Call, 0, 1000, 50, 100, BetAnswerType.Call, 50)]
    [InlineData(RealPlayerInputEventType.Call, 0, 80, 0, 100, BetAnswerType.AllIn, 80)]
    [InlineData(RealPlayerInputEventType.Call, 0, 100, 0, 100, BetAnswerType.AllIn, 100)]
    [InlineData(RealPlayerInputEventType.Raise, 300, 1000, 0, 100, BetAnswerType.Raise, 300)]
    [InlineData(RealPlayerInputEventType.Raise, 60, 1000, 50, 100, BetAnswerType.Raise, 60)]
    [InlineData(RealPlayerInputEventType.Raise, 40, 1000, 50, 100, BetAnswerType.Call, 50)]
    [InlineData(RealPlayerInputEventType.Raise, 1000, 1000, 0, 100, BetAnswerType.AllIn, 1000)]
    [InlineData(RealPlayerInputEventType.Raise, 5000, 1000, 0, 100, BetAnswerType.AllIn, 1000)]
    [InlineData(RealPlayerInputEventType.Raise, -500, 1000, 0, 100, BetAnswerType.Call, 100)]
    public void ClickAnswersThePendingBet(RealPlayerInputEventType click, long chips, long stack, long own, long maxBet,
        BetAnswerType expected, long paid)
    {
        var player = new RealPlayer("Me", stack, 0);
        _table.Seat(player);
        _table.Bets(maxBet, own);

        player.GetPlayerAnswer(BetRequestType.Bet, _log.Callback);
        // The request alone must not produce an answer, as the player waits for the click.
        Assert.Empty(_log.Answers);
        Click(click, chips);

        Assert.Equal((expected, paid), _log.Single());
        Assert.Equal(stack - paid, player.GetChipsCount());
        // Comparing the whole list also proves the order, that neither event is repeated, and that
        // a bet does not open the card exchange panel.
        Assert.Equal(new[] { PlayerEventIds.StartPlayerAnswer, PlayerEventIds.EndPlayerAnswer }, _events);
        Assert.False(player.IsAnswerPending);
    }

    [Fact]
    public void ClicksWithoutAPendingBetAreIgnored()
    {
        var player = new RealPlayer("Me", 1000, 0);
        _table.Seat(player);
        _table.Bets(maxBet: 100);

        // This click comes before any request and must not be remembered as the answer to the next
        // one. The raise further down comes after the answer and must neither call back again nor
        // take more chips.
        Click(RealPlayerInputEventType.Call);
        player.GetPlayerAnswer(BetRequestType.Bet, _log.Callback);
        Click(RealPlayerInputEventType.Call);
        Click(RealPlayerInputEventType.Raise, 500);

        Assert.Equal((BetAnswerType.Call, 100L), _log.Single());
        Assert.Equal(900, player.GetChipsCount());
    }

    [Fact]
    public void AnteCountsAPlayedHandAndAFoldTakesItBack()
    {
        var statistic = GlobalDataStorage.Instance.Statistic;
        // The statistic lives in global storage and may not start at zero, so the test compares
        // against the value read here.
        int before = statistic.PlayerPlayHandNumber;
        var player = new RealPlayer("Me", 1000, 0);
        _table.Seat(player);
        _table.Ante = 10;

        // An ante is answered at once without a click, which is why the log is checked straight
        // after the request.
        player.GetPlayerAnswer(BetRequestType.Ante, _log.Callback);
        Assert.Equal((BetAnswerType.Ante, 10L), _log.Single());
        Assert.Equal(before + 1, statistic.PlayerPlayHandNumber);

        _table.Bets(maxBet: 100);
        player.GetPlayerAnswer(BetRequestType.Bet, _log.Callback);
        Click(RealPlayerInputEventType.Fold);
        Assert.Equal(before, statistic.PlayerPlayHandNumber);
    }

    [Fact]
    public void DrawOpensThePanelAndAnswersWithACopyOfTheSentPositions()
    {
        var player = new RealPlayer("Me", 1000, 0);
        object? shown = null;
        ZEPEventSystem.Instance.AddEventConsumer(PlayerEventIds.ShowPlayerCardsExchange, value => { shown = value; return false; });
        var answers = new List<List<int>?>();
        var sent = new List<int> { 0, 3 };

        player.CardExchangeAnswer((_, positions) => answers.Add(positions));
        Assert.Same(player, shown);
        Assert.Empty(answers);
        ZEPEventSystem.Instance.SendEvent(PlayerEventIds.SendPlayerExchangeCardsPos, sent);
        // Emptying the sender's list after the event shows that the player kept its own copy; a
        // shared list would leave both checks below with no positions.
        sent.Clear();

        Assert.Equal(new[] { 0, 3 }, Assert.Single(answers));
        Assert.Equal(new[] { 0, 3 }, player.GetExchangePositions());

        player.CardExchangeAnswer((_, positions) => answers.Add(positions));
        // A null payload counts as exchanging no cards and is answered with an empty list, not
        // with null.
        ZEPEventSystem.Instance.SendEvent(PlayerEventIds.SendPlayerExchangeCardsPos, null);
        Assert.Empty(Assert.IsType<List<int>>(answers[1]));
        // No exchange is pending any more, so these positions are dropped and the count stays at
        // two answers.
        ZEPEventSystem.Instance.SendEvent(PlayerEventIds.SendPlayerExchangeCardsPos, new List<int> { 1 });
        Assert.Equal(2, answers.Count);
    }
}

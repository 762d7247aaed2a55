/*
 * Plays a remote seat without a connection: a RemotePlayer is put at a PlayerTable, asked for a
 * bet or a draw, and then given the client's reply, or its loss, as an event on the shared
 * ZEPEventSystem. The events are handled inside SendEvent, so a result can be asserted on the next
 * line, through the AnswerLog or the player's own state. Only the time-out case needs frames to
 * pass. A seat has to be asked before it is answered, because an answer with no open request is
 * dropped.
 */
using Core.Context;
using GlobalDataContext;
using Game.Tests.PokerPlayObject.PlayerContext;
using MultiplayerContext;
using PokerPlayObject.PlayerContext;

namespace Game.Tests.MultiplayerContext;

/// <summary>The seat's rules for what the server forwards from a client; no network needed.</summary>
[Collection("Engine")]
public sealed class RemotePlayerAnswerTests : IDisposable
{
    private static readonly Guid Client = new("0c3a1f52-7e61-4d0b-9f8e-2a5b6c7d8e9f");
    private readonly PlayerTable _table = new();
    private readonly AnswerLog _log = new();

    public void Dispose()
    {
        // The time-out is static and outlives the test, so the 1 second set by the time-out test
        // is put back here; otherwise later tests would run with the short limit.
        RemotePlayer.AnswerTimeoutSeconds = 30f;
        _table.Dispose();
    }

    /// <summary>
    /// maxBet is the highest bet at the table and own is what this player has already put in, so
    /// the call is the difference: 100 and 50 leave 50 to pay.
    /// </summary>
    private RemotePlayer Seat(long stack, long maxBet, long own = 0)
    {
        var player = new RemotePlayer("Remote", stack, 100, Client);
        _table.Seat(player);
        _table.Bets(maxBet, own);
        return player;
    }

    /// <summary>
    /// Time passes for the seat only through these calls: 4 frames make 0.8 s.
    /// </summary>
    private void Frames(IPlayer player, int count)
    {
        for (int i = 0; i < count; i++) _table.Frame(player, 0.2f);
    }

    private static void Answer(Guid guid, RemotePlayerAnswerType type, long chips = 0) =>
        ZEPEventSystem.Instance.SendEvent(MultiplayerEventIds.RemotePlayerInput, new RemotePlayerAnswerMsg(guid, type, chips));

    [Theory]
    [InlineData(PokerGameType.PotLimitOmaha, 4000)]
    [InlineData(PokerGameType.LowBall, int.MaxValue)]
    public void APotLimitRaiseBeyondThePotIsBookedAtThePot(PokerGameType type, long asked)
    {
        // The variant reaches the seat only through this question, so it has to be answerable
        // before the cap is worked out.
        ZEPQuestionSystem.Instance.AddAnswerProducer(PlayerServiceIds.StartTournamentSettings, _ => new StartTournamentSettingsDto { PokerGameType = type });
        var player = Seat(5000, 100);
        player.GetPlayerAnswer(BetRequestType.Bet, _log.Callback);
        var trade = ZEPQuestionSystem.Instance.Question<global::PokerPlayObject.CurrentHandContext.CurrentHand>(PlayerServiceIds.CurrentHand).CurrentHandTrade;
        // The most a pot-limit raise may add is the call of 100 plus the pot as it stands once
        // that call is in, which is the chips in the trade and another 100.
        long cap = 100 + trade.GetTotalChipsInTradeAmount() + 100;
        Assert.Equal(cap, player.MaxRaiseAmount());
        Answer(Client, RemotePlayerAnswerType.Raise, asked);

        Assert.Equal((BetAnswerType.Raise, cap), _log.Single());
        Assert.Equal(5000 - cap, player.GetChipsCount());
    }

    /// <summary>
    /// The columns are answer, chips sent, stack, own bet, highest bet, then the booked answer and
    /// the chips paid. A raise that falls short of the call becomes a call: 40 on top of 50 reaches
    /// only 90 of 100, so 50 is paid. A negative raise ends the same way, a call or raise the stack
    /// cannot cover goes all-in, and an unknown answer type folds.
    /// </summary>
    [Theory]
    [InlineData(RemotePlayerAnswerType.Fold, 0, 1000, 0, 100, BetAnswerType.Fold, 0)]
    [InlineData(RemotePlayerAnswerType.Call, 0, 1000, 50, 100, BetAnswerType.Call, 50)]
    [InlineData(RemotePlayerAnswerType.Call, 0, 1000, 0, 0, BetAnswerType.Call, 0)]
    [InlineData(RemotePlayerAnswerType.Call, 0, 80, 0, 100, BetAnswerType.AllIn, 80)]
    [InlineData(RemotePlayerAnswerType.Raise, 50, 1000, 50, 100, BetAnswerType.Raise, 50)]
    [InlineData(RemotePlayerAnswerType.Raise, 40, 1000, 50, 100, BetAnswerType.Call, 50)]
    [InlineData(RemotePlayerAnswerType.Raise, 1000, 1000, 0, 100, BetAnswerType.AllIn, 1000)]
    [InlineData(RemotePlayerAnswerType.Raise, 5000, 1000, 0, 100, BetAnswerType.AllIn, 1000)]
    [InlineData(RemotePlayerAnswerType.Raise, -500, 1000, 0, 100, BetAnswerType.Call, 100)]
    [InlineData((RemotePlayerAnswerType)7, 0, 1000, 0, 100, BetAnswerType.Fold, 0)]
    public void AnAnswerIsClampedLikeAnyOther(RemotePlayerAnswerType type, long chips, long stack, long own, long maxBet,
        BetAnswerType expected, long paid)
    {
        var player = Seat(stack, maxBet, own);
        player.GetPlayerAnswer(BetRequestType.Bet, _log.Callback);
        Answer(Client, type, chips);

        Assert.Equal((expected, paid), _log.Single());
        Assert.Equal(stack - paid, player.GetChipsCount());
        Assert.False(player.IsAnswerPending);
    }

    /// <summary>
    /// The first raise comes before any request and the second names another seat, so neither may
    /// be booked. The repeated call shows that the first valid answer closes the request: 100 is
    /// paid once, not twice.
    /// </summary>
    [Fact]
    public void AnswersNamingAnotherSeatOrWithNoOpenRequestAreIgnored()
    {
        var player = Seat(1000, 100);
        Answer(Client, RemotePlayerAnswerType.Raise, 300);
        player.GetPlayerAnswer(BetRequestType.Bet, _log.Callback);
        Answer(Guid.NewGuid(), RemotePlayerAnswerType.Raise, 300);
        Assert.Empty(_log.Answers);

        Answer(Client, RemotePlayerAnswerType.Call);
        Answer(Client, RemotePlayerAnswerType.Call);
        Assert.Equal((BetAnswerType.Call, 100L), _log.Single());
        Assert.Equal(900, player.GetChipsCount());
    }

    /// <summary>
    /// A blind is not the client's decision, so it is booked within GetPlayerAnswer itself, while a
    /// bet request to an absent client would fold.
    /// </summary>
    [Fact]
    public void ForcedBetsArePaidEvenWhileTheClientIsAway()
    {
        var player = Seat(1000, 0);
        ZEPEventSystem.Instance.SendEvent(MultiplayerEventIds.ClientDisconnected, Client);
        player.GetPlayerAnswer(BetRequestType.BigBlind, _log.Callback);
        Assert.Equal((BetAnswerType.BigBlind, 100L), _log.Single());
        Assert.Equal(900, player.GetChipsCount());
    }

    /// <summary>
    /// Of 1, 7, -1 and 1 only a single 1 is left: positions outside the hand are dropped and a
    /// repeated one counts once.
    /// </summary>
    [Fact]
    public void ADrawAnswerKeepsOnlyPositionsOfTheHand()
    {
        var player = Seat(1000, 0);
        List<int>? drawn = null;
        player.CardExchangeAnswer((_, positions) => drawn = positions);
        ZEPEventSystem.Instance.SendEvent(MultiplayerEventIds.RemotePlayerExchangeCardsAnswer,
            new RemotePlayerExchangeCardsAnswerMsg(Client, new List<int> { 1, 7, -1, 1 }));
        Assert.Equal(new[] { 1 }, drawn);
    }

    /// <summary>
    /// The first exchange leaves position 0 stored in the player. If the second request did not
    /// clear it, the disconnect would hand back that old choice instead of null, which means no
    /// cards are exchanged.
    /// </summary>
    [Fact]
    public void ADisconnectDuringADrawKeepsTheCardsEvenAfterAnEarlierExchange()
    {
        var player = Seat(1000, 0);
        player.CardExchangeAnswer((_, _) => { });
        ZEPEventSystem.Instance.SendEvent(MultiplayerEventIds.RemotePlayerExchangeCardsAnswer,
            new RemotePlayerExchangeCardsAnswerMsg(Client, new List<int> { 0 }));
        var drawn = new List<int>?[] { new() };
        player.CardExchangeAnswer((_, positions) => drawn[0] = positions);

        ZEPEventSystem.Instance.SendEvent(MultiplayerEventIds.ClientDisconnected, Client);
        Assert.Null(drawn[0]);
        Assert.Null(player.GetExchangePositions());
        Assert.False(player.IsExchangePending);
    }

    /// <summary>
    /// With nothing to call, silence is booked as a call of 0 chips, which is a check; facing a bet
    /// of 100 it folds. Neither costs chips.
    /// </summary>
    [Theory]
    [InlineData(0, BetAnswerType.Call)]
    [InlineData(100, BetAnswerType.Fold)]
    public void ASilentClientChecksOrFoldsAfterTheTimeOut(long maxBet, BetAnswerType expected)
    {
        RemotePlayer.AnswerTimeoutSeconds = 1f;
        var player = Seat(1000, maxBet);
        player.GetPlayerAnswer(BetRequestType.Bet, _log.Callback);
        var drawn = new List<int>?[] { new() };
        // Frames of 0.2 s: the engine caps one frame's time.
        Frames(player, 4);
        Assert.Empty(_log.Answers);

        // Two more frames bring the total to 1.2 s, past the limit of 1 s.
        Frames(player, 2);
        Assert.Equal((expected, 0L), _log.Single());
        Assert.Equal(1000, player.GetChipsCount());

        player.CardExchangeAnswer((_, positions) => drawn[0] = positions);
        Frames(player, 6);
        Assert.Null(drawn[0]);
        // A late answer finds nothing open.
        Answer(Client, RemotePlayerAnswerType.Raise, 500);
        Assert.Single(_log.Answers);
    }
}

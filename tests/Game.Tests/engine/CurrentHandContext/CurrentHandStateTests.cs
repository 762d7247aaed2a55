/*
 * Checks that a hand in progress can be saved as JSON and restored from it. StoreHandState writes
 * the table cards, trade, pots and bets under "CurrentHand", and the "RestoreCurrentHand" event
 * makes a living CurrentHand read them back. Saved players are only seat numbers, so
 * "TournamentData" must have an answer producer before that event is sent. Restoring also sends
 * view events, which LogView records in _view. Hands, producers and consumers register with shared
 * singletons, which are reset around each test.
 */
using Core.Context;
using Core.JSON;
using Game.Tests.PokerPlayObject.PlayerContext;
using Platform;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayingDeckContext.SceneCardsContainer;
using PokerPlayObject.TableContext;
using TournamentContext;
using UI.PlayUI;
using static Game.Tests.PokerPlayObject.CardNotation;

namespace Game.Tests.PokerPlayObject.CurrentHandContext;

/// <summary>
/// The event and question systems are single shared instances, so these tests must not run beside
/// others of the collection.
/// </summary>
[Collection("Engine")]
public sealed class CurrentHandStateTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _view = new();

    /// <summary>
    /// xUnit makes a new instance for each test. Field initializers run first, so the host already
    /// exists when the framework is reset.
    /// </summary>
    public CurrentHandStateTests()
    {
        FrameworkReset.ResetAll();
    }

    public void Dispose()
    {
        // The reset comes first, while the host is still there, and leaves nothing registered for
        // the next test.
        FrameworkReset.ResetAll();
        _host.Dispose();
    }

    /// <summary>
    /// Indexed by seat: A is seat 0, B seat 1 and C seat 2.
    /// </summary>
    private static readonly string[] HoleCards = { "As Ad", "Ks Kd", "Qs Qd" };

    /// <summary>
    /// The fixture drives the hand's own trade object, so bets played through it are part of what
    /// StoreHandState writes. Only seat 0 is the human player, which later decides whose cards are
    /// face up.
    /// </summary>
    private static TradeFixture NewTable(CurrentHand hand) => new(3, hand.CurrentHandTrade, i =>
        new FakePlayer(Slots(HoleCards[i])) { Type = i == 0 ? PlayerType.RealPlayer : PlayerType.AIPlayer });

    [Fact]
    public void SavedHandIsWrittenInItsOrderAndRestoredWhole()
    {
        var hand = new CurrentHand();
        // The constructor alone registers the hand as the answer to "CurrentHand".
        Assert.Same(hand, ZEPQuestionSystem.Instance.Question<CurrentHand>("CurrentHand"));
        var f = NewTable(hand);
        hand.SetFlopCards(Card("2c"), Card("7d"), Card("Jh"));
        hand.SetTurnCard(Card("9s"));
        f.Trade.InitNewTradeRound(f['A']);
        f.Play("A r10 B a4 C c10");
        // B put in only 4 while A and C put in 10, so two pots arise: 3 x 4 = 12 for all three,
        // and 2 x 6 = 12 for A and C. The saved text lists the pot of A and C first.
        f.Trade.EndTrade();
        f.Trade.InitNewTradeRound(f['A']);
        // The amount is above the int limit of 2147483647, so it survives only if chips stay long
        // through trade, JSON and view.
        f.Play("A r3000000000");

        var root = new JSONObject();
        hand.StoreHandState(root);
        const string saved =
            "{\"TableCards\":[{\"CardSuit\":3,\"CardRank\":0},{\"CardSuit\":2,\"CardRank\":5},{\"CardSuit\":1,\"CardRank\":9},{\"CardSuit\":0,\"CardRank\":7}]," +
            "\"CurrentHandTrade\":{\"MaxBet\":3000000000,\"CurTradeIndex\":1,\"LastBetIndex\":0,\"NewTradeRound\":true}," +
            "\"TradeBanks\":[{\"ChipsCount\":12,\"Players\":[0,2]},{\"ChipsCount\":12,\"Players\":[0,1,2]}]," +
            "\"PlayerBets\":[{\"SeatId\":0,\"BetType\":1,\"BetAmount\":3000000000},{\"SeatId\":2,\"BetType\":0,\"BetAmount\":0}]}";
        // The whole text is compared, so the order of the keys matters as well as their values.
        // Ranks count from Two = 0, which makes the Nine a 7.
        Assert.Equal(saved, root["CurrentHand"].ToString());

        // A fresh scene: the tournament's table holds the same players.
        FrameworkReset.ResetAll();
        // Created after the reset, so that it registers with the emptied systems and is the hand
        // that hears the restore event.
        var restored = new CurrentHand();
        var data = new TournamentData();
        data.PokerTables.Add(new TournamentPokerTable());
        data.GetRealPlayerTable().Players.AddRange(f.Players);
        ZEPQuestionSystem.Instance.AddAnswerProducer("TournamentData", _ => data);
        LogView();

        // The saved node goes through text and is parsed again, so nothing is shared with the
        // objects of the first hand.
        ZEPEventSystem.Instance.SendEvent("RestoreCurrentHand", JSON.Parse(root.ToString()));

        var copy = new JSONObject();
        restored.StoreHandState(copy);
        Assert.Equal(saved, copy["CurrentHand"].ToString());
        Assert.Equal(TradeRound.PreflopTrade, restored.TradeRound);
        // C has bet 0 in this round against a highest bet of 3000000000, so the whole amount is
        // left to call.
        Assert.Equal(3000000000L, restored.CurrentHandTrade.GetPlayerBetMustCallAmount(f['C']));
        // The order of the events is checked too. C's bet of 0 sends no PlayerBetInfo, and A and C
        // have their cards created twice because they are in both pots.
        Assert.Equal(new[]
        {
            "CreateTurnCard", "CreateFlopCard",
            "PlayerBetInfo 0 3000000000",
            "RefreshBankInfo 2/0 12", "RefreshBankInfo 2/1 12",
            // Pot 0 and then the side pot: only the human's cards face up, as not everybody is all-in.
            "CreatePlayerCard 0/0 up", "CreatePlayerCard 0/1 up", "CreatePlayerCard 2/0 down", "CreatePlayerCard 2/1 down",
            "CreatePlayerCard 0/0 up", "CreatePlayerCard 0/1 up", "CreatePlayerCard 1/0 down", "CreatePlayerCard 1/1 down",
            "CreatePlayerCard 2/0 down", "CreatePlayerCard 2/1 down",
        }, _view);
    }

    [Fact]
    public void EmptyNodesRestoreNothingAndUnknownPlayersAreSkipped()
    {
        var hand = new CurrentHand();
        var f = NewTable(hand);
        // The flop and the opened round give the hand something to lose, so the checks below show
        // that restoring replaces the old state and does not add to it.
        hand.SetFlopCards(Card("2c"), Card("7d"), Card("Jh"));
        f.Trade.InitNewTradeRound(f['A']);
        var data = new TournamentData();
        data.PokerTables.Add(new TournamentPokerTable());
        data.GetRealPlayerTable().Players.Add(f['B']);
        ZEPQuestionSystem.Instance.AddAnswerProducer("TournamentData", _ => data);

        // There is no TableCards node, seat 7 has no player, and seat 1 is B with bet type 3,
        // which reads back as Fold.
        var root = JSON.Parse(
            "{\"CurrentHand\":{\"CurrentHandTrade\":{\"MaxBet\":0,\"CurTradeIndex\":0,\"LastBetIndex\":0,\"NewTradeRound\":false}," +
            "\"TradeBanks\":[],\"PlayerBets\":[{\"SeatId\":7,\"BetType\":0,\"BetAmount\":5},{\"SeatId\":1,\"BetType\":3,\"BetAmount\":5}]}}");
        ZEPEventSystem.Instance.SendEvent("RestoreCurrentHand", root);

        Assert.Equal(0, hand.CurrentHandTrade.GetBanksCount());
        Assert.Null(hand.TableCards.GetTableCard(0));
        Assert.Equal("B", f.Names(hand.CurrentHandTrade.PlayerBets.Keys));
        Assert.Equal(PlayerBetType.Fold, hand.CurrentHandTrade.PlayerBets[f['B']].BetType);
    }

    [Fact]
    public void ReleasedHandNoLongerRestores()
    {
        var hand = new CurrentHand();
        hand.SetTurnCard(Card("9s"));
        hand.Release();
        ZEPEventSystem.Instance.SendEvent("RestoreCurrentHand", JSON.Parse("{\"CurrentHand\":{}}"));
        // The turn card sits in slot 3, after the three flop cards. A hand that still listened
        // would have cleared it, as restoring a node without table cards does.
        Assert.NotNull(hand.TableCards.GetTableCard(3));
    }

    /// <summary>
    /// Call it after the last reset and before the event under test. All three consumers add to one
    /// list, so the order of events across the channels is kept.
    /// </summary>
    private void LogView()
    {
        ZEPEventSystem.Instance.AddEventConsumer(TableViewChannels.CardsContainerEvent, value =>
        {
            var dto = (CardsContainerEventDTO)value!;
            // Only player cards get seat, card number and side; table cards are recorded by event
            // name alone.
            _view.Add(dto.EventType == CardsContainerEventType.CreatePlayerCard
                ? $"{dto.EventType} {dto.CardsSeat?.SeatId}/{dto.CardNumber} {(dto.IsShowCard ? "up" : "down")}"
                : dto.EventType.ToString());
            return false;
        });
        ZEPEventSystem.Instance.AddEventConsumer(TableViewChannels.PlayerInfoEvent, value =>
        {
            var dto = (PlayerInfoEventDTO)value!;
            _view.Add($"{dto.EventType} {dto.PlayerSeat?.SeatId} {dto.ChipsCount}");
            return false;
        });
        ZEPEventSystem.Instance.AddEventConsumer(TableViewChannels.TableInfoEvent, value =>
        {
            var dto = (TableInfoEventDTO)value!;
            // Written as pot count, pot index from 0 and chips: "2/1 12" is the second of two
            // pots, holding 12.
            _view.Add($"{dto.EventType} {dto.BanksCount}/{dto.BankNumber} {dto.ChipsCount}");
            return false;
        });
    }
}

using GameScenes;
using Core.Context;
using Core.Context.Jobs;
using Core.JSON;
using GlobalDataContext;
using Platform;
using PokerPlayObject.DealerContext;
using PokerPlayObject.DealerContext.CommonStates;
using PokerPlayObject.DealerContext.LowBall;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayingDeckContext;
using PokerPlayObject.PlayingDeckContext.SceneCardsContainer;
using PokerPlayObject.TableContext;
using SoundContext;
using TournamentContext;
using UI.PlayUI;

namespace Game.Tests.PokerPlayObject.DealerContext.LowBall;

/// <summary>
/// A Lowball dealer at a table of players A, B, C... on seats 0, 1, 2..., with a button that moves one occupied
/// seat a hand (the heads-up dealer on the small blind), busted players taken off their seats, waits cut to a
/// frame, and the table-view and hand events written to <see cref="Events"/>.
/// </summary>
internal sealed class LowballTable : IDisposable
{
    private readonly HeadlessHost _host;
    private readonly ILogSink _previousSink = Log.Sink;
    private TableSeat? _dealerSeat;

    public LowballTable(int seats, Func<int, IPlayer> makePlayer, int dealerSeat = 0, bool startDealer = true, int seed = 7)
    {
        _host = new HeadlessHost(seed: seed);
        GameReset.ResetAll();
        Log.Sink = LogSink;
        GameReset.ResetAll();
        Resources.RegisterText(GlobalDataStorage.AnimationDescriptionPath, "{}");
        GlobalDataStorage.Instance.AnimationWaitDescription.AnimationMultiplier = 0f;
        Settings = new StartTournamentSettingsDto { PokerGameType = PokerGameType.LowBall, PlayerCardsCount = 5 };
        ZEPQuestionSystem.Instance.AddAnswerProducer(ServiceIds.StartTournamentSettings, _ => Settings);
        Information = new PokerTableInformation { TableSeat = TableSeatHelper.InitalizeSeats(seats) };
        ZEPQuestionSystem.Instance.AddAnswerProducer(ServiceIds.PokerTableInformation, _ => Information);
        // The game's own players ask for the forced bets.
        ZEPQuestionSystem.Instance.AddAnswerProducer(PlayerServiceIds.CurrentAnte, _ => Ante);
        ZEPQuestionSystem.Instance.AddAnswerProducer(PlayerServiceIds.CurrentSmallBlind, _ => SmallBlind);
        ZEPQuestionSystem.Instance.AddAnswerProducer(PlayerServiceIds.CurrentLargeBlind, _ => BigBlind);
        var seat = Information.TableSeat;
        for (int i = 0; i < seats; i++)
        {
            var player = makePlayer(i);
            Seat(seat, player);
            seat = seat.NextSeat!;
        }
        var tournament = new TournamentData();
        tournament.PokerTables.Add(_tournamentTable);
        ZEPQuestionSystem.Instance.AddAnswerProducer(ServiceIds.TournamentData, _ => tournament);
        _firstDealer = TableSeatHelper.FindSeatWithId(Information.TableSeat, dealerSeat);
        Consume(TableEventIds.ChangeBlindsPositionEvent, _ => MoveButton());
        Consume(TableEventIds.RemoveLosePlayer, value => Unseat((IPlayer)value!));
        Consume(DealerEventIds.TradeEndEvent, _ => HandsEnded++);
        Consume(DealerEventIds.PlayerWinChips, value =>
        {
            var win = (PlayerWinEventDTO)value!;
            Events.Add($"win {win.WinPlayer!.GetPlayerName()} {win.ChipsCount}");
        });
        foreach (var id in new[] { DealerEventIds.PreflopTradeEnd, DealerEventIds.FlopTradeEvent, DealerEventIds.TurnTradeEvent, DealerEventIds.RiverTradeEndEvent })
            Consume(id, _ => Events.Add(id));
        Consume(TableEventIds.RemoveLosePlayer, value => Events.Add("out " + ((IPlayer)value!).GetPlayerName()));
        Consume(TableViewChannels.CardsContainerEvent, value => RecordCards((CardsContainerEventDTO)value!));
        Consume(TableViewChannels.PlayerInfoEvent, value => RecordInfo((PlayerInfoEventDTO)value!));
        Dealer = new LowBallDealer();
        if (startDealer) Dealer.Start();
    }

    private readonly TableSeat _firstDealer;
    private readonly TournamentPokerTable _tournamentTable = new();

    public StartTournamentSettingsDto Settings { get; }

    public PokerTableInformation Information { get; }

    public LowBallDealer Dealer { get; private set; }

    public List<IPlayer> Players { get; } = new();

    public MemoryLogSink LogSink { get; } = new();

    /// <summary>The view and hand events of interest, in order, like "draw@1 1,3", "select@2" or "win A 30".</summary>
    public List<string> Events { get; } = new();

    /// <summary>The bet and draw requests, in order, like "A bet" or "B draw".</summary>
    public List<string> Requests { get; } = new();

    public long Ante { get; set; }
    public long SmallBlind { get; set; } = 5;
    public long BigBlind { get; set; } = 10;

    public int HandsEnded { get; private set; }

    public LowballTestPlayer this[char name] => (LowballTestPlayer)Players[name - 'A'];

    public DealerStateType State => Dealer.CurrentState!.GetStateType();

    public PlayingDeck Deck => Dealer.PlayingDeck;

    public void Seat(TableSeat seat, IPlayer player)
    {
        player.SetPlayerSeat(seat);
        if (player is LowballTestPlayer scripted)
        {
            scripted.Forced = Forced;
            scripted.Requests = Requests;
        }
        Information.AddPlayer(seat, player);
        if (!Players.Contains(player)) Players.Add(player);
        if (!_tournamentTable.Players.Contains(player)) _tournamentTable.Players.Add(player);
    }

    public void StartHand() => ZEPEventSystem.Instance.SendEvent(DealerEventIds.StartNewHand, null);

    /// <summary>Game time a frame; the default ends any wait in the frame it starts.</summary>
    public float FrameTime { get; set; } = 10f;

    /// <summary>One frame: the dealer, then the jobs.</summary>
    public void Frame()
    {
        Time.DeltaTime = FrameTime;
        Dealer.Update();
        JobExecutor.Instance.Update();
    }

    /// <summary>Frames until the condition holds; false when it never did within the frames.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames = 2000)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Frame();
        }
        return condition();
    }

    public bool RunUntilState(DealerStateType state, int maxFrames = 2000) => RunUntil(() => State == state, maxFrames);

    /// <summary>Plays a hand from "StartNewHand" to "TradeEndEvent".</summary>
    public void PlayHand(int maxFrames = 5000)
    {
        int ended = HandsEnded;
        StartHand();
        Assert.True(RunUntil(() => HandsEnded > ended, maxFrames), $"the hand did not end; the dealer is in {State}");
    }

    /// <summary>The saved game's dealer and hand nodes, as the saved-game protocol writes them.</summary>
    public JSONObject Save()
    {
        var root = new JSONObject();
        ZEPEventSystem.Instance.SendEvent(StoredStateEventId.StoreState, root);
        return root;
    }

    /// <summary>
    /// A new play scene: a fresh dealer restores the saved hand and state onto the same seats, the players holding
    /// the cards they were saved with and no draw answers.
    /// </summary>
    public void Restore(JSONObject root)
    {
        Dealer.Release();
        JobExecutor.Instance.Clear();
        foreach (var player in Players.OfType<LowballTestPlayer>()) player.ForgetRequests();
        Dealer = new LowBallDealer();
        Dealer.Start();
        ZEPEventSystem.Instance.SendEvent(StoredStateEventId.RestoreCurrentHand, root);
        ZEPEventSystem.Instance.SendEvent(StoredStateEventId.RestoreDealer, root);
    }

    public long TotalChips(long inPlay = 0) => Players.Sum(p => p.GetChipsCount()) + inPlay;

    public void Dispose()
    {
        Dealer.Release();
        Log.Sink = _previousSink;
        GameReset.ResetAll();
        Resources.ClearRegistered();
        // A stacked deck pins the random source; later tests get the default one back.
        GameRandom.Source = new SeededRandomSource();
        _host.Dispose();
    }

    private long Forced(BetRequestType request) => request switch
    {
        BetRequestType.Ante => Ante,
        BetRequestType.SmallBlind => SmallBlind,
        _ => BigBlind,
    };

    private static void Consume(string id, Action<object?> consumer) =>
        ZEPEventSystem.Instance.AddEventConsumer(id, value =>
        {
            consumer(value);
            return false;
        });

    private void MoveButton()
    {
        _dealerSeat = _dealerSeat is null ? _firstDealer : Information.FindNextSeatWithPlayer(_dealerSeat);
        var dealer = _dealerSeat!;
        Information.DealerSeat = dealer;
        Information.SmallBlindSeat = Information.TablePlayers.Count == 2 ? dealer : Information.FindNextSeatWithPlayer(dealer);
        Information.BigBlindSeat = Information.FindNextSeatWithPlayer(Information.SmallBlindSeat!);
    }

    private void Unseat(IPlayer player)
    {
        _tournamentTable.Players.Remove(player);
        var seat = Information.FindPlayerSeat(player);
        Information.RemovePlayer(seat);
        player.SetPlayerSeat(null);
    }

    private void RecordCards(CardsContainerEventDTO cards)
    {
        int seat = cards.CardsSeat?.SeatId ?? -1;
        string? entry = cards.EventType switch
        {
            CardsContainerEventType.DestroyAllCards => "destroy all",
            CardsContainerEventType.AnimateCard => $"animate@{seat} {cards.CardNumber}",
            CardsContainerEventType.CreatePlayerCard => $"card@{seat} {cards.CardNumber} {CardNotation.Text(cards.CardsContainer[0])}",
            CardsContainerEventType.MarkAsNeedToExchange => $"draw@{seat} {string.Join(",", cards.CardPositions ?? new List<int>())}",
            CardsContainerEventType.DestroyCardsByPositions => $"discard@{seat} {string.Join(",", cards.CardPositions ?? new List<int>())}",
            CardsContainerEventType.FoldPlayerCards => $"fold@{seat}",
            _ => null,
        };
        if (entry is not null) Events.Add(entry);
    }

    private void RecordInfo(PlayerInfoEventDTO info)
    {
        string? entry = info.EventType switch
        {
            PlayerInfoEventType.SelectPlayer => $"select@{info.PlayerSeat?.SeatId}",
            PlayerInfoEventType.RemovePlayerSelection => "unselect",
            PlayerInfoEventType.UpdatePlayerCombination or PlayerInfoEventType.UpdatePlayerLoCombination when info.Combination is not null => "combination",
            _ => null,
        };
        if (entry is not null) Events.Add(entry);
    }
}

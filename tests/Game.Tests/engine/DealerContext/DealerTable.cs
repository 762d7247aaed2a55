/*
 * Builds a running poker table without a screen and gives tests the means to seat players, fix the
 * deck, play hands and save or restore them. The constructor registers the services and listeners
 * first, then creates the table, dealer and job components and steps one frame. Tests then seat
 * players, choose the button, optionally stack the deck, send the start event and step frames
 * until the hand-end event raises HandsEnded. Events and answers pass through global systems, so
 * only one instance can be in use at a time, and Dispose resets them for the next.
 */
using GameScenes;
using Core.Context;
using Core.Context.Jobs;
using Core.JSON;
using GlobalDataContext;
using Platform;
using global::PokerPlayObject.CurrentHandContext;
using global::PokerPlayObject.DealerContext;
using global::PokerPlayObject.DealerContext.CommonStates;
using global::PokerPlayObject.PlayerContext;
using global::PokerPlayObject.PlayingDeckContext;
using global::PokerPlayObject.PlayingDeckContext.SceneCardsContainer;
using global::PokerPlayObject.TableContext;
using TournamentContext;
using UI.PlayUI;
using static Game.Tests.PokerPlayObject.CardNotation;

namespace Game.Tests.PokerPlayObject.DealerContext;

/// <summary>
/// A play scene's table, dealer and job runner, headless, with the tournament's side stood in for: the busted
/// players are recorded in order and the hand's end noted. Frames last 0.25 s and every timing is 0, so each
/// wait of the dealer ends in the frame after it starts.
/// </summary>
internal sealed class DealerTable : IDisposable
{
    /// <summary>
    /// Seconds of game time that each Step advances.
    /// </summary>
    public const float FrameTime = 0.25f;
    public const string TemplatePath = "Prefab/Test/DealerTable";

    /// <summary>
    /// The dealer events that go into Events, in the order they happen; tests compare this log
    /// between runs.
    /// </summary>
    private static readonly string[] LoggedEvents =
    {
        DealerEventIds.PreflopTradeEnd, DealerEventIds.FlopTradeEvent, DealerEventIds.TurnTradeEvent,
        DealerEventIds.RiverTradeEndEvent, DealerEventIds.ShowPlayerCardEvent, DealerEventIds.PlayerWinChips,
        DealerEventIds.WinnerCardsEvent, TableEventIds.RemoveLosePlayer, DealerEventIds.TradeEndEvent,
    };

    private readonly HeadlessHost _host;
    private readonly PokerTable _table;
    private readonly global::PokerPlayObject.DealerContext.Dealer _dealerComponent;

    /// <summary>
    /// With the default timings of an empty JSON object no wait has a length. The seed drives the
    /// host's random source, and recordView set to false leaves View empty.
    /// </summary>
    public DealerTable(PokerGameType variant, int seats, long smallBlind = 10, long bigBlind = 20, long ante = 0,
        string timings = "{}", int seed = 12345, bool recordView = true)
    {
        _host = new HeadlessHost(seed: seed);
        // The reset must come before the registrations below, which write into the same global
        // systems.
        GameReset.ResetAll();
        Resources.RegisterText(GlobalDataStorage.AnimationDescriptionPath, timings);
        Templates.Register(TemplatePath, () => new GameObject("TableVisual"));
        // Hole-card places per player: 2 for Hold'em, 5 for LowBall and 4 for the remaining
        // variants. Seat and StackDeck both rely on this count.
        Settings = new StartTournamentSettingsDto
        {
            PokerGameType = variant,
            PlayerCardsCount = variant switch { PokerGameType.NoLimitHoldem => 2, PokerGameType.LowBall => 5, _ => 4 },
        };
        var questions = ZEPQuestionSystem.Instance;
        questions.AddAnswerProducer(ServiceIds.StartTournamentSettings, _ => Settings);
        questions.AddAnswerProducer(ServiceIds.StartTableSettings,
            _ => new StartTableSettingsDTO { TableMaxPlayersCount = seats, TablePrefabPath = TemplatePath });
        questions.AddAnswerProducer(ServiceIds.TournamentData, _ => Tournament);
        // The answers read the properties each time they are asked for, so a test can change
        // blinds or ante between hands without building a new table.
        questions.AddAnswerProducer(ScriptedPlayer.AnteService, _ => Ante);
        questions.AddAnswerProducer(ScriptedPlayer.SmallBlindService, _ => SmallBlind);
        questions.AddAnswerProducer(ScriptedPlayer.BigBlindService, _ => BigBlind);
        (SmallBlind, BigBlind, Ante) = (smallBlind, bigBlind, ante);
        Tournament.PokerTables.Add(new TournamentPokerTable());

        var events = ZEPEventSystem.Instance;
        foreach (var id in LoggedEvents)
            events.AddEventConsumer(id, value =>
            {
                Events.Add(id + " " + Describe(value));
                return false;
            });
        // Payloads are turned into text at once, because the same objects are filled again for
        // later sends and a stored reference would show the later values.
        if (recordView)
            foreach (var channel in new[] { TableViewChannels.PlayerInfoEvent, TableViewChannels.CardsContainerEvent, TableViewChannels.TableInfoEvent })
                events.AddEventConsumer(channel, value =>
                {
                    View.Add(DescribeView(value));
                    return false;
                });
        // Stands in for the tournament: a busted player moves from the table's list to the losers'
        // list. That keeps the player within reach of the name indexer and the chip total.
        events.AddEventConsumer(TableEventIds.RemoveLosePlayer, value =>
        {
            var player = (IPlayer)value!;
            Tournament.GetRealPlayerTable().Players.Remove(player);
            Tournament.AddLoosePlayer(player);
            return false;
        });
        events.AddEventConsumer(DealerEventIds.TradeEndEvent, _ =>
        {
            // Counted before the callback runs, so OnHandEnd already sees the new number.
            HandsEnded++;
            OnHandEnd?.Invoke();
            return false;
        });

        _table = new GameObject("PokerTable").AddComponent<PokerTable>();
        var dealerObject = new GameObject("Dealer");
        _dealerComponent = dealerObject.AddComponent<global::PokerPlayObject.DealerContext.Dealer>();
        dealerObject.AddComponent<JobExecutorUpdater>();
        // One frame runs here so that the new components have started before a test uses them.
        _host.Step(FrameTime);
    }

    public StartTournamentSettingsDto Settings { get; }

    public TournamentData Tournament { get; } = new();

    /// <summary>
    /// The blinds and ante are what the game is told when it next asks.
    /// </summary>
    public long SmallBlind { get; set; }

    public long BigBlind { get; set; }

    public long Ante { get; set; }

    /// <summary>Dealer events as "id payload".</summary>
    public List<string> Events { get; } = new();

    /// <summary>Every table-view payload, described as it arrived.</summary>
    public List<string> View { get; } = new();

    /// <summary>The requests of every player seated through <see cref="Seat"/>, as "name:request".</summary>
    public List<string> Journal { get; } = new();

    public int HandsEnded { get; private set; }

    public Action? OnHandEnd { get; set; }

    /// <summary>
    /// Looked up through the component on each use instead of being kept, so it follows the
    /// component's current dealer.
    /// </summary>
    public BaseDealer Dealer => (BaseDealer)_dealerComponent.CurrentDealer!;

    public PokerTableInformation Information => _table.TableInformation;

    public CurrentHand Hand => Dealer.Hand!;

    /// <summary>
    /// Players still in the tournament at this table; those who bust are found in
    /// Tournament.LoosePlayers.
    /// </summary>
    public IReadOnlyList<IPlayer> Players => Tournament.GetRealPlayerTable().Players;

    /// <summary>Seats a player on the seat, with hole-card places for the variant.</summary>
    public ScriptedPlayer Seat(int seatId, string name, long chips, PlayerType type = PlayerType.MockPlayer, bool later = false)
    {
        var player = new ScriptedPlayer(new PlayingCard?[Settings.PlayerCardsCount])
        {
            Name = name, Chips = chips, Type = type, AnswerLater = later, Journal = Journal,
        };
        Seat(seatId, player);
        return player;
    }

    /// <summary>
    /// The player gets its seat before the event goes out, as the listeners receive only the
    /// player. A real player's seat is also made the table's current player seat. Joining the
    /// tournament's list comes last, and Players, TotalChips and the name indexer depend on it.
    /// </summary>
    public void Seat(int seatId, IPlayer player)
    {
        player.SetPlayerSeat(new TableSeat(seatId));
        ZEPEventSystem.Instance.SendEvent(TableEventIds.AddRemotePlayerEvent, player);
        if (player.GetPlayerType() == PlayerType.RealPlayer) Information.SetCurrentPlayerSeat(player.GetPlayerSeat()!);
        Tournament.GetRealPlayerTable().Players.Add(player);
    }

    /// <summary>
    /// Finds busted players too, so a stack can be read after elimination. An unknown name throws.
    /// </summary>
    public ScriptedPlayer this[string name] => (ScriptedPlayer)Players.Concat(Tournament.LoosePlayers).First(p => p.GetPlayerName() == name);

    /// <summary>The next hand's button goes to the first occupied seat after <paramref name="seatId"/>.</summary>
    public void ButtonAfter(int seatId) => Information.DealerSeat = TableSeatHelper.FindSeatWithId(Information.TableSeat!, seatId);

    /// <summary>
    /// Stacks the deck so the next hand deals these hole cards (by seat) and board; burns and cards left open are
    /// the other cards in fresh order. The shuffle is made to keep the order.
    /// </summary>
    public void StackDeck(IReadOnlyDictionary<int, string> holeCards, string board)
    {
        // The seat the next hand's button moves to. Seat the players and call ButtonAfter before
        // stacking the deck, since a later change of either would send the cards to other seats.
        var dealer = Information.FindNextSeatWithPlayer(Information.DealerSeat!)!;
        var seats = new List<int>();
        var seat = dealer;
        // Goes once round the ring from the button and collects the occupied seats, which is the
        // order the cards are dealt in. With players on seats 0 to 3 and DealerSeat at 3, the
        // order is 0, 1, 2, 3.
        do
        {
            if (Information.HasPlayer(seat)) seats.Add(seat.SeatId);
            seat = seat.NextSeat!;
        } while (seat != dealer);

        // Each entry needs at least as many cards as the variant deals, otherwise the indexing
        // below throws. A seat without an entry gets spare cards.
        var hole = holeCards.ToDictionary(e => e.Key, e => e.Value.Split(' ').Select(t => Card(t)!).ToArray());
        var named = hole.Values.SelectMany(c => c).Concat(Split(board)).ToList();
        // Cards named for a hand or the board are left out, so that none appears twice in the
        // deck.
        var spare = new Queue<PlayingCard>(new PlayingDeck().Cards.Where(c => !named.Contains(c)));
        var order = new List<PlayingCard>();
        // Cards go out one per seat and round, not hand by hand: for Ks Kd, As Ad, Qs Qd and Js Jd
        // on seats 0 to 3 the deck begins Ks As Qs Js Kd Ad Qd Jd.
        for (int position = 0; position < Settings.PlayerCardsCount; position++)
            foreach (int id in seats)
                order.Add(hole.TryGetValue(id, out var cards) ? cards[position] : spare.Dequeue());
        var street = new Queue<PlayingCard>(Split(board));
        // Flop, turn and river, each after one burned card. The board 2c 7h 9d 3s 4c becomes burn,
        // 2c 7h 9d, burn, 3s, burn, 4c. When the given board is short, the remaining places fall
        // to spare cards.
        foreach (int count in new[] { 3, 1, 1 })
        {
            order.Add(spare.Dequeue());
            for (int i = 0; i < count && street.Count > 0; i++) order.Add(street.Dequeue());
        }
        order.AddRange(spare);
        // The shuffle first reverses the deck; the scripted source then swaps the first two cards an even number of times.
        order.Reverse();
        // The order is put in through the deck's own saved form, with the current card at 0 so
        // that dealing begins at the top.
        var cardsNode = new JSONArray();
        foreach (var card in order)
        {
            var node = new JSONObject();
            card.StoreState(node);
            cardsNode.Add(node);
        }
        var root = new JSONObject();
        root[PlayingDeck.PlayingDeckNode] = new JSONObject { [PlayingDeck.CurrentCardNode] = 0, [PlayingDeck.CardsNode] = cardsNode };
        Dealer.PlayingDeck.RestoreState(root);
        // Without this the shuffle at the start of the hand would undo the stacking.
        KeepShuffleOrder();
    }

    /// <summary>From now on the deck's shuffle leaves the cards where they are.</summary>
    public void KeepShuffleOrder()
    {
        // The check keeps repeated calls, one for each stacked hand, from wrapping the source
        // again and again.
        if (GameRandom.Source is not KeepOrderSource) GameRandom.Source = new KeepOrderSource(GameRandom.Source);
    }

    /// <summary>
    /// An empty text gives no cards, so a board can be left wholly to the spare cards.
    /// </summary>
    private static IEnumerable<PlayingCard> Split(string cards) =>
        cards.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(t => Card(t)!);

    /// <summary>
    /// Only sends the event; the hand moves on when frames are stepped.
    /// </summary>
    public void StartHand() => ZEPEventSystem.Instance.SendEvent(DealerEventIds.StartNewHand, null);

    public void Step() => _host.Step(FrameTime);

    /// <summary>Steps until the hand has ended; fails after <paramref name="maxFrames"/>.</summary>
    public void PlayToEnd(int maxFrames = 2000, Action? eachFrame = null)
    {
        // Compares with the count at entry, so one table can play many hands. Call it while the
        // hand is still running, because an end that came earlier is not counted.
        int ended = HandsEnded;
        for (int frame = 0; frame < maxFrames && HandsEnded == ended; frame++)
        {
            // Runs before the frame is stepped, so the first call sees the state the hand is in at
            // entry and the state left by the last step is not reported.
            eachFrame?.Invoke();
            Step();
        }
        Assert.True(HandsEnded > ended, $"the hand did not end within {maxFrames} frames (state {StateName})");
    }

    /// <summary>The current state and its step, like "PreflopTrade/Trade".</summary>
    public string StateName => Dealer.CurrentState switch
    {
        PreflopDelearState s => "PreflopTrade/" + s.CurrState,
        CardDisturbState s => s.GetStateType() + "/" + s.CurState,
        FindWinPlayerState s => "FindWinner/" + s.CurState,
        { } s => s.GetStateType().ToString(),
        null => "none",
    };

    /// <summary>
    /// Listeners write their parts into the shared root while the event is being sent, so it is
    /// filled when it is returned.
    /// </summary>
    public JSONObject Save()
    {
        var root = new JSONObject();
        ZEPEventSystem.Instance.SendEvent(StoredStateEventId.StoreState, root);
        return root;
    }

    /// <summary>The saved game's table, hand and dealer, in the order the saved game sends them.</summary>
    public void Restore(JSONNode root)
    {
        foreach (var id in new[] { StoredStateEventId.RestoreTable, StoredStateEventId.RestoreCurrentHand, StoredStateEventId.RestoreDealer })
            ZEPEventSystem.Instance.SendEvent(id, root);
    }

    public long Stack(string name) => this[name].GetChipsCount();

    /// <summary>
    /// Chips that are bet leave the stack and count in the trade until they are paid out, so the
    /// sum should stay the same all through a hand. Stacks of 980 and 990 with 30 in the trade make
    /// 2000.
    /// </summary>
    public long TotalChips() => Players.Concat(Tournament.LoosePlayers).Sum(p => p.GetChipsCount())
        + Hand.CurrentHandTrade.GetTotalChipsInTradeAmount();

    /// <summary>
    /// Returns only the payloads, cutting off the id and the space after it: an entry for
    /// PlayerWinChips ending in "B 600" gives "B 600".
    /// </summary>
    public List<string> EventsOf(string id) => Events.Where(e => e.StartsWith(id + " ", StringComparison.Ordinal)).Select(e => e[(id.Length + 1)..]).ToList();

    /// <summary>
    /// Gives payloads a text form that can be compared between two tables, where the objects
    /// themselves differ. A win reads as name and chips, and winning cards as seat:position pairs,
    /// a slash, then the table cards.
    /// </summary>
    private string Describe(object? value) => value switch
    {
        null => "",
        PlayerWinEventDTO win => win.WinPlayer!.GetPlayerName() + " " + win.ChipsCount,
        IPlayer player => player.GetPlayerName(),
        WinnerCardsEventDTO w =>
            string.Join(",", w.WinHandSeats.Select(s => $"{s.Seat.SeatId}:{s.CardPosition}")) + "/" + string.Join(",", w.WinTableCards),
        _ => value.ToString() ?? "",
    };

    /// <summary>Only the fields the payload's event type carries; the shared payloads keep the rest from earlier sends.</summary>
    private static string DescribeView(object? value) => value switch
    {
        PlayerInfoEventDTO d => d.EventType switch
        {
            PlayerInfoEventType.PlayerBetInfo or PlayerInfoEventType.AnimateBankToPlayer or PlayerInfoEventType.RefreshChipsInfo =>
                $"{d.EventType} {d.PlayerSeat?.SeatId} {d.ChipsCount}",
            PlayerInfoEventType.ShowAllInChance => $"{d.EventType} {d.PlayerSeat?.SeatId} {d.Chance}",
            PlayerInfoEventType.UpdatePlayerCombination or PlayerInfoEventType.UpdatePlayerLoCombination =>
                $"{d.EventType} {d.Combination?.GetCombinationType().ToString() ?? "-"}",
            PlayerInfoEventType.SelectPlayer or PlayerInfoEventType.RemovePlayerInfo or PlayerInfoEventType.CreateNewPlayer
                or PlayerInfoEventType.NewDealerPosition or PlayerInfoEventType.NewSmallBlindPosition
                or PlayerInfoEventType.NewBigBlindPosition => $"{d.EventType} {d.PlayerSeat?.SeatId}",
            _ => d.EventType.ToString(),
        },
        CardsContainerEventDTO d => d.EventType switch
        {
            CardsContainerEventType.CreatePlayerCard => $"{d.EventType} {d.CardsSeat?.SeatId}:{d.CardNumber} {Text(d.CardsContainer[0])} {d.IsShowCard}",
            CardsContainerEventType.AnimateCard => $"{d.EventType} {d.CardsSeat?.SeatId}:{d.CardNumber}",
            CardsContainerEventType.FoldPlayerCards => $"{d.EventType} {d.CardsSeat?.SeatId}",
            CardsContainerEventType.CreateFlopCard => $"{d.EventType} {Text(d.CardsContainer)}",
            CardsContainerEventType.CreateTurnCard or CardsContainerEventType.CreateRiverCard => $"{d.EventType} {Text(d.CardsContainer[0])}",
            CardsContainerEventType.EnableWinnerCards => $"{d.EventType} " +
                string.Join(",", d.WinnerCardsEvent!.WinHandSeats.Select(s => $"{s.Seat.SeatId}:{s.CardPosition}")) + "/" + string.Join(",", d.WinnerCardsEvent.WinTableCards),
            _ => d.EventType.ToString(),
        },
        TableInfoEventDTO d => d.EventType switch
        {
            TableInfoEventType.RefreshBankInfo => $"{d.EventType} {d.BankNumber}/{d.BanksCount} {d.ChipsCount}",
            TableInfoEventType.RefreshTotalInfo => $"{d.EventType} {d.ChipsCount}",
            _ => d.EventType.ToString(),
        },
        _ => value?.ToString() ?? "",
    };

    /// <summary>
    /// Taken down from the inside out: the dealer is released while the global systems still exist,
    /// then these are reset, and the host, which was created first, goes last.
    /// </summary>
    public void Dispose()
    {
        GameRandom.Seed(12345);
        Dealer.Release();
        GameReset.ResetAll();
        Resources.ClearRegistered();
        _host.Dispose();
    }

    /// <summary>
    /// Leaves the shuffle's order alone (its draws start at 0 and 1, and a pair swapped 500 times is back in place)
    /// and passes every other draw, such as the win chance's random boards, to the source it wraps.
    /// </summary>
    private sealed class KeepOrderSource(IRandomSource inner) : IRandomSource
    {
        /// <summary>
        /// Matches by bounds alone: Range(0, DeckCardCount) gives 0 and Range(1, DeckCardCount)
        /// gives 1, while a lower bound of 2 or another upper bound goes to the inner source. Other
        /// code that draws with those same bounds would get the fixed values too.
        /// </summary>
        public int Range(int min, int max) => min <= 1 && max == PlayingDeck.DeckCardCount ? min : inner.Range(min, max);
        public float Range(float min, float max) => inner.Range(min, max);
    }
}

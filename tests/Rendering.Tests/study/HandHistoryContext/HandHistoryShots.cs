/*
 * Writes a finished hand straight into the hand history recorder and opens the viewer over a built
 * play screen, so no dealer or player has to play the hand. Loading the registered scene runs
 * BuildPlayScreen, which leaves the recorder and the panels in static fields for the tests to use.
 * A StartNewHand event opens a record, FinishedHand fills it, and a second StartNewHand closes it;
 * the history button then shows it and the viewer's buttons step back through the streets. The
 * second test sends just one such event and expects an empty viewer.
 */
using GameScenes;
using Core.Context;
using Core.I18N;
using GlobalDataContext;
using HandHistoryContext;
using Platform;
using Platform.MonoGame;
using PokerPlayObject.DealerContext;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayingDeckContext;
using PokerPlayObject.PlayingDeckContext.SceneCardsContainer;
using PokerPlayObject.TableContext;
using TournamentContext.Startup;
using UI.PlayUI;
using Xunit.Abstractions;
using State = global::HandHistoryContext.HandHistoryTradeState.State;

namespace Rendering.Tests.HandHistoryContext;

/// <summary>
/// The hand history opened over a nine-seat play screen: a finished hand on its result, then at the turn, and the
/// overlay with no finished hand yet. Each is drawn offscreen and saved beside the test assembly.
/// </summary>
public class HandHistoryShots(ITestOutputHelper output)
{
    /// <summary>
    /// Set by BuildPlayScreen while the scene loads, so both fields are usable only after
    /// LoadScene; each test's load replaces them.
    /// </summary>
    private static HandHistory _recorder = null!;
    private static PlayPanelsParts _panels = null!;

    /// <summary>
    /// Takes rank before suit, the way a card is spoken, and swaps them for the PlayingCard
    /// constructor.
    /// </summary>
    private static PlayingCard C(CardRank rank, CardSuit suit) => new(suit, rank);

    /// <summary>
    /// Runs as the scene's builder. The resource root is set before the settings are parsed, and
    /// the reset comes before the answers are registered and the objects are built.
    /// </summary>
    private static void BuildPlayScreen()
    {
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "resources");
        GameReset.ResetAll();
        ZEPI18N.Initialize("Locale/I18N", DefaultI18NInitializer.Languages);
        var table = StartTableSettingsParser.ParseStartTableSettings("Settings/TableSettings/Table9Settings");
        var layout = PlayerInfoSettingsParser.ParsePlayerInfoSettings("Settings/PlayerSettings/Player9MaxInfoSettings");
        var questions = ZEPQuestionSystem.Instance;
        // These answers take the place of a running tournament. They are registered before the
        // screens are built, so a piece that asks during its construction already gets one.
        questions.AddAnswerProducer(ServiceIds.StartTableSettings, _ => table);
        questions.AddAnswerProducer(ServiceIds.PlayerInfoSettings, _ => layout);
        questions.AddAnswerProducer(ServiceIds.StartTournamentSettings, _ => new StartTournamentSettingsDto { PlayerCardsCount = 2 });
        questions.AddAnswerProducer(PlayInitializer.PathToCardsPrefabService, _ => PlayInitializer.PathToCardsPrefab);

        var view = TableScreen.Build();
        var pokerTable = new GameObject("PokerTable");
        GameObject.Instantiate(table.TablePrefabPath, pokerTable.Transform);
        PlayPanelsScreen.BuildTableRoot(view.Canvas, view.Cards.GameObject, pokerTable);
        _panels = PlayPanelsScreen.Build();
        _recorder = new GameObject("HandHistory").AddComponent<HandHistory>();
    }

    /// <summary>
    /// Makes a new snapshot of a player at one moment. The avatar follows from the seat (seat 4
    /// gives 12), so the snapshots of one player on different streets keep the same face. Cards may
    /// be left out, as the winnings entry does; at most two fit the hand size passed to the
    /// constructor.
    /// </summary>
    private static HandHistoryPlayer Player(string name, int seat, long chips, PlayerType type, params PlayingCard[] cards)
    {
        var player = new HandHistoryPlayer(2) { PlayerName = name, PlayerSeat = new TableSeat(seat), ChipsCount = chips, PlayerType = type, AvatarId = seat * 3 };
        for (int i = 0; i < cards.Length; i++) player.PlayingCard[i] = cards[i];
        return player;
    }

    /// <summary>Four players see the flop; the human's Aces hold against Marta's flush draw to the river.</summary>
    private static void FinishedHand(HandHistoryData record)
    {
        // The order matters: each street takes players from the front of this list, so those who
        // stay longest must stand first.
        var hands = new (string Name, int Seat, PlayerType Type, PlayingCard A, PlayingCard B)[]
        {
            ("You", 0, PlayerType.RealPlayer, C(CardRank.Ace, CardSuit.Heart), C(CardRank.Ace, CardSuit.Club)),
            ("Marta", 2, PlayerType.MockPlayer, C(CardRank.Queen, CardSuit.Spade), C(CardRank.Jack, CardSuit.Spade)),
            ("Oskar", 4, PlayerType.MockPlayer, C(CardRank.Nine, CardSuit.Diamond), C(CardRank.Nine, CardSuit.Club)),
            ("Hana", 6, PlayerType.MockPlayer, C(CardRank.King, CardSuit.Diamond), C(CardRank.Ten, CardSuit.Heart)),
            ("Bruno", 8, PlayerType.MockPlayer, C(CardRank.Seven, CardSuit.Club), C(CardRank.Two, CardSuit.Diamond)),
        };
        long[] stacks = { 4200, 3900, 2600, 5100, 1800 };
        // One row per street and one column per player, in the order of the hands above.
        long[][] bets = { new long[] { 200, 200, 200, 200, 0 }, new long[] { 300, 300, 0, 0, 0 }, new long[] { 600, 600, 0, 0, 0 }, new long[] { 900, 900, 0, 0, 0 } };
        // The pot before each street's own bets: 4 × 200 = 800 reaches the flop, 2 × 300 more
        // makes 1400 at the turn, and 2 × 600 more makes 2600 at the river. The river's 2 × 900
        // brings the total to the 4400 paid out below.
        long[] banks = { 0, 800, 1400, 2600 };
        int[] inHand = { 5, 4, 2, 2 };
        // Running total per player, so that each snapshot shows the chips left after that street's
        // bet. The human starts with 4200 and shows 4000, 3700, 3100 and 2200.
        long[] spent = new long[5];
        for (int s = 0; s < 4; s++)
        {
            // The cast relies on the first four State values being the betting streets in order of
            // play.
            var street = (State)s;
            var players = new List<HandHistoryPlayer>();
            var streetBets = new Dictionary<HandHistoryPlayer, long>();
            for (int i = 0; i < inHand[s]; i++)
            {
                spent[i] += bets[s][i];
                var h = hands[i];
                var p = Player(h.Name, h.Seat, stacks[i] - spent[i], h.Type, h.A, h.B);
                players.Add(p);
                // The key is the same object that went into the street's player list, so a bet can
                // be looked up by the listed player.
                streetBets[p] = bets[s][i];
            }
            record.PlayersInTrade[street] = players;
            record.BetHistory[street] = streetBets;
            record.TradeBanks[street] = banks[s];
            // Overwritten on each pass, so the record ends on the river.
            record.LastTradeState = street;
        }
        (record.FlopCards[0], record.FlopCards[1], record.FlopCards[2]) = (C(CardRank.Ace, CardSuit.Spade), C(CardRank.Ten, CardSuit.Spade), C(CardRank.Four, CardSuit.Diamond));
        record.TurnCard = C(CardRank.Two, CardSuit.Heart);
        record.RiverCard = C(CardRank.King, CardSuit.Club);
        record.OpenCardInitialized = true;
        record.OpenCardsTradeState = State.River;
        record.OpenCardsPlayers.Add(Player("Marta", 2, 2700, PlayerType.MockPlayer, hands[1].A, hands[1].B));
        record.OpenCardsPlayers.Add(Player("You", 0, 3000, PlayerType.RealPlayer, hands[0].A, hands[0].B));
        record.PlayerWins[Player("You", 0, 7400, PlayerType.RealPlayer)] = 4400;
        var winners = new WinnerCardsEventDTO();
        // Both entries name seat 0, once for each of its two hole cards, by index.
        winners.WinHandSeats.Add(new WinHandSeat(new TableSeat(0), 0));
        winners.WinHandSeats.Add(new WinHandSeat(new TableSeat(0), 1));
        winners.WinTableCards.AddRange(new[] { 0, 3, 4 });
        record.WinnerCardsDTO = winners;
    }

    /// <summary>
    /// Checks the path from a recorded hand to its replay. Only the first picture is tested by
    /// pixels; the later ones are saved for viewing.
    /// </summary>
    [Fact]
    public void TheHistoryReplaysAFinishedHandOverThePlayScreen()
    {
        Offscreen.Prepare();
        using var host = new HeadlessHost();
        Scenes.Register("HistoryShots", BuildPlayScreen);
        HandHistoryViewerScene.Register();
        host.LoadScene("HistoryShots");
        host.Step();
        ZEPEventSystem.Instance.SendEvent(DealerEventIds.StartNewHand, null);
        // The record exists only once the event above has been handled, and it must be filled
        // before the next event starts another hand.
        FinishedHand(_recorder.GetHandHistory(0)!);
        ZEPEventSystem.Instance.SendEvent(DealerEventIds.StartNewHand, null);

        _panels.HistoryButton.Click();
        host.Step(Time.FixedDeltaTime);
        host.Steps(3);
        var result = Shot("history-result.png");
        // Felt counts as pixels whose green clearly leads red and blue. The area holds 104,000
        // pixels, so about a fifth must match, which leaves room for cards and text lying on it.
        Assert.True(result.Count(new Rect(700, 560, 520, 200), p => p.G > p.R + 30 && p.G > p.B + 10) > 20000, "the overlay's own felt");

        var viewer = Find<HandHistoryUIManager>();
        // The viewer opens on the result, so two steps back pass the river and reach the turn; the
        // two further below pass the flop and reach the preflop.
        viewer.PrevHandStateButton!.Click();
        viewer.PrevHandStateButton!.Click();
        host.Steps(3);
        Shot("history-turn.png");
        viewer.PrevHandStateButton!.Click();
        viewer.PrevHandStateButton!.Click();
        host.Steps(3);
        Shot("history-preflop.png");
        Assert.DoesNotContain(host.LogSink.Lines, l => l.Level == LogLevel.Error);
    }

    /// <summary>
    /// With a single StartNewHand the only record is the hand in progress, so there is nothing to
    /// step forward to and the next button must be disabled.
    /// </summary>
    [Fact]
    public void WithNoFinishedHandTheHistoryOpensOnAnEmptyTable()
    {
        Offscreen.Prepare();
        using var host = new HeadlessHost();
        Scenes.Register("HistoryEmptyShots", BuildPlayScreen);
        HandHistoryViewerScene.Register();
        host.LoadScene("HistoryEmptyShots");
        host.Step();
        ZEPEventSystem.Instance.SendEvent(DealerEventIds.StartNewHand, null);
        _panels.HistoryButton.Click();
        host.Step(Time.FixedDeltaTime);
        host.Steps(3);
        Shot("history-empty.png");
        Assert.False(Find<HandHistoryUIManager>().NextHandStateButton!.Interactable);
        Assert.DoesNotContain(host.LogSink.Lines, l => l.Level == LogLevel.Error);
    }

    /// <summary>
    /// Looks through all loaded scenes, since the viewer need not be in the play screen's own
    /// scene, and returns the first match. It throws with the type's name when there is none.
    /// </summary>
    private static T Find<T>() where T : Component
    {
        foreach (var scene in Scenes.Loaded)
            foreach (var root in scene.RootObjects)
                if (root.GetComponentInChildren<T>() is { } found) return found;
        throw new InvalidOperationException(typeof(T).Name + " not found");
    }

    /// <summary>
    /// Renders one frame, saves it and returns it for pixel checks; the path goes to the test
    /// output.
    /// </summary>
    private RenderedFrame Shot(string name)
    {
        var png = Offscreen.ArtifactPath(name);
        var frame = Backend.RenderOffscreen(frames: 1, pngPath: png);
        output.WriteLine($"picture: {png}");
        return frame;
    }
}

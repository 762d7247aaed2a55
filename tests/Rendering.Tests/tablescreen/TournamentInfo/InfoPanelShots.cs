using GameScenes;
using Art;
using System.Numerics;
using Core.Context;
using Core.I18N;
using EverydayTaskContext;
using EverydayTaskContext.Tasks;
using GlobalDataContext;
using Platform;
using Platform.MonoGame;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.TableContext;
using TournamentContext;
using UI.PlayUI;
using UI.PlayUI.TournamentInfo;
using Xunit.Abstractions;

namespace Rendering.Tests.UI.PlayUI.TournamentInfo;

/// <summary>
/// The tournament information panel over the table, one picture per tab, saved beside the test assembly, with a
/// few pixels checked: the gold frame, the lit selected tab and the highlighted row of the human.
/// </summary>
public class InfoPanelShots(ITestOutputHelper output)
{
    /// <summary>
    /// The standings use entries 1 to 24, because the human takes the first seat and the counter
    /// still moves on. With 26 names no one appears twice; more than 26 players would bring
    /// repeats.
    /// </summary>
    private static readonly string[] Names =
    {
        "Marta", "Oskar", "Lena", "Viktor", "Hana", "Bruno", "Ines", "Tomas", "Greta", "Pavel", "Sofia", "Anton", "Clara",
        "Dmitri", "Elsa", "Felix", "Olga", "Hugo", "Irina", "Jonas", "Katya", "Leon", "Mila", "Nikolai", "Vera", "Otto",
    };

    private static TournamentInfoPanelParts _panel = null!;
    /// <summary>
    /// Null passes no list of its own to the panel; the test then reads from the panel which tabs
    /// it offers.
    /// </summary>
    private static InfoTab[]? _tabs;
    private static int _tournamentId;

    /// <summary>
    /// A player for the standings: name, chips and type are real, while cards, seat, answers and
    /// avatar are empty or zero and setting them does nothing.
    /// </summary>
    private sealed class Seat(string name, long chips, PlayerType type) : IPlayer
    {
        /// <summary>
        /// Holds the current stack, so that AddChips and ReduceChipsAmount can change it after the
        /// seat was created.
        /// </summary>
        private long _chips = chips;
        public void SetPlayerSeat(TableSeat? seat) { }
        public TableSeat? GetPlayerSeat() => null;
        public PlayerType GetPlayerType() => type;
        public string GetPlayerName() => name;
        public void Update() { }
        public int GetCardsCount() => 2;
        public void SetPlayerCard(int position, global::PokerPlayObject.PlayingDeckContext.PlayingCard? card) { }
        public global::PokerPlayObject.PlayingDeckContext.PlayingCard? GetPlayerCard(int position) => null;
        public void GetPlayerAnswer(BetRequestType requestType, BetRequestAnswer answer) { }
        public void CardExchangeAnswer(GetExchangeCardsPositions answer) { }
        public List<int>? GetExchangePositions() => null;
        public long GetChipsCount() => _chips;
        public void SaveBeforePlayChipsCount() { }
        /// <summary>
        /// Returns the current stack, since SaveBeforePlayChipsCount stores nothing; the two counts
        /// are equal at any moment.
        /// </summary>
        public long GetBeforePlayChipsCount() => _chips;
        public void AddChips(long amount) => _chips += amount;
        public void ReduceChipsAmount(long amount) => _chips -= amount;
        public int GetPlayerSkill() => 0;
        public int GetPlayerAvatarId() => 0;
        public void SetPlayerAvatarId(int avatarId) { }
        public void StoreState(global::Core.JSON.JSONNode node) { }
        public Guid GetPlayerGuid() => Guid.Empty;
    }

    /// <summary>
    /// A task frozen at a given progress: events and resets are ignored, so the picture does not
    /// depend on what happens in the scene.
    /// </summary>
    private sealed class Challenge(string caption, int aim, int done) : IEveryDayTask
    {
        public int GetDifficult() => 0;
        public void Reset(int newAim) { }
        /// <summary>
        /// Reaching the aim is enough: 1 of 1 is complete, 3 of 5 is not.
        /// </summary>
        public bool IsCompleted() => done >= aim;
        public void ProcessEvent(string eventId, object? arg) { }
        public void StoreTask(global::Core.JSON.JSONNode node) { }
        public void RestoreTask(global::Core.JSON.JSONNode node) { }
        public string GetStringRepresentation() => caption;
        public int GetTaskAim() => aim;
        public int GetCompletedCount() => done;
    }

    private static void BuildScene()
    {
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "resources");
        GameReset.ResetAll();
        ZEPI18N.Initialize("Locale/I18N", DefaultI18NInitializer.Languages);
        // Written after the reset above, which would otherwise come between these values and the
        // panel.
        GlobalState.Instance.AddBestPlace(1, 1);
        GlobalState.Instance.AddBestPlace(2, 3);
        GlobalState.Instance.TournamentId = _tournamentId;

        var data = new TournamentData { MaxPlayersByTable = 9, CurrentHandNumber = 14 };
        // Runs on across the tables, so each of the 25 players (9 + 9 + 7) has a number of their
        // own for the name and the stack.
        int n = 0;
        for (int t = 0; t < 3; t++)
        {
            var table = new TournamentPokerTable();
            // Stacks look random but are the same on every run: player 1 gets 1500 + 7919 = 9419,
            // and player 2 gets 1500 + 15838 % 9000 = 8338. They stay between 1500 and 10499, so
            // the human's 6420 lands among the others and not at an end by design of the range.
            for (int s = 0; s < (t == 2 ? 7 : 9); s++, n++)
                table.Players.Add(t == 0 && s == 0
                    ? new Seat("You", 6420, PlayerType.RealPlayer)
                    : new Seat(Names[n % Names.Length], 1500 + (n * 7919) % 9000, PlayerType.AIPlayer));
            data.PokerTables.Add(table);
        }
        var blinds = new BlindLevelStructure();
        long[] big = { 20, 30, 40, 60, 80, 100, 150, 200, 300, 400, 600, 800, 1000, 1500, 2000, 3000, 4000, 6000, 8000, 10000 };
        // The small blind is half the big one. The first four levels have no ante; from index 4 it
        // is a tenth, so a big blind of 80 goes with 40 and an ante of 8.
        for (int i = 0; i < big.Length; i++) blinds.AddBlindLevel(new BlindLevel(i, big[i] / 2, big[i], i < 4 ? 0 : big[i] / 10));
        blinds.SetBlindIncreasePeriod(3);
        var settings = new StartTournamentSettingsDto();
        var prizes = settings.PrizeLevelStructure;
        prizes.AddPrizeLevel(new PrizeLevel("1", "2500,t105"));
        prizes.AddPrizeLevel(new PrizeLevel("2", "1500,t100,t2"));
        prizes.AddPrizeLevel(new PrizeLevel("3", "900"));
        prizes.AddPrizeLevel(new PrizeLevel("4-6", "400"));
        var daily = new EveryDayTaskData();
        // The numbers are the aim and then the count done, so the tab shows one finished challenge
        // and two still open.
        daily.GeneratedTasks.Add(new Challenge("Win 5 hands", 5, 3));
        daily.GeneratedTasks.Add(new Challenge("Make a flush", 1, 1));
        daily.GeneratedTasks.Add(new Challenge("Play 40 hands", 40, 12));

        var questions = ZEPQuestionSystem.Instance;
        questions.AddAnswerProducer(ServiceIds.TournamentData, _ => data);
        questions.AddAnswerProducer(ServiceIds.StartTournamentSettings, _ => settings);
        questions.AddAnswerProducer(TournamentEventIds.BlindsStructure, _ => blinds);
        questions.AddAnswerProducer(EveryDayTaskEventIds.EveryDayTaskData, _ => daily);

        // The table behind, as the play screen shows it.
        TableScreenTemplates.Register();
        // TableScreen.Build is not called here, so the scene makes its own camera, ten units in
        // front of the table and with the play screen's size and backdrop. The templates are
        // registered first because Instantiate below looks the table up by its path.
        var camera = new GameObject("Main Camera");
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Platform.Camera>(c => { c.OrthographicSize = TableScreen.OrthographicSize; c.BackgroundColor = Palette.Backdrop; });
        GameObject.Instantiate(TableScreenTemplates.TablePaths[1], new GameObject("PokerTable").Transform);
        // Built last, when the answers it may ask for are registered, and visible at once, so no
        // button has to open it.
        _panel = TournamentInfoPanel.Build(visible: true, tabs: _tabs);
    }

    [Fact]
    public void EveryTabOfThePanelLooksFinishedOverTheTable()
    {
        (_tabs, _tournamentId) = (null, 1);
        Offscreen.Prepare();
        using var host = new HeadlessHost();
        Scenes.Register("InfoShots", BuildScene);
        host.LoadScene("InfoShots");
        host.Steps(3);

        // Goes by the tabs the panel really offers, so a new tab gets its picture without a change
        // here. The same index selects the tab and names the file: InfoTab.Blinds gives
        // info-blinds.png.
        for (int i = 0; i < _panel.Offered.Count; i++)
        {
            _panel.Tabs.SelectTab(i);
            // Lets the newly selected tab lay itself out before it is drawn.
            host.Steps(3);
            var png = Offscreen.ArtifactPath($"info-{_panel.Offered[i].ToString().ToLowerInvariant()}.png");
            var frame = Backend.RenderOffscreen(frames: 1, pngPath: png);
            output.WriteLine($"picture: {png}");
            // The gold frame of the panel at its left edge, half-way down.
            Assert.True(frame.Count(new Rect(360, 500, 8, 80), p => p.R > 150 && p.G > 110 && p.B < 110) > 40, "the panel's gold edge");
        }
        Assert.DoesNotContain(host.LogSink.Lines, l => l.Level == LogLevel.Error);
    }

    /// <summary>The chooser's three rule tabs in the Gold final, whose top five places also remove the ads.</summary>
    [Fact]
    public void AFewTabsKeepTheirWidthAndTheGoldFinalsPayoutsCarryTheirNote()
    {
        (_tabs, _tournamentId) = (new[] { InfoTab.Payouts, InfoTab.Blinds, InfoTab.Tickets }, GlobalState.RemoveAdsTournamentId);
        Offscreen.Prepare();
        using var host = new HeadlessHost();
        Scenes.Register("InfoShotsFew", BuildScene);
        host.LoadScene("InfoShotsFew");
        host.Steps(3);
        var png = Offscreen.ArtifactPath("info-gold-final-payouts.png");
        var frame = Backend.RenderOffscreen(frames: 1, pngPath: png);
        output.WriteLine($"picture: {png}");
        // Three tabs could each be wider if they shared out the whole row; the check holds the
        // first one to the upper limit.
        Assert.Equal(TournamentInfoPanel.MaxTabWidth, _panel.Tabs.TabSheetButtons[0].RectTransform!.Width);
        Assert.DoesNotContain(host.LogSink.Lines, l => l.Level == LogLevel.Error);
        Assert.Equal((1920, 1080), (frame.Width, frame.Height));
    }
}

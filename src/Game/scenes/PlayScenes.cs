using Core.Component;
using Core.Context;
using Core.Context.Jobs;
using GlobalDataContext;
using HandHistoryContext;
using MultiplayerContext;
using Platform;
using PokerPlayObject.DealerContext;
using PokerPlayObject.TableContext;
using TournamentContext;
using TournamentContext.Controller;
using TournamentContext.Startup;
using AdvertisingContext;
using EverydayTaskContext;
using UI.PlayUI;
using UI.PlayUI.Hud;
using UI.PlayUI.Test;
using UI.PlayUI.TournamentInfo;

namespace GameScenes;

/// <summary>
/// The two play scenes. Each holds its initialiser first, then the shown table, its dealer, the hand history, the
/// tournament, the game controller and the per-frame pumps of the job runner and the event bus, and the table
/// screen: plates, pots and cards, the HUD, the panels and buttons, the human's controls and the tournament
/// information, with the daily tasks and the advert countdown.
/// </summary>
public static class PlayScenes
{
    public const string MainPlay = "MainPlay";
    public const string InfinityScene = "InfinityScene";

    public static void Register()
    {
        Scenes.Register(MainPlay, BuildMainPlay);
        Scenes.Register(InfinityScene, BuildInfinityScene);
    }

    public static void BuildMainPlay() => Build<MainPlayInitializer, Tournament>();

    public static void BuildInfinityScene() => Build<InfinityPlayInitializer, InfinityTournament>();

    /// <summary>
    /// What the continue button does: reads the saved game (the file goes at once) and opens its scene in restore
    /// mode. A league tournament reopens only the catalogue's settings for its id. False, with the reason logged,
    /// when there is nothing that can be resumed.
    /// </summary>
    public static bool ContinueSavedGame()
    {
        var stored = GlobalDataStorage.Instance.PlayStoredState;
        if (!stored.Load()) return false;
        bool infinity = stored.IsInfinityTournament();
        var state = GlobalState.Instance;
        state.IsHostGame = false;
        if (!infinity)
        {
            if (SavedGameResume.ResolveSettingsPath(stored) is not { } path)
            {
                stored.IsStateLoaded = false;
                stored.Clear();
                return false;
            }
            state.TournamentInfoPath = path;
            state.TournamentId = stored.GetTournamentId();
        }
        Scenes.Load(infinity ? InfinityScene : MainPlay);
        return true;
    }

    private static void Build<TInitializer, TTournament>()
        where TInitializer : PlayInitializer, new()
        where TTournament : Tournament, new()
    {
        var initializer = new GameObject("PlayInitializer").AddComponent<TInitializer>();
        var table = new GameObject("PokerTable");
        table.AddComponent<PokerTable>();
        table.AddComponent<AdditionalPlayObjects>();
        // The dealer is updated before the tournament: a hand's busted opponents are replaced in the frame the
        // hand ends, before the next hand is dealt.
        new GameObject("Dealer").AddComponent<Dealer>();
        new GameObject("HandHistory").AddComponent<HandHistory>();
        var tournament = new GameObject("Tournament").AddComponent<TTournament>();
        var controller = new GameObject("GameController").AddComponent<GameController>();
        new GameObject("JobExecutor").AddComponent<JobExecutorUpdater>();
        new GameObject("EventUpdater").AddComponent<ZEPEventUpdater>();
        new GameObject("EveryDayTasks").AddComponent<EveryDayTaskManager>();
        new GameObject("HandsBetweenAdShow").AddComponent<HandsBetweenAdShow>();
        // A hosted game's server and its announcements; each stays idle in a game of one device. The clients' seats
        // are wired once at start-up (App's composition).
        new GameObject("ServerUpdater").AddComponent<MyServerUpdater>();
        new GameObject("NetworkBroadcaster").AddComponent<MyNetworkBroadcaster>(b => { b.ShowGUI = false; b.AnnounceInHostedGame = true; });
        initializer.Tournament = tournament;
        initializer.GameController = controller;
        BuildTableScreen(table, tournament, controller, endless: typeof(TTournament) == typeof(InfinityTournament));
    }

    /// <summary>What the player sees and touches; the canvases stack table (0), HUD (5), controls (10), panels (20), information (40).</summary>
    private static void BuildTableScreen(GameObject table, Tournament tournament, GameController controller, bool endless)
    {
        var view = TableScreen.Build();
        var hud = HudScreen.Build(endless);
        var ui = PlayPanelsScreen.Build(endless);
        var controls = PlayerControls.Build(ui.AccelerateButton);
        ui.Panels.CardsExchangePanel = controls.DrawPanel.GameObject;
        ui.Buttons.Tournament = tournament;
        ui.Buttons.GameController = controller;
        // The endless blinds have no list of levels to show.
        var info = TournamentInfoPanel.Build(tabs: endless
            ? new[] { InfoTab.Standings, InfoTab.Tables, InfoTab.Payouts, InfoTab.Tickets, InfoTab.DailyChallenges, InfoTab.TrophyRoom }
            : null);
        // A click on the tournament bar opens and closes the information.
        var bar = (GameObject?)hud.TournamentInfo?.GameObject ?? hud.InfinityInfo?.GameObject;
        if (bar is not null)
        {
            bar.AddComponent<Button>();
            bar.AddComponent<ShowHideTournamentInfo>(s => s.TournamentInfoPanel = info.Root);
        }
        // Asked when the result shows, over it: after a won tournament, or now and then.
        MainMenuContext.MainMenuScene.BuildRatePrompt(ui.Canvas.Transform, ui.Panels.EndGamePanel);
        // The endless game's leaderboard buttons open the desktop's own board here too.
        MainMenuContext.MainMenuScene.BuildGamesServicePanel(ui.Canvas.Transform);
        // The daily challenges are the information's own tab.
        ui.DailyChallengeButton?.OnClick.AddListener(() => info.ShowTab(InfoTab.DailyChallenges));
        // The first frame shows only finished widgets: no text ids, empty bars or another variant's panels.
        foreach (var canvas in new[] { view.Canvas, hud.Canvas, ui.Canvas, controls.Canvas }) RevealOnStart.On(canvas);
        PlayPanelsScreen.BuildTableRoot(view.Canvas, view.Cards.GameObject, hud.Canvas, controls.Canvas, table);
    }
}

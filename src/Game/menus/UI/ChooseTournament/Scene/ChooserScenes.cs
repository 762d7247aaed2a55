/*
 * Builds the tournament chooser scenes entirely in code. Register ties each scene id to a small
 * builder method, and those methods call the generic Build with their own league loader, a flag
 * for the league buttons and a map offset. Build creates the world objects, then the canvas and
 * its children, where later siblings draw over earlier ones, so creation order matters. Dialogs
 * are built closed and opened by button listeners. At the end the main components are gathered in
 * a ChooserParts record on the initialiser, from which FindParts reads them back.
 */
using Art;
using Core.Component;
using System.Numerics;
using Core.Context;
using Core.Context.Jobs;
using Core.SimpleAnimation;
using GameScenes.Navigation;
using GlobalDataContext;
using Platform;
using static UI.ChooseTournament.Scene.ChooserWidgets;

namespace UI.ChooseTournament.Scene;

/// <summary>
/// The four tournament choosers. Each holds its initialiser and league loader first, then the camera, the map's
/// ground, the map (navigator and sprite factory), the input, the interface and the per-frame pumps.
/// </summary>
public static class ChooserScenes
{
    /// <summary>Half the world height the map is laid out for: 10 units over 1080 pixels.</summary>
    public const float OrthographicSize = 5f;
    /// <summary>
    /// Far below the canvas's order, which leaves room for map sprites to be drawn between the
    /// ground and the interface.
    /// </summary>
    public const int GroundSortingOrder = -100;
    public const int CanvasSortingOrder = 0;

    /// <summary>
    /// The order here is the order of the buttons from top to bottom. The ids go to each button's
    /// UnlockedTicketId: Novice has an empty list, the next three have one id each and Final has
    /// four.
    /// </summary>
    private static readonly (TournamentLeagueType League, int[] Tickets)[] HoldemLeagues =
    {
        (TournamentLeagueType.Novice, Array.Empty<int>()),
        (TournamentLeagueType.Bronze, new[] { PokerLeagueHelper.BronzeLeagueTicket }),
        (TournamentLeagueType.Silver, new[] { PokerLeagueHelper.SilverLeagueTicket }),
        (TournamentLeagueType.Gold, new[] { PokerLeagueHelper.GoldLeagueTicket }),
        (TournamentLeagueType.Final, new[] { 1000, 1001, 1002, 1003 }),
    };

    /// <summary>Registers the four scenes under the navigation's names, and the chooser's templates.</summary>
    public static void Register()
    {
        ChooserTemplates.Register();
        // Only the builder methods are handed over here; no scene object is created by this method
        // itself.
        Scenes.Register(SceneManager.ChooseTournamentId, BuildHoldem);
        Scenes.Register(SceneManager.ChooseTournamentOmahaId, BuildOmaha);
        Scenes.Register(SceneManager.ChooseTournamentLowballId, BuildLowball);
        Scenes.Register(SceneManager.ChooseTournamentHiLoId, BuildHiLo);
    }

    /// <summary>The variant maps run from x -3.5 to 7 along y -3.5 to -0.5: moved so they sit mid-screen, clear of the panel.</summary>
    public static readonly Vector3 VariantMapOffset = new(-1.75f, 1.5f, 0f);

    /// <summary>
    /// Hold'em has several leagues, so it gets the league buttons, and its map keeps its own
    /// coordinates.
    /// </summary>
    public static void BuildHoldem() => Build<HoldemLeagueLoader>(leagueButtons: true, Vector3.Zero);

    /// <summary>
    /// A single-league chooser needs no league buttons. The offset turns the map's x range of -3.5
    /// to 7 into -5.25 to 5.25, centred on the camera, and y -3.5 to -0.5 into -2 to 1.
    /// </summary>
    public static void BuildOmaha() => Build<OmahaLeagueLoader>(leagueButtons: false, VariantMapOffset);

    public static void BuildLowball() => Build<LowballLeagueLoader>(leagueButtons: false, VariantMapOffset);

    public static void BuildHiLo() => Build<OmahaHiLoLeagueLoader>(leagueButtons: false, VariantMapOffset);

    /// <summary>The parts of the chooser scene that is loaded, read from the scene itself; none without one.</summary>
    public static ChooserParts? FindParts() =>
        GameObject.FindInScenes("TournamentChooserInitializer")?.GetComponent<TournamentChooserInitializer>()?.Parts;

    /// <summary>
    /// The one recipe behind all the choosers; they differ in the loader type and the two
    /// arguments. Without league buttons, the list in ChooserParts is empty rather than null.
    /// </summary>
    private static void Build<TLoader>(bool leagueButtons, Vector3 mapOffset) where TLoader : Platform.Component, new()
    {
        // Register calls this as well, so it has to bear being repeated; calling it here lets a
        // scene be built directly through BuildHoldem and its siblings.
        ChooserTemplates.Register();
        // The settings dialog shows the player's avatar, whose stand-in pictures come with the table's templates.
        UI.PlayUI.TableScreenTemplates.Register();
        var initializer = new GameObject("TournamentChooserInitializer").AddComponent<TournamentChooserInitializer>();
        // The loader's Awake sets the current league, which LeagueTypeText reads in its Start. Its
        // low execution order also puts it ahead of components with a higher one, so keep the
        // league choice in Awake.
        new GameObject("LeagueLoader").AddComponent<TLoader>();

        var cameraObject = new GameObject("Main Camera");
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        cameraObject.AddComponent<Platform.Camera>(c =>
        {
            c.OrthographicSize = OrthographicSize;
            c.BackgroundColor = Palette.ChooserNavy;
        });
        var ground = new GameObject("MapGround");
        var groundSprite = ChooserArt.Ground();
        // Scales the ground to the camera's full height. The sprite is 270 pixels at 25 per unit,
        // or 10.8 units, so the scale is 10 / 10.8, about 0.926; its 19.2 units of width become
        // about 17.8, which fills a 16:9 view.
        float groundScale = 2f * OrthographicSize / (groundSprite.Height / groundSprite.PixelsPerUnit);
        ground.Transform.LocalScale = new Vector3(groundScale, groundScale, 1f);
        ground.AddComponent<SpriteRenderer>(r => { r.Sprite = groundSprite; r.SortingOrder = GroundSortingOrder; });

        var map = new GameObject("TournamentMap");
        var navigator = map.AddComponent<TournamentChooserNavigator>();
        var factoryObject = new GameObject("TournamentSprites");
        factoryObject.Transform.SetParent(map.Transform);
        // The offset is given to the factory instead of moving the map object, so the map's own
        // transform stays at the origin.
        var factory = factoryObject.AddComponent<TournamentChooseSpriteFactory>(f => f.StartSpritesOffset = mapOffset);
        var input = new GameObject("ChooseTournamentInput").AddComponent<ChooseTournamentInputSystem>();

        var canvas = new GameObject("ChooserCanvas", ui: true);
        canvas.AddComponent<Canvas>(c => c.SortingOrder = CanvasSortingOrder);
        var ct = canvas.Transform;
        // Centred on x 960 and ending at y 964, just under the top bar's lower edge at 984.
        var hint = Widgets.Label(ct, "Hint", Placement.BottomLeft(460, 930, 1000, 34),
            size: 24, color: Palette.Muted, anchor: TextAnchor.MiddleCenter, text: L("choosetournament.info.choose"));
        TopBar(ct, out var money, out var settingsButton);
        var leagueButtonList = new List<TournamentLeagueTypeButton>();
        if (leagueButtons) LeagueButtons(ct, leagueButtonList);
        var panel = ChooserInfoPanelBuilder.Build(ct);
        // Created after the information panel because the two overlap: this one covers y 300 to
        // 760, while that one reaches up to 520. As a later sibling it draws on top.
        var trophies = TrophyRoom(ct);
        initializer.TropheyRoomPanel = trophies.GameObject;
        var settings = MainMenuContext.MainMenuScene.BuildSettingsPanel(ct);
        // The listener is attached here, not in TopBar, because the settings panel does not exist
        // yet when the bar is built.
        settingsButton.OnClick.AddListener(() => settings.SetActive(true));
        initializer.SettingsPanel = settings;
        var daily = DailyChallenges(ct);
        initializer.DailyChallengePanel = daily;
        // Sits below the lowest league button, at y 530, and ends at x 264, clear of the
        // information panel's left edge at 300.
        var dailyButton = Button(ct, "DailyChallengeButton", 24, 440, 240, 64, L("choosetournament.daily"), 24, ink: Palette.Gold);
        // The button toggles the panel, so a second press closes it, unlike the settings button,
        // which only opens its panel.
        dailyButton.OnClick.AddListener(() => daily.SetActive(!daily.ActiveSelf));
        // The set shown here is the one the Hold'em tables count; the manager keeps it and draws a new one when due.
        new GameObject("EveryDayTasks").AddComponent<EverydayTaskContext.EveryDayTaskManager>();

        var keys = new GameObject("ChooserKeys");
        keys.AddComponent<ChooseTournamentBackButton>();
        new GameObject("JobExecutor").AddComponent<JobExecutorUpdater>();
        new GameObject("EventUpdater").AddComponent<ZEPEventUpdater>();
        // Must stay last, since the record needs every object made above; until it is assigned,
        // FindParts has no finished record to return.
        initializer.Parts = new ChooserParts(initializer, navigator, factory, input, panel, trophies, money, leagueButtonList, hint);
    }

    /// <summary>
    /// Hands back the money component for ChooserParts and the settings button so that Build can
    /// wire it later.
    /// </summary>
    private static void TopBar(Transform canvas, out PlayerMoneyTexts money, out Button settingsButton)
    {
        // Wider and taller than the screen, so its rounded corners and edge stay off screen but for the lower rim.
        var bar = Box(canvas, "TopBar", -16, 984, 1952, 116, ChooserArt.Panel());
        // Children are placed from the bar's own corner, which is at x -16: the main menu button's
        // 40 is therefore 24 on screen, in line with the league buttons below.
        var t = bar.Transform;
        var mainMenu = Button(t, "MainMenuButton", 40, 18, 190, 60, L("choosetournament.mainmenu"), 24);
        var navigation = bar.AddComponent<ChooseTournamentButtons>();
        mainMenu.OnClick.AddListener(navigation.GoToMainMenu);
        var trophiesButton = Button(t, "TrophiesButton", 242, 18, 190, 60, L("choosetournament.trophies"), 24, ink: Palette.Gold);
        settingsButton = Button(t, "SettingsButton", 444, 18, 190, 60, L("mainmenu.settings"), 24);
        var league = Widgets.Label(t, "LeagueTypeText", Placement.BottomLeft(660, 10, 600, 76),
            size: 46, color: Palette.Gold, anchor: TextAnchor.MiddleCenter, style: FontStyle.Bold);
        // With Localise set, the label shows the translated league name and follows later league
        // changes through the component's own subscription.
        league.GameObject.AddComponent<LeagueTypeText>(l => l.Localise = true);
        var texts = new Text[4];
        for (int i = 0; i < 4; i++)
        {
            // Wallets step by 168. The last ends at 1248 + 3 * 168 + 160 = 1912 in the bar, or
            // 1896 on screen, leaving 24 at the right edge.
            var pill = Box(t, "Wallet" + i, 1248 + i * 168, 22, 160, 52, ChooserArt.ButtonFace("Locked"));
            texts[i] = Widgets.Label(pill.Transform, "Balance", Placement.BottomLeft(6, 0, 148, 52),
                size: 22, color: Palette.Cream, anchor: TextAnchor.MiddleCenter, style: FontStyle.Bold);
            texts[i].BestFit = true;
        }
        // The order fixes the currencies: PlayerMoneyTexts writes dollars, euros, pounds and yen
        // to texts 0 to 3.
        money = bar.AddComponent<PlayerMoneyTexts>(m =>
        {
            (m.CurrMoneyText, m.CurMoneyOmahaText, m.CurMoneyLowballText, m.CurMoneyHiLoOmahaText) = (texts[0], texts[1], texts[2], texts[3]);
        });
        // The trophy panel is built after the bar, so it is looked up by name on each click. This
        // depends on the name given in TrophyRoom and on the lookup finding inactive objects; if
        // nothing is found, the click does nothing.
        trophiesButton.OnClick.AddListener(() =>
        {
            if (GameObject.FindInScenes("TrophyRoomPanel") is { } panel) panel.SetActive(!panel.ActiveSelf);
        });
    }

    /// <summary>
    /// Adds the buttons to the caller's list in the order of HoldemLeagues.
    /// </summary>
    private static void LeagueButtons(Transform canvas, List<TournamentLeagueTypeButton> list)
    {
        for (int i = 0; i < HoldemLeagues.Length; i++)
        {
            var (league, tickets) = HoldemLeagues[i];
            // The enum's name serves as both the object's name and the localisation key, as in
            // LeagueTypeText. Rows step down by 80, from y 850 to 530 for five leagues.
            var button = Button(canvas, league + "LeagueButton", 24, 850 - i * 80, 240, 64, L(league.ToString()), 26);
            var go = button.GameObject;
            // The frame extends 6 beyond the 240 by 64 button on every side, hence 252 by 76.
            var frame = Box(go.Transform, "SelectedFrame", -6, -6, 252, 76, ChooserArt.ButtonFace("Selected"), Color.FromBytes(255, 255, 255, 120));
            // The frame covers the whole button, so it must not take the pointer events meant for
            // it.
            frame.GetComponent<Image>()!.RaycastTarget = false;
            // As first child the frame draws under the caption, though still over the button's own
            // face, which shows through its partial alpha.
            frame.Transform.SetSiblingIndex(0);
            frame.SetActive(false);
            // The pulse is attached switched off, so a newly built button stands still.
            go.AddComponent<TransparentPulseImage>(p => { p.StartValue = 0.55f; p.EndValue = 1f; p.AnimationTime = 0.8f; p.Enabled = false; });
            list.Add(go.AddComponent<TournamentLeagueTypeButton>(b =>
            {
                b.TournamentLeagueType = league;
                b.UnlockedTicketId = tickets;
                b.LockedSprite = ChooserArt.ButtonFace("Locked");
                b.SelectedFrame = frame;
            }));
        }
    }

    /// <summary>The daily-challenge panel, closed: the set's tasks with their progress, its totals, prize and window.</summary>
    private static GameObject DailyChallenges(Transform canvas)
    {
        // Twelve rows of 36 run from y 636 down to 240. A thirteenth would start at 204 and run
        // into the totals, whose first row reaches up to 214.
        const int rows = 12;
        var panel = Box(canvas, "DailyChallengePanel", 540, 150, 840, 800, ChooserArt.Panel());
        var t = panel.Transform;
        Widgets.Label(t, "Title", Placement.BottomLeft(0, 720, 840, 60),
            size: 40, color: Palette.Gold, anchor: TextAnchor.MiddleCenter, style: FontStyle.Bold, text: L("choosetournament.daily.title"));
        Widgets.Label(t, "Note", Placement.BottomLeft(0, 682, 840, 34),
            size: 22, color: Palette.Muted, anchor: TextAnchor.MiddleCenter, text: L("choosetournament.daily.holdem"));
        var captions = new Text[rows];
        var progress = new Text[rows];
        for (int i = 0; i < rows; i++)
        {
            float y = 636 - i * 36;
            captions[i] = Widgets.Label(t, "Task" + i, Placement.BottomLeft(60, y, 560, 34),
                size: 24, color: Palette.Cream, anchor: TextAnchor.MiddleLeft);
            progress[i] = Widgets.Label(t, "TaskProgress" + i, Placement.BottomLeft(620, y, 160, 34),
                size: 24, color: Palette.Gold, anchor: TextAnchor.MiddleRight, style: FontStyle.Bold);
        }
        // Captions and progress share an index, so entry i of both arrays is the same line on
        // screen.
        panel.AddComponent<EverydayTaskContext.EveryDayTaskRows>(r => (r.Captions, r.Progress) = (captions, progress));

        // Adds a fixed caption on the left and returns only the value label, the part that is
        // filled in later. Values end at x 780, in line with the progress column above.
        Text Row(string name, string captionId, float y)
        {
            Widgets.Label(t, name + "Caption", Placement.BottomLeft(60, y, 420, 34),
                size: 24, color: Palette.Muted, anchor: TextAnchor.MiddleLeft, text: L(captionId));
            return Widgets.Label(t, name, Placement.BottomLeft(480, y, 300, 34),
                size: 24, color: Palette.Cream, anchor: TextAnchor.MiddleRight, style: FontStyle.Bold);
        }
        // The four rows step down by 34, and the last, at 78, stays just above the close button's
        // top edge at 72.
        var info = Row("TotalInfo", "choosetournament.daily.progress", 180);
        var prize = Row("TotalPrize", "choosetournament.daily.prize", 146);
        var start = Row("StartAt", "choosetournament.daily.start", 112);
        var end = Row("EndAt", "choosetournament.daily.end", 78);
        // Shares the first row's caption box, but right-aligned: the caption fills it from the
        // left while the percentage ends at x 480, next to the value.
        var percent = Widgets.Label(t, "TotalPercent", Placement.BottomLeft(60, 180, 420, 34),
            size: 24, color: Palette.Gold, anchor: TextAnchor.MiddleRight, style: FontStyle.Bold);
        panel.AddComponent<EverydayTaskContext.EveryDayTaskTotalUI>(u =>
        {
            (u.TotalInfo, u.TotalPercent, u.TotalPrize, u.StartAtText, u.EndAtText) = (info, percent, prize, start, end);
        });
        var close = Button(t, "CloseButton", 320, 16, 200, 56, L("choosetournament.close"), 26);
        close.OnClick.AddListener(() => panel.SetActive(false));
        // Given the close button rather than the panel, so closing stays defined by that button's
        // listener.
        panel.AddComponent<BackKeyCloses>(b => b.CloseButton = close);
        panel.SetActive(false);
        return panel;
    }

    private static TrophyRoomPanel TrophyRoom(Transform canvas)
    {
        var panel = Box(canvas, "TrophyRoomPanel", 640, 300, 640, 460, ChooserArt.Panel());
        var t = panel.Transform;
        Widgets.Label(t, "Title", Placement.BottomLeft(0, 380, 640, 60),
            size: 40, color: Palette.Gold, anchor: TextAnchor.MiddleCenter, style: FontStyle.Bold, text: L("choosetournament.trophyroom"));
        // Index 0 is first place; the medals, captions and counts below all follow this order.
        string[] ids = { "choosetournament.trophy.first", "choosetournament.trophy.second", "choosetournament.trophy.third" };
        var counts = new Text[3];
        for (int i = 0; i < 3; i++)
        {
            // Rows start at 280, 196 and 112: each medal is 72 high with a gap of 12, and the last
            // stays above the close button's top edge at 90.
            float y = 280 - i * 84;
            // Medal expects the place itself, 1 to 3, hence i + 1.
            Box(t, "Medal" + (i + 1), 70, y, 72, 72, ChooserArt.Medal(i + 1));
            Widgets.Label(t, "Caption" + (i + 1), Placement.BottomLeft(170, y, 260, 72),
                size: 28, color: Palette.Cream, anchor: TextAnchor.MiddleLeft, text: L(ids[i]));
            counts[i] = Widgets.Label(t, "Count" + (i + 1), Placement.BottomLeft(430, y, 150, 72),
                size: 32, color: Palette.Gold, anchor: TextAnchor.MiddleRight, style: FontStyle.Bold);
        }
        var close = Button(t, "CloseButton", 220, 30, 200, 60, L("choosetournament.close"), 26);
        close.OnClick.AddListener(() => panel.SetActive(false));
        panel.AddComponent<BackKeyCloses>(b => b.CloseButton = close);
        var room = panel.AddComponent<TrophyRoomPanel>(r => (r.FirstPlaceText, r.SecondPlaceText, r.ThirdPlaceText) = (counts[0], counts[1], counts[2]));
        // Starts hidden; the trophies button in the top bar toggles it. The component is returned
        // instead of the object, and Build reaches the object through it.
        panel.SetActive(false);
        return room;
    }
}

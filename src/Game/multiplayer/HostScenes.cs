/*
 * Builds the object trees of the choose-mode screen and the host lobby in code. Register hands
 * both Build methods to the scene registry; each makes its root objects first, then a canvas that
 * the private helpers fill with widgets. The lobby depends on order: the table path is set before
 * the initialiser is added, and the builder panel comes last so that it lies on top. The class
 * keeps no state of its own; the running lobby lives in the components added here.
 */
using Art;
using System.Numerics;
using Core.Context.Jobs;
using Core.I18N;
using GameScenes.Navigation;
using GlobalDataContext;
using MainMenuContext;
using Platform;
using PokerPlayObject.TableContext;
using TournamentContext.Startup;
using UI.PlayUI;
using static MainMenuContext.MenuWidgets;

namespace MultiplayerContext;

/// <summary>
/// The host's two local-network screens: "MultiplayerChooseMode", where the player hosts or joins, and the lobby
/// "HostSettingsScene": the table with the players who joined, the tournament builder over it until it is applied,
/// then the start button.
/// </summary>
public static class HostScenes
{
    /// <summary>
    /// Canvases with a higher order draw later, so the lobby's labels, buttons and builder appear
    /// in front of any canvas ordered below 20.
    /// </summary>
    public const int OverlaySortingOrder = 20;
    /// <summary>The table the lobby shows before the builder has chosen one: nine seats, as the builder starts.</summary>
    public const string LobbyTableSettingsPath = "Settings/Tournaments/GoldTournaments/TournamentId300Settings";

    /// <summary>
    /// Must run before either scene is asked for by its id; it passes the methods themselves, so
    /// nothing is built here.
    /// </summary>
    public static void Register()
    {
        Scenes.Register(SceneManager.MultiplayerChooseModeId, BuildChooseMode);
        Scenes.Register(SceneManager.HostSettingsSceneId, BuildHostLobby);
    }

    public static void BuildChooseMode()
    {
        new GameObject("I18N").AddComponent<DefaultI18NInitializer>();
        new GameObject("Main Camera").AddComponent<Platform.Camera>(c => c.BackgroundColor = Palette.Backdrop);
        var screen = new GameObject("ChooseMode");
        var buttons = screen.AddComponent<ChooseModeButtons>();
        screen.AddComponent<ChooseTournamentModeBackButton>();

        var canvas = Canvas("ChooseModeCanvas", 0);
        // Made first so that it lies behind the other widgets, and taken out of raycasts so that
        // the full-screen picture never catches a click.
        Stretched(canvas, "Background").AddComponent<Image>(i => { i.Sprite = MenuArt.Room(); i.RaycastTarget = false; });
        Localised(Widgets.Label(canvas, "Title", Placement.Centre(0f, 360f, 1200f, 110f),
            size: 76, color: Palette.Gold, style: FontStyle.Bold, text: "multiplayer.mode.title"));
        Localised(Widgets.Label(canvas, "Subtitle", Placement.Centre(0f, 282f, 1200f, 44f),
            size: 28, color: Palette.MenuMuted, text: "multiplayer.mode.subtitle"));
        Picture(canvas, "TitleRule", 0f, 246f, 900f, 8f, MenuArt.Divider(), sliced: false);

        // Tiles are 560 wide, so centres at -330 and 330 put them at -610 to -50 and 50 to 610,
        // leaving a gap of 100.
        Tile(canvas, "HostButton", "multiplayer.mode.host", "multiplayer.mode.host.sub", -330f, MenuArt.GoldButton(), Palette.MenuInk)
            .OnClick.AddListener(buttons.LoadHostSettingsScreen);
        var join = Tile(canvas, "JoinButton", "multiplayer.mode.join", "multiplayer.mode.join.sub", 330f, MenuArt.FeltTile(), Palette.Cream);
        join.OnClick.AddListener(buttons.LoadClientSettingsScreen);
        // Greyed out while this build lacks the client's lobby, so a click never asks for a scene that is not there.
        join.GameObject.AddComponent<SceneButtonGate>(g => g.SceneName = SceneManager.ClientSettingsSceneId);

        BackButton(canvas);
    }

    public static void BuildHostLobby()
    {
        // The table shown until the builder writes its own: what the initialiser reads as it awakes.
        GlobalState.Instance.TournamentInfoPath = LobbyTableSettingsPath;
        new GameObject("PlayInitializer").AddComponent<MainPlayInitializer>();
        new GameObject("I18N").AddComponent<DefaultI18NInitializer>();
        new GameObject("JobExecutor").AddComponent<JobExecutorUpdater>();
        new GameObject("EventUpdater").AddComponent<Core.Context.ZEPEventUpdater>();
        var lobby = new GameObject("HostLobby");
        lobby.AddComponent<HostServerInitializer>();
        lobby.AddComponent<HostPlayerInfoController>();
        lobby.AddComponent<MultiplayerUIButtons>();
        lobby.AddComponent<ChooseTournamentModeBackButton>();
        // ShowGUI is switched off to keep the discovery's own status line off the lobby.
        new GameObject("NetworkBroadcaster").AddComponent<MyNetworkBroadcaster>(b => b.ShowGUI = false);
        new GameObject("PokerTable").AddComponent<PokerTable>();
        TableScreen.Build();

        var canvas = Canvas("HostLobbyCanvas", OverlaySortingOrder);
        var status = Widgets.Label(canvas, "Status", Placement.Centre(-940f + 20f, 500f, 900f, 48f),
            size: 28, color: Palette.Cream, anchor: TextAnchor.MiddleLeft);
        // The pivot moves to the left edge, so x = -920 is where the text starts. With a centred
        // pivot the 900-wide box would start at -1370, and the address line below needs the same
        // change to stay aligned.
        status.RectTransform.Pivot = new Vector2(0f, 0.5f);
        var address = Widgets.Label(canvas, "Address", Placement.Centre(-940f + 20f, 456f, 900f, 40f),
            size: 22, color: Palette.MenuMuted, anchor: TextAnchor.MiddleLeft);
        address.RectTransform.Pivot = new Vector2(0f, 0.5f);
        // These two labels are not passed to Localised: HostLobbyStatus looks up the locale itself
        // and writes finished text, since both lines carry live values.
        lobby.AddComponent<HostLobbyStatus>(s => { s.StatusText = status; s.AddressText = address; });

        var start = Button(canvas, "StartHostPlay", "hostlobby.start", 720f, -470f, 400f, 96f, MenuArt.GoldButton(), Palette.MenuInk, 36);
        // The caption child is found by name and assumed to exist; if Button stopped creating one
        // called CaptionName, building the lobby would throw here.
        Localised(start.GameObject.Find(CaptionName)!.GetComponent<Text>()!);
        start.GameObject.AddComponent<StartHostPlay>(s => s.Button = start);
        BackButton(canvas);
        // Later siblings on a canvas draw over earlier ones, so the panel has to be built after
        // the status lines and buttons it covers.
        TournamentBuilderPanel.Build(canvas);
    }

    private static Transform Canvas(string name, int order)
    {
        var canvas = new GameObject(name, ui: true);
        canvas.AddComponent<Canvas>(c => c.SortingOrder = order);
        return canvas.Transform;
    }

    /// <summary>
    /// Returns the button so that the caller can attach the click handler. Both ids are given as
    /// the labels' text and marked with Localised.
    /// </summary>
    private static Button Tile(Transform canvas, string name, string titleId, string lineId, float x, Sprite sprite, Color ink)
    {
        const float w = 560f, h = 300f;
        var button = Button(canvas, name, titleId, x, -20f, w, h, sprite, ink, 48);
        var caption = Localised(button.GameObject.Find(CaptionName)!.GetComponent<Text>()!);
        // Makes room for the second line: the caption moves up 40 and, as insets from a stretched
        // 560 by 300 tile, the negative sizes leave it 520 by 140.
        caption.RectTransform.AnchoredPosition = new Vector2(0f, 40f);
        caption.RectTransform.SizeDelta = new Vector2(-40f, -160f);
        var line = Localised(Widgets.Label(button.GameObject.Transform, "Line", Placement.Centre(0f, -64f, w - 60f, 90f),
            size: 26, color: Color.Lerp(ink, Palette.MenuMuted, 0.35f), text: lineId));
        // The font may shrink to fit the 500 by 90 box, as translations differ in length.
        line.BestFit = true;
        return button;
    }

    /// <summary>
    /// Used by both screens. Centred at -720 and 400 wide, it starts at -920, in line with the
    /// lobby's status text, and mirrors the start button at 720.
    /// </summary>
    private static void BackButton(Transform canvas)
    {
        var back = Button(canvas, "MainMenuButton", "multiplayer.back", -720f, -470f, 400f, 96f, MenuArt.DarkButton(), Palette.Cream, 32);
        Localised(back.GameObject.Find(CaptionName)!.GetComponent<Text>()!);
        back.GameObject.AddComponent<MainMenuButton>();
    }

    /// <summary>
    /// Expects a text whose value is a locale id, and returns the same text so that calls can be
    /// nested around a label's creation.
    /// </summary>
    private static Text Localised(Text text)
    {
        text.GameObject.AddComponent<I18NText>();
        return text;
    }
}

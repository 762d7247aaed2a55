/*
 * Builds the client's lobby and play screen in code, creating the objects and handing each
 * component the references it works with. Register must run first: it ties both builders to their
 * scene ids and gives the message receiver the call that opens the play screen. In the lobby, the
 * list panel and connect button share the chosen host through MultiplayerClientData, and the
 * waiting, no-seat and disconnected displays follow from there. The play screen takes the common
 * table, panels and controls, then adapts them for a client, so those steps must follow the Build
 * calls whose results they change.
 */
using Art;
using System.Numerics;
using Core.Context;
using Core.Context.Jobs;
using Core.I18N;
using GameScenes.Navigation;
using MainMenuContext;
using Platform;
using PokerPlayObject.TableContext;
using TournamentContext.Startup;
using UI.PlayUI;
using UI.PlayUI.Art;

namespace MultiplayerContext;

/// <summary>
/// The client's two screens: the lobby "ClientSettingsScene", where the hosts heard are listed and the host's lobby
/// table is mirrored once seated, and the play screen "MultiplayerClientPlay", the table screen fed by the host.
/// </summary>
public static class ClientScenes
{
    /// <summary>
    /// Key shared by Templates.Register and the list panel's ConnectChoosePrefab; the two must
    /// match or no entry can be instantiated.
    /// </summary>
    public const string EntryTemplate = "Prefab/Multiplayer/ConnectionListEntry";
    public const int LobbyCanvasSortingOrder = 20;
    /// <summary>
    /// The width also sizes the list that holds the entries, so both change together.
    /// </summary>
    public const float EntryWidth = 820f, EntryHeight = 72f;

    public const string TitleTextId = "clientlobby.title";
    public const string SearchingTextId = "clientlobby.searching";
    public const string ConnectTextId = "clientlobby.connect";
    public const string WaitingTextId = "clientlobby.waiting";
    public const string NoSeatTextId = "clientlobby.full";
    public const string ReconnectTextId = "mainplay.disconnected.reconnect";
    public const string WonTitleTextId = "mainplay.clientwon.title";
    public const string WonInfoTextId = "mainplay.clientwon.info";

    /// <summary>Registers both scenes and plugs the client's readers and its start into the network end.</summary>
    public static void Register()
    {
        Scenes.Register(SceneManager.ClientSettingsSceneId, BuildClientLobby);
        Scenes.Register(SceneManager.MultplayerClientPlayId, BuildClientPlay);
        // The receiver gets the scene change as a delegate, so it opens the play screen without
        // knowing how scenes are loaded.
        MultiplayerClientMsgReciever.OpenPlayScreen = SceneManager.LoadMultiplayerClientPlay;
        MultiplayerClientMsgReciever.Install();
    }

    public static void BuildClientLobby()
    {
        new GameObject("PlayInitializer").AddComponent<MainPlayInitializer>(i => i.HasGameToSave = false);
        // Its Awake forgets the hosts and the choice of an earlier lobby, so each opening starts
        // with an empty list.
        new GameObject("ClientSettingsInitializer").AddComponent<ClientSettingsInitializer>();
        var discovery = new GameObject("NetBroadcastDiscovery").AddComponent<NetBroadcastDiscovery>();
        // IsPlayScreen keeps its default of false, so this table turns seats but never calls
        // PlayScreenReady.
        new GameObject("ClientTable").AddComponent<ClientTable>();
        new GameObject("JobExecutor").AddComponent<JobExecutorUpdater>();
        new GameObject("EventUpdater").AddComponent<ZEPEventUpdater>();
        new GameObject("Back").AddComponent<ChooseTournamentModeBackButton>();
        // The table of the layout, drawn by the table object; on a client nobody sits at it.
        new GameObject("PokerTable").AddComponent<PokerTable>();
        TableScreen.Build();
        // The list panel instantiates entries by this name, so the template has to be known before
        // the first refresh.
        Templates.Register(EntryTemplate, BuildEntry);

        var canvas = new GameObject("ClientLobbyCanvas", ui: true);
        canvas.AddComponent<Canvas>(c => c.SortingOrder = LobbyCanvasSortingOrder);
        // Sits on the canvas rather than in the choose panel, because connecting hides that panel
        // and shows this line in its place.
        var waiting = Widgets.Label(canvas.Transform, "WaitingText", Placement.Centre(0, 490, 1200, 60),
            size: 32, color: Palette.Gold, style: FontStyle.Bold, text: WaitingTextId);
        waiting.GameObject.AddComponent<I18NText>();
        waiting.GameObject.SetActive(false);
        // Takes the same place as the waiting line; both start hidden, and
        // ClientSettingsDisconnected hides the waiting line before showing this one.
        var full = Widgets.Label(canvas.Transform, "NoSeatText", Placement.Centre(0, 490, 1200, 60),
            size: 32, color: Palette.Gold, style: FontStyle.Bold, text: NoSeatTextId);
        full.GameObject.AddComponent<I18NText>();
        full.GameObject.SetActive(false);

        var choose = Widgets.Node(canvas.Transform, "ChooseConnectPanel", Placement.Centre(0, 0, 940, 640));
        choose.AddComponent<Image>(i => { i.Sprite = PanelsArt.Window(); i.Type = ImageType.Sliced; });
        Localized(Widgets.Label(choose.Transform, "Title", Placement.Centre(0, 260, 800, 60),
            size: 38, color: Palette.Gold, style: FontStyle.Bold, text: TitleTextId));
        Localized(Widgets.Label(choose.Transform, "Searching", Placement.Centre(0, 200, 800, 40),
            size: 24, color: Palette.MenuMuted, text: SearchingTextId));
        // Holds nothing but entries: each refresh destroys all children of this node, so the title
        // and the searching line are its siblings.
        var list = Widgets.Node(choose.Transform, "ConnectionList", Placement.Centre(0, -10, EntryWidth, 360));
        list.AddComponent<VerticalLayoutGroup>(l =>
        {
            l.Spacing = 12;
            // Entries keep their own height of 72; with the spacing of 12, four of them take 4 *
            // 72 + 3 * 12 = 324 of the list's 360.
            l.ChildControlHeight = false;
            l.ChildAlignment = TextAnchor.UpperCenter;
        });
        list.AddComponent<ClientConnectionListPanel>(p => p.ConnectChoosePrefab = EntryTemplate);
        var connect = MenuWidgets.Button(choose.Transform, "ConnectButton", ConnectTextId, 0, -250, 320, 84, MenuArt.GoldButton(), Palette.MenuInk, 32);
        Localized(connect.GetComponentInChildren<Text>(includeInactive: true)!);
        connect.GameObject.AddComponent<ClientConnectButton>(b =>
        {
            b.ChooseConnectPanel = choose;
            b.WaitingText = waiting.GameObject;
            b.Discovery = discovery;
        });

        // Centre (-798, -464): with half sizes 130 and 36, the edges lie 32 from x = -960 and 40
        // from y = -540.
        var menu = PlayPanelsScreen.MakeButton(canvas.Transform, "MainMenuButton", "mainplay.button.mainmenu", -960 + 32 + 130, -540 + 40 + 36, 260, 72, gold: false, 28);
        menu.GameObject.AddComponent<MainMenuButton>();

        var (panel, window) = PlayPanelsScreen.PanelShell(canvas, "DisconnectedPanel", 760, 420, "mainplay.disconnected.title");
        PlayPanelsScreen.Caption(window.Transform, "Info", "mainplay.disconnected.info", 0, 30, 640, 190, 30, Palette.Cream, TextAnchor.MiddleCenter).BestFit = true;
        PlayPanelsScreen.MakeButton(window.Transform, "MainMenuButton", "mainplay.button.mainmenu", 0, -130, 270, 76, gold: true, 28)
            .GameObject.AddComponent<MainMenuButton>();
        // Placed on the canvas, which stays active when the choose panel hides, so a lost host or
        // a full table is still noticed while waiting.
        canvas.AddComponent<ClientSettingsDisconnected>(d =>
        {
            d.DisconnectedPanel = panel;
            d.NoSeatText = full.GameObject;
            d.WaitingText = waiting.GameObject;
        });
    }

    public static void BuildClientPlay()
    {
        new GameObject("PlayInitializer").AddComponent<MainPlayInitializer>(i => i.HasGameToSave = false);
        new GameObject("ClientTournamentDataInitializer").AddComponent<ClientTournamentDataInitializer>();
        var table = new GameObject("PokerTable");
        table.AddComponent<PokerTable>();
        var client = new GameObject("Client");
        // With the flag set, the first Update calls PlayScreenReady, which releases the held
        // messages once the objects built here have started.
        client.AddComponent<ClientTable>(c => c.IsPlayScreen = true);
        client.AddComponent<ClientReadyObject>();
        client.AddComponent<ClientExchangeCards>();
        // Kept in a variable because its draw panel exists only after the player controls are
        // built further down.
        var lost = client.AddComponent<ServerDisconnectedListener>();
        new GameObject("JobExecutor").AddComponent<JobExecutorUpdater>();
        new GameObject("EventUpdater").AddComponent<ZEPEventUpdater>();

        var view = TableScreen.Build();
        var ui = PlayPanelsScreen.Build(client: true);
        var controls = PlayerControls.Build(ui.AccelerateButton);
        // The host sets the pace: a client has nothing to accelerate, and no hand history of its own.
        controls.ShowHide.AccelerateButton = null;
        // ShowHide lost its reference just before, so it has no handle left to bring this button
        // back.
        ui.AccelerateButton.GameObject.SetActive(false);
        ui.HistoryButton.GameObject.SetActive(false);
        RemotePlayerInputUI.ReplaceLocalControls(controls.Input);
        ui.Panels.CardsExchangePanel = controls.DrawPanel.GameObject;
        // The listener closes the same draw panel that the panels object receives, so a lost host
        // leaves no open choice behind.
        lost.DrawPanel = controls.DrawPanel.GameObject;
        AddReconnectButton(ui.Panels.DisconnectedPanel!);
        client.AddComponent<ClientTournamentResult>(r =>
        {
            // Without both references the result watcher has no effect: no plates means it never
            // counts, no panel means nothing opens.
            r.WonPanel = BuildWonPanel(ui.Canvas, ui.Buttons);
            r.Plates = view.Plates;
        });
        PlayPanelsScreen.BuildTableRoot(view.Canvas, view.Cards.GameObject, controls.Canvas, table);
    }

    private static GameObject BuildWonPanel(GameObject canvas, PlayUIButtons buttons)
    {
        // The shell gives two objects: contents go into the window, while the panel around it is
        // returned to be shown as a whole.
        var (panel, window) = PlayPanelsScreen.PanelShell(canvas, "ClientWonPanel", 820, 440, WonTitleTextId);
        PlayPanelsScreen.Caption(window.Transform, "Info", WonInfoTextId, 0, 30, 700, 210, 30, Palette.Cream, TextAnchor.MiddleCenter).BestFit = true;
        PlayPanelsScreen.MakeButton(window.Transform, "MainMenuButton", "mainplay.button.mainmenu", 0, -140, 290, 80, gold: true, 30)
            .OnClick.AddListener(buttons.LoadMainMenuScreen);
        return panel;
    }

    /// <summary>The disconnected panel of the client's table offers to connect again beside the way to the menu.</summary>
    private static void AddReconnectButton(GameObject panel)
    {
        // The panel must have a child named "Window"; "OkButton" may be missing, and then y stays
        // at -130 and only the reconnect button is added.
        var window = panel.Transform.Find("Window")!;
        float y = -130f;
        if (window.Find("OkButton")?.GameObject is { } menu)
        {
            var rt = menu.RectTransform!;
            y = rt.AnchoredPosition.Y;
            // Moves the menu button right to make room: the reconnect button, 270 wide and centred
            // at -150, spans -285 to -15 on the same height.
            rt.AnchoredPosition = new Vector2(150, y);
            // Navy with a cream caption leaves gold to the reconnect button alone.
            if (menu.GetComponent<Image>() is { } image) image.Sprite = PanelsArt.NavyButton();
            if (menu.GetComponentInChildren<Text>(includeInactive: true) is { } caption) caption.Color = Palette.Cream;
        }
        var reconnect = PlayPanelsScreen.MakeButton(window, "ReconnectButton", ReconnectTextId, -150, y, 270, 76, gold: true, 28);
        // Receives the whole panel, not the window, since it hides the panel once the table
        // information is refreshed after reconnecting.
        reconnect.GameObject.AddComponent<ReconnectButton>(r => r.ReconnectPanel = panel);
    }

    private static GameObject BuildEntry()
    {
        var go = GameObject.CreateUI("ConnectionListEntry", null);
        go.RectTransform!.SizeDelta = new Vector2(EntryWidth, EntryHeight);
        var image = go.AddComponent<Image>(i => { i.Sprite = MenuArt.DarkButton(); i.Type = ImageType.Sliced; });
        // The only Text in the entry, which SetServerInfo finds and fills with the host's text
        // form. The negative size is a margin on the stretched area: 820 - 32 = 788 wide and 72 -
        // 8 = 64 high.
        MenuWidgets.Stretched(go.Transform, MenuWidgets.CaptionName).AddComponent<Text>(t =>
        {
            t.FontSize = 28;
            t.Color = Palette.Cream;
            t.FontStyle = FontStyle.Bold;
            t.BestFit = true;
        }).RectTransform.SizeDelta = new Vector2(-32f, -8f);
        // The list panel looks for this Button on the entry's root to attach the tap that chooses
        // the host.
        go.AddComponent<Button>(b => { b.TargetGraphic = image; b.PressedColor = new Color(0.78f, 0.76f, 0.72f, 1f); });
        go.AddComponent<ConnectionListChooseButton>(c =>
        {
            // SetSelected swaps these on the entry's Image, so the unselected one matches the
            // sprite the entry is built with.
            c.UnselectedSprite = MenuArt.DarkButton();
            c.SelectedSprite = MenuArt.FeltTile();
        });
        return go;
    }

    /// <summary>
    /// The label should already hold its text id when the component is added, as the callers here
    /// ensure.
    /// </summary>
    private static void Localized(Text text) => text.GameObject.AddComponent<I18NText>();
}

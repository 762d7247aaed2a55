/*
 * Fills the PlayUIPanels component with panels built in code, as the last building step of Build.
 * BuildPanels calls one builder per panel, and each builder starts from PanelShell, which returns
 * a hidden full-screen panel and the window inside it. Widgets go into the window, while the
 * component that drives the panel sits on the panel itself. Buttons either call the shared
 * PlayUIButtons or hide their own panel. Since the panel stays inactive throughout, components can
 * be added first and given their references afterwards.
 */
using Art;
using Core.Component;
using Platform;
using UI.PlayUI.Art;

namespace UI.PlayUI;

/// <summary>The panels: pause, result, final won, disconnected, out of a hosted game, daily challenges and notes.</summary>
public static partial class PlayPanelsScreen
{
    /// <summary>
    /// Locale ids in grid order, three to a row, one button each. Six fill two rows; a seventh
    /// would open a third row reaching down to y -192, past the top of the close button at -180.
    /// </summary>
    public static readonly string[] NotePhraseIds =
    {
        "mainplay.notes.preset.tight", "mainplay.notes.preset.loose", "mainplay.notes.preset.aggressive",
        "mainplay.notes.preset.passive", "mainplay.notes.preset.bluffer", "mainplay.notes.preset.calling",
    };

    /// <summary>
    /// Needs both components already on the canvas: handlers are bound to buttons here, and the
    /// panels become children of the object that holds PlayUIPanels.
    /// </summary>
    private static void BuildPanels(PlayUIPanels panels, PlayUIButtons buttons, bool endless)
    {
        var canvas = panels.GameObject;
        panels.PausePanel = BuildPausePanel(canvas, buttons);
        panels.EndGamePanel = BuildEndGamePanel(canvas, buttons, endless);
        // With neither action given, this panel has one centred button that only hides it.
        panels.FinishGamePanel = MessagePanel(canvas, "FinishGamePanel", "mainplay.finish.title", "mainplay.finish.info", 820, 460, "mainplay.ok", null, null);
        // The single button leads to the main menu, so no button here merely closes the message.
        panels.DisconnectedPanel = MessagePanel(canvas, "DisconnectedPanel", "mainplay.disconnected.title", "mainplay.disconnected.info", 760, 420,
            "mainplay.button.mainmenu", buttons.LoadMainMenuScreen, null);
        // The null first action makes the watch button just hide the panel, leaving the table in
        // view; leaving for the menu is the second button.
        panels.EndRemotePlayerPanel = MessagePanel(canvas, "EndRemotePlayerPanel", "mainplay.remoteplayerout.title", "mainplay.remoteplayerout.info", 820, 440,
            "mainplay.remoteplayerout.watch", null, buttons.LoadMainMenuScreen);
        panels.DailyCongratulatePanel = BuildDailyPanel(canvas);
        panels.PlayerNotesPanel = BuildNotesPanel(canvas);
    }

    private static GameObject BuildPausePanel(GameObject canvas, PlayUIButtons buttons)
    {
        var (panel, window) = PanelShell(canvas, "PausePanel", 680, 420, "mainplay.pause.title");
        Caption(window.Transform, "Info", "mainplay.pause.info", 0, 40, 560, 120, 28, Palette.Cream, TextAnchor.MiddleCenter);
        MakeButton(window.Transform, "ResumeButton", "mainplay.pause.resume", -140, -120, 250, 76, gold: true, 30).OnClick.AddListener(buttons.HidePauseMenu);
        MakeButton(window.Transform, "MainMenuButton", "mainplay.button.mainmenu", 140, -120, 250, 76, gold: false, 28).OnClick.AddListener(buttons.LoadMainMenuScreen);
        // Gives the back key the same handler as the resume button, so both ways out go through
        // HidePauseMenu instead of only hiding the panel.
        panel.AddComponent<BackKeyCloses>(b => b.OnBack = buttons.HidePauseMenu);
        return panel;
    }

    /// <summary>
    /// Builds two tab pages in the same place, of which one is visible at a time. TabsButtons and
    /// TabsLayout are parallel lists: result is 0 and prizes is 1 in both, so a new tab must be
    /// added to each at the same index.
    /// </summary>
    private static GameObject BuildEndGamePanel(GameObject canvas, PlayUIButtons buttons, bool endless)
    {
        var (panel, window) = PanelShell(canvas, "EndGamePanel", 980, 660, "mainplay.endinfo.title");
        var ui = panel.AddComponent<EndGamePanelUI>();
        ui.ButtonsSprites = new Sprite?[] { PanelsArt.TabSelected(), PanelsArt.TabUnselected() };
        string[] tabIds = { "mainplay.endinfo.tab.result", "mainplay.endinfo.tab.prizes" };
        for (int i = 0; i < tabIds.Length; i++)
        {
            // The centres fall at x -150 and 150; at 280 wide, the tabs leave a gap of 20.
            var tab = MakeButton(window.Transform, "Tab" + i, tabIds[i], (i - 0.5f) * 300f, 210, 280, 62, gold: false, 26);
            // Replaces the navy picture set by MakeButton. Tab 0 starts as selected to match the
            // pages below, where only the prizes page is switched off.
            tab.GetComponent<Image>()!.Sprite = i == 0 ? PanelsArt.TabSelected() : PanelsArt.TabUnselected();
            tab.GetComponentInChildren<Text>(includeInactive: true)!.Color = Palette.Cream;
            ui.TabsButtons.Add(tab);
        }

        var result = Widgets.Node(window.Transform, "ResultTab", Placement.Centre(0, -10, 860, 340));
        ui.PlayerPositionText = Widgets.Label(result.Transform, "PlayerPosition", Placement.Centre(0, 110, 840, 70),
            size: 46, color: Palette.Gold, anchor: TextAnchor.MiddleCenter, style: FontStyle.Bold);
        ui.MoneyWonText = Widgets.Label(result.Transform, "MoneyWon", Placement.Centre(0, 10, 840, 60),
            size: 36, color: Palette.Cream, anchor: TextAnchor.MiddleCenter);
        ui.TicketWonText = Widgets.Label(result.Transform, "TicketWon", Placement.Centre(0, -90, 840, 110),
            size: 28, color: Palette.PanelMuted, anchor: TextAnchor.MiddleCenter);
        ui.TicketWonText.BestFit = true;
        ui.PlayerPositionText.BestFit = true;

        var prizes = Widgets.Node(window.Transform, "PrizesTab", Placement.Centre(0, -10, 860, 340));
        // Places and prizes are two separate labels read across as rows, so they share font size,
        // height and centre line. BestFit stays off: each label would shrink by its own text and
        // the rows would drift apart.
        var list = prizes.AddComponent<EndGamePrizeList>();
        list.PlacesText = Widgets.Label(prizes.Transform, "Places", Placement.Centre(-250, 0, 160, 330),
            size: 26, color: Palette.Gold, anchor: TextAnchor.MiddleRight, style: FontStyle.Bold);
        list.PrizesText = Widgets.Label(prizes.Transform, "Prizes", Placement.Centre(110, 0, 520, 330),
            size: 26, color: Palette.Cream, anchor: TextAnchor.MiddleLeft);
        prizes.SetActive(false);
        ui.TabsLayout.Add(result);
        ui.TabsLayout.Add(prizes);

        // Makes room for the leaderboard button: centres at -160 and 160 with a width of 290 leave
        // 30 between them. Without it the menu button is centred.
        float menuX = endless ? -160f : 0f;
        MakeButton(window.Transform, "MainMenuButton", "mainplay.button.mainmenu", menuX, -250, 290, 80, gold: true, 30).OnClick.AddListener(buttons.LoadMainMenuScreen);
        if (endless)
            MakeButton(window.Transform, "LeaderboardButton", "mainplay.button.leaderboard", 160, -250, 290, 80, gold: false, 28).OnClick.AddListener(buttons.ShowLeaderboard);
        return panel;
    }

    /// <summary>A window with a message and one or two buttons; a button without an action closes the panel.</summary>
    private static GameObject MessagePanel(GameObject canvas, string name, string titleId, string infoId, float w, float h,
        string firstId, Action? first, Action? mainMenu)
    {
        var (panel, window) = PanelShell(canvas, name, w, h, titleId);
        var info = Caption(window.Transform, "Info", infoId, 0, 30, w - 120f, h - 230f, 30, Palette.Cream, TextAnchor.MiddleCenter);
        info.BestFit = true;
        // Measured from the window's bottom edge, so the layout follows the height. For h = 460
        // the button centre is at -150 and its top at -112, while the text ends at -85; that gap
        // of 27 is the same for any h.
        float y = -h / 2f + 80f;
        var firstButton = MakeButton(window.Transform, "OkButton", firstId, mainMenu == null ? 0 : -150, y, 270, 76, gold: true, 28);
        firstButton.OnClick.AddListener(first ?? (() => panel.SetActive(false)));
        if (mainMenu != null)
            MakeButton(window.Transform, "MainMenuButton", "mainplay.button.mainmenu", 150, y, 270, 76, gold: false, 28).OnClick.AddListener(mainMenu);
        return panel;
    }

    private static GameObject BuildDailyPanel(GameObject canvas)
    {
        var (panel, window) = PanelShell(canvas, "DailyCongratulatePanel", 820, 420, "mainplay.dailycomplete.title");
        var ui = panel.AddComponent<DailyCongratulationUI>();
        ui.EarnMoneyText = Widgets.Label(window.Transform, "EarnMoney", Placement.Centre(0, 30, 700, 150),
            size: 32, color: Palette.Cream, anchor: TextAnchor.MiddleCenter);
        ui.EarnMoneyText.BestFit = true;
        MakeButton(window.Transform, "OkButton", "mainplay.ok", 0, -130, 270, 76, gold: true, 30).OnClick.AddListener(() => panel.SetActive(false));
        panel.AddComponent<BackKeyCloses>();
        return panel;
    }

    private static GameObject BuildNotesPanel(GameObject canvas)
    {
        var (panel, window) = PanelShell(canvas, "PlayerNotesPanel", 900, 600, "mainplay.notes.title");
        var ui = panel.AddComponent<PlayerNotesUI>();
        ui.PlayerNameText = Widgets.Label(window.Transform, "PlayerName", Placement.Centre(0, 200, 780, 50),
            size: 34, color: Palette.Gold, anchor: TextAnchor.MiddleCenter, style: FontStyle.Bold);

        var box = Widgets.Node(window.Transform, "NoteField", Placement.Centre(0, 112, 780, 84));
        var boxImage = box.AddComponent<Image>(i => { i.Sprite = PanelsArt.FieldBox(); i.Type = ImageType.Sliced; });
        var text = Widgets.Label(box.Transform, "Text", Placement.Centre(0, 0, 740, 70),
            size: 28, color: Palette.Cream, anchor: TextAnchor.MiddleLeft);
        text.BestFit = true;
        var placeholder = Caption(box.Transform, "Placeholder", "mainplay.notes.placeholder", 0, 0, 740, 70, 26, Palette.PanelMuted, TextAnchor.MiddleLeft);
        // The field is kept in a variable because the phrase buttons below all share it with the
        // panel's own component.
        var field = box.AddComponent<InputField>(f =>
        {
            f.TargetGraphic = boxImage;
            f.CharacterLimit = 120;
        });
        field.TextComponent = text;
        field.Placeholder = placeholder;
        ui.InputField = field;

        for (int i = 0; i < NotePhraseIds.Length; i++)
        {
            // Column from the remainder, row from integer division: i = 4 gives column 1 and row
            // 1, so x = 0 and y = -74. Dividing as floats would put each button at a different
            // height.
            float x = (i % 3 - 1) * 262f, y = 10f - i / 3 * 84f;
            var phrase = MakeButton(window.Transform, "Phrase" + i, NotePhraseIds[i], x, y, 244, 68, gold: false, 24);
            // The search must include inactive objects, because the whole panel is still hidden
            // while it is built.
            var caption = phrase.GetComponentInChildren<Text>(includeInactive: true)!;
            // Hands over the Text, not its present string: until I18NText starts, the caption
            // still holds the locale id.
            phrase.GameObject.AddComponent<PlayerNotesButton>(b => { b.Text = caption; b.InputField = field; });
        }
        var done = MakeButton(window.Transform, "CloseButton", "mainplay.notes.done", 0, -220, 300, 80, gold: true, 30);
        done.OnClick.AddListener(() => panel.SetActive(false));
        panel.AddComponent<BackKeyCloses>(k => k.CloseButton = done);
        return panel;
    }
}

/*
 * Builds the settings, games service, statistics and rate dialogs in code. Each builder takes a
 * full-screen root and a panel from MenuWidgets.Dialog, places widgets on the panel, then attaches
 * the component that runs the dialog to the root and hands it those widgets by reference. The root
 * is switched off before the builder returns, so a dialog starts closed and opens when its root is
 * activated. Fixed captions are created holding a locale id and passed through Localized.
 * MainMenuScene.Build calls the first three builders for the menu's canvas.
 */
using Art;
using Core.Component;
using Core.Component.Buttons;
using Platform;
using static MainMenuContext.MenuWidgets;

namespace MainMenuContext;

public static partial class MainMenuScene
{
    public const int NameLimit = 16;
    /// <summary>
    /// Ends of the speed slider. As a factor on the waits, 0.5 halves a wait and 2 doubles it.
    /// </summary>
    public const float MinGameplaySpeed = 0.5f, MaxGameplaySpeed = 2f;
    public const float MinCameraDistance = 4f, MaxCameraDistance = 10f;

    /// <summary>
    /// Indexed by the same column number, 0 to 2, that columnOf uses in BuildStatisticsPanel, so
    /// the order here must follow the columns.
    /// </summary>
    private static readonly string[] StatisticColumnIds = { "statistics.tournaments", "statistics.ownhands", "statistics.beaten" };

    /// <summary>The settings dialog, closed. Usable on any canvas (the choosers have one too).</summary>
    public static GameObject BuildSettingsPanel(Transform canvas)
    {
        EnsureAvatarPictures();
        var panel = Dialog(canvas, "SettingsPanel", "mainmenu.settings", 980f, 900f, out var root);
        LocalizeTitle(panel);
        var p = panel.Transform;
        // Measured from the panel's centre: a control 520 wide around 150 runs from -110 to 410,
        // inside the panel's edge at 490.
        const float labelX = -250f, controlX = 150f, controlW = 520f;
        Text RowLabel(string id, float y) =>
            Localized(Widgets.Label(p, id, Placement.Centre(labelX, y, 360f, 56f),
                size: 28, color: Palette.MenuMuted, anchor: TextAnchor.MiddleLeft, text: id));

        RowLabel("settings.name", 236f);
        var name = TextField(p, "NameField", "", controlX, 236f, controlW, NameLimit);
        // The cast holds because TextField makes its placeholder with Widgets.Label. Writing the
        // id after Localized is early enough, since the translation waits for the scene to start.
        Localized((Text)name.Placeholder!).Value = "settings.name.hint";

        RowLabel("settings.avatar", 116f);
        var prev = Button(p, "PrevAvatarButton", "‹", controlX - 170f, 116f, 80f, 80f, MenuArt.DarkButton(), Palette.Gold, 60);
        Picture(p, "AvatarFrame", controlX, 116f, 150f, 150f, MenuArt.AvatarFrame(), sliced: false);
        // Created after the frame, so it draws over it; at 126 against 150 it leaves 12 of the
        // frame showing on each side. It has no sprite until SettingsPanel, which receives it
        // below, supplies one.
        var avatar = Picture(p, "PlayerAvatar", controlX, 116f, 126f, 126f, null, sliced: false);
        var next = Button(p, "NextAvatarButton", "›", controlX + 170f, 116f, 80f, 80f, MenuArt.DarkButton(), Palette.Gold, 60);

        RowLabel("settings.speed", 0f);
        var speed = Slider(p, "GameplaySpeed", controlX, 6f, controlW, MinGameplaySpeed, MaxGameplaySpeed);
        // The speed multiplies the waits between actions: the low end plays fastest.
        Localized(Widgets.Label(p, "SpeedFast", Placement.Centre(controlX - controlW / 2f + 60f, -30f, 160f, 30f),
            size: 20, color: Palette.MenuMuted, anchor: TextAnchor.MiddleLeft, text: "settings.speed.fast"));
        // Mirrors the other end: centred at 150 + 260 - 60 = 350 and 160 wide, it ends at 430, 20
        // past the slider.
        Localized(Widgets.Label(p, "SpeedSlow", Placement.Centre(controlX + controlW / 2f - 60f, -30f, 160f, 30f),
            size: 20, color: Palette.MenuMuted, anchor: TextAnchor.MiddleRight, text: "settings.speed.slow"));

        RowLabel("settings.camera", -96f);
        var camera = Slider(p, "CameraDistance", controlX, -96f, controlW, MinCameraDistance, MaxCameraDistance);
        // SettingsPanel is not given this slider; CameraDistanceInput sits on the slider's own
        // object and holds it instead.
        camera.GameObject.AddComponent<CameraDistanceInput>(c => c._slider = camera);

        RowLabel("settings.fps", -186f);
        // The node draws nothing and only carries the group. Sharing it makes the two frame rate
        // switches alternatives, so turning one on turns the other off.
        var group = Widgets.Node(p, "FpsGroup", Placement.Centre(0f, 0f, 1f, 1f)).AddComponent<ToggleGroup>();
        var fps30 = Toggle(p, "FPS30Toggle", "settings.fps30", controlX - 130f, -186f, 240f, group);
        var fps60 = Toggle(p, "FPS60Toggle", "settings.fps60", controlX + 130f, -186f, 240f, group);
        // Toggle returns the switch and not its text, so the caption is found by the child name
        // that MenuWidgets.Toggle gives it. Renaming it there alone would make this lookup fail on
        // null.
        Localized(fps30.GameObject.Find("Label")!.GetComponent<Text>()!);
        Localized(fps60.GameObject.Find("Label")!.GetComponent<Text>()!);

        RowLabel("settings.display", -270f);
        var aspect = Toggle(p, "ConstantAspectRatio", "settings.aspect", controlX, -270f, controlW);
        Localized(aspect.GameObject.Find("Label")!.GetComponent<Text>()!);

        CloseButton(p, root, -370f, "mainmenu.done");
        root.AddComponent<SettingsPanel>(s =>
        {
            s.NameField = name;
            s.PlayerAvatar = avatar;
            s.PrevAvatarButton = prev;
            s.NextAvatarButton = next;
            s.ConstantAspectRatio = aspect;
            s.GameplaySpeed = speed;
            s.FPS30Toggle = fps30;
            s.FPS60Toggle = fps60;
        });
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// The achievements and best scores of the desktop games service, closed; it opens itself (through an opener on
    /// <paramref name="canvas"/>) whenever the service is asked to show them.
    /// </summary>
    public static GamesServicePanel BuildGamesServicePanel(Transform canvas)
    {
        // Rows per column. The two columns give 26 slots, so a list of more than 26 achievements
        // needs a new layout.
        const int rows = 13;
        var panel = Dialog(canvas, "GamesServicePanel", "mainmenu.achievements", 1440f, 900f, out var root);
        var p = panel.Transform;
        var captions = new Text[2 * rows];
        var states = new Text[2 * rows];
        for (int i = 0; i < captions.Length; i++)
        {
            // The first 13 go left and the rest right, each column filling downwards: index 12 is
            // at (-350, 290 - 12 * 38 = -166), and index 13 starts again at (350, 290).
            float x = i < rows ? -350f : 350f, y = 290f - i % rows * 38f;
            captions[i] = Widgets.Label(p, "Achievement" + i, Placement.Centre(x - 90f, y, 480f, 36f),
                size: 23, color: Palette.Cream, anchor: TextAnchor.MiddleLeft);
            // In the left column the caption ends at -200 and the state starts at -190, so the
            // pair reads as one row with a gap of 10.
            states[i] = Widgets.Label(p, "AchievementState" + i, Placement.Centre(x + 240f, y, 160f, 36f),
                size: 23, color: Palette.Gold, anchor: TextAnchor.MiddleRight, style: FontStyle.Bold);
        }
        Localized(Widgets.Label(p, "BestScoresHeader", Placement.Centre(0f, -228f, 1200f, 40f),
            size: 26, color: Palette.Gold, style: FontStyle.Bold, text: "games.bestscores"));
        var best = Widgets.Label(p, "BestScore", Placement.Centre(0f, -272f, 1200f, 40f), size: 26, color: Palette.Cream);
        CloseButton(p, root, -370f, "mainmenu.close");
        // Unlike the other dialogs, the title is not passed to LocalizeTitle here; its Text goes
        // to GamesServicePanel along with the rows.
        var ui = root.AddComponent<GamesServicePanel>(g =>
        {
            g.Title = panel.Find("Title")!.GetComponent<Text>();
            (g.Captions, g.States, g.BestScore) = (captions, states, best);
        });
        root.SetActive(false);
        // The opener sits on the canvas because a component on the closed root would be inactive
        // with it and could not react.
        canvas.GameObject.AddComponent<GamesServicePanelOpener>(o => o.Panel = ui);
        return ui;
    }

    /// <summary>The statistics dialog, closed: three columns of counters.</summary>
    public static GameObject BuildStatisticsPanel(Transform canvas)
    {
        var panel = Dialog(canvas, "StatisticPanel", "mainmenu.statistics", 1440f, 900f, out var root);
        LocalizeTitle(panel);
        var p = panel.Transform;
        const float colW = 420f, top = 200f, step = 48f;
        var texts = new Text[23];
        // Column of each counter: 6 + 10 + 7 entries, which must add up to the length of texts.
        int[] columnOf = { 0, 0, 0, 0, 0, 0, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 2, 2, 2, 2, 2, 2, 2 };
        int[] rowInColumn = new int[3];
        for (int c = 0; c < 3; c++)
            Localized(Widgets.Label(p, "Header" + c, Placement.Centre((c - 1) * 460f, top + 56f, colW, 44f),
                size: 26, color: Palette.Gold, anchor: TextAnchor.MiddleLeft, style: FontStyle.Bold, text: StatisticColumnIds[c]));
        for (int i = 0; i < texts.Length; i++)
        {
            int c = columnOf[i];
            // rowInColumn holds the next free row of each column, and the increment takes it.
            // Counter 6 is the first of column 1 and lands at 200, counter 7 at 152; the longest
            // column ends at 200 - 9 * 48 = -232, clear of the close button.
            float y = top - rowInColumn[c]++ * step;
            texts[i] = Widgets.Label(p, "Counter" + i, Placement.Centre((c - 1) * 460f, y, colW, 44f),
                size: 27, color: Palette.Cream, anchor: TextAnchor.MiddleLeft);
        }
        // No HideComponentButton is added, because the button is handed to StatisticPanelUI as
        // OnCloseButton and closing is left to that component.
        var close = CloseButton(p, root, -370f, "mainmenu.close", hides: false);
        root.AddComponent<StatisticPanelUI>(s =>
        {
            // The indexes follow columnOf: 0 to 5 fill the first column, 6 to 15 the second, 16 to
            // 22 the third. A counter inserted in the middle shifts all later indexes, so both
            // lists must change together.
            s.TournamentNumber = texts[0]; s.PlayerInMoneyNumber = texts[1]; s.WinTournamentNumber = texts[2];
            s.HandNumber = texts[3]; s.PlayerPlayHandNumber = texts[4]; s.PlayerWinHandNumber = texts[5];
            s.HighCardCombination = texts[6]; s.OnePairCombination = texts[7]; s.TwoPairsCombination = texts[8];
            s.ThreeOfKindCombination = texts[9]; s.StraightCombination = texts[10]; s.FlushCombination = texts[11];
            s.FullHouseCombination = texts[12]; s.FourOfKindCombination = texts[13]; s.StraightFlushCombination = texts[14];
            s.RoyalFlushCombination = texts[15]; s.WinOnePairNumber = texts[16]; s.WinTwoPairNumber = texts[17];
            s.WinThreeOfKindNumber = texts[18]; s.WinStraightNumber = texts[19]; s.WinFlushNumber = texts[20];
            s.WinFullHouseNumber = texts[21]; s.WinFourOfKindNumber = texts[22];
            s.OnCloseButton = close;
        });
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// The rate dialog for the play scene, closed, on the play scene's topmost canvas. What opens it after a won
    /// tournament or now and then goes on <paramref name="showOn"/> and decides when that object first starts (the
    /// result panel, say); without one it decides when the scene starts.
    /// </summary>
    public static GameObject BuildRatePrompt(Transform canvas, GameObject? showOn = null)
    {
        var panel = Dialog(canvas, "RateMePanel", "rate.title", 940f, 560f, out var root);
        LocalizeTitle(panel);
        var p = panel.Transform;
        Localized(Widgets.Label(p, "Message", Placement.Centre(0f, 60f, 800f, 120f), size: 30, color: Palette.Cream, text: "rate.message"));
        var rateIt = Button(p, "RateIt", "rate.now", 0f, -70f, 520f, 96f, MenuArt.GoldButton(), Palette.MenuInk, 34);
        var later = Button(p, "RateLater", "rate.later", -140f, -190f, 250f, 76f, MenuArt.DarkButton(), Palette.Cream, 26);
        var feedback = Button(p, "Feedback", "rate.feedback", 140f, -190f, 250f, 76f, MenuArt.DarkButton(), Palette.Cream, 26);
        foreach (var b in new[] { rateIt, later, feedback }) Localized(b.GameObject.Find(CaptionName)!.GetComponent<Text>()!);
        root.AddComponent<RateMePanel>(r => { r.RateIt = rateIt; r.RateLater = later; r.Feedback = feedback; });
        // The back key acts as the "later" button, so leaving that way counts as putting the
        // question off.
        root.AddComponent<BackKeyCloses>(b => b.CloseButton = later);
        // The root is inactive from here on, so the component that decides when to show it goes on
        // another object: showOn, or a new one when showOn is null.
        root.SetActive(false);
        (showOn ?? new GameObject("RateMePanelShow")).AddComponent<RateMePanelShow>(s => s.RateMePanel = root);
        return root;
    }

    /// <summary>
    /// Adds the gold button at the dialog's foot and ties the back key to it. With hides set the
    /// button switches the root off itself; without it the caller must wire the returned button.
    /// </summary>
    private static Button CloseButton(Transform panel, GameObject root, float y, string captionId, bool hides = true)
    {
        var close = Button(panel, "CloseButton", captionId, 0f, y, 320f, 84f, MenuArt.GoldButton(), Palette.MenuInk, 30);
        Localized(close.GameObject.Find(CaptionName)!.GetComponent<Text>()!);
        if (hides) close.GameObject.AddComponent<HideComponentButton>(h => h.Component = root);
        // On the root and not on the button, so that it is inactive together with the closed
        // dialog.
        root.AddComponent<BackKeyCloses>(b => b.CloseButton = close);
        return close;
    }

    /// <summary>
    /// Relies on Dialog naming its heading "Title" and storing the locale id as its text.
    /// </summary>
    private static void LocalizeTitle(GameObject panel) => Localized(panel.Find("Title")!.GetComponent<Text>()!);
}

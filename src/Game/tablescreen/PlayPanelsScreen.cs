using Art;
using Core.Component;
using System.Numerics;
using Core.I18N;
using Platform;
using UI.PlayUI.Art;

namespace UI.PlayUI;

/// <summary>
/// The play screen's buttons and panels on their own canvas over the table and the controls. Call <see cref="Build"/>
/// while a play scene is being built; every panel starts hidden and is opened through the services or the buttons.
/// </summary>
public static partial class PlayPanelsScreen
{
    public const int CanvasSortingOrder = 20;
    private const float SideButtonWidth = 236f;
    private const float SideButtonHeight = 60f;
    private const float SideButtonGap = 8f;

    /// <summary>
    /// Builds the canvas. <paramref name="endless"/> adds the leaderboard button; <paramref name="client"/> makes
    /// the pause button the client's, which never stops time; the daily-challenge button hides itself outside Hold'em.
    /// </summary>
    public static PlayPanelsParts Build(bool endless = false, bool client = false)
    {
        var canvas = new GameObject("PlayPanelsCanvas", ui: true);
        canvas.AddComponent<Canvas>(c => c.SortingOrder = CanvasSortingOrder);
        var buttons = canvas.AddComponent<PlayUIButtons>();

        // Two short rows along the bottom left, below every lower plate and left of the human's: no avatar, name
        // or card of any table size lies under a button.
        var bar = Widgets.Node(canvas.Transform, "PlayButtons", Placement.Centre(0, 0, 0, 0));
        bar.RectTransform!.StretchToParent();
        static (float X, float Y) Slot(int column, int row) =>
            (32f + SideButtonWidth / 2f + column * (SideButtonWidth + SideButtonGap), 20f + SideButtonHeight / 2f + row * (SideButtonHeight + SideButtonGap));
        var (px, py) = Slot(0, 0);
        var pause = SideButton(bar, "PauseButton", "mainplay.button.pause", px, py, client ? buttons.ShowPauseClientMenu : buttons.ShowPauseMenu, gold: true);
        var (hx, hy) = Slot(1, 0);
        var history = SideButton(bar, "HandHistoryButton", "mainplay.button.history", hx, hy, buttons.ShowHistoryScreen);
        var (gx, gy) = Slot(2, 0);
        var guide = SideButton(bar, "HandStrengthButton", "mainplay.button.guide", gx, gy, buttons.ShowHandStrengthScreen);
        Button? leaderboard = null, daily = null;
        if (!client)
        {
            var (dx, dy) = Slot(0, 1);
            daily = SideButton(bar, "DailyChallengeButton", "mainplay.button.daily", dx, dy, null);
            daily.GameObject.AddComponent<DailyChallengeBtnInitializer>();
        }
        if (endless)
        {
            var (lx, ly) = Slot(1, 1);
            leaderboard = SideButton(bar, "LeaderboardButton", "mainplay.button.leaderboard", lx, ly, buttons.ShowLeaderboard);
        }
        // At the table, with no dialog open, the back key pauses.
        pause.GameObject.AddComponent<BackKeyPresses>();

        var accelerate = MakeButton(bar.Transform, "AccelerateButton", "mainplay.button.accelerate", -32f - 130f, 40f + 36f, 260f, 72f, gold: true, 28);
        AnchorAt(accelerate.GameObject, new Vector2(1f, 0f));
        accelerate.OnClick.AddListener(buttons.AccelerateButtonClick);

        var panels = canvas.AddComponent<PlayUIPanels>();
        BuildPanels(panels, buttons, endless);
        return new PlayPanelsParts(panels, buttons, canvas, pause, history, guide, accelerate, daily, leaderboard);
    }

    /// <summary>
    /// Puts the live table's objects (its camera, canvas, cards, table) under one object with the <see cref="RootObject"/>,
    /// so an overlay hides them together.
    /// </summary>
    public static RootObject BuildTableRoot(params GameObject[] tableObjects)
    {
        var root = new GameObject("TableRoot");
        foreach (var go in tableObjects)
        {
            go.Transform.SetParent(root.Transform);
            // A canvas sizes itself to the screen only as a scene root, so one under the table root is given the screen here.
            if (go.GetComponent<Canvas>() != null && go.RectTransform is { } rt)
            {
                rt.Pivot = new Vector2(0.5f, 0.5f);
                rt.SizeDelta = new Vector2(Screen.Width, Screen.Height);
                rt.AnchoredPosition = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
            }
        }
        return root.AddComponent<RootObject>();
    }

    private static Button SideButton(GameObject bar, string name, string captionId, float x, float y, Action? onClick, bool gold = false)
    {
        var button = MakeButton(bar.Transform, name, captionId, x, y, SideButtonWidth, SideButtonHeight, gold, 25);
        AnchorAt(button.GameObject, Vector2.Zero);
        if (onClick != null) button.OnClick.AddListener(onClick);
        return button;
    }

    /// <summary>A nine-sliced button with a localised caption; darker while pressed, faded while it cannot be pressed.</summary>
    internal static Button MakeButton(Transform parent, string name, string captionId, float x, float y, float w, float h, bool gold, int fontSize = 26)
    {
        var go = Widgets.Node(parent, name, Placement.Centre(x, y, w, h));
        var image = go.AddComponent<Image>(i =>
        {
            i.Sprite = gold ? PanelsArt.GoldButton() : PanelsArt.NavyButton();
            i.Type = ImageType.Sliced;
        });
        var button = go.AddComponent<Button>(b =>
        {
            b.TargetGraphic = image;
            b.PressedColor = new Color(0.72f, 0.72f, 0.72f, 1f);
            b.DisabledColor = new Color(0.55f, 0.55f, 0.6f, 0.55f);
        });
        var caption = Caption(go.Transform, "Caption", captionId, 0, 2, w - 24f, h - 8f, fontSize, gold ? Palette.PanelInk : Palette.Cream, TextAnchor.MiddleCenter, FontStyle.Bold);
        caption.BestFit = true;
        return button;
    }

    /// <summary>A text showing the locale text of <paramref name="captionId"/> once it starts.</summary>
    internal static Text Caption(Transform parent, string name, string captionId, float x, float y, float w, float h, int size, Color color,
        TextAnchor anchor, FontStyle style = FontStyle.Normal)
    {
        var text = Widgets.Label(parent, name, Placement.Centre(x, y, w, h), size: size, color: color, anchor: anchor, style: style);
        text.Value = captionId;
        text.GameObject.AddComponent<I18NText>();
        return text;
    }

    /// <summary>A full-screen dimmer that catches every press, holding a window centred on the screen.</summary>
    internal static (GameObject Panel, GameObject Window) PanelShell(GameObject canvas, string name, float w, float h, string titleId)
    {
        var panel = GameObject.CreateUI(name, canvas.Transform);
        // Hidden before anything is added, so nothing on it wakes until it is first opened.
        panel.SetActive(false);
        panel.RectTransform!.StretchToParent();
        panel.AddComponent<Image>(i => i.Color = Palette.PanelDim);
        var window = Widgets.Node(panel.Transform, "Window", Placement.Centre(0, 0, w, h));
        window.AddComponent<Image>(i => { i.Sprite = PanelsArt.Window(); i.Type = ImageType.Sliced; });
        var ribbon = Widgets.Node(window.Transform, "Ribbon", Placement.Centre(0, h / 2f - 6f, MathF.Min(w - 120f, 460f), 64f));
        ribbon.AddComponent<Image>(i => { i.Sprite = PanelsArt.Ribbon(); i.Type = ImageType.Sliced; i.RaycastTarget = false; });
        Caption(ribbon.Transform, "Title", titleId, 0, 2, ribbon.RectTransform!.SizeDelta.X - 40f, 50f, 30, Palette.Gold, TextAnchor.MiddleCenter, FontStyle.Bold).BestFit = true;
        return (panel, window);
    }

    /// <summary>Measures the object's position from a corner or edge of its parent instead of its centre.</summary>
    internal static void AnchorAt(GameObject go, Vector2 anchor)
    {
        var rt = go.RectTransform!;
        rt.AnchorMin = rt.AnchorMax = anchor;
    }
}

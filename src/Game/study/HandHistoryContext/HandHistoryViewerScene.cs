/*
 * Builds the hand-history overlay in code and wires its parts together. Build makes the root, a
 * camera, the table and the table view first, then a second canvas with a press blocker, a header
 * and a navigation strip. The finished buttons and labels are handed to HandHistoryUIManager,
 * which draws the hands, and the root to CloseHistoryTableButton, which destroys it. Whatever is
 * added here has to hang under that root, or it would outlive the overlay.
 */
using Art;
using System.Numerics;
using Platform;
using UI.PlayUI;
using UI.PlayUI.Art;

namespace HandHistoryContext;

/// <summary>
/// The scene "HandHistory": an overlay over the play screen with a table of its own, the three table-view
/// consumers on the history channels, the navigation strip and the close button, all under one root that the
/// close destroys.
/// </summary>
public static class HandHistoryViewerScene
{
    public const string SceneId = "HandHistory";
    /// <summary>Over every canvas of the play screen, so its buttons take no presses while the overlay is open.</summary>
    public const int CanvasSortingOrder = 45;
    public const int CameraDepth = 5;

    // The strip takes the place of the hidden betting controls, clear of the lowest plates of every table.
    private const float StripWidth = 740f;
    private const float StripHeight = 128f;
    /// <summary>
    /// Four buttons with gaps of 12 take 4 * 164 + 3 * 12 = 692 of the strip's 740, leaving 24 at
    /// each side.
    /// </summary>
    private const float NavButtonWidth = 164f;
    private const float NavButtonHeight = 58f;

    /// <summary>
    /// Build is passed as a callback, not called here.
    /// </summary>
    public static void Register() => Scenes.Register(SceneId, () => Build());

    public static HandHistoryViewerParts Build()
    {
        var root = new GameObject("HandHistoryRoot");
        var cameraObject = new GameObject("HistoryCamera");
        cameraObject.Transform.SetParent(root.Transform);
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        cameraObject.AddComponent<Platform.Camera>(c =>
        {
            // Shares the table screen's orthographic size, so the overlay's table appears at that
            // screen's scale.
            c.OrthographicSize = TableScreen.OrthographicSize;
            c.BackgroundColor = Palette.Backdrop;
            c.Depth = CameraDepth;
        });
        var table = new GameObject("HandHistoryTable").AddComponent<HandHistoryTable>();
        // HandHistoryTable puts the template under its own object, so this parenting also brings
        // the template under the root.
        table.Transform.SetParent(root.Transform);

        // The overlay has its own camera, so none is asked for here. The channels are the
        // constants the viewer sends on; a different one would leave that part of the picture
        // without its messages.
        var view = TableScreen.Build(withCamera: false,
            plateChannel: HandHistoryUIManager.PlateChannel,
            cardsChannel: HandHistoryUIManager.CardsChannel,
            potChannel: HandHistoryUIManager.PotChannel);
        // The cards are parented separately from the view's canvas, and both must go when the root
        // is destroyed.
        view.Cards.Transform.SetParent(root.Transform);
        UnderRoot(view.Canvas, root);

        var canvas = new GameObject("HandHistoryCanvas", ui: true);
        canvas.AddComponent<Canvas>(c => c.SortingOrder = CanvasSortingOrder);
        UnderRoot(canvas, root);
        // Catches every press that misses the overlay's own buttons.
        var blocker = GameObject.CreateUI("PressBlocker", canvas.Transform);
        blocker.RectTransform!.StretchToParent();
        // Fully transparent, so the table stays visible. The blocker is made before the header and
        // the strip, which puts their buttons above it.
        blocker.AddComponent<Image>(i => i.Color = new Color(0f, 0f, 0f, 0f));

        var (header, handLabel, close) = BuildHeader(canvas);
        // The centre is (-390, 84) from the bottom right corner, so the 740 by 128 strip keeps 20
        // units from both edges.
        var strip = Widgets.Node(canvas.Transform, "Navigation", Placement.Centre(-20f - StripWidth / 2f, 20f + StripHeight / 2f, StripWidth, StripHeight));
        PlayPanelsScreen.AnchorAt(strip, new Vector2(1f, 0f));
        strip.AddComponent<Image>(i => { i.Sprite = ControlsArt.Panel(); i.Type = ImageType.Sliced; });
        var streetLabel = Widgets.Label(strip.Transform, "StreetLabel", Placement.Centre(0f, 34f, StripWidth - 60f, 40f),
            size: 28, color: Palette.Gold, anchor: TextAnchor.MiddleCenter, style: FontStyle.Bold);
        // The step is 176 and x0 is -264, so the centres are -264, -88, 88 and 264, even about the
        // middle. At y -22 the buttons reach up to 7, below the street label's lower edge at 14.
        float step = NavButtonWidth + 12f, x0 = -1.5f * step, y = -22f;
        var prevHand = NavButton(strip, "PrevHandButton", "handhistory.button.prevhand", x0, y);
        var prevState = NavButton(strip, "PrevHandStateButton", "handhistory.button.prevstreet", x0 + step, y);
        var nextState = NavButton(strip, "NextHandStateButton", "handhistory.button.nextstreet", x0 + 2 * step, y);
        var nextHand = NavButton(strip, "NextHandButton", "handhistory.button.nexthand", x0 + 3 * step, y);

        // The viewer hooks its listeners in Start, so the buttons have to be assigned by then.
        var viewer = canvas.AddComponent<HandHistoryUIManager>(m =>
        {
            m.PrevHandButton = prevHand;
            m.PrevHandStateButton = prevState;
            m.NextHandStateButton = nextState;
            m.NextHandButton = nextHand;
            m.HandLabel = handLabel;
            m.StreetLabel = streetLabel;
        });
        var closer = canvas.AddComponent<CloseHistoryTableButton>(c =>
        {
            // The closer sits under this root itself, so closing removes it together with the
            // rest.
            c.RootHistoryObject = root;
            c.CloseButton = close;
        });
        return new HandHistoryViewerParts(root, viewer, closer, view, header);
    }

    private static (GameObject Header, Text HandLabel, Button Close) BuildHeader(GameObject canvas)
    {
        const float w = 560f, h = 132f;
        // Measured from the top right corner, the header keeps 32 units from the right edge and 28
        // from the top.
        var header = Widgets.Node(canvas.Transform, "Header", Placement.Centre(-32f - w / 2f, -28f - h / 2f, w, h));
        PlayPanelsScreen.AnchorAt(header, new Vector2(1f, 1f));
        header.AddComponent<Image>(i => { i.Sprite = ControlsArt.Panel(); i.Type = ImageType.Sliced; });
        // The title box ends at x 102 and the close button starts at 120, so they do not meet.
        // BestFit lets the font size adapt to the box when a translation is long.
        PlayPanelsScreen.Caption(header.Transform, "Title", "handhistory.title", -78f, 24f, 360f, 52f, 36, Palette.Gold,
            TextAnchor.MiddleLeft, FontStyle.Bold).BestFit = true;
        var handLabel = Widgets.Label(header.Transform, "HandLabel", Placement.Centre(-78f, -28f, 360f, 44f),
            size: 28, color: Palette.Cream, anchor: TextAnchor.MiddleLeft);
        var close = PlayPanelsScreen.MakeButton(header.Transform, "CloseButton", "handhistory.button.close", 190f, 0f, 140f, 72f, gold: true, 28);
        return (header, handLabel, close);
    }

    private static Button NavButton(GameObject strip, string name, string captionId, float x, float y) =>
        PlayPanelsScreen.MakeButton(strip.Transform, name, captionId, x, y, NavButtonWidth, NavButtonHeight, gold: false, 24);

    /// <summary>A canvas sizes itself to the screen only as a scene root, so one under the overlay's root is given it here.</summary>
    private static void UnderRoot(GameObject canvas, GameObject root)
    {
        canvas.Transform.SetParent(root.Transform);
        var rt = canvas.RectTransform!;
        rt.Pivot = new Vector2(0.5f, 0.5f);
        // On a 1920 by 1080 screen the centre goes to (960, 540), so the canvas covers 0 to 1920
        // and 0 to 1080 from the root's origin.
        rt.SizeDelta = new Vector2(Screen.Width, Screen.Height);
        rt.AnchoredPosition = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
    }
}

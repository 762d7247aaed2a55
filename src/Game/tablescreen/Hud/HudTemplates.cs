/*
 * Assembles the HUD's widgets as object trees: backgrounds and icons from HudArt, labels from
 * Widgets, and a component on each root that receives the labels it will fill. HudScreen.Build
 * calls Register first, then one of the two info bars, then the advertising notice. The blinds-up
 * banner takes another path: its builder is registered under the spawner's default prefab path,
 * and BlindsUpInfoSpawner instantiates it when the blinds rise. The small helpers at the end share
 * one convention, positions measured from the parent's bottom-left corner, while the roots anchor
 * themselves to the canvas.
 */
using Art;
using System.Numerics;
using Platform;

namespace UI.PlayUI.Hud;

/// <summary>Builds the HUD's widgets and registers the blinds-up notice's template, all drawn in code.</summary>
public static class HudTemplates
{
    /// <summary>
    /// HudScreen gives the spawner this same size, so the banner and its parent match.
    /// </summary>
    public const float BannerWidth = 660, BannerHeight = 104;
    public const float Margin = 20;
    /// <summary>The info bars end left of x 560, where the first top plate of the tables starts (nine seats, at 575).</summary>
    public const float BarWidth = 540;
    /// <summary>
    /// Text starts right of the badge, which ends at 96, and stops 14 short of the bar's edge: 540
    /// - 120 - 14 = 406 wide.
    /// </summary>
    private const float TextLeft = 120, TextWidth = BarWidth - TextLeft - 14;

    /// <summary>
    /// Has to run before the first blinds-up event, since the spawner finds the banner by this
    /// path.
    /// </summary>
    public static void Register() => Templates.Register(BlindsUpInfoSpawner.DefaultPrefab, BuildBlindsUpNotice);

    /// <summary>
    /// The tournament bar: the M-ratio in a well on the left, hand, tables and place over the blinds. No wider
    /// than <see cref="BarWidth"/>, so it clears the top plates of every table layout.
    /// </summary>
    public static PlayTotalTournamentInfo BuildTournamentBar(Transform canvas)
    {
        var bar = Panel(canvas, "PlayTotalTournamentInfo", BarWidth, 100);
        // 12 + 76 + 12 fills the bar's height of 100, leaving equal margins above and below the
        // well.
        var badge = Picture(bar.Transform, "MRatioBadge", 12, 12, 84, 76, HudArt.Badge());
        Widgets.Label(badge.Transform, "Caption", Placement.BottomLeft(0, 50, 84, 22),
            size: 15, color: Palette.HudMuted, anchor: TextAnchor.MiddleCenter, style: FontStyle.Bold).Value = "M";
        // The dead zone colour is the starting look, before PlayTotalTournamentInfo is handed the
        // label.
        var m = Widgets.Label(badge.Transform, "MRatio", Placement.BottomLeft(4, 6, 76, 46),
            size: 36, color: PlayTotalTournamentInfo.DeadZoneColor, anchor: TextAnchor.MiddleCenter, style: FontStyle.Bold);
        m.BestFit = true;
        Line(bar.Transform, TextLeft - 14, 18, 64);

        var hand = Widgets.Label(bar.Transform, "CurrentHand", Placement.BottomLeft(TextLeft, 56, 104, 30),
            size: 20, color: Palette.Cream, anchor: TextAnchor.MiddleLeft);
        // Each divider stands 6 after the label on its left and 10 before the next: hand ends at
        // 224, the line covers 230 to 232, tables start at 242.
        Line(bar.Transform, TextLeft + 110, 62, 18);
        var tables = Widgets.Label(bar.Transform, "TablesCount", Placement.BottomLeft(TextLeft + 122, 56, 120, 30),
            size: 20, color: Palette.Cream, anchor: TextAnchor.MiddleLeft);
        Line(bar.Transform, TextLeft + 248, 62, 18);
        // Takes what is left of the row: from 380, 146 wide, ending at 526 like the blinds below
        // it.
        var place = Widgets.Label(bar.Transform, "PlayerPosition", Placement.BottomLeft(TextLeft + 260, 56, TextWidth - 260, 30),
            size: 20, color: Palette.Cream, anchor: TextAnchor.MiddleLeft);
        var blinds = Widgets.Label(bar.Transform, "BlindsInfo", Placement.BottomLeft(TextLeft, 14, TextWidth, 36),
            size: 24, color: Palette.Gold, anchor: TextAnchor.MiddleLeft, style: FontStyle.Bold);
        foreach (var t in new[] { hand, tables, place, blinds }) t.BestFit = true;

        return bar.AddComponent<PlayTotalTournamentInfo>(i =>
        {
            i.CurrentHand = hand;
            i.TablesCount = tables;
            i.PlayerPosition = place;
            i.MRatio = m;
            i.BlindsInfo = blinds;
        });
    }

    /// <summary>The endless info: an infinity mark, the hand over the blinds now and next, the best run on the right.</summary>
    public static InfinityTournamentInfo BuildInfinityInfo(Transform canvas)
    {
        // Taller than the tournament bar because it stacks three rows of text: hand and best,
        // current blinds, next blinds.
        var bar = Panel(canvas, "InfinityTournamentInfo", BarWidth, 124);
        var badge = Picture(bar.Transform, "Badge", 12, 12, 84, 100, HudArt.Badge());
        Widgets.Label(badge.Transform, "Infinity", Placement.BottomLeft(0, 8, 84, 84),
            size: 58, color: Palette.Gold, anchor: TextAnchor.MiddleCenter, style: FontStyle.Bold).Value = "\u221E";
        Line(bar.Transform, TextLeft - 14, 20, 84);

        var hand = Widgets.Label(bar.Transform, "CurrentHandText", Placement.BottomLeft(TextLeft, 80, 170, 34),
            size: 26, color: Palette.Cream, anchor: TextAnchor.MiddleLeft, style: FontStyle.Bold);
        // Begins where the hand's label ends, at 290, and is right-aligned so the two read from
        // opposite ends of the row.
        var best = Widgets.Label(bar.Transform, "BestHandText", Placement.BottomLeft(TextLeft + 170, 80, TextWidth - 170, 34),
            size: 20, color: Palette.HudMuted, anchor: TextAnchor.MiddleRight);
        var current = Widgets.Label(bar.Transform, "CurrentBlindText", Placement.BottomLeft(TextLeft, 45, TextWidth, 32),
            size: 22, color: Palette.Gold, anchor: TextAnchor.MiddleLeft, style: FontStyle.Bold);
        var next = Widgets.Label(bar.Transform, "NextBlindText", Placement.BottomLeft(TextLeft, 12, TextWidth, 30),
            size: 19, color: Palette.HudMuted, anchor: TextAnchor.MiddleLeft);
        foreach (var t in new[] { hand, best, current, next }) t.BestFit = true;

        return bar.AddComponent<InfinityTournamentInfo>(i =>
        {
            i.CurrentHandText = hand;
            i.BestHandText = best;
            i.CurrentBlindText = current;
            i.NextBlindText = next;
        });
    }

    /// <summary>The advertising countdown, a slim bar in the bottom-left corner; it hides itself when it starts.</summary>
    public static CommertialBreakInformator BuildAdNotice(Transform canvas)
    {
        var root = GameObject.CreateUI("CommertialBreakInformator", canvas);
        var rt = root.RectTransform!;
        // Anchors and pivot at zero pin the notice to the canvas's bottom-left corner, so the
        // positive offset below moves it inwards.
        rt.AnchorMin = rt.AnchorMax = rt.Pivot = Vector2.Zero;
        rt.SizeDelta = new Vector2(470, 62);
        rt.AnchoredPosition = new Vector2(Margin, Margin);
        Sliced(root, HudArt.Bar());
        Picture(root.Transform, "Icon", 16, 9, 44, 44, HudArt.AdIcon());
        var text = Widgets.Label(root.Transform, "Text", Placement.BottomLeft(70, 4, 384, 54),
            size: 22, color: Palette.Cream, anchor: TextAnchor.MiddleLeft);
        text.BestFit = true;
        // Notice is left unset, so the component shows and hides this whole root, background and
        // icon included.
        return root.AddComponent<CommertialBreakInformator>(c => c.Text = text);
    }

    /// <summary>The blinds-up banner: gold chevrons and the new blinds on a navy ribbon.</summary>
    private static GameObject BuildBlindsUpNotice()
    {
        // Built without a parent because it is a template; the spawner supplies the parent on
        // instantiation.
        var root = GameObject.CreateUI("BlindsUpInfo", null);
        root.RectTransform!.SizeDelta = new Vector2(BannerWidth, BannerHeight);
        // The banner appears over the middle of the table, so it must let clicks through.
        // BlindsUpNotice drives this group's alpha to fade background, icons and text together.
        var group = root.AddComponent<CanvasGroup>(g => { g.BlocksRaycasts = false; g.Interactable = false; });
        Sliced(root, HudArt.Banner());
        Picture(root.Transform, "ChevronsLeft", 26, 24, 56, 56, HudArt.Chevrons());
        // Mirrors the left icon: 660 - 82 = 578, and 578 + 56 leaves the same 26 to the right
        // edge.
        Picture(root.Transform, "ChevronsRight", BannerWidth - 82, 24, 56, 56, HudArt.Chevrons());
        // Spans 92 to 568, which keeps a gap of 10 to the chevrons on both sides.
        var text = Widgets.Label(root.Transform, "Text", Placement.BottomLeft(92, 8, BannerWidth - 184, BannerHeight - 16),
            size: 34, color: Palette.Gold, anchor: TextAnchor.MiddleCenter, style: FontStyle.Bold);
        text.BestFit = true;
        root.AddComponent<BlindsUpNotice>(n => { n.Text = text; n.Group = group; });
        return root;
    }

    // ---- small builders: rectangles from the parent's bottom-left corner ----

    private static GameObject Panel(Transform canvas, string name, float w, float h)
    {
        var go = GameObject.CreateUI(name, canvas);
        var rt = go.RectTransform!;
        // Anchored by the top-left corner, where y grows upwards, so the offset below needs a
        // negative y to move the panel down into view.
        rt.AnchorMin = rt.AnchorMax = rt.Pivot = new Vector2(0f, 1f);
        rt.SizeDelta = new Vector2(w, h);
        rt.AnchoredPosition = new Vector2(Margin, -Margin);
        Sliced(go, HudArt.Bar());
        return go;
    }

    /// <summary>
    /// Slicing keeps corners and edge at their painted size while the middle stretches; with the
    /// raycast target off, the background takes no clicks meant for the table.
    /// </summary>
    private static void Sliced(GameObject go, Sprite sprite) =>
        go.AddComponent<Image>(i => { i.Sprite = sprite; i.Type = ImageType.Sliced; i.RaycastTarget = false; });

    private static Image Picture(Transform parent, string name, float x, float y, float w, float h, Sprite sprite) =>
        Widgets.Node(parent, name, Placement.BottomLeft(x, y, w, h)).AddComponent<Image>(i =>
        {
            i.Sprite = sprite;
            // The sprite decides: the badge well has a border of 18 and is sliced to fit any well
            // size, while a sprite without a border is scaled whole.
            i.Type = sprite.Border == Vector4.Zero ? ImageType.Simple : ImageType.Sliced;
            i.RaycastTarget = false;
        });

    /// <summary>
    /// A divider is an Image without a sprite, 2 wide and tinted, with x and y giving its lower
    /// left corner.
    /// </summary>
    private static void Line(Transform parent, float x, float y, float h) =>
        Widgets.Node(parent, "Divider", Placement.BottomLeft(x, y, 2, h)).AddComponent<Image>(i => { i.Color = Palette.HudDivider; i.RaycastTarget = false; });
}

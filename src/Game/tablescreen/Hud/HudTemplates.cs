using Art;
using System.Numerics;
using Platform;

namespace UI.PlayUI.Hud;

/// <summary>Builds the HUD's widgets and registers the blinds-up notice's template, all drawn in code.</summary>
public static class HudTemplates
{
    public const float BannerWidth = 660, BannerHeight = 104;
    public const float Margin = 20;
    /// <summary>The info bars end left of x 560, where the first top plate of the tables starts (nine seats, at 575).</summary>
    public const float BarWidth = 540;
    private const float TextLeft = 120, TextWidth = BarWidth - TextLeft - 14;


    public static void Register() => Templates.Register(BlindsUpInfoSpawner.DefaultPrefab, BuildBlindsUpNotice);

    /// <summary>
    /// The tournament bar: the M-ratio in a well on the left, hand, tables and place over the blinds. No wider
    /// than <see cref="BarWidth"/>, so it clears the top plates of every table layout.
    /// </summary>
    public static PlayTotalTournamentInfo BuildTournamentBar(Transform canvas)
    {
        var bar = Panel(canvas, "PlayTotalTournamentInfo", BarWidth, 100);
        var badge = Picture(bar.Transform, "MRatioBadge", 12, 12, 84, 76, HudArt.Badge());
        Label(badge.Transform, "Caption", 0, 50, 84, 22, 15, Palette.HudMuted, TextAnchor.MiddleCenter, FontStyle.Bold).Value = "M";
        var m = Label(badge.Transform, "MRatio", 4, 6, 76, 46, 36, PlayTotalTournamentInfo.DeadZoneColor, TextAnchor.MiddleCenter, FontStyle.Bold);
        m.BestFit = true;
        Line(bar.Transform, TextLeft - 14, 18, 64);

        var hand = Label(bar.Transform, "CurrentHand", TextLeft, 56, 104, 30, 20, Palette.Cream, TextAnchor.MiddleLeft);
        Line(bar.Transform, TextLeft + 110, 62, 18);
        var tables = Label(bar.Transform, "TablesCount", TextLeft + 122, 56, 120, 30, 20, Palette.Cream, TextAnchor.MiddleLeft);
        Line(bar.Transform, TextLeft + 248, 62, 18);
        var place = Label(bar.Transform, "PlayerPosition", TextLeft + 260, 56, TextWidth - 260, 30, 20, Palette.Cream, TextAnchor.MiddleLeft);
        var blinds = Label(bar.Transform, "BlindsInfo", TextLeft, 14, TextWidth, 36, 24, Palette.Gold, TextAnchor.MiddleLeft, FontStyle.Bold);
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
        var bar = Panel(canvas, "InfinityTournamentInfo", BarWidth, 124);
        var badge = Picture(bar.Transform, "Badge", 12, 12, 84, 100, HudArt.Badge());
        Label(badge.Transform, "Infinity", 0, 8, 84, 84, 58, Palette.Gold, TextAnchor.MiddleCenter, FontStyle.Bold).Value = "\u221E";
        Line(bar.Transform, TextLeft - 14, 20, 84);

        var hand = Label(bar.Transform, "CurrentHandText", TextLeft, 80, 170, 34, 26, Palette.Cream, TextAnchor.MiddleLeft, FontStyle.Bold);
        var best = Label(bar.Transform, "BestHandText", TextLeft + 170, 80, TextWidth - 170, 34, 20, Palette.HudMuted, TextAnchor.MiddleRight);
        var current = Label(bar.Transform, "CurrentBlindText", TextLeft, 45, TextWidth, 32, 22, Palette.Gold, TextAnchor.MiddleLeft, FontStyle.Bold);
        var next = Label(bar.Transform, "NextBlindText", TextLeft, 12, TextWidth, 30, 19, Palette.HudMuted, TextAnchor.MiddleLeft);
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
        rt.AnchorMin = rt.AnchorMax = rt.Pivot = Vector2.Zero;
        rt.SizeDelta = new Vector2(470, 62);
        rt.AnchoredPosition = new Vector2(Margin, Margin);
        Sliced(root, HudArt.Bar());
        Picture(root.Transform, "Icon", 16, 9, 44, 44, HudArt.AdIcon());
        var text = Label(root.Transform, "Text", 70, 4, 384, 54, 22, Palette.Cream, TextAnchor.MiddleLeft);
        text.BestFit = true;
        return root.AddComponent<CommertialBreakInformator>(c => c.Text = text);
    }

    /// <summary>The blinds-up banner: gold chevrons and the new blinds on a navy ribbon.</summary>
    private static GameObject BuildBlindsUpNotice()
    {
        var root = GameObject.CreateUI("BlindsUpInfo", null);
        root.RectTransform!.SizeDelta = new Vector2(BannerWidth, BannerHeight);
        var group = root.AddComponent<CanvasGroup>(g => { g.BlocksRaycasts = false; g.Interactable = false; });
        Sliced(root, HudArt.Banner());
        Picture(root.Transform, "ChevronsLeft", 26, 24, 56, 56, HudArt.Chevrons());
        Picture(root.Transform, "ChevronsRight", BannerWidth - 82, 24, 56, 56, HudArt.Chevrons());
        var text = Label(root.Transform, "Text", 92, 8, BannerWidth - 184, BannerHeight - 16, 34, Palette.Gold, TextAnchor.MiddleCenter, FontStyle.Bold);
        text.BestFit = true;
        root.AddComponent<BlindsUpNotice>(n => { n.Text = text; n.Group = group; });
        return root;
    }

    // ---- small builders: rectangles from the parent's bottom-left corner ----

    private static GameObject Panel(Transform canvas, string name, float w, float h)
    {
        var go = GameObject.CreateUI(name, canvas);
        var rt = go.RectTransform!;
        rt.AnchorMin = rt.AnchorMax = rt.Pivot = new Vector2(0f, 1f);
        rt.SizeDelta = new Vector2(w, h);
        rt.AnchoredPosition = new Vector2(Margin, -Margin);
        Sliced(go, HudArt.Bar());
        return go;
    }

    private static void Sliced(GameObject go, Sprite sprite) =>
        go.AddComponent<Image>(i => { i.Sprite = sprite; i.Type = ImageType.Sliced; i.RaycastTarget = false; });

    private static GameObject Node(Transform parent, string name, float x, float y, float w, float h)
    {
        var go = GameObject.CreateUI(name, parent);
        go.RectTransform!.PlaceFromBottomLeft(x, y, w, h);
        return go;
    }

    private static Image Picture(Transform parent, string name, float x, float y, float w, float h, Sprite sprite) =>
        Node(parent, name, x, y, w, h).AddComponent<Image>(i =>
        {
            i.Sprite = sprite;
            i.Type = sprite.Border == Vector4.Zero ? ImageType.Simple : ImageType.Sliced;
            i.RaycastTarget = false;
        });

    private static void Line(Transform parent, float x, float y, float h) =>
        Node(parent, "Divider", x, y, 2, h).AddComponent<Image>(i => { i.Color = Palette.HudDivider; i.RaycastTarget = false; });

    private static Text Label(Transform parent, string name, float x, float y, float w, float h, int size, Color color,
        TextAnchor anchor, FontStyle style = FontStyle.Normal) =>
        Node(parent, name, x, y, w, h).AddComponent<Text>(t =>
        {
            t.FontSize = size;
            t.Color = color;
            t.Alignment = anchor;
            t.FontStyle = style;
        });
}

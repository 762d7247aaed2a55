/*
 * Lays out the guide's header, category column and description column on the canvas it is given,
 * and hands the widgets to the controller. Build makes the header, then the left column, then the
 * right one; the shared PanelWidth, HeaderHeight and Margin keep both columns the same size and
 * one margin below the header. Most positions are centres measured from the parent's lower-left
 * corner with y growing upwards, hence the repeated AnchorAt calls with a zero vector. The
 * controller must exist beforehand, because its widget fields are filled and its paging handlers
 * attached here.
 */
using Art;
using System.Numerics;
using Platform;
using UI.HandStrengthUI;
using UI.PlayUI;
using UI.PlayUI.Art;

namespace HandStrengthContext;

/// <summary>
/// The guide's frame around its table: a title bar with the close button, the categories down the left and the
/// description with the paging buttons down the right. The panels also cover the play screen's own buttons.
/// </summary>
internal static class HandStrengthGuideLayout
{
    /// <summary>Above the play screen's panels (20) and tournament information (40).</summary>
    public const int TableCanvasSortingOrder = 42;
    /// <summary>
    /// Higher than TableCanvasSortingOrder, so that the header and side columns draw over the
    /// guide's own seats and cards.
    /// </summary>
    public const int CanvasSortingOrder = 45;
    /// <summary>
    /// Sets the width of both columns and also limits the header's title, so a change here moves
    /// all three.
    /// </summary>
    public const float PanelWidth = 340f;
    public const float HeaderHeight = 120f;
    public const float Margin = 16f;

    public static readonly Color SelectedColor = Palette.Gold;
    public static readonly Color UnselectedColor = Palette.Cream;

    public static HandStrengthGuideParts Build(GameObject canvas, GameObject root, HandStrengthGuideController controller,
        string titleId, string[] nameIds, TableScreenParts view)
    {
        float w = Screen.Width, h = Screen.Height;
        var close = BuildHeader(canvas, root, titleId, w, h);
        // One margin is left below the columns and one between them and the header. On a screen
        // 1080 high this gives 1080 - 120 - 32 = 928, so the columns run from 16 to 944 and the
        // header starts at 960.
        float panelHeight = h - HeaderHeight - 2f * Margin;
        controller.CombinationButtons = BuildCategories(canvas, controller, nameIds, panelHeight);

        var right = Window(canvas, "ExamplePanel", w - Margin - PanelWidth, Margin, panelHeight);
        var rt = right.Transform;
        float inner = PanelWidth - 48f;
        controller.CombinationTitle = Widgets.Label(rt, "CombinationTitle", Placement.CentreFromCorner(PanelWidth / 2f, panelHeight - 62f, inner, 56f),
            size: 32, color: Palette.Gold, anchor: TextAnchor.MiddleCenter, style: FontStyle.Bold);
        controller.CombinationTitle.BestFit = true;
        Rule(rt, "TitleRule", panelHeight - 100f);
        // The description takes whatever height remains between the fixed blocks above and below
        // it. With a panel 928 high it runs from 330 to 806; the panel must be taller than 452 for
        // any room to remain.
        float descriptionBottom = 330f, descriptionTop = panelHeight - 122f;
        controller.CombinationDescription = Widgets.Label(rt, "CombinationDescription", Placement.CentreFromCorner(PanelWidth / 2f, (descriptionBottom + descriptionTop) / 2f, inner, descriptionTop - descriptionBottom),
            size: 27, color: Palette.Cream, anchor: TextAnchor.UpperLeft);
        Rule(rt, "ExampleRule", 312f);
        controller.ExampleCounter = Widgets.Label(rt, "ExampleCounter", Placement.CentreFromCorner(PanelWidth / 2f, 278f, inner, 40f),
            size: 24, color: Palette.PanelMuted, anchor: TextAnchor.MiddleCenter);

        // Two buttons share a row with 16 between them and 24 at each side. With inner at 292,
        // half is 138 and the centres fall at 93 and 247, so the buttons cover 24 to 162 and 178
        // to 316.
        float half = (inner - 16f) / 2f, leftX = 24f + half / 2f, rightX = PanelWidth - 24f - half / 2f;
        var prevExample = Button(rt, "PrevExampleButton", HandStrengthGuideTexts.PrevExample, leftX, 214f, half, 60f, false, controller.PrevExampleHandler);
        var nextExample = Button(rt, "NextExampleButton", HandStrengthGuideTexts.NextExample, rightX, 214f, half, 60f, true, controller.NextExampleHandler);
        Rule(rt, "CombinationRule", 158f);
        var prevCombination = Button(rt, "PrevCombinationButton", HandStrengthGuideTexts.PrevCombination, leftX, 96f, half, 60f, false, controller.PrevCombinationHandler);
        var nextCombination = Button(rt, "NextCombinationButton", HandStrengthGuideTexts.NextCombination, rightX, 96f, half, 60f, false, controller.NextCombinationHandler);
        return new HandStrengthGuideParts(root, controller, close, prevExample, nextExample, prevCombination, nextCombination, view);
    }

    /// <summary>
    /// The title's width gives up a column and a margin on both sides, which keeps it centred and
    /// clear of the close button: 356 is left free at each end, and the button with its margin
    /// takes 236.
    /// </summary>
    private static CloseHandStrengthButton BuildHeader(GameObject canvas, GameObject root, string titleId, float w, float h)
    {
        var header = Widgets.Node(canvas.Transform, "Header", Placement.Centre(w / 2f, h - HeaderHeight / 2f, w, HeaderHeight));
        PlayPanelsScreen.AnchorAt(header, Vector2.Zero);
        // Alpha is set to 1 whatever the palette holds, so the play screen does not show through
        // the bar.
        header.AddComponent<Image>(i => i.Color = new Color(Palette.PanelNavy.R, Palette.PanelNavy.G, Palette.PanelNavy.B, 1f));
        var rule = Widgets.Node(header.Transform, "GoldRule", Placement.Centre(w / 2f, 1.5f, w, 3f));
        PlayPanelsScreen.AnchorAt(rule, Vector2.Zero);
        rule.AddComponent<Image>(i => { i.Color = Palette.Gold; i.RaycastTarget = false; });
        PlayPanelsScreen.Caption(header.Transform, "Title", titleId, 0f, 0f, w - 2f * (PanelWidth + Margin), 70f, 40, Palette.Gold,
            TextAnchor.MiddleCenter, FontStyle.Bold).BestFit = true;
        // Anchored to the middle of the header's right edge, so x is negative: the centre at -126
        // with a half width of 110 leaves exactly one margin to the screen edge.
        var button = PlayPanelsScreen.MakeButton(header.Transform, "CloseHandStrengthButton", HandStrengthGuideTexts.Close,
            -Margin - 110f, 0f, 220f, 64f, gold: true, 28);
        PlayPanelsScreen.AnchorAt(button.GameObject, new Vector2(1f, 0.5f));
        return button.GameObject.AddComponent<CloseHandStrengthButton>(c => c.RootStrengthObj = root);
    }

    private static Button[] BuildCategories(GameObject canvas, HandStrengthGuideController controller, string[] nameIds, float panelHeight)
    {
        var panel = Window(canvas, "CombinationsPanel", Margin, Margin, panelHeight);
        var heading = PlayPanelsScreen.Caption(panel.Transform, "Heading", HandStrengthGuideTexts.Hands, PanelWidth / 2f, panelHeight - 56f,
            PanelWidth - 48f, 50f, 30, Palette.Gold, TextAnchor.MiddleCenter, FontStyle.Bold);
        PlayPanelsScreen.AnchorAt(heading.GameObject, Vector2.Zero);
        Rule(panel.Transform, "HeadingRule", panelHeight - 94f);
        float top = panelHeight - 112f, bottom = 26f;
        // Rows are at most 78 high and shrink when the list is long. In a panel 928 high there are
        // 790 to share: ten names keep 78, while the twelve of the Hi-Lo guide get about 65.8
        // each.
        float step = MathF.Min(78f, (top - bottom) / nameIds.Length);
        var buttons = new Button[nameIds.Length];
        for (int i = 0; i < nameIds.Length; i++)
        {
            // Centre of row i, counted down from the top; the button is 12 lower than its row,
            // which makes the gap between neighbours.
            float y = top - step * i - step / 2f;
            // No click handler is attached here. The index is what ties a button to its name and
            // key, so the array must keep the order of nameIds.
            buttons[i] = Button(panel.Transform, "CombinationButton" + i, nameIds[i], PanelWidth / 2f, y, PanelWidth - 48f, step - 12f, false, null);
        }
        return buttons;
    }

    /// <summary>
    /// Takes the lower-left corner and turns it into the centre that Placement wants. The sliced
    /// sprite lets the frame stretch to the panel's height without distorting its borders.
    /// </summary>
    private static GameObject Window(GameObject canvas, string name, float x, float y, float height)
    {
        var panel = Widgets.Node(canvas.Transform, name, Placement.Centre(x + PanelWidth / 2f, y + height / 2f, PanelWidth, height));
        PlayPanelsScreen.AnchorAt(panel, Vector2.Zero);
        panel.AddComponent<Image>(i => { i.Sprite = PanelsArt.Window(); i.Type = ImageType.Sliced; });
        return panel;
    }

    /// <summary>
    /// A divider centred across a column, 32 short of each side. It is no raycast target, so it
    /// takes no pointer input.
    /// </summary>
    private static void Rule(Transform parent, string name, float y)
    {
        var rule = Widgets.Node(parent, name, Placement.Centre(PanelWidth / 2f, y, PanelWidth - 64f, 2f));
        PlayPanelsScreen.AnchorAt(rule, Vector2.Zero);
        rule.AddComponent<Image>(i => { i.Color = new Color(Palette.Gold.R, Palette.Gold.G, Palette.Gold.B, 0.45f); i.RaycastTarget = false; });
    }

    /// <summary>
    /// Anchors the button to the parent's lower-left corner, so x and y use the same coordinates as
    /// the column's labels. A null onClick leaves the button without a listener.
    /// </summary>
    private static Button Button(Transform parent, string name, string captionId, float x, float y, float w, float h, bool gold, Action? onClick)
    {
        var button = PlayPanelsScreen.MakeButton(parent, name, captionId, x, y, w, h, gold, 24);
        PlayPanelsScreen.AnchorAt(button.GameObject, Vector2.Zero);
        if (onClick != null) button.OnClick.AddListener(onClick);
        return button;
    }
}

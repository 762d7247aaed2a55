/*
 * Builds the human player's input widgets in code: one Build call makes a canvas, the betting
 * strip, the accelerate button if none is passed, and the Lowball draw panel, and returns their
 * components together. BuildBetting and BuildDrawPanel create the child objects first and add the
 * controlling component last, because its fields are filled with those children. The small
 * builders at the end use two coordinate systems: PlaceFromBottomLeft counts from a corner, Place
 * from the parent's centre. No click handler is attached here, and nothing is kept between calls.
 */
using Art;
using System.Numerics;
using Platform;
using UI.PlayUI.Art;
using static UI.PlayUI.Art.ControlsArt;

namespace UI.PlayUI;

/// <summary>
/// Builds the human's controls of a play screen on a canvas of their own, over the table: the betting controls in
/// the lower right corner (hidden until the human is asked), the accelerate button in their place while they are
/// hidden, and the Lowball draw panel over the table's middle (hidden until opened).
/// </summary>
public static class PlayerControls
{
    /// <summary>Over the table and its HUD, under the screen's panels (the pause panel covers the controls).</summary>
    public const int CanvasSortingOrder = 10;
    public const string CanvasName = "PlayerControlsCanvas";
    public const string FoldTextId = "mainplay.fold";
    public const string RaiseTextId = "mainplay.raise";
    public const string AccelerateTextId = "mainplay.accelerate";
    public const string DrawTitleTextId = "mainplay.draw.title";

    /// <summary>
    /// The height is the sum of the strip's rows in BuildBetting: 12 + 66 + 10 + 44 + 12 = 144. A
    /// change to a row height or gap there needs a change here too.
    /// </summary>
    public const float RootWidth = 752, RootHeight = 144, Margin = 8;
    public const float CardWidth = 130, CardHeight = 182;


    /// <summary>
    /// Builds the controls while a scene is being built. A screen that has an accelerate button of its own passes it,
    /// and it is shown and hidden with the controls; otherwise one is made in the controls' corner.
    /// </summary>
    public static PlayerControlsParts Build(Button? accelerateButton = null)
    {
        var canvas = new GameObject(CanvasName, ui: true);
        canvas.AddComponent<Canvas>(c => c.SortingOrder = CanvasSortingOrder);

        // A button passed in stays under its own parent; only one made here becomes a child of
        // this canvas.
        var accelerate = accelerateButton ?? BuildAccelerate(canvas.Transform);
        var root = GameObject.CreateUI("PlayerInputRoot", canvas.Transform);
        // Inactive from the start: the controls wake with the first request, when the hand's figures exist.
        root.SetActive(false);
        var input = BuildBetting(root);
        var draw = BuildDrawPanel(canvas.Transform);
        // The switch sits on the canvas, which Build leaves active, and not on the root, which is
        // inactive at this point. It gets both objects because the two are shown in turn.
        var showHide = canvas.AddComponent<ShowHidePlayerButtons>(s =>
        {
            s.PlayerInputRoot = root;
            s.AccelerateButton = accelerate.GameObject;
        });
        return new PlayerControlsParts(showHide, input, draw, accelerate, canvas);
    }

    /// <summary>
    /// The right edge lies Margin + 12 = 20 from the screen's edge and the bottom at 20, which are
    /// also the right and bottom edges of the raise button once the strip's own margin and pad are
    /// added. The two therefore share a corner, and showing both at once would overlap them.
    /// </summary>
    private static Button BuildAccelerate(Transform canvas)
    {
        var go = GameObject.CreateUI("AccelerateButton", canvas);
        go.RectTransform!.PlaceFromBottomLeft(Screen.Width - Margin - 12 - 220, Margin + 12, 220, 66);
        var button = MakeButton(go, ButtonStyle.Quick);
        Caption(go, I18NKey(AccelerateTextId), 28, Palette.Gold);
        return button;
    }

    /// <summary>
    /// Lays out the strip from its lower left corner and hands every widget to PlayerInputUI.
    /// Captions made with an empty string have no text until something else sets it; only fold,
    /// minus and plus are labelled here.
    /// </summary>
    private static PlayerInputUI BuildBetting(GameObject root)
    {
        var rt = root.RectTransform!;
        rt.PlaceFromBottomLeft(Screen.Width - Margin - RootWidth, Margin, RootWidth, RootHeight);
        // Sliced turns pointer hits off, so the background turns them on again to catch presses
        // that land between the buttons.
        Sliced(root, "Background", 0, 0, RootWidth, RootHeight, Panel()).RaycastTarget = true;

        // Two rows in a strip below the lowest plates of every table: the answers, and above them the raise size.
        const float pad = 12, gap = 10, answerH = 66, sizeH = 44;
        // Three equal buttons fill the width left by the pads and gaps: (752 - 24 - 20) / 3 = 236.
        // X then gives 12, 258 and 504, and the last button ends at 740, one pad short of the
        // strip's edge.
        const float answerW = (RootWidth - 2 * pad - 2 * gap) / 3;
        float X(int i) => pad + i * (answerW + gap);

        var fold = ButtonAt(root, "FoldButton", X(0), pad, answerW, answerH, ButtonStyle.Fold);
        Caption(fold.GameObject, I18NKey(FoldTextId), 30, Palette.Cream);
        var call = ButtonAt(root, "CallButton", X(1), pad, answerW, answerH, ButtonStyle.Call);
        Caption(call.GameObject, "", 25, Palette.Cream);
        var raise = ButtonAt(root, "RaiseButton", X(2), pad, answerW, answerH, ButtonStyle.Raise);
        // The raise button carries two lines, so both captions are moved off the full-button
        // stretch that Caption gives them: the caption goes 15 above the centre, the amount 12
        // below it. The second object is renamed because Caption gives both the same name.
        var raiseCaption = Caption(raise.GameObject, "", 21, Palette.ControlsInk);
        Place(raiseCaption.GameObject, 0, 15, answerW, 28);
        var raiseText = Caption(raise.GameObject, "", 27, Palette.ControlsInk);
        raiseText.GameObject.Name = "RaiseText";
        Place(raiseText.GameObject, 0, -12, answerW, 34);

        // The upper row starts at 12 + 66 + 10 = 88 and is laid out from both ends: the quick bets
        // are counted back from the right edge, the minus button starts at the left pad, and the
        // slider gets what remains.
        const float quickW = 112, round = sizeH, sizeY = pad + answerH + gap;
        // Three buttons of 112 with two gaps of 8 end at the right pad: 752 - 12 - 336 - 16 = 388.
        float quickX = RootWidth - pad - 3 * quickW - 2 * 8;
        var half = ButtonAt(root, "AddHalfPotButton", quickX, sizeY, quickW, sizeH, ButtonStyle.Quick);
        var pot = ButtonAt(root, "AddPotButton", quickX + quickW + 8, sizeY, quickW, sizeH, ButtonStyle.Quick);
        var all = ButtonAt(root, "AllInButton", quickX + 2 * (quickW + 8), sizeY, quickW, sizeH, ButtonStyle.Quick);
        foreach (var b in new[] { half, pot, all }) Caption(b.GameObject, "", 21, Palette.Gold);

        var sub = ButtonAt(root, "SubBigBlindButton", pad, sizeY, round, round, ButtonStyle.Round);
        Caption(sub.GameObject, "\u2212", 32, Palette.Gold, FontStyle.Bold);
        float addX = quickX - 16 - round;
        var add = ButtonAt(root, "AddBigBlindButton", addX, sizeY, round, round, ButtonStyle.Round);
        Caption(add.GameObject, "+", 32, Palette.Gold, FontStyle.Bold);
        float sliderX = pad + round + 8;
        // The slider fills the space between the round buttons with 8 free on each side. With addX
        // = 388 - 16 - 44 = 328 and sliderX = 64 its width is 328 - 8 - 64 = 256, and its height
        // of 40 is centred on the row of 44.
        var slider = BuildSlider(root, sliderX, sizeY + 2, addX - 8 - sliderX, sizeH - 4);

        return root.AddComponent<PlayerInputUI>(u =>
        {
            u.FoldButton = fold;
            u.CallButton = call;
            u.RaiseButton = raise;
            u.AddBigBlindButton = add;
            u.SubBigBlindButton = sub;
            u.AddHalfPotButton = half;
            u.AddPotButton = pot;
            u.AllInButton = all;
            u.RaiseSlider = slider;
            u.RaiseText = raiseText;
            u.RaiseCaption = raiseCaption;
        });
    }

    /// <summary>
    /// Creation order matters for drawing: track, then fill, then handle, so that the handle ends
    /// up on top.
    /// </summary>
    private static Slider BuildSlider(GameObject parent, float x, float y, float w, float h)
    {
        var go = GameObject.CreateUI("RaiseSlider", parent.Transform);
        go.RectTransform!.PlaceFromBottomLeft(x, y, w, h);
        // The track is a thin pill in the slider's middle; the whole height takes the pointer.
        go.AddComponent<Image>(i => i.Color = Color.Clear);
        var track = Sliced(go, "Track", 0, h / 2 - 8, w, 16, SliderTrack());
        track.RaycastTarget = false;
        var fillArea = GameObject.CreateUI("Fill Area", go.Transform);
        fillArea.RectTransform!.PlaceFromBottomLeft(0, h / 2 - 8, w, 16);
        var fill = GameObject.CreateUI("Fill", fillArea.Transform);
        fill.RectTransform!.StretchToParent();
        fill.AddComponent<Image>(i => { i.Sprite = ControlsArt.SliderFill(); i.Type = ImageType.Sliced; i.RaycastTarget = false; });
        var handleArea = GameObject.CreateUI("Handle Slide Area", go.Transform);
        handleArea.RectTransform!.StretchToParent();
        // A stretched rect with a negative size delta is smaller than its parent. At h = 40 the
        // area loses 20 on each side, so the handle's centre travels 216 of the 256 units and the
        // handle stays near the track's ends instead of hanging half over them.
        handleArea.RectTransform.SizeDelta = new Vector2(-h, 0);
        var handle = GameObject.CreateUI("Handle", handleArea.Transform);
        handle.RectTransform!.SizeDelta = new Vector2(h + 4, 4);
        handle.AddComponent<Image>(i => i.Sprite = SliderHandle());
        return go.AddComponent<Slider>(s => { s.FillRect = fill.RectTransform; s.HandleRect = handle.RectTransform; });
    }

    /// <summary>
    /// Unlike the betting strip, this panel is placed from the canvas centre, 60 above it, and its
    /// contents are placed from the panel's own centre.
    /// </summary>
    private static LowballCardsExchangerUI BuildDrawPanel(Transform canvas)
    {
        const float count = 5, gap = 18;
        // Five cards and four gaps plus 40 at each side: 650 + 72 + 80 = 802.
        float width = count * CardWidth + (count - 1) * gap + 80, height = 370;
        var panel = GameObject.CreateUI("CardsExchangePanel", canvas);
        panel.RectTransform!.SizeDelta = new Vector2(width, height);
        panel.RectTransform.AnchoredPosition = new Vector2(0, 60);
        Sliced(panel, "Background", 0, 0, width, height, Panel()).RaycastTarget = true;
        var title = Caption(panel, I18NKey(DrawTitleTextId), 30, Palette.Gold);
        Place(title.GameObject, 0, height / 2 - 38, width - 60, 44);

        var cards = new List<LowballExchangeCard>();
        // Centres the row on the panel: the first card's centre is at -2 * 148 = -296 and the
        // others follow at -148, 0, 148 and 296. The list keeps this left-to-right order.
        float first = -(count - 1) / 2f * (CardWidth + gap);
        for (int i = 0; i < count; i++) cards.Add(BuildCard(panel, i, first + i * (CardWidth + gap), 22));

        var confirm = GameObject.CreateUI("ExchangeCardsButton", panel.Transform);
        // The button's top is at -133 + 34 = -99, while the cards' badges reach down to -90. A
        // taller card or a lower badge would run into it.
        Place(confirm, 0, -height / 2 + 52, 260, 68);
        var button = MakeButton(confirm, ButtonStyle.Raise);
        var caption = Caption(confirm, "", 30, Palette.ControlsInk);
        return panel.AddComponent<LowballCardsExchangerUI>(u =>
        {
            u.LowballExchangeCards = cards;
            u.ExchangeCardsButton = button;
            u.ExchangeCardsText = caption;
        });
    }

    /// <summary>
    /// Makes one card showing its back, with an empty rank text over it and a mark badge across its
    /// lower edge. The position is the card's centre, relative to the panel's centre.
    /// </summary>
    private static LowballExchangeCard BuildCard(GameObject panel, int index, float x, float y)
    {
        var go = GameObject.CreateUI("LowballExchangeCard" + index, panel.Transform);
        Place(go, x, y, CardWidth, CardHeight);
        var image = go.AddComponent<Image>(i => { i.Sprite = CardArt.Back(); i.PreserveAspect = true; });
        go.AddComponent<Button>(b => b.PressedColor = new Color(0.85f, 0.85f, 0.85f, 1f));
        // Where the rank sits on the full-size card, scaled to the widget.
        float scale = CardWidth / CardArt.Width;
        // These are distances from the card's left and top edges. The Place call below turns them
        // into offsets from the centre, flipping the vertical one because up is positive there.
        float rankX = (CardArt.Width - 4) * CardArt.RankCentreX * scale, rankY = (CardArt.Height - 5) * CardArt.RankCentreY * scale;
        var rank = Caption(go, "", (int)MathF.Round(CardHeight * 0.25f), Color.Black, FontStyle.Bold);
        Place(rank.GameObject, rankX - CardWidth / 2f, CardHeight / 2f - rankY, CardWidth * 0.5f, CardHeight * 0.3f);
        var badge = GameObject.CreateUI("MarkBadge", go.Transform);
        // The badge is centred 4 below the card's lower edge, so a bit less than half of it covers
        // the card.
        Place(badge, 0, -CardHeight / 2f - 4, 96, 34);
        badge.AddComponent<Image>(i => { i.Sprite = Badge(); i.Type = ImageType.Sliced; i.RaycastTarget = false; });
        Caption(badge, I18NKey(LowballCardsExchangerUI.DrawBadgeTextId), 20, Palette.Cream, FontStyle.Bold);
        return go.AddComponent<LowballExchangeCard>(c =>
        {
            c.Image = image;
            c.RankText = rank;
            c.MarkBadge = badge;
        });
    }

    // ---- small builders ----

    /// <summary>The localised text when the table is loaded, else the id, so a missing table shows what is missing.</summary>
    private static string I18NKey(string id) => Core.I18N.ZEPI18N.GetLocale(id);

    /// <summary>
    /// Anchors and pivot all go to the centre, so x and y are the offset between the two centres.
    /// It also undoes an earlier stretch, which is why it can be applied to a caption's object.
    /// </summary>
    private static void Place(GameObject go, float x, float y, float w, float h)
    {
        var rt = go.RectTransform!;
        rt.AnchorMin = rt.AnchorMax = rt.Pivot = new Vector2(0.5f, 0.5f);
        rt.SizeDelta = new Vector2(w, h);
        rt.AnchoredPosition = new Vector2(x, y);
    }

    private static Button ButtonAt(GameObject parent, string name, float x, float y, float w, float h, ButtonStyle style)
    {
        var go = GameObject.CreateUI(name, parent.Transform);
        go.RectTransform!.PlaceFromBottomLeft(x, y, w, h);
        return MakeButton(go, style);
    }

    /// <summary>
    /// The round style is drawn as a simple image and the others as sliced ones, which can take
    /// different widths without stretching their corners.
    /// </summary>
    private static Button MakeButton(GameObject go, ButtonStyle style)
    {
        go.AddComponent<Image>(i => { i.Sprite = ControlsArt.Button(style); i.Type = style == ButtonStyle.Round ? ImageType.Simple : ImageType.Sliced; });
        return go.AddComponent<Button>(b =>
        {
            b.PressedColor = new Color(0.72f, 0.72f, 0.72f, 1f);
            b.DisabledColor = new Color(0.5f, 0.5f, 0.5f, 0.6f);
        });
    }

    /// <summary>
    /// Pointer hits are off by default so that decoration does not cover the widgets; a caller that
    /// wants a blocking background sets RaycastTarget on the result.
    /// </summary>
    private static Image Sliced(GameObject parent, string name, float x, float y, float w, float h, Sprite sprite)
    {
        var go = GameObject.CreateUI(name, parent.Transform);
        go.RectTransform!.PlaceFromBottomLeft(x, y, w, h);
        return go.AddComponent<Image>(i => { i.Sprite = sprite; i.Type = ImageType.Sliced; i.RaycastTarget = false; });
    }

    /// <summary>
    /// The text covers its whole parent and is centred in it. Callers that need another spot call
    /// Place on its object afterwards.
    /// </summary>
    private static Text Caption(GameObject parent, string value, int size, Color color, FontStyle style = FontStyle.Bold)
    {
        var go = GameObject.CreateUI("Caption", parent.Transform);
        go.RectTransform!.StretchToParent();
        return go.AddComponent<Text>(t =>
        {
            t.Value = value;
            t.FontSize = size;
            t.Color = color;
            t.Alignment = TextAnchor.MiddleCenter;
            t.FontStyle = style;
        });
    }
}

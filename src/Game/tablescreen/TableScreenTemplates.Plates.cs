/*
 * Builds the player plates and the chip and hand-name labels in code, and registers a builder for
 * each under the paths that PlayerInfoContainer names. A plate's parts hang off one root and are
 * handed to its PlayerInfoPrefab, through which they are reached later. The labels end in a
 * TableLabel, whose SetText widens the root to fit the text, so their inner parts are anchored to
 * the root instead of being given fixed places.
 */
using Art;
using System.Numerics;
using Platform;
using UI.PlayUI.Art;

namespace UI.PlayUI;

/// <summary>The plates and the chip and hand-name labels.</summary>
public static partial class TableScreenTemplates
{
    /// <summary>
    /// The end of the panel the avatar takes; BuildPlate turns it into a sign that mirrors the
    /// horizontal offsets.
    /// </summary>
    private enum PlateSide { AvatarLeft, AvatarRight }

    private static void RegisterPlates()
    {
        // The index must agree with the order of PlayerInfoPrefab. The side in the object's name
        // is where the text goes: PlayerInfoRight has its avatar on the left.
        Templates.Register(PlayerInfoContainer.PlayerInfoPrefab[0], () => BuildPlate("PlayerInfoRight", PlateSide.AvatarLeft, real: false));
        Templates.Register(PlayerInfoContainer.PlayerInfoPrefab[1], () => BuildPlate("PlayerInfoLeft", PlateSide.AvatarRight, real: false));
        // The real plate's win chance is placed past the panel's right end whatever the side, so
        // this plate relies on AvatarLeft.
        Templates.Register(PlayerInfoContainer.PlayerInfoPrefab[2], () => BuildPlate("PlayerInfoReal", PlateSide.AvatarLeft, real: true));
    }

    private static void RegisterLabels()
    {
        Templates.Register(PlayerInfoContainer.ChipsPrefab[0], () => BuildChipsLabel("ChipsCount", chipOnLeft: true));
        Templates.Register(PlayerInfoContainer.ChipsPrefab[1], () => BuildChipsLabel("ChipsCountLeft", chipOnLeft: false));
        Templates.Register(PlayerInfoContainer.PlayerCombDescriptionPrefab, BuildCombinationLabel);
    }

    /// <summary>
    /// A plate: the avatar in a gold ring overlapping one end of a dark panel that holds the name over the stack.
    /// The avatar sits on the side away from the table's centre, so the text faces the felt.
    /// </summary>
    private static GameObject BuildPlate(string name, PlateSide side, bool real)
    {
        // Sizes are in canvas units; everything below is derived from these three, measured from
        // the root's centre.
        float panelW = real ? 290 : 236, panelH = real ? 84 : 74, avatar = real ? 104 : 92;
        float sign = side == PlateSide.AvatarLeft ? 1f : -1f;
        // The avatar's centre lies 12 inside the panel's half width, and the panel shifts the
        // other way to balance it. For the 236 wide plate with its avatar of 92 on the left,
        // avatarX is -106 and panelX is 17, so the panel runs from -101 to 135.
        float avatarX = -sign * (panelW / 2f - 12f);
        float panelX = sign * (avatar / 2f - 12f) / 2f;
        var root = GameObject.CreateUI(name, null);
        root.RectTransform!.SizeDelta = new Vector2(panelW + avatar / 2f, avatar);
        var plate = root.AddComponent<PlayerInfoPrefab>();

        // Children are made from back to front: the glow, 15 wider than the panel on each side,
        // comes before the panel, and the avatar after both.
        var selector = Picture(root.Transform, "Selector", panelX, 0, panelW + 30, panelH + 30, PanelArt.Glow(), sliced: true);
        selector.GameObject.SetActive(false);
        Picture(root.Transform, "Panel", panelX, 0, panelW, panelH, real ? PanelArt.RealPlate() : PanelArt.Plate(), sliced: true);

        Picture(root.Transform, "AvatarRing", avatarX, 0, avatar, avatar, PanelArt.AvatarRing());
        var face = Picture(root.Transform, "Avatar", avatarX, 0, avatar - 14, avatar - 14, PanelArt.Avatar(0));
        // Picture turns raycasts off, and the button on the avatar needs them to receive clicks.
        face.RaycastTarget = true;
        var button = face.GameObject.AddComponent<Button>();

        // The text starts 8 past the avatar's inner edge. With the 236 panel textW is 164 and
        // textX is 30, so the text spans -52 to 112 and leaves 23 free before the panel's end.
        float textW = panelW - avatar / 2f - 26f;
        float textX = avatarX + sign * (avatar / 2f + 8f + textW / 2f);
        var anchor = side == PlateSide.AvatarLeft ? TextAnchor.MiddleLeft : TextAnchor.MiddleRight;
        var nameText = Widgets.Label(root.Transform, "Name", Placement.Centre(textX, panelH * 0.2f, textW, 30),
            size: real ? 24 : 21, color: Palette.Cream, anchor: anchor);
        nameText.BestFit = true;
        var chips = Widgets.Label(root.Transform, "Chips", Placement.Centre(textX, -panelH * 0.2f, textW, 32),
            size: real ? 28 : 24, color: Palette.Gold, anchor: anchor, style: FontStyle.Bold);

        // Sits on the avatar's upper inner edge; the dealer chip takes the lower one, so both can
        // show together.
        var notes = Picture(root.Transform, "NotesMark", avatarX + sign * avatar * 0.36f, avatar * 0.34f, 26, 26, PanelArt.NotesMark());
        notes.GameObject.SetActive(false);

        // The human's cards sit right above its plate, so its chance goes beside the plate instead.
        var chance = real
            ? Widgets.Node(root.Transform, "WinChance", Placement.Centre(panelX + panelW / 2f + 52f, 0, 86, 34))
            : Widgets.Node(root.Transform, "WinChance", Placement.Centre(panelX, panelH / 2f + 22f, 86, 34));
        chance.AddComponent<Image>(i => { i.Sprite = PanelArt.Pill(); i.Type = ImageType.Sliced; i.RaycastTarget = false; });
        // Shares the pill's object, so one SetActive shows or hides the figure with its
        // background.
        var chanceText = chance.AddComponent<Text>(t =>
        {
            t.FontSize = 22;
            t.FontStyle = FontStyle.Bold;
            t.Color = Color.FromBytes(120, 232, 140);
        });
        chance.SetActive(false);

        var dealer = Picture(root.Transform, "DealerChip", avatarX + sign * avatar * 0.45f, -avatar * 0.4f, 40, 40, ChipArt.DealerButton());
        Widgets.Label(dealer.Transform, "D", Placement.Centre(0, 1, 40, 40),
            size: 22, color: Color.FromBytes(30, 30, 34), anchor: TextAnchor.MiddleCenter, style: FontStyle.Bold).Value = "D";
        dealer.GameObject.SetActive(false);

        // PlayerInfoPrefab knows its parts by these references alone; a part added above stays out
        // of its reach until it is assigned here.
        plate.PlayerName = nameText;
        plate.PlayerChips = chips;
        plate.WinChanceText = chanceText;
        plate.ShowPlayerNotes = button;
        plate.HasNotesImage = notes.GameObject;
        plate.DealerChip = dealer.GameObject;
        plate.Selector = selector.GameObject;
        return root;
    }

    /// <summary>
    /// Builds a pill with a chip at one end and the amount beside it; the 110 width holds until the
    /// first SetText.
    /// </summary>
    private static GameObject BuildChipsLabel(string name, bool chipOnLeft)
    {
        const float h = 34;
        var root = GameObject.CreateUI(name, null);
        root.RectTransform!.SizeDelta = new Vector2(110, h);
        var pill = Widgets.Node(root.Transform, "Pill", Placement.Centre(0, 0, 0, 0));
        pill.RectTransform!.StretchToParent();
        pill.AddComponent<Image>(i => { i.Sprite = PanelArt.Pill(); i.Type = ImageType.Sliced; i.RaycastTarget = false; });
        // The chip and the text keep to their ends as the label widens with its text.
        var chip = Picture(root.Transform, "Chip", 0, 0, 30, 30, ChipArt.Chip());
        var crt = chip.RectTransform;
        // Anchored to one end of the root, with its centre 17 in from it, so the 30 wide chip
        // keeps 2 units from the edge at any width.
        crt.AnchorMin = crt.AnchorMax = new Vector2(chipOnLeft ? 0f : 1f, 0.5f);
        crt.AnchoredPosition = new Vector2(chipOnLeft ? 17f : -17f, 0f);
        var text = Widgets.Label(root.Transform, "Text", Placement.Centre(0, 0, 0, 0),
            size: 21, color: Color.White, anchor: chipOnLeft ? TextAnchor.MiddleLeft : TextAnchor.MiddleRight, style: FontStyle.Bold);
        var trt = text.RectTransform;
        trt.AnchorMin = Vector2.Zero;
        trt.AnchorMax = Vector2.One;
        // Stretched over the root less 44, then shifted 16 away from the chip: that leaves 38 on
        // the chip's side and 6 on the other.
        trt.SizeDelta = new Vector2(-44f, 0f);
        trt.AnchoredPosition = new Vector2(chipOnLeft ? 16f : -16f, 0f);
        // Padding must cover the 44 taken from the text. Five characters at size 21 give 56 + 5 *
        // 21 * 0.62 = 121.1 for the root and 77.1 for the text.
        root.AddComponent<TableLabel>(l => { l.Text = text; l.Padding = 56f; });
        return root;
    }

    /// <summary>
    /// The same pill without a chip, so its text is centred over the full width.
    /// </summary>
    private static GameObject BuildCombinationLabel()
    {
        var root = GameObject.CreateUI("PlayerCombination", null);
        root.RectTransform!.SizeDelta = new Vector2(240, 38);
        var pill = Widgets.Node(root.Transform, "Pill", Placement.Centre(0, 0, 0, 0));
        pill.RectTransform!.StretchToParent();
        pill.AddComponent<Image>(i => { i.Sprite = PanelArt.Pill(); i.Type = ImageType.Sliced; i.RaycastTarget = false; });
        var text = Widgets.Label(root.Transform, "Text", Placement.Centre(0, 0, 0, 0),
            size: 23, color: Palette.Gold, anchor: TextAnchor.MiddleCenter, style: FontStyle.Bold);
        text.RectTransform.StretchToParent();
        // Ten characters at size 23 give 36 + 10 * 23 * 0.56 = 164.8, about 18 of room at each
        // end.
        root.AddComponent<TableLabel>(l => { l.Text = text; l.Padding = 36f; l.CharWidth = 0.56f; });
        return root;
    }
}

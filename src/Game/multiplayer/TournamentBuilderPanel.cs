/*
 * Lays out the panel in code and hands each control to the TournamentBuilder component it adds.
 * Positions are offsets from the panel's centre with y growing upwards, row by row from the title
 * down to the start button. Small helpers make the section titles, toggle choices, slider rows and
 * lockers. The controls must be assigned before the builder's Start runs, because it attaches
 * listeners to whatever is set at that moment.
 */
using Art;
using System.Numerics;
using Core.I18N;
using MainMenuContext;
using Platform;

namespace MultiplayerContext;

/// <summary>
/// Builds the hosted-tournament panel in the middle of a canvas: the variant, blind speed and table switches, the
/// three sliders with their numbers, the opponent switch, the lockers and the start button.
/// </summary>
public static class TournamentBuilderPanel
{
    public const string PanelName = "TournamentBuilder";
    public const float Width = 1320f;
    public const float Height = 900f;

    public const float StartChipsMin = 1_000f;
    /// <summary>With the largest field every stack together stays far below the wire's 32-bit chip amounts.</summary>
    public const float StartChipsMax = 100_000f;
    /// <summary>
    /// At least 1, so switching the opponents on always seats one; none at all comes from the
    /// switch, not the slider.
    /// </summary>
    public const float PlayersCountMin = 1f;
    public const float PlayersCountMax = 10f;
    public const float PlayersSkillMin = 0f;
    public const float PlayersSkillMax = 100f;

    /// <summary>
    /// The common left edge of titles and labels: -660 + 70 = -590.
    /// </summary>
    private const float RowLeft = -Width / 2f + 70f;
    private const float SliderWidth = 760f;
    /// <summary>
    /// Shared by sliders and lockers so that they line up; the track runs from -320 to 440.
    /// </summary>
    private const float SliderX = 60f;

    /// <summary>Builds the panel under the parent, with Hold'em, normal blinds, nine seats and opponents on.</summary>
    public static TournamentBuilder Build(Transform parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var panel = Widgets.Node(parent, PanelName, Placement.Centre(0f, 0f, Width, Height));
        panel.AddComponent<Image>(i => { i.Sprite = MenuArt.Panel(); i.Type = ImageType.Sliced; });
        var t = panel.Transform;
        Localised(Widgets.Label(t, "Title", Placement.Centre(0f, Height / 2f - 66f, Width - 160f, 70f),
            size: 46, color: Palette.Gold, style: FontStyle.Bold, text: "mytouranement.title"));
        MenuWidgets.Picture(t, "Rule", 0f, Height / 2f - 110f, Width - 180f, 8f, MenuArt.Divider(), sliced: false);

        // Added before the controls exist; the assignments below fill it in.
        var builder = panel.AddComponent<TournamentBuilder>();

        // Each section title stands 48 above its row of choices, here 312 over 264.
        Section(t, "mytouranement.variant", 312f);
        // One group per row, so that a choice in one row does not switch off a choice in another.
        var variants = Group(panel, "VariantGroup");
        builder.NoLimitHoldemToggle = Choice(t, "NoLimitHoldemToggle", "mytouranement.nolimitholdem", 0, 4, 264f, variants, on: true);
        builder.PotLimitOmahaToggle = Choice(t, "PotLimitOmahaToggle", "mytouranement.potlimitomaha", 1, 4, 264f, variants);
        builder.OmahaHiLoPLToggle = Choice(t, "OmahaHiLoPLToggle", "mytouranement.omahahilo", 2, 4, 264f, variants);
        builder.LowballToggle = Choice(t, "LowballToggle", "mytouranement.lowball", 3, 4, 264f, variants);

        Section(t, "mytouranement.blinds", 200f);
        var blinds = Group(panel, "BlindsGroup");
        builder.NormalBlindsToggle = Choice(t, "NormalBlindsToggle", "mytouranement.normal", 0, 4, 152f, blinds, on: true);
        builder.TurboBlindsToggle = Choice(t, "TurboBlindsToggle", "mytouranement.turbo", 1, 4, 152f, blinds);
        builder.SuperTurboBlindsToggle = Choice(t, "SuperTurboBlindsToggle", "mytouranement.superturbo", 2, 4, 152f, blinds);
        builder.CrazyAnteBlindsToggle = Choice(t, "CrazyAnteBlindsToggle", "mytouranement.crazyante", 3, 4, 152f, blinds);

        Section(t, "mytouranement.table", 88f);
        var tables = Group(panel, "TableGroup");
        // Three choices on a grid of four columns, so they line up with the rows above and the
        // last column stays empty.
        builder.SixMaxTableToggle = Choice(t, "SixMaxTableToggle", "mytouranement.sixmax", 0, 4, 40f, tables);
        builder.NineMaxTableToggle = Choice(t, "NineMaxTableToggle", "mytouranement.ninemax", 1, 4, 40f, tables, on: true);
        builder.ElevenMaxTableToggle = Choice(t, "ElevenMaxTableToggle", "mytouranement.elevenmax", 2, 4, 40f, tables);

        MenuWidgets.Picture(t, "OptionsRule", 0f, -12f, Width - 180f, 8f, MenuArt.Divider(), sliced: false);

        (builder.StartChipsSlider, builder.StartChipsText) = SliderRow(t, "StartChips", "mytouranement.startchips", -70f,
            StartChipsMin, StartChipsMax, 10_000f);
        // Centred 230 right of the row's left edge at a width of 460, so its left side meets that
        // edge.
        builder.AIPlayersEnabled = Localised(MenuWidgets.Toggle(t, "AIPlayersEnabled", "mytouranement.aienabled", RowLeft + 230f, -140f, 460f));
        // GenerateSettings seats no opponents while this is off.
        builder.AIPlayersEnabled.IsOn = true;
        (builder.PlayersCountSlider, builder.PlayersCountText) = SliderRow(t, "PlayersCount", "mytouranement.playerscount", -216f,
            PlayersCountMin, PlayersCountMax, 2f);
        // Takes the same y as its slider, since the locker has to lie exactly over the track.
        builder.PlayersCountLocker = Locker(t, "PlayersCountLocker", -216f);
        (builder.PlayersSkillSlider, builder.PlayerSkillText) = SliderRow(t, "PlayersSkill", "mytouranement.playerskill", -298f,
            PlayersSkillMin, PlayersSkillMax, 20f);
        // The number keeps the name the screen binds it by, singular unlike its slider.
        builder.PlayerSkillText.GameObject.Name = "PlayerSkillText";
        builder.PlayersSkillLocker = Locker(t, "PlayersSkillLocker", -298f);

        builder.StartTournamentButton = Localised(MenuWidgets.Button(t, "StartTournamentButton", "mytouranement.start", 0f,
            -Height / 2f + 62f, 440f, 84f, MenuArt.GoldButton(), Palette.MenuInk, 34));
        return builder;
    }

    /// <summary>The texts hold ids until they start, so the panel can be built before the locale table is loaded.</summary>
    private static T Localised<T>(T widget) where T : Platform.Component
    {
        // Inactive texts are included, and a text that already has the component is skipped so it
        // does not get a second one.
        foreach (var text in widget.GameObject.GetComponentsInChildren<Text>(includeInactive: true))
            if (text.GameObject.GetComponent<I18NText>() == null) text.GameObject.AddComponent<I18NText>();
        return widget;
    }

    /// <summary>
    /// The id serves as both node name and text; Localised then adds the component that turns the
    /// text into its translation.
    /// </summary>
    private static void Section(Transform parent, string id, float y) =>
        Localised(Widgets.Label(parent, id, Placement.Centre(RowLeft + 300f, y, 600f, 40f),
            size: 24, color: Palette.MenuMuted, anchor: TextAnchor.MiddleLeft, style: FontStyle.Bold, text: id));

    /// <summary>
    /// Switching off is not allowed, so pressing the chosen toggle again cannot leave the row
    /// without a choice.
    /// </summary>
    private static ToggleGroup Group(GameObject panel, string name) =>
        MenuWidgets.Stretched(panel.Transform, name).AddComponent<ToggleGroup>(g => g.AllowSwitchOff = false);

    private static Toggle Choice(Transform parent, string name, string id, int column, int columns, float y, ToggleGroup group, bool on = false)
    {
        const float w = 290f;
        float span = Width - 140f;
        // The middle of the column: with a span of 1180 and four columns of 295, column 0 lies at
        // -442.5 and column 3 at 442.5. A toggle 290 wide leaves 5 between neighbours.
        float x = -span / 2f + span / columns * (column + 0.5f);
        var toggle = Localised(MenuWidgets.Toggle(parent, name, id, x, y, w));
        toggle.IsOn = on;
        toggle.Group = group;
        return toggle;
    }

    /// <summary>
    /// Returns the slider with its number text, which the builder needs as a pair to show the
    /// value.
    /// </summary>
    private static (Slider, Text) SliderRow(Transform parent, string name, string id, float y, float min, float max, float value)
    {
        Localised(Widgets.Label(parent, name + "Label", Placement.Centre(RowLeft + 170f, y, 340f, 52f),
            size: 28, color: Palette.Cream, anchor: TextAnchor.MiddleLeft, text: id));
        var slider = MenuWidgets.Slider(parent, name + "Slider", SliderX, y, SliderWidth, min, max);
        // Whole steps apply to the handle; the league limit can still give a fraction such as 2.5.
        slider.WholeNumbers = true;
        slider.Value = value;
        // Left without Localised because it holds a number, which the builder writes from its
        // Start on.
        var text = Widgets.Label(parent, name + "Text", Placement.Centre(SliderX + SliderWidth / 2f + 100f, y, 140f, 52f),
            size: 30, color: Palette.Gold, anchor: TextAnchor.MiddleRight, style: FontStyle.Bold);
        return (slider, text);
    }

    /// <summary>A locker the size of the slider; its picture is placed over the closed part once the panel shows.</summary>
    private static GameObject Locker(Transform parent, string name, float y)
    {
        var locker = Widgets.Node(parent, name, Placement.Centre(SliderX, y, SliderWidth, 64f));
        var image = Widgets.Node(locker.Transform, TournamentBuilder.LockerImageName, Placement.Centre(0f, 0f, SliderWidth, 64f));
        var rect = image.RectTransform!;
        // Anchored and pivoted at the left middle, because ChangeLockerPos sets the offset from
        // the locker's left edge and the width to the right of it. Centred anchors would shift the
        // picture off the closed part.
        rect.AnchorMin = rect.AnchorMax = new Vector2(0f, 0.5f);
        rect.Pivot = new Vector2(0f, 0.5f);
        // Catches presses, so the closed part of the slider cannot be grabbed.
        image.AddComponent<Image>(i => { i.Sprite = BuilderArt.Locker(); i.Type = ImageType.Sliced; });
        var icon = MenuWidgets.Picture(image.Transform, "Padlock", 0f, 0f, 34f, 34f, BuilderArt.Padlock(), sliced: false);
        var iconRect = icon.RectTransform;
        // Held to the picture's left edge, so the padlock moves along when the picture is resized;
        // it covers 12 to 46.
        iconRect.AnchorMin = iconRect.AnchorMax = iconRect.Pivot = new Vector2(0f, 0.5f);
        iconRect.AnchoredPosition = new Vector2(12f, 0f);
        // Starts without a caption: ChangeLockerPos finds this text under the picture and writes
        // the next league's translated line into it.
        var text = MenuWidgets.Stretched(image.Transform, "Text").AddComponent<Text>(x =>
        {
            x.FontSize = 20;
            // The closed part shrinks as leagues are won, down to 190 wide at a limit of 0.75, so
            // the caption has to adapt its size.
            x.BestFit = true;
            x.Color = Palette.Cream;
            x.Alignment = TextAnchor.MiddleCenter;
        });
        // Narrower by 64 and moved right by 22, the text starts 54 from the left, clear of the
        // padlock, and ends 10 before the right edge.
        text.RectTransform.SizeDelta = new Vector2(-64f, -6f);
        text.RectTransform.AnchoredPosition = new Vector2(22f, 0f);
        return locker;
    }
}

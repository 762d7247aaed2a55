using Art;
using System.Numerics;
using Platform;

namespace MainMenuContext;

/// <summary>
/// Builders of the menu's widgets. Positions are the centre's offset from the parent's centre, y up, in virtual
/// screen pixels.
/// </summary>
internal static class MenuWidgets
{
    public const string CaptionName = "Caption";

    private static readonly Color Pressed = new(0.78f, 0.76f, 0.72f, 1f);
    private static readonly Color Disabled = new(0.42f, 0.44f, 0.5f, 0.75f);

    public static GameObject Stretched(Transform parent, string name)
    {
        var go = GameObject.CreateUI(name, parent);
        go.RectTransform!.StretchToParent();
        return go;
    }

    public static Image Picture(Transform parent, string name, float x, float y, float w, float h, Sprite? sprite, bool sliced = true) =>
        Widgets.Node(parent, name, Placement.Centre(x, y, w, h)).AddComponent<Image>(i =>
        {
            i.Sprite = sprite;
            i.Type = sliced ? ImageType.Sliced : ImageType.Simple;
            i.RaycastTarget = false;
        });

    /// <summary>A button on a nine-sliced picture with a centred caption; darker while pressed, greyed while disabled.</summary>
    public static Button Button(Transform parent, string name, string caption, float x, float y, float w, float h,
        Sprite sprite, Color captionColor, int fontSize = 30)
    {
        var go = Widgets.Node(parent, name, Placement.Centre(x, y, w, h));
        var image = go.AddComponent<Image>(i => { i.Sprite = sprite; i.Type = ImageType.Sliced; });
        var label = Stretched(go.Transform, CaptionName).AddComponent<Text>(t =>
        {
            t.Value = caption;
            t.FontSize = fontSize;
            t.Color = captionColor;
            t.FontStyle = FontStyle.Bold;
        });
        label.RectTransform.SizeDelta = new Vector2(-24f, 0f);
        return go.AddComponent<Button>(b =>
        {
            b.TargetGraphic = image;
            b.PressedColor = Pressed;
            b.DisabledColor = Disabled;
        });
    }

    /// <summary>Switches a button and fades its texts with it, so a disabled button reads as one.</summary>
    public static void SetAvailable(Button button, bool available)
    {
        button.Interactable = available;
        foreach (var text in button.GameObject.GetComponentsInChildren<Text>(includeInactive: true))
            text.Alpha = available ? 1f : 0.45f;
    }

    /// <summary>A switch: a box with a tick, its caption to the right. The object's rectangle covers both, so either takes the click.</summary>
    public static Toggle Toggle(Transform parent, string name, string caption, float x, float y, float w, ToggleGroup? group = null)
    {
        const float h = 52f;
        var go = Widgets.Node(parent, name, Placement.Centre(x, y, w, h));
        go.AddComponent<Image>(i => i.Color = Color.Clear);
        var box = Picture(go.Transform, "Box", -w / 2f + h / 2f, 0f, h - 8f, h - 8f, MenuArt.CheckBox(), sliced: false);
        var tick = Picture(box.GameObject.Transform, "Checkmark", 0f, 0f, h - 8f, h - 8f, MenuArt.CheckMark(), sliced: false);
        Widgets.Label(go.Transform, "Label", Placement.Centre(h / 2f + 8f, 0f, w - h - 16f, h),
            size: 28, color: Palette.Cream, anchor: TextAnchor.MiddleLeft, text: caption);
        return go.AddComponent<Toggle>(t =>
        {
            t.TargetGraphic = box;
            t.Graphic = tick;
            t.PressedColor = Pressed;
            t.DisabledColor = Disabled;
            if (group != null) t.Group = group;
        });
    }

    /// <summary>A horizontal slider: a groove, its gold fill and a round handle.</summary>
    public static Slider Slider(Transform parent, string name, float x, float y, float w, float min, float max)
    {
        const float h = 48f;
        var go = Widgets.Node(parent, name, Placement.Centre(x, y, w, h));
        go.AddComponent<Image>(i => i.Color = Color.Clear);
        Picture(go.Transform, "Background", 0f, 0f, w, 16f, MenuArt.Track());
        var fillArea = Widgets.Node(go.Transform, "Fill Area", Placement.Centre(0f, 0f, w - 16f, 16f));
        var fill = Stretched(fillArea.Transform, "Fill");
        fill.AddComponent<Image>(i => { i.Sprite = MenuArt.TrackFill(); i.Type = ImageType.Sliced; i.RaycastTarget = false; });
        fill.RectTransform!.SizeDelta = new Vector2(16f, 0f);
        var handleArea = Widgets.Node(go.Transform, "Handle Slide Area", Placement.Centre(0f, 0f, w - 40f, h));
        var handle = Stretched(handleArea.Transform, "Handle");
        var knob = handle.AddComponent<Image>(i => { i.Sprite = MenuArt.Knob(); i.RaycastTarget = false; });
        handle.RectTransform!.SizeDelta = new Vector2(44f, -4f);
        return go.AddComponent<Slider>(s =>
        {
            s.TargetGraphic = knob;
            s.PressedColor = Pressed;
            s.FillRect = fill.RectTransform;
            s.HandleRect = handle.RectTransform;
            s.MaxValue = max;
            s.MinValue = min;
        });
    }

    /// <summary>A one-line text field on a dark box, with a faint placeholder while empty.</summary>
    public static InputField TextField(Transform parent, string name, string placeholder, float x, float y, float w, int limit)
    {
        const float h = 64f;
        var go = Widgets.Node(parent, name, Placement.Centre(x, y, w, h));
        var box = go.AddComponent<Image>(i => { i.Sprite = MenuArt.DarkButton(); i.Type = ImageType.Sliced; });
        var text = Widgets.Label(go.Transform, "Text", Placement.Centre(0f, 0f, w - 40f, h),
            size: 30, color: Palette.Cream, anchor: TextAnchor.MiddleLeft);
        var hint = Widgets.Label(go.Transform, "Placeholder", Placement.Centre(0f, 0f, w - 40f, h),
            size: 30, color: Palette.MenuMuted.WithAlpha(0.6f), anchor: TextAnchor.MiddleLeft, text: placeholder);
        return go.AddComponent<InputField>(f =>
        {
            f.TargetGraphic = box;
            f.TextComponent = text;
            f.Placeholder = hint;
            f.CharacterLimit = limit;
        });
    }

    /// <summary>
    /// A dialog: a dimmed screen that catches every click, a panel in its middle with a gold title and a rule.
    /// The returned object is the panel, its children placed from its centre.
    /// </summary>
    public static GameObject Dialog(Transform canvas, string name, string title, float w, float h, out GameObject root)
    {
        root = Stretched(canvas, name);
        root.AddComponent<Image>(i => i.Color = Palette.MenuDim);
        var panel = Widgets.Node(root.Transform, "Panel", Placement.Centre(0f, 0f, w, h));
        panel.AddComponent<Image>(i => { i.Sprite = MenuArt.Panel(); i.Type = ImageType.Sliced; });
        Widgets.Label(panel.Transform, "Title", Placement.Centre(0f, h / 2f - 64f, w - 120f, 64f),
            size: 44, color: Palette.Gold, style: FontStyle.Bold, text: title);
        Picture(panel.Transform, "Rule", 0f, h / 2f - 104f, w - 160f, 8f, MenuArt.Divider(), sliced: false);
        return panel;
    }
}

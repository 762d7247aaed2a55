using Art;
using System.Numerics;
using Core.I18N;
using Platform;

namespace UI.ChooseTournament.Scene;

/// <summary>Small builders of the chooser's interface: panels, texts and buttons placed from the bottom-left corner.</summary>
internal static class ChooserWidgets
{
    public static GameObject Box(Transform parent, string name, float x, float y, float w, float h, Sprite? sprite = null, Color? color = null)
    {
        var go = GameObject.CreateUI(name, parent);
        go.RectTransform!.PlaceFromBottomLeft(x, y, w, h);
        if (sprite != null || color != null)
            go.AddComponent<Image>(i =>
            {
                i.Sprite = sprite;
                i.Type = sprite != null && sprite.Border != Vector4.Zero ? ImageType.Sliced : ImageType.Simple;
                i.Color = color ?? Color.White;
            });
        return go;
    }

    public static Text Label(Transform parent, string name, float x, float y, float w, float h, string value, int size,
        Color color, TextAnchor anchor = TextAnchor.MiddleLeft, FontStyle style = FontStyle.Normal)
    {
        var go = Box(parent, name, x, y, w, h);
        return go.AddComponent<Text>(t =>
        {
            t.Value = value;
            t.FontSize = size;
            t.Color = color;
            t.Alignment = anchor;
            t.FontStyle = style;
        });
    }

    /// <summary>A nine-sliced button with a centred caption; pressed it darkens, disabled it greys.</summary>
    public static Button Button(Transform parent, string name, float x, float y, float w, float h, string caption, int size = 26,
        string face = "Plain", Color? ink = null)
    {
        var go = Box(parent, name, x, y, w, h, ChooserArt.ButtonFace(face));
        var button = go.AddComponent<Button>(b =>
        {
            b.PressedColor = new Color(0.72f, 0.72f, 0.72f, 1f);
            b.DisabledColor = new Color(0.5f, 0.5f, 0.55f, 0.85f);
        });
        Label(go.Transform, "Caption", 8, 0, w - 16, h, caption, size, ink ?? Palette.Cream, TextAnchor.MiddleCenter, FontStyle.Bold);
        return button;
    }

    public static string L(string id) => ZEPI18N.GetLocale(id);
}

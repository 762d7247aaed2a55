/*
 * Places a node under a parent by a rectangle measured from the bottom-left corner, then adds an
 * image, a button and a caption as asked. Button builds its face through Box, so both share the
 * same placement and slicing rules.
 */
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
        var go = Widgets.Node(parent, name, Placement.BottomLeft(x, y, w, h));
        // With neither sprite nor colour the box gets no Image and serves purely as a layout node;
        // a colour alone gives an Image without a sprite.
        if (sprite != null || color != null)
            go.AddComponent<Image>(i =>
            {
                i.Sprite = sprite;
                // Slicing needs a border to keep the corners unstretched, so a sprite with a zero
                // border is drawn as a simple image.
                i.Type = sprite != null && sprite.Border != Vector4.Zero ? ImageType.Sliced : ImageType.Simple;
                i.Color = color ?? Color.White;
            });
        return go;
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
        // The caption is inset 8 on both sides: a button 200 wide has text from 8 to 192.
        Widgets.Label(go.Transform, "Caption", Placement.BottomLeft(8, 0, w - 16, h),
            size: size, color: ink ?? Palette.Cream, anchor: TextAnchor.MiddleCenter, style: FontStyle.Bold, text: caption);
        return button;
    }

    public static string L(string id) => ZEPI18N.GetLocale(id);
}

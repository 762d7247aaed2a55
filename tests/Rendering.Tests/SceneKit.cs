/*
 * Builds the UI nodes and sprites that test scenes are made of. Image places its node through
 * Node, at a fixed rectangle, while Text goes through Stretched and fills its parent, so a caption
 * is positioned by the node it is put in. The builders return the new object or component, and
 * callers go on to set what has no parameter here, such as an image's type.
 */
using System.Numerics;
using Platform;
using Platform.MonoGame;

namespace Rendering.Tests;

/// <summary>Small builders for test scenes; UI rectangles are given from the parent's bottom-left corner.</summary>
internal static class SceneKit
{
    public static GameObject Node(GameObject parent, string name, float x, float y, float w, float h)
    {
        var go = GameObject.CreateUI(name, parent.Transform);
        go.RectTransform!.PlaceFromBottomLeft(x, y, w, h);
        return go;
    }

    public static GameObject Stretched(GameObject parent, string name)
    {
        var go = GameObject.CreateUI(name, parent.Transform);
        go.RectTransform!.StretchToParent();
        return go;
    }

    public static Image Image(GameObject parent, string name, float x, float y, float w, float h, Color color) =>
        Node(parent, name, x, y, w, h).AddComponent<Image>(i => i.Color = color);

    public static Text Text(GameObject parent, string name, string value, int size, Color color, TextAnchor anchor = TextAnchor.MiddleCenter)
    {
        var t = Stretched(parent, name).AddComponent<Text>();
        t.Value = value;
        t.FontSize = size;
        t.Color = color;
        t.Alignment = anchor;
        return t;
    }

    public static Sprite Solid(string name, int w, int h, Pixel p)
    {
        var s = new Sprite(name, w, h);
        // Pixels holds four bytes a texel in the order R, G, B, A, so each step of 4 writes one
        // whole texel.
        for (int i = 0; i < s.Pixels.Length; i += 4)
        {
            s.Pixels[i] = p.R; s.Pixels[i + 1] = p.G; s.Pixels[i + 2] = p.B; s.Pixels[i + 3] = p.A;
        }
        return s;
    }

    /// <summary>A square of <paramref name="size"/> texels: a frame <paramref name="border"/> wide round a centre, sliced along the frame.</summary>
    public static Sprite Framed(int size, int border, Pixel frame, Pixel centre)
    {
        // The one-value Vector4 gives all four sides the same border, matching the frame painted
        // below.
        var s = new Sprite("Framed", size, size) { Border = new Vector4(border) };
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                // With size 30 and border 10, texels 0 to 9 and 20 to 29 on either axis are frame,
                // leaving a 10 by 10 centre.
                bool edge = x < border || y < border || x >= size - border || y >= size - border;
                var p = edge ? frame : centre;
                int i = (y * size + x) * 4;
                s.Pixels[i] = p.R; s.Pixels[i + 1] = p.G; s.Pixels[i + 2] = p.B; s.Pixels[i + 3] = p.A;
            }
        return s;
    }

    /// <summary>
    /// Lets a scene be painted from the same Pixel constants that its rendered picture is later
    /// compared with.
    /// </summary>
    public static Color ToColor(this Pixel p) => Color.FromBytes(p.R, p.G, p.B, p.A);
}

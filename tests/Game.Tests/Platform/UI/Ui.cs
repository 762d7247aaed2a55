/*
 * Supplies the canvases, images, buttons and texts that the UI tests build their scenes from.
 * Canvas makes a root, and the other builders hang a child under a given parent: most go through
 * Node, which creates the object and positions it with Place, while Fill stretches the child
 * instead. The overloads taking a Component forward to its GameObject, so the result of one
 * builder can be the parent of the next.
 */
using System.Numerics;
using Platform;

namespace Game.Tests.Platform.UI;

/// <summary>Builds small UI trees for the tests; rectangles are given from the parent's bottom-left corner.</summary>
internal static class Ui
{
    public static Canvas Canvas(string name = "Canvas", int sortingOrder = 0)
    {
        // A null parent makes the canvas a root object.
        var go = GameObject.CreateUI(name, null);
        var c = go.AddComponent<Canvas>();
        c.SortingOrder = sortingOrder;
        return c;
    }

    public static GameObject Node(Component parent, string name, float x, float y, float w, float h) =>
        Node(parent.GameObject, name, x, y, w, h);

    public static GameObject Node(GameObject parent, string name, float x, float y, float w, float h)
    {
        var go = GameObject.CreateUI(name, parent.Transform);
        Place(go.RectTransform!, x, y, w, h);
        return go;
    }

    public static void Place(RectTransform rt, float x, float y, float w, float h) => rt.PlaceFromBottomLeft(x, y, w, h);

    public static Image Image(GameObject parent, string name, float x, float y, float w, float h)
        => Node(parent, name, x, y, w, h).AddComponent<Image>();

    public static Image Image(Component parent, string name, float x, float y, float w, float h)
        => Image(parent.GameObject, name, x, y, w, h);

    public static Button Button(Component parent, string name, float x, float y, float w, float h, List<string>? clicks = null)
    {
        var img = Image(parent, name, x, y, w, h);
        var b = img.GameObject.AddComponent<Button>();
        // Clicks append the button's name, so several buttons can share one list and a test can
        // read the order; with null no listener is added.
        if (clicks != null) b.OnClick.AddListener(() => clicks.Add(name));
        return b;
    }

    public static Text Text(Component parent, string name, string value, float x = 0, float y = 0, float w = 100, float h = 30)
    {
        var t = Node(parent, name, x, y, w, h).AddComponent<Text>();
        t.Value = value;
        return t;
    }

    /// <summary>Stretches a new child over the whole of its parent.</summary>
    public static GameObject Fill(GameObject parent, string name)
    {
        var go = GameObject.CreateUI(name, parent.Transform);
        // The size follows the parent's, so no rectangle is passed in.
        go.RectTransform!.StretchToParent();
        return go;
    }
}

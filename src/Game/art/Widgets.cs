using Platform;

namespace Art;

/// <summary>The builders every screen puts its widgets together with.</summary>
public static class Widgets
{
    /// <summary>An empty UI object placed in its parent.</summary>
    public static GameObject Node(Transform parent, string name, Placement at)
    {
        var go = GameObject.CreateUI(name, parent);
        at.ApplyTo(go.RectTransform!);
        return go;
    }

    /// <summary>A text label; <paramref name="text"/> may be left empty for one the screen fills in later.</summary>
    public static Text Label(Transform parent, string name, Placement at, int size, Color color,
        TextAnchor anchor = TextAnchor.MiddleCenter, FontStyle style = FontStyle.Normal, string text = "") =>
        Node(parent, name, at).AddComponent<Text>(t =>
        {
            t.Value = text;
            t.FontSize = size;
            t.Color = color;
            t.Alignment = anchor;
            t.FontStyle = style;
        });
}

namespace Platform;

/// <summary>Immediate-mode labels, collected during OnGUI and drawn over everything that frame.</summary>
public static class GUI
{
    public readonly record struct Label(Rect Rect, string Text, int FontSize, TextAnchor Alignment, Color Color);

    private static readonly List<Label> Frame = new();

    /// <summary>This frame's labels; rectangles in screen pixels with the origin at the top-left, y down.</summary>
    public static IReadOnlyList<Label> Labels => Frame;

    public static void DrawLabel(Rect rect, string text, GUIStyle style) =>
        Frame.Add(new Label(rect, text, style.FontSize, style.Alignment, style.TextColor));

    internal static void BeginFrame() => Frame.Clear();
}

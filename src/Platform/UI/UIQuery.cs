namespace Platform;

/// <summary>What the screens show right now, read without drawing: for tests and tools.</summary>
public static class UIQuery
{
    private static readonly List<UIEntry> Entries = new();

    /// <summary>The values of the texts that would be drawn, bottom first (empty texts left out).</summary>
    public static List<string> VisibleTexts()
    {
        var list = new List<string>();
        foreach (var t in VisibleTextComponents()) list.Add(t.Value);
        return list;
    }

    /// <summary>The text components that would be drawn, bottom first.</summary>
    public static List<Text> VisibleTextComponents()
    {
        var list = new List<Text>();
        UIWalker.Collect(Entries);
        foreach (var e in Entries)
            if (e.IsDrawn && e.Graphic is Text t && t.Value.Length > 0) list.Add(t);
        Entries.Clear();
        return list;
    }

    /// <summary>The topmost drawn text whose value is exactly <paramref name="value"/>.</summary>
    public static Text? FindText(string value)
    {
        var texts = VisibleTextComponents();
        for (int i = texts.Count - 1; i >= 0; i--)
            if (texts[i].Value == value) return texts[i];
        return null;
    }

    /// <summary>Whether <paramref name="graphic"/> would be drawn: active, enabled, on an enabled canvas, not faded out by its groups, not masked away.</summary>
    public static bool IsShown(Graphic graphic)
    {
        UIWalker.Collect(Entries);
        bool shown = false;
        foreach (var e in Entries)
            if (e.Graphic == graphic) { shown = e.IsDrawn && (graphic is not Text t || t.Value.Length > 0); break; }
        Entries.Clear();
        return shown;
    }

    /// <summary>The final colour <paramref name="graphic"/> is drawn with (tint and group alphas applied), or null when not on a canvas.</summary>
    public static Color? DrawnColor(Graphic graphic)
    {
        UIWalker.Collect(Entries);
        Color? c = null;
        foreach (var e in Entries)
            if (e.Graphic == graphic) { c = e.Color; break; }
        Entries.Clear();
        return c;
    }
}

namespace Platform.MonoGame;

/// <summary>
/// A text broken into lines for its rectangle: explicit line breaks kept, words wrapped at the
/// rectangle's width, and with best fit the largest size (down to <see cref="BestFitMinSize"/>) at
/// which every line fits both ways. A word wider than the rectangle keeps a line to itself.
/// </summary>
internal sealed class TextLayout
{
    public const int BestFitMinSize = 10;

    // Room for a few lines at once, so a layout made ready ahead lays out a new text without growing.
    public readonly List<string> Lines = new(4);
    public readonly List<float> Widths = new(4);
    public int FontSize { get; private set; }
    public float LineHeight { get; private set; }
    public float Height => Lines.Count * LineHeight;
    public float MaxWidth
    {
        get
        {
            float w = 0;
            foreach (var x in Widths) w = Math.Max(w, x);
            return w;
        }
    }

    public void Build(string text, float maxWidth, float maxHeight, int fontSize, bool bestFit, bool bold, ITextMeasurer m)
    {
        fontSize = Math.Max(1, fontSize);
        if (!bestFit)
        {
            Wrap(text, maxWidth, fontSize, bold, m);
            return;
        }
        // Binary search, which assumes that smaller text fits whenever larger text does. For size
        // 40 it tries 25 first, then 33 if that fits or 17 if not. If nothing fits, best stays at
        // the lower bound and the text overflows.
        int lo = Math.Min(BestFitMinSize, fontSize), hi = fontSize, best = lo;
        while (lo <= hi)
        {
            int mid = (lo + hi) >> 1;
            Wrap(text, maxWidth, mid, bold, m);
            if (Fits(maxWidth, maxHeight)) { best = mid; lo = mid + 1; }
            else hi = mid - 1;
        }
        // The last size tried may have failed, so the lines are rebuilt at the chosen one.
        Wrap(text, maxWidth, best, bold, m);
    }

    private bool Fits(float maxWidth, float maxHeight) => MaxWidth <= maxWidth + 0.5f && Height <= maxHeight + 0.5f;

    private void Wrap(string text, float maxWidth, int size, bool bold, ITextMeasurer m)
    {
        Lines.Clear();
        Widths.Clear();
        FontSize = size;
        LineHeight = m.LineHeight(size, bold);
        // A text of one line, the usual kind (a chip count, a name), is laid out without splitting it.
        if (text.IndexOf('\n') < 0)
        {
            WrapParagraph(text.TrimEnd('\r'), maxWidth, size, bold, m);
            return;
        }
        foreach (var raw in text.Split('\n')) WrapParagraph(raw.TrimEnd('\r'), maxWidth, size, bold, m);
    }

    private void WrapParagraph(string paragraph, float maxWidth, int size, bool bold, ITextMeasurer m)
    {
        if (maxWidth <= 0 || m.Width(paragraph, size, bold) <= maxWidth)
        {
            Add(paragraph, size, bold, m);
            return;
        }
        var current = "";
        foreach (var word in paragraph.Split(' '))
        {
            var candidate = current.Length == 0 ? word : current + " " + word;
            if (current.Length == 0 || m.Width(candidate, size, bold) <= maxWidth) current = candidate;
            else
            {
                Add(current, size, bold, m);
                current = word;
            }
        }
        Add(current, size, bold, m);
    }

    private void Add(string line, int size, bool bold, ITextMeasurer m)
    {
        Lines.Add(line);
        Widths.Add(line.Length == 0 ? 0 : m.Width(line, size, bold));
    }
}

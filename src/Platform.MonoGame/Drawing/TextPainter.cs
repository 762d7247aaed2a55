/*
 * Turns UI texts and labels into glyph draws on the shared surface, in y-down pixels. Both Draw
 * overloads get a TextLayout from Layout and pass it to DrawLayout, which applies alignment,
 * colour, rotation and caret. The layouts belong to this painter and are rebuilt for other texts
 * later, so a caller uses one at once and does not keep it.
 */
using FontStashSharp;
using XColor = Microsoft.Xna.Framework.Color;
using XVector2 = Microsoft.Xna.Framework.Vector2;

namespace Platform.MonoGame;

/// <summary>
/// Lays out and draws texts (UI texts and immediate-mode labels) with FontStashSharp. Layouts are
/// cached by their inputs, so a text that does not change is measured once.
/// </summary>
internal sealed class TextPainter : ITextMeasurer
{
    private const int MaxCachedLayouts = 2048;

    private readonly DrawSurface _surface;
    private readonly FontSet _fonts;
    private readonly ShapeTextures _shapes;
    private readonly Dictionary<LayoutKey, TextLayout> _layouts = new(MaxCachedLayouts);
    // Layouts dropped when the cache is full are laid out again for new texts, so a new chip count or name, which the
    // table shows at every hand, makes no new layout once the cache has filled; a few are made ready at once.
    private const int PreparedLayouts = 256;
    private readonly Stack<TextLayout> _spareLayouts = new(MaxCachedLayouts);

    /// <summary>
    /// Compared by value, floats exactly, so a rectangle of a slightly different size gets its own
    /// layout. Position, colour and alignment are left out, so moving or recolouring a text reuses
    /// its layout.
    /// </summary>
    private readonly record struct LayoutKey(string Text, float Width, float Height, int Size, bool BestFit, bool Bold);

    public TextPainter(DrawSurface surface, FontSet fonts, ShapeTextures shapes)
    {
        _surface = surface;
        _fonts = fonts;
        _shapes = shapes;
        for (int i = 0; i < PreparedLayouts; i++) _spareLayouts.Push(new TextLayout());
    }

    public float Width(string text, int size, bool bold) => text.Length == 0 ? 0f : _fonts.Get(size, bold).MeasureString(text).X;
    public float LineHeight(int size, bool bold) => _fonts.Get(size, bold).LineHeight;

    public TextLayout Layout(string text, float width, float height, int size, bool bestFit, bool bold)
    {
        var key = new LayoutKey(text, width, height, size, bestFit, bold);
        if (_layouts.TryGetValue(key, out var layout)) return layout;
        // A full cache is emptied whole and its layouts become spares. New ones are made only when
        // no spare is left, so the total stays within MaxCachedLayouts.
        if (_layouts.Count >= MaxCachedLayouts)
        {
            foreach (var dropped in _layouts.Values) _spareLayouts.Push(dropped);
            _layouts.Clear();
        }
        layout = _spareLayouts.Count > 0 ? _spareLayouts.Pop() : new TextLayout();
        layout.Build(text, width, height, size, bestFit, bold, this);
        _layouts[key] = layout;
        return layout;
    }

    /// <summary>A UI text in its y-up rectangle.</summary>
    public void Draw(in DrawItem item)
    {
        var text = (Text)item.Source;
        // The scale goes into the font size: 24 at scale 0.5 is laid out at 12. A scale of 0
        // counts as 1, and the sign is dropped.
        int size = (int)MathF.Round(text.FontSize * MathF.Abs(item.Scale.Y == 0 ? 1f : item.Scale.Y));
        if (size < 1) return;
        bool bold = text.FontStyle == FontStyle.Bold;
        var r = item.Rect;
        var layout = Layout(text.Value, r.Width, r.Height, size, text.BestFit, bold);
        float h = _surface.Height;
        // Flips the y-up rectangle: on a surface 1080 high, a YMax of 1000 puts the top at 80. The
        // flip also reverses the sense of turning, hence the negated rotation.
        DrawLayout(layout, r.X, h - r.YMax, r.Width, r.Height, text.Alignment, DrawSurface.Premultiplied(item.Color), bold,
            -item.Rotation, new XVector2(item.Origin.X, h - item.Origin.Y), item.Caret);
    }

    /// <summary>An immediate-mode label; its rectangle already has the origin at the top-left.</summary>
    public void Draw(in GUI.Label label)
    {
        if (label.Text.Length == 0 || label.FontSize < 1) return;
        var r = label.Rect;
        var layout = Layout(label.Text, r.Width, r.Height, label.FontSize, false, false);
        DrawLayout(layout, r.X, r.Y, r.Width, r.Height, label.Alignment, DrawSurface.Premultiplied(label.Color), false, 0f, default, false);
    }

    private void DrawLayout(TextLayout layout, float x, float y, float w, float h, TextAnchor anchor, XColor color, bool bold,
        float rotation, XVector2 pivot, bool caret)
    {
        var font = _fonts.Get(layout.FontSize, bold);
        // Anchors run row by row from the top left, three to a row: 5 gives column 2 and row 1,
        // right-aligned and vertically centred.
        int column = (int)anchor % 3, row = (int)anchor / 3;
        float top = row switch
        {
            0 => y,
            1 => y + (h - layout.Height) / 2f,
            _ => y + h - layout.Height,
        };
        bool overstrike = bold && _fonts.OverstrikeBold;
        // The second strike is shifted right by a 24th of the size, at least 1 pixel: 2 pixels at
        // size 48.
        float strike = Math.Max(1f, layout.FontSize / 24f);
        float lineX = x, lineTop = top;
        var batch = _surface.Begin();
        for (int i = 0; i < layout.Lines.Count; i++)
        {
            lineTop = top + i * layout.LineHeight;
            lineX = column switch
            {
                0 => x,
                1 => x + (w - layout.Widths[i]) / 2f,
                _ => x + w - layout.Widths[i],
            };
            var line = layout.Lines[i];
            // Skipped only after lineX and lineTop are set, so the caret can still stand on an
            // empty last line.
            if (line.Length == 0) continue;
            var at = new XVector2(MathF.Round(lineX), MathF.Round(lineTop));
            DrawLine(batch, font, line, at, color, rotation, pivot);
            if (overstrike) DrawLine(batch, font, line, at + new XVector2(strike, 0), color, rotation, pivot);
        }
        if (caret && layout.Lines.Count > 0)
        {
            float cx = lineX + layout.Widths[^1] + 1f;
            float cw = Math.Max(2f, layout.FontSize / 14f);
            _surface.Quad(_shapes.White, _shapes.White.Bounds, cx, lineTop + layout.LineHeight * 0.1f, cw, layout.LineHeight * 0.8f, color, rotation, pivot);
        }
    }

    private static void DrawLine(Microsoft.Xna.Framework.Graphics.SpriteBatch batch, SpriteFontBase font, string line, XVector2 at,
        XColor color, float rotation, XVector2 pivot)
    {
        // The origin is the pivot measured from the line's corner: a line at (100, 50) with pivot
        // (160, 60) has origin (60, 10). Lines share the pivot, so the block turns as one.
        if (rotation == 0f) font.DrawText(batch, line, at, color);
        else font.DrawText(batch, line, pivot, color, rotation, pivot - at);
    }
}

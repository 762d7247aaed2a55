/*
 * Tests line wrapping and best-fit sizing in TextLayout without a real font. FixedMeasurer makes
 * every width and height simple arithmetic, so the expected lines and sizes can be worked out by
 * hand, and Layout builds a fresh layout with it for each case.
 */
using Platform.MonoGame;

namespace Rendering.Tests;

public class TextLayoutTests
{
    /// <summary>Every character half the size wide; lines 1.2 sizes high.</summary>
    private sealed class FixedMeasurer : ITextMeasurer
    {
        public float Width(string text, int size, bool bold) => text.Length * size * 0.5f;
        public float LineHeight(int size, bool bold) => size * 1.2f;
    }

    private static TextLayout Layout(string text, float w, float h, int size, bool bestFit = false)
    {
        var layout = new TextLayout();
        layout.Build(text, w, h, size, bestFit, false, new FixedMeasurer());
        return layout;
    }

    /// <summary>
    /// At size 20 a character is 10 wide: "one two" takes 70 of 100, but "one two three" would take
    /// 130. "\r\n" counts as one break, and empty text still gives one line.
    /// </summary>
    [Theory]
    [InlineData("one two three", 100, new[] { "one two", "three" })]
    [InlineData("one two three", 1000, new[] { "one two three" })]
    [InlineData("a\nb\r\n\nc", 1000, new[] { "a", "b", "", "c" })]
    [InlineData("abcdefghijkl xy", 50, new[] { "abcdefghijkl", "xy" })]  // a word wider than the box keeps its own line
    [InlineData("", 100, new[] { "" })]
    public void WordsWrapAtTheWidthAndLineBreaksStay(string text, float width, string[] lines)
    {
        var layout = Layout(text, width, 1000, 20);
        Assert.Equal(lines, layout.Lines);
        Assert.Equal(20, layout.FontSize);
        Assert.Equal(lines.Length * 24f, layout.Height, 3);
    }

    /// <summary>
    /// Worked by hand, the sizes are 12 (two lines, 28.8 high), 24 (ten characters, 120 wide) and
    /// 30, the requested size, which is never exceeded.
    /// </summary>
    [Theory]
    [InlineData("one two three four", 100, 30, 40)]
    [InlineData("Tournament", 120, 200, 60)]
    [InlineData("x", 500, 500, 30)]
    public void BestFitPicksTheLargestSizeThatFits(string text, float w, float h, int size)
    {
        var layout = Layout(text, w, h, size, bestFit: true);
        Assert.InRange(layout.FontSize, TextLayout.BestFitMinSize, size);
        Assert.True(layout.MaxWidth <= w && layout.Height <= h, $"size {layout.FontSize} overflows");
        if (layout.FontSize < size)
        {
            // Laying the text out one size larger without best fit proves the choice was the
            // largest; at the requested size there is nothing larger to try.
            var bigger = Layout(text, w, h, layout.FontSize + 1);
            Assert.False(bigger.MaxWidth <= w && bigger.Height <= h, $"size {layout.FontSize + 1} would fit too");
        }
    }

    [Fact]
    public void BestFitStopsAtTheMinimumSize()
    {
        // In a box 5 high a single line of size 5 already measures 6, so the search runs down to
        // its lower limit.
        var layout = Layout("far too much text for this", 20, 5, 40, bestFit: true);
        Assert.Equal(TextLayout.BestFitMinSize, layout.FontSize);
    }
}

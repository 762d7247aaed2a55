using FontStashSharp;

namespace Platform.MonoGame;

/// <summary>The regular and bold faces as FontStashSharp font systems; glyphs are rasterised per size on first use.</summary>
internal sealed class FontSet : IDisposable
{
    private readonly FontSystem _regular;
    private readonly FontSystem? _bold;

    public FontSet(FontFiles files)
    {
        Files = files;
        _regular = Load(files.Regular);
        if (files.Bold != null) _bold = Load(files.Bold);
        Prepare();
    }

    // The sizes a fitted text may try and the characters of chip counts, places and hand numbers.
    private const int PreparedSizeFrom = 6, PreparedSizeTo = 72;
    private const string PreparedCharacters = "0123456789,.:/%-+$KM ";

    /// <summary>
    /// Makes each size's font and measures the characters of numbers in it at start: a text fitted to its box tries
    /// several sizes, and the first hand number or chip count at a size not met before would otherwise make that
    /// size's font in the middle of a hand.
    /// </summary>
    private void Prepare()
    {
        for (int size = PreparedSizeFrom; size <= PreparedSizeTo; size++)
        {
            _regular.GetFont(size).MeasureString(PreparedCharacters);
            _bold?.GetFont(size).MeasureString(PreparedCharacters);
        }
    }

    public FontFiles Files { get; }

    /// <summary>True when bold has no face of its own and is drawn twice, a pixel apart.</summary>
    public bool OverstrikeBold => _bold == null;

    public SpriteFontBase Get(int size, bool bold) => (bold && _bold != null ? _bold : _regular).GetFont(Math.Max(1, size));

    private static FontSystem Load(string path)
    {
        var fs = new FontSystem(new FontSystemSettings { PremultiplyAlpha = true });
        fs.AddFont(File.ReadAllBytes(path));
        fs.DefaultCharacter = '?';
        return fs;
    }

    public void Dispose()
    {
        _regular.Dispose();
        _bold?.Dispose();
    }
}

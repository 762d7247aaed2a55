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

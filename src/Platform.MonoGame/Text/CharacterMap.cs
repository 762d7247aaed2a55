using System.Buffers.Binary;

namespace Platform.MonoGame;

/// <summary>
/// The character-to-glyph table (cmap) of a TrueType or OpenType font, read straight from the file so
/// a font can be checked for the characters the game shows before anything is drawn with it.
/// </summary>
public sealed class CharacterMap
{
    private readonly byte[] _data;
    private readonly int _subtable;
    private readonly int _format;

    private CharacterMap(byte[] data, int subtable, int format)
    {
        _data = data;
        _subtable = subtable;
        _format = format;
    }

    /// <summary>The font's Unicode map, or null when the bytes are not a font with one.</summary>
    public static CharacterMap? Read(byte[] font)
    {
        try
        {
            return ReadUnchecked(font);
        }
        catch (ArgumentOutOfRangeException)
        {
            return null; // truncated or corrupt table offsets
        }
    }

    private static CharacterMap? ReadUnchecked(byte[] font)
    {
        if (font.Length < 12) return null;
        int sfnt = 0;
        if (U32(font, 0) == 0x74746366) sfnt = (int)U32(font, 12); // 'ttcf': the collection's first font
        uint version = U32(font, sfnt);
        if (version != 0x00010000 && version != 0x4F54544F && version != 0x74727565) return null;
        int numTables = U16(font, sfnt + 4);
        int cmap = -1;
        for (int i = 0; i < numTables; i++)
        {
            int rec = sfnt + 12 + i * 16;
            if (U32(font, rec) == 0x636D6170) { cmap = (int)U32(font, rec + 8); break; } // 'cmap'
        }
        if (cmap < 0) return null;

        int count = U16(font, cmap + 2);
        int best = -1, bestFormat = 0, bestRank = 0;
        for (int i = 0; i < count; i++)
        {
            int rec = cmap + 4 + i * 8;
            int platform = U16(font, rec), encoding = U16(font, rec + 2);
            int offset = cmap + (int)U32(font, rec + 4);
            int format = U16(font, offset);
            // Full-repertoire tables (format 12) before the basic plane (format 4).
            int rank = (format, platform, encoding) switch
            {
                (12, 3, 10) or (12, 0, _) => 3,
                (4, 3, 1) or (4, 0, _) => 2,
                _ => 0,
            };
            if (rank > bestRank && Fits(font, offset, format)) { best = offset; bestFormat = format; bestRank = rank; }
        }
        return best < 0 ? null : new CharacterMap(font, best, bestFormat);
    }

    /// <summary>Whether the whole subtable lies inside the file, as its own length field says.</summary>
    private static bool Fits(byte[] font, int offset, int format)
    {
        long length = format == 12 ? U32(font, offset + 4) : U16(font, offset + 2);
        return length >= (format == 12 ? 16 : 14) && offset + length <= font.Length;
    }

    public bool HasGlyph(int codePoint) => GlyphIndex(codePoint) != 0;

    /// <summary>The characters of <paramref name="text"/> the font has no glyph for, each once, in order.</summary>
    public string Missing(string text)
    {
        var missing = new System.Text.StringBuilder();
        foreach (var rune in text.EnumerateRunes())
        {
            if (System.Text.Rune.IsWhiteSpace(rune) || HasGlyph(rune.Value)) continue;
            var s = rune.ToString();
            if (missing.ToString().IndexOf(s, StringComparison.Ordinal) < 0) missing.Append(s);
        }
        return missing.ToString();
    }

    public int GlyphIndex(int c)
    {
        try
        {
            return _format == 12 ? Format12(c) : Format4(c);
        }
        catch (ArgumentOutOfRangeException)
        {
            return 0;
        }
    }

    private int Format12(int c)
    {
        int groups = (int)U32(_data, _subtable + 12);
        int lo = 0, hi = groups - 1;
        while (lo <= hi)
        {
            int mid = (lo + hi) >> 1;
            int g = _subtable + 16 + mid * 12;
            uint start = U32(_data, g), end = U32(_data, g + 4);
            if (c < start) hi = mid - 1;
            else if (c > end) lo = mid + 1;
            else return (int)(U32(_data, g + 8) + (c - start));
        }
        return 0;
    }

    private int Format4(int c)
    {
        if (c > 0xFFFF) return 0;
        int segCount = U16(_data, _subtable + 6) / 2;
        int ends = _subtable + 14;
        int starts = ends + segCount * 2 + 2;
        int deltas = starts + segCount * 2;
        int rangeOffsets = deltas + segCount * 2;
        for (int i = 0; i < segCount; i++)
        {
            if (U16(_data, ends + i * 2) < c) continue;
            int start = U16(_data, starts + i * 2);
            if (start > c) return 0;
            int delta = (short)U16(_data, deltas + i * 2);
            int ro = U16(_data, rangeOffsets + i * 2);
            if (ro == 0) return (c + delta) & 0xFFFF;
            int glyph = U16(_data, rangeOffsets + i * 2 + ro + (c - start) * 2);
            return glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
        }
        return 0;
    }

    private static int U16(byte[] d, int at) => BinaryPrimitives.ReadUInt16BigEndian(d.AsSpan(at, 2));
    private static uint U32(byte[] d, int at) => BinaryPrimitives.ReadUInt32BigEndian(d.AsSpan(at, 4));
}

/*
 * Checks how font files are read and chosen: CharacterMap.Read must turn bytes into a character
 * map or give null, and FontLocator must accept just those files that cover the characters asked
 * of them. AsciiOnlyFont builds a font with known gaps in memory, which the tests hand to the
 * reader or write to a temporary directory as a candidate file. Two tests call
 * FontLocator.Locate() without lists, so they need a suitable font installed on the machine.
 */
using System.Buffers.Binary;
using Platform.MonoGame;

namespace Rendering.Tests;

public class FontTests
{
    /// <summary>The smallest font file the reader accepts: a table directory and a cmap mapping ' '..'~' only.</summary>
    private static byte[] AsciiOnlyFont()
    {
        // The sizes are 12 bytes of header plus one 16-byte table record, 12 bytes of cmap header
        // with its encoding record, and a 32-byte subtable: 72 in all. Bytes not written below
        // stay zero, and the format relies on that for the range offsets.
        var f = new byte[28 + 12 + 32];
        BinaryPrimitives.WriteUInt32BigEndian(f, 0x00010000);
        BinaryPrimitives.WriteUInt16BigEndian(f.AsSpan(4), 1);
        "cmap"u8.CopyTo(f.AsSpan(12));
        BinaryPrimitives.WriteUInt32BigEndian(f.AsSpan(20), 28);
        // The table length is 44 = 12 + 32, so offset 28 plus the length ends exactly at the end
        // of the array.
        BinaryPrimitives.WriteUInt32BigEndian(f.AsSpan(24), 44);
        int c = 28;
        BinaryPrimitives.WriteUInt16BigEndian(f.AsSpan(c + 2), 1);        // one encoding record
        BinaryPrimitives.WriteUInt16BigEndian(f.AsSpan(c + 4), 3);        // Windows
        BinaryPrimitives.WriteUInt16BigEndian(f.AsSpan(c + 6), 1);        // Unicode BMP
        BinaryPrimitives.WriteUInt32BigEndian(f.AsSpan(c + 8), 12);
        int s = c + 12;
        BinaryPrimitives.WriteUInt16BigEndian(f.AsSpan(s), 4);            // format 4
        BinaryPrimitives.WriteUInt16BigEndian(f.AsSpan(s + 2), 32);
        BinaryPrimitives.WriteUInt16BigEndian(f.AsSpan(s + 6), 4);        // two segments
        BinaryPrimitives.WriteUInt16BigEndian(f.AsSpan(s + 14), 0x7E);    // ends
        BinaryPrimitives.WriteUInt16BigEndian(f.AsSpan(s + 16), 0xFFFF);
        BinaryPrimitives.WriteUInt16BigEndian(f.AsSpan(s + 20), 0x20);    // starts
        BinaryPrimitives.WriteUInt16BigEndian(f.AsSpan(s + 22), 0xFFFF);
        // With a zero range offset the glyph is code plus delta modulo 65536: 0x20 - 0x1F = 1, and
        // 'A' gives 0x41 - 0x1F = 34. The closing segment maps 0xFFFF + 1 to 0, the missing glyph.
        BinaryPrimitives.WriteInt16BigEndian(f.AsSpan(s + 24), -0x1F);    // deltas: ' ' is glyph 1
        BinaryPrimitives.WriteInt16BigEndian(f.AsSpan(s + 26), 1);
        return f;
    }

    [Fact]
    public void CharacterMapTellsWhichGlyphsAFontLacks()
    {
        var map = CharacterMap.Read(AsciiOnlyFont())!;
        Assert.Equal(1, map.GlyphIndex(' '));
        Assert.Equal('A' - 0x1F, map.GlyphIndex('A'));
        Assert.False(map.HasGlyph('Ж'));
        // Missing characters come back once each in order of first appearance, so the second 'Ж'
        // is dropped, as are 'A' and the space, which the font has.
        Assert.Equal("Ж€♠", map.Missing("AЖ €♠Ж"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(12)]
    [InlineData(50)]
    public void TruncatedOrForeignBytesAreNoFont(int length)
    {
        // Length 0 is empty, 12 stops before the table record, and 50 stops 10 bytes into the
        // subtable that starts at 40.
        var bytes = AsciiOnlyFont().AsSpan(0, length).ToArray();
        Assert.Null(CharacterMap.Read(bytes));
        Assert.Null(CharacterMap.Read("not a font at all, just text"u8.ToArray()));
    }

    [Fact]
    public void NoSuitableFontFailsNamingWhatIsMissing()
    {
        var dir = Directory.CreateTempSubdirectory("felttour-fonts-");
        try
        {
            var ascii = Path.Combine(dir.FullName, "Ascii.ttf");
            File.WriteAllBytes(ascii, AsciiOnlyFont());
            var absent = Path.Combine(dir.FullName, "Absent.ttf");

            var e = Assert.Throws<FontNotFoundException>(() => FontLocator.Locate(new[] { absent, ascii }, Array.Empty<string>()));

            Assert.StartsWith("No font with Latin, Cyrillic, €£¥№ and ♠♥♦♣ glyphs found; install fonts-dejavu-core", e.Message);
            // Latin is not listed here because ASCII letters satisfy that group.
            Assert.Contains($"{ascii}: lacks Cyrillic, €£¥№, ♠♥♦♣", e.Message);
            Assert.Contains($"{absent}: not found", e.Message);

            var none = Assert.Throws<FontNotFoundException>(() => FontLocator.Locate(Array.Empty<string>(), Array.Empty<string>()));
            Assert.Contains("no candidate font files exist", none.Message);
        }
        finally
        {
            dir.Delete(recursive: true);
        }
    }

    [Fact]
    public void SystemFontHasEveryGlyphTheGameShows()
    {
        var files = FontLocator.Locate();
        Assert.Null(FontLocator.Check(files.Regular));
        if (files.Bold != null) Assert.Null(FontLocator.Check(files.Bold));
        // This holds too when Bold is null, meaning no separate bold file was found.
        Assert.NotEqual(files.Regular, files.Bold);
    }

    [Fact]
    public void BoldFallsBackToOverstrikeWhenNoBoldFaceQualifies()
    {
        var regular = FontLocator.Locate().Regular;
        var dir = Directory.CreateTempSubdirectory("felttour-fonts-");
        try
        {
            var ascii = Path.Combine(dir.FullName, "AsciiBold.ttf");
            File.WriteAllBytes(ascii, AsciiOnlyFont());
            // Neither bold candidate qualifies: the first lacks glyphs and the second is the
            // regular file itself, so Bold must be null.
            var files = FontLocator.Locate(new[] { regular }, new[] { ascii, regular });
            Assert.Equal(new FontFiles(regular, null), files);
        }
        finally
        {
            dir.Delete(recursive: true);
        }
    }
}

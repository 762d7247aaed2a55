using System.Diagnostics;

namespace Platform.MonoGame;

/// <summary>
/// Finds a system font with the glyphs the game shows (Latin, Cyrillic, currency signs, card suits):
/// DejaVu Sans through fontconfig, else in the usual font folders. Every candidate is checked
/// character by character, since fontconfig answers with some fallback font even when DejaVu is absent.
/// </summary>
public static class FontLocator
{
    public const string RegularFileName = "DejaVuSans.ttf";
    public const string BoldFileName = "DejaVuSans-Bold.ttf";

    /// <summary>What the game's texts need, by group, as the error message names them.</summary>
    public static readonly IReadOnlyList<(string Group, string Characters)> RequiredGlyphs = new[]
    {
        ("Latin", "AZaz09"),
        ("Cyrillic", "АЯаяЁё"),
        ("€£¥№", "€£¥№"),
        ("♠♥♦♣", "♠♥♦♣"),
    };

    public const string InstallHint = "install fonts-dejavu-core";

    /// <summary>The regular and bold faces; throws <see cref="FontNotFoundException"/> naming what is missing.</summary>
    public static FontFiles Locate() => Locate(Candidates(bold: false), Candidates(bold: true));

    /// <summary>The first regular candidate with every glyph, and the first such bold candidate (or none).</summary>
    public static FontFiles Locate(IEnumerable<string> regularCandidates, IEnumerable<string> boldCandidates)
    {
        var rejected = new List<string>();
        string? regular = null;
        foreach (var path in regularCandidates.Distinct(StringComparer.Ordinal))
        {
            var problem = Check(path);
            if (problem == null) { regular = path; break; }
            rejected.Add($"{path}: {problem}");
        }
        if (regular == null)
        {
            var groups = string.Join(", ", RequiredGlyphs.Take(RequiredGlyphs.Count - 1).Select(g => g.Group)) +
                         " and " + RequiredGlyphs[^1].Group;
            var detail = rejected.Count == 0 ? "no candidate font files exist" : string.Join("; ", rejected);
            throw new FontNotFoundException($"No font with {groups} glyphs found; {InstallHint} ({detail}).");
        }
        string? bold = boldCandidates.Distinct(StringComparer.Ordinal).FirstOrDefault(p => p != regular && Check(p) == null);
        return new FontFiles(regular, bold);
    }

    /// <summary>Null when the file is a font with every required glyph, else what is wrong with it.</summary>
    public static string? Check(string path)
    {
        byte[] data;
        try
        {
            if (!File.Exists(path)) return "not found";
            data = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return "unreadable (" + e.Message + ")";
        }
        var map = CharacterMap.Read(data);
        if (map == null) return "not a TrueType/OpenType font with a Unicode character map";
        var lacking = RequiredGlyphs.Where(g => map.Missing(g.Characters).Length > 0).Select(g => g.Group).ToList();
        return lacking.Count == 0 ? null : "lacks " + string.Join(", ", lacking);
    }

    /// <summary>Where a face may be: fontconfig's answer first, then the usual folders.</summary>
    public static IEnumerable<string> Candidates(bool bold)
    {
        var fc = FontConfigMatch(bold ? "DejaVu Sans:bold" : "DejaVu Sans");
        if (fc != null) yield return fc;
        var name = bold ? BoldFileName : RegularFileName;
        foreach (var folder in FontFolders())
        {
            var direct = Path.Combine(folder, "truetype", "dejavu", name);
            if (File.Exists(direct)) yield return direct;
        }
        foreach (var folder in FontFolders())
        {
            if (!Directory.Exists(folder)) continue;
            IEnumerable<string> found;
            try
            {
                found = Directory.EnumerateFiles(folder, name, new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true, MaxRecursionDepth = 6 }).ToList();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                continue;
            }
            foreach (var f in found) yield return f;
        }
    }

    private static IEnumerable<string> FontFolders()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        var dataHome = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(dataHome)) yield return Path.Combine(dataHome, "fonts");
        yield return "/usr/share/fonts";
        yield return "/usr/local/share/fonts";
        if (!string.IsNullOrEmpty(home))
        {
            yield return Path.Combine(home, ".local", "share", "fonts");
            yield return Path.Combine(home, ".fonts");
            yield return Path.Combine(home, "Library", "Fonts");
        }
        yield return "/Library/Fonts";
        var windows = Environment.GetFolderPath(Environment.SpecialFolder.Fonts);
        if (!string.IsNullOrEmpty(windows)) yield return windows;
    }

    private static string? FontConfigMatch(string pattern)
    {
        var psi = new ProcessStartInfo("fc-match")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        psi.ArgumentList.Add("-f");
        psi.ArgumentList.Add("%{file}");
        psi.ArgumentList.Add(pattern);
        try
        {
            using var p = Process.Start(psi);
            if (p == null) return null;
            var output = p.StandardOutput.ReadToEndAsync();
            if (!p.WaitForExit(5000))
            {
                try { p.Kill(); } catch (InvalidOperationException) { }
                return null;
            }
            var file = output.Result.Trim();
            return p.ExitCode == 0 && file.Length > 0 ? file : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            return null; // no fontconfig on this machine
        }
    }
}

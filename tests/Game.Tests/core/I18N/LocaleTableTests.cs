/*
 * Compares the locale table on disk with the places that depend on it: literal lookups in the
 * game's source, the initializer's default path and the numbered catalogues. Texts flattens the
 * JSON into pairs of id and language, from which most checks build their sets. Problems are
 * gathered in lists that must be empty, so a failure names the offending ids.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.RegularExpressions;
using Core.I18N;
using Platform;

namespace Game.Tests.Core.I18N;

/// <summary>Checks the shipped locale table against the code that reads it.</summary>
[Collection("Engine")]
public partial class LocaleTableTests
{
    /// <summary>
    /// Relative to Resources.Root and without extension; TableFile adds ".json".
    /// </summary>
    private const string TablePath = "Locale/I18N";

    /// <summary>
    /// Finds only calls whose whole argument is one plain string literal, as in
    /// GetLocale("mainplay.check"). Ids from variables, concatenation or interpolation don't match,
    /// nor do literals containing a backslash; catalogue ids built at run time have their own test
    /// below.
    /// </summary>
    [GeneratedRegex("""GetLocale\(\s*"([^"\\]+)"\s*\)""")]
    private static partial Regex LiteralLookup();

    // The test output may live outside the repository (a separate artifacts folder), so this file's own path is tried too.
    private static string SourceRoot([CallerFilePath] string thisFile = "")
    {
        // The compiler fills in thisFile at the call, so callers must leave the argument out. From
        // each start the search climbs to the drive's root and stops at the first folder that
        // holds src/Game/Game.csproj.
        foreach (var start in new[] { Path.GetDirectoryName(thisFile), AppContext.BaseDirectory })
        {
            for (var dir = start == null ? null : new DirectoryInfo(start); dir != null; dir = dir.Parent)
            {
                var game = Path.Combine(dir.FullName, "src", "Game");
                if (File.Exists(Path.Combine(game, "Game.csproj"))) return game;
            }
        }
        throw new DirectoryNotFoundException("The game's source folder was not found.");
    }

    private static string TableFile() => Path.Combine(Resources.Root, TablePath + ".json");

    private static List<(string Id, string Language)> Texts()
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(TableFile()));
        var texts = new List<(string, string)>();
        foreach (var entry in doc.RootElement.GetProperty("I18N").EnumerateArray())
        {
            var id = entry.GetProperty("id").GetString()!;
            // Enumerating the members, rather than asking for them by name, keeps a language that
            // is written twice in one entry, which the duplicate check relies on.
            foreach (var member in entry.EnumerateObject())
                if (member.Name != "id") texts.Add((id, member.Name));
        }
        return texts;
    }

    [Fact]
    public void EveryIdTheCodeLooksUpHasAnEnglishText()
    {
        var english = Texts().Where(t => t.Language == ZEPI18N.DefaultLocale).Select(t => t.Id).ToHashSet();
        // The source is searched as text, so a call inside a comment counts as well. Build output
        // under obj is left out.
        var missing = Directory.EnumerateFiles(SourceRoot(), "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
            .SelectMany(f => LiteralLookup().Matches(File.ReadAllText(f)).Select(m => (File: Path.GetFileName(f), Id: m.Groups[1].Value)))
            .Where(x => !english.Contains(x.Id))
            .Select(x => $"{x.Id} ({x.File})")
            .Distinct()
            .ToList();
        Assert.Empty(missing);
    }

    [Fact]
    public void NoTextIsGivenTwiceAndEveryIdHasEnglish()
    {
        var texts = Texts();
        // Pairs are compared by value: two "title" entries that both have "en" are reported, while
        // one with "en" and another with "fr" pass.
        Assert.Empty(texts.GroupBy(t => t).Where(g => g.Count() > 1).Select(g => g.Key));
        Assert.Empty(texts.Select(t => t.Id).Distinct().Except(texts.Where(t => t.Language == "en").Select(t => t.Id)));
    }

    [Fact]
    public void TheShippedTableLoadsThroughItsResourcePath()
    {
        using var f = new I18NFixture("de_DE.UTF-8");
        // Takes the path from a fresh initializer, not from TablePath, and registers no table in
        // memory, so a wrong default path would show here.
        ZEPI18N.Initialize(new DefaultI18NInitializer().FilePath, DefaultI18NInitializer.Languages);
        Assert.Equal("Check", ZEPI18N.GetLocale("mainplay.check"));
    }

    /// <summary>Captions are looked up by ids made from catalogue numbers, so the catalogue decides which must exist.</summary>
    [Fact]
    public void EveryCatalogueTournamentAndTicketHasACaption()
    {
        // A text in whichever language is enough here; the English one is covered by the duplicate
        // check above.
        var ids = Texts().Select(t => t.Id).ToHashSet();
        var missing = new List<string>();
        Collect("Settings/TournamentsDescription", "Tournament", "tournament.desc.id{0}");
        Collect("Settings/TicketDescription", "Ticket", "ticket.desc.id{0}");
        Assert.Empty(missing);

        void Collect(string resource, string array, string format)
        {
            var file = Path.Combine(Resources.Root, resource + ".json");
            // An absent catalogue file, array or Id is skipped, so only items that carry an Id
            // require a caption.
            if (!File.Exists(file)) return;
            using var doc = JsonDocument.Parse(File.ReadAllText(file));
            if (!doc.RootElement.TryGetProperty(array, out var items)) return;
            foreach (var item in items.EnumerateArray())
            {
                if (!item.TryGetProperty("Id", out var id)) continue;
                // ToString gives the same text for a JSON number and a string: 7 and "7" both lead
                // to "tournament.desc.id7".
                var key = string.Format(format, id.ToString());
                if (!ids.Contains(key)) missing.Add(key);
            }
        }
    }
}

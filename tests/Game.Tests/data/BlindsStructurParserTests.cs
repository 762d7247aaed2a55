/*
 * Checks the parsing of blind levels from a settings resource into a structure that is read by
 * index or through FindCurrBlindLevel. Each test opens a SettingsHost, registers a JSON text where
 * one is needed and calls ParserBlindLevels. Malformed text fails during the parse, while an empty
 * list of levels passes it and fails at the first lookup.
 */
using GlobalDataContext;
using Platform;
using TournamentContext;

namespace Game.Tests.GlobalDataContext;

[Collection("Engine")]
public class BlindsStructurParserTests
{
    private const string Path = SettingsHost.BlindsPath;

    [Fact]
    public void LevelsKeepTheArrayOrderAndAbsentNumbersReadZero()
    {
        // The ids run 3, 1, 2 so that sorting by Level would be noticed, and the middle level has
        // no Ante, which must read 0.
        using var host = new SettingsHost().Register(Path,
            """{"BlindLevels":[{"Level":3,"SmallBlind":50,"BigBlind":100,"Ante":10},{"Level":1,"SmallBlind":10,"BigBlind":20},{"Level":2,"SmallBlind":25,"BigBlind":50,"Ante":5}]}""");

        var structure = BlindsStructurParser.ParserBlindLevels(Path);

        Assert.Equal(3, structure.IncreasePeriod);
        Assert.Equal(3, structure.GetLevelsCount());
        Assert.Equal(new BlindLevel(3, 50, 100, 10), structure.GetLevelAt(0));
        Assert.Equal(new BlindLevel(1, 10, 20, 0), structure.GetLevelAt(1));
        Assert.Equal(new BlindLevel(2, 25, 50, 5), structure.GetLevelAt(2));
        // With an increase period of 3, the argument 3 lands on index 1, whose LevelId is 1.
        // Levels are thus picked by position and not by id.
        Assert.Equal(1, structure.FindCurrBlindLevel(3).LevelId);
    }

    [Fact]
    public void OnlyResourcesAreRead()
    {
        using var host = new SettingsHost();
        // A data file named "Blinds" exists, yet asking for that name still throws, so the parser
        // does not fall back to the data folder.
        DataFolder.WriteAllText("Blinds", """{"BlindLevels":[{"Level":1}]}""");

        Assert.Throws<NullReferenceException>(() => BlindsStructurParser.ParserBlindLevels(Path));
        Assert.Throws<NullReferenceException>(() => BlindsStructurParser.ParserBlindLevels("Blinds"));
    }

    /// <summary>
    /// The second value is a piece of the error message. Quoted names show that the message points
    /// at the faulty field, such as "BigBlind" for a number given as "lots".
    /// </summary>
    [Theory]
    [InlineData("[]", "not an object")]
    [InlineData("""{"BlindLevels":{"Level":1}}""", "\"BlindLevels\"")]
    [InlineData("""{"BlindLevels":[1]}""", "\"BlindLevels\"")]
    [InlineData("""{"BlindLevels":[{"Level":1,"BigBlind":"lots"}]}""", "\"BigBlind\"")]
    public void AMalformedResourceFailsNamingWhatIsWrong(string json, string named)
    {
        using var host = new SettingsHost().Register(Path, json);

        Assert.Contains(named, Assert.Throws<FormatException>(() => BlindsStructurParser.ParserBlindLevels(Path)).Message);
    }

    [Fact]
    public void AResourceWithoutLevelsFailsAtTheFirstLookup()
    {
        using var host = new SettingsHost().Register(Path, "{}");

        var structure = BlindsStructurParser.ParserBlindLevels(Path);

        Assert.Equal(0, structure.GetLevelsCount());
        Assert.Throws<ArgumentOutOfRangeException>(() => structure.FindCurrBlindLevel(0));
    }
}

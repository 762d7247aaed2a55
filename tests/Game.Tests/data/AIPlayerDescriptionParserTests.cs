/*
 * Tests AIPlayerDescriptionParser, which reads a roster of computer players from a JSON resource
 * into a list of descriptions. Most tests pass JSON text to Read, which registers it under a fixed
 * resource path and parses it from there. They cover the defaults for missing keys and the
 * exception each kind of bad input raises.
 */
using GlobalDataContext;

namespace Game.Tests.GlobalDataContext;

[Collection("Engine")]
public class AIPlayerDescriptionParserTests
{
    private const string Path = "Settings/PlayerSettings/Fixture/TestRoster";

    /// <summary>
    /// The host must exist before parsing, since the parser receives only the path and looks the
    /// text up itself.
    /// </summary>
    private static List<AIPlayerDescription> Read(string json)
    {
        using var host = new SettingsHost().Register(Path, json);
        return AIPlayerDescriptionParser.ParsePlayerDescriptions(Path);
    }

    [Fact]
    public void EntriesComeInFileOrderWithOptionalKeysEmptyOrZero()
    {
        var roster = Read(
            """
            {"AIPlayerDescription":[
              {"Type":"Behaviour","Name":"Ann","PreflopTrade":"PreflopBehaviour.HeadsUpPreflop,BlufBehaviour","AfterFlopTrade":"WisePlayer0_1","Skill":70,"Avatar":12},
              {"Type":"Silly","Name":"Bob","Skill":10},
              {"Type":"SomeBrain","Name":"Cid","Skill":40,"Avatar":3}]}
            """);

        Assert.Equal(["Ann", "Bob", "Cid"], roster.Select(entry => entry.PlayerName));
        var ann = roster[0];
        Assert.Equal((AIPlayerDescription.Type.Behaviour, "PreflopBehaviour.HeadsUpPreflop,BlufBehaviour", "WisePlayer0_1", 70, 12),
            (ann.AIType, ann.PreflopTrade, ann.AfterFlopTrade, ann.Skill, ann.AvatarId));
        var bob = roster[1];
        // Missing text keys give empty strings and a missing avatar gives 0, so callers need no
        // null checks on them.
        Assert.Equal((AIPlayerDescription.Type.Silly, "", "", 10, 0), (bob.AIType, bob.PreflopTrade, bob.AfterFlopTrade, bob.Skill, bob.AvatarId));
        Assert.Equal((AIPlayerDescription.Type.SomeBrain, 3), (roster[2].AIType, roster[2].AvatarId));
    }

    [Fact]
    public void AnEntryWithoutKeysIsANamelessBehaviourEntry()
    {
        var entry = Assert.Single(Read("""{"AIPlayerDescription":[{}]}"""));

        // With no Type key the entry falls back to Behaviour, unlike a Type with unknown text,
        // which is an error.
        Assert.Equal((AIPlayerDescription.Type.Behaviour, "", 0), (entry.AIType, entry.PlayerName, entry.Skill));
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""{"AIPlayerDescription":[]}""")]
    public void ARosterWithoutEntriesIsEmpty(string json)
    {
        Assert.Empty(Read(json));
    }

    /// <summary>
    /// Type names must match exactly: a lower-case letter or a leading space is enough to fail.
    /// </summary>
    [Theory]
    [InlineData("behaviour")]
    [InlineData("Clever")]
    [InlineData(" Silly")]
    public void ATypeThatNamesNoMemberFailsTheWholeRead(string type)
    {
        // A valid entry comes first to show that one bad entry loses the whole roster, not just
        // itself.
        var json = $$"""{"AIPlayerDescription":[{"Type":"Silly","Name":"Bob"},{"Type":"{{type}}","Name":"Ann"}]}""";

        var error = Assert.Throws<ArgumentException>(() => Read(json));

        Assert.Contains($"\"{type}\"", error.Message);
        // The message lists the accepted names, so adding a member to the enum can change this
        // expected text.
        Assert.Contains("Behaviour, Silly, SomeBrain", error.Message);
    }

    /// <summary>
    /// The first three have the wrong shape at the root, the list and the entry. "high" is not a
    /// number, while 1e12 is one but exceeds the int maximum of 2,147,483,647, hence the overflow.
    /// </summary>
    [Theory]
    [InlineData("[]", typeof(FormatException))]
    [InlineData("""{"AIPlayerDescription":{"Name":"Ann"}}""", typeof(FormatException))]
    [InlineData("""{"AIPlayerDescription":["Ann"]}""", typeof(FormatException))]
    [InlineData("""{"AIPlayerDescription":[{"Skill":"high"}]}""", typeof(FormatException))]
    [InlineData("""{"AIPlayerDescription":[{"Skill":1e12}]}""", typeof(OverflowException))]
    public void AMalformedRosterFails(string json, Type error)
    {
        Assert.IsType(error, Record.Exception(() => Read(json)));
    }

    [Fact]
    public void AMissingResourceFailsWithANullReference()
    {
        // Nothing is registered under the path here, so the parser finds no resource.
        using var host = new SettingsHost();

        Assert.Throws<NullReferenceException>(() => AIPlayerDescriptionParser.ParsePlayerDescriptions(Path));
    }
}

/*
 * Pins down how an AIPlayerRoster loads, sorts and keeps its computer players. Each test registers
 * JSON under a fixture path through a SettingsHost, calls LoadAiPlayerDescriptions and compares
 * the names and LoadedPath. Registration has to come before the load that needs it, because the
 * text is read during that call.
 */
using GlobalDataContext;

namespace Game.Tests.GlobalDataContext;

[Collection("Engine")]
public class AIPlayerRosterTests
{
    private const string First = "Settings/PlayerSettings/Fixture/First";
    private const string Second = "Settings/PlayerSettings/Fixture/Second";

    private static string Roster(params (string Name, int Skill)[] entries) =>
        "{\"AIPlayerDescription\":[" +
        string.Join(",", entries.Select(e => $"{{\"Type\":\"Behaviour\",\"Name\":\"{e.Name}\",\"Skill\":{e.Skill}}}")) + "]}";

    private static string[] Names(AIPlayerRoster roster) => roster.AIPlayerDescriptions.Select(entry => entry.PlayerName).ToArray();

    [Fact]
    public void TheRosterIsSortedBySkillWithEqualSkillsInFileOrder()
    {
        // The two extreme skills catch a comparison done by subtraction, where 50 - int.MinValue
        // overflows and changes sign. Bob and Fay share 10, Ann and Cid share 50, so a sort that
        // is not stable could swap either pair.
        using var host = new SettingsHost().Register(First,
            Roster(("Ann", 50), ("Bob", 10), ("Cid", 50), ("Dan", int.MinValue), ("Eve", int.MaxValue), ("Fay", 10)));
        var roster = new AIPlayerRoster();

        roster.LoadAiPlayerDescriptions(First);

        Assert.Equal(["Dan", "Bob", "Fay", "Ann", "Cid", "Eve"], Names(roster));
        Assert.Equal(First, roster.LoadedPath);
    }

    [Fact]
    public void TheSamePathKeepsTheFirstListAndAnotherPathReplacesIt()
    {
        using var host = new SettingsHost().Register(First, Roster(("Ann", 2), ("Bob", 1))).Register(Second, Roster(("Cid", 5)));
        var roster = new AIPlayerRoster();
        roster.LoadAiPlayerDescriptions(First);
        var loaded = roster.AIPlayerDescriptions;

        // The new text stays unseen while First is the loaded path; it shows up as Zed after
        // Second has taken its place.
        host.Register(First, Roster(("Zed", 1)));
        roster.LoadAiPlayerDescriptions(First);

        Assert.Same(loaded, roster.AIPlayerDescriptions);
        Assert.Equal(["Bob", "Ann"], Names(roster));

        roster.LoadAiPlayerDescriptions(Second);
        Assert.Equal(["Cid"], Names(roster));

        roster.LoadAiPlayerDescriptions(First);
        Assert.Equal(["Zed"], Names(roster));
    }

    [Fact]
    public void AFailedReadKeepsTheOldRosterAndIsTriedAgain()
    {
        using var host = new SettingsHost().Register(First, Roster(("Ann", 1)));
        var roster = new AIPlayerRoster();
        roster.LoadAiPlayerDescriptions(First);

        // Second is not registered yet, so the read throws before the roster changes. LoadedPath
        // must stay at First, or the later retry would be taken for a list already loaded.
        Assert.Throws<NullReferenceException>(() => roster.LoadAiPlayerDescriptions(Second));
        Assert.Equal(First, roster.LoadedPath);
        Assert.Equal(["Ann"], Names(roster));

        host.Register(Second, Roster(("Bob", 1)));
        roster.LoadAiPlayerDescriptions(Second);
        Assert.Equal(["Bob"], Names(roster));
    }

    [Fact]
    public void NothingIsLoadedAtFirst()
    {
        var roster = new AIPlayerRoster();

        Assert.Empty(roster.AIPlayerDescriptions);
        Assert.Null(roster.LoadedPath);
    }
}

/*
 * Checks the opponent rosters against the code that plays them. The first test parses each roster
 * path and resolves the behaviour names of its entries through AIBehaviourCatalog, then holds them
 * to the family of the variant. The second goes the other way, from each tournament's settings to
 * the roster they name, and compares sizes. Both open a GameResourceHost before parsing, since it
 * clears registered resources and resets the game state.
 */
using Game.Tests.GameResources;
using GlobalDataContext;
using PokerPlayObject.PlayerContext.AIPlayers.Behaviour;

namespace Game.Tests.PokerPlayObject.PlayerContext.AIPlayers;

[Collection("Engine")]
public sealed class RosterResourcesTests
{
    /// <summary>
    /// The second value is the prefix that behaviour names of the variant must carry; the empty one
    /// of the first row switches that check off.
    /// </summary>
    public static TheoryData<string, string> Rosters => new()
    {
        { "Settings/PlayerSettings/AIPlayerDescriptionNew", "" },
        { "Settings/PlayerSettings/Omaha/AIPlayerDescriptionOmaha", "Omaha." },
        { "Settings/PlayerSettings/OmahaHiLo/AIPlayerDescriptionOmahaHiLo", "HiLoOmaha." },
        { "Settings/PlayerSettings/Lowball/AIPlayerDescriptionLowball", "Lowball." },
    };

    // Reads only its seat and the price, no card, so it fits every variant with blinds.
    private static readonly string[] CardBlindBehaviours = { "PreflopBehaviour.BigBlindDefencePreflop" };

    private static readonly string[] DrawingBehaviours =
        { "Lowball.LowballStandardBehaviour", "Lowball.LowballTestBehaviour", "Lowball.LowballThreePlayersBehaviour" };

    [Theory]
    [MemberData(nameof(Rosters))]
    public void EveryEntryParsesAndEveryBehaviourResolves(string path, string variantPrefix)
    {
        using var host = new GameResourceHost();
        var roster = AIPlayerDescriptionParser.ParsePlayerDescriptions(path);

        Assert.InRange(roster.Count, 40, 60);
        Assert.Equal(roster.Count, roster.Select(d => d.PlayerName).Distinct().Count());
        Assert.Equal(roster.Count, roster.Select(d => d.AvatarId).Distinct().Count());
        Assert.Contains(roster, d => d.AIType == AIPlayerDescription.Type.Silly);
        foreach (var entry in roster.Where(d => d.AIType == AIPlayerDescription.Type.Behaviour))
        {
            // Split does not trim: a space after a comma stays in the name, and an empty list
            // yields one empty name, which goes to the catalogue like the rest.
            var pre = entry.PreflopTrade.Split(',');
            var post = entry.AfterFlopTrade.Split(',');
            foreach (var name in pre.Concat(post))
            {
                Assert.True(AIBehaviourCatalog.Create(name) is not null, $"{entry.PlayerName}: \"{name}\" names no behaviour");
                // Each variant plays with its own family: the Hold'em ones read two hole cards, so only a card-blind
                // one serves elsewhere.
                if (variantPrefix.Length > 0 && !CardBlindBehaviours.Contains(name)) Assert.StartsWith(variantPrefix, name);
            }
            if (variantPrefix == "Lowball.")
            {
                // One drawing behaviour in each list is enough; the others may be different
                // Lowball behaviours.
                Assert.Contains(pre, DrawingBehaviours.Contains);
                Assert.Contains(post, DrawingBehaviours.Contains);
            }
        }
    }

    [Fact]
    public void EveryTournamentsRosterFillsItsField()
    {
        using var host = new GameResourceHost();
        foreach (var tournament in host.Tournaments)
        {
            var settings = StartTournamentSettingsIOHelper.ParseStartTournamentSettings(tournament.DescriptionPath);
            var roster = AIPlayerDescriptionParser.ParsePlayerDescriptions(settings.BotsLoadPath);
            // StartPlayersCount leaves out the local player, so a roster of exactly that size
            // passes.
            Assert.True(roster.Count >= settings.StartPlayersCount, $"{tournament.DescriptionPath}: {roster.Count} opponents for {settings.StartPlayersCount} seats");
        }
    }
}

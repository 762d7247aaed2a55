/*
 * Fixes which hi-lo Omaha names the behaviour catalog knows, and the weight and raise range behind
 * each. Both tests read the one HiLo table: the first checks it row by row through
 * OmahaCatalogTests, the second takes its names as the complete list. A hi-lo name added to the
 * catalog therefore fails here until it has a row.
 */
using Game.Tests.PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Omaha;
using PokerPlayObject.PlayerContext.AIPlayers.Behaviour;

namespace Game.Tests.PokerPlayObject.PlayerContext.AIPlayers.Behaviour.HiLoOmaha;

[Collection("Engine")]
public class HiLoOmahaCatalogTests
{
    /// <summary>
    /// The columns are the name, the weight and the two ends of the raise range. MemberData finds
    /// this member by its name, so it has to stay static.
    /// </summary>
    public static TheoryData<string, float, float, float> HiLo => new()
    {
        { "HiLoOmaha.PreflopBehaviour.HutchinsonHiLoOmahaLoosePreflop", 1f, 0.4f, 1.3f },
        { "HiLoOmaha.PreflopBehaviour.HutchinsonHiLoOmahaStandardPreflop", 1f, 0.4f, 1.3f },
        { "HiLoOmaha.PreflopBehaviour.HutchinsonHiLoOmahaTightPrelop", 1f, 0.4f, 1.3f },
        { "HiLoOmaha.PreflopBehaviour.OmahaHiLoPreflopWise0_1", 5f, 0.4f, 1.3f },
        { "HiLoOmaha.PreflopBehaviour.OmahaHiLoPreflopWise0_2", 5f, 0.4f, 1.3f },
        { "HiLoOmaha.PreflopBehaviour.OmahaHiLoPreflopWise0_35", 5f, 0.4f, 1.3f },
        { "HiLoOmaha.PreflopBehaviour.TwoThreePlayersHiLoOmahaPreflop", 2f, 0.5f, 1.5f },
        { "HiLoOmaha.PostflopBehaviour.OmahaHiLoTightPostflopStrategy", 1f, 0.5f, 1.5f },
        { "HiLoOmaha.PostflopBehaviour.OmahaHiLoNormalPostflopStrategy", 1f, 0.5f, 1.5f },
        { "HiLoOmaha.PostflopBehaviour.OmahaHiLoAggressivePostflopStrategy", 1f, 0.5f, 1.5f },
        { "HiLoOmaha.PostflopBehaviour.OmahaHiLoPostflopWise0_1", 5f, 0.4f, 1.3f },
        { "HiLoOmaha.PostflopBehaviour.OmahaHiLoPostflopWise0_2", 5f, 0.4f, 1.3f },
        { "HiLoOmaha.PostflopBehaviour.OmahaHiLoPostflopWise0_35", 5f, 0.4f, 1.3f },
        { "HiLoOmaha.HiLoOmahaBlufBehaviour", 2f, 0.4f, 1.3f },
    };

    [Theory]
    [MemberData(nameof(HiLo))]
    public void EveryNameMakesItsClassWithItsWeightAndRaiseRange(string name, float weight, float min, float max) =>
        OmahaCatalogTests.AssertBehaviour(name, weight, min, max);

    [Fact]
    public void OnlyTheListedHiLoNamesResolve()
    {
        // Both sides are sorted because Assert.Equal compares sequences place by place; a missing,
        // extra or doubled name then fails.
        var listed = HiLo.Select(row => (string)row[0]).Order();
        Assert.Equal(listed, AIBehaviourCatalog.Names.Where(n => n.StartsWith("HiLoOmaha.", StringComparison.Ordinal)).Order());
    }
}

/*
 * Checks the Omaha names of AIBehaviourCatalog: which ones resolve, the weight of the class each
 * makes and the range its raises are sized from. One table of expected rows feeds both the check
 * of each name and the comparison with the catalog's own list, so a name added to the catalog
 * under this prefix also needs a row here.
 */
using PokerPlayObject.PlayerContext.AIPlayers.Behaviour;

namespace Game.Tests.PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Omaha;

[Collection("Engine")]
public class OmahaCatalogTests
{
    /// <summary>
    /// Names for which Create must return null. The HiLoOmaha ones need this list, since the
    /// "Omaha." prefix filter below does not match them.
    /// </summary>
    internal static readonly string[] NotNamed =
    {
        "Omaha.PreflopBehaviour.HutchinsonOmahaBaseBehaviour", "Omaha.PostflopBehaviour.PSPostflopStrategy",
        "HiLoOmaha.PreflopBehaviour.OmahaHiLoPreflopWise", "HiLoOmaha.PreflopBehaviour.HutchinsonHiLoOmahaBasePreflop",
        "HiLoOmaha.PostflopBehaviour.OmahaHiLoPostflopStrategy", "HiLoOmaha.PostflopBehaviour.OmahaHiLoPostflopWise",
    };

    /// <summary>
    /// Each row holds the name, the weight, and the lower and upper end of the raise range.
    /// </summary>
    public static TheoryData<string, float, float, float> Omaha => new()
    {
        { "Omaha.PreflopBehaviour.HutchinsonOmahaLooseBehaviour", 1f, 0.5f, 1.5f },
        { "Omaha.PreflopBehaviour.HutchinsonOmahaStandardBehaviour", 1f, 0.5f, 1.5f },
        { "Omaha.PreflopBehaviour.HutchinsonOmahaTightBehaviour", 1f, 0.5f, 1.5f },
        { "Omaha.PreflopBehaviour.TwoThreePlayersOmahaPreflop", 2f, 0.5f, 1.5f },
        { "Omaha.PostflopBehaviour.PSTightPostflopStrategy", 1f, 0.5f, 1.5f },
        { "Omaha.PostflopBehaviour.PSNormalPostflopStrategy", 1f, 0.5f, 1.5f },
        { "Omaha.PostflopBehaviour.PSAggressivePostflopStrategy", 1f, 0.5f, 1.5f },
        { "Omaha.PostflopBehaviour.PostflopBeginerBehaviour", 1f, 0.5f, 1.5f },
        { "Omaha.OmahaBlufBehaviour", 2f, 0.7f, 1.5f },
        { "Omaha.OmahaWisePlayerBase", 100f, 0.7f, 1.5f },
        { "Omaha.OmahaWisePlayer0_1", 100f, 0.7f, 1.5f },
        { "Omaha.OmahaWisePlayer0_2", 100f, 0.7f, 1.5f },
        { "Omaha.OmahaWisePlayer0_35", 100f, 0.7f, 1.5f },
    };

    [Theory]
    [MemberData(nameof(Omaha))]
    public void EveryNameMakesItsClassWithItsWeightAndRaiseRange(string name, float weight, float min, float max) =>
        AssertBehaviour(name, weight, min, max);

    [Fact]
    public void OnlyTheListedOmahaNamesResolve()
    {
        var listed = Omaha.Select(row => (string)row[0]).Order();
        // Both sides are sorted, so order is free, but a missing, extra or repeated name fails.
        Assert.Equal(listed, AIBehaviourCatalog.Names.Where(n => n.StartsWith("Omaha.", StringComparison.Ordinal)).Order());
        Assert.All(NotNamed, name => Assert.Null(AIBehaviourCatalog.Create(name)));
    }

    /// <summary>The name makes its class with its weight; a raise is sized from the class's range.</summary>
    internal static void AssertBehaviour(string name, float weight, float min, float max)
    {
        var behaviour = BehaviourCatalogChecks.AssertMade(name, weight);

        // B's raise of 100 leaves A owing 100, the price expected of a Call below; the 150 is
        // already in the pot.
        using var table = new OmahaTable(new[] { "Ks Kh 9d 9c", "2s 3c 4d 5c" }).Bets("B r100", earlier: 150);
        long size = behaviour.GetRaizeValue(table.A, table.Hand, BehaviourAnswerType.Raise);
        // The range is read back from the scripted random source, so the raise has to be priced
        // first.
        Assert.Equal((min, max), table.Random.RaiseRange);
        // With a big blind of 100 the floor is 300: the call of 100 plus 200.
        Assert.True(size >= 3 * OmahaTable.BigBlind, $"a raise of {size} does not top the call by two big blinds");
        Assert.Equal(100, behaviour.GetRaizeValue(table.A, table.Hand, BehaviourAnswerType.Call));
        Assert.Equal(0, behaviour.GetRaizeValue(table.A, table.Hand, BehaviourAnswerType.Fold));
    }
}

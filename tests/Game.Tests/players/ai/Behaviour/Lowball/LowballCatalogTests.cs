/*
 * Checks the Lowball names of the behaviour catalog: each listed name must give a behaviour with
 * the right weight, raise range and pot cap, and near misses must give null.
 */
using PokerPlayObject.PlayerContext.AIPlayers.Behaviour;

namespace Game.Tests.PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Lowball;

[Collection("Engine")]
public sealed class LowballCatalogTests
{
    [Theory]
    // name, weight, raise range drawn from
    [InlineData("Lowball.LowballBluffBehaviour", 2f, "0.4..1.3")]
    [InlineData("Lowball.LowballStandardBehaviour", 1f, "0.4..1.3")]
    [InlineData("Lowball.LowballTestBehaviour", 1f, "0.7..1.5")]
    [InlineData("Lowball.LowballThreePlayersBehaviour", 3f, "0.4..1.3")]
    [InlineData("Lowball.LowballWisePlayer0_1", 5f, "0.4..1.3")]
    [InlineData("Lowball.LowballWisePlayer0_2", 5f, "0.4..1.3")]
    [InlineData("Lowball.LowballWisePlayer0_35", 5f, "0.4..1.3")]
    public void EveryNameBuildsItsClassWithItsWeightAndPotCappedRange(string name, float weight, string range)
    {
        using var f = new LowballHandFixture(2, []);
        f.Facing(100, 1000, 1);
        // A share of 1 takes the top of the range, which is needed to run into the cap: the pot of
        // 1000 plus the call of 100.
        f.Random.Shares(1f);

        var behaviour = BehaviourCatalogChecks.AssertMade(name, weight);

        Assert.Equal(100, behaviour.GetRaizeValue(f.Hero, f.Hand, BehaviourAnswerType.Call));
        // The top of every range is more than the pot after the call, which caps it.
        Assert.Equal(1100, behaviour.GetRaizeValue(f.Hero, f.Hand, BehaviourAnswerType.Raise));
        Assert.Equal(new[] { "float " + range }, f.Random.Asked);
    }

    /// <summary>
    /// The first two are base classes, the third lacks the "Lowball." prefix, and the last has the
    /// ending used by the Hold'em player, not 0_35.
    /// </summary>
    [Theory]
    [InlineData("Lowball.LowballWisePlayerBehaviour")]
    [InlineData("Lowball.LowballBehaviourBase")]
    [InlineData("LowballStandardBehaviour")]
    [InlineData("Lowball.LowballWisePlayer0_3")]
    public void BaseClassesAndOtherSpellingsDoNotResolve(string name) => Assert.Null(AIBehaviourCatalog.Create(name));
}

/*
 * Checks the Hold'em names of the behaviour catalog. For each name one test makes the behaviour,
 * checks its weight and asks what a call, a fold and a raise would cost against a call of 100; the
 * scripted random source records the range that was asked for. The other test lists near misses
 * that must give null.
 */
using PokerPlayObject.PlayerContext.AIPlayers.Behaviour;

namespace Game.Tests.PokerPlayObject.PlayerContext.AIPlayers.Behaviour;

[Collection("Engine")]
public sealed class HoldemCatalogTests
{
    [Theory]
    // name, weight, raise range drawn from
    [InlineData("PreflopBehaviour.BigBlindDefencePreflop", 3f, "0.5..0.8")]
    [InlineData("PreflopBehaviour.HeadsUpPreflop", 10f, "0.6..1")]
    [InlineData("PreflopBehaviour.HeadsUpW0_5Preflop", 0.5f, "0.6..1")]
    [InlineData("PreflopBehaviour.HeadsUpW1Preflop", 1f, "0.6..1")]
    [InlineData("PreflopBehaviour.HutchinsonBaseSystem", 1f, "1.5..2.1")]
    [InlineData("PreflopBehaviour.HutchinsonLoosePlayer", 1f, "1.5..2.1")]
    [InlineData("PreflopBehaviour.HutchinsonTightPlayer", 1f, "1.5..2.1")]
    [InlineData("PreflopBehaviour.PokerStarsLoosePreflop", 1f, "0.7..1.3")]
    [InlineData("PreflopBehaviour.PokerStarsTightPreflop", 1f, "0.9..1.6")]
    [InlineData("PreflopBehaviour.PokerStartsTightAggresivePreflop", 1f, "0.5..1.2")]
    [InlineData("PosflopBehaviour.ContinueBet", 3f, "0.4..0.7")]
    [InlineData("PosflopBehaviour.HeadsUpPosflop", 3f, "0.4..0.8")]
    [InlineData("PosflopBehaviour.HeadsUpW0_5Posflop", 0.5f, "0.4..0.8")]
    [InlineData("PosflopBehaviour.HeadsUpW1Posflop", 1f, "0.4..0.8")]
    [InlineData("PosflopBehaviour.PokerStarsTightPostflop", 1f, "0.8..1.3")]
    [InlineData("PosflopBehaviour.PsTightAgresivePostflop", 1f, "0.5..1.2")]
    [InlineData("PosflopBehaviour.SillyPostflopBehaviour", 1f, "0.4..0.7")]
    [InlineData("BlufBehaviour", 1f, "0.7..1.2")]
    [InlineData("WiseBlufBehaviour", 1f, "0.5..0.8")]
    [InlineData("WisePlayerBase", 100f, "0.7..1.2")]
    [InlineData("WisePlayer0_1", 100f, "0.7..1.2")]
    [InlineData("WisePlayer0_2", 100f, "0.7..1.2")]
    [InlineData("WisePlayer0_3", 100f, "0.7..1.2")]
    [InlineData("MockBehaviour", 1f, null)]
    public void EveryNameBuildsItsClassWithItsWeightAndRange(string name, float weight, string? range)
    {
        using var f = new AIHandFixture();
        f.Facing(100, 400);
        // A share of 0 takes the bottom of the range, so the raise checked below is the smallest
        // the behaviour draws. It has to be scripted before the raise is asked for.
        f.Random.Shares(0f);

        var behaviour = BehaviourCatalogChecks.AssertMade(name, weight);

        Assert.Equal(100, behaviour.GetRaizeValue(f.Hero, f.Hand, BehaviourAnswerType.Call));
        Assert.Equal(0, behaviour.GetRaizeValue(f.Hero, f.Hand, BehaviourAnswerType.Fold));
        long raise = behaviour.GetRaizeValue(f.Hero, f.Hand, BehaviourAnswerType.Raise);
        // Without a range the raise is worth 0 and nothing is drawn, so the scripted share is left
        // over.
        if (range is null)
        {
            Assert.Equal(0, raise);
            Assert.Empty(f.Random.Asked);
        }
        else
        {
            // One entry for three questions: only the raise draws a number, the call and the fold
            // do not.
            Assert.Equal(new[] { "float " + range }, f.Random.Asked);
            // The least raise allowed is the call of 100 plus one big blind of 100. A value such
            // as 250 would fail.
            Assert.True(raise >= 200 && raise % 100 == 0, $"a raise of {raise} is no whole number of big blinds over the call");
        }
    }

    [Fact]
    public void OnlyTheHoldemNamesOfThisFamilyResolve()
    {
        // A name must match exactly: a leading space is not trimmed and base classes are not
        // offered. The ending 0_35 belongs to other families; the Hold'em player is spelled 0_3.
        Assert.Null(AIBehaviourCatalog.Create(" WisePlayer0_1"));
        Assert.Null(AIBehaviourCatalog.Create("PreflopBehaviour.HoldemBehaviourBase"));
        Assert.Null(AIBehaviourCatalog.Create("HoldemBehaviourBase"));
        Assert.Null(AIBehaviourCatalog.Create("WisePlayer0_35"));
    }
}

/*
 * Pins how the AI helpers turn an answer into chips and how a raise is sometimes softened. Each
 * test sets the price and pot through AIHandFixture.Facing, queues the draws it expects, and calls
 * the no-limit and pot-limit helpers or the randomiser. The scripted random source throws on a
 * draw nobody queued and records the ranges asked, so the tests fix the number and range of draws
 * as well as the results.
 */
using PokerPlayObject.PlayerContext.AIPlayers.Behaviour;

namespace Game.Tests.PokerPlayObject.PlayerContext.AIPlayers.Behaviour;

[Collection("Engine")]
public sealed class RaiseSizeTests
{
    /// <summary>
    /// The share of the pot is counted in whole big blinds, k, and compared with the call in big
    /// blinds plus one. For call 250, blind 100 and pot 1000 at 0.2, k is 2 and the call counts as
    /// 2; 2 &lt; 3, so the size is 2 + 2 = 4 blinds, 400. With no blind the unit is 1: k = 30 &lt;
    /// 51 gives 52.
    /// </summary>
    [Theory]
    // call, big blind, pot, drawn share, no-limit size, pot-capped size
    [InlineData(0, 100, 150, 0.5f, 100, 100)]      // k = 0 is lifted to 1, and 1 < 0 + 1 fails
    [InlineData(300, 100, 1000, 0.4f, 400, 400)]   // one big blind over the call
    [InlineData(300, 100, 1000, 0.35f, 500, 500)]  // k = 3 < 4: two big blinds over the call, even past the cap
    [InlineData(100, 100, 1000, 1.3f, 1300, 1100)] // capped at pot + call
    [InlineData(250, 100, 1000, 0.2f, 400, 400)]   // the call is rounded down to big blinds
    [InlineData(0, 0, 150, 0.5f, 75, 75)]          // no big blind in force: single chips
    [InlineData(50, 0, 150, 0.2f, 52, 52)]
    public void SizesFollowTheFormula(long call, long bigBlind, long pot, float share, long noLimit, long potLimit)
    {
        using var f = new AIHandFixture();
        f.BigBlind = bigBlind;
        f.Facing(call, pot);
        // One float for each helper called below, since both draw from the same queue.
        f.Random.Floats(share, share);

        Assert.Equal(noLimit, AIBehaviourHelper.CalculateRaizeAmount(f.Hand, f.Hero, 0.1f, 2f));
        Assert.Equal(potLimit, AIBehaviourPotLimitHelper.CalculateRaizeAmount(f.Hand, f.Hero, 0.1f, 2f));
        Assert.Equal(new[] { "float 0.1..2", "float 0.1..2" }, f.Random.Asked);
    }

    [Theory]
    [InlineData(BehaviourAnswerType.Raise, 400)]
    [InlineData(BehaviourAnswerType.Call, 300)]
    [InlineData(BehaviourAnswerType.Fold, 0)]
    [InlineData(BehaviourAnswerType.Check, 0)]
    [InlineData(BehaviourAnswerType.Unknown, 0)]
    public void ValueGoesWithTheAnswer(BehaviourAnswerType answer, long chips)
    {
        using var f = new AIHandFixture();
        f.Facing(300, 1000);
        // The range asked is 0.4 to 0.4, so the scripted source accepts no other value. A raise is
        // then 0.4 * 1000 = 400.
        f.Random.Floats(0.4f, 0.4f);

        Assert.Equal(chips, AIBehaviourHelper.StandardRaizeValueCalculator(f.Hero, f.Hand, answer, 0.4f, 0.4f));
        Assert.Equal(chips, AIBehaviourPotLimitHelper.StandardRaizeValueCalculator(f.Hero, f.Hand, answer, 0.4f, 0.4f));
        // Only a raise draws its size.
        Assert.Equal(answer == BehaviourAnswerType.Raise, f.Random.IsUsedUp);
    }

    /// <summary>
    /// The upper bound 4 is exclusive, so draws run from 0 to 3 and only 0 softens the raise: to
    /// Call when there is a price, to Check when the call is 0.
    /// </summary>
    [Theory]
    // answer, call, draw, result
    [InlineData(BehaviourAnswerType.Raise, 100, 0, BehaviourAnswerType.Call)]
    [InlineData(BehaviourAnswerType.Raise, 0, 0, BehaviourAnswerType.Check)]
    [InlineData(BehaviourAnswerType.Raise, 100, 1, BehaviourAnswerType.Raise)]
    [InlineData(BehaviourAnswerType.Raise, 100, 3, BehaviourAnswerType.Raise)]
    public void OneRaiseInFourIsTamed(BehaviourAnswerType answer, long call, int draw, BehaviourAnswerType result)
    {
        using var f = new AIHandFixture();
        f.Facing(call, 300);
        f.Random.Ints(draw);

        Assert.Equal(result, AIBehaviourHelper.StandardRaiseRandomiser(f.Hero, f.Hand, answer));
        Assert.Equal(new[] { "int 0..4" }, f.Random.Asked);
    }

    [Theory]
    [InlineData(BehaviourAnswerType.Call)]
    [InlineData(BehaviourAnswerType.Fold)]
    [InlineData(BehaviourAnswerType.Check)]
    [InlineData(BehaviourAnswerType.Unknown)]
    public void OtherAnswersPassWithoutADraw(BehaviourAnswerType answer)
    {
        using var f = new AIHandFixture();
        f.Facing(100, 300);

        Assert.Equal(answer, AIBehaviourHelper.StandardRaiseRandomiser(f.Hero, f.Hand, answer));
        Assert.Empty(f.Random.Asked);
    }
}

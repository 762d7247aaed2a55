using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayerContext.AIPlayers.Behaviour;
using static global::PokerPlayObject.PlayerContext.AIPlayers.Behaviour.BehaviourAnswerType;

namespace Game.Tests.PokerPlayObject.PlayerContext.AIPlayers.Behaviour;

[Collection("Engine")]
public sealed class BluffAndWiseTests
{
    [Theory]
    // hole, hero's stack, call, raises, someone all in, scripted draws, answer
    [InlineData("7s 2d", 1000, 0, 0, false, "0", Raise)]     // an open pot: one time in four
    [InlineData("7s 2d", 1000, 0, 0, false, "1", Unknown)]
    [InlineData("7s 2d", 1000, 100, 1, false, "0", Unknown)] // raised, under Category7: never
    [InlineData("Ad 5c", 1000, 100, 1, false, "3 0", Raise)] // raised, Category7: one time in six
    [InlineData("Ad 5c", 1000, 100, 1, false, "0 5", Unknown)]
    [InlineData("7s 2d", 1000, 100, 0, true, "0", Unknown)]  // not against an all-in
    [InlineData("7s 2d", 50, 100, 0, false, "0", Unknown)]   // nor beyond the stack
    public void BlufBehaviourRules(string hole, long stack, long call, int raises, bool allIn, string draws, BehaviourAnswerType expected)
    {
        using var f = new AIHandFixture(3, hole, stack);
        if (allIn) f.Trade.PlayerAllIn(f.Players[2], 50);
        f.Facing(call, 400, raises);
        f.Random.Ints(draws.Split(' ').Select(int.Parse).ToArray());

        Assert.Equal(expected, new BlufBehaviour().GetBehaviourAnswer(f.Hero, f.Hand));
        Assert.True(f.Random.IsUsedUp);
    }

    [Theory]
    // hero's stack, call, raises, calls, scripted draw, answer
    [InlineData(1000, 100, 1, 2, "0", Raise)]      // one time in five
    [InlineData(1000, 100, 1, 2, "4", Unknown)]
    [InlineData(1000, 100, 2, 0, "", Unknown)]     // a re-raised pot
    [InlineData(1000, 100, 0, 3, "", Unknown)]     // three callers
    [InlineData(100, 100, 1, 0, "", Unknown)]      // the call would take the whole stack
    public void WiseBlufBehaviourRules(long stack, long call, int raises, int calls, string draw, BehaviourAnswerType expected)
    {
        using var f = new AIHandFixture(3, heroChips: stack);
        f.Facing(call, 400, raises, calls);
        if (draw.Length > 0) f.Random.Ints(int.Parse(draw));

        Assert.Equal(expected, new WiseBlufBehaviour().GetBehaviourAnswer(f.Hero, f.Hand));
        Assert.True(f.Random.IsUsedUp);
    }

    [Theory]
    // name, raiser's kind, scripted float, the hero holds the better hand, answer
    [InlineData("WisePlayer0_3", PlayerType.RealPlayer, 0.34f, true, Raise)]
    [InlineData("WisePlayer0_3", PlayerType.RealPlayer, 0.35f, false, Unknown)]  // 0.35, not 0.3
    [InlineData("WisePlayer0_3", PlayerType.RealPlayer, 0f, false, Fold)]
    [InlineData("WisePlayer0_3", PlayerType.RemotePlayer, 0.2f, true, Raise)]
    [InlineData("WisePlayer0_2", PlayerType.RealPlayer, 0.19f, true, Raise)]
    [InlineData("WisePlayer0_2", PlayerType.RealPlayer, 0.2f, true, Unknown)]
    [InlineData("WisePlayer0_1", PlayerType.RealPlayer, 0.09f, true, Raise)]
    [InlineData("WisePlayer0_1", PlayerType.RealPlayer, 0.1f, true, Unknown)]
    [InlineData("WisePlayerBase", PlayerType.RealPlayer, 0f, true, Unknown)]     // never acts
    [InlineData("WisePlayer0_3", PlayerType.AIBehaviourPlayer, null, true, Unknown)] // reads only a human's cards
    public void WisePlayersReadTheRaiser(string name, PlayerType raiser, float? draw, bool heroBetter, BehaviourAnswerType expected)
    {
        using var f = new AIHandFixture(2, heroBetter ? "As Ad" : "Ks Kd", opponents: raiser);
        f.SetCards(1, heroBetter ? "Ks Kd" : "As Ad");
        f.Board("7c 5h 2s");
        f.Facing(100, 400, raises: 1);
        if (draw is { } value) f.Random.Floats(value);

        Assert.Equal(expected, AIBehaviourCatalog.Create(name)!.GetBehaviourAnswer(f.Hero, f.Hand));
        Assert.True(f.Random.IsUsedUp);
    }

    [Fact]
    public void WisePlayerAbstainsWithoutARaiser()
    {
        using var f = new AIHandFixture();
        f.Facing(100, 400);
        Assert.Equal(Unknown, new WisePlayer0_3().GetBehaviourAnswer(f.Hero, f.Hand));
        Assert.Empty(f.Random.Asked);
    }
}

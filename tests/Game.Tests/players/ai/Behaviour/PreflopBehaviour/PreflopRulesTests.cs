using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayerContext.AIPlayers.Behaviour;
using PokerPlayObject.PlayerContext.AIPlayers.Behaviour.PreflopBehaviour;
using static global::PokerPlayObject.PlayerContext.AIPlayers.Behaviour.BehaviourAnswerType;

namespace Game.Tests.PokerPlayObject.PlayerContext.AIPlayers.Behaviour.PreflopBehaviour;

[Collection("Engine")]
public sealed class PreflopRulesTests
{
    [Theory]
    // hole, stack, call, raises, answer: the 2-to-10 rule for pairs below the raising categories
    [InlineData("7s 7d", 1000, 69, 0, Raise)] // 7% of 1000 is 70
    [InlineData("7s 7d", 1000, 70, 0, Fold)]
    [InlineData("7s 7d", 1000, 69, 1, Call)]
    [InlineData("5s 5d", 1000, 49, 0, Raise)]
    [InlineData("5s 5d", 1000, 50, 0, Fold)]
    [InlineData("2s 2d", 1000, 0, 0, Raise)]
    [InlineData("Qs Qd", 1000, 900, 3, Raise)] // Category2
    [InlineData("Ah Qd", 1000, 100, 1, Fold)]  // Category3 facing a raise
    [InlineData("Ah Qd", 1000, 100, 0, Raise)] // Category3 on the button
    [InlineData("9h 8d", 400, 100, 0, Raise)]  // a charted hand with four big blinds pushes
    [InlineData("9h 8d", 1000, 100, 0, Fold)]
    public void PokerStarsTightPreflopRules(string hole, long stack, long call, int raises, BehaviourAnswerType expected)
    {
        using var f = new AIHandFixture(6, hole, stack);
        f.Facing(call, 300, raises);

        Assert.Equal(expected, new PokerStarsTightPreflop().GetBehaviourAnswer(f.Hero, f.Hand));
    }

    [Fact]
    public void AcesUseFourteenPercent()
    {
        using var f = new AIHandFixture(hero: "As Ad");
        Assert.True(PokerStarsTightPreflop.Is2To10Rule(f.Hero, 139));
        Assert.False(PokerStarsTightPreflop.Is2To10Rule(f.Hero, 140));
        f.SetCards(0, "As Kd");
        Assert.False(PokerStarsTightPreflop.Is2To10Rule(f.Hero, 0));
    }

    [Theory]
    // players, hole, call, pot, raises, hero on the button, scripted draws, answer
    [InlineData(4, "As Ad", 0, 150, 0, true, "", Unknown)]     // four seated: the heads-up rules abstain
    [InlineData(2, "Ah Qd", 100, 300, 1, true, "", Raise)]     // Category3 and better
    [InlineData(2, "9h 2d", 100, 300, 1, true, "1", Raise)]    // the button against one raise, odds 0.33
    [InlineData(2, "9h 2d", 100, 300, 1, true, "0", Call)]
    [InlineData(2, "9h 8d", 200, 300, 1, false, "", Call)]     // any charted hand goes on
    [InlineData(2, "9h 2d", 200, 300, 1, false, "", Fold)]     // odds 0.67
    [InlineData(2, "9h 2d", 100, 300, 0, false, "", Call)]     // odds 0.33 <= 0.45
    public void HeadsUpPreflopRules(int players, string hole, long call, long pot, int raises, bool button, string draws, BehaviourAnswerType expected)
    {
        using var f = new AIHandFixture(players, hole);
        f.Information.DealerSeat = f.Seat(button ? 0 : 1);
        f.Facing(call, pot, raises);
        f.Random.Ints(draws.Length == 0 ? [] : [int.Parse(draws)]);

        foreach (var behaviour in new HeadsUpPreflop[] { new(), new HeadsUpW0_5Preflop(), new HeadsUpW1Preflop() })
        {
            if (draws.Length > 0 && f.Random.IsUsedUp) f.Random.Ints(int.Parse(draws));
            Assert.Equal(expected, behaviour.GetBehaviourAnswer(f.Hero, f.Hand));
        }
        Assert.True(f.Random.IsUsedUp);
    }

    [Theory]
    // hole, call, pot, raises, answer
    [InlineData("9h 8d", 0, 150, 0, Raise)]     // a charted hand opens
    [InlineData("Ah Qd", 300, 400, 2, Raise)]   // Category3 re-raises
    [InlineData("9h 8d", 100, 300, 1, Call)]    // one raise, odds under 0.8
    [InlineData("Th 4h", 100, 400, 1, Call)]    // uncharted but suited, five big blinds or less, odds 0.25
    [InlineData("Jd Tc", 100, 400, 0, Call)]    // uncharted connectors
    [InlineData("Th 4h", 100, 400, 2, Fold)]    // not in a re-raised pot
    [InlineData("9h 7h", 100, 400, 2, Fold)]    // charted, but re-raised at odds 0.25
    [InlineData("9h 3d", 100, 400, 1, Fold)]
    [InlineData("9h 3d", 0, 150, 0, Check)]
    public void PokerStarsLoosePreflopRules(string hole, long call, long pot, int raises, BehaviourAnswerType expected)
    {
        using var f = new AIHandFixture(6, hole, opponents: PlayerType.AIBehaviourPlayer);
        f.Facing(call, pot, raises);
        Assert.Equal(expected, new PokerStarsLoosePreflop().GetBehaviourAnswer(f.Hero, f.Hand));
    }

    [Theory]
    // players, hero's distance to the button (as dealer seat), stack, hole, call, pot, raises, calls, answer
    [InlineData(6, 3, 1000, "Kd Jc", 0, 150, 0, 0, Check)]   // unopened, too far from the button
    [InlineData(6, 2, 1000, "Kd Jc", 0, 150, 0, 0, Raise)]   // two from the button, Category6 > 2
    [InlineData(6, 2, 1000, "Qd Tc", 0, 150, 0, 0, Check)]   // Category7 is not above 2 with ten big blinds
    [InlineData(6, 2, 600, "Qd Tc", 0, 150, 0, 0, Raise)]    // ... but is above 1 with six
    [InlineData(6, 3, 1000, "Ah Qd", 200, 400, 1, 0, Raise)] // re-raise: Category3 = 6 >= 6 with a deep stack
    [InlineData(6, 3, 1000, "Ah Qd", 300, 500, 2, 0, Raise)] // full table, two raises: 6 >= 6
    [InlineData(6, 3, 1000, "Ah Qd", 300, 500, 3, 0, Call)]  // three raises ask for 7; Category3 still calls (> Category5)
    [InlineData(6, 3, 1000, "Kd Jc", 100, 200, 0, 2, Fold)]  // limped pot wants more than 4
    [InlineData(6, 3, 1000, "Ad Jc", 50, 1000, 1, 0, Call)]  // odds 0.05
    [InlineData(6, 1, 300, "7d 2c", 0, 150, 0, 0, Raise)]    // three big blinds, near the button
    public void PokerStartsTightAggresivePreflopRules(int players, int dealerOffset, long stack, string hole, long call, long pot,
        int raises, int calls, BehaviourAnswerType expected)
    {
        using var f = new AIHandFixture(players, hole, stack, PlayerType.AIBehaviourPlayer);
        f.Information.DealerSeat = f.Seat(dealerOffset % players);
        f.Information.SmallBlindSeat = f.Seat(players - 1);
        f.Facing(call, pot, raises, calls);
        Assert.Equal(expected, new PokerStartsTightAggresivePreflop().GetBehaviourAnswer(f.Hero, f.Hand));
    }

    [Theory]
    [InlineData(0, 100, 400, 1, Call)]
    [InlineData(0, 300, 500, 1, Call)]    // odds 0.6
    [InlineData(0, 350, 500, 2, Unknown)] // a re-raised pot
    [InlineData(0, 400, 500, 1, Unknown)] // odds 0.8
    [InlineData(1, 100, 400, 1, Unknown)] // not on the big blind
    public void BigBlindDefence(int bigBlindSeat, long call, long pot, int raises, BehaviourAnswerType expected)
    {
        using var f = new AIHandFixture(3);
        f.Information.BigBlindSeat = f.Seat(bigBlindSeat);
        f.Facing(call, pot, raises);
        Assert.Equal(expected, new BigBlindDefencePreflop().GetBehaviourAnswer(f.Hero, f.Hand));
    }
}

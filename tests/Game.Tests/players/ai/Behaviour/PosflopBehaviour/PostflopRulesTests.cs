using PokerPlayObject.PlayerContext.AIPlayers.Behaviour;
using PokerPlayObject.PlayerContext.AIPlayers.Behaviour.PosflopBehaviour;
using static global::PokerPlayObject.PlayerContext.AIPlayers.Behaviour.BehaviourAnswerType;

namespace Game.Tests.PokerPlayObject.PlayerContext.AIPlayers.Behaviour.PosflopBehaviour;

[Collection("Engine")]
public sealed class PostflopRulesTests
{
    [Theory]
    // board, the hero raised last, scripted draw, answer
    [InlineData("Qc 7h 2s", true, "1", Raise)]
    [InlineData("Qc 7h 2s", true, "0", Unknown)]
    [InlineData("Qc 7h 2s 9d", true, "", Unknown)]     // never on the turn
    [InlineData("Qc 7h 2s 9d 3c", true, "", Unknown)]  // nor the river
    [InlineData("Qc 7h 2s", false, "", Unknown)]
    public void ContinueBetOnlyOnTheFlopByTheRaiser(string board, bool heroRaised, string draw, BehaviourAnswerType expected)
    {
        using var f = new AIHandFixture(3);
        f.Trade.PlayerRaise(heroRaised ? f.Hero : f.Players[1], 300);
        f.Board(board);
        if (draw.Length > 0) f.Random.Ints(int.Parse(draw));

        Assert.Equal(expected, new ContinueBet().GetBehaviourAnswer(f.Hero, f.Hand));
        Assert.True(f.Random.IsUsedUp);
    }

    [Theory]
    // behaviour, hole, board, call, pot, raises, answer
    [InlineData("PokerStarsTightPostflop", "Ks Kd", "Qc 7h 2s", 100, 400, 1, Raise)]       // strong made hand
    [InlineData("PokerStarsTightPostflop", "Ks Qd", "Kh 7c 2s", 50, 400, 1, Call)]         // middle hand, stack 20 calls deep
    [InlineData("PokerStarsTightPostflop", "Ks Qd", "Kh 7c 2s", 200, 400, 1, Fold)]        // ... 5 calls deep
    [InlineData("PokerStarsTightPostflop", "Ks Qd", "Kh 7c 2s", 0, 400, 1, Unknown)]       // a matched raise: no ratio to take
    [InlineData("PokerStarsTightPostflop", "8s 7d", "6c 5h Kd", 100, 400, 0, Call)]        // open-ended at odds 0.25
    [InlineData("PokerStarsTightPostflop", "8s 7d", "6c 5h Kd", 200, 400, 0, Fold)]        // ... at 0.5
    [InlineData("PokerStarsTightPostflop", "8s 7d", "6c 5h Kd 2c Jd", 100, 400, 0, Fold)]  // no draw on the river
    [InlineData("PokerStarsTightPostflop", "9h 8h", "Th Jh 2c", 300, 400, 1, Call)]        // strong draw at 0.75
    [InlineData("PokerStarsTightPostflop", "9h 8h", "Th Jh 2c", 0, 400, 0, Call)]          // odds 0: a call of nothing
    [InlineData("PsTightAgresivePostflop", "As 8d", "Ah 7c 2s", 100, 400, 1, Raise)]       // middle made hand
    [InlineData("PsTightAgresivePostflop", "9h 8h", "Th Jh 2c", 300, 400, 2, Raise)]       // strong draw
    [InlineData("PsTightAgresivePostflop", "8s 7d", "6c 5h Kd", 200, 400, 1, Call)]        // middle draw at 0.5
    [InlineData("PsTightAgresivePostflop", "As 5d", "Ah 9c 2s", 0, 400, 0, Raise)]         // a weak pair is also a weak draw: bet it
    [InlineData("PsTightAgresivePostflop", "Ks 9d", "Ah 7c 2s", 0, 400, 0, Check)]
    [InlineData("PsTightAgresivePostflop", "As 5d", "Ah 9c 2s", 160, 400, 1, Call)]        // weak made hand at 0.4
    [InlineData("PsTightAgresivePostflop", "As 5d", "Ah 9c 2s", 200, 400, 1, Fold)]
    [InlineData("PsTightAgresivePostflop", "9s 6d", "Kc 8h 5d", 100, 400, 1, Call)]        // a gutshot at 0.25
    [InlineData("PsTightAgresivePostflop", "9s 6d", "Kc 8h 5d", 150, 400, 1, Fold)]
    [InlineData("PsTightAgresivePostflop", "9s 6d", "Kc 8h 5d 2h Jc", 100, 400, 1, Fold)]  // ... gone on the river
    public void MadeHandAndDrawRules(string name, string hole, string board, long call, long pot, int raises, BehaviourAnswerType expected)
    {
        using var f = new AIHandFixture(hero: hole);
        f.Board(board);
        f.Facing(call, pot, raises);
        Assert.Equal(expected, AIBehaviourCatalog.Create("PosflopBehaviour." + name)!.GetBehaviourAnswer(f.Hero, f.Hand));
    }

    [Theory]
    // players, hole, board, hero's stack, call, pot, raises, answer
    [InlineData(4, "Ks Kd", "Qc 7h 2s", 1000, 0, 400, 0, Unknown)]  // four seated: abstains
    [InlineData(2, "Ks Kd", "Qc 7h 2s", 1000, 100, 400, 1, Raise)]
    [InlineData(2, "As 5d", "Ah 9c 2s", 1000, 300, 400, 1, Call)]   // any pair below odds 1
    [InlineData(2, "Ks 3d", "Qh 9c 2s", 1000, 100, 400, 1, Call)]   // King high at 0.25
    [InlineData(2, "Qs 3d", "Jh 9c 2s", 1000, 100, 400, 1, Fold)]
    [InlineData(2, "Ks 3d", "Qh 9c 2s", 100, 300, 400, 1, Call)]    // the call capped at the stack: 0.25
    [InlineData(2, "9h 8h", "Th Jh 2c", 1000, 0, 400, 0, Raise)]    // strong draw into an unraised pot
    [InlineData(2, "Js 3d", "Qh 9c 2s", 1000, 40, 400, 0, Call)]    // Jack high at 0.1
    [InlineData(3, "Ts 3d", "Qh 9c 2s", 1000, 40, 400, 0, Fold)]
    public void HeadsUpPosflopRules(int players, string hole, string board, long stack, long call, long pot, int raises, BehaviourAnswerType expected)
    {
        using var f = new AIHandFixture(players, hole, stack);
        f.Board(board);
        f.Facing(call, pot, raises);
        foreach (var behaviour in new HeadsUpPosflop[] { new(), new HeadsUpW0_5Posflop(), new HeadsUpW1Posflop() })
            Assert.Equal(expected, behaviour.GetBehaviourAnswer(f.Hero, f.Hand));
    }

    [Theory]
    // hole, board, call, pot, scripted draw, answer
    [InlineData("As 7d", "Ah 7c 2s", 100, 400, "", Raise)]     // two pair with both hole cards
    [InlineData("As Kd", "Qh Qc 7s 7d", 100, 400, "", Fold)]   // both pairs on the board
    [InlineData("Ks Kd", "Qc 7h 2s", 100, 400, "", Raise)]     // over-pair
    [InlineData("Qs 9d", "Qh 7c 2s", 100, 400, "0", Raise)]    // top pair: one time in three
    [InlineData("Qs 9d", "Qh 7c 2s", 100, 400, "2", Call)]
    [InlineData("7s 9d", "Qh 7c 2s", 100, 400, "", Call)]      // a lower pair of the player's own at 0.25
    [InlineData("7s 9d", "Qh 7c 2s", 200, 400, "", Fold)]
    [InlineData("7s 9d", "Qh 7c 2s", 0, 400, "", Check)]
    [InlineData("As Kd", "Jh 7c 2s", 0, 400, "", Check)]
    public void SillyPostflopRules(string hole, string board, long call, long pot, string draw, BehaviourAnswerType expected)
    {
        using var f = new AIHandFixture(hero: hole);
        f.Board(board);
        f.Facing(call, pot);
        if (draw.Length > 0) f.Random.Ints(int.Parse(draw));

        Assert.Equal(expected, new SillyPostflopBehaviour().GetBehaviourAnswer(f.Hero, f.Hand));
        Assert.True(f.Random.IsUsedUp);
    }
}

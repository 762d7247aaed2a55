/*
 * Checks the answers of the Lowball behaviours, from the standard rules to bluffs and players who
 * read the raiser's cards. Each test builds a LowballHandFixture with the hero in the first seat,
 * sets round, bets and stack, scripts the random draws where the rules make them, and then asks
 * for one answer. The tests of the standard and bluff rules also check the draws themselves, so a
 * rule that stops using a number fails even if its answer is unchanged.
 */
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayerContext.AIPlayers.Behaviour;
using PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Lowball;
using static global::PokerPlayObject.PlayerContext.AIPlayers.Behaviour.BehaviourAnswerType;

namespace Game.Tests.PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Lowball;

/// <summary>The answers of the Lowball behaviours; every random draw a rule makes is scripted.</summary>
[Collection("Engine")]
public sealed class LowballBettingTests
{
    /// <summary>
    /// Five different ranks up to an Eight. The lower hand wins, so it beats NineHigh in the tests
    /// of the wise players.
    /// </summary>
    private const string Pat = "8h 6d 4c 3s 2h";
    private const string NineHigh = "9h 7d 5c 3s 2h";
    /// <summary>
    /// The draw hands differ in how many cards lie above a Nine: one here (the King), two in
    /// DrawTwo (both Kings) and three in DrawThree (Ten, Jack, Queen).
    /// </summary>
    private const string DrawOne = "2c 7d Ks 5h 3s";
    private const string DrawTwo = "Ks 4s 9c Kd 2h";
    private const string DrawThree = "8h Tc Qs 9s Jd";

    /// <summary>
    /// Odds are the call divided by the pot: 100 / 500 = 0.2 calls, 200 / 400 = 0.5 folds. In the
    /// capped row only the stack of 100 counts, giving 100 / 3100 or about 0.03 instead of 0.32.
    /// Garbage raises at once on a float of 0.9; at 0.85 a second draw decides, and only its 0
    /// raises. A losing draw checks when there is nothing to call. An empty string means that no
    /// number is scripted.
    /// </summary>
    [Theory]
    // hand, round, call, pot, raises, big blind, hero stack, scripted floats, scripted ints, answer
    [InlineData(Pat, 0, 100, 300, 1, 100, 1000, "", "", Raise)]
    [InlineData(Pat, 3, 100, 300, 1, 100, 1000, "", "", Raise)]
    [InlineData(DrawTwo, 3, 100, 300, 1, 2, 1000, "", "", Raise)]            // blinds below 3 chips
    [InlineData(DrawThree, 0, 100, 300, 1, 2, 1000, "", "", Fold)]
    [InlineData(LowballHandFixture.Garbage, 0, 100, 300, 0, 100, 1000, "0.9", "", Raise)]
    [InlineData(LowballHandFixture.Garbage, 0, 100, 300, 0, 100, 1000, "0.85", "0", Raise)]
    [InlineData(LowballHandFixture.Garbage, 0, 100, 300, 0, 100, 1000, "0.85", "1", Fold)]
    [InlineData(LowballHandFixture.Garbage, 0, 0, 300, 0, 100, 1000, "0.5", "7", Check)]
    [InlineData(DrawOne, 1, 100, 300, 1, 100, 1000, "0.39", "", Raise)]
    [InlineData(DrawOne, 1, 100, 300, 1, 100, 1000, "0.4", "", Call)]
    [InlineData(DrawOne, 2, 100, 500, 2, 100, 1000, "", "", Call)]           // odds 0.2
    [InlineData(DrawOne, 2, 200, 400, 2, 100, 1000, "", "", Fold)]           // odds 0.5
    [InlineData(DrawTwo, 0, 100, 400, 1, 100, 1000, "", "", Call)]           // odds 0.25
    [InlineData(DrawTwo, 0, 100, 200, 1, 100, 1000, "", "", Fold)]
    [InlineData(DrawTwo, 0, 1000, 3100, 1, 100, 100, "", "", Call)]          // the call capped at the stack
    [InlineData(DrawThree, 0, 100, 1000, 1, 100, 1000, "", "", Fold)]
    [InlineData(DrawOne, 3, 100, 500, 0, 100, 1000, "0.5", "", Fold)]        // last round: only pat hands go on
    [InlineData(DrawOne, 3, 0, 500, 0, 100, 1000, "0.5", "", Check)]
    public void StandardBehaviour(string hand, int round, long call, long pot, int raises, long bigBlind, long stack,
        string floats, string ints, BehaviourAnswerType answer)
    {
        using var f = new LowballHandFixture(2, [hand]);
        f.Round = round;
        f.BigBlind = bigBlind;
        f.Facing(call, pot, raises);
        // Takes off the difference, which leaves exactly the row's stack. The stack must not be
        // larger than what the fixture deals out.
        f.Hero.ReduceChipsAmount(f.Hero.GetChipsCount() - stack);
        Script(f, floats, ints);

        Assert.Equal(answer, new LowballStandardBehaviour().GetBehaviourAnswer(f.Hero, f.Hand));
        // Fails if a scripted number was never asked for, which ties each row to the branch it is
        // written for.
        Assert.True(f.Random.IsUsedUp);
    }

    [Theory]
    [InlineData(Pat, 0, 100, Raise)]
    [InlineData(DrawOne, 0, 100, Call)]
    [InlineData(DrawTwo, 0, 100, Fold)]
    [InlineData(DrawTwo, 2, 0, Check)]
    [InlineData(Pat, 3, 100, Raise)]
    [InlineData(DrawOne, 3, 100, Fold)]
    public void TestBehaviour(string hand, int round, long call, BehaviourAnswerType answer)
    {
        using var f = new LowballHandFixture(2, [hand]);
        f.Round = round;
        // A call to pay goes with one raise and a free check with none, so the two values agree.
        f.Facing(call, 400, call > 0 ? 1 : 0);

        Assert.Equal(answer, new LowballTestBehaviour().GetBehaviourAnswer(f.Hero, f.Hand));
    }

    /// <summary>
    /// Four players are still accepted, five are not. Up to two raises DrawOne raises, DrawTwo
    /// calls and DrawThree folds; from the third raise, and in the last round, DrawOne folds and
    /// the pat hand still raises.
    /// </summary>
    [Theory]
    // seated, hand, round, raises, call, answer
    [InlineData(5, Pat, 0, 0, 100, Unknown)]
    [InlineData(4, Pat, 0, 2, 100, Raise)]
    [InlineData(3, DrawOne, 1, 2, 100, Raise)]
    [InlineData(3, DrawTwo, 1, 2, 100, Call)]
    [InlineData(3, DrawThree, 1, 2, 100, Fold)]
    [InlineData(3, DrawThree, 1, 0, 0, Check)]
    [InlineData(3, DrawOne, 1, 3, 100, Fold)]
    [InlineData(3, Pat, 1, 3, 100, Raise)]
    [InlineData(2, DrawOne, 3, 0, 100, Fold)]
    [InlineData(2, Pat, 3, 0, 100, Raise)]
    public void ThreePlayersBehaviour(int seated, string hand, int round, int raises, long call, BehaviourAnswerType answer)
    {
        using var f = new LowballHandFixture(seated, [hand]);
        f.Round = round;
        f.Facing(call, 400, raises);

        Assert.Equal(answer, new LowballThreePlayersBehaviour().GetBehaviourAnswer(f.Hero, f.Hand));
    }

    /// <summary>
    /// In round 0 the distance to the dealer counts: 3 may bluff, 4 may not. In round 1 a distance
    /// of 5 is no bar, with two players left. A draw of 0 raises and 1 abstains.
    /// </summary>
    [Theory]
    // round, raises, an all-in, hero's distance to the dealer, players in the live pot, scripted int (-1: none), answer
    [InlineData(0, 0, false, 3, 6, 0, Raise)]
    [InlineData(0, 1, false, 0, 6, 1, Unknown)]
    [InlineData(0, 0, false, 4, 2, -1, Unknown)]
    [InlineData(0, 2, false, 0, 6, -1, Unknown)]
    [InlineData(0, 0, true, 0, 6, -1, Unknown)]
    [InlineData(1, 1, false, 5, 2, 0, Raise)]
    [InlineData(2, 0, false, 0, 3, -1, Unknown)]
    [InlineData(3, 0, true, 0, 2, -1, Unknown)]
    public void BluffBehaviour(int round, int raises, bool allIn, int distance, int inHand, int draw, BehaviourAnswerType answer)
    {
        using var f = new LowballHandFixture(6, []);
        f.Round = round;
        f.Information.DealerSeat = f.Seat(distance);
        // Folds from the last seat down to seat inHand: 6 folds nobody, 2 leaves the hero and
        // player 1. That player is thus still in for the all-in below.
        for (int i = 5; i >= inHand; i--) f.Trade.PlayerFold(f.Players[i]);
        if (allIn) f.Trade.PlayerAllIn(f.Players[1], 50);
        // Comes after the all-in, so that the row's number replaces anything counted there.
        f.Trade.RaiseCount = raises;
        if (draw >= 0) f.Random.Ints(draw);

        Assert.Equal(answer, new LowballBluffBehaviour().GetBehaviourAnswer(f.Hero, f.Hand));
        Assert.Equal(draw >= 0 ? new[] { "int 0..4" } : [], f.Random.Asked);
    }

    /// <summary>
    /// The limit itself still acts: 0.35 and 0.2 raise here, while the Hold'em players abstain at
    /// theirs. A hero who would lose folds only if he has not called yet.
    /// </summary>
    [Theory]
    // name, scripted float, raiser (none, human, computer), hero's hand, raiser's hand, hero has called, answer
    [InlineData("Lowball.LowballWisePlayer0_35", 0.35f, "human", Pat, NineHigh, false, Raise)]
    [InlineData("Lowball.LowballWisePlayer0_35", 0.3f, "human", NineHigh, Pat, false, Fold)]
    [InlineData("Lowball.LowballWisePlayer0_35", 0.3f, "human", Pat, "8d 6c 4h 3h 2s", false, Fold)]   // a tie is no win
    [InlineData("Lowball.LowballWisePlayer0_35", 0.3f, "human", NineHigh, Pat, true, Unknown)]
    [InlineData("Lowball.LowballWisePlayer0_1", 0.11f, "human", Pat, NineHigh, false, Unknown)]
    [InlineData("Lowball.LowballWisePlayer0_2", 0.2f, "human", Pat, NineHigh, false, Raise)]
    [InlineData("Lowball.LowballWisePlayer0_35", 0f, "computer", Pat, NineHigh, false, Unknown)]
    [InlineData("Lowball.LowballWisePlayer0_35", 0f, "none", Pat, NineHigh, false, Unknown)]
    public void WisePlayerReadsTheHumanRaiser(string name, float draw, string raiser, string hero, string other, bool called,
        BehaviourAnswerType answer)
    {
        // The rows "human" and "none" both seat a human; "none" differs only in that nobody
        // raises.
        using var f = new LowballHandFixture(2, [hero, other],
            opponents: raiser == "computer" ? PlayerType.AIBehaviourPlayer : PlayerType.RealPlayer);
        f.Round = 1;
        if (raiser != "none") f.Trade.PlayerRaise(f.Players[1], 100);
        if (called) f.Trade.PlayerCall(f.Hero, 100);
        f.Random.Floats(draw);

        Assert.Equal(answer, AIBehaviourCatalog.Create(name)!.GetBehaviourAnswer(f.Hero, f.Hand));
    }

    private static void Script(LowballHandFixture f, string floats, string ints)
    {
        // Removing empty entries lets an empty string script nothing, where parsing it would
        // throw. The invariant culture reads "0.9" with a point on every machine.
        foreach (var value in floats.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            f.Random.Floats(float.Parse(value, System.Globalization.CultureInfo.InvariantCulture));
        foreach (var value in ints.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            f.Random.Ints(int.Parse(value, System.Globalization.CultureInfo.InvariantCulture));
    }
}

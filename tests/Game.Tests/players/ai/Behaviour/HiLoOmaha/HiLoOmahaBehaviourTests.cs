/*
 * Checks how the hi-lo Omaha behaviours answer before and after the flop. Each test seats the hero
 * (the first hand) against one opponent at an OmahaTable, plays a bet script and then asks a
 * behaviour for its answer with a fixed random number. The order matters: cards and board go in
 * with the constructor, Bets comes next, and a change to the raise count or the seating must
 * precede the question it is meant to affect. Two postflop tests also put the question to the
 * plain Omaha strategy at the same table, to tell its part of the answer from that of the low.
 */
using Game.Tests.PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Omaha;
using Game.Tests.PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Omaha.PostflopBehaviour;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayerContext.AIPlayers.Behaviour;
using PokerPlayObject.PlayerContext.AIPlayers.Behaviour.HiLoOmaha.PostflopBehaviour;
using PokerPlayObject.PlayerContext.AIPlayers.Behaviour.HiLoOmaha.PreflopBehaviour;

namespace Game.Tests.PokerPlayObject.PlayerContext.AIPlayers.Behaviour.HiLoOmaha;

/// <summary>
/// xUnit runs the classes of one collection one after another, so these tests do not overlap with
/// others marked Engine.
/// </summary>
[Collection("Engine")]
public class HiLoOmahaBehaviourTests
{
    /// <summary>
    /// The opponent's hand where the behaviour judges the hero's own cards. The wise tests pass a
    /// hand of their own instead, because there the two hands are compared.
    /// </summary>
    private const string Human = "Qs Jc Td 9c";

    /// <summary>
    /// Attribute arguments must be constants, so a row names its strategy by a word. Two tests pass
    /// the same word to OmahaPostflopTests.Strategy, so a word used there has to be known to both.
    /// An unknown word throws and fails the row.
    /// </summary>
    private static OmahaHiLoPostflopStrategy Strategy(string kind) => kind switch
    {
        "Tight" => new OmahaHiLoTightPostflopStrategy(),
        "Normal" => new OmahaHiLoNormalPostflopStrategy(),
        "Aggressive" => new OmahaHiLoAggressivePostflopStrategy(),
        _ => throw new ArgumentException(kind),
    };

    private static HutchinsonHiLoOmahaBasePreflop Hutchinson(string kind) => kind switch
    {
        "Loose" => new HutchinsonHiLoOmahaLoosePreflop(),
        "Standard" => new HutchinsonHiLoOmahaStandardPreflop(),
        "Tight" => new HutchinsonHiLoOmahaTightPrelop(),
        _ => throw new ArgumentException(kind),
    };

    /// <summary>
    /// The board Kd Qc 9s has no card of Eight or lower, so no low can be made. The expected value
    /// is the plain Omaha strategy's own answer, so these rows hold the two strategies equal
    /// without fixing what they play.
    /// </summary>
    [Theory]
    [InlineData("Tight", "Kh Ks 2c 3d", "B r100", 0f)]
    [InlineData("Normal", "Ah 2h 3c 4d", "B r100", 0.5f)]
    [InlineData("Normal", "Ah 2h 3c 4d", "B k", 0.05f)]
    [InlineData("Aggressive", "Ah Kh Jc 8d", "B k", 0.5f)]
    [InlineData("Normal", "8h 8d 2c 3d", "B k", 0.5f)]
    public void WithoutALowBoardTheOmahaStrategyDecides(string kind, string hole, string script, float random)
    {
        using var table = new OmahaTable(new[] { hole, Human }, "Kd Qc 9s").Bets(script);
        var omaha = table.Answer(OmahaPostflopTests.Strategy(kind), random);
        Assert.Equal(omaha, table.Answer(Strategy(kind), random));
    }

    /// <summary>
    /// The two Tight rows at 0.69 and 0.7 fix the edge: a draw below 0.7 turns the fold into a
    /// call, 0.7 itself does not. On 6d 7c 8s the hole cards 9h Tc make a ten-high straight, which
    /// raises, while a mere pair of Kings checks.
    /// </summary>
    [Theory]
    // A low (Two-Three with the Ace, Five and Eight): bluff an open pot, else follow the high half, and mostly
    // stay in where the high half folds.
    [InlineData("Normal", "2h 3h Kc Kd", "Ad 5c 8s", "B k", 0.05f, BehaviourAnswerType.Raise)]
    [InlineData("Normal", "2h 3h Kc Kd", "Ad 5c 8s", "B k", 0.5f, BehaviourAnswerType.Raise)]
    [InlineData("Tight", "2h 3h Kc Kd", "Ad 5c 8s", "B r100", 0.69f, BehaviourAnswerType.Call)]
    [InlineData("Tight", "2h 3h Kc Kd", "Ad 5c 8s", "B r100", 0.7f, BehaviourAnswerType.Fold)]
    // Without a low only a straight or better keeps the high half's answer.
    [InlineData("Tight", "9h Tc Kd Ks", "6d 7c 8s", "B r100", 0.5f, BehaviourAnswerType.Raise)]
    [InlineData("Normal", "9h Jc Kd Ks", "6d 7c 8s", "B k", 0.5f, BehaviourAnswerType.Check)]
    public void OnALowBoardTheLowDecides(string kind, string hole, string board, string script, float random,
        BehaviourAnswerType expected)
    {
        using var table = new OmahaTable(new[] { hole, Human }, board).Bets(script);
        Assert.Equal(expected, table.Answer(Strategy(kind), random));
    }

    [Theory]
    // With a low, whatever the high half plays stands; only its fold is bent (seven times in ten into a call).
    [InlineData("Tight", "2h 3h 8c 8d", "Ad 5c 8s", "B r100", 0.5f, BehaviourAnswerType.Raise, BehaviourAnswerType.Raise)]
    [InlineData("Tight", "Ah Kh 9c 8d", "7h 6h 2s Kc", "B r100", 0.5f, BehaviourAnswerType.Call, BehaviourAnswerType.Call)]
    [InlineData("Tight", "Ac Kd 2s 3h", "9h 8s 4d 7c", "B k", 0.5f, BehaviourAnswerType.Check, BehaviourAnswerType.Check)]
    [InlineData("Tight", "2h 3h Kc Kd", "Ad 5c 8s", "B r100", 0.5f, BehaviourAnswerType.Fold, BehaviourAnswerType.Call)]
    [InlineData("Tight", "2h 3h Kc Kd", "Ad 5c 8s", "B r100", 0.9f, BehaviourAnswerType.Fold, BehaviourAnswerType.Fold)]
    public void WithALowTheHighAnswerStandsUnlessItFolds(string kind, string hole, string board, string script,
        float random, BehaviourAnswerType high, BehaviourAnswerType expected)
    {
        using var table = new OmahaTable(new[] { hole, Human }, board).Bets(script);
        // Checking the high half first proves that the row really reaches its case. In the last
        // two rows it folds both times, and only the draw, 0.5 or 0.9, decides between call and
        // fold.
        Assert.Equal(high, table.Answer(OmahaPostflopTests.Strategy(kind), random));
        Assert.Equal(expected, table.Answer(Strategy(kind), random));
    }

    /// <summary>
    /// After five raises the upper tight limit is 26 + 5 * 1.2 = 32, which 33 points still reach.
    /// After six it is 33.2, so the hand only calls, being well over the lower limit of 20 + 7.2 =
    /// 27.2.
    /// </summary>
    [Theory]
    // 33 points against the tight limits 20, 26 rising 1.2 a raise.
    [InlineData("Tight", "Ah 2h 3s Kd", "B k", 0, 0.5f, BehaviourAnswerType.Raise)]
    [InlineData("Tight", "Ah 2h 3s Kd", "B r100", 5, 0.5f, BehaviourAnswerType.Raise)]
    [InlineData("Tight", "Ah 2h 3s Kd", "B r100", 6, 0.5f, BehaviourAnswerType.Call)]
    // 12 points between the loose limits 11, 18: an open pot is raised, a raised one is left.
    [InlineData("Loose", "As Ks Ah Kh", "B k", 0, 0.5f, BehaviourAnswerType.Raise)]
    [InlineData("Loose", "As Ks Ah Kh", "B r100", 1, 0.9f, BehaviourAnswerType.Fold)]
    [InlineData("Standard", "As Ks Ah Kh", "B k", 0, 0.5f, BehaviourAnswerType.Check)]
    public void HutchinsonPlaysThePointCountAgainstRisingLimits(string kind, string hole, string script, int raises,
        float random, BehaviourAnswerType expected)
    {
        using var table = new OmahaTable(new[] { hole, "Qs Jc Td 9c" }).Bets(script);
        // Set after the script, so that the row's number stands whatever the script itself
        // counted; a script here holds one raise at most.
        table.Table.Trade.RaiseCount = raises;
        Assert.Equal(expected, table.Answer(Hutchinson(kind), random));
    }

    /// <summary>
    /// The hands count 33 and 12 points. The comparison is made only against a human raiser, local
    /// or remote, and only for a draw below 0.35; otherwise the answer is Unknown.
    /// </summary>
    [Theory]
    // More points than the raiser raise, fewer fold.
    [InlineData("Ah 2h 3s Kd", "Ac Kc Ad Kd", PlayerType.RealPlayer, 0.3f, BehaviourAnswerType.Raise)]
    [InlineData("Ac Kc Ad Kd", "Ah 2h 3s Kd", PlayerType.RealPlayer, 0.3f, BehaviourAnswerType.Fold)]
    [InlineData("Ac Kc Ad Kd", "Ah 2h 3s Kd", PlayerType.RemotePlayer, 0.3f, BehaviourAnswerType.Fold)]
    [InlineData("Ac Kc Ad Kd", "Ah 2h 3s Kd", PlayerType.AIBehaviourPlayer, 0.3f, BehaviourAnswerType.Unknown)]
    [InlineData("Ac Kc Ad Kd", "Ah 2h 3s Kd", PlayerType.RealPlayer, 0.35f, BehaviourAnswerType.Unknown)]
    public void PreflopWiseComparesPoints(string mine, string raiser, PlayerType raiserType, float random,
        BehaviourAnswerType expected)
    {
        using var table = new OmahaTable(new[] { mine, raiser }, second: raiserType).Bets("B r100");
        Assert.Equal(expected, table.Answer(new OmahaHiLoPreflopWise0_35(), random));
    }

    /// <remarks>The human holds trip Kings and the low 8-7-6-5-A on the board Ad 5c 8s Kh Qd.</remarks>
    [Theory]
    // A worse high with a better low (8-5-3-2-A), a better high (trip Aces), a tied low, no low.
    [InlineData("2h 3h 9c 9d", 0.3f, BehaviourAnswerType.Raise)]
    [InlineData("Ac Ah Jh 9h", 0.3f, BehaviourAnswerType.Raise)]
    [InlineData("7d 6c 9c 9d", 0.3f, BehaviourAnswerType.Unknown)]
    [InlineData("9c 9d Tc Td", 0.3f, BehaviourAnswerType.Unknown)]
    [InlineData("2h 3h 9c 9d", 0.35f, BehaviourAnswerType.Unknown)]
    public void PostflopWiseRaisesWhenItWinsEitherHalf(string mine, float random, BehaviourAnswerType expected)
    {
        // A hero who wins neither half is expected to abstain with Unknown, not to fold as in the
        // preflop comparison.
        using var table = new OmahaTable(new[] { mine, "Kc Ks 7h 6h" }, "Ad 5c 8s Kh Qd", PlayerType.RemotePlayer).Bets("B r100");
        Assert.Equal(expected, table.Answer(new OmahaHiLoPostflopWise0_35(), random));
    }

    [Fact]
    public void ShortHandedPlayIsTheOmahaOne()
    {
        using var table = new OmahaTable(new[] { "Ks Kh 9d 9c", Human }).Bets("B r100", earlier: 200);
        Assert.Equal(BehaviourAnswerType.Call, table.Answer(new TwoThreePlayersHiLoOmahaPreflop()));
        // Cards and bets stay as they were and only this list of players grows, so the change from
        // Call to Unknown shows that the behaviour goes by the number of players in it.
        table.Tournament.GetRealPlayerTable().Players.AddRange(table.Table.Players);
        Assert.Equal(BehaviourAnswerType.Unknown, table.Answer(new TwoThreePlayersHiLoOmahaPreflop()));
    }
}

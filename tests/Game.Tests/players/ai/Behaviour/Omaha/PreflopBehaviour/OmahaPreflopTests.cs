/*
 * Pins the answers of Omaha preflop behaviours for fixed hands, bets and random draws. Each row
 * deals its holes to an OmahaTable, runs a script of bets on it and then asks a newly made
 * behaviour for its answer. The bets have to come before the question, because the rows expect
 * different answers from the same cards as price and raise count change.
 */
using PokerPlayObject.PlayerContext.AIPlayers.Behaviour;
using PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Omaha.PreflopBehaviour;

namespace Game.Tests.PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Omaha.PreflopBehaviour;

[Collection("Engine")]
public class OmahaPreflopTests
{
    /// <summary>
    /// Seat 1 gets this hand in both tests. It shares no card with the hands dealt to seat 0, which
    /// a new row has to respect.
    /// </summary>
    private const string Human = "2s 3c 4d 5c";

    private static HutchinsonOmahaBaseBehaviour Hutchinson(string kind) => kind switch
    {
        "Loose" => new HutchinsonOmahaLooseBehaviour(),
        "Standard" => new HutchinsonOmahaStandardBehaviour(),
        "Tight" => new HutchinsonOmahaTightBehaviour(),
        _ => throw new ArgumentException(kind),
    };

    /// <summary>
    /// At 3 raises the tight raise limit is 22 + 3 * 1.5 = 26.5, under 27 points, so the hand
    /// raises. At 4 it is 28, and only the call limit of 17 + 6 = 23 is met. At 7 the call limit is
    /// 27.5 and the hand folds.
    /// </summary>
    [Theory]
    // 27 points against the tight limits 17, 22 rising 1.5 a raise.
    [InlineData("Tight", "As Ks Ah Kh", "B r100", 0, 1, 0.5f, BehaviourAnswerType.Raise)]
    [InlineData("Tight", "As Ks Ah Kh", "B r100", 0, 3, 0.5f, BehaviourAnswerType.Raise)]
    [InlineData("Tight", "As Ks Ah Kh", "B r100", 0, 4, 0.5f, BehaviourAnswerType.Call)]
    [InlineData("Tight", "As Ks Ah Kh", "B r100", 0, 7, 0.9f, BehaviourAnswerType.Fold)]
    // 12 points: loose limits 11, 16 call an unraised pot, standard ones do not.
    [InlineData("Loose", "9s 8h 7d 6c", "B k", 0, 0, 0.5f, BehaviourAnswerType.Call)]
    [InlineData("Standard", "9s 8h 7d 6c", "B k", 0, 0, 0.5f, BehaviourAnswerType.Check)]
    // Under the limits with chips in already, a price of 0.33 is defended when the draw is above 0.67.
    [InlineData("Loose", "9s 8h 7d 6c", "A r50 B r100", 0, -1, 0.68f, BehaviourAnswerType.Call)]
    [InlineData("Loose", "9s 8h 7d 6c", "A r50 B r100", 0, -1, 0.67f, BehaviourAnswerType.Fold)]
    [InlineData("Loose", "9s 8h 7d 6c", "B r100", 200, 2, 0.9f, BehaviourAnswerType.Fold)]
    public void HutchinsonPlaysThePointCountAgainstRisingLimits(string kind, string hole, string script, long earlier,
        int raises, float random, BehaviourAnswerType expected)
    {
        using var table = new OmahaTable(new[] { hole, Human }).Bets(script, earlier, first: script[0]);
        // A row with -1 keeps the count the script left; other values overwrite it after the
        // betting, so 7 raises need no script that makes them.
        if (raises >= 0) table.Table.Trade.RaiseCount = raises;
        Assert.Equal(expected, table.Answer(Hutchinson(kind), random));
    }

    /// <summary>
    /// Opening needs a draw below 0.3: 0.29 raises, 0.3 gives Unknown.
    /// </summary>
    [Theory]
    [InlineData(4, "B k C k D k", 0, 0f, BehaviourAnswerType.Unknown)]
    [InlineData(3, "B k C k", 0, 0.29f, BehaviourAnswerType.Raise)]
    [InlineData(3, "B k C k", 0, 0.3f, BehaviourAnswerType.Unknown)]
    [InlineData(2, "B r100", 200, 0f, BehaviourAnswerType.Call)]
    [InlineData(2, "B r100", 100, 0f, BehaviourAnswerType.Unknown)]
    public void ShortHandedOpensSometimesAndCallsCheapRaises(int players, string script, long earlier, float random,
        BehaviourAnswerType expected)
    {
        var holes = Enumerable.Range(0, players).Select(i => i == 1 ? Human : "Ks Kh 9d 9c").ToArray();
        // Four players need different cards only where a hand is evaluated, which this behaviour never does.
        using var table = new OmahaTable(holes).Bets(script, earlier);
        Assert.Equal(expected, table.Answer(new TwoThreePlayersOmahaPreflop(), random));
    }
}

using PokerPlayObject.PlayerContext.AIPlayers.Behaviour;
using PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Omaha.PostflopBehaviour;

namespace Game.Tests.PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Omaha.PostflopBehaviour;

[Collection("Engine")]
public class OmahaPostflopTests
{
    private const string Human = "As Qc 3d 4c";

    internal static PSPostflopStrategy Strategy(string kind) => kind switch
    {
        "Tight" => new PSTightPostflopStrategy(),
        "Normal" => new PSNormalPostflopStrategy(),
        "Aggressive" => new PSAggressivePostflopStrategy(),
        _ => throw new ArgumentException(kind),
    };

    /// <param name="script">B's answer before A's turn: "B k" leaves nothing to call, "B r100" a call of 100.</param>
    /// <param name="earlier">Chips in the pot from earlier rounds: with B's 100, 0 makes odds 1, 100 odds 0.5, 200 odds 0.33.</param>
    /// <param name="raises">The round's raise count, when not the script's.</param>
    [Theory]
    // Flop: a straight raises; two pair or a set raise only on an unpaired flop.
    [InlineData("Tight", "Jd 7c 2s 3h", "Ts 9h 8c", "B r100", 0, -1, 0.5f, BehaviourAnswerType.Raise)]
    [InlineData("Tight", "Kd 9c 5s 4h", "Ks 9h 2c", "B r100", 0, -1, 0.5f, BehaviourAnswerType.Raise)]
    [InlineData("Tight", "9d 9c 5s 4h", "Ks Kh 2c", "B k", 0, -1, 0.5f, BehaviourAnswerType.Check)]
    // ... where a bluffing strategy bets any pair into an unraised pot.
    [InlineData("Normal", "9d 9c 5s 4h", "Ks Kh 2c", "B k", 0, -1, 0.5f, BehaviourAnswerType.Raise)]
    // Flush and open-end draw (18 outs): raise below three raises, then call up to odds 0.65.
    [InlineData("Tight", "Ah Kh 9c 8d", "7h 6h 2s", "B r100", 0, -1, 0.5f, BehaviourAnswerType.Raise)]
    [InlineData("Tight", "Ah Kh 9c 8d", "7h 6h 2s", "B r100", 100, 3, 0.5f, BehaviourAnswerType.Call)]
    [InlineData("Normal", "Ah Kh 9c 8d", "7h 6h 2s", "B r100", 0, 3, 0.5f, BehaviourAnswerType.Fold)]
    // A flush draw (10 outs) calls up to odds 0.65.
    [InlineData("Tight", "Ah Kh 2c 2d", "7h 6h Js", "B r100", 100, -1, 0.5f, BehaviourAnswerType.Call)]
    [InlineData("Tight", "Ah Kh 2c 2d", "7h 6h Js", "B r100", 0, -1, 0.5f, BehaviourAnswerType.Fold)]
    // An open end (8 outs) calls up to odds 0.4, unless the strategy fears weak hands.
    [InlineData("Normal", "9c 8d 2s 2h", "7h 6s Kd", "B r100", 200, -1, 0.5f, BehaviourAnswerType.Call)]
    [InlineData("Tight", "9c 8d 2s 2h", "7h 6s Kd", "B r100", 200, -1, 0.5f, BehaviourAnswerType.Fold)]
    // Nothing at all: an unraised pot is bluffed below the strategy's probability.
    [InlineData("Normal", "Ac Kd 2s 3h", "9h 8s 4d", "B k", 0, -1, 0.05f, BehaviourAnswerType.Raise)]
    [InlineData("Normal", "Ac Kd 2s 3h", "9h 8s 4d", "B k", 0, -1, 0.1f, BehaviourAnswerType.Check)]
    [InlineData("Tight", "Ac Kd 2s 3h", "9h 8s 4d", "B k", 0, -1, 0f, BehaviourAnswerType.Check)]
    // Turn: trips that the flop brought are no raise; a set on a paired flop is.
    [InlineData("Tight", "Ah Kd 4c 5s", "9d 9c 9s 2h", "B k", 0, -1, 0.5f, BehaviourAnswerType.Check)]
    [InlineData("Normal", "Ah Kd 4c 5s", "9d 9c 9s 2h", "B k", 0, -1, 0.05f, BehaviourAnswerType.Raise)]
    [InlineData("Normal", "Ah Kd 4c 5s", "9d 9c 9s 2h", "B k", 0, -1, 0.5f, BehaviourAnswerType.Check)]
    [InlineData("Tight", "9h Kd Ks 3c", "9d 9c 5s 2h", "B r100", 0, -1, 0.5f, BehaviourAnswerType.Raise)]
    // Turn, 18 outs: raise an unraised pot, call any raise.
    [InlineData("Tight", "Ah Kh 9c 8d", "7h 6h 2s Kc", "B k", 0, -1, 0.5f, BehaviourAnswerType.Raise)]
    [InlineData("Tight", "Ah Kh 9c 8d", "7h 6h 2s Kc", "B r100", 0, -1, 0.5f, BehaviourAnswerType.Call)]
    // River: draws are over, a flush raises.
    [InlineData("Tight", "Ah Kh 9c 8d", "7h 6h 2s Kc 3h", "B r100", 0, -1, 0.5f, BehaviourAnswerType.Raise)]
    [InlineData("Normal", "Ah Kh 9c 8d", "7h 6h 2s Kc 3c", "B r100", 200, -1, 0.01f, BehaviourAnswerType.Fold)]
    // Before the flop only the bluff of an unraised pot is left.
    [InlineData("Aggressive", "Ah Kh 9c 8d", "", "B k", 0, -1, 0.2f, BehaviourAnswerType.Raise)]
    [InlineData("Aggressive", "Ah Kh 9c 8d", "", "B r100", 0, -1, 0.2f, BehaviourAnswerType.Fold)]
    public void PotLimitStrategyByStreet(string kind, string hole, string board, string script, long earlier, int raises,
        float random, BehaviourAnswerType expected)
    {
        using var table = new OmahaTable(new[] { hole, Human }, board).Bets(script, earlier);
        if (raises >= 0) table.Table.Trade.RaiseCount = raises;
        Assert.Equal(expected, table.Answer(Strategy(kind), random));
    }

    [Theory]
    // Flop: made hands as the strategies, and the draws whatever the raises.
    [InlineData("Jd 7c 2s 3h", "Ts 9h 8c", "B r100", 0, -1, 0.5f, BehaviourAnswerType.Raise)]
    [InlineData("9d 9c 5s 4h", "Ks Kh 2c", "B r100", 0, -1, 0.5f, BehaviourAnswerType.Fold)]
    [InlineData("Ah Kh 9c 8d", "7h 6h 2s", "B r100", 0, 5, 0.5f, BehaviourAnswerType.Raise)]
    [InlineData("9c 8d 2s 2h", "7h 6s Kd", "B r100", 200, -1, 0.5f, BehaviourAnswerType.Call)]
    [InlineData("9c 8d 2s 2h", "7h 6s Kd", "B r100", 0, -1, 0.5f, BehaviourAnswerType.Fold)]
    // Turn: a set on a paired flop raises, the flop's trips do not, and draws are not played.
    [InlineData("9h Kd Ks 3c", "9d 9c 5s 2h", "B r100", 0, -1, 0.5f, BehaviourAnswerType.Raise)]
    [InlineData("Ah Kd 4c 5s", "9d 9c 9s 2h", "B k", 0, -1, 0.2f, BehaviourAnswerType.Check)]
    [InlineData("Ah Kd 4c 5s", "9d 9c 9s 2h", "B k", 0, -1, 0.19f, BehaviourAnswerType.Raise)]
    [InlineData("Ah Kh 9c 8d", "7h 6h 2s Kc", "B k", 0, -1, 0.5f, BehaviourAnswerType.Check)]
    public void BeginnerRaisesMadeHandsAndPlaysDrawsOnTheFlop(string hole, string board, string script, long earlier, int raises,
        float random, BehaviourAnswerType expected)
    {
        using var table = new OmahaTable(new[] { hole, Human }, board).Bets(script, earlier);
        if (raises >= 0) table.Table.Trade.RaiseCount = raises;
        Assert.Equal(expected, table.Answer(new PostflopBeginerBehaviour(), random));
    }
}

using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayerContext.AIPlayers.Behaviour;
using PokerPlayObject.PlayerContext.AIPlayers.Behaviour.HiLoOmaha;
using PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Omaha;

namespace Game.Tests.PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Omaha;

[Collection("Engine")]
public class OmahaBluffAndReadingTests
{
    private const string Cards = "Ks Kh 9d 9c";

    /// <param name="distance">A's distance to the button, before the flop.</param>
    [Theory]
    // Before the flop within three seats of the button (four in Hi-Lo), one time in four.
    [InlineData(false, 5, "", "B k C k D k E k", 3, 0, -1, BehaviourAnswerType.Raise)]
    [InlineData(false, 5, "", "B k C k D k E k", 3, 1, -1, BehaviourAnswerType.Unknown)]
    [InlineData(false, 5, "", "B k C k D k E k", 4, 0, -1, BehaviourAnswerType.Unknown)]
    [InlineData(true, 5, "", "B k C k D k E k", 4, 0, -1, BehaviourAnswerType.Raise)]
    [InlineData(true, 6, "", "B k C k D k E k F k", 5, 0, -1, BehaviourAnswerType.Unknown)]
    // After the flop against one opponent, a pot raised at most once, nobody all in.
    [InlineData(false, 2, "2c 7d Jh", "B r100", 0, 0, -1, BehaviourAnswerType.Raise)]
    [InlineData(false, 3, "2c 7d Jh", "B k C k", 0, 0, -1, BehaviourAnswerType.Unknown)]
    [InlineData(true, 2, "2c 7d Jh", "B r100", 0, 0, 2, BehaviourAnswerType.Unknown)]
    [InlineData(false, 2, "2c 7d Jh", "B a100", 0, 0, -1, BehaviourAnswerType.Unknown)]
    public void BluffPicksItsSpots(bool hiLo, int players, string board, string script, int distance, int draw, int raises,
        BehaviourAnswerType expected)
    {
        using var table = new OmahaTable(Enumerable.Repeat(Cards, players).ToArray(), board).Bets(script).DealerDistance(distance);
        if (raises >= 0) table.Table.Trade.RaiseCount = raises;
        IAIPlayerBehaviour bluff = hiLo ? new HiLoOmahaBlufBehaviour() : new OmahaBlufBehaviour();
        Assert.Equal(expected, table.Answer(bluff, randomInt: draw));
    }

    [Theory]
    // A set of Kings against the human's set of Nines, and the other way round.
    [InlineData("Kd Kc 5h 4h", "Ah Qh 9c 9d", PlayerType.RealPlayer, 0.5f, BehaviourAnswerType.Raise)]
    [InlineData("Ah Qh 9c 9d", "Kd Kc 5h 4h", PlayerType.RealPlayer, 1f, BehaviourAnswerType.Fold)]
    // Only the human at this device is read.
    [InlineData("Kd Kc 5h 4h", "Ah Qh 9c 9d", PlayerType.RemotePlayer, 0.5f, BehaviourAnswerType.Unknown)]
    [InlineData("Kd Kc 5h 4h", "Ah Qh 9c 9d", PlayerType.AIBehaviourPlayer, 0.5f, BehaviourAnswerType.Unknown)]
    public void WisePlayerReadsTheRaisingHuman(string mine, string human, PlayerType humanType, float random,
        BehaviourAnswerType expected)
    {
        using var table = new OmahaTable(new[] { mine, human }, "Ks 9h 2c 7d 3s", humanType).Bets("B r100");
        Assert.Equal(expected, table.Answer(new OmahaWisePlayerBase(), random));
    }

    [Fact]
    public void WisePlayerWithAWorseHandAbstainsWhenNothingIsToCall()
    {
        // The human raised in an earlier round and checks now.
        using var table = new OmahaTable(new[] { "Ah Qh 9c 9d", "Kd Kc 5h 4h" }, "Ks 9h 2c 7d 3s").Bets("B r100 A c100").Bets("B k");
        Assert.Equal(BehaviourAnswerType.Unknown, table.Answer(new OmahaWisePlayerBase()));
    }

    [Theory]
    [InlineData(0.35f, BehaviourAnswerType.Raise)]
    [InlineData(0.36f, BehaviourAnswerType.Unknown)]
    public void WisePlayerActsWithinItsProbability(float random, BehaviourAnswerType expected)
    {
        using var table = new OmahaTable(new[] { "Kd Kc 5h 4h", "Ah Qh 9c 9d" }, "Ks 9h 2c 7d 3s").Bets("B r100");
        Assert.Equal(expected, table.Answer(new OmahaWisePlayer0_35(), random));
    }
}

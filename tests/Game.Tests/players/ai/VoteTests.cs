/*
 * Pins how an AIBehaviourPlayer turns the votes of its behaviours into one bet. Each test seats a
 * player with ScriptedBehaviour votes, sets the bets, scripts the random draws and compares the
 * answer and chips that Vote returns. The floats pick a point along the summed weights; the ints
 * decide whether a raise is demoted to a call. Bets and draws have to be in place before Vote,
 * which asks for the answer and runs frames until it arrives.
 */
using GlobalDataContext;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayerContext.AIPlayers;
using PokerPlayObject.PlayerContext.AIPlayers.Behaviour;
using static Game.Tests.PokerPlayObject.CardNotation;
using A = global::PokerPlayObject.PlayerContext.AIPlayers.Behaviour.BehaviourAnswerType;

namespace Game.Tests.PokerPlayObject.PlayerContext.AIPlayers;

[Collection("Engine")]
public sealed class VoteTests : IDisposable
{
    private readonly PlayerTable _table = new();
    /// <summary>
    /// xUnit builds a new instance for each test case, so the log starts empty; a test that votes
    /// twice must clear it itself.
    /// </summary>
    private readonly AnswerLog _log = new();

    public void Dispose() => _table.Dispose();

    /// <summary>
    /// Puts the same behaviours in both lists, so the vote does not depend on the round a test
    /// sets.
    /// </summary>
    private AIBehaviourPlayer Player(long stack, params IAIPlayerBehaviour[] behaviours)
    {
        var player = new AIBehaviourPlayer("Vic", stack, 5, new AIPlayerDescription { PlayerName = "Vic" });
        player.SetPreflopBehaviour(behaviours.ToList());
        player.SetPostflopBehaviour(behaviours.ToList());
        _table.Seat(player);
        return player;
    }

    /// <summary>Asks for the bet and delivers it.</summary>
    private (BetAnswerType, long) Vote(AIBehaviourPlayer player)
    {
        player.GetPlayerAnswer(BetRequestType.Bet, _log.Callback);
        // The answer may come some frames after the request; the loop gives up after 20 frames of
        // 0.125, 2.5 in all, so a missing answer cannot hang the test.
        for (int i = 0; i < 20 && _log.Answers.Count == 0; i++) _table.Frame(player, 0.125f);
        return _log.Single();
    }

    /// <summary>
    /// No vote counts here: one behaviour abstains, one throws while answering and one throws while
    /// naming its chips. The result is a fold facing 100 and a check facing nothing.
    /// </summary>
    [Theory]
    [InlineData(100, BetAnswerType.Fold)]
    [InlineData(0, BetAnswerType.Check)]
    public void AVoteOfAbstentionsAndFailuresFoldsOrChecks(long call, BetAnswerType expected)
    {
        var player = Player(1000,
            new ScriptedBehaviour(A.Unknown, 3),
            new ScriptedBehaviour(A.Raise, 2) { ThrowOnAnswer = true },
            new ScriptedBehaviour(A.Call, 2) { ThrowOnChips = true });
        _table.Bets(maxBet: call);
        _table.Script(floats: new[] { 0f });

        Assert.Equal((expected, 0L), Vote(player));
        Assert.Equal(2, _table.Host.LogSink.Errors.Count(line => line.Contains("scripted failure")));
    }

    /// <summary>
    /// The two calls weigh 1 + 1 = 2 and the raise 3, so picks up to and including 2 call and those
    /// above, up to 5, raise. A demotion draw of 0 turns the raise into a call, and even a pick of
    /// 5 then pays 100.
    /// </summary>
    [Theory]
    [InlineData(1, 0f, BetAnswerType.Call, 100)]
    [InlineData(1, 2f, BetAnswerType.Call, 100)]
    [InlineData(1, 2.001f, BetAnswerType.Raise, 400)]
    [InlineData(1, 5f, BetAnswerType.Raise, 400)]
    [InlineData(0, 5f, BetAnswerType.Call, 100)]
    public void ThreeToTwoForTheRaiseUnlessTheRaiseIsDemoted(int demotionDraw, float pick, BetAnswerType expected, long chips)
    {
        var player = Player(1000,
            new ScriptedBehaviour(A.Call, 1, 100),
            new ScriptedBehaviour(A.Raise, 3, 400),
            new ScriptedBehaviour(A.Call, 1, 100));
        _table.Bets(maxBet: 100);
        _table.Script(ints: new[] { demotionDraw }, floats: new[] { pick });

        Assert.Equal((expected, chips), Vote(player));
    }

    /// <summary>
    /// The order matters: 801 / 2 gives 400, then 1100 / 2 gives 550, whereas a plain mean of the
    /// three would be 500.
    /// </summary>
    [Fact]
    public void RaisesOfOneAnswerAreAveragedPairwiseInOrder()
    {
        var player = Player(5000,
            new ScriptedBehaviour(A.Raise, 1, 300),
            new ScriptedBehaviour(A.Raise, 1, 501),
            new ScriptedBehaviour(A.Raise, 1, 700));
        _table.Bets(maxBet: 100);
        _table.Script(ints: new[] { 1, 1, 1 }, floats: new[] { 3f });

        // ((300 + 501) / 2 + 700) / 2, truncated at each step.
        Assert.Equal((BetAnswerType.Raise, 550L), Vote(player));
    }

    /// <summary>
    /// The stack is 1000. A raise of 1000 or more becomes an all-in, 999 stays a raise, and 50 is
    /// lifted to the call of 100. A call of 1200 is cut to the stack, and a check facing 100 pays
    /// it.
    /// </summary>
    [Theory]
    [InlineData(A.Raise, 1000, 100, BetAnswerType.AllIn, 1000)]
    [InlineData(A.Raise, 2500, 100, BetAnswerType.AllIn, 1000)]
    [InlineData(A.Raise, 999, 100, BetAnswerType.Raise, 999)]
    [InlineData(A.Raise, 50, 100, BetAnswerType.Raise, 100)]
    [InlineData(A.Call, 0, 100, BetAnswerType.Call, 100)]
    [InlineData(A.Call, 0, 1200, BetAnswerType.AllIn, 1000)]
    [InlineData(A.Check, 0, 100, BetAnswerType.Call, 100)]
    [InlineData(A.Check, 0, 0, BetAnswerType.Check, 0)]
    public void TheWonAnswerNeverBooksLessThanTheCallNorMoreThanTheStack(A vote, long chips, long call, BetAnswerType expected, long paid)
    {
        var player = Player(1000, new ScriptedBehaviour(vote, 1, chips));
        _table.Bets(maxBet: call);
        _table.Script(ints: new[] { 1 }, floats: new[] { 1f });

        Assert.Equal((expected, paid), Vote(player));
        Assert.Equal(1000 - paid, player.GetChipsCount());
    }

    /// <summary>
    /// Call and earlier pot add up to 100 in each row, so the call reads as a percentage. Before
    /// the flop 10 is called and 15 folded with the same weak hand. Later 7 is called with a king
    /// or ace in either place, while a queen folds even at 0.
    /// </summary>
    [Theory]
    [InlineData(TradeRound.PreflopTrade, 10, 90, "7c 2d", BetAnswerType.Call, 10)]
    [InlineData(TradeRound.PreflopTrade, 15, 85, "7c 2d", BetAnswerType.Fold, 0)]
    [InlineData(TradeRound.PreflopTrade, 0, 100, "7c 2d", BetAnswerType.Call, 0)]
    [InlineData(TradeRound.FlopTrade, 10, 90, "Kc 2d", BetAnswerType.Fold, 0)]
    [InlineData(TradeRound.FlopTrade, 7, 93, "Kc 2d", BetAnswerType.Call, 7)]
    [InlineData(TradeRound.FlopTrade, 7, 93, "2d Ac", BetAnswerType.Call, 7)]
    [InlineData(TradeRound.FlopTrade, 7, 93, "Qc 2d", BetAnswerType.Fold, 0)]
    [InlineData(TradeRound.RiverTrade, 0, 100, "Qc 2d", BetAnswerType.Fold, 0)]
    [InlineData(TradeRound.RiverTrade, 0, 100, "Ac 2d", BetAnswerType.Call, 0)]
    public void AFoldFacingASmallShareOfThePotIsLookedAtAgain(TradeRound round, long call, long potBefore, string hole,
        BetAnswerType expected, long paid)
    {
        var player = Player(1000, new ScriptedBehaviour(A.Fold));
        var cards = hole.Split(' ');
        player.SetPlayerCard(0, Card(cards[0]));
        player.SetPlayerCard(1, Card(cards[1]));
        _table.Bets(maxBet: call, potBefore: potBefore, round: round);
        _table.Script(floats: new[] { 1f });

        Assert.Equal((expected, paid), Vote(player));
    }

    [Fact]
    public void PreflopListVotesBeforeTheFlopAndThePostflopListAfter()
    {
        var preflop = new ScriptedBehaviour(A.Call);
        var postflop = new ScriptedBehaviour(A.Call);
        var player = new AIBehaviourPlayer("Vic", 1000, 5, new AIPlayerDescription());
        player.SetPreflopBehaviour(new List<IAIPlayerBehaviour> { preflop });
        player.SetPostflopBehaviour(new List<IAIPlayerBehaviour> { postflop });
        _table.Seat(player);
        _table.Script(floats: new[] { 1f, 1f });

        _table.Bets(maxBet: 0);
        Vote(player);
        // Vote runs frames only while the log is empty, so the first answer has to go before the
        // second request.
        _log.Answers.Clear();
        _table.Bets(maxBet: 0, round: TradeRound.TurnTrade);
        Vote(player);

        Assert.Equal((1, 1), (preflop.Asked, postflop.Asked));
    }
}

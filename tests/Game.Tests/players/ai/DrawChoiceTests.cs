/*
 * Pins how an AI player chooses the cards to exchange and when it reports them. Draw starts the
 * choice, which asks the preflop or postflop behaviours according to the hand's TradeRound, so the
 * round has to be set first. The answer arrives through a callback only after enough frames have
 * been run on the table, and the tests collect it in a shared list. xUnit makes a new instance for
 * each test, so the table and the list start fresh.
 */
using GlobalDataContext;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.PlayerContext.AIPlayers;
using PokerPlayObject.PlayerContext.AIPlayers.Behaviour;
using A = global::PokerPlayObject.PlayerContext.AIPlayers.Behaviour.BehaviourAnswerType;

namespace Game.Tests.PokerPlayObject.PlayerContext.AIPlayers;

[Collection("Engine")]
public sealed class DrawChoiceTests : IDisposable
{
    /// <summary>
    /// An exact binary fraction, so summed frames carry no rounding error: 4 frames make 0.5 and 5
    /// make 0.625.
    /// </summary>
    private const float Frame = 0.125f;

    private readonly PlayerTable _table = new(cardsCount: 5);
    private readonly List<List<int>?> _answers = new();

    public void Dispose() => _table.Dispose();

    private AIBehaviourPlayer Player(IAIPlayerBehaviour[] preflop, IAIPlayerBehaviour[] postflop)
    {
        var player = new AIBehaviourPlayer("Lo", 1000, 5, new AIPlayerDescription());
        player.SetPreflopBehaviour(preflop.ToList());
        player.SetPostflopBehaviour(postflop.ToList());
        _table.Seat(player);
        return player;
    }

    /// <summary>
    /// The positions are copied when the callback runs, so later changes to the player's own list
    /// cannot alter a recorded answer. A null stays null and can be told from an empty list.
    /// </summary>
    private void Draw(AIBehaviourPlayer player) => player.CardExchangeAnswer((_, positions) => _answers.Add(positions?.ToList()));

    [Fact]
    public void DrawIsChosenAtOnceAndAnsweredAfterTheThinkTime()
    {
        var player = Player(new IAIPlayerBehaviour[] { new ScriptedBehaviour(A.Call) { Draw = new[] { 0, 4 } } }, Array.Empty<IAIPlayerBehaviour>());
        _table.Hand.TradeRound = TradeRound.PreflopTrade;

        Draw(player);
        Assert.Equal(new[] { 0, 4 }, player.GetExchangePositions());
        // The choice is already readable, but no answer may come by 0.5; the fifth frame brings
        // it, and a sixth must not repeat it.
        for (int frame = 1; frame <= 4; frame++)
        {
            _table.Frame(player, Frame);
            Assert.Empty(_answers);
        }
        _table.Frame(player, Frame);

        Assert.Equal(new[] { 0, 4 }, Assert.Single(_answers));
        _table.Frame(player, Frame);
        Assert.Single(_answers);
    }

    [Fact]
    public void LaterDrawsAskThePostflopListAndAFailureEndsTheChoice()
    {
        var first = new ScriptedBehaviour(A.Call) { Draw = new[] { 1 } };
        var failing = new ScriptedBehaviour(A.Call) { ThrowOnAnswer = true };
        var last = new ScriptedBehaviour(A.Call) { Draw = new[] { 2, 3 } };
        var preflop = new ScriptedBehaviour(A.Call) { Draw = new[] { 4 } };
        var player = Player(new IAIPlayerBehaviour[] { preflop }, new IAIPlayerBehaviour[] { first, failing, last });
        _table.Hand.TradeRound = TradeRound.FlopTrade;

        Draw(player);
        for (int frame = 0; frame < 6; frame++) _table.Frame(player, Frame);

        // The positions set before the exception survive, and the behaviour after the failing one
        // is not asked.
        Assert.Equal(new[] { 1 }, Assert.Single(_answers));
        Assert.Equal((0, 0), (preflop.Asked, last.Asked));
        Assert.Contains(_table.Host.LogSink.Errors, line => line.Contains("scripted failure"));
    }

    [Fact]
    public void AListThatSetsNoPositionsKeepsEveryCardInsteadOfRepeatingTheLastDraw()
    {
        var drawing = new ScriptedBehaviour(A.Call) { Draw = new[] { 0, 1, 2 } };
        // One player makes both draws, so positions left over from the first would show up in the
        // second answer.
        var player = Player(new IAIPlayerBehaviour[] { drawing }, new IAIPlayerBehaviour[] { new ScriptedBehaviour(A.Check) });

        _table.Hand.TradeRound = TradeRound.PreflopTrade;
        Draw(player);
        for (int frame = 0; frame < 6; frame++) _table.Frame(player, Frame);
        _table.Hand.TradeRound = TradeRound.FlopTrade;
        Draw(player);
        for (int frame = 0; frame < 6; frame++) _table.Frame(player, Frame);

        Assert.Equal(2, _answers.Count);
        Assert.Equal(new[] { 0, 1, 2 }, _answers[0]);
        Assert.NotNull(_answers[1]);
        Assert.Empty(_answers[1]!);
    }
}

/*
 * Fills a TableCards board street by street and reads it back by position: 0 to 2 hold the flop, 3
 * the turn and 4 the river, while positions outside that range, or read after Clear, give null.
 */
using PokerPlayObject.CurrentHandContext;
using static Game.Tests.PokerPlayObject.CardNotation;

namespace Game.Tests.PokerPlayObject.CurrentHandContext;

public class TableCardsTests
{
    [Fact]
    public void PositionsAreFlopTurnRiverAndNothingElse()
    {
        var board = new TableCards();
        board.SetFlopCards(Card("As"), Card("Kd"), Card("Qc"));
        board.SetTurnCard(Card("Jh"));

        Assert.Equal("As Kd Qc Jh --", Text(Enumerable.Range(0, 5).Select(board.GetTableCard)));
        Assert.Null(board.GetTableCard(-1));
        Assert.Null(board.GetTableCard(5));

        board.SetRiverCard(Card("Th"));
        Assert.Equal("Th", Text(board.GetTableCard(4)));
        board.Clear();
        Assert.All(Enumerable.Range(0, 5), p => Assert.Null(board.GetTableCard(p)));
    }
}

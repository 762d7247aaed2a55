using PokerPlayObject.PlayerContext.AIPlayers.Behaviour;
using static global::PokerPlayObject.PlayerContext.AIPlayers.Behaviour.PsAfterFlopHandType;

namespace Game.Tests.PokerPlayObject.PlayerContext.AIPlayers.Behaviour;

[Collection("Engine")]
public sealed class AfterFlopClassTests
{
    [Theory]
    [InlineData("Ks Kd", "Qc 7h 2s", StrongReadyHand)]   // over-pair, its own kicker
    [InlineData("Ah Kd", "Kh 7c 2s", StrongReadyHand)]   // top pair, Ace kicker
    [InlineData("Ks Qd", "Kh 7c 2s", MiddleReadyHand)]   // a Queen is not above Queen
    [InlineData("As 8d", "Ah 7c 2s", MiddleReadyHand)]
    [InlineData("As 5d", "Ah 7c 2s", WeakReadyHand)]
    [InlineData("6s 6d", "5h 4c 2s", WeakReadyHand)]     // an over-pair of Sixes
    [InlineData("9s 9d", "Qh 7c 2s", WeakReadyHand)]     // a pocket pair between top and second
    [InlineData("Ts 7d", "Qh 7c 2s", WeakReadyHand)]     // second pair, hole card 0 above Nine
    [InlineData("8s 7d", "Qh 7c 2s", FoldHand)]
    [InlineData("5s 5d", "Qh 7c 2s", FoldHand)]          // under second
    [InlineData("As Kd", "Qh Qc 2s", FoldHand)]          // the pair is the board's
    [InlineData("As Kd", "5h 4c 2s", FoldHand)]          // high card
    [InlineData("As 7d", "Ah 7c 2s", StrongReadyHand)]
    [InlineData("Ks 2d", "Qh Qc 2s", FoldHand)]          // two pair whose higher pair is the board's
    [InlineData("7s 7d", "Ah 7c 2s", StrongReadyHand)]   // a set
    [InlineData("As Kd", "7h 7c 7s", WeakReadyHand)]     // trips on the board
    [InlineData("9s 8d", "Th Jc Qs", StrongReadyHand)]
    [InlineData("Ks Kd", "Qc 7h 2s Ad", WeakReadyHand)]   // an Ace on the turn leaves the Kings under the top card
    public void MadeHandClasses(string hole, string board, PsAfterFlopHandType expected)
    {
        using var f = new AIHandFixture(hero: hole);
        f.Board(board);
        Assert.Equal(expected, AIBehaviourHelper.GetAfterFlopHandStrongType(f.Hero, f.Hand));
    }

    [Theory]
    [InlineData("9h 8h", "Th Jh 2c", StrongDraw)]    // flush and straight draws
    [InlineData("Ah Kh", "Qh 7h 2c", StrongDraw)]    // flush draw with two over-cards
    [InlineData("Ah 7h", "Ac 9h 2h", StrongDraw)]    // flush draw with a pair
    [InlineData("2h 7h", "Kh 9h 5c", MiddleDraw)]    // suited low flush draw
    [InlineData("Jc 2h", "Kh 9h 5h", MiddleDraw)]    // one hole heart, a Jack
    [InlineData("7h 2c", "Kh 9h 5h", FoldHand)]      // one low hole heart
    [InlineData("8s 7d", "6c 5h Kd", MiddleDraw)]    // open-ended
    [InlineData("9s 6d", "Kc 8h 5d", WeakDraw)]      // gutshot under the top card
    [InlineData("Ks Qd", "Jh 9c 2s", MiddleDraw)]    // gutshot with two over-cards
    [InlineData("Ks 9d", "Qh Jc 2s", WeakDraw)]      // gutshot, hole card 1 under second
    [InlineData("As 7d", "Ah Kc 2s", WeakDraw)]      // a pair of the player's own
    [InlineData("As 7d", "Kh Kc 2s", FoldHand)]      // the board's pair
    [InlineData("As 7d", "Kh 9c 2s", FoldHand)]
    public void DrawClasses(string hole, string board, PsAfterFlopHandType expected)
    {
        using var f = new AIHandFixture(hero: hole);
        f.Board(board);
        Assert.Equal(expected, AIBehaviourHelper.GetAfterFlopHandDrawType(f.Hero, f.Hand));
    }
}

/*
 * Checks that MockBehaviour checks when nothing is owed and folds to a bet, with weight 1 and no
 * random number asked for, yet prices a call at the full amount owed.
 */
using PokerPlayObject.PlayerContext.AIPlayers.Behaviour;

namespace Game.Tests.PokerPlayObject.PlayerContext.AIPlayers.Behaviour;

[Collection("Engine")]
public sealed class MockBehaviourTests
{
    [Theory]
    [InlineData(0, BehaviourAnswerType.Check, 0)]
    [InlineData(250, BehaviourAnswerType.Fold, 250)]
    public void GivesUpAndStillPricesACall(long call, BehaviourAnswerType answer, long callChips)
    {
        using var f = new AIHandFixture();
        f.Facing(call, 400);
        var mock = new MockBehaviour();

        Assert.Equal(answer, mock.GetBehaviourAnswer(f.Hero, f.Hand));
        Assert.Equal(1f, mock.GetBehaviourWeightInAnswer());
        // The vote may turn the Fold into a Call; the call must carry what is owed.
        Assert.Equal(callChips, mock.GetRaizeValue(f.Hero, f.Hand, BehaviourAnswerType.Call));
        // Its own answer costs nothing: a Fold facing 250 is priced at 0.
        Assert.Equal(0, mock.GetRaizeValue(f.Hero, f.Hand, answer));
        Assert.Empty(f.Random.Asked);
    }
}

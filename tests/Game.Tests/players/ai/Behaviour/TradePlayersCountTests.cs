using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.PlayerContext.AIPlayers.Behaviour;

namespace Game.Tests.PokerPlayObject.PlayerContext.AIPlayers.Behaviour;

[Collection("Engine")]
public sealed class TradePlayersCountTests
{
    [Fact]
    public void CountsThePlayersWhoCanStillAct()
    {
        using var f = new AIHandFixture(4);
        Assert.Equal(4, AIBehaviourHelper.GetTradePlayersCount(f.Hand));

        f.Trade.PlayerFold(f.Players[1]);
        f.Trade.PlayerAllIn(f.Players[2], 1000);
        // The all-in player is still in the hand but no longer in the live pot.
        Assert.Equal(2, AIBehaviourHelper.GetTradePlayersCount(f.Hand));

        // A hand not started yet has no pot at all.
        Assert.Equal(0, AIBehaviourHelper.GetTradePlayersCount(new CurrentHand()));
    }
}

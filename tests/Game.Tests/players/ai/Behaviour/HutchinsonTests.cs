using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayerContext.AIPlayers.Behaviour;
using PokerPlayObject.PlayerContext.AIPlayers.Behaviour.PreflopBehaviour;
using static Game.Tests.PokerPlayObject.CardNotation;
using static global::PokerPlayObject.PlayerContext.AIPlayers.Behaviour.BehaviourAnswerType;

namespace Game.Tests.PokerPlayObject.PlayerContext.AIPlayers.Behaviour;

[Collection("Engine")]
public sealed class HutchinsonTests
{
    [Theory]
    [InlineData("As Ks", 36)] // 16 + 13 + suited 5 + one apart 2
    [InlineData("As Kd", 31)]
    [InlineData("Qs Qd", 34)] // a pair adds 10
    [InlineData("Ts 7s", 22)] // three apart adds nothing
    [InlineData("9h 8c", 19)]
    [InlineData("As 2s", 23)] // the Ace is high only
    public void PointsOfTheHoleCards(string cards, int points) =>
        Assert.Equal(points, HutchinsonBaseSystem.CalcPoints(new FakePlayer(Slots(cards)[..2])));

    [Theory]
    // Six players, the hero one seat before the button (bonus (6 - 1) / 2 = 2); player 1 raised the call.
    [InlineData("HutchinsonBaseSystem", "As Ks", 100, 1, true, Raise)]   // 38 >= 38
    [InlineData("HutchinsonBaseSystem", "As Ks", 800, 1, true, Call)]    // odds 0.8: 38 < 42 and < 40; the human's raise is called
    [InlineData("HutchinsonBaseSystem", "As Ks", 800, 1, false, Fold)]   // ... but not a computer's
    [InlineData("HutchinsonBaseSystem", "As Kd", 100, 1, false, Call)]   // 33 >= 30
    [InlineData("HutchinsonLoosePlayer", "As Kd", 100, 1, false, Raise)] // 33 >= 28
    [InlineData("HutchinsonTightPlayer", "As Kd", 100, 1, false, Fold)]  // 33 < 34
    [InlineData("HutchinsonBaseSystem", "Ah Ad", 800, 1, false, Raise)]  // 44 re-raises at any odds
    [InlineData("HutchinsonLoosePlayer", "Ad Jc", 100, 2, false, Fold)]  // Category5 never plays a re-raised pot
    [InlineData("HutchinsonBaseSystem", "7s 2d", 0, 0, false, Check)]
    public void LimitsDecide(string name, string hole, long call, int raises, bool humanRaiser, BehaviourAnswerType expected)
    {
        using var f = new AIHandFixture(6, hole, opponents: humanRaiser ? PlayerType.RealPlayer : PlayerType.AIBehaviourPlayer);
        f.Information.DealerSeat = f.Seat(1);
        f.Facing(call, 1000, raises);

        var behaviour = AIBehaviourCatalog.Create("PreflopBehaviour." + name)!;

        Assert.Equal(expected, behaviour.GetBehaviourAnswer(f.Hero, f.Hand));
    }

    [Fact]
    public void AShortStackFacingARaiseFoldsAMiddleHand()
    {
        using var f = new AIHandFixture(6, "Ad Jc", heroChips: 50);
        f.Information.DealerSeat = f.Seat(1);
        f.Facing(100, 1000, raises: 1);

        // 16 + 10 + 2 + 1 = 29 would limp with the loose limits.
        Assert.Equal(Fold, new HutchinsonLoosePlayer().GetBehaviourAnswer(f.Hero, f.Hand));
    }
}

using GlobalDataContext;
using Platform;
using PokerPlayObject.PlayerContext.AIPlayers;
using PokerPlayObject.PlayerContext.AIPlayers.Behaviour;
using PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Lowball;

namespace Game.Tests.PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Lowball;

/// <summary>The draw the drawing behaviours hand to a behaviour player while they answer.</summary>
[Collection("Engine")]
public sealed class LowballDrawHandOverTests
{
    private const string DrawOne = "2c 7d Ks 5h 3s";
    private const string DrawTwo = "Ks 4s 9c Kd 2h";

    [Theory]
    // behaviour, seated, round, scripted float (-1: none), thrown ranks (null: nothing handed over)
    [InlineData("Lowball.LowballStandardBehaviour", 2, 0, 0.5f, "K")]
    [InlineData("Lowball.LowballTestBehaviour", 2, 2, -1f, "K")]
    [InlineData("Lowball.LowballThreePlayersBehaviour", 4, 1, -1f, "K")]
    [InlineData("Lowball.LowballThreePlayersBehaviour", 5, 1, -1f, null)]
    [InlineData("Lowball.LowballStandardBehaviour", 2, 3, -1f, null)]       // no draw follows the last round
    [InlineData("Lowball.LowballTestBehaviour", 2, 3, -1f, null)]
    [InlineData("Lowball.LowballBluffBehaviour", 2, 1, -1f, null)]
    public void DrawingBehavioursHandOverTheirDraw(string name, int seated, int round, float draw, string? thrown)
    {
        using var f = new LowballHandFixture(seated, [DrawOne], hero: LowballHandFixture.BehaviourPlayer);
        f.Round = round;
        f.Facing(100, 400, 1);
        if (draw >= 0) f.Random.Floats(draw);
        if (name.Contains("Bluff")) f.Random.Ints(1);

        AIBehaviourCatalog.Create(name)!.GetBehaviourAnswer(f.Hero, f.Hand);

        Assert.Equal(thrown, LowballHandFixture.Ranks(f.Hero, f.Hero.GetExchangePositions()));
    }

    [Theory]
    // answers early with a Raise: blinds below 3 chips, or the one-in-seven opening raise
    [InlineData(2, false)]
    [InlineData(100, true)]
    public void StandardSetsTheDrawBeforeAnEarlyRaise(long bigBlind, bool openingRaise)
    {
        using var f = new LowballHandFixture(2, [DrawOne], hero: LowballHandFixture.BehaviourPlayer);
        var behaviour = new LowballStandardBehaviour();
        f.Facing(100, 400, 1);
        f.Random.Floats(0.5f);
        behaviour.GetBehaviourAnswer(f.Hero, f.Hand);
        Assert.Equal("K", LowballHandFixture.Ranks(f.Hero, f.Hero.GetExchangePositions()));

        // The next hand: two Kings to throw, and an answer that comes before the draw rules.
        LowballHandFixture.SetCards(f.Hero, DrawTwo);
        f.BigBlind = bigBlind;
        if (openingRaise)
        {
            f.Trade.RaiseCount = 0;
            f.Random.Floats(0.9f);
        }

        Assert.Equal(BehaviourAnswerType.Raise, behaviour.GetBehaviourAnswer(f.Hero, f.Hand));
        Assert.Equal("KK", LowballHandFixture.Ranks(f.Hero, f.Hero.GetExchangePositions()));
    }

    [Theory]
    // hero, the others (all in), thrown ranks
    [InlineData("9h 7d 5c 3s 2h", "8d 6c 4h 3h 2s", "Kh Qd Jc Ts 2d", "9")]   // a beaten pat hand draws its highest card
    [InlineData("8d 6c 4h 3h 2s", "9h 7d 5c 3s 2h", "Kh Qd Jc Ts 2d", "")]    // the winning pat hand stands
    [InlineData("8d 6c 4h 3h 2s", "9h 7d 5c 3s 2h", "8s 6h 4d 3c 2c", "8")]   // a tie does not beat
    [InlineData("2c 7d Ks 5h 3s", "8d 6c 4h 3h 2s", "Kh Qd Jc Ts 2d", "K")]   // a drawing hand draws as ever
    public void AllInCorrectionComparesWithTheOthers(string hero, string first, string second, string thrown)
    {
        using var f = new LowballHandFixture(3, [hero, first, second], hero: LowballHandFixture.BehaviourPlayer);
        f.Trade.PlayerCheck(f.Hero);
        f.Trade.PlayerAllIn(f.Players[1], 50);
        f.Trade.PlayerAllIn(f.Players[2], 90);
        f.Trade.PlayerCall(f.Hero, 90);
        f.Trade.EndTrade();
        Assert.True(f.Trade.IsAllPlayersInAllIn());
        f.Trade.RaiseCount = 2;

        new LowballStandardBehaviour().GetBehaviourAnswer(f.Hero, f.Hand);

        Assert.Equal(thrown, LowballHandFixture.Ranks(f.Hero, f.Hero.GetExchangePositions()));
    }

    [Fact]
    public void PatHandStandsWhenSomeoneCanStillBet()
    {
        using var f = new LowballHandFixture(3, ["9h 7d 5c 3s 2h", "8d 6c 4h 3h 2s"], hero: LowballHandFixture.BehaviourPlayer);
        f.Facing(100, 400, 1);

        new LowballStandardBehaviour().GetBehaviourAnswer(f.Hero, f.Hand);

        Assert.Equal("", LowballHandFixture.Ranks(f.Hero, f.Hero.GetExchangePositions()));
    }

    [Theory]
    // seated, round, thrown ranks
    [InlineData(3, 0, "K")]   // the first list: bluff, card reader, standard; the standard behaviour draws
    [InlineData(3, 1, "K")]   // the later list: the short-table behaviour draws
    [InlineData(5, 1, "")]    // at a fuller table it abstains, and with no drawing behaviour every card is kept
    public void RosterEntryDrawsByItsListAfterTheThinkTime(int seated, int round, string thrown)
    {
        using var host = new HeadlessHost();
        GlobalDataStorage.Reset();
        Resources.RegisterText(GlobalDataStorage.AnimationDescriptionPath, "{}");
        var entry = new AIPlayerDescription
        {
            PreflopTrade = "Lowball.LowballBluffBehaviour,Lowball.LowballWisePlayer0_2,Lowball.LowballStandardBehaviour",
            AfterFlopTrade = "Lowball.LowballThreePlayersBehaviour,Lowball.LowballBluffBehaviour",
        };
        try
        {
            using var f = new LowballHandFixture(seated, [DrawOne], hero: () => AIPlayerBuilder.BuildPlayer(entry, 1000, 0));
            f.Round = round;
            f.Facing(100, 400, 1);
            GameRandom.Source = new SeededRandomSource(3);
            List<int>? answered = null;

            f.Hero.CardExchangeAnswer((_, positions) => answered = positions?.ToList());
            for (int frame = 0; frame < 3; frame++)
            {
                Time.DeltaTime = 1f;
                f.Hero.Update();
            }

            Assert.Equal(thrown, LowballHandFixture.Ranks(f.Hero, answered));
        }
        finally
        {
            GlobalDataStorage.Reset();
            Resources.ClearRegistered();
        }
    }
}

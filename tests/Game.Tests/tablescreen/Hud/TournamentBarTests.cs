/*
 * Checks the tournament bar: hand, tables, place, blinds and the M ratio with its zone colour.
 * Each test seats a field through the fixture and triggers a refresh by a new hand or by showing
 * the bar again. The M ratio is the human's stack divided by the cost of one orbit at the human's
 * table, with the fraction cut off.
 */
using Platform;
using UI.PlayUI.Hud;
using static Game.Tests.UI.PlayUI.Hud.HudFixture;

namespace Game.Tests.UI.PlayUI.Hud;

[Collection("Engine")]
public sealed class TournamentBarTests : IDisposable
{
    private readonly HudFixture _hud = new();

    public void Dispose() => _hud.Dispose();

    private PlayTotalTournamentInfo Bar => _hud.Hud.TournamentInfo!;

    [Fact]
    public void ANewHandShowsTheHandTablesPlaceAndBlindsOfTheLevelInForce()
    {
        // The human's 5000 tops the largest other stack, 1203, among 3 + 4 + 4 = 11 players, which
        // gives place 1/11.
        _hud.Seat(5000, 3, 4, 4);
        // Hand numbers count from zero, so 3 reads as Hand 4; it also falls in the second blind
        // level.
        _hud.Data.CurrentHandNumber = 3;
        NewHand();
        Assert.Equal(("Hand 4", "Tables 3", "Place 1/11", "BB 20K SB 10,000 A 2,000"),
            (Bar.CurrentHand!.Value, Bar.TablesCount!.Value, Bar.PlayerPosition!.Value, Bar.BlindsInfo!.Value));
    }

    [Fact]
    public void TheBarRefreshesOnANewHandWhileHiddenAndAgainWhenShown()
    {
        _hud.Seat(5000, 3);
        // The bar keeps listening for new hands while inactive, so its texts are current before it
        // is shown.
        Bar.GameObject.SetActive(false);
        NewHand();
        Assert.Equal("Hand 1", Bar.CurrentHand!.Value);

        // No event follows these changes, so only the activation can bring them into the texts.
        _hud.Data.CurrentHandNumber = 1;
        _hud.Data.PokerTables.Add(new global::TournamentContext.TournamentPokerTable());
        Bar.GameObject.SetActive(true);
        Assert.Equal(("Hand 2", "Tables 2"), (Bar.CurrentHand.Value, Bar.TablesCount!.Value));
    }

    // Blinds 50/100, ante 10 at a table of three: one orbit costs 180.
    [Theory]
    [InlineData(3600, "20", "green")]
    [InlineData(3599, "19", "yellow")]
    [InlineData(1800, "10", "yellow")]
    [InlineData(1799, "9", "orange")]
    [InlineData(1080, "6", "orange")]
    [InlineData(1079, "5", "red")]
    [InlineData(180, "1", "red")]
    [InlineData(179, "0", "dead")]
    public void TheMRatioCountsTheAnteOfEverySeatAndIsColouredByZone(long stack, string shown, string zone)
    {
        // The nine seats of the second table must not count towards the antes. Each pair of rows
        // straddles a zone limit: 3600 / 180 is exactly 20 and green, while 3599 / 180 = 19.99 is
        // cut to 19 and yellow.
        _hud.Seat(stack, 3, 9);
        NewHand();
        Assert.Equal((shown, Zone(zone)), (Bar.MRatio!.Value, Bar.MRatio.Color));
    }

    [Fact]
    public void AFieldWithoutTheHumanShowsADeadZeroAndTheLastPlace()
    {
        // A null stack seats computer players only, so there is no stack to divide and the place
        // falls to the last of 3 + 2.
        _hud.Seat(null, 3, 2);
        NewHand();
        Assert.Equal(("0", PlayTotalTournamentInfo.DeadZoneColor, "Place 5/5"), (Bar.MRatio!.Value, Bar.MRatio.Color, Bar.PlayerPosition!.Value));
    }

    private static Color Zone(string name) => name switch
    {
        "green" => PlayTotalTournamentInfo.GreenZoneColor,
        "yellow" => PlayTotalTournamentInfo.YellowZoneColor,
        "orange" => PlayTotalTournamentInfo.OrangeZoneColor,
        "red" => PlayTotalTournamentInfo.RedZoneColor,
        _ => PlayTotalTournamentInfo.DeadZoneColor,
    };
}

/*
 * Plays a HUD that wakes while nobody answers for the tournament data, and checks that it stays
 * blank without warnings until a first hand starts.
 */
using Platform;
using static Game.Tests.UI.PlayUI.Hud.HudFixture;

namespace Game.Tests.UI.PlayUI.Hud;

[Collection("Engine")]
public sealed class EarlyHudTests
{
    [Fact]
    public void AHudShownBeforeTheTournamentAnswersWaitsForTheFirstHand()
    {
        using var hud = new HudFixture(answer: false);
        var bar = hud.Hud.TournamentInfo!;
        Assert.Equal("", bar.CurrentHand!.Value);

        hud.Answer();
        bar.GameObject.SetActive(false);
        bar.GameObject.SetActive(true);
        Assert.Equal("", bar.CurrentHand.Value);

        hud.Seat(900, 2);
        NewHand();
        // One orbit costs 50 + 100 + 2 x 10 = 170, and 900 / 170 = 5.29 is shown as 5.
        Assert.Equal(("Hand 1", "5"), (bar.CurrentHand.Value, bar.MRatio!.Value));
        Assert.DoesNotContain(hud.Host.LogSink.Lines, l => l.Level >= LogLevel.Warning);
    }
}

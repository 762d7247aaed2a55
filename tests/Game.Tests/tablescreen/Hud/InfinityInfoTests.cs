/*
 * Checks the endless tournament's info panel, which shows the current and best hands and the
 * blinds of this level and the next. Each test swaps in the endless blind structure, sets the hand
 * number and sends a new hand, which makes the panel refresh its texts.
 */
using GlobalDataContext;
using TournamentContext;
using static Game.Tests.UI.PlayUI.Hud.HudFixture;

namespace Game.Tests.UI.PlayUI.Hud;

[Collection("Engine")]
public sealed class InfinityInfoTests
{
    // Endless levels: hands 0-2 big blind 20, 3-5 big blind 30, 27-29 big blind 100, 30-32 big blind 200.
    [Theory]
    [InlineData(0, "Now 20/10/1", "Next 30/15/1")]
    [InlineData(2, "Now 20/10/1", "Next 30/15/1")]
    [InlineData(3, "Now 30/15/1", "Next 40/20/2")]
    [InlineData(28, "Now 100/50/5", "Next 200/100/10")]
    public void TheNextBlindIsAlwaysTheLevelAfterTheCurrentOne(int hand, string current, string next)
    {
        // Hands are stored counting from zero and shown counting from one, so a best of 41 reads
        // as 42.
        using var hud = new HudFixture(endless: true, beforeBuild: () => GlobalState.Instance.AddBestInfinityHand(41));
        hud.Blinds = new InfinityBlindLevelStructure();
        hud.Seat(1000, 6);
        hud.Data.CurrentHandNumber = hand;
        NewHand();
        var info = hud.Hud.InfinityInfo!;
        Assert.Null(hud.Hud.TournamentInfo);
        Assert.Equal(("Hand " + (hand + 1), "Best 42", current, next),
            (info.CurrentHandText!.Value, info.BestHandText!.Value, info.CurrentBlindText!.Value, info.NextBlindText!.Value));
    }

    [Fact]
    public void WithoutTheOptionalBlindTextsTheHandsStillShow()
    {
        using var hud = new HudFixture(endless: true);
        hud.Blinds = new InfinityBlindLevelStructure();
        var info = hud.Hud.InfinityInfo!;
        // The fields are emptied after the panel has woken, so it is the refresh itself that has
        // to cope with null.
        info.CurrentBlindText = null;
        info.NextBlindText = null;
        hud.Data.CurrentHandNumber = 6;
        NewHand();
        // With no best hand recorded the text starts at 1, and playing hand 7 does not raise it.
        Assert.Equal(("Hand 7", "Best 1"), (info.CurrentHandText!.Value, info.BestHandText!.Value));
    }
}

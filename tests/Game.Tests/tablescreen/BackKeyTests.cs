/*
 * Presses the back key on a table screen built by PanelsFixture and checks which panel reacts. An
 * open dialog takes the key before the pause panel does, and pausing shows in Time.TimeScale,
 * which goes to 0 and back to 1.
 */
using Platform;

namespace Game.Tests.UI.PlayUI;

/// <summary>The back key at the table: it closes the dialog opened last, and with none open it pauses.</summary>
[Collection("Engine")]
public sealed class BackKeyTests
{
    [Fact]
    public void AtTheTableTheBackKeyPausesAndThenResumes()
    {
        using var f = new PanelsFixture();
        var pause = f.Panels.PausePanel!;

        f.Host.PressKey(Key.Escape);
        Assert.True(pause.ActiveSelf);
        Assert.Equal(0f, Time.TimeScale);

        // The second press arrives while the time scale is 0, so handling the key must not depend
        // on game time.
        f.Host.PressKey(Key.Escape);
        Assert.False(pause.ActiveSelf);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Theory]
    [InlineData("PlayerNotesPanel")]
    [InlineData("DailyCongratulatePanel")]
    public void AnOpenDialogClosesAloneWithoutPausingTheGame(string name)
    {
        using var f = new PanelsFixture();
        var dialog = f.Parts.Canvas.Find(name)!;
        dialog.SetActive(true);
        // Gives the dialog a frame in the open state before the key arrives.
        f.Host.Step();

        f.Host.PressKey(Key.Escape);

        Assert.False(dialog.ActiveSelf);
        Assert.False(f.Panels.PausePanel!.ActiveSelf);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void TheDialogOpenedLastClosesFirst()
    {
        using var f = new PanelsFixture();
        var notes = f.Parts.Canvas.Find("PlayerNotesPanel")!;
        f.Host.PressKey(Key.Escape);          // the pause panel
        notes.SetActive(true);                // then a dialog over it
        f.Host.Step();

        // The pause panel was opened first and lies below, so it takes two presses to close both.
        f.Host.PressKey(Key.Escape);
        Assert.False(notes.ActiveSelf);
        Assert.True(f.Panels.PausePanel!.ActiveSelf);

        f.Host.PressKey(Key.Escape);
        Assert.False(f.Panels.PausePanel.ActiveSelf);
    }
}

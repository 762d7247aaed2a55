/*
 * Runs a whole game for each test and then checks what its script heard. Run registers a scene
 * whose only object is the script, fills the script's step queue and calls Backend.Run, which
 * comes back once the game has ended, so the assertions read the script afterwards. Steps that
 * push an event finish at once, while steps that test a condition hold the queue until it is met.
 */
using Platform;
using Platform.MonoGame;

namespace Rendering.Tests;

/// <summary>The window's life: the back key, resizing, and closing or quitting with pause and quit raised first.</summary>
public class WindowTests
{
    /// <summary>Runs the game on a scene holding only the script, until the script ends it.</summary>
    private static WindowScript Run(Action<WindowScript> steps)
    {
        WindowScript? script = null;
        Scenes.Register("Script", () =>
        {
            script = new GameObject("Script").AddComponent<WindowScript>();
            steps(script);
        });
        Backend.Run("Script");
        return script!;
    }

    /// <summary>
    /// Wraps an action as a step that reports done on its first call, so an event is pushed once
    /// and not again on later frames.
    /// </summary>
    private static Func<IntPtr, bool> Once(Action<IntPtr> action) => w => { action(w); return true; };

    [Fact]
    public void EscapeIsTheBackKeyAndClosingTheWindowPausesThenQuits()
    {
        Offscreen.Prepare();
        using var host = new HeadlessHost();
        Letterbox resized = default;

        var script = Run(s =>
        {
            s.Steps.Enqueue(Once(w => SdlEvents.Key(w, true, SdlEvents.EscapeScancode, SdlEvents.EscapeSym)));
            s.Steps.Enqueue(Once(w => SdlEvents.Key(w, false, SdlEvents.EscapeScancode, SdlEvents.EscapeSym)));
            // Holds the resize back until the key's release has been heard, which keeps the order
            // of the heard list fixed.
            s.Steps.Enqueue(_ => s.Heard.Contains("escape up"));
            s.Steps.Enqueue(Once(w => SdlEvents.Window(w, SdlEvents.WindowSizeChanged, 800, 600)));
            s.Steps.Enqueue(_ => (resized = PlatformGame.Current!.Letterbox).WindowWidth == 800);
            s.Steps.Enqueue(Once(w => SdlEvents.Window(w, SdlEvents.WindowClose)));
        });

        // The script also quits by itself once Frame passes the limit, at 601, so a smaller count
        // proves that the close event did it.
        Assert.True(script.Frame < WindowScript.FrameLimit, "the close ended the game");
        Assert.Equal(new[] { "escape down", "escape up", "pause", "quit" }, script.Heard);
        // A 16:9 picture 800 wide is 450 high, and the 150 lines left of 600 split into 75 above
        // and 75 below.
        Assert.Equal((0, 75, 800, 450), (resized.X, resized.Y, resized.Width, resized.Height));
        PlayerPrefs.Reload();
        Assert.Equal(script.Frame, PlayerPrefs.GetInt("QuitAtFrame"));
        Assert.True(AudioListener.Device is SilentAudioDevice, "the sound device is released with the window");
        Assert.False(Backend.SaveScreenshot(Path.Combine(host.DataPath, "late.png")), "no game runs any more");
    }

    [Fact]
    public void QuitFromTheGameEndsTheRunWithPauseAndQuitAndSavesAScreenshot()
    {
        Offscreen.Prepare();
        using var host = new HeadlessHost();
        var shot = Offscreen.ArtifactPath("window-screenshot.png");
        // A picture left by an earlier run would satisfy the File.Exists step before this run had
        // saved anything.
        File.Delete(shot);
        int quitAt = 0;

        var script = Run(s =>
        {
            s.Steps.Enqueue(_ => Backend.SaveScreenshot(shot));
            s.Steps.Enqueue(_ => File.Exists(shot));
            s.Steps.Enqueue(Once(_ => { quitAt = s.Frame; Application.Quit(); }));
        });

        Assert.Equal(new[] { "pause", "quit" }, script.Heard);
        Assert.Equal(quitAt, script.Frame); // no frame runs after the one that asked to quit
        Assert.Contains(host.LogSink.Lines, l => l.Message.StartsWith("Screenshot saved to", StringComparison.Ordinal));
    }
}

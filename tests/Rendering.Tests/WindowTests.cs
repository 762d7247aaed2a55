/*
 * Runs real games offscreen and drives them with queued steps and pushed SDL events. Run registers
 * a scene whose WindowScript takes the steps, starts the backend and returns the script once the
 * game has ended, so assertions on what it heard come after the run. A step that returns false is
 * tried again on the next frame, which is how a test waits for an event to arrive. A script that
 * gets stuck is ended by the frame limit.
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
            // The script is assigned before its steps are queued, and both happen while the scene
            // is being built, so the queue is filled before the first update.
            script = new GameObject("Script").AddComponent<WindowScript>();
            steps(script);
        });
        Backend.Run("Script");
        return script!;
    }

    /// <summary>
    /// Wraps an action as a step that is done after one call, where a bare predicate would be
    /// repeated until it holds.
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
            // Holds back the resize until the key release has been heard, which keeps the order of
            // the entries in Heard predictable.
            s.Steps.Enqueue(_ => s.Heard.Contains("escape up"));
            s.Steps.Enqueue(Once(w => SdlEvents.Window(w, SdlEvents.WindowSizeChanged, 800, 600)));
            // Stores the letterbox on each try, so the value left in the variable is the one that
            // has the new width.
            s.Steps.Enqueue(_ => (resized = PlatformGame.Current!.Letterbox).WindowWidth == 800);
            s.Steps.Enqueue(Once(w => SdlEvents.Window(w, SdlEvents.WindowClose)));
        });

        // Reaching the frame limit also quits the game, so the list of heard events alone would
        // not prove that the close event did it.
        Assert.True(script.Frame < WindowScript.FrameLimit, "the close ended the game");
        Assert.Equal(new[] { "escape down", "escape up", "pause", "quit" }, script.Heard);
        // 800 / 1920 is the smaller scale, giving a height of 450; the remaining 150 points are
        // split into bars of 75.
        Assert.Equal((0, 75, 800, 450), (resized.X, resized.Y, resized.Width, resized.Height));
        PlayerPrefs.Reload();
        // The script sets this value in its quit handler, so finding it after a reload shows that
        // it was saved during shutdown.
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
        // A picture from an earlier run would satisfy the File.Exists step before this game had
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

    [Fact]
    public void AClickWithinOneFrameAndADragOfTheKnobBothTakeEffect()
    {
        Offscreen.Prepare();
        using var host = new HeadlessHost();
        int clicks = 0;
        Button? button = null;
        Slider? slider = null;
        (int X, int Y) At(GameObject ui)
        {
            // Needs a running game for its letterbox, so it is called from inside steps. The cast
            // drops fractions, which can shift the point by just under one window point.
            var p = PlatformGame.Current!.Letterbox.VirtualToWindow(ui.RectTransform!.WorldRect.Center);
            return ((int)p.X, (int)p.Y);
        }
        (int X, int Y) knob = default;
        float scale = 1f;

        var script = Run(s =>
        {
            var canvas = new GameObject("Canvas", ui: true);
            canvas.AddComponent<Canvas>();
            var face = SceneKit.Image(canvas, "Button", 200, 200, 300, 120, Color.White).GameObject;
            button = face.AddComponent<Button>();
            button.OnClick.AddListener(() => clicks++);
            var track = SceneKit.Image(canvas, "Slider", 200, 600, 1000, 60, Color.Gray).GameObject;
            var handle = GameObject.CreateUI("Handle", SceneKit.Stretched(track, "Handle Slide Area").Transform);
            handle.RectTransform!.SizeDelta = new System.Numerics.Vector2(60, 20);
            handle.AddComponent<Image>(i => i.Color = Color.Red);
            slider = track.AddComponent<Slider>(sl => { sl.HandleRect = handle.RectTransform; sl.Value = 0.25f; });

            // A tap: pressed and released between two frames.
            s.Steps.Enqueue(Once(w =>
            {
                var (x, y) = At(face);
                SdlEvents.MouseMove(w, x, y, held: false);
                SdlEvents.MouseButton(w, true, x, y);
                SdlEvents.MouseButton(w, false, x, y);
            }));
            s.Steps.Enqueue(_ => clicks == 1);
            // The knob taken at its centre and carried 300 window points to the right, a frame per move.
            s.Steps.Enqueue(Once(w =>
            {
                // Taken once, when the knob is grabbed: the handle moves during the drag, so later
                // targets are measured from this fixed start.
                knob = At(handle);
                scale = PlatformGame.Current!.Letterbox.Scale;
                SdlEvents.MouseMove(w, knob.X, knob.Y, held: false);
                SdlEvents.MouseButton(w, true, knob.X, knob.Y);
            }));
            for (int i = 1; i <= 5; i++)
            {
                // The lambdas run after the loop has ended, when a captured i would be 6 for all
                // of them. The copy gives each its own offset, from 60 to 300.
                int step = i;
                s.Steps.Enqueue(Once(w => SdlEvents.MouseMove(w, knob.X + 60 * step, knob.Y, held: true)));
            }
            s.Steps.Enqueue(Once(w => SdlEvents.MouseButton(w, false, knob.X + 300, knob.Y)));
            s.Steps.Enqueue(_ => !Input.GetMouseButton(0) && s.Frame > 0);
            s.Steps.Enqueue(Once(_ => Application.Quit()));
        });

        Assert.True(script.Frame < WindowScript.FrameLimit, "the script ran to its end");
        Assert.Equal(1, clicks);
        // 300 window points along a track 1000 virtual pixels wide, at the window's scale.
        float moved = 300f / scale / 1000f;
        Assert.InRange(slider!.Value, 0.25f + moved - 0.02f, 0.25f + moved + 0.02f);
    }
}

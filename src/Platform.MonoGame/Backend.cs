namespace Platform.MonoGame;

/// <summary>
/// The window backend's entry points: run the game in a window, or render frames offscreen for
/// tests and tools. Needs a display, or SDL's offscreen driver (<see cref="UseOffscreenVideo"/>),
/// which draws real frames through Mesa's software renderer without one.
/// </summary>
public static class Backend
{
    private const string VideoDriverVariable = "SDL_VIDEODRIVER";

    /// <summary>Whether SDL draws without a window (its offscreen driver).</summary>
    public static bool IsOffscreen =>
        string.Equals(Environment.GetEnvironmentVariable(VideoDriverVariable), "offscreen", StringComparison.OrdinalIgnoreCase);

    /// <summary>True when neither an X nor a Wayland display is named in the environment.</summary>
    public static bool HasNoDisplay =>
        !OperatingSystem.IsWindows() && !OperatingSystem.IsMacOS() &&
        string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) &&
        string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>
    /// Switches SDL to its offscreen driver when there is no display (or always, with <paramref name="force"/>),
    /// unless a driver was chosen in the environment. Call before the first game starts. Returns whether drawing is offscreen.
    /// </summary>
    public static bool UseOffscreenVideo(bool force = false)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable(VideoDriverVariable)) && (force || HasNoDisplay))
            NativeMethods.SetNativeEnvironment(VideoDriverVariable, "offscreen");
        return IsOffscreen;
    }

    /// <summary>Makes OpenAL open its silent null device, so sound code runs for real on machines with no sound card.</summary>
    public static void UseSilentAudioDriver() => NativeMethods.SetNativeEnvironment("ALSOFT_DRIVERS", "null");

    /// <summary>Opens the window, loads <paramref name="firstScene"/> and runs until the window closes or the game quits.</summary>
    public static void Run(string firstScene)
    {
        if (HasNoDisplay && !IsOffscreen)
        {
            Log.Warning("No display (DISPLAY and WAYLAND_DISPLAY are unset); drawing offscreen.");
            UseOffscreenVideo(force: true);
        }
        using var game = new PlatformGame(new RunOptions { FirstScene = firstScene });
        game.Run();
    }

    /// <summary>
    /// Saves the running game's next frame as a PNG once it is drawn; false when no game is running.
    /// The picture is the virtual screen (1920x1080) whatever the window's size.
    /// </summary>
    public static bool SaveScreenshot(string path)
    {
        var game = PlatformGame.Current;
        if (game == null) return false;
        game.RequestScreenshot(path);
        return true;
    }

    /// <summary>
    /// Runs <paramref name="frames"/> whole frames offscreen (engine step, drawing and showing, as a window's frames),
    /// calling <paramref name="afterFrame"/> after each; the scenes are whatever is loaded. For frame benchmarks. A
    /// software renderer may queue frames and draw several at once; <paramref name="finishEachFrame"/> waits for each
    /// frame to be drawn, so each frame's time is its own.
    /// </summary>
    public static void RunOffscreenFrames(int frames, float delta, Action afterFrame, bool finishEachFrame = false)
    {
        if (frames < 1) throw new ArgumentOutOfRangeException(nameof(frames), "At least one frame is drawn.");
        UseOffscreenVideo(force: true);
        using var game = new PlatformGame(new RunOptions
        {
            CaptureFrames = frames, CaptureDelta = delta, Audio = false, AfterFrame = afterFrame, FinishEachFrame = finishEachFrame,
        });
        game.Run();
    }

    /// <summary>
    /// Steps the engine <paramref name="frames"/> frames of <paramref name="delta"/> seconds in an offscreen
    /// game, drawing each, and returns the last picture (also saved to <paramref name="pngPath"/> when given).
    /// The scenes are whatever is loaded (build them first, e.g. in a <see cref="HeadlessHost"/>); input is
    /// not read from any device, so injected input stays as the caller fed it; the sound device is left alone.
    /// </summary>
    public static RenderedFrame RenderOffscreen(int frames = 1, float delta = 1f / 60f, string? pngPath = null)
    {
        if (frames < 1) throw new ArgumentOutOfRangeException(nameof(frames), "At least one frame is drawn.");
        UseOffscreenVideo(force: true);
        RenderedFrame? frame;
        using (var game = new PlatformGame(new RunOptions { CaptureFrames = frames, CaptureDelta = delta, Audio = false }))
        {
            game.Run();
            frame = game.Captured;
        }
        if (frame == null) throw new InvalidOperationException("The offscreen game stopped before drawing a frame.");
        if (pngPath != null) frame.SavePng(pngPath);
        return frame;
    }
}

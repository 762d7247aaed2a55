namespace Platform.MonoGame;

/// <summary>How the backend runs: a window for play, or a fixed number of frames captured offscreen.</summary>
internal sealed class RunOptions
{
    /// <summary>Loaded before the first frame; null keeps the scenes already loaded.</summary>
    public string? FirstScene { get; init; }
    /// <summary>When positive: step this many frames with <see cref="CaptureDelta"/>, keep the last picture and stop.</summary>
    public int CaptureFrames { get; init; }
    public float CaptureDelta { get; init; } = 1f / 60f;
    /// <summary>Whether to open the sound device (capture runs keep whatever device the engine has).</summary>
    public bool Audio { get; init; } = true;
    /// <summary>Called after each captured frame is drawn and shown (benchmarks time and count frames with it).</summary>
    public Action? AfterFrame { get; init; }
    /// <summary>Waits for each captured frame's drawing to finish before the next, as a window's frame does.</summary>
    public bool FinishEachFrame { get; init; }

    public bool IsCapture => CaptureFrames > 0;
}

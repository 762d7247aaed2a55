namespace Platform;

/// <summary>Frame timing. Scaled time stops at time scale 0 (the pause menu).</summary>
public static class Time
{
    public const float DefaultFixedDeltaTime = 0.02f;

    public static float DeltaTime { get; internal set; }
    public static float UnscaledDeltaTime { get; internal set; }
    private static float _timeScale = 1f;

    /// <summary>Factor of game time to real time; 0 stops game time (the pause menu). Negative or NaN reads as 0.</summary>
    public static float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value > 0f ? value : 0f;
    }

    public static float FixedDeltaTime { get; set; } = DefaultFixedDeltaTime;
    /// <summary>Scaled seconds since start-up.</summary>
    public static float GameTime { get; internal set; }
    public static float UnscaledTime { get; internal set; }
    public static int FrameCount { get; internal set; }
    /// <summary>True while fixed steps run, so DeltaTime reads as the fixed step.</summary>
    public static bool InFixedStep { get; internal set; }

    internal static void Reset()
    {
        DeltaTime = UnscaledDeltaTime = GameTime = UnscaledTime = 0f;
        TimeScale = 1f;
        FixedDeltaTime = DefaultFixedDeltaTime;
        FrameCount = 0;
        InFixedStep = false;
    }
}

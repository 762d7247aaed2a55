/*
 * Checks how frame lengths become unscaled time, scaled time and fixed steps. Each test sets
 * Time.TimeScale once the host exists, steps frames of a chosen length, then reads the static Time
 * or the counters of a Probe.
 */
using Platform;

namespace Game.Tests.Platform;

[Collection("Engine")]
public class TimeTests
{
    /// <summary>
    /// Expected steps are delta * frames * timeScale / 0.02, as long as no frame reaches the cap.
    /// For example, 720 frames of 1/144 s make 5 s and so 250 steps; 100 frames of 0.01 s at half
    /// speed make 0.5 s and so 25.
    /// </summary>
    [Theory]
    [InlineData(0.02f, 50, 1f, 50)]
    [InlineData(1f / 60f, 60, 1f, 50)]
    [InlineData(1f / 144f, 720, 1f, 250)]
    [InlineData(0.01f, 100, 0.5f, 25)]
    [InlineData(0.1f, 20, 0f, 0)]      // the pause menu: no fixed steps
    [InlineData(0.25f, 1, 1f, Engine.MaxFixedStepsPerFrame)] // 12 due, the cap runs 8 and drops the rest
    public void FixedStepsFollowGameTimeInStepsOfTwentyMilliseconds(float delta, int frames, float timeScale, int expected)
    {
        using var host = new HeadlessHost();
        var p = Probe.On("F", new List<string>());
        Time.TimeScale = timeScale;
        host.Steps(frames, delta);
        Assert.Equal(expected, p.FixedUpdates);
        if (expected > 0) Assert.Equal(0.02f, p.LastFixedDelta);
    }

    [Fact]
    public void FixedStepsResumeWhenTheTimeScaleComesBack()
    {
        using var host = new HeadlessHost();
        var p = Probe.On("F", new List<string>());
        Time.TimeScale = 0;
        host.Steps(10, 0.1f);
        Assert.Equal(0, p.FixedUpdates);
        Assert.Equal(10, p.Updates); // frames go on while paused
        Time.TimeScale = 1;
        host.Steps(5, 0.02f);
        // The paused second leaves no backlog: only the five new frames of 0.02 s count.
        Assert.Equal(5, p.FixedUpdates);
    }

    /// <summary>
    /// Four frames run, so row two ends at 0.4 unscaled and 0.2 game time. Negative and NaN deltas
    /// count as zero, but their frames are still counted.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 1f, 0.1f, 0.1f)]
    [InlineData(0.1f, 0.5f, 0.1f, 0.05f)]
    [InlineData(0.1f, 0f, 0.1f, 0f)]
    [InlineData(0.1f, -2f, 0.1f, 0f)]          // a negative scale counts as paused
    [InlineData(1f, 1f, Engine.MaxDeltaTime, Engine.MaxDeltaTime)] // a long stall is clipped
    [InlineData(-1f, 1f, 0f, 0f)]
    [InlineData(float.NaN, 1f, 0f, 0f)]
    public void ScaledAndUnscaledTime(float delta, float scale, float unscaled, float scaled)
    {
        using var host = new HeadlessHost();
        Time.TimeScale = scale;
        host.Steps(4, delta);
        Assert.Equal(unscaled, Time.UnscaledDeltaTime, 5);
        Assert.Equal(scaled, Time.DeltaTime, 5);
        Assert.Equal(4 * unscaled, Time.UnscaledTime, 5);
        Assert.Equal(4 * scaled, Time.GameTime, 5);
        Assert.Equal(4, Time.FrameCount);
    }
}

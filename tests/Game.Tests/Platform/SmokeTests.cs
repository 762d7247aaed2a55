/*
 * Steps a headless host three frames and expects the static frame count to follow.
 */
using Platform;

namespace Game.Tests.Platform;

[Collection("Engine")]
public class SmokeTests
{
    [Fact]
    public void HostStepsFrames()
    {
        using var host = new HeadlessHost();
        host.Steps(3);
        Assert.Equal(3, Time.FrameCount);
    }
}

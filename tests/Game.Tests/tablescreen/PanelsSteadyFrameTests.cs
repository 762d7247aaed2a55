/*
 * Holds the play screen with its end-game panel open to zero allocations over a hundred frames of
 * stepping and render queue building.
 */
using Platform;
using UI.PlayUI;

namespace Game.Tests.UI.PlayUI;

[Collection("Engine")]
public class PanelsSteadyFrameTests
{
    [Fact]
    public void TheButtonsAndAnOpenPanelAllocateNothingFrameAfterFrame()
    {
        using var f = new PanelsFixture();
        f.Ask<GameObject>(PlayUIPanels.EndGamePanelUIService).SetActive(true);
        // Warms up, so that first-time allocations fall outside the count.
        f.Host.Steps(5);
        var queue = new RenderQueue();
        queue.Build();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            f.Host.Step();
            queue.Build();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}

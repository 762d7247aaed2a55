/*
 * Checks the HUD's two passing notices, the blinds-up banner and the advertisement countdown. The
 * tests drive them purely by events and look at the objects right after sending, since the
 * consumers run within SendEvent, and again after stepping the host, when destroyed objects are
 * gone and show times have run out. One test also holds a frame with the banner up to zero
 * allocations.
 */
using AdvertisingContext;
using Platform;
using TournamentContext;
using UI.PlayUI.Hud;
using static Game.Tests.UI.PlayUI.Hud.HudFixture;

namespace Game.Tests.UI.PlayUI.Hud;

[Collection("Engine")]
public sealed class NoticeTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so every test gets its own HUD.
    /// </summary>
    private readonly HudFixture _hud = new();

    public void Dispose() => _hud.Dispose();

    [Fact]
    public void TwoBlindRisesInARowLeaveOnlyTheSecondNoticeWhichGoesByItself()
    {
        var spawner = _hud.Hud.BlindsUp.Transform;
        Send(TournamentEventIds.BlindsUpEvent, new BlindLevel(2, 100, 200, 20));
        Send(TournamentEventIds.BlindsUpEvent, new BlindLevel(3, 15_000, 30_000, 3_000));
        // Within the frame the first one is already out of sight.
        Assert.Single(Enumerable.Range(0, spawner.ChildCount), i => spawner.GetChild(i).GameObject.ActiveSelf);
        // The replaced notice is only hidden at first; it leaves the spawner's children in the
        // next step.
        _hud.Host.Step();
        var notice = Assert.Single(Enumerable.Range(0, spawner.ChildCount).Select(i => spawner.GetChild(i).GameObject));
        // The order is big blind, small blind, ante: 30,000 and 15,000 are shortened to 30K and
        // 15K, while 3,000 is written out.
        Assert.Equal("Up 30K/15K/3,000", notice.GetComponentInChildren<Text>()!.Value);

        // The show time in seconds is turned into steps at 60 a second, with two more for the
        // removal.
        _hud.Host.Steps((int)(BlindsUpNotice.DefaultShowTime * 60) + 2);
        Assert.Equal(0, spawner.ChildCount);
    }

    [Fact]
    public void TheHudWithABannerShowingAllocatesNothingFrameAfterFrame()
    {
        _hud.Seat(5000, 3);
        NewHand();
        Send(AdEventIds.PrepareToShowAd, 2);
        Send(TournamentEventIds.BlindsUpEvent, new BlindLevel(2, 100, 200, 20));
        // These steps and the first Build let one-time allocations happen before the count starts.
        _hud.Host.Steps(2);
        var queue = new RenderQueue();
        queue.Build();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 60; i++)
        {
            _hud.Host.Step();
            queue.Build();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Proves that the banner was still up for the whole measurement; had it gone, the zero
        // would say nothing about it.
        Assert.Equal(1, _hud.Hud.BlindsUp.Transform.ChildCount);
    }

    [Fact]
    public void TheAdCountdownIsHiddenUntilAnnouncedAndHiddenAgainWhenTheAdIsDue()
    {
        var notice = _hud.Hud.CommertialBreak;
        Assert.False(notice.GameObject.ActiveSelf);
        Send(AdEventIds.PrepareToShowAd, 3);
        Assert.Equal((true, "Ad in 3"), (notice.GameObject.ActiveSelf, notice.Text!.Value));
        Send(AdEventIds.PrepareToShowAd, 2);
        Assert.Equal("Ad in 2", notice.Text.Value);
        Send(AdEventIds.HidePrepareToShowAd, null);
        Assert.False(notice.GameObject.ActiveSelf);
    }

    [Fact]
    public void AnAdCountdownThatIsNoNumberFailsAtItsSender()
    {
        // The cast fails inside the consumer and the exception comes back out of SendEvent, before
        // the notice is shown.
        Assert.Throws<InvalidCastException>(() => Send(AdEventIds.PrepareToShowAd, "3"));
        Assert.False(_hud.Hud.CommertialBreak.GameObject.ActiveSelf);
    }
}

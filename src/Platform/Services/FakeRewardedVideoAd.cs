/*
 * Plays a rewarded video under a test's control. Load and Show only record and update state, and
 * raise no event themselves; the Simulate methods post each callback to the main thread. IsLoaded
 * therefore changes when the posted action runs, not when SimulateLoaded returns.
 */
namespace Platform;

/// <summary>A recorded rewarded video; the test raises each of its callbacks.</summary>
public sealed class FakeRewardedVideoAd : IRewardedVideoAd
{
    /// <summary>
    /// Receives one line per call; FakeAdvertisingService passes its own Calls.Add, so the video's
    /// calls interleave with those of the service.
    /// </summary>
    private readonly Action<string> _record;

    internal FakeRewardedVideoAd(Action<string> record) => _record = record;

    public bool IsLoaded { get; private set; }
    public List<(AdRequest Request, string AdUnitId)> Requests { get; } = new();
    public int ShowCount { get; private set; }

    public event Action? Loaded;
    public event Action<string>? FailedToLoad;
    public event Action? Opening;
    public event Action? Started;
    public event Action? Rewarded;
    public event Action? Closed;
    public event Action? LeftApplication;

    public void Load(AdRequest request, string adUnitId)
    {
        Requests.Add((request, adUnitId));
        _record($"RewardedVideo.Load {adUnitId} {request}");
    }

    public void Show()
    {
        _record("RewardedVideo.Show");
        // A Show without a loaded ad is still recorded above but leaves ShowCount alone.
        if (!IsLoaded) return;
        // One load allows one show, so a second Show needs another SimulateLoaded first.
        IsLoaded = false;
        ShowCount++;
    }

    // Delivered at the next frame's start, as the real service's answers are.
    public void SimulateLoaded() => MainThread.Post(() => { IsLoaded = true; Loaded?.Invoke(); });
    /// <summary>
    /// The flag is cleared before the event, so handlers already see the ad as not loaded.
    /// </summary>
    public void SimulateFailedToLoad(string reason = "no fill") => MainThread.Post(() => { IsLoaded = false; FailedToLoad?.Invoke(reason); });
    public void SimulateOpening() => MainThread.Post(() => Opening?.Invoke());
    public void SimulateStarted() => MainThread.Post(() => Started?.Invoke());
    public void SimulateRewarded() => MainThread.Post(() => Rewarded?.Invoke());
    public void SimulateClosed() => MainThread.Post(() => Closed?.Invoke());
    public void SimulateLeftApplication() => MainThread.Post(() => LeftApplication?.Invoke());
}

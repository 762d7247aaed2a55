/*
 * Stands in for an ad network on a machine that has none. A caller subscribes to an ad's events
 * and calls Load, and the failure comes back later through MainThread.Post, not inside the call.
 * FailedToLoad is the only event raised here, because IsLoaded is constantly false and Show does
 * nothing. Interstitials are created fresh per request, while one rewarded video lives as long as
 * the service.
 */
namespace Platform;

/// <summary>
/// The desktop has no advertising: every load fails (on the main thread, like a real network
/// answer), nothing is ever loaded, so the game skips its ads and free tournaments start at once.
/// </summary>
public sealed class DesktopAdvertisingService : IAdvertisingService
{
    internal const string NoAdsReason = "No advertising on the desktop";

    private readonly DesktopRewardedVideo _rewardedVideo = new();
    /// <summary>
    /// Keeps the notice to one log line per service instance, however often Initialize is called.
    /// </summary>
    private bool _initialized;

    public IRewardedVideoAd RewardedVideo => _rewardedVideo;
    public bool MediationConsent { get; set; }

    public void Initialize(string appId)
    {
        if (_initialized) return;
        _initialized = true;
        Log.Info("Advertising is not available on the desktop; no ad will load.");
    }

    public IInterstitialAd CreateInterstitial(string adUnitId) => new DesktopInterstitial(adUnitId);

    private sealed class DesktopInterstitial : IInterstitialAd
    {
        public DesktopInterstitial(string adUnitId) => AdUnitId = adUnitId;

        public string AdUnitId { get; }
        public bool IsLoaded => false;
        public bool IsDestroyed { get; private set; }

        /// <summary>
        /// Empty accessors satisfy the interface but keep no handler, so subscribing is accepted
        /// and has no effect.
        /// </summary>
        public event Action? Loaded { add { } remove { } }
        public event Action<string>? FailedToLoad;
        public event Action? Opened { add { } remove { } }
        public event Action? Closed { add { } remove { } }

        public void Load(AdRequest request)
        {
            if (IsDestroyed) return;
            // IsDestroyed is tested again inside the callback because Destroy may run between the
            // post and its delivery. FailedToLoad is also read only then, so a handler added just
            // after Load still hears the failure.
            MainThread.Post(() => { if (!IsDestroyed) FailedToLoad?.Invoke(NoAdsReason); });
        }

        public void Show() { }
        public void Destroy() => IsDestroyed = true;
    }

    private sealed class DesktopRewardedVideo : IRewardedVideoAd
    {
        public bool IsLoaded => false;

        public event Action? Loaded { add { } remove { } }
        public event Action<string>? FailedToLoad;
        public event Action? Opening { add { } remove { } }
        public event Action? Started { add { } remove { } }
        public event Action? Rewarded { add { } remove { } }
        public event Action? Closed { add { } remove { } }
        public event Action? LeftApplication { add { } remove { } }

        /// <summary>
        /// Both arguments are ignored, and every call posts its own failure.
        /// </summary>
        public void Load(AdRequest request, string adUnitId) => MainThread.Post(() => FailedToLoad?.Invoke(NoAdsReason));
        public void Show() { }
    }
}

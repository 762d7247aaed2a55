namespace Platform;

/// <summary>
/// The advertising service: interstitials per ad unit and the one rewarded-video object.
/// Every callback of its ads arrives on the main thread, inside a frame.
/// </summary>
public interface IAdvertisingService
{
    void Initialize(string appId);

    /// <summary>A new interstitial for <paramref name="adUnitId"/>; load it before showing.</summary>
    IInterstitialAd CreateInterstitial(string adUnitId);

    IRewardedVideoAd RewardedVideo { get; }

    /// <summary>The mediation side's data-protection consent.</summary>
    bool MediationConsent { get; set; }
}

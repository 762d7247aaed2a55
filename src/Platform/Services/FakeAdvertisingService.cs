namespace Platform;

/// <summary>Records every call to the advertising service; tests raise the ads' callbacks through the fakes it hands out.</summary>
public sealed class FakeAdvertisingService : IAdvertisingService
{
    private bool _mediationConsent;

    public FakeAdvertisingService() => RewardedVideo = new FakeRewardedVideoAd(Calls.Add);

    /// <summary>Every call in order, e.g. "Initialize app", "Interstitial(unit).Load npa=1".</summary>
    public List<string> Calls { get; } = new();
    public string? AppId { get; private set; }
    public List<FakeInterstitialAd> Interstitials { get; } = new();
    public FakeRewardedVideoAd RewardedVideo { get; }
    IRewardedVideoAd IAdvertisingService.RewardedVideo => RewardedVideo;

    public bool MediationConsent
    {
        get => _mediationConsent;
        set
        {
            _mediationConsent = value;
            Calls.Add($"MediationConsent {value}");
        }
    }

    public void Initialize(string appId)
    {
        AppId = appId;
        Calls.Add($"Initialize {appId}");
    }

    public IInterstitialAd CreateInterstitial(string adUnitId)
    {
        var ad = new FakeInterstitialAd(adUnitId, Calls.Add);
        Interstitials.Add(ad);
        Calls.Add($"CreateInterstitial {adUnitId}");
        return ad;
    }
}

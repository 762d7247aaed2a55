using GlobalDataContext;
using Platform;

namespace AdvertisingContext;

/// <summary>
/// The interstitial between screens and after the hand countdown. One per process, kept across scene
/// loads; it always holds the next ad loading, and the one before it until that is replaced.
/// </summary>
public sealed class GoogleInterstitialAd : Platform.Component
{
    private static GoogleInterstitialAd? _instance;

    public string adUnitId = AdSettings.InterstitialAdUnitId;

    private IInterstitialAd? _banner;
    private IInterstitialAd? _oldBanner;

    /// <summary>The process's interstitial, or null when no scene has held one yet.</summary>
    public static GoogleInterstitialAd? Instance => AdObjects.IsLive(_instance) ? _instance : null;

    internal IInterstitialAd? Banner => _banner;

    protected override void Awake()
    {
        try
        {
            if (Instance != null && _instance != this)
            {
                GameObject.Destroy(this);
                return;
            }
            _instance = this;
            GameObject.DontDestroyOnLoad(GameObject);
            LoadAd();
        }
        catch (Exception e)
        {
            AdObjects.LogInitializeCrash(e);
        }
    }

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }

    public void LoadAd()
    {
        if (!GlobalState.Instance.IsAdEnabled) return;
        _oldBanner?.Destroy();
        _oldBanner = _banner;
        var advertising = PlatformServices.Advertising;
        _banner = advertising.CreateInterstitial(adUnitId);
        _banner.Load(AdObjects.NewRequest());
        advertising.MediationConsent = true;
    }

    /// <summary>The loading screen's offer: one chance in two, when an ad has arrived.</summary>
    public void ShowBanner()
    {
        if (_banner == null || !GlobalState.Instance.IsAdEnabled) return;
        var draw = GameRandom.Range(0, 2);
        var loaded = _banner.IsLoaded;
        if (draw == 0 && loaded) ShowAndReload();
    }

    /// <summary>The forced show at the end of the hand countdown.</summary>
    public void ShowBanner100Percent()
    {
        // Switching advertising off stops every show at once, also one already counted down to.
        if (_banner == null || !_banner.IsLoaded || !GlobalState.Instance.IsAdEnabled) return;
        ShowAndReload();
    }

    private void ShowAndReload()
    {
        _banner!.Show();
        LoadAd();
    }
}

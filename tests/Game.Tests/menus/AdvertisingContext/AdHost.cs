using AdvertisingContext;
using Core.Context;
using Game.Tests.GlobalDataContext;
using GlobalDataContext;
using Platform;

namespace Game.Tests.AdvertisingContext;

/// <summary>A headless host with a fresh profile and bus, its recording advertising fake, and the ad objects on demand.</summary>
internal sealed class AdHost : IDisposable
{
    public const string SceneA = "AdSceneA";
    public const string SceneB = "AdSceneB";

    private readonly ProfileHost _profile = new();

    public AdHost()
    {
        FrameworkReset.ResetAll();
        Scenes.Register(SceneA, () => AddAdObjects("A"));
        Scenes.Register(SceneB, () => AddAdObjects("B"));
    }

    public HeadlessHost Host => _profile.Host;
    public FakeAdvertisingService Ads => Host.Advertising;
    public GlobalState State => _profile.State;

    public static (GoogleInterstitialAd Interstitial, GoogleRewardAd Reward) AddAdObjects(string suffix)
    {
        var interstitial = new GameObject("Interstitial" + suffix).AddComponent<GoogleInterstitialAd>();
        var reward = new GameObject("Reward" + suffix).AddComponent<GoogleRewardAd>();
        return (interstitial, reward);
    }

    /// <summary>The interstitial the ad object loaded last.</summary>
    public FakeInterstitialAd Current => Ads.Interstitials[^1];

    public void Dispose()
    {
        FrameworkReset.ResetAll();
        _profile.Dispose();
    }
}

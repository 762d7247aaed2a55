namespace AdvertisingContext;

/// <summary>
/// The advertising identifiers. The ad objects copy them when they are made, so a scene builder or a
/// test may put other values on an object before it wakes.
/// </summary>
public static class AdSettings
{
    public const string DefaultAppId = "felttour-app";
    public const string DefaultInterstitialAdUnitId = "felttour-interstitial";
    public const string DefaultRewardedAdUnitId = "felttour-rewarded-video";

    public static string AppId { get; set; } = DefaultAppId;
    public static string InterstitialAdUnitId { get; set; } = DefaultInterstitialAdUnitId;
    public static string RewardedAdUnitId { get; set; } = DefaultRewardedAdUnitId;
}

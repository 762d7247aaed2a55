namespace AdvertisingContext;

/// <summary>The bus ids of the hand countdown to a forced interstitial.</summary>
public static class AdEventIds
{
    /// <summary>Payload: the boxed int of hands left before the ad, 4 down to 1.</summary>
    public const string PrepareToShowAd = "PrepareToShowAd";

    /// <summary>No payload: the countdown is over and the ad is due.</summary>
    public const string HidePrepareToShowAd = "HidePrepareToShowAd";
}

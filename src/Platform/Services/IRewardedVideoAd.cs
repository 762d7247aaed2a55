namespace Platform;

/// <summary>The rewarded video the player watches to enter a free tournament.</summary>
public interface IRewardedVideoAd
{
    bool IsLoaded { get; }

    event Action? Loaded;
    /// <summary>The load failed; the text says why.</summary>
    event Action<string>? FailedToLoad;
    event Action? Opening;
    event Action? Started;
    event Action? Rewarded;
    event Action? Closed;
    event Action? LeftApplication;

    void Load(AdRequest request, string adUnitId);
    void Show();
}

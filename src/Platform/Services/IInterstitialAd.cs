namespace Platform;

/// <summary>A full-screen ad between screens.</summary>
public interface IInterstitialAd
{
    string AdUnitId { get; }
    bool IsLoaded { get; }
    bool IsDestroyed { get; }

    event Action? Loaded;
    /// <summary>The load failed; the text says why.</summary>
    event Action<string>? FailedToLoad;
    event Action? Opened;
    event Action? Closed;

    void Load(AdRequest request);
    void Show();
    void Destroy();
}

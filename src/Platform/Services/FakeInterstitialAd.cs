namespace Platform;

/// <summary>A recorded interstitial; the test decides when it loads, fails or closes.</summary>
public sealed class FakeInterstitialAd : IInterstitialAd
{
    private readonly Action<string> _record;

    internal FakeInterstitialAd(string adUnitId, Action<string> record)
    {
        AdUnitId = adUnitId;
        _record = record;
    }

    public string AdUnitId { get; }
    public bool IsLoaded { get; private set; }
    public bool IsDestroyed { get; private set; }
    public List<AdRequest> Requests { get; } = new();
    public int ShowCount { get; private set; }

    public event Action? Loaded;
    public event Action<string>? FailedToLoad;
    public event Action? Opened;
    public event Action? Closed;

    public void Load(AdRequest request)
    {
        Requests.Add(request);
        _record($"Interstitial({AdUnitId}).Load {request}");
    }

    /// <summary>Shows a loaded ad: it is used up, and Opened follows on the next frame.</summary>
    public void Show()
    {
        _record($"Interstitial({AdUnitId}).Show");
        if (!IsLoaded) return;
        IsLoaded = false;
        ShowCount++;
        MainThread.Post(() => Opened?.Invoke());
    }

    public void Destroy()
    {
        IsDestroyed = true;
        _record($"Interstitial({AdUnitId}).Destroy");
    }

    // Delivered at the next frame's start, as the real service's answers are.
    public void SimulateLoaded() => MainThread.Post(() => { IsLoaded = true; Loaded?.Invoke(); });
    public void SimulateFailedToLoad(string reason = "no fill") => MainThread.Post(() => { IsLoaded = false; FailedToLoad?.Invoke(reason); });
    public void SimulateClosed() => MainThread.Post(() => Closed?.Invoke());
}

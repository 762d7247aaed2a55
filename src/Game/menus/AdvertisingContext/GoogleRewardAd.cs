using GlobalDataContext;
using Platform;

namespace AdvertisingContext;

/// <summary>
/// The rewarded video watched before a free tournament. One per process, kept across scene loads. The
/// completion it is given runs exactly once: after the reward, the close, a failed load, or at once when
/// there is no advertising.
/// </summary>
public sealed class GoogleRewardAd : Platform.Component
{
    public delegate void EndRewardViedoJob();

    private static GoogleRewardAd? _instance;

    public string appId = AdSettings.AppId;
    public string adUnitId = AdSettings.RewardedAdUnitId;

    private IRewardedVideoAd? _rewardBasedVideo;
    private EndRewardViedoJob? _endRewardJob;

    /// <summary>The process's rewarded-video object, or null when no scene has held one yet.</summary>
    public static GoogleRewardAd? Instance
    {
        get => AdObjects.IsLive(_instance) ? _instance : null;
        set => _instance = value;
    }

    internal bool HasPendingJob => _endRewardJob != null;

    protected override void Awake()
    {
        try
        {
            if (Instance != null && _instance != this)
            {
                GameObject.Destroy(GameObject);
                return;
            }
            GameObject.DontDestroyOnLoad(GameObject);
            _instance = this;
            if (!GlobalState.Instance.IsAdEnabled) return;
            var advertising = PlatformServices.Advertising;
            advertising.Initialize(appId);
            _rewardBasedVideo = advertising.RewardedVideo;
            _rewardBasedVideo.Loaded += OnLoaded;
            _rewardBasedVideo.FailedToLoad += OnFailedToLoad;
            _rewardBasedVideo.Opening += OnIgnored;
            _rewardBasedVideo.Started += OnIgnored;
            _rewardBasedVideo.Rewarded += StartRewardJob;
            _rewardBasedVideo.Closed += StartRewardJob;
            _rewardBasedVideo.LeftApplication += OnIgnored;
        }
        catch (Exception e)
        {
            AdObjects.LogInitializeCrash(e);
        }
    }

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
        if (_rewardBasedVideo == null) return;
        _rewardBasedVideo.Loaded -= OnLoaded;
        _rewardBasedVideo.FailedToLoad -= OnFailedToLoad;
        _rewardBasedVideo.Opening -= OnIgnored;
        _rewardBasedVideo.Started -= OnIgnored;
        _rewardBasedVideo.Rewarded -= StartRewardJob;
        _rewardBasedVideo.Closed -= StartRewardJob;
        _rewardBasedVideo.LeftApplication -= OnIgnored;
    }

    public void Show(EndRewardViedoJob? completion)
    {
        _endRewardJob = completion;
        if (!GlobalState.Instance.IsAdEnabled || _rewardBasedVideo == null)
        {
            StartRewardJob();
            return;
        }
        // Shown from the loaded callback.
        _rewardBasedVideo.Load(AdObjects.NewRequest(), adUnitId);
    }

    /// <summary>Runs the pending completion once and forgets it.</summary>
    public void StartRewardJob()
    {
        var job = _endRewardJob;
        _endRewardJob = null;
        job?.Invoke();
    }

    private void OnLoaded()
    {
        if (_rewardBasedVideo is { IsLoaded: true } video) video.Show();
    }

    private void OnFailedToLoad(string reason) => StartRewardJob();

    private void OnIgnored() { }
}

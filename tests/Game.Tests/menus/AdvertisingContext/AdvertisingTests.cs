/*
 * Checks when interstitial and rewarded ads appear, what the countdown announces and what happens
 * once advertising is off. Tests send hand-start events or call the ad objects directly, play the
 * ad service's part through the Simulate methods, and step the host so that those callbacks take
 * effect before results are read. The constructor's bus consumers write countdown signals to a
 * shared list, which PlayHands empties before each hand and turns into one string per hand.
 */
using AdvertisingContext;
using Core.Context;
using Platform;
using PokerPlayObject.DealerContext;

namespace Game.Tests.AdvertisingContext;

[Collection("Engine")]
public sealed class AdvertisingTests : IDisposable
{
    private readonly AdHost _ads = new();
    private readonly List<string> _countdown = new();

    public AdvertisingTests()
    {
        var bus = ZEPEventSystem.Instance;
        // A payload of an unexpected kind is logged as "?", so it fails the comparison instead of
        // passing unnoticed.
        bus.AddEventConsumer(AdEventIds.PrepareToShowAd, v => { _countdown.Add(v is int left ? left.ToString() : "?"); return false; });
        bus.AddEventConsumer(AdEventIds.HidePrepareToShowAd, v => { _countdown.Add(v == null ? "ad" : "?"); return false; });
    }

    public void Dispose() => _ads.Dispose();

    /// <summary>
    /// Without a value the component keeps its own default cadence, which the fifteen-hand test
    /// relies on. The step lets the counter start before any hand is sent.
    /// </summary>
    private HandsBetweenAdShow AddCounter(int? between = null)
    {
        var counter = new GameObject("HandsBetweenAdShow")
            .AddComponent<HandsBetweenAdShow>(c => { if (between is { } n) c.BetweenAdHandsCount = n; });
        _ads.Host.Step();
        return counter;
    }

    /// <summary>Starts hands one by one; before each, the current interstitial arrives so every forced show finds one.</summary>
    private List<string> PlayHands(int hands)
    {
        var perHand = new List<string>();
        for (int hand = 1; hand <= hands; hand++)
        {
            // The count is checked first because Current indexes the last interstitial and would
            // throw when no ad object has been added.
            if (_ads.Ads.Interstitials.Count > 0 && !_ads.Current.IsLoaded)
            {
                _ads.Current.SimulateLoaded();
                _ads.Host.Step();
            }
            _countdown.Clear();
            ZEPEventSystem.Instance.SendEvent(DealerEventIds.StartNewHand, null);
            // The bus delivers during SendEvent, so the list is already complete: a silent hand
            // gives an empty string, and several signals are joined by commas.
            perHand.Add(string.Join(",", _countdown));
        }
        return perHand;
    }

    [Fact]
    public void EveryFifteenthHandForcesTheInterstitialAfterAFourHandCountdown()
    {
        AdHost.AddAdObjects("");
        AddCounter();

        var perHand = PlayHands(31);

        // Each round has ten silent hands, the countdown from 4 to 1 and then the ad, fifteen in
        // all. The extra silent hand shows that the count starts again.
        var expected = new List<string>();
        for (int round = 0; round < 2; round++)
            expected.AddRange(["", "", "", "", "", "", "", "", "", "", "4", "3", "2", "1", "ad"]);
        expected.Add("");
        Assert.Equal(expected, perHand);
        // One ad shown at each forced show, and a fresh one loaded behind it.
        Assert.Equal(2, _ads.Ads.Interstitials.Count(ad => ad.ShowCount == 1));
        // Current is the ad loaded after the second show, and it must have been requested just
        // once.
        Assert.True(_ads.Current.Requests.Single().NonPersonalized);
    }

    /// <summary>
    /// The countdown has at most four steps and never more than the cadence minus one: 3 gives
    /// "2,1,ad", while 6 leaves one silent hand before "4".
    /// </summary>
    [Theory]
    [InlineData(1, "ad,ad,ad")]
    [InlineData(3, "2,1,ad,2")]
    [InlineData(6, ",4,3,2,1,ad,")]
    public void AShortCadenceCountsDownOnlyTheHandsItHas(int between, string expected)
    {
        AddCounter(between);

        // The number of hands comes from the expected text; ",4,3,2,1,ad," splits into seven
        // entries, the first and last of them empty.
        var perHand = PlayHands(expected.Split(',').Length);

        Assert.Equal(expected, string.Join(",", perHand));
    }

    [Fact]
    public void WithoutAnInterstitialTheForcedShowShowsNothingAndTheCountRestarts()
    {
        // No ad objects are added, so the "ad" entry below proves only that the countdown was
        // hidden, not that anything was shown.
        var counter = AddCounter(2);

        var perHand = PlayHands(3);

        Assert.Equal(["1", "ad", "1"], perHand);
        Assert.Equal(1, counter.HandCounter);
        Assert.Empty(_ads.Ads.Interstitials);
    }

    /// <summary>
    /// Places 1 and 5 are the two ends of the range that turns ads off, and 6 is the first place
    /// outside it.
    /// </summary>
    [Theory]
    [InlineData(5, false)]
    [InlineData(1, false)]
    [InlineData(6, true)]
    public void AFinishInTheGoldFinalsTopFiveSwitchesEveryAdOff(int place, bool adsStayOn)
    {
        var (interstitial, reward) = AdHost.AddAdObjects("");
        AddCounter();
        // Ten hands use up the silent part of the default cadence, so the next five would be the
        // countdown and the ad.
        PlayHands(10);

        _ads.State.AddBestPlace(300, place);
        _ads.Current.SimulateLoaded();
        _ads.Host.Step();
        var perHand = PlayHands(5);
        // Taken after the forced show, so that only the optional offers below are counted.
        var shownBefore = Shown();
        for (int i = 0; i < 20; i++)
        {
            // A shown ad is replaced by one that has not arrived yet, so it is loaded here to keep
            // each offer dependent on the draw alone.
            if (!_ads.Current.IsLoaded) { _ads.Current.SimulateLoaded(); _ads.Host.Step(); }
            interstitial.ShowBanner();
        }
        var offersShown = Shown() - shownBefore;
        var started = 0;
        reward.Show(() => started++);

        Assert.Equal(adsStayOn, _ads.State.IsAdEnabled);
        if (adsStayOn)
        {
            Assert.Equal(["4", "3", "2", "1", "ad"], perHand);
            // Twenty offers must show at least one ad but not one every time, because each depends
            // on a random draw.
            Assert.InRange(offersShown, 1, 19);
            // With ads on, the callback waits for the video, which has not even loaded; with ads
            // off it has already run.
            Assert.Equal(0, started);
        }
        else
        {
            Assert.All(perHand, hand => Assert.Equal("", hand));
            Assert.Equal(0, offersShown);
            Assert.Equal(1, started);
        }
    }

    [Fact]
    public void TheInterstitialIsOfferedOnADrawOfZeroOnceItHasArrivedAndTheOneBeforeIsDestroyedAtTheNextLoad()
    {
        var interstitial = new GameObject("Interstitial").AddComponent<GoogleInterstitialAd>();
        var first = _ads.Current;
        Assert.Equal(
            ["CreateInterstitial " + AdSettings.InterstitialAdUnitId, $"Interstitial({AdSettings.InterstitialAdUnitId}).Load npa=1", "MediationConsent True"],
            _ads.Ads.Calls);

        // One number for each ShowBanner call below. The first is used up although no ad has
        // arrived, and the empty queue at the end confirms one draw per call.
        var draws = new Queue<int>([0, 1, 0, 0]);
        GameRandom.Source = new QueuedInts(draws);
        interstitial.ShowBanner();                 // 0, but nothing has arrived
        first.SimulateLoaded();
        _ads.Host.Step();
        interstitial.ShowBanner();                 // 1: not this time
        Assert.Equal(0, first.ShowCount);
        interstitial.ShowBanner();                 // 0: shown, the next one loads
        var second = _ads.Current;
        Assert.Equal(1, first.ShowCount);
        Assert.NotSame(first, second);
        // The shown ad stays alive while its successor loads, and is destroyed only when the load
        // after that begins.
        Assert.False(first.IsDestroyed);

        second.SimulateLoaded();
        _ads.Host.Step();
        interstitial.ShowBanner();                 // 0: shown; the first goes now
        Assert.True(first.IsDestroyed);
        Assert.False(second.IsDestroyed);
        Assert.Empty(draws);
    }

    /// <summary>
    /// The ways a rewarded video can end, including one where several closing callbacks arrive for
    /// the same video.
    /// </summary>
    public enum RewardPath { RewardedThenClosed, ClosedOnly, FailedToLoad, RewardedClosedAndFailed }

    [Theory]
    [InlineData(RewardPath.RewardedThenClosed)]
    [InlineData(RewardPath.ClosedOnly)]
    [InlineData(RewardPath.FailedToLoad)]
    [InlineData(RewardPath.RewardedClosedAndFailed)]
    public void TheFreeTournamentStartsExactlyOnceWhicheverWayTheVideoEnds(RewardPath path)
    {
        var (_, reward) = AdHost.AddAdObjects("");
        var video = _ads.Ads.RewardedVideo;
        Assert.Equal(AdSettings.AppId, _ads.Ads.AppId);
        var started = 0;

        // Show only requests the video; it is displayed once the loaded callback has been handled,
        // and the tournament waits until it ends.
        reward.Show(() => started++);
        var (request, unit) = video.Requests.Single();
        Assert.True(request.NonPersonalized);
        Assert.Equal(AdSettings.RewardedAdUnitId, unit);
        if (path != RewardPath.FailedToLoad)
        {
            video.SimulateLoaded();
            _ads.Host.Step();
            Assert.Equal(1, video.ShowCount);
            video.SimulateOpening();
            video.SimulateStarted();
            _ads.Host.Step();
            Assert.Equal(0, started);
        }
        switch (path)
        {
            case RewardPath.RewardedThenClosed: video.SimulateRewarded(); video.SimulateClosed(); break;
            case RewardPath.ClosedOnly: video.SimulateClosed(); break;
            case RewardPath.FailedToLoad: video.SimulateFailedToLoad(); break;
            // Closing and failing would each start the tournament on its own, so this order checks
            // that the second ending is ignored.
            case RewardPath.RewardedClosedAndFailed:
                video.SimulateRewarded(); video.SimulateLeftApplication(); video.SimulateClosed(); video.SimulateFailedToLoad(); break;
        }
        _ads.Host.Steps(2);

        Assert.Equal(1, started);
        // No job may be left over, or a later frame could start the tournament again.
        Assert.False(reward.HasPendingJob);
    }

    [Fact]
    public void LaterCopiesOfTheAdObjectsLeaveTheFirstInPlace()
    {
        _ads.Host.LoadScene(AdHost.SceneA);
        _ads.Host.Step();
        var interstitial = GoogleInterstitialAd.Instance;
        var reward = GoogleRewardAd.Instance;

        _ads.Host.LoadScene(AdHost.SceneB);
        _ads.Host.Steps(2);
        Assert.Null(GameObject.FindInScenes("RewardB"));
        // The two kinds treat a copy differently: the reward's whole game object is gone, while
        // the interstitial's object stays and loses only its component.
        Assert.Null(GameObject.FindInScenes("InterstitialB")!.GetComponent<GoogleInterstitialAd>());
        // Loading this scene again makes new objects with the same names as the first, so the
        // checks below compare references as well as the name.
        _ads.Host.LoadScene(AdHost.SceneA);
        _ads.Host.Steps(2);

        Assert.NotNull(interstitial);
        Assert.Same(interstitial, GoogleInterstitialAd.Instance);
        Assert.Same(reward, GoogleRewardAd.Instance);
        Assert.Equal("InterstitialA", interstitial.GameObject.Name);
        Assert.False(interstitial.IsDestroyed);
        Assert.Equal(1, _ads.Ads.Calls.Count(call => call.StartsWith("Initialize", StringComparison.Ordinal)));
        Assert.Single(_ads.Ads.Interstitials);
    }

    [Fact]
    public void AdvertisingOffAtTheFirstStartNeverInitialisesTheService()
    {
        // Must be set before the ad objects are added, since adding them is what initialises the
        // service when ads are enabled.
        _ads.State.IsAdEnabled = false;
        var (interstitial, reward) = AdHost.AddAdObjects("");
        var started = 0;

        reward.Show(() => started++);
        interstitial.ShowBanner();
        interstitial.ShowBanner100Percent();

        Assert.Empty(_ads.Ads.Calls);
        // With no video to wait for, the tournament callback runs at once.
        Assert.Equal(1, started);
    }

    /// <summary>
    /// Adds up all interstitials created so far, so shows of ads that have since been replaced
    /// still count.
    /// </summary>
    private int Shown() => _ads.Ads.Interstitials.Sum(ad => ad.ShowCount);

    /// <summary>
    /// Hands out integers in the given order and throws once they run out, so an unexpected extra
    /// draw fails the test.
    /// </summary>
    private sealed class QueuedInts(Queue<int> ints) : IRandomSource
    {
        public int Range(int min, int max) => ints.Dequeue();
        public float Range(float min, float max) => min;
    }
}

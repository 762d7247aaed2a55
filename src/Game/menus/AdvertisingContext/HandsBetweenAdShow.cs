using Core.Context;
using GlobalDataContext;
using PokerPlayObject.DealerContext;

namespace AdvertisingContext;

/// <summary>
/// Counts the hands of a play scene and forces an interstitial every <see cref="BetweenAdHandsCount"/>
/// hands, announcing the last four hands before it.
/// </summary>
public sealed class HandsBetweenAdShow : Platform.Component
{
    public const int DefaultBetweenAdHandsCount = 15;
    /// <summary>The countdown notice shows for this many hands before the ad.</summary>
    public const int CountdownHands = 4;

    public int BetweenAdHandsCount = DefaultBetweenAdHandsCount;

    private int _handCounter;
    private ZEPEventSystem? _eventSystem;
    private ZEPEventSystem.Event? _consumer;

    internal int HandCounter => _handCounter;

    protected override void Start()
    {
        _eventSystem = ZEPEventSystem.Instance;
        _consumer = _eventSystem.AddEventConsumer(DealerEventIds.StartNewHand, OnStartNewHand);
    }

    protected override void OnDestroy()
    {
        if (_consumer != null) _eventSystem?.RemoveEventConsumer(DealerEventIds.StartNewHand, _consumer);
    }

    private bool OnStartNewHand(object? value)
    {
        if (!GlobalState.Instance.IsAdEnabled) return false;
        _handCounter++;
        var left = BetweenAdHandsCount - _handCounter;
        if (left is >= 1 and <= CountdownHands)
        {
            _eventSystem!.SendEvent(AdEventIds.PrepareToShowAd, (object)left);
        }
        else if (_handCounter >= BetweenAdHandsCount)
        {
            _handCounter = 0;
            _eventSystem!.SendEvent(AdEventIds.HidePrepareToShowAd, null);
            GoogleInterstitialAd.Instance?.ShowBanner100Percent();
        }
        return false;
    }
}

using GlobalDataContext;
using Core.Context;
using PokerPlayObject.DealerContext;

namespace UI.PlayUI.Hud;

/// <summary>An info widget shown anew at every "StartNewHand", even while hidden, and whenever it is enabled.</summary>
public abstract class NewHandRefreshedInfo : Platform.Component
{
    private ZEPEventSystem.Event? _consumer;
    private ZEPEventSystem.Event? _restored;

    /// <summary>Shows the tournament as it stands; before the tournament answers there is nothing to show.</summary>
    public abstract void Refresh();

    protected override void OnEnable() => Refresh();

    protected override void Start()
    {
        _consumer = ZEPEventSystem.Instance.AddEventConsumer(DealerEventIds.StartNewHand, OnStartNewHand);
        // A resumed game shows its bar at once, not from its next hand on.
        _restored = ZEPEventSystem.Instance.AddEventConsumer(StoredStateEventId.RestoreOther, OnStartNewHand);
    }

    protected override void OnDestroy()
    {
        if (_consumer != null) ZEPEventSystem.Instance.RemoveEventConsumer(DealerEventIds.StartNewHand, _consumer);
        if (_restored != null) ZEPEventSystem.Instance.RemoveEventConsumer(StoredStateEventId.RestoreOther, _restored);
        _consumer = null;
        _restored = null;
    }

    private bool OnStartNewHand(object? value)
    {
        Refresh();
        return false;
    }
}

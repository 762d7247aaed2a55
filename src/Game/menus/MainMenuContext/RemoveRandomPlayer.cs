using Core.Context;
using PokerPlayObject.DealerContext;

namespace MainMenuContext;

/// <summary>Developer leftover: listens to "StartNewHand" and does nothing; its weight is read by nothing.</summary>
public sealed class RemoveRandomPlayer : Platform.Component
{
    public int RandomWeight = 5;

    protected override void Start() => ZEPEventSystem.Instance.AddEventConsumer(DealerEventIds.StartNewHand, _ => false);
}

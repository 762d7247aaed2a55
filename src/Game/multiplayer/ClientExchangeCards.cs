/*
 * Listens for the draw panel's chosen card positions from start to destruction and passes each
 * list on through MultiplayerClientMsgTransmitter.
 */
using Core.Context;
using PokerPlayObject.PlayerContext;

namespace MultiplayerContext;

/// <summary>Sends the draw panel's choice to the host.</summary>
public sealed class ClientExchangeCards : Platform.Component
{
    private ZEPEventSystem.Event? _consumer;

    protected override void Start() =>
        _consumer = ZEPEventSystem.Instance.AddEventConsumer(PlayerEventIds.SendPlayerExchangeCardsPos, positions =>
        {
            // A payload that is not a List<int>, null included, sends nothing; an empty list is
            // still sent.
            if (positions is List<int> list) MultiplayerClientMsgTransmitter.SendRemoteExchangeCards(list);
            return false;
        });

    protected override void OnDestroy()
    {
        if (_consumer != null) ZEPEventSystem.Instance.RemoveEventConsumer(PlayerEventIds.SendPlayerExchangeCardsPos, _consumer);
    }
}

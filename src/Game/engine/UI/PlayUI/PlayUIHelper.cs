using Core.Context;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayingDeckContext.SceneCardsContainer;
using PokerPlayObject.TableContext;

namespace UI.PlayUI;

/// <summary>
/// The game logic's only way to the table's widgets: every operation writes some fields of one shared
/// payload per kind, sets its event type and sends it on the channel the caller names. Fields an
/// operation does not write keep what the previous send left. Sends on the live channels are then
/// handed to the <see cref="Transmitter"/>. Main thread only.
/// </summary>
public static partial class PlayUIHelper
{
    // One payload of each kind for the whole process: the table sends dozens a hand and no consumer keeps one.
    private static readonly ZEPEventSystem _eventSystem = ZEPEventSystem.Instance;
    private static readonly PlayerInfoEventDTO _playerInfo = new();
    private static readonly CardsContainerEventDTO _cardsInfo = new();
    private static readonly TableInfoEventDTO _tableInfo = new();

    /// <summary>
    /// The LAN host's sender of the live payloads. Empty until the multiplayer module plugs it in; an
    /// empty one mirrors nothing, as on a single device or a LAN client.
    /// </summary>
    public static ITableViewTransmitter? Transmitter { get; set; }

    /// <summary>No payload, never mirrored.</summary>
    public static void ReloadCardsCount() => _eventSystem.SendEvent(TableViewChannels.ReloadCardsCountEvent, null);

    private static void SendPlayerInfo(string eventId, PlayerInfoEventType eventType, bool mirror = true)
    {
        _playerInfo.EventType = eventType;
        _eventSystem.SendEvent(eventId, _playerInfo);
        if (mirror && IsLive(eventId, TableViewChannels.PlayerInfoEvent)) Transmitter?.SendPlayerInfoMsg(_playerInfo);
    }

    private static void SendCardsInfo(string eventId, CardsContainerEventType eventType)
    {
        _cardsInfo.EventType = eventType;
        _eventSystem.SendEvent(eventId, _cardsInfo);
        if (IsLive(eventId, TableViewChannels.CardsContainerEvent)) Transmitter?.SendCardsContainerEventMsg(_cardsInfo);
    }

    private static void SendTableInfo(string eventId, TableInfoEventType eventType)
    {
        _tableInfo.EventType = eventType;
        _eventSystem.SendEvent(eventId, _tableInfo);
        if (IsLive(eventId, TableViewChannels.TableInfoEvent)) Transmitter?.SendTableInfoEventMsg(_tableInfo);
    }

    private static bool IsLive(string eventId, string liveChannel) => string.Equals(eventId, liveChannel, StringComparison.Ordinal);
}

using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayingDeckContext.SceneCardsContainer;
using PokerPlayObject.TableContext;

namespace UI.PlayUI;

/// <summary>
/// Where <see cref="PlayUIHelper"/> hands the payloads it sent on the live channels, after the local
/// consumers have run: the LAN host's sender, which mirrors them to the clients and sends nothing
/// unless the game is hosted. The payload is the shared one; a transmitter writes it out at once.
/// </summary>
public interface ITableViewTransmitter
{
    void SendPlayerInfoMsg(PlayerInfoEventDTO data);

    void SendCardsContainerEventMsg(CardsContainerEventDTO data);

    void SendTableInfoEventMsg(TableInfoEventDTO data);
}

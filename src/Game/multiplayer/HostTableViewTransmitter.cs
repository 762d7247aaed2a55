using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayingDeckContext.SceneCardsContainer;
using PokerPlayObject.TableContext;
using UI.PlayUI;

namespace MultiplayerContext;

/// <summary>Hands the table view's live payloads to the host's senders, which drop them unless the game is hosted.</summary>
public sealed class HostTableViewTransmitter : ITableViewTransmitter
{
    public void SendPlayerInfoMsg(PlayerInfoEventDTO data) => MultiplayerServerMsgTransmitter.SendPlayerInfoMsg(data);

    public void SendCardsContainerEventMsg(CardsContainerEventDTO data) => MultiplayerServerMsgTransmitter.SendCardsContainerEventMsg(data);

    public void SendTableInfoEventMsg(TableInfoEventDTO data) => MultiplayerServerMsgTransmitter.SendTableInfoEventMsg(data);
}

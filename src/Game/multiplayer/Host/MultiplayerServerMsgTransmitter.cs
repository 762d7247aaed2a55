/*
 * Wraps game data in network messages and passes them to the shared server under their ids. Most
 * senders check the host flag first and otherwise drop the call, but the game-start and
 * table-snapshot senders and the raw send have no such check, so their callers must know a game is
 * hosted. Apart from the snapshot, which goes to one given connection, sends name no connection;
 * messages meant for one player carry its GUID instead. Replies don't come back here: RemotePlayer
 * picks them up through events.
 */
using Core.Context;
using GlobalDataContext;
using MultiplayerContext.Network;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayingDeckContext;
using PokerPlayObject.PlayingDeckContext.SceneCardsContainer;
using PokerPlayObject.TableContext;

namespace MultiplayerContext;

/// <summary>
/// The host's sending side. The table-view, card, request and elimination senders do nothing unless the game is
/// hosted, so the single-device game may call them freely. Main thread only.
/// </summary>
public static class MultiplayerServerMsgTransmitter
{
    private static readonly MyNetworkServer _server = MyNetworkServer.Instance;

    // Asked each time: the profile is made again when the game reloads it.
    private static bool IsHosted => GlobalState.Instance.IsHostGame;

    public static void SendPlayerInfoMsg(PlayerInfoEventDTO data)
    {
        if (IsHosted) SendNetworkMsg(MyMultiplayerMsgId.PlayerInfoMsg, new PlayerInfoNetworkMsg(data));
    }

    public static void SendCardsContainerEventMsg(CardsContainerEventDTO data)
    {
        if (IsHosted) SendNetworkMsg(MyMultiplayerMsgId.CardsContainerMsg, new CardsContainerNetworkMsg(data));
    }

    public static void SendTableInfoEventMsg(TableInfoEventDTO data)
    {
        if (IsHosted) SendNetworkMsg(MyMultiplayerMsgId.TableInfoMsg, new TableInfoNetworkMsg(data));
    }

    /// <summary>
    /// RemotePlayer calls this for each non-null card it is dealt once it has a seat, with the hand
    /// position as the card number, so a drawn replacement overwrites the same position.
    /// </summary>
    public static void SendShowRemotePlayerCard(Guid guid, int cardNumber, PlayingCard card, TableSeat seat, bool isFirst)
    {
        if (IsHosted) SendNetworkMsg(MyMultiplayerMsgId.ShowRemotePlayerCards, new ShowRemotePlayerCardsMsg(guid, cardNumber, card, seat, isFirst));
    }

    /// <summary>
    /// Only sends the question; the seat stores its callback before calling, and the answer or the
    /// seat's timeout completes it later. The amounts are read from the current trade at the moment
    /// of asking.
    /// </summary>
    public static void RequestRemoteAnswer(Guid guid, long maxBet, long mustCallAmount, long chipsCount, long betAmount, long bigBlind, long potSize)
    {
        if (IsHosted)
            SendNetworkMsg(MyMultiplayerMsgId.RequestRemoteAnswer,
                new RequestRemoteAnswerMsg(guid, maxBet, mustCallAmount, chipsCount, betAmount, bigBlind, potSize));
    }

    /// <summary>
    /// The seat leaves empty slots out of the array, so an index here matches a hand position only
    /// while the hand has no gaps.
    /// </summary>
    public static void RequestRemoteExchangeCards(Guid guid, PlayingCard[] cards)
    {
        if (IsHosted) SendNetworkMsg(MyMultiplayerMsgId.RequestRemoteExchangeCards, new RequestRemoteExchangeCardsMsg(guid, cards));
    }

    public static void SendRemotePlayerLoose(Guid guid)
    {
        if (IsHosted) SendNetworkMsg(MyMultiplayerMsgId.LoseRemotePlayer, new StringNetworkMsg(guid.ToString()));
    }

    /// <summary>
    /// Not gated by the host flag. The tournament settings are fetched through the question system,
    /// so they must be available there before this is called.
    /// </summary>
    public static void SendStartGameMsg()
    {
        var settings = ZEPQuestionSystem.Instance.Question<StartTournamentSettingsDto>(ServiceIds.StartTournamentSettings);
        SendNetworkMsg(MyMultiplayerMsgId.StartMultiplayerGame, new StartMultiplayerGameMsg(settings.PokerGameType, settings.PlayerCardsCount));
    }

    /// <summary>The current table, to the one client that came back during a game.</summary>
    public static void SendTotalPlayInfo(NetworkConnection connection) =>
        _server.SendMessage(connection, MyMultiplayerMsgId.TotalPlayInfoMsg, BuildTotalPlayInfo());

    public static void SendNetworkMsg(short id, INetworkMessage message) => _server.SendMessage(id, message);

    /// <summary>Hole cards not dealt yet travel as no card, which the message writes as an empty card.</summary>
    public static TotalPlayInfoMsg BuildTotalPlayInfo()
    {
        var questions = ZEPQuestionSystem.Instance;
        var table = questions.Question<PokerTableInformation>(ServiceIds.PokerTableInformation);
        var hand = questions.Question<CurrentHand>(PlayerServiceIds.CurrentHand);
        // Copied to a list once, so that index i means the same player in each of the parallel
        // arrays filled below.
        var seated = table.TablePlayers.ToList();
        var snapshot = new TotalPlayInfoMsg();
        // Sizes the per-seat arrays, so it has to run before the loop writes into them.
        snapshot.Allocate(seated.Count);
        for (int i = 0; i < seated.Count; i++)
        {
            var (seat, player) = (seated[i].Key, seated[i].Value);
            snapshot.TableSeatId[i] = seat.SeatId;
            snapshot.PlayersNames[i] = player.GetPlayerName();
            snapshot.ChipsCount[i] = player.GetChipsCount();
            snapshot.AvatarId[i] = player.GetPlayerAvatarId();
            snapshot.IsInTrade[i] = hand.CurrentHandTrade.IsPlayerInTrade(player);
            // The card count is checked before each read, so a player caught mid-deal with one
            // card sends card 0 and a null second card.
            snapshot.FirstPlayerCard[i] = player.GetCardsCount() > 0 ? player.GetPlayerCard(0) : null;
            snapshot.SecondPlayerCard[i] = player.GetCardsCount() > 1 ? player.GetPlayerCard(1) : null;
        }
        int board = 0;
        // Stops at the first missing board card or at the limit. After a three-card flop, slots 0
        // to 2 are copied, slot 3 gives null, and CardsCount becomes 3.
        while (board < TotalPlayInfoMsg.MaxTableCards && hand.TableCards.GetTableCard(board) is { } card)
            snapshot.TableCards[board++] = card;
        snapshot.CardsCount = board;
        return snapshot;
    }
}

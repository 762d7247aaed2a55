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
/// hosted, so the single-device game may call them freely. What concerns one client (its hole cards, its requests,
/// its elimination, its snapshot) goes to that client's connection alone, so no client learns another's cards or
/// identifier. Main thread only.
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

    public static void SendShowRemotePlayerCard(Guid guid, int cardNumber, PlayingCard card, TableSeat seat, bool isFirst)
    {
        if (IsHosted) _server.SendToClient(guid, MyMultiplayerMsgId.ShowRemotePlayerCards, new ShowRemotePlayerCardsMsg(guid, cardNumber, card, seat, isFirst));
    }

    public static void RequestRemoteAnswer(Guid guid, long maxBet, long mustCallAmount, long chipsCount, long betAmount, long bigBlind, long potSize,
        long minRaiseTotal)
    {
        if (IsHosted)
            _server.SendToClient(guid, MyMultiplayerMsgId.RequestRemoteAnswer,
                new RequestRemoteAnswerMsg(guid, maxBet, mustCallAmount, chipsCount, betAmount, bigBlind, potSize, minRaiseTotal));
    }

    public static void RequestRemoteExchangeCards(Guid guid, PlayingCard[] cards)
    {
        if (IsHosted) _server.SendToClient(guid, MyMultiplayerMsgId.RequestRemoteExchangeCards, new RequestRemoteExchangeCardsMsg(guid, cards));
    }

    public static void SendRemotePlayerLoose(Guid guid)
    {
        if (IsHosted) _server.SendToClient(guid, MyMultiplayerMsgId.LoseRemotePlayer, new StringNetworkMsg(guid.ToString()));
    }

    public static void SendStartGameMsg() => SendNetworkMsg(MyMultiplayerMsgId.StartMultiplayerGame, StartMessage());

    /// <summary>The start, to one client seated after it went out.</summary>
    public static void SendStartGameMsg(NetworkConnection connection) =>
        _server.SendMessage(connection, MyMultiplayerMsgId.StartMultiplayerGame, StartMessage());

    private static StartMultiplayerGameMsg StartMessage()
    {
        var settings = ZEPQuestionSystem.Instance.Question<StartTournamentSettingsDto>(ServiceIds.StartTournamentSettings);
        return new StartMultiplayerGameMsg(settings.PokerGameType, settings.PlayerCardsCount);
    }

    /// <summary>The current table, to the one client that came back during a game, with its own cards only.</summary>
    public static void SendTotalPlayInfo(NetworkConnection connection)
    {
        var recipient = MultiplayerServerData.Instance.ClientConnections.TryGetValue(connection.ConnectionId, out var guid) ? guid : (Guid?)null;
        _server.SendMessage(connection, MyMultiplayerMsgId.TotalPlayInfoMsg, BuildTotalPlayInfo(recipient));
    }

    /// <summary>To every client that has introduced itself.</summary>
    public static void SendNetworkMsg(short id, INetworkMessage message) => _server.SendMessage(id, message);

    /// <summary>
    /// The table as <paramref name="recipient"/> may see it: every seat's name, stack and stake, the board, and hole
    /// cards only for the recipient's own seat (every other seat's travel as no card, as they lie face down on its
    /// table), followed by the variant and all of the recipient's hole cards. Hole cards not dealt yet travel as no card.
    /// </summary>
    public static TotalPlayInfoMsg BuildTotalPlayInfo(Guid? recipient)
    {
        var questions = ZEPQuestionSystem.Instance;
        var table = questions.Question<PokerTableInformation>(ServiceIds.PokerTableInformation);
        var hand = questions.Question<CurrentHand>(PlayerServiceIds.CurrentHand);
        var seated = table.TablePlayers.ToList();
        var snapshot = new TotalPlayInfoMsg();
        snapshot.Allocate(seated.Count);
        for (int i = 0; i < seated.Count; i++)
        {
            var (seat, player) = (seated[i].Key, seated[i].Value);
            snapshot.TableSeatId[i] = seat.SeatId;
            snapshot.PlayersNames[i] = player.GetPlayerName();
            snapshot.ChipsCount[i] = player.GetChipsCount();
            snapshot.AvatarId[i] = player.GetPlayerAvatarId();
            snapshot.IsInTrade[i] = hand.CurrentHandTrade.IsPlayerInTrade(player);
            if (recipient is not { } own || player.GetPlayerType() != PlayerType.RemotePlayer || player.GetPlayerGuid() != own) continue;
            snapshot.FirstPlayerCard[i] = player.GetCardsCount() > 0 ? player.GetPlayerCard(0) : null;
            snapshot.SecondPlayerCard[i] = player.GetCardsCount() > 1 ? player.GetPlayerCard(1) : null;
            var cards = new PlayingCard?[Math.Min(player.GetCardsCount(), TotalPlayInfoMsg.MaxOwnCards)];
            for (int position = 0; position < cards.Length; position++) cards[position] = player.GetPlayerCard(position);
            snapshot.OwnPlayerCards = cards;
        }
        int board = 0;
        while (board < TotalPlayInfoMsg.MaxTableCards && hand.TableCards.GetTableCard(board) is { } card)
            snapshot.TableCards[board++] = card;
        snapshot.CardsCount = board;
        if (questions.CanAskQuestion(ServiceIds.StartTournamentSettings))
        {
            var settings = questions.Question<StartTournamentSettingsDto>(ServiceIds.StartTournamentSettings);
            snapshot.PokerGameType = settings.PokerGameType;
            snapshot.PlayerCardsCount = settings.PlayerCardsCount;
        }
        return snapshot;
    }
}

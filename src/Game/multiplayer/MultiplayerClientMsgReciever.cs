using Core.Context;
using GlobalDataContext;
using MultiplayerContext.Network;
using Platform;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayingDeckContext;
using PokerPlayObject.PlayingDeckContext.SceneCardsContainer;
using PokerPlayObject.TableContext;
using SoundContext;
using UI.PlayUI;

namespace MultiplayerContext;

/// <summary>
/// The client's readers of the host's messages. Table-view messages are replayed through the table view on the
/// live channels with every seat turned so that the client's own seat is drawn at local seat 0; requests meant for
/// this device open its controls. Between the host's start message and the play screen's table, every message is
/// held and replayed once the play screen is there, so a client that joins a running game loses none of its
/// redraw. Main thread only.
/// </summary>
public static class MultiplayerClientMsgReciever
{
    public const string ClientTableService = "ClientTable";
    public const string RemotePlayerLoose = PlayUIPanels.RemotePlayerLoose;
    /// <summary>The host has no seat for this client; no payload.</summary>
    public const string NoSeatsAvailable = "NoSeatsAvailable";
    /// <summary>Messages held while the play screen loads; far more than a table sends before a client is ready.</summary>
    public const int MaxHeldMessages = 4096;

    private const string Plates = TableViewChannels.PlayerInfoEvent;
    private const string Cards = TableViewChannels.CardsContainerEvent;
    private const string Pots = TableViewChannels.TableInfoEvent;

    // Only ever drawn face down; its value is never shown.
    private static readonly PlayingCard FaceDown = new(CardSuit.Spade, CardRank.Two);
    private static readonly MultiplayerClientData _clientData = MultiplayerClientData.Instance;
    private static readonly ZEPQuestionSystem _questionSystem = ZEPQuestionSystem.Instance;
    private static readonly List<Action> _held = new();
    private static bool _awaitingPlayScreen;

    /// <summary>Opens the client's play screen; the scene switcher sets it, tests may replace it.</summary>
    public static Action OpenPlayScreen { get; set; } = () => Log.Warning("Client: nothing opens the client's play screen.");

    /// <summary>Whether messages are being held for the play screen that is loading.</summary>
    public static bool IsAwaitingPlayScreen => _awaitingPlayScreen;

    /// <summary>Plugs the readers and the start into the client's end.</summary>
    public static void Install()
    {
        var client = MyNetworkClient.Instance;
        client.SetMessageReader(MyMultiplayerMsgId.PlayerInfoMsg, ReadPlayerInfoMsg);
        client.SetMessageReader(MyMultiplayerMsgId.CardsContainerMsg, ReadCardsContainerMsg);
        client.SetMessageReader(MyMultiplayerMsgId.TableInfoMsg, ReadTableInfoMsg);
        client.SetMessageReader(MyMultiplayerMsgId.RemotePlayerSeatId, ReadSeatInfoMsg);
        client.SetMessageReader(MyMultiplayerMsgId.ShowRemotePlayerCards, ReadShowRemoteCardMsg);
        client.SetMessageReader(MyMultiplayerMsgId.RequestRemoteAnswer, ReadShowRemotePlayerInputMsg);
        client.SetMessageReader(MyMultiplayerMsgId.LoseRemotePlayer, ReadLoosePlayerMsg);
        client.SetMessageReader(MyMultiplayerMsgId.TotalPlayInfoMsg, ReadTotalInfoMsg);
        client.SetMessageReader(MyMultiplayerMsgId.RequestRemoteExchangeCards, ReadRemoteExchangeCardsMsg);
        client.SetMessageReader(MyMultiplayerMsgId.NoSeatsAvailable, _ => ZEPEventSystem.Instance.SendEvent(NoSeatsAvailable, null));
        client.ClientGameStarter = StartClientGame;
    }

    /// <summary>The start message has set the variant and the hole-card count: the play screen opens.</summary>
    public static void StartClientGame()
    {
        _held.Clear();
        _awaitingPlayScreen = true;
        OpenPlayScreen();
    }

    /// <summary>The play screen's table is up: what arrived meanwhile is replayed in order.</summary>
    public static void PlayScreenReady()
    {
        if (!_awaitingPlayScreen) return;
        _awaitingPlayScreen = false;
        var held = _held.ToArray();
        _held.Clear();
        foreach (var replay in held)
        {
            try { replay(); }
            catch (Exception e) { Log.Exception(e, "Client: replaying a held message"); }
        }
    }

    /// <summary>Back to the state of a fresh process (tests, the main menu).</summary>
    public static void Reset()
    {
        _held.Clear();
        _awaitingPlayScreen = false;
    }

    /// <summary>The local seat of a seat of the host's table; none while this client has no seat or no table.</summary>
    public static TableSeat? FindSeat(ClientTable? table, TableSeat? serverSeat) =>
        table is null || serverSeat is null ? null : table.GetClientSeat(serverSeat);

    public static void ReadPlayerInfoMsg(NetworkMessage message) => Run(message.ReadMessage<PlayerInfoNetworkMsg>().Data, ReplayPlayerInfo);

    public static void ReadCardsContainerMsg(NetworkMessage message) => Run(message.ReadMessage<CardsContainerNetworkMsg>().Data, ReplayCards);

    public static void ReadTableInfoMsg(NetworkMessage message) => Run(message.ReadMessage<TableInfoNetworkMsg>().Data, ReplayPots);

    public static void ReadSeatInfoMsg(NetworkMessage message)
    {
        var seat = message.ReadMessage<RemotePlayerSeatNetworkMsg>();
        if (seat.Guid != Me) return;
        Run(seat, ApplySeat);
    }

    public static void ReadShowRemoteCardMsg(NetworkMessage message)
    {
        var card = message.ReadMessage<ShowRemotePlayerCardsMsg>();
        if (card.PlayerGuid != Me) return;
        Run(card, ShowOwnCard);
    }

    public static void ReadShowRemotePlayerInputMsg(NetworkMessage message)
    {
        var request = message.ReadMessage<RequestRemoteAnswerMsg>();
        if (request.RemoteGuid != Me) return;
        Run(request, OpenBetControls);
    }

    public static void ReadLoosePlayerMsg(NetworkMessage message)
    {
        var guid = message.ReadMessage<StringNetworkMsg>().AsGuid();
        if (guid != Me) return;
        Run(guid, _ => ZEPEventSystem.Instance.SendEvent(RemotePlayerLoose, null));
    }

    /// <summary>
    /// The table as it stands, for a client that (re)joins a running game. It names the hosted variant, so a client
    /// still in the lobby (its device restarted, the start message long gone) takes it and opens its play screen,
    /// where the snapshot is drawn.
    /// </summary>
    public static void ReadTotalInfoMsg(NetworkMessage message)
    {
        var snapshot = message.ReadMessage<TotalPlayInfoMsg>();
        if (snapshot.PokerGameType is { } variant && snapshot.PlayerCardsCount is > 0 and <= TotalPlayInfoMsg.MaxOwnCards)
        {
            _clientData.PokerGameType = variant;
            _clientData.CardsCount = snapshot.PlayerCardsCount;
            if (!_awaitingPlayScreen && Table()?.IsPlayScreen != true) StartClientGame();
        }
        Run(snapshot, ReplaySnapshot);
    }

    public static void ReadRemoteExchangeCardsMsg(NetworkMessage message)
    {
        var request = message.ReadMessage<RequestRemoteExchangeCardsMsg>();
        if (request.PlayerGuid != Me) return;
        Run(request, r => ZEPEventSystem.Instance.SendEvent(PlayUIPanels.ShowPlayerCardsExchange, r.PlayingCards));
    }

    private static Guid Me => GlobalState.Instance.GlobalPlayerId;

    private static void Run<T>(T message, Action<T> apply)
    {
        if (_awaitingPlayScreen)
        {
            if (_held.Count < MaxHeldMessages) _held.Add(() => apply(message));
            else Log.Warning("Client: too many messages before the play screen; one was dropped.");
            return;
        }
        apply(message);
    }

    private static ClientTable? Table() =>
        _questionSystem.CanAskQuestion(ClientTableService) ? _questionSystem.Question<ClientTable>(ClientTableService) : null;

    /// <summary>The turned seat; none when it cannot be turned (no seat of this client yet, or a seat the table lacks).</summary>
    private static TableSeat? Turn(TableSeat? serverSeat) => FindSeat(Table(), serverSeat);

    private static void ApplySeat(RemotePlayerSeatNetworkMsg seat)
    {
        _clientData.PlayerSeat = new TableSeat(Math.Max(0, seat.SeatId));
        GlobalState.Instance.TournamentInfoPath = PokerTable.GetTournamentSettingsByTableType(seat.TableType);
        // The initializer re-reads the settings for the host's table; the table, the ring and the reconnect panel follow.
        ZEPEventSystem.Instance.SendEvent(TournamentContext.Startup.MainPlayInitializer.RefreshHostTableInfo, null);
        MultiplayerClientMsgTransmitter.SendClientGetSeat(seat.SeatId);
    }

    private static void ReplayPlayerInfo(PlayerInfoEventDTO data)
    {
        switch (data.EventType)
        {
            case PlayerInfoEventType.AnimationBetToBank: PlayUIHelper.AnimationBetToBank(); return;
            case PlayerInfoEventType.RemoveAllBankToPlayer: PlayUIHelper.RemoveAllBankToPlayer(Plates); return;
            case PlayerInfoEventType.HidePlayersBetInfo: PlayUIHelper.HidePlayersBetInfo(Plates); return;
            case PlayerInfoEventType.ClearAllPlayersInfo: PlayUIHelper.ClearAllPlayersInfo(Plates); return;
            case PlayerInfoEventType.RemovePlayerSelection: PlayUIHelper.RemovePlayerSelection(Plates); return;
            case PlayerInfoEventType.HideAllInChances: PlayUIHelper.HideAllInChances(Plates); return;
        }
        if (Turn(data.PlayerSeat) is not { } seat) return;
        switch (data.EventType)
        {
            case PlayerInfoEventType.NewBigBlindPosition: PlayUIHelper.NewBigBlindPosition(Plates, seat); break;
            case PlayerInfoEventType.NewSmallBlindPosition: PlayUIHelper.NewSmallBlindPosition(Plates, seat); break;
            case PlayerInfoEventType.NewDealerPosition: PlayUIHelper.NewDealerPosition(Plates, seat); break;
            case PlayerInfoEventType.PlayerBetInfo: PlayUIHelper.ShowPlayerBetInfo(Plates, seat, data.ChipsCount); break;
            case PlayerInfoEventType.AnimateBankToPlayer:
                SoundManager.PlaySound(SoundEventId.GetChips);
                PlayUIHelper.AnimateBankToPlayer(Plates, seat, data.ChipsCount);
                break;
            case PlayerInfoEventType.CreateNewPlayer:
                PlayUIHelper.CreateNewPlayerUI(Plates, seat, data.PlayerName ?? string.Empty, data.ChipsCount, data.AvatarId);
                break;
            case PlayerInfoEventType.RefreshChipsInfo: PlayUIHelper.RefreshChipsCount(Plates, seat, data.ChipsCount); break;
            case PlayerInfoEventType.RemovePlayerInfo: PlayUIHelper.RemovePlayerInfo(Plates, seat); break;
            case PlayerInfoEventType.SelectPlayer:
                if (seat.SeatId == 0) SoundManager.PlaySound(SoundEventId.RealPlayerMove);
                PlayUIHelper.SelectPlayer(Plates, seat);
                break;
            case PlayerInfoEventType.ShowAllInChance: PlayUIHelper.ShowAllInChance(Plates, seat, data.Chance); break;
        }
    }

    private static void ReplayCards(CardsContainerEventDTO data)
    {
        var slots = data.CardsContainer;
        switch (data.EventType)
        {
            case CardsContainerEventType.CreateFlopCard:
                if (slots[0] is not { } a || slots[1] is not { } b || slots[2] is not { } c) return;
                SoundManager.PlaySound(SoundEventId.CardPlace);
                PlayUIHelper.CreateFlopCard(Cards, a, b, c);
                return;
            case CardsContainerEventType.CreateTurnCard:
            case CardsContainerEventType.CreateRiverCard:
                if (slots[0] is not { } board) return;
                SoundManager.PlaySound(SoundEventId.CardPlace);
                if (data.EventType == CardsContainerEventType.CreateTurnCard) PlayUIHelper.CreateTurnCard(Cards, board);
                else PlayUIHelper.CreateRiverCard(Cards, board);
                return;
            case CardsContainerEventType.DestroyAllCards: PlayUIHelper.DestroyAllCards(Cards); return;
            case CardsContainerEventType.DisableAllCards: PlayUIHelper.DisablePlayerCards(Cards); return;
            case CardsContainerEventType.EnableWinnerCards: ReplayWinners(data.WinnerCardsEvent); return;
        }
        if (Turn(data.CardsSeat) is not { } seat) return;
        switch (data.EventType)
        {
            case CardsContainerEventType.CreatePlayerCard:
                if (!IsHoleCard(data.CardNumber)) return;
                // A face-down card may travel without its value; a face-up one needs it.
                if (data.IsShowCard && slots[0] is null) return;
                PlayUIHelper.CreatePlayerCard(Cards, slots[0] ?? FaceDown, data.CardNumber, seat, data.IsShowCard, false);
                break;
            case CardsContainerEventType.FoldPlayerCards:
                SoundManager.PlaySound(SoundEventId.FoldCards);
                PlayUIHelper.FoldPlayerCards(Cards, seat);
                break;
            case CardsContainerEventType.AnimateCard:
                if (!IsHoleCard(data.CardNumber)) return;
                SoundManager.PlaySound(SoundEventId.CardPlace);
                PlayUIHelper.AnimatePlayerCard(Cards, seat, data.CardNumber);
                break;
            case CardsContainerEventType.MarkAsNeedToExchange:
                if (HolePositions(data.CardPositions) is { } marked) PlayUIHelper.MarkCardAsExchangeable(Cards, seat, marked);
                break;
            case CardsContainerEventType.DestroyCardsByPositions:
                if (HolePositions(data.CardPositions) is { } gone) PlayUIHelper.DestroyCardsByPositions(Cards, seat, gone);
                break;
        }
    }

    private static void ReplayWinners(WinnerCardsEventDTO? received)
    {
        if (received is null) return;
        var winners = new WinnerCardsEventDTO();
        foreach (var card in received.WinHandSeats)
            if (Turn(card.Seat) is { } seat && IsHoleCard(card.CardPosition)) winners.WinHandSeats.Add(new WinHandSeat(seat, card.CardPosition));
        foreach (int board in received.WinTableCards)
            if (board is >= 0 and < TotalPlayInfoMsg.MaxTableCards) winners.WinTableCards.Add(board);
        PlayUIHelper.EnableWinnerCards(Cards, winners);
    }

    private static void ReplayPots(TableInfoEventDTO data)
    {
        switch (data.EventType)
        {
            case TableInfoEventType.RefreshBankInfo:
                if (data.BankNumber < 0 || data.BanksCount <= data.BankNumber) return;
                PlayUIHelper.RefreshBankInfo(Pots, data.BanksCount, data.BankNumber, data.ChipsCount);
                break;
            case TableInfoEventType.ClearBankInfo: PlayUIHelper.ClearBankInfo(Pots); break;
            case TableInfoEventType.RefreshTotalInfo: PlayUIHelper.RefreshTotalBank(Pots, data.ChipsCount); break;
        }
    }

    private static void ShowOwnCard(ShowRemotePlayerCardsMsg message)
    {
        if (message.Card is not { } card || !IsHoleCard(message.CardNumber) || Turn(message.PlayerSeat) is not { } seat) return;
        PlayUIHelper.CreatePlayerCard(Cards, card, message.CardNumber, seat, true, false);
    }

    private static void OpenBetControls(RequestRemoteAnswerMsg request)
    {
        _clientData.MaxBet = request.MaxBet;
        _clientData.MastCallAmount = request.MustCallAmount;
        _clientData.ChipsCount = request.ChipsCount;
        _clientData.BetAmount = request.BetAmount;
        _clientData.BigBlindValue = request.BigBlind;
        _clientData.PotSize = request.PotSize;
        _clientData.MinRaiseTotal = request.MinRaiseTotal;
        ZEPEventSystem.Instance.SendEvent(PlayerEventIds.StartPlayerAnswer, null);
    }

    /// <summary>
    /// The table after a reconnection. Every player still in the hand gets as many cards as the variant deals, face
    /// down; this client's own come face up, all of them from the snapshot's own cards (the first two only, from an
    /// older host that sends no more).
    /// </summary>
    private static void ReplaySnapshot(TotalPlayInfoMsg snapshot)
    {
        ClientTournamentDataInitializer.Apply();
        PlayUIHelper.ClearAllPlayersInfo(Plates);
        PlayUIHelper.DestroyAllCards(Cards);
        for (int i = 0; i < snapshot.PlayersCount; i++)
        {
            if (Turn(new TableSeat(Math.Max(0, snapshot.TableSeatId[i]))) is not { } seat) continue;
            PlayUIHelper.CreateNewPlayerUI(Plates, seat, snapshot.PlayersNames[i], snapshot.ChipsCount[i], snapshot.AvatarId[i]);
            if (!snapshot.IsInTrade[i]) continue;
            bool own = seat.SeatId == 0;
            for (int position = 0; position < HoleCardsCount(); position++)
            {
                var card = own ? OwnCard(snapshot, i, position) : null;
                PlayUIHelper.CreatePlayerCard(Cards, card ?? FaceDown, position, seat, card is not null, false);
            }
        }
        var board = snapshot.TableCards;
        int count = Math.Min(snapshot.CardsCount, TotalPlayInfoMsg.MaxTableCards);
        if (count >= 3) PlayUIHelper.CreateFlopCard(Cards, board[0]!, board[1]!, board[2]!);
        if (count >= 4) PlayUIHelper.CreateTurnCard(Cards, board[3]!);
        if (count >= 5) PlayUIHelper.CreateRiverCard(Cards, board[4]!);
    }

    private static PlayingCard? OwnCard(TotalPlayInfoMsg snapshot, int player, int position)
    {
        if (position < snapshot.OwnPlayerCards.Length) return snapshot.OwnPlayerCards[position];
        return position switch { 0 => snapshot.FirstPlayerCard[player], 1 => snapshot.SecondPlayerCard[player], _ => null };
    }

    private static int HoleCardsCount() => Math.Clamp(_clientData.CardsCount, 0, RemotePlayerExchangeCardsAnswerMsg.MaxHoleCards);

    private static bool IsHoleCard(int position) => position >= 0 && position < HoleCardsCount();

    /// <summary>The positions when every one is a hole card of this variant; none otherwise.</summary>
    private static List<int>? HolePositions(List<int>? positions)
    {
        if (positions is null) return null;
        foreach (int position in positions)
            if (!IsHoleCard(position)) return null;
        return positions;
    }
}

using UI.PlayUI;
using Core.Context;
using Core.JSON;
using GlobalDataContext;
using Platform;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.CurrentHandContext.CombinationContext;
using PokerPlayObject.CurrentHandContext.CombinationContext.BestCombinationStrategy;
using PokerPlayObject.DealerContext.CommonStates;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayingDeckContext;
using PokerPlayObject.TableContext;

namespace PokerPlayObject.DealerContext;

/// <summary>
/// The dealer every variant shares: a state machine polled each frame, started by "StartNewHand" and saved
/// as the node "DealerState".
/// </summary>
public abstract class BaseDealer : IDealer
{
    public const string DealerStateNode = "DealerState";
    public const string StateIdNode = "StateId";
    /// <summary>The betting street, which the hand's own node does not keep.</summary>
    public const string TradeRoundNode = "TradeRound";

    private readonly PlayingDeck _playingDeck;
    private readonly ZEPEventSystem _eventSystem;
    private readonly ZEPQuestionSystem _questionSystem;
    private DealerStateCache? _dealerStateCache;
    private IDelearState? _currDelearState;
    private CurrentHand? _hand;
    private readonly List<IPlayer> _updatedPlayers = new();
    private readonly EventConsumers _consumers = new();

    protected BaseDealer()
    {
        _playingDeck = new PlayingDeck();
        _eventSystem = ZEPEventSystem.Instance;
        _questionSystem = ZEPQuestionSystem.Instance;
    }

    public PlayingDeck PlayingDeck => _playingDeck;

    /// <exception cref="InvalidOperationException">The dealer has not started.</exception>
    public DealerStateCache DealerStateCache =>
        _dealerStateCache ?? throw new InvalidOperationException("The dealer has not started.");

    public IDelearState? CurrentState => _currDelearState;

    public CurrentHand? Hand => _hand;

    public void SetNewDealerState(IDelearState state) => _currDelearState = state;

    public virtual void Start()
    {
        _hand = new CurrentHand();
        Consume(DealerEventIds.StartNewHand, StartNewHandHandler);
        Consume(StoredStateEventId.StoreState, StoreStateHandler);
        Consume(StoredStateEventId.RestoreDealer, RestoreStateHandler);
        if (AnswersPlayingDeck) _questionSystem.AddAnswerProducer(WinChanceCalculator.PlayingDeckService, _ => _playingDeck);
    }

    /// <summary>The state every hand starts in.</summary>
    protected virtual DealerStateType NewHandState => DealerStateType.PreflopTrade;

    /// <summary>Whether the deck is answered as "PlayingDeck", for the win chance that deals from it.</summary>
    protected virtual bool AnswersPlayingDeck => true;

    /// <summary>
    /// The players size their hands from the tournament's card count, so a count that is not the variant's would
    /// leave stale or missing cards in every hand.
    /// </summary>
    /// <exception cref="InvalidOperationException">The tournament settings deal another number of hole cards.</exception>
    protected void CheckPlayerCardsCount(int playerCardsCount, PokerGameType gameType)
    {
        var settings = _questionSystem.Question<StartTournamentSettingsDto>(ServiceIds.StartTournamentSettings);
        if (settings.PlayerCardsCount != playerCardsCount)
            throw new InvalidOperationException(
                $"The tournament settings deal {settings.PlayerCardsCount} hole cards a player, but {gameType} deals {playerCardsCount}.");
    }

    /// <summary>The variant's part of the start: its strategy and its states, idle until the first hand.</summary>
    protected void InitializeStates(int playerCardsCount, PokerGameType gameType)
    {
        var strategy = BestCombinationStrategyBuilder.BuildBestCombinationStrategy(gameType);
        PokerCombinationPool.Prefill();
        _dealerStateCache = new DealerStateCache(this, playerCardsCount, strategy);
        SetNewDealerState(_dealerStateCache.NullDelearState);
    }

    public virtual void Update()
    {
        _currDelearState?.Update();
        var trade = _questionSystem.Question<CurrentHand>(CurrentHand.CurrentHandService).CurrentHandTrade;
        if (trade.GetBanksCount() == 0) return;
        // A player's update may book a fold, which takes it out of pot 0 while it is walked.
        _updatedPlayers.Clear();
        _updatedPlayers.AddRange(trade.GetTradeBank(0).PlayersInBank);
        foreach (var player in _updatedPlayers) player.Update();
        _updatedPlayers.Clear();
    }

    /// <summary>Stops answering the table's events and releases the hand.</summary>
    public void Release()
    {
        _consumers.RemoveAll();
        _hand?.Release();
    }

    private void Consume(string eventId, ZEPEventSystem.Event consumer) =>
        _consumers.Add(eventId, consumer);

    private bool StartNewHandHandler(object? value)
    {
        var state = DealerStateCache.GetDealerState((int)NewHandState);
        SetNewDealerState(state);
        // The table moves the button and the blinds before the hand starts from them.
        _eventSystem.SendEvent(TableEventIds.ChangeBlindsPositionEvent, null);
        state.Reset();
        var information = _questionSystem.Question<PokerTableInformation>(ServiceIds.PokerTableInformation);
        foreach (var player in information.SeatedPlayers.Values) player.SaveBeforePlayChipsCount();
        return false;
    }

    private bool StoreStateHandler(object? value)
    {
        if (value is not JSONNode root) return false;
        _questionSystem.Question<CurrentHand>(CurrentHand.CurrentHandService).StoreHandState(root);
        var node = new JSONObject();
        root.Add(DealerStateNode, node);
        var state = _currDelearState ?? DealerStateCache.NullDelearState;
        node[StateIdNode] = (int)state.GetStateType();
        node[TradeRoundNode] = (int)_questionSystem.Question<CurrentHand>(CurrentHand.CurrentHandService).TradeRound;
        state.StoreState(node);
        _playingDeck.StoreState(node);
        return false;
    }

    private bool RestoreStateHandler(object? value)
    {
        if (value is not JSONNode root) return false;
        var node = root[DealerStateNode];
        var stateId = node[StateIdNode];
        long id = stateId.IsNull ? (long)DealerStateType.Null : stateId.AsLong;
        // A number no state reports restores the idle dealer, however large.
        var state = DealerStateCache.GetDealerState(id is >= 0 and <= int.MaxValue ? (int)id : -1);
        SetNewDealerState(state);
        RestoreTradeRound(node);
        // The state may move the dealer on while restoring; that move stands.
        state.RestoreState(node);
        try
        {
            _playingDeck.RestoreState(node);
        }
        catch (InvalidDataException e)
        {
            Log.Exception(e, "The saved deck was refused; the hand goes on with a fresh deck");
        }
        ShowRestoredHand();
        return false;
    }

    /// <summary>
    /// A resumed hand shows at once what a hand in play shows: the total of its pots and the human's hand, as long
    /// as the human still holds cards in it; otherwise both would stay empty until the next street or hand.
    /// </summary>
    private void ShowRestoredHand()
    {
        var trade = _questionSystem.Question<CurrentHand>(CurrentHand.CurrentHandService).CurrentHandTrade;
        if (trade.GetBanksCount() == 0) return;
        long total = trade.GetTotalChipsInTradeAmount();
        if (total > 0) PlayUIHelper.RefreshTotalBank(TableViewChannels.TableInfoEvent, total);
        if (_dealerStateCache is not { } cache) return;
        foreach (var player in trade.GetAllPlayersInTrade())
        {
            if (player.GetPlayerType() != PlayerType.RealPlayer || player.GetPlayerCard(0) is null) continue;
            BaseDelearState.ShowCombination(player, cache.Strategy, _questionSystem.Question<CurrentHand>(CurrentHand.CurrentHandService).TableCards);
        }
    }

    /// <summary>The saved street; a game saved without it takes the street from the cards on the board.</summary>
    private void RestoreTradeRound(JSONNode node)
    {
        var hand = _questionSystem.Question<CurrentHand>(CurrentHand.CurrentHandService);
        var saved = node[TradeRoundNode];
        if (!saved.IsNull && Enum.IsDefined((TradeRound)saved.AsInt))
        {
            hand.TradeRound = (TradeRound)saved.AsInt;
            return;
        }
        var board = hand.TableCards;
        hand.TradeRound = board.GetTableCard(4) is not null ? TradeRound.RiverTrade
            : board.GetTableCard(3) is not null ? TradeRound.TurnTrade
            : board.GetTableCard(0) is not null ? TradeRound.FlopTrade
            : TradeRound.PreflopTrade;
    }
}

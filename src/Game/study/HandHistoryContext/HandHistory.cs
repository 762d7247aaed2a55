using Core.Context;
using GlobalDataContext;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.DealerContext;
using PokerPlayObject.DealerContext.CommonStates;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayingDeckContext.SceneCardsContainer;
using PokerPlayObject.TableContext;
using State = HandHistoryContext.HandHistoryTradeState.State;

namespace HandHistoryContext;

/// <summary>
/// Keeps, in memory, every hand dealt at the human's table since the play scene opened, street by street, for
/// the history overlay. Answers "HandHistory". Nothing is written to disk; the history ends with the scene.
/// </summary>
public class HandHistory : Platform.Component
{
    public const string HandHistoryService = "HandHistory";

    private readonly List<HandHistoryData> _handHistory = new();
    private readonly EventConsumers _consumers = new();
    // Room for the largest table at once.
    private const int Seats = 16;
    private readonly HashSet<IPlayer> _listed = new(Seats, ReferenceEqualityComparer.Instance);
    // A street's snapshot of each player, shared by its bets and its players in the hand.
    private readonly Dictionary<IPlayer, HandHistoryPlayer> _streetSnapshots = new(Seats, ReferenceEqualityComparer.Instance);
    // The hand in play, the last one added; none before the first "StartNewHand".
    private HandHistoryData? _currentHand;
    private int? _cardsCount;

    /// <summary>The recorded hands, the hand in play included.</summary>
    public int GetHandHistoryLength() => _handHistory.Count;

    /// <summary>None for an index outside the recorded hands.</summary>
    public HandHistoryData? GetHandHistory(int index) =>
        index >= 0 && index < _handHistory.Count ? _handHistory[index] : null;

    protected override void Start()
    {
        ZEPQuestionSystem.Instance.AddAnswerProducer(HandHistoryService, _ => this);
        Consume(DealerEventIds.StartNewHand, StartNewHandHandler);
        Consume(DealerEventIds.PreflopTradeEnd, _ => EndStreet(State.Preflop));
        Consume(DealerEventIds.FlopTradeEvent, _ => EndStreet(State.Flop));
        Consume(DealerEventIds.TurnTradeEvent, _ => EndStreet(State.Turn));
        Consume(DealerEventIds.RiverTradeEndEvent, _ => EndStreet(State.River));
        Consume(DealerEventIds.ShowPlayerCardEvent, ShowPlayerCardHandler);
        Consume(DealerEventIds.PlayerWinChips, PlayerWinChipsHandler);
        Consume(DealerEventIds.WinnerCardsEvent, WinnerCardsHandler);
    }

    // A recorder left behind by its scene must not go on recording the next scene's hands.
    protected override void OnDestroy()
    {
        _consumers.RemoveAll();
    }

    private void Consume(string id, ZEPEventSystem.Event consumer) =>
        _consumers.Add(id, consumer);

    private bool StartNewHandHandler(object? value)
    {
        var questions = ZEPQuestionSystem.Instance;
        // Without the settings each snapshot holds as many cards as its player does.
        _cardsCount = questions.CanAskQuestion(ServiceIds.StartTournamentSettings)
            ? questions.Question<StartTournamentSettingsDto>(ServiceIds.StartTournamentSettings).PlayerCardsCount
            : null;
        _currentHand = new HandHistoryData();
        _handHistory.Add(_currentHand);
        return false;
    }

    private bool EndStreet(State street)
    {
        if (_currentHand is not { } record) return false;
        var hand = ZEPQuestionSystem.Instance.Question<CurrentHand>(CurrentHand.CurrentHandService);
        var trade = hand.CurrentHandTrade;
        record.LastTradeState = street;
        record.TradeBanks[street] = trade.GetBankChipCount();

        _streetSnapshots.Clear();
        var bets = new Dictionary<HandHistoryPlayer, long>(trade.Bets.Count);
        foreach (var (player, bet) in trade.Bets) bets[StreetSnapshot(player)] = bet.BetAmount;
        record.BetHistory[street] = bets;
        record.PlayersInTrade[street] = PlayersInTrade(trade);
        _streetSnapshots.Clear();

        var board = hand.TableCards;
        switch (street)
        {
            case State.Flop:
                for (int i = 0; i < record.FlopCards.Length; i++) record.FlopCards[i] = board.GetTableCard(i);
                break;
            case State.Turn:
                record.TurnCard = board.GetTableCard(3);
                break;
            case State.River:
                record.RiverCard = board.GetTableCard(4);
                break;
        }
        return false;
    }

    /// <summary>
    /// The pots' members in pot order, then the round's bettors: a player all-in from an earlier street has no bet
    /// entry but is still in a pot, and one all-in this round is in no pot yet but has a bet.
    /// </summary>
    private List<HandHistoryPlayer> PlayersInTrade(CurrentHandTrade trade)
    {
        _listed.Clear();
        for (int i = 0; i < trade.GetBanksCount(); i++)
            foreach (var player in trade.GetTradeBank(i).Players) _listed.Add(player);
        foreach (var player in trade.Bets.Keys) _listed.Add(player);
        var players = new List<HandHistoryPlayer>(_listed.Count);
        _listed.Clear();
        for (int i = 0; i < trade.GetBanksCount(); i++)
            foreach (var player in trade.GetTradeBank(i).Players)
                if (_listed.Add(player)) players.Add(StreetSnapshot(player));
        foreach (var player in trade.Bets.Keys)
            if (_listed.Add(player)) players.Add(StreetSnapshot(player));
        _listed.Clear();
        return players;
    }

    private bool ShowPlayerCardHandler(object? value)
    {
        if (_currentHand is not { } record) return false;
        var player = (IPlayer)value!;
        if (!record.OpenCardInitialized)
        {
            record.OpenCardInitialized = true;
            record.OpenCardsTradeState = record.LastTradeState;
        }
        record.OpenCardsPlayers.Add(WithCards(player));
        return false;
    }

    private bool PlayerWinChipsHandler(object? value)
    {
        if (_currentHand is not { } record) return false;
        // The payload comes from the dealer's ring and is read at once, never kept.
        var win = (PlayerWinEventDTO)value!;
        var winner = HandHistoryPlayer.WithoutCards(win.WinPlayer!, CardsCount(win.WinPlayer!));
        record.PlayerWins[winner] = record.PlayerWins.TryGetValue(winner, out long won) ? won + win.ChipsCount : win.ChipsCount;
        return false;
    }

    private bool WinnerCardsHandler(object? value)
    {
        if (_currentHand is { WinnerCardsDTO: null } record && value is WinnerCardsEventDTO winners)
            record.WinnerCardsDTO = winners;
        return false;
    }

    private HandHistoryPlayer StreetSnapshot(IPlayer player)
    {
        if (!_streetSnapshots.TryGetValue(player, out var snapshot)) _streetSnapshots[player] = snapshot = WithCards(player);
        return snapshot;
    }

    private HandHistoryPlayer WithCards(IPlayer player) => HandHistoryPlayer.WithCards(player, CardsCount(player));

    private int CardsCount(IPlayer player) => _cardsCount ?? player.GetCardsCount();
}

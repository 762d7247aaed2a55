using Core.Utils;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.TableContext;

namespace PokerPlayObject.CurrentHandContext;

/// <summary>
/// The betting bookkeeping of the hand: the bets of the current round and the pots. Pot 0 is the live pot, holding
/// exactly the players who can still act this round; the later pots are the side pots in the order they split off.
/// </summary>
public partial class CurrentHandTrade
{
    public const int BetPoolSize = 100;
    public const int BankPoolSize = 30;

    // Each player keeps one record a round, updated answer by answer, so an early all-in survives any number of
    // raises; a round needs at most one record per seat and a hand one pot per all-in level, well inside the rings.
    private readonly CircleTempPool<PlayerBet> _betPool = new(BetPoolSize);
    private readonly CircleTempPool<TradeBank> _bankPool = new(BankPoolSize);
    private readonly Dictionary<IPlayer, PlayerBet> _playerBets = new(ReferenceEqualityComparer.Instance);
    private readonly List<TradeBank> _tradeBanks = new();
    private readonly List<IPlayer> _minAllInPlayers = new();
    private readonly HashSet<IPlayer> _tmpPlayersSet = new(ReferenceEqualityComparer.Instance);
    private long _maxBet;
    private int _curTradePlayerIndex;
    private int _lastBetPlayerIndex;
    private bool _newTradeRound;
    private IPlayer? _lastRaisePlayer;
    private int _raiseCount;
    private int _callCount;
    private bool _realPlayerFold;

    public long MaxBet => _maxBet;

    public int RaiseCount { get => _raiseCount; set => _raiseCount = value; }

    public int CallCount { get => _callCount; set => _callCount = value; }

    public IPlayer? LastRaisePlayer => _lastRaisePlayer;

    public bool RealPlayerFold => _realPlayerFold;

    /// <summary>The round's bets, in the order the players were first added since the last clear.</summary>
    public IReadOnlyDictionary<IPlayer, PlayerBet> PlayerBets => _playerBets;

    // The map itself, for the game's own walks: a walk through the interface boxes its enumerator at every street.
    internal Dictionary<IPlayer, PlayerBet> Bets => _playerBets;

    /// <summary>Pot 0 holds every seated player, in ring order from the table's entry seat.</summary>
    public void InitializeTrade(PokerTableInformation information)
    {
        _maxBet = 0;
        _tradeBanks.Clear();
        var live = _bankPool.GetObject();
        AddSeatedPlayersInRingOrder(information, live);
        _tradeBanks.Add(live);
        NoteStacks(live.Players);
        _lastRaisePlayer = null;
        _raiseCount = 0;
        _callCount = 0;
        _realPlayerFold = false;
    }

    private static void AddSeatedPlayersInRingOrder(PokerTableInformation information, TradeBank live)
    {
        var first = information.TableSeat;
        if (first is null)
        {
            foreach (var player in information.SeatedPlayers.Values) live.AddPlayer(player);
            return;
        }
        var seat = first;
        do
        {
            if (information.GetPlayer(seat) is { } player) live.AddPlayer(player);
            seat = seat.NextSeat;
        } while (seat is not null && !ReferenceEquals(seat, first));
    }

    /// <exception cref="ArgumentOutOfRangeException">There is no pot.</exception>
    public void InitNewTradeRound(IPlayer? first)
    {
        _maxBet = 0;
        _raiseStep = 0;
        _raiseCount = 0;
        _callCount = 0;
        var live = _tradeBanks[0];
        int index = first is null ? -1 : live.IndexOfPlayer(first);
        _curTradePlayerIndex = index;
        _lastBetPlayerIndex = index;
        _newTradeRound = true;
        _playerBets.Clear();
        foreach (var player in live.Players)
        {
            SetBet(player, PlayerBetType.Call, 0);
            // Fresh at every round, so a restored hand knows its stacks again from the next round on.
            _stacksBeforeAnswer[player] = player.GetChipsCount();
        }
    }

    public void PlayerAnte(IPlayer player, long amount) => SetBet(player, PlayerBetType.Call, amount);

    public void SetSmallBlind(IPlayer player, long amount) => SetBlind(player, amount);

    public void SetBigBlind(IPlayer player, long amount) => SetBlind(player, amount);

    private void SetBlind(IPlayer player, long amount)
    {
        SetBet(player, PlayerBetType.Raise, amount);
        // The big blind is the round's opening bet, so the first raise must at least double it.
        _raiseStep = Math.Max(_raiseStep, amount);
        _maxBet = Math.Max(_maxBet, amount);
    }

    public void PlayerCheck(IPlayer player)
    {
        _newTradeRound = false;
        AdvanceCurrent();
    }

    public void PlayerCall(IPlayer player, long chips)
    {
        SetBet(player, PlayerBetType.Call, GetPlayerBetAmount(player) + chips);
        _newTradeRound = false;
        _callCount++;
        AdvanceCurrent();
    }

    /// <summary>A raise that does not top the highest bet is booked as a call.</summary>
    public void PlayerRaise(IPlayer player, long chips)
    {
        long total = GetPlayerBetAmount(player) + chips;
        if (total <= _maxBet)
        {
            PlayerCall(player, chips);
            return;
        }
        SetBet(player, PlayerBetType.Raise, total);
        NoteRaise(total);
        _maxBet = total;
        int index = _tradeBanks[0].IndexOfPlayer(player);
        _curTradePlayerIndex = index;
        _lastBetPlayerIndex = index;
        AdvanceCurrent();
        _lastRaisePlayer = player;
        _raiseCount++;
    }

    public void PlayerAllIn(IPlayer player, long chips)
    {
        long total = GetPlayerBetAmount(player) + chips;
        SetBet(player, PlayerBetType.AllIn, total);
        if (total > _maxBet)
        {
            NoteRaise(total);
            _maxBet = total;
            // Only an all-in in turn takes the closing position; a blind posted all-in before the round's first
            // player has acted would otherwise hand the first action to the seat after the blind.
            int index = _tradeBanks[0].IndexOfPlayer(player);
            if (index >= 0 && index == CurrentPosition())
            {
                _curTradePlayerIndex = index;
                _lastBetPlayerIndex = index;
            }
        }
        RemoveFromLivePot(player);
        _lastRaisePlayer = player;
        _raiseCount++;
    }

    public void PlayerFold(IPlayer player)
    {
        if (_playerBets.TryGetValue(player, out var bet)) bet.BetType = PlayerBetType.Fold;
        RemoveFromLivePot(player);
        for (int i = 1; i < _tradeBanks.Count; i++) _tradeBanks[i].RemovePlayer(player);
        if (player.GetPlayerType() == PlayerType.RealPlayer) _realPlayerFold = true;
    }

    /// <exception cref="ArgumentOutOfRangeException">There is no pot.</exception>
    /// <exception cref="DivideByZeroException">Pot 0 is empty; ask <see cref="IsTradeEnd"/> first.</exception>
    public IPlayer GetCurrTradePlayer()
    {
        var players = _tradeBanks[0].PlayersInBank;
        return players[Modulo(_curTradePlayerIndex, players.Count)];
    }

    private int CurrentPosition()
    {
        int count = _tradeBanks[0].PlayersInBank.Count;
        return count == 0 ? -1 : Modulo(_curTradePlayerIndex, count);
    }

    // A round whose first player was absent starts at -1, which counts as the last position.
    private static int Modulo(int value, int count) => ((value % count) + count) % count;

    /// <summary>
    /// Over when pot 0 is empty; otherwise when the turn is back at the closing position (or one player is left in
    /// pot 0) and that player has matched the highest bet.
    /// </summary>
    public bool IsTradeEnd()
    {
        var players = _tradeBanks[0].PlayersInBank;
        if (players.Count == 0) return true;
        bool closing = (!_newTradeRound && _curTradePlayerIndex == _lastBetPlayerIndex) || players.Count == 1;
        if (!closing) return false;
        var current = players[Modulo(_curTradePlayerIndex, players.Count)];
        return !_playerBets.TryGetValue(current, out var bet) || bet.BetAmount == _maxBet;
    }

    public long GetPlayerBetAmount(IPlayer? player) =>
        player is not null && _playerBets.TryGetValue(player, out var bet) ? bet.BetAmount : 0;

    public long GetPlayerBetMustCallAmount(IPlayer? player) =>
        player is not null && _playerBets.TryGetValue(player, out var bet) ? _maxBet - bet.BetAmount : _maxBet;

    public int AllInPlayersCount()
    {
        int count = 0;
        foreach (var bet in _playerBets.Values)
            if (bet.BetType == PlayerBetType.AllIn) count++;
        return count;
    }

    private void SetBet(IPlayer player, PlayerBetType type, long amount)
    {
        if (!_playerBets.TryGetValue(player, out var bet))
        {
            bet = _betPool.GetObject();
            _playerBets.Add(player, bet);
        }
        bet.BetType = type;
        bet.BetAmount = amount;
    }

    private void AdvanceCurrent()
    {
        int count = _tradeBanks[0].PlayersInBank.Count;
        if (count > 0) _curTradePlayerIndex = (_curTradePlayerIndex + 1) % count;
    }

    /// <summary>
    /// A player removed at cur leaves the next player standing at cur. One removed out of turn (a blind posted
    /// all-in) shifts cur and last with the players behind it, so the same players keep the turn and the close. A
    /// player who is not in pot 0 (all-in earlier, folded already) leaves the turn as it is.
    /// </summary>
    private void RemoveFromLivePot(IPlayer player)
    {
        var live = _tradeBanks[0];
        int removed = live.IndexOfPlayer(player);
        if (removed < 0) return;
        // -1 (a round whose first player was absent) is the last position; the shifts below need it as one.
        _curTradePlayerIndex = Modulo(_curTradePlayerIndex, live.PlayersInBank.Count);
        _lastBetPlayerIndex = Modulo(_lastBetPlayerIndex, live.PlayersInBank.Count);
        live.RemovePlayer(player);
        int count = live.PlayersInBank.Count;
        _newTradeRound = _curTradePlayerIndex == _lastBetPlayerIndex;
        if (removed < _lastBetPlayerIndex) _lastBetPlayerIndex--;
        if (removed < _curTradePlayerIndex) _curTradePlayerIndex--;
        if (_lastBetPlayerIndex >= count) _lastBetPlayerIndex = 0;
        if (_curTradePlayerIndex >= count) _curTradePlayerIndex = 0;
    }
}

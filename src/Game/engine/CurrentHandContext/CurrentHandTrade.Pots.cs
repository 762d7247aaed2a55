/*
 * Splits the round's bets into pots and answers questions about pots and their players. Pot 0 is
 * the live pot, and the pots behind it are side pots that EndTrade appends, lowest all-in level
 * first. During a round chips sit in _playerBets and reach the pots only through EndTrade, so pot
 * counts and totals depend on whether it has run.
 */
using PokerPlayObject.PlayerContext;

namespace PokerPlayObject.CurrentHandContext;

public partial class CurrentHandTrade
{
    /// <summary>
    /// Ends the round: every all-in level becomes a side pot carrying pot 0's chips and each bettor's share up to
    /// that level, open to the round's non-folded bettors; what lies above the highest level goes to pot 0.
    /// </summary>
    /// <exception cref="ArgumentOutOfRangeException">There is no pot.</exception>
    public void EndTrade()
    {
        var live = _tradeBanks[0];
        // Each pass removes at least one all-in bettor, so the loop ends. With 50 in pot 0, A
        // all-in for 100, B all-in for 300 and C calling 300, the first side pot gets 50 + 3 x 100
        // = 350 for A, B and C, the second 2 x 200 = 400 for B and C.
        while (FindMinAllIn(out long level))
        {
            var side = _bankPool.GetObject();
            side.AddChips(live.BankChipCount);
            live.BankChipCount = 0;
            foreach (var (player, bet) in _playerBets)
            {
                long share = Math.Min(bet.BetAmount, level);
                side.AddChips(share);
                bet.BetAmount -= share;
                // A folded bettor's chips count towards the pot, but the player cannot win it.
                if (bet.BetType != PlayerBetType.Fold) side.AddPlayer(player);
            }
            foreach (var player in _minAllInPlayers) _playerBets.Remove(player);
            _tradeBanks.Add(side);
        }
        foreach (var bet in _playerBets.Values) live.AddChips(bet.BetAmount);
        _playerBets.Clear();
    }

    /// <summary>
    /// Finds the smallest all-in bet and leaves everyone at that amount in _minAllInPlayers for
    /// EndTrade to remove. All-ins of 100, 100 and 300 give level 100 and two players.
    /// </summary>
    private bool FindMinAllIn(out long level)
    {
        _minAllInPlayers.Clear();
        level = long.MaxValue;
        foreach (var (player, bet) in _playerBets)
        {
            if (bet.BetType != PlayerBetType.AllIn) continue;
            if (bet.BetAmount < level)
            {
                level = bet.BetAmount;
                _minAllInPlayers.Clear();
            }
            if (bet.BetAmount == level) _minAllInPlayers.Add(player);
        }
        return _minAllInPlayers.Count > 0;
    }

    /// <summary>
    /// Leaves no pot at all, not even pot 0, so one must be added before EndTrade can run again.
    /// </summary>
    public void Clear()
    {
        _playerBets.Clear();
        _tradeBanks.Clear();
        _maxBet = 0;
        _raiseStep = 0;
        _curTradePlayerIndex = 0;
        _lastBetPlayerIndex = 0;
        _raiseCount = 0;
        _callCount = 0;
        _newTradeRound = false;
    }

    public int GetBanksCount() => _tradeBanks.Count;

    public TradeBank GetTradeBank(int index) => _tradeBanks[index];

    /// <summary>
    /// Later pots move down one index, so a loop that removes pots should run from the end.
    /// </summary>
    public void RemoveTradeBank(int index) => _tradeBanks.RemoveAt(index);

    public int GetBankWithMoneyCount()
    {
        int count = 0;
        foreach (var bank in _tradeBanks)
            if (bank.BankChipCount > 0) count++;
        return count;
    }

    public long GetBankChipCount()
    {
        long total = 0;
        foreach (var bank in _tradeBanks) total += bank.BankChipCount;
        return total;
    }

    /// <summary>
    /// Pots plus the bets still in front of the players; the pot limit is worked out from this sum.
    /// </summary>
    public long GetTotalChipsInTradeAmount()
    {
        long total = GetBankChipCount();
        foreach (var bet in _playerBets.Values) total += bet.BetAmount;
        return total;
    }

    /// <summary>
    /// True in two shapes: a lone live pot with fewer than two players, or an empty live pot beside
    /// one side pot with fewer than two.
    /// </summary>
    public bool IsOnePlayerInTradeLeft() =>
        (_tradeBanks.Count == 1 && _tradeBanks[0].PlayersInBank.Count < 2)
        || (_tradeBanks.Count == 2 && _tradeBanks[0].PlayersInBank.Count == 0 && _tradeBanks[1].PlayersInBank.Count < 2);

    /// <summary>
    /// A second pot shows that an all-in was settled, and fewer than two players in pot 0 leaves
    /// nobody to bet against.
    /// </summary>
    public bool IsAllPlayersInAllIn() => _tradeBanks.Count >= 2 && _tradeBanks[0].PlayersInBank.Count < 2;

    public bool IsPlayerInTrade(IPlayer player)
    {
        foreach (var bank in _tradeBanks)
            if (bank.ContainsPlayer(player)) return true;
        return false;
    }

    /// <summary>The union of every pot's players; the same set object on every call.</summary>
    public HashSet<IPlayer> GetAllPlayersInTrade()
    {
        // Refilling overwrites what an earlier caller still holds, so copy the set to keep it.
        _tmpPlayersSet.Clear();
        foreach (var bank in _tradeBanks)
            foreach (var player in bank.Players) _tmpPlayersSet.Add(player);
        return _tmpPlayersSet;
    }
}

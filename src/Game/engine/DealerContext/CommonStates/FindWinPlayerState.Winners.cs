using PokerPlayObject.CurrentHandContext.CombinationContext;
using PokerPlayObject.PlayerContext;

namespace PokerPlayObject.DealerContext.CommonStates;

public sealed partial class FindWinPlayerState
{
    /// <summary>
    /// The pot's best high hands, or its best qualifying lows, into the winner list; equal hands share, and a
    /// player without a low never wins a low half. Each hand is shown when the pot is contested.
    /// </summary>
    private void FindWinners(List<IPlayer> players, bool low)
    {
        _tmpPlayers.Clear();
        var board = Hand.TableCards;
        // Evaluations come from a reused ring, so the best so far is held in a copy of its own.
        PokerCombination? best = null;
        foreach (var player in players)
        {
            PokerCombination? hand;
            if (low)
            {
                hand = _bestCombinationStrategy.GetLowCombination(player, board) is { IsCombinationBuilded: true } lowHand ? lowHand : null;
            }
            else
            {
                hand = _bestCombinationStrategy.FindBestCombination(player, board);
                CountHumanCombination(player, hand);
            }
            int compared = hand is null ? -1 : best is null ? 1 : hand.CompareTo(best);
            if (compared > 0)
            {
                best = hand!.Copy();
                _tmpPlayers.Clear();
            }
            if (compared >= 0) _tmpPlayers.Add(player);
            if (players.Count > 1) ShowPlayerCards(player);
        }
    }

    private bool AnyLow(CurrentHandContext.TradeBank bank)
    {
        var board = Hand.TableCards;
        foreach (var player in bank.Players)
            if (_bestCombinationStrategy.ContainLowCombination(player, board)) return true;
        return false;
    }

    private void CountHumanCombination(IPlayer player, PokerCombination hand)
    {
        if (_addRealPlayerComb || player.GetPlayerType() != PlayerType.RealPlayer) return;
        _addRealPlayerComb = true;
        _statistic.PlayerCombination(hand.GetCombinationType());
    }

    // Excess chips handed back after a smaller all-in (pot 0 alone, with pots after it) are no won hand.
    private static bool IsCountedPot(int potPlayers, int potsBefore) => potPlayers >= 2 || potsBefore == 1;

    /// <summary>The human's won hand once a hand, and each category beaten in the pot once a hand.</summary>
    private void CountHumanWin()
    {
        IPlayer? human = null;
        foreach (var winner in _tmpPlayers)
            if (winner.GetPlayerType() == PlayerType.RealPlayer) human = winner;
        if (human is null) return;
        var statistic = _statistic;
        if (!_realPlayerWin)
        {
            _realPlayerWin = true;
            statistic.IncreasePlayerWinHand();
        }
        var board = Hand.TableCards;
        foreach (var player in _potPlayers)
        {
            if (_tmpPlayers.Contains(player)) continue;
            var category = _bestCombinationStrategy.FindBestCombination(player, board).GetCombinationType();
            if (_crackCombinations.Contains(category)) continue;
            _crackCombinations.Add(category);
            statistic.PlayerWinCombination(category);
        }
    }
}

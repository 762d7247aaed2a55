/*
 * SimulateTrade takes the shown table's average stack as the pace, then settles one hand at each
 * other table. Chips only move between the joiners, and players left with none go to the busted
 * list. The scratch list and the pace are static and shared by the whole pass, so calls must not
 * overlap.
 */
using Core.Context;
using Platform;
using PokerPlayObject.PlayerContext;

namespace TournamentContext;

/// <summary>
/// Settles one quick hand at every table but the shown one: a few players put in a stake and the pot
/// goes to one of them drawn by skill, so stronger opponents last longer. Tables whose stacks fall behind
/// the shown table play bigger pots to keep pace with it.
/// </summary>
public static class VirtualPlayersTrade
{
    public const string CurrentLargeBlindService = TournamentEventIds.CurrentLargeBlind;

    private static readonly List<IPlayer> _tmpPlayersList = new();
    private static long _aimAvgChips;

    public static void SimulateTrade(TournamentData data)
    {
        var tables = data.PokerTables;
        if (tables.Count == 0) return;
        _aimAvgChips = data.GetRealPlayerTable().GetAvgStack();
        long bigBlind = ZEPQuestionSystem.Instance.Question<long>(CurrentLargeBlindService);
        for (int i = 1; i < tables.Count; i++) SimulateTable(data, tables[i], bigBlind);
    }

    private static void SimulateTable(TournamentData data, TournamentPokerTable table, long bigBlind)
    {
        var players = table.Players;
        long tableAvg = table.GetAvgStack();
        int n = players.Count;
        // Each player joins with a chance of 1 in b: a half up to 6 players, a third up to 9,
        // beyond that a third or a quarter. Stacks below the big blind are forced in.
        int b = n <= 6 ? 2 : n <= 9 ? 3 : GameRandom.Range(3, 5);

        _tmpPlayersList.Clear();
        foreach (var player in players)
            if (GameRandom.Range(0, b) == 0 || player.GetChipsCount() < bigBlind) _tmpPlayersList.Add(player);
        if (_tmpPlayersList.Count == 0) return;

        long skillSum = 0;
        foreach (var joiner in _tmpPlayersList) skillSum += Math.Max(0, joiner.GetPlayerSkill());

        long stake = bigBlind;
        // With a big blind of 100, a lagging table plays for 500 one time in six and otherwise for
        // 200.
        if (tableAvg < _aimAvgChips)
            stake = GameRandom.Range(0, 6) == 0 ? (long)((float)bigBlind * 5f) : (long)((float)bigBlind * 2f);

        long pot = 0;
        foreach (var joiner in _tmpPlayersList)
        {
            // A short stack puts in only what it has. A lone joiner simply wins his own stake
            // back.
            long put = joiner.GetChipsCount() > stake ? stake : Math.Max(0, joiner.GetChipsCount());
            joiner.ReduceChipsAmount(put);
            pot += put;
        }

        PickWinner(skillSum).AddChips(pot);

        // Busts are checked after the pot is paid, so an all-in winner stays. They are collected
        // first because the player list cannot change while it is enumerated.
        _tmpPlayersList.Clear();
        foreach (var player in players)
            if (player.GetChipsCount() <= 0) _tmpPlayersList.Add(player);
        foreach (var busted in _tmpPlayersList)
        {
            players.Remove(busted);
            data.LoosePlayers.Add(busted);
        }
        _tmpPlayersList.Clear();
    }

    private static IPlayer PickWinner(long skillSum)
    {
        if (skillSum > 0)
        {
            // Skills 30, 50 and 20 give r from 0 to 99: 0 to 29 picks the first, 30 to 79 the
            // second, the rest the third. Without any positive skill the draw is even.
            long r = GameRandom.Range(0, (int)Math.Min(skillSum, int.MaxValue));
            long running = 0;
            foreach (var joiner in _tmpPlayersList)
            {
                running += Math.Max(0, joiner.GetPlayerSkill());
                if (running > r) return joiner;
            }
        }
        return _tmpPlayersList[GameRandom.Range(0, _tmpPlayersList.Count)];
    }
}

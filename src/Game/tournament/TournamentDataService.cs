using Core.Context;
using Platform;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.TableContext;

namespace TournamentContext;

/// <summary>
/// Keeps the field on as few tables as it fits and the tables within one player of each other. Table 0,
/// the shown one, is never broken; moves into and out of it are announced so the table screen follows.
/// </summary>
public static class TournamentDataService
{
    private const int PassLimit = 100;

    public const string InfinityRecursionMessage =
        "Tournament data service, organize tables infinity recursion has been detected!!!";

    public static void ReorganizePokerTables(TournamentData tournamentData)
    {
        ReorganizeTablesIfNeeded(tournamentData, 0);
        ReorganizeOnePlayer(tournamentData);
    }

    /// <summary>Breaks the smallest table (never table 0) for as long as the others have a table's worth of free seats.</summary>
    public static void ReorganizeTablesIfNeeded(TournamentData tournamentData, int recursionCounter)
    {
        var tables = tournamentData.PokerTables;
        int max = tournamentData.MaxPlayersByTable;
        while (true)
        {
            if (tables.Count < 2 || max <= 0 || FreeSeats(tournamentData) < max) return;

            int broken = 1;
            for (int i = 2; i < tables.Count; i++)
                if (tables[i].Players.Count < tables[broken].Players.Count) broken = i;
            var leaving = tables[broken].Players;
            tables.RemoveAt(broken);

            int receiver = 0;
            foreach (var player in leaving)
            {
                while (receiver < tables.Count - 1 && tables[receiver].Players.Count >= max) receiver++;
                tables[receiver].Players.Add(player);
                if (tournamentData.IsRealPlayerTableIndex(receiver)) Send(TableEventIds.AddNewPlayer, player);
            }

            recursionCounter++;
            if (recursionCounter >= PassLimit)
            {
                Log.Info(InfinityRecursionMessage);
                return;
            }
        }
    }

    /// <summary>Moves one player from the fullest table to the emptiest when they differ by two or more.</summary>
    public static void ReorganizeOnePlayer(TournamentData tournamentData)
    {
        var tables = tournamentData.PokerTables;
        if (tables.Count == 0) return;
        int largest = 0, smallest = 0;
        for (int i = 1; i < tables.Count; i++)
        {
            if (tables[i].Players.Count > tables[largest].Players.Count) largest = i;
            if (tables[i].Players.Count < tables[smallest].Players.Count) smallest = i;
        }
        if (largest == smallest || tables[largest].Players.Count - tables[smallest].Players.Count < 2) return;

        bool fromShownTable = tournamentData.IsRealPlayerTableIndex(largest);
        var from = tables[largest].Players;
        int index = fromShownTable ? 1 : 0;
        if (index >= from.Count) return;
        var candidate = from[index];
        var type = candidate.GetPlayerType();
        if (type == PlayerType.RealPlayer || type == PlayerType.RemotePlayer) return;

        if (fromShownTable)
        {
            Send(TableEventIds.ReplacePlayer, candidate);
            // Off the shown table a seat means nothing; kept, it would bring a plate back with a saved game.
            candidate.SetPlayerSeat(null);
        }
        from.RemoveAt(index);
        tables[smallest].Players.Add(candidate);
        if (tournamentData.IsRealPlayerTableIndex(smallest)) Send(TableEventIds.AddNewPlayer, candidate);
    }

    private static int FreeSeats(TournamentData tournamentData)
    {
        int free = 0;
        foreach (var table in tournamentData.PokerTables) free += tournamentData.MaxPlayersByTable - table.Players.Count;
        return free;
    }

    private static void Send(string eventId, IPlayer player) => ZEPEventSystem.Instance.SendEvent(eventId, player);
}

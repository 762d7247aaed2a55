using Game.Tests.PokerPlayObject;
using Game.Tests.PokerPlayObject.DealerContext;
using HandHistoryContext;
using Platform;

namespace Game.Tests.HandHistoryContext;

/// <summary>Puts a recorder on a dealer table and writes its records as short texts.</summary>
internal static class HistoryProbe
{
    /// <summary>A recorder on its own object, started by one frame, as the play scene has it.</summary>
    public static HandHistory AddRecorder(DealerTable table)
    {
        var recorder = new GameObject("HandHistory").AddComponent<HandHistory>();
        table.Step();
        return recorder;
    }

    /// <summary>"A@0 980 As Ad": name, seat, stack and the cards held ("--" for an empty place).</summary>
    public static string Text(HandHistoryPlayer player) =>
        $"{player.PlayerName}@{player.PlayerSeat?.SeatId} {player.ChipsCount} {CardNotation.Text(player.PlayingCard)}";

    public static string[] Text(IEnumerable<HandHistoryPlayer> players) => players.Select(Text).ToArray();

    /// <summary>"A 20" for each entry, in the map's order.</summary>
    public static string[] Amounts(IReadOnlyDictionary<HandHistoryPlayer, long> map) =>
        map.Select(e => $"{e.Key.PlayerName} {e.Value}").ToArray();

    /// <summary>The five board places, flop first; "--" for a place not recorded.</summary>
    public static string Board(HandHistoryData record) =>
        $"{CardNotation.Text(record.FlopCards)} {CardNotation.Text(record.TurnCard)} {CardNotation.Text(record.RiverCard)}";

    /// <summary>Everything a record holds, so a test can see that a finished hand never changes.</summary>
    public static string Dump(HandHistoryData record)
    {
        var streets = record.PlayersInTrade.Keys.OrderBy(s => s).Select(s =>
            $"{s}: [{string.Join(", ", Text(record.PlayersInTrade[s]))}] bets [{string.Join(", ", Amounts(record.BetHistory[s]))}] pot {record.TradeBanks[s]}");
        return string.Join("\n", streets.Concat(new[]
        {
            "board " + Board(record),
            $"last {record.LastTradeState} shown {record.OpenCardInitialized}/{record.OpenCardsTradeState} [{string.Join(", ", Text(record.OpenCardsPlayers))}]",
            $"wins [{string.Join(", ", Amounts(record.PlayerWins))}] winner cards {record.WinnerCardsDTO is not null}",
        }));
    }
}

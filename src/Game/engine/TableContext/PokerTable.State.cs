/*
 * Saves and restores the table's part of a stored game. Only the ids of the button and blind seats
 * are written; the players come from the tournament data. Restoring therefore resolves the ids on
 * the current ring first, then seats the players, and last sends the marker positions to the UI.
 */
using Core.JSON;
using GlobalDataContext;
using Platform;
using PokerPlayObject.PlayerContext;
using TournamentContext;
using UI.PlayUI;

namespace PokerPlayObject.TableContext;

public partial class PokerTable
{
    private bool StoreStateHandler(object? value)
    {
        if (value is not JSONNode root) return false;
        var node = new JSONObject();
        node.Add(BigBlindNode, SeatId(_tableInformation.BigBlindSeat));
        node.Add(SmallBlindNode, SeatId(_tableInformation.SmallBlindSeat));
        node.Add(DealerNode, SeatId(_tableInformation.DealerSeat));
        root.Add(CurPokerTableNode, node);
        return false;
    }

    /// <summary>
    /// A seat that was never set is saved as 0, so it comes back as seat 0 and not as unset.
    /// </summary>
    private static int SeatId(TableSeat? seat) => seat?.SeatId ?? 0;

    /// <exception cref="ArgumentException">A saved seat id is not a seat of this ring.</exception>
    private bool RestoreTableHandler(object? value)
    {
        if (value is not JSONNode root) return false;
        var node = root[CurPokerTableNode];
        // The ids are looked up on the live ring, so the restored seats carry its links and later
        // walks can follow them.
        var first = _tableInformation.TableSeat ?? _tableSeats;
        _tableInformation.BigBlindSeat = TableSeatHelper.FindSeatWithId(first, node[BigBlindNode].AsInt);
        _tableInformation.SmallBlindSeat = TableSeatHelper.FindSeatWithId(first, node[SmallBlindNode].AsInt);
        _tableInformation.DealerSeat = TableSeatHelper.FindSeatWithId(first, node[DealerNode].AsInt);
        RestorePlayers(first);
        RestoreUI();
        return false;
    }

    private void RestorePlayers(TableSeat first)
    {
        // The tournament's own state owns the players; until it answers there is nobody to put back.
        if (!_questionSystem.CanAskQuestion(ServiceIds.TournamentData))
        {
            Log.Warning("The table was restored without the tournament's players.");
            return;
        }
        var data = _questionSystem.Question<TournamentData>(ServiceIds.TournamentData);
        // A game saved before the field was seated has no table yet; the tournament seats it when it starts.
        if (data.PokerTables.Count == 0) return;
        foreach (var player in data.GetRealPlayerTable().Players)
        {
            var saved = player.GetPlayerSeat();
            // A player saved without a seat is left off the table.
            if (saved is null) continue;
            var seat = TableSeatHelper.FindSeatWithId(first, saved.SeatId);
            // Replaces the entry instead of adding one, so a seat that is already occupied does
            // not throw.
            _tableInformation.SetNewPlayer(seat, player);
            // The player's saved seat object is swapped for the ring's seat with the same id.
            player.SetPlayerSeat(seat);
            if (player.GetPlayerType() == PlayerType.RealPlayer) _tableInformation.SetCurrentPlayerSeat(seat);
        }
    }

    /// <summary>
    /// Relies on the handler having just set all three seats; it sends only the markers and creates
    /// no player UI.
    /// </summary>
    private void RestoreUI()
    {
        const string channel = TableViewChannels.PlayerInfoEvent;
        PlayUIHelper.NewBigBlindPosition(channel, _tableInformation.BigBlindSeat!);
        PlayUIHelper.NewSmallBlindPosition(channel, _tableInformation.SmallBlindSeat!);
        PlayUIHelper.NewDealerPosition(channel, _tableInformation.DealerSeat!);
    }
}
